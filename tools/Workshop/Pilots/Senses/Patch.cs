namespace Vontarelka.Workshop;

/// <summary>What a board finds at one place of the track, in track coordinates.</summary>
internal struct Patch
{
    /// <summary>Negative infinity above nothing.</summary>
    public float Height;

    /// <summary>A board higher than this may have other ground under it.</summary>
    public float Ceiling;

    /// <summary>The surface's normal across the track.</summary>
    public Vector2 Up;

    /// <summary>The gravity that a take-off from here starts with; 0 where it is no ramp.</summary>
    public float Launch;

    /// <summary>A conveyor's push.</summary>
    public float Push;

    public bool IsKnown, IsSand, IsBoost, IsPipe, WallAhead, WallOnLeft, WallOnRight;

    public readonly bool IsVoid => float.IsNegativeInfinity(Height);

    public readonly bool HasWallToward(float side) => side < 0f ? WallOnLeft : WallOnRight;
}
