using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vontarelka.Platform.Physics;

/// <summary>A mesh's triangles in a bounding tree, in the mesh's own space and shared by all its colliders.</summary>
internal sealed class TriangleTree
{
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    private readonly DynamicTree tree = TreeProxy.NewTree();
    private readonly Mesh mesh;
    private readonly TriangleProxy[] triangles;
    private int revision;

    private TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        revision = mesh.Revision;
        triangles = new TriangleProxy[mesh.TriangleCount];
        for (int i = 0; i < triangles.Length; i++)
            tree.AddProxy(triangles[i] = new TriangleProxy(mesh, i), active: false);
    }

    public static TriangleTree Of(Mesh mesh) => Trees.GetValue(mesh, static mesh => new TriangleTree(mesh));

    /// <summary>Catches up with the mesh's deformations.</summary>
    public TriangleTree Refitted()
    {
        if (revision == mesh.Revision)
            return this;

        revision = mesh.Revision;
        foreach (TriangleProxy triangle in triangles)
        {
            if (triangle.Grow())
                tree.Update(triangle);
        }

        return this;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        bool hit = tree.RayCast(origin, direction, length, null, null, out _, out JVector found, out distance);
        normal = found;
        return hit;
    }

    /// <summary>From inside a closed mesh, the nearest face overhead shows its back.</summary>
    public bool Encloses(Vector3 point, List<IDynamicTreeProxy> scratch)
    {
        Query(new Bounds(point, point with { Y = MathF.Max(point.Y, mesh.Bounds.Max.Y) }), scratch);
        float nearest = float.MaxValue;
        bool inside = false;
        foreach (TriangleProxy triangle in scratch)
        {
            if (triangle.Face.Raycast(point, Vector3.Up, out float distance) && distance < nearest)
                (nearest, inside) = (distance, triangle.Face.Normal.Y > 0f);
        }

        return inside;
    }

    public void Query(Bounds bounds, List<IDynamicTreeProxy> found)
    {
        found.Clear();
        tree.Query(found, new JBoundingBox(bounds.Min, bounds.Max));
    }
}
