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
    /// The stretches of the lines of constant z that it covers. A long thin triangle covers little of its bounding box,
    /// and this spares a raster the rest.
    /// </summary>
    public RowSpans Rows
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (!float.IsFinite(perArea))
                return RowSpans.None;

            // Each of the three weights that Covers tests is a straight line in x along a row, and moves with z.
            float slopeB = toC.Z * perArea, slopeC = -toB.Z * perArea;
            float atB = (toC.X * origin.Z - origin.X * toC.Z) * perArea, atC = (origin.X * toB.Z - toB.X * origin.Z) * perArea;
            float perZB = -toC.X * perArea, perZC = toB.X * perArea;
            return new RowSpans(
                new Vector3(slopeB, slopeC, -slopeB - slopeC),
                new Vector3(atB, atC, 1f - atB - atC),
                new Vector3(perZB, perZC, -perZB - perZC),
                Tolerance);
        }
    }
}
