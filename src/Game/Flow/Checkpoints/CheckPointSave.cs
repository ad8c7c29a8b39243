namespace Vontarelka.Game.Flow;

/// <summary>A moment of the run that a rewind or a restart can return to. It lives in memory only.</summary>
public sealed class CheckPointSave
{
    public required Spline spline { get; init; }
    public required Vector3 walkerPosition { get; init; }
    public required Quaternion playerRotation { get; init; }
    public required Node? cameraNull { get; init; }
    public required float time { get; init; }

    /// <summary>The items collected so far.</summary>
    public required int trickCollectables { get; init; }

    public required float farDistance { get; init; }
}
