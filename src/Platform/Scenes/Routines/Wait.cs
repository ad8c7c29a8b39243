namespace Vontarelka.Platform.Scenes;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { UntilEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool UntilEndOfFrame { get; private init; }

    /// <summary>In scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}
