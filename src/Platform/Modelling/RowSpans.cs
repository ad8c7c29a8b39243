using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Where the rows of a map meet a triangle: three weights, each a straight line in x and z, that must all reach the
/// least weight. Worked out once for the triangle, so that each row costs a few multiplications.
/// </summary>
public readonly struct RowSpans
{
    private readonly Vector3 perX;
    private readonly Vector3 atOrigin;
    private readonly Vector3 perZ;
    private readonly Vector3 xPerWeight;
    private readonly float least;

    internal RowSpans(Vector3 perX, Vector3 atOrigin, Vector3 perZ, float least)
    {
        (this.perX, this.atOrigin, this.perZ, this.least) = (perX, atOrigin, perZ, least);
        xPerWeight = Vector3.One / perX;
    }

    /// <summary>Meets no row.</summary>
    public static RowSpans None { get; } = new(Vector3.Zero, new Vector3(-1f), Vector3.Zero, 0f);

    /// <summary>
    /// The covered stretch of the row at this z, from its lowest x to its highest; empty when the first is the greater.
    /// </summary>
    // Called for each row of each bake, and a bake in mid-ride is too soon for the runtime to have optimised it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (float From, float To) At(float z)
    {
        Vector3 edges = (new Vector3(least) - atOrigin - perZ * z) * xPerWeight;
        (float from, float to) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int i = 0; i < 3; i++)
        {
            if (perX[i] > 0f)
                from = MathF.Max(from, edges[i]);
            else if (perX[i] < 0f)
                to = MathF.Min(to, edges[i]);
            else if (atOrigin[i] + perZ[i] * z < least)
                return (float.PositiveInfinity, float.NegativeInfinity);
        }

        return (from, to);
    }
}
