namespace Vontarelka.Platform.Scenes;

public enum UpdatePhase
{
    Frame,

    /// <summary>Every frame, after all other updates and the animators.</summary>
    Late,

    FixedStep,
}
