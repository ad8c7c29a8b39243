/*
 * Gives a node a box shape, as a Convex for overlaps and contacts and as an exact ray test in the
 * node's own space. Either setter queues an enabled collider to be measured again before the next
 * query, and the ray test counts on the inverse matrix from that measurement.
 */
namespace Vontarelka.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector3.One;

    internal override Convex Hull => Convex.Box(Bounds.Around(Center, Size), Node.Matrix);

    internal override bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        Vector3 origin = Vector3.Transform(ray.Origin, Proxy.WorldToLocal) - Center;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, Proxy.WorldToLocal);
        Vector3 half = Vector3.Abs(Size) * 0.5f;

        // The ray is inside the box where it is between all three pairs of faces at once.
        float leaves = length;
        // A ray that starts inside enters at negative distances alone, so the result stays below
        // zero and counts as a miss.
        distance = -1f;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            float facing = -MathF.CopySign(1f, direction[axis]);
            // With half 1, origin -5 and direction 1, facing is -1: the ray enters at 4 and leaves
            // at 6.
            float enters = (facing * half[axis] - origin[axis]) / direction[axis];
            leaves = MathF.Min(leaves, (-facing * half[axis] - origin[axis]) / direction[axis]);
            if (enters > distance)
                (distance, normal) = (enters, Vector3.Zero.WithElement(axis, facing));
        }

        normal = Proxy.NormalToWorld(normal);
        return distance >= 0f && distance <= leaves;
    }
}
