using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vontarelka.Platform.Physics;

/// <summary>The world's enabled colliders in one bounding tree, and the questions that can be asked of them.</summary>
public sealed class PhysicsSpace : IDisposable
{
    /// <summary>For queries alone: it keeps no pairs of overlapping leaves.</summary>
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly TriggerContacts contacts;
    private readonly DynamicTree.RayCastFilterPre blocksRay;
    private Layer rayMask;

    internal PhysicsSpace()
    {
        contacts = new TriggerContacts(this);
        Bodies = new LooseBodies(this);
        blocksRay = proxy => proxy is ColliderProxy { Collider: { IsTrigger: false } solid } && IsOn(solid, rayMask);
    }

    internal LooseBodies Bodies { get; }

    /// <summary>Readies the code of loose bodies, which a ride would otherwise wait for when the first gate breaks.</summary>
    public static void WarmUp() => LooseBodies.Rehearse();

    /// <summary>The length of the ray being cast.</summary>
    internal float RayLength { get; private set; }

    /// <summary>
    /// The nearest front face along a ray. Triggers, and colliders that the ray starts inside, are skipped.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, Layer mask, out RayHit hit)
    {
        hit = default;
        var ray = new Ray(origin, direction.Normalized);
        if (ray.Direction == Vector3.Zero)
            return false;

        Refresh();
        (rayMask, RayLength) = (mask, length);
        if (!tree.RayCast(origin, ray.Direction, length, blocksRay, null, out var met, out var normal, out float far))
            return false;

        hit = new RayHit(((ColliderProxy)met!).Collider, ray.At(far), normal, far);
        return true;
    }

    /// <summary>
    /// Replaces <paramref name="found"/> with the colliders, triggers too, whose bounds reach into a box.
    /// </summary>
    public void OverlapBounds(Bounds bounds, Layer mask, List<Collider> found)
    {
        Refresh();
        found.Clear();
        candidates.Clear();
        tree.Query(candidates, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (ColliderProxy proxy in candidates)
        {
            if (IsOn(proxy.Collider, mask) && proxy.Box.Intersects(bounds))
                found.Add(proxy.Collider);
        }
    }

    /// <summary>
    /// Replaces <paramref name="found"/> with the colliders, triggers too, whose shape touches a box.
    /// </summary>
    public void OverlapBox(Vector3 center, Vector3 size, Quaternion rotation, Layer mask, List<Collider> found)
    {
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(rotation) with { Translation = center };
        Convex box = Convex.Box(Bounds.Around(Vector3.Zero, size), pose);
        OverlapBounds(box.Bounds, mask, found);
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (!found[i].Overlaps(box))
                found.RemoveAt(i);
        }
    }

    public void Dispose() => Bodies.Dispose();

    internal void Step(float deltaTime)
    {
        Bodies.Step(deltaTime);
        contacts.Step();
    }

    internal void Add(Collider collider)
    {
        collider.Proxy.Space = this;
        MarkStale(collider.Proxy);
        if (collider.SeeksContacts)
            contacts.Seekers.Add(collider);
        Bodies.ColliderSwitched(collider);
    }

    internal void Remove(Collider collider)
    {
        ColliderProxy proxy = collider.Proxy;
        proxy.Space = null;
        proxy.Term++;
        if (proxy.IsInTree)
            tree.RemoveProxy(proxy);
        contacts.Seekers.Remove(collider);
        Bodies.ColliderSwitched(collider);
    }

    internal void MarkStale(ColliderProxy proxy)
    {
        if (!proxy.IsStale)
            stale.Add(proxy);
        proxy.IsStale = true;
    }

    private static bool IsOn(Collider collider, Layer mask) => mask.Overlaps(collider.Node.Layer);

    private void Refresh()
    {
        foreach (ColliderProxy proxy in stale)
        {
            proxy.IsStale = false;
            if (proxy.Space is null)
                continue;

            proxy.Measure();
            if (!proxy.IsInTree)
                tree.AddProxy(proxy, active: false);
            else if (!tree.Nodes[proxy.NodePtr].ExpandedBox.Contains(proxy.WorldBoundingBox))
                tree.Update(proxy);
        }

        stale.Clear();
    }
}
