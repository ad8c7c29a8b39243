namespace Vontarelka.Platform.Rendering;

/// <summary>
/// Triangles, three vertices each: flat shading shares no corners. The front of triangle (a, b, c) is the side that
/// cross(b - a, c - a) points to. Meshes are shared between objects and worlds; <see cref="Copy"/> one to deform it.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private Vector2[]? uvs;

    /// <param name="vertices">Three for each triangle.</param>
    /// <param name="uvs">None, or one texture place for each vertex.</param>
    public Mesh(Vertex[] vertices, Vector2[]? uvs = null)
    {
        if (uvs is not null && uvs.Length != vertices.Length)
            throw new ArgumentException($"{uvs.Length} texture places for {vertices.Length} vertices", nameof(uvs));

        (this.vertices, this.uvs) = (vertices, uvs);
        Bounds = Measure();
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Empty for a mesh without texture places: a texture then shows its corner texel all over.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    public int TriangleCount => vertices.Length / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every deformation, so that whoever caches the shape can tell it is stale.</summary>
    public int Revision { get; private set; }

    public Mesh Copy() => new([.. vertices], uvs is null ? null : [.. uvs]);

    /// <summary>Moves every vertex and shades the faces afresh.</summary>
    public void Deform(ReadOnlySpan<Vector3> positions)
    {
        for (int first = 0; first < vertices.Length; first += 3)
        {
            Vector3 a = positions[first];
            Vector3 normal = Vector3.Cross(positions[first + 1] - a, positions[first + 2] - a).Normalized;
            for (int i = first; i < first + 3; i++)
                vertices[i] = vertices[i] with { Position = positions[i], Normal = normal };
        }

        Bounds = Measure();
        Revision++;
    }

    /// <summary>Lays a texture on from above, before the mesh is shared: u and v are the projected X and Z.</summary>
    internal void ProjectTexture(in Matrix4x4 projection)
    {
        uvs ??= new Vector2[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 projected = Vector3.Transform(vertices[i].Position, projection);
            uvs[i] = new Vector2(projected.X, projected.Z);
        }
    }

    private Bounds Measure()
    {
        Bounds bounds = vertices.Length > 0 ? Bounds.Empty : default;
        foreach (ref readonly Vertex vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
