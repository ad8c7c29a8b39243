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
    /// <summary>The board's renderer, which wears the board of the rider shown.</summary>
    public required MeshRenderer BoardMaterial;

    private Routine? hiding;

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
    }

    public void Leave(string state)
    {
        CharacterMenuAnimator.Play(state, startTime: 0);
        hiding?.Stop();
        hiding = After(FadeTime, () => Model.Active = false);
    }
}
