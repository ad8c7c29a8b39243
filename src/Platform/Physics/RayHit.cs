namespace Vontarelka.Platform.Physics;

/// <summary>Where a ray met a surface, in world space.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
