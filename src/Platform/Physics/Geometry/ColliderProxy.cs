using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vontarelka.Platform.Physics;

/// <summary>A collider in the world's bounding tree, with what is worth keeping until it next moves.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    // A flat collider's box must have some thickness for a ray to find it.
    private const float Padding = 0.05f;

    private Matrix4x4 worldToLocal;

    public Collider Collider { get; } = collider;

    /// <summary>Null while the collider is disabled.</summary>
    public PhysicsSpace? Space { get; set; }

    /// <summary>Counts the times the collider has been switched off; a contact does not outlive one.</summary>
    public int Term { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Box.Min, Box.Max);
    public Bounds Box { get; private set; }

    public bool IsStale { get; set; }
    public bool IsInTree => SetIndex >= 0;
    public ref readonly Matrix4x4 WorldToLocal => ref worldToLocal;

    public void Measure()
    {
        Bounds bounds = Collider.Bounds;
        Box = Bounds.Around(bounds.Center, bounds.Size + new Vector3(Padding));
        Matrix4x4.Invert(Collider.Node.Matrix, out worldToLocal);
    }

    public Vector3 NormalToWorld(Vector3 normal) =>
        Vector3.TransformNormal(normal, Matrix4x4.Transpose(worldToLocal)).Normalized;

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = Collider.Raycast(new Ray(origin, direction), Space!.RayLength, out lambda, out Vector3 found);
        normal = found;
        return hit;
    }
}
