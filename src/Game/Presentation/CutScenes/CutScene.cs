namespace Vontarelka.Game.Presentation;

/// <summary>One shot of a cut-scene.</summary>
public sealed class CutScene
{
    public required Node rootObject;
    public required Camera cutCamera;

    /// <summary>Seconds from the shot's action to its end.</summary>
    public required float fadeAfterActionTime;

    public Animator? AnimatorToActivate;
    public string AnimationToPlay = "";
    public bool fogEnabled;
    public float fogStart;
    public float fogEnd;

    /// <summary>The shot goes on once so many of its extras have been tapped.</summary>
    public int ContinueOnExtraCounter;

    public List<ExtraColorAnimate> extraColorAnimates = [];

    public int extraCounter { get; set; }

    public void SetShown(bool shown) => rootObject.Active = cutCamera.Enabled = shown;
}
