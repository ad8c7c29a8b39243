using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vontarelka.Platform.Physics;

/// <summary>A leaf of a bounding tree.</summary>
internal abstract class TreeProxy : IDynamicTreeProxy, IRayCastable
{
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Box.Min, Box.Max);
    public Bounds Box { get; protected set; }

    /// <summary>A tree for queries alone: it keeps no pairs of overlapping leaves.</summary>
    public static DynamicTree NewTree() => new(static (_, _) => false);

    public abstract bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda);
}
