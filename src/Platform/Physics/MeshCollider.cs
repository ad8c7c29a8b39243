namespace Vontarelka.Platform.Physics;

/// <summary>A mesh's front faces as a surface. As a trigger it is the space that the mesh encloses.</summary>
public sealed class MeshCollider : Collider
{
    private readonly List<int> nearby = [];
    private TriangleTree? triangles;

    /// <summary>After deforming the mesh, set it again: the collider then follows the new shape.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            if (value != field)
                triangles = null;
            field = value;
            Reshaped();
        }
    }

    internal override Convex Hull => Convex.Box(Mesh.Bounds, Node.Matrix);

    private TriangleTree Triangles => (triangles ??= TriangleTree.Of(Mesh)).Refitted();

    internal override bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        // The direction keeps the node's scale, so that distances along the ray stay world distances.
        Vector3 origin = Vector3.Transform(ray.Origin, Proxy.WorldToLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, Proxy.WorldToLocal);
        bool hit = Triangles.Raycast(origin, direction, length, out distance, out normal);
        normal = Proxy.NormalToWorld(normal);
        return hit;
    }

    internal override bool Overlaps(in Convex shape)
    {
        if (IsTrigger && Triangles.Encloses(Vector3.Transform(shape.Center, Proxy.WorldToLocal), nearby))
            return true;

        foreach (int triangle in Near(shape.Bounds))
        {
            if (shape.Overlaps(FaceOf(triangle)))
                return true;
        }

        return false;
    }

    /// <summary>The triangles that may reach into a world-space box, valid until the next call.</summary>
    internal List<int> Near(Bounds bounds)
    {
        Triangles.Query(bounds.Transformed(Proxy.WorldToLocal), nearby);
        return nearby;
    }

    internal Face FaceOf(int triangle) => Triangles[triangle].Transformed(Node.Matrix);

    // While the level is loading, and not when the rider first gets here.
    protected override void OnStart() => triangles ??= TriangleTree.Of(Mesh);
}
