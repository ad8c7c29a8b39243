using System.Runtime.InteropServices;

namespace Vontarelka.Platform.Rendering;

/// <summary>A reusable list of triangles that is filled a quad at a time, each corner with its texture place.</summary>
public sealed class QuadList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Vector2> uvs = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(uvs);

    public void Clear()
    {
        vertices.Clear();
        uvs.Clear();
    }

    /// <summary>
    /// Corners in clockwise order, as seen from the front. The texture runs along u from a to b, and along v from a
    /// to d.
    /// </summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Rect uv = default)
    {
        vertices.AddRange(a, b, c, a, c, d);
        (Vector2 ua, Vector2 ub, Vector2 uc, Vector2 ud) =
            (uv.Min, new(uv.Max.X, uv.Min.Y), uv.Max, new(uv.Min.X, uv.Max.Y));
        uvs.AddRange(ua, ub, uc, ua, uc, ud);
    }

    /// <summary>A rectangle that shows the whole texture, given by its centre and its two half axes.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color) => Add(
        new Vertex(center - right + up, Vector3.Up, color),
        new Vertex(center + right + up, Vector3.Up, color),
        new Vertex(center + right - up, Vector3.Up, color),
        new Vertex(center - right - up, Vector3.Up, color),
        new Rect(Vector2.UnitY, Vector2.UnitX));

    /// <summary>What is in the list, as a mesh of its own.</summary>
    public Mesh ToMesh() => new([.. Vertices], [.. Uvs]);
}
