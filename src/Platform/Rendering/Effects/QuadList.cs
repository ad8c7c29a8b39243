using System.Runtime.InteropServices;

namespace Vontarelka.Platform.Rendering;

/// <summary>
/// A reusable list of triangles that is filled a quad or a polygon at a time, each corner with its texture place.
/// </summary>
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

    /// <summary>Corners in clockwise order, as seen from the front, each with its own texture place.</summary>
    public void Add((Vertex Vertex, Vector2 Uv) a, (Vertex Vertex, Vector2 Uv) b, (Vertex Vertex, Vector2 Uv) c,
        (Vertex Vertex, Vector2 Uv) d)
    {
        vertices.AddRange(a.Vertex, b.Vertex, c.Vertex, a.Vertex, c.Vertex, d.Vertex);
        uvs.AddRange(a.Uv, b.Uv, c.Uv, a.Uv, c.Uv, d.Uv);
    }

    /// <summary>
    /// Corners in clockwise order, as seen from the front. The texture runs along u from a to b, and along v from a
    /// to d.
    /// </summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Rect uv = default) =>
        Add((a, uv.Min), (b, new(uv.Max.X, uv.Min.Y)), (c, uv.Max), (d, new(uv.Min.X, uv.Max.Y)));

    /// <summary>A rectangle that shows the whole texture, given by its centre and its two half axes.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color) => Add(
        new Vertex(center - right + up, Vector3.Up, color),
        new Vertex(center + right + up, Vector3.Up, color),
        new Vertex(center + right - up, Vector3.Up, color),
        new Vertex(center - right - up, Vector3.Up, color),
        new Rect(Vector2.UnitY, Vector2.UnitX));

    /// <summary>A polygon already cut into triangles.</summary>
    /// <param name="cornerUvs">One for each corner.</param>
    /// <param name="triangles">Indices into the corners, three to a triangle.</param>
    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<Vector2> cornerUvs, ReadOnlySpan<int> triangles)
    {
        foreach (int corner in triangles)
        {
            vertices.Add(corners[corner]);
            uvs.Add(cornerUvs[corner]);
        }
    }

    /// <summary>What is in the list, as a mesh of its own.</summary>
    public Mesh ToMesh() => new([.. Vertices], [.. Uvs]);
}
