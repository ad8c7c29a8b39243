namespace Vontarelka.Platform.Physics;

/// <summary>A shape that rays hit and bodies land on or, as a trigger, a volume that reports who is inside.</summary>
public abstract class Collider : Component
{
    protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>Rays and bodies pass through a trigger.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// Only these few colliders (boxes and spheres) look for trigger contacts, so that a level may hold thousands of
    /// volumes at no cost. Two of them do not notice each other.
    /// </summary>
    public bool SeeksContacts { get; init; }

    /// <summary>The world-space box around the shape, whether or not the collider is enabled.</summary>
    public Bounds Bounds => Hull.Bounds;

    internal ColliderProxy Proxy { get; }

    /// <summary>The shape in world space, or the box around it where it is not convex.</summary>
    internal abstract Convex Hull { get; }

    /// <summary>The first front face along a ray; none if the ray starts inside.</summary>
    internal abstract bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal);

    internal virtual bool Overlaps(in Convex shape) => shape.Overlaps(Hull);

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable() => World.Physics.Remove(this);

    protected internal override void OnMoved() => Reshaped();

    protected void Reshaped() => Proxy.Space?.MarkStale(Proxy);
}
