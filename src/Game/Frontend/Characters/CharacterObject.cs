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

    /// <summary>The rider's own state: a slow turn to and fro, which starts from the front.</summary>
    public const string Sway = "Sway";

    private const float FadeTime = 0.25f;

    /// <summary>Brings the model in and takes it out, to either side.</summary>
    public required Animator CharacterMenuAnimator;

    /// <summary>Turns the rider and the board, under <see cref="Model"/>.</summary>
    public required Animator CharacterAnimator;

    public required JointedRenderer CharacterRenderer;
    /// <summary>The board's renderer, which wears the board of the rider shown.</summary>
    public required MeshRenderer BoardMaterial;

    private Routine? hiding;

    /// <summary>The rider and the board, hidden while another is being looked at.</summary>
    public Node Model =>
        CharacterAnimator.Node.Parent ?? throw new ContentFault("A carousel's rider has no model to stand in.");

    public void Dress(CharacterUpgrade character, Material lockedMaterial)
    {
        BoardMaterial.Mesh = character.RivezBoard ?? BoardMaterial.Mesh;
        CharacterRenderer.Mesh = character.CharacterMesh ?? CharacterRenderer.Mesh;
        CharacterRenderer.Material = character.IsLocked ? lockedMaterial : character.CharacterMainMaterial;
    }

    public void Enter(string state)
    {
        hiding?.Stop();
        Model.Active = true;
        CharacterMenuAnimator.Play(state, startTime: 0);

        // Hiding the model sends its sway back to the start, but a rider called back before it was hidden would
        // otherwise come in halfway through a turn.
        CharacterAnimator.Play(Sway, startTime: 0);
    }

    public void Leave(string state)
    {
        CharacterMenuAnimator.Play(state, startTime: 0);
        hiding?.Stop();
        hiding = After(FadeTime, () => Model.Active = false);
    }
}
