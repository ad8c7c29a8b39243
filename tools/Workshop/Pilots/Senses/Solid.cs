namespace Vontarelka.Workshop;

/// <summary>A box with rounded edges, which makes a ball when it is all rounding.</summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Rounding)
{
    public float Radius => Half.Length() + Rounding;

    // No turn leaves both of these where they were.
    private Vector3 ToCorner => Rotation * Half;
    private Vector3 ToEdge => Rotation * new Vector3(-Half.X, Half.Y, 0f);

    public static Solid Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>A collider as it stands now; for a mesh, the box around it.</summary>
    public static Solid Of(Collider collider)
    {
        Node node = collider.Node;
        Bounds shape = collider switch
        {
            BoxCollider box => Bounds.Around(box.Center, box.Size),
            MeshCollider mesh => mesh.Mesh.Bounds,
            _ => default,
        };
        return collider is SphereCollider
            ? Ball(collider.Bounds.Center, collider.Bounds.Size.X / 2f) with { Rotation = node.Rotation }
            : new Solid(node.ToWorld(shape.Center), node.Rotation, Vector3.Abs(shape.Size * node.Scale) / 2f, 0f);
    }

    public static Solid Between(in Solid from, in Solid to, float t) => new(
        Lerp(from.Centre, to.Centre, t), Lerp(from.Rotation, to.Rotation, t), Lerp(from.Half, to.Half, t), to.Rounding);

    /// <summary>Roughly the farthest that any part of it would have to move to become the other.</summary>
    public float DistanceTo(in Solid other) => Vector3.Distance(Centre, other.Centre)
        + Vector3.Distance(ToCorner, other.ToCorner) + Vector3.Distance(ToEdge, other.ToEdge);
}
