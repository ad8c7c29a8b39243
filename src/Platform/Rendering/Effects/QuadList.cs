using System.Runtime.InteropServices;

namespace Vontarelka.Platform.Rendering;

/// <summary>A reusable list of triangles that is filled a quad at a time.</summary>
public sealed class QuadList
{
    private readonly List<Vertex> vertices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    /// <summary>Corners in clockwise order, as seen from the front.</summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => vertices.AddRange(a, b, c, a, c, d);

    /// <summary>A rectangle that shows the whole texture, given by its centre and its two half axes.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color) => Add(
        new Vertex(center - right - up, Vector3.Up, color, new Vector2(0, 0)),
        new Vertex(center - right + up, Vector3.Up, color, new Vector2(0, 1)),
        new Vertex(center + right + up, Vector3.Up, color, new Vector2(1, 1)),
        new Vertex(center + right - up, Vector3.Up, color, new Vector2(1, 0)));
}
