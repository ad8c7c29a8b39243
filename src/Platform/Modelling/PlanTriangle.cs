using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Modelling;

/// <summary>A triangle as seen from straight above.</summary>
public readonly struct PlanTriangle(Vector3 a, Vector3 b, Vector3 c)
{
    /// <summary>Lets no point slip between two triangles that share an edge.</summary>
    private const float Tolerance = -1e-4f;

    private readonly Vector3 origin = a;
    private readonly Vector3 toB = b - a;
    private readonly Vector3 toC = c - a;
    private readonly float perArea = 1f / ((b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z));

    public Vector3 Normal => Vector3.Cross(toB, toC).Normalized;

    /// <summary>Whether it lies over or under a point of the map, and at what height.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Covers(float x, float z, out float height)
    {
        float dx = x - origin.X, dz = z - origin.Z;
        float alongB = (dx * toC.Z - toC.X * dz) * perArea, alongC = (toB.X * dz - dx * toB.Z) * perArea;
        height = origin.Y + alongB * toB.Y + alongC * toC.Y;
        return alongB >= Tolerance && alongC >= Tolerance && 1f - alongB - alongC >= Tolerance;
    }

    /// <summary>
    /// The stretch of the line at this z that it covers, from its lowest x to its highest; empty when the first is the
    /// greater. A long thin triangle covers little of its bounding box, and this spares a raster the rest.
    /// </summary>
    public (float From, float To) SpanAt(float z)
    {
        if (!float.IsFinite(perArea))
            return (float.PositiveInfinity, float.NegativeInfinity);

        // Each of the three weights that Covers tests is a straight line in x along this row.
        float dz = z - origin.Z;
        float slopeB = toC.Z * perArea, slopeC = -toB.Z * perArea;
        float atB = (-origin.X * toC.Z - toC.X * dz) * perArea, atC = (toB.X * dz + origin.X * toB.Z) * perArea;
        (float from, float to) = (float.NegativeInfinity, float.PositiveInfinity);
        AtLeastTolerance(slopeB, atB);
        AtLeastTolerance(slopeC, atC);
        AtLeastTolerance(-slopeB - slopeC, 1f - atB - atC);
        return (from, to);

        void AtLeastTolerance(float slope, float offset)
        {
            float edge = (Tolerance - offset) / slope;
            if (slope > 0f)
                from = MathF.Max(from, edge);
            else if (slope < 0f)
                to = MathF.Min(to, edge);
            else if (offset < Tolerance)
                (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        }
    }
}
