/*
 * Chooses the character once, at start, and puts its board, mesh and material on the level's
 * renderers; LeanAnimationsTest reads the same Character for its lean bonuses.
 */
namespace Vontarelka.Game.Riding;

/// <summary>Dresses the level's rider as the character that the player has chosen.</summary>
public sealed class CharacterSetup : Component
{
    public required JointedRenderer CharacterRenderer { get; set; }
    public required MeshRenderer Board { get; set; }

    public CharacterUpgrade Character { get; private set; } = new();

    protected override void OnStart()
    {
        // Without Main, or with any of these flags set, the neutral character and the level's own
        // looks stay.
        if (Main.Instance is not { TestingLevel: false, TutorialLevel: false, CreditsLevel: false })
            return;

        TrickController? tricks = TrickController.Instance;
        bool inChallenge = SceneLoader.Level is { IsChallenge: true };
        Character = (inChallenge ? tricks?.ChallengeCharacter : tricks?.CurrentCharacter) ?? Character;

        Board.Mesh = Character.RivezBoard ?? Board.Mesh;
        CharacterRenderer.Mesh = Character.CharacterMesh ?? CharacterRenderer.Mesh;
        // Has no fallback as the two meshes do: a character that names no material brings
        // Material.Default.
        CharacterRenderer.Material = Character.CharacterMainMaterial;
    }
}
