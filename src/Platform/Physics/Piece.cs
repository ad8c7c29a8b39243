/*
 * Pairs a node with a simulated body: before a step, Enter makes the body if there is none and
 * hands it the pending kick; after it, MoveNode copies the pose back to the node. Withdraw
 * discards the body, and the next Enter builds another from the node and collider as they then
 * are.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;
using Simulation = Jitter2.World;

namespace Vontarelka.Platform.Physics;

/// <summary>A loose node and, from the first step after it came loose, its double in the simulation.</summary>
internal sealed class Piece(RigidBody owner)
{
    private const float Friction = 0.6f;
    private const float Bounciness = 0.25f;
    private const float ThinnestSide = 0.05f;

    private Body? body;
    /// <summary>
    /// Leads from the node's position to the body's, with the node's rotation taken out but its
    /// scale left in.
    /// </summary>
    private Vector3 centerOfMass;

    public Collider? Collider { get; private set; }

    public Body Enter(Simulation simulation)
    {
        body ??= Create(simulation);
        if (owner.Kick != Vector3.Zero)
            body.Velocity += (JVector)owner.Kick;
        owner.Kick = Vector3.Zero;
        return body;
    }

    public void MoveNode()
    {
        if (body is not { IsActive: true })
            return;

        Quaternion rotation = body.Orientation;
        owner.Node.Rotation = rotation;
        owner.Node.Position = (Vector3)body.Position - rotation * centerOfMass;
    }

    public void Withdraw()
    {
        if (body is null)
            return;

        // Leaves the velocity where the next body picks it up, on top of a kick still waiting.
        owner.Kick += (Vector3)body.Velocity;
        body.World.Remove(body);
        body = null;
    }

    private Body Create(Simulation simulation)
    {
        Node node = owner.Node;
        // Without a running, solid collider the body gets no shape and meets no surroundings.
        Collider = node.Get<Collider>() is { IsRunning: true, IsTrigger: false } solid ? solid : null;
        Vector3 center = Collider?.Hull.Center ?? node.Position;
        centerOfMass = Quaternion.Inverse(node.Rotation) * (center - node.Position);

        Body created = simulation.CreateRigidBody();
        created.Position = center;
        created.Orientation = node.Rotation;
        created.Friction = Friction;
        created.Restitution = Bounciness;
        if (Collider is not null)
            created.AddShape(ShapeOf(Collider.Hull));
        // Must follow AddShape, as the inertia is worked out from the shapes.
        created.SetMassInertia(owner.Mass);
        return created;
    }

    private static RigidBodyShape ShapeOf(Convex hull)
    {
        if (hull.Radius > 0f)
            return new SphereShape(hull.Radius);

        // Half edges of length 1, 0.01 and 2 give sides 2, 0.02 and 4, and the thin one is then
        // raised to 0.05.
        Vector3 size = 2f * new Vector3(hull.X.Length(), hull.Y.Length(), hull.Z.Length());
        return new BoxShape(Vector3.Max(size, new Vector3(ThinnestSide)));
    }
}
