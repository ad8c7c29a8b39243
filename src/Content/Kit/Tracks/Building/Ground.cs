namespace Vontarelka.Content.Kit;

/// <summary>The verges and the land as a height map, for standing things on them.</summary>
public sealed class Ground
{
    private const float CellSize = 16f;

    private readonly Dictionary<(int X, int Z), List<PlanTriangle>> cells = [];

    /// <summary>
    /// The highest ground over or under a point, and its slope in degrees; none over the road or the void.
    /// </summary>
    public (Vector3 Point, float Slope)? At(Vector3 point)
    {
        (Vector3 Point, float Slope)? highest = null;
        foreach (PlanTriangle triangle in cells.GetValueOrDefault(CellOf(point)) ?? [])
            if (triangle.Covers(point.X, point.Z, out float height) && !(height < highest?.Point.Y))
                highest = (point with { Y = height }, Vector3.Angle(triangle.Normal, Vector3.Up));
        return highest;
    }

    internal void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var triangle = new PlanTriangle(a, b, c);
        if (triangle.Normal.Y <= 0f)
            return;

        var (first, last) = (CellOf(Vector3.Min(a, Vector3.Min(b, c))), CellOf(Vector3.Max(a, Vector3.Max(b, c))));
        for (int x = first.X; x <= last.X; x++)
            for (int z = first.Z; z <= last.Z; z++)
            {
                if (!cells.TryGetValue((x, z), out List<PlanTriangle>? cell))
                    cells[(x, z)] = cell = [];
                cell.Add(triangle);
            }
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
}
