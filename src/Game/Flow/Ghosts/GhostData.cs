namespace Vontarelka.Game.Flow;

/// <summary>One recorded moment of a ghost's ride. The presses are turns towards the board's own sides.</summary>
public sealed record GhostData(Vector3 position, Quaternion rotation)
{
    public bool leftPress { get; init; }
    public bool rightPress { get; init; }

    /// <summary>The id of the trick in the air, or 0.</summary>
    public int jump { get; init; }

    public bool landing { get; init; }
    public bool prejump { get; init; }
    public bool grinding { get; init; }
    public bool dropItem { get; init; }
    public bool dropBomb { get; init; }
}
