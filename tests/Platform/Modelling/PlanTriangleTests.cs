namespace Vontarelka.Tests;

public sealed class PlanTriangleTests
{
    /// <summary>A raster only tests the span of each row, so the span must hold every point that the triangle covers.</summary>
    [Fact]
    public void TheSpanOfARowHoldsWhatTheTriangleCoversAndLittleElse()
    {
        var random = new Random(7);
        Vector3 Corner() => new(random.NextSingle() * 40f - 20f, random.NextSingle() * 5f, random.NextSingle() * 40f - 20f);

        // Long thin triangles are the ones that a sun low in the sky makes of walls, and that the span is for.
        PlanTriangle[] triangles =
        [
            .. Enumerable.Range(0, 200).Select(_ => new PlanTriangle(Corner(), Corner(), Corner())),
            new(new(-20, 0, -20), new(20, 1, 19), new(20.3f, 1, 20)),
            new(new(0, 0, -20), new(0.1f, 0, 20), new(0.2f, 0, -20)),
        ];

        foreach (PlanTriangle triangle in triangles)
            for (float z = -21f; z <= 21f; z += 0.37f)
            {
                (float from, float to) = triangle.Rows.At(z);
                for (float x = -21f; x <= 21f; x += 0.05f)
                {
                    bool covered = triangle.Covers(x, z, out _);
                    if (covered)
                        Assert.InRange(x, from - 1e-3f, to + 1e-3f);
                    else if (x > from + 1e-3f && x < to - 1e-3f)
                        Assert.Fail($"{x} lies inside the span ({from}, {to}) at z = {z} but is not covered");
                }
            }
    }

    [Fact]
    public void ATriangleSeenEdgeOnHasNoSpan()
    {
        var wall = new PlanTriangle(new(0, 0, 0), new(0, 4, 0), new(0, 0, 3));

        (float from, float to) = wall.Rows.At(1f);

        Assert.True(from > to);
    }
}
