using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Modelling;

/// <summary>
/// A grid over X and Z that keeps, for each cell, the highest Y of the triangles drawn into it. It is used again and
/// again, and makes room for its largest grid ahead of time, so that a bake in mid-ride allocates nothing.
/// </summary>
internal sealed class HeightRaster
{
    public const float Nothing = float.MinValue;

    private float[] heights = [];
    private int width;
    private int depth;

    public float this[int index] => heights[index];

    public void Reserve(int cells)
    {
        if (heights.Length < cells)
            heights = new float[cells];
    }

    /// <summary>Gives the grid a new shape, with nothing drawn into it.</summary>
    public void Clear(int width, int depth)
    {
        (this.width, this.depth) = (width, depth);
        Reserve(width * depth);
        Array.Fill(heights, Nothing, 0, width * depth);
    }

    // It runs in mid-ride, too seldom for the runtime to get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Mesh mesh, in Matrix4x4 toCells)
    {
        Bounds reach = mesh.Bounds.Transformed(toCells);
        if (reach.Max.X < 0f || reach.Max.Z < 0f || reach.Min.X > width || reach.Min.Z > depth)
            return;

        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i += 3)
            Draw(
                Vector3.Transform(vertices[i].Position, toCells),
                Vector3.Transform(vertices[i + 1].Position, toCells),
                Vector3.Transform(vertices[i + 2].Position, toCells));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        int left = Math.Max((int)min.X, 0), right = Math.Min((int)max.X, width - 1);
        int near = Math.Max((int)min.Z, 0), far = Math.Min((int)max.Z, depth - 1);
        var triangle = new PlanTriangle(a, b, c);
        RowSpans rows = triangle.Rows;
        for (int z = near; z <= far; z++)
        {
            // A cell either side of the span, lest rounding lose one that Covers would take.
            (float from, float to) = rows.At(z + 0.5f);
            int first = (int)MathF.Max(left, from - 1.5f), last = (int)MathF.Min(right, to + 0.5f);
            for (int x = first; x <= last; x++)
                if (triangle.Covers(x + 0.5f, z + 0.5f, out float y) && y > heights[z * width + x])
                    heights[z * width + x] = y;
        }
    }
}
