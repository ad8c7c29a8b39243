namespace Vontarelka.Game.Frontend;

/// <summary>One rider's model in a carousel.</summary>
public sealed class CharacterObject : Component
{
    public const string InCenter = "CharacterInCenter";
    public const string FadeOut = "CharacterFadeOut";
    public const string FadeLeft = "CharacterFadeLeft";
    public const string FadeRight = "CharacterFadeRight";
    public const string FadeInLeft = "CharacterFadeInLeft";
    public const string FadeInRight = "CharacterFadeInRight";

    private const float FadeTime = 0.25f;

    public required Animator CharacterMenuAnimator;

    /// <summary>The rider and the board, hidden while another is being looked at.</summary>
    public required Node Model;

    public required JointedRenderer CharacterRenderer;
    public required MeshRenderer Board;

    private Routine? hiding;

    public void Dress(CharacterUpgrade character, Material lockedMaterial)
    {
        Board.Mesh = character.RivezBoard ?? Board.Mesh;
        CharacterRenderer.Mesh = character.CharacterMesh ?? CharacterRenderer.Mesh;
        CharacterRenderer.Material = character.IsLocked ? lockedMaterial : character.CharacterMainMaterial;
    }

    public void Enter(string state)
    {
        hiding?.Stop();
        Model.Active = true;
        CharacterMenuAnimator.Play(state, startTime: 0);
    }

    public void Leave(string state)
    {
        CharacterMenuAnimator.Play(state, startTime: 0);
        hiding?.Stop();
        hiding = After(FadeTime, () => Model.Active = false);
    }
}
