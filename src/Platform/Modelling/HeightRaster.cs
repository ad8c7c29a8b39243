using System.Buffers;
using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Modelling;

/// <summary>A grid over X and Z that keeps, for each cell, the highest Y of the triangles drawn into it.</summary>
internal sealed class HeightRaster : IDisposable
{
    // The shared pool is emptied after each level's build, and shadows are baked as they come into sight.
    private static readonly ArrayPool<float> Buffers = ArrayPool<float>.Create(1 << 20, maxArraysPerBucket: 2);

    public const float Nothing = float.MinValue;

    private readonly int width;
    private readonly int depth;
    private readonly float[] heights;

    public HeightRaster(int width, int depth)
    {
        (this.width, this.depth) = (width, depth);
        heights = Buffers.Rent(width * depth);
        Array.Fill(heights, Nothing);
    }

    public float this[int index] => heights[index];

    public void Dispose() => Buffers.Return(heights);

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
        for (int z = near; z <= far; z++)
            for (int x = left; x <= right; x++)
                if (triangle.Covers(x + 0.5f, z + 0.5f, out float y) && y > heights[z * width + x])
                    heights[z * width + x] = y;
    }
}
