namespace Vontarelka.Platform.Splines;

/// <summary>A place on a curve, with the way the curve runs there and the way that is up.</summary>
internal readonly record struct Station(Vector3 Position, Vector3 Tangent, Vector3 Up)
{
    /// <summary>The cubic Hermite arc between two stations that lie <paramref name="length"/> apart.</summary>
    public static Vector3 PositionBetween(in Station from, in Station to, float length, float t) =>
        from.Position + (to.Position - from.Position) * (t * t * (3f - 2f * t))
        + (from.Tangent * (1f - t) - to.Tangent * t) * (length * t * (1f - t));

    public static Vector3 VelocityBetween(in Station from, in Station to, float length, float t) =>
        (to.Position - from.Position) * (6f * t * (1f - t))
        + (from.Tangent * ((1f - t) * (1f - 3f * t)) + to.Tangent * (t * (3f * t - 2f))) * length;
}
