using Jitter2.LinearMath;

namespace Vontarelka.Platform.Physics;

/// <summary>
/// A triangle in its mesh's bounding tree. The library's own triangle lets rays through at the seams.
/// </summary>
internal sealed class TriangleProxy : TreeProxy
{
    private readonly Mesh mesh;
    private readonly int first;

    public TriangleProxy(Mesh mesh, int triangle)
    {
        this.mesh = mesh;
        first = triangle * 3;
        Box = Face.PaddedBounds;
    }

    public Face Face =>
        new(mesh.Vertices[first].Position, mesh.Vertices[first + 1].Position, mesh.Vertices[first + 2].Position);

    /// <summary>
    /// Widens the box to hold the deformed triangle, and says whether it had to. The box never shrinks, so a swaying
    /// surface soon stops disturbing the tree.
    /// </summary>
    public bool Grow()
    {
        Bounds before = Box;
        Box = Box.Including(Face.PaddedBounds);
        return Box != before;
    }

    /// <summary>Meets the front only.</summary>
    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        Face face = Face;
        normal = face.Raycast(origin, direction, out lambda) ? face.Normal : Vector3.Zero;
        return Vector3.Dot(normal, direction) < 0f;
    }
}
