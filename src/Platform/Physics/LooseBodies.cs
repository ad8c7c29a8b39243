using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;
using Simulation = Jitter2.World;

namespace Vontarelka.Platform.Physics;

/// <summary>
/// Simulates the rigid bodies that are loose. The level is never copied into the simulation: each awake body is handed
/// its contacts with the colliders around it.
/// </summary>
internal sealed class LooseBodies(PhysicsSpace space) : IDisposable
{
    private const float RestingDepth = 0.03f;

    private readonly OrderedDictionary<RigidBody, Piece> pieces = [];
    private readonly List<Collider> nearby = [];
    private readonly Dictionary<(Collider, int Face), ulong> contactIds = [];

    // Made with the world, for one made when the first gate breaks would stall the ride.
    private readonly Simulation simulation = NewSimulation();

    /// <summary>
    /// Lets a box fall onto a floor in a simulation of its own, so that the code of the first loose body in a ride is
    /// ready. Safe on any thread.
    /// </summary>
    public static void Rehearse()
    {
        using Simulation rehearsal = NewSimulation();
        Body floor = rehearsal.CreateRigidBody();
        floor.AddShape(new BoxShape(4f, 1f, 4f));
        floor.MotionType = MotionType.Static;
        Body box = rehearsal.CreateRigidBody();
        box.AddShape(new BoxShape(1f));
        box.Position = new JVector(0f, 1.1f, 0f);
        box.SetMassInertia(1f);
        for (int step = 0; step < 3; step++)
            rehearsal.Step(GameTime.FixedStep, multiThread: false);
    }

    private static Simulation NewSimulation() => new() { SolveMode = Jitter2.SolveMode.Deterministic };

    public void SetLoose(RigidBody owner, bool loose)
    {
        if (loose)
        {
            pieces.TryAdd(owner, new Piece(owner));
        }
        else if (pieces.Remove(owner, out Piece? piece))
        {
            piece.Withdraw();
            owner.Kick = Vector3.Zero;
            if (pieces.Count == 0)
                contactIds.Clear();
        }
    }

    /// <summary>A body that gains or loses its collider is made anew, awake, at the next step.</summary>
    public void ColliderSwitched(Collider collider)
    {
        if (pieces.Count > 0 && collider.Node.Get<RigidBody>() is { } owner && pieces.TryGetValue(owner, out var piece))
            piece.Withdraw();
    }

    public void Step(float deltaTime)
    {
        if (pieces.Count == 0)
            return;

        foreach (Piece piece in pieces.Values)
        {
            Body body = piece.Enter(simulation);
            if (body.IsActive && piece.Collider is { } collider)
                MeetSurroundings(body, collider);
        }

        simulation.Step(deltaTime, multiThread: false);
        foreach (Piece piece in pieces.Values)
            piece.MoveNode();
    }

    public void Dispose()
    {
        pieces.Clear();
        simulation.Dispose();
    }

    private void MeetSurroundings(Body body, Collider collider)
    {
        Convex shape = collider.Hull;

        // Looking back along the last step finds the ground that a small, fast piece has just passed through.
        Vector3 halfStep = (Vector3)body.Velocity * (GameTime.FixedStep / 2f);
        Convex swept = shape with { Center = shape.Center - halfStep, Radius = shape.Radius + halfStep.Length() };
        space.OverlapBounds(swept.Bounds, Layer.All, nearby);
        foreach (Collider other in nearby)
        {
            if (other.IsTrigger || other.SeeksContacts || other.Node.Get<RigidBody>() is { IsKinematic: false })
                continue;

            if (other is MeshCollider ground)
                LandOn(ground, body, ref shape, swept);
            else if (NarrowPhase.MprEpa(other.Hull, shape, JQuaternion.Identity, JVector.Zero,
                         out JVector onOther, out JVector onBody, out JVector normal, out _))
                Touch(body, (other, 0), onOther, onBody, normal);
        }
    }

    private void LandOn(MeshCollider ground, Body body, ref Convex shape, in Convex swept)
    {
        foreach (int triangle in ground.Near(swept.Bounds))
        {
            // Pushing out along the face's normal, never sideways, keeps sliding pieces from catching on seams.
            Face face = ground.FaceOf(triangle);
            Vector3 deepest = shape.Extreme(-face.Normal);
            float depth = Vector3.Dot(face.A - deepest, face.Normal);
            bool cameFromTheFront = Vector3.Dot(2f * swept.Center - shape.Center - face.A, face.Normal) > 0f;
            if (depth <= 0f || !cameFromTheFront || !swept.Overlaps(face))
                continue;

            // A face has no thickness to hold a piece that has sunk in: lift it out at once.
            Vector3 lift = face.Normal * MathF.Max(depth - RestingDepth, 0f);
            if (lift != Vector3.Zero)
            {
                shape = shape with { Center = shape.Center + lift };
                body.Position = shape.Center;
            }

            Touch(body, (ground, triangle), deepest + face.Normal * depth, deepest + lift, face.Normal);
        }
    }

    private void Touch(Body body, (Collider, int Face) surface, JVector onSurface, JVector onBody, JVector normal)
    {
        if (!contactIds.TryGetValue(surface, out ulong id))
            contactIds[surface] = id = Simulation.RequestId();
        body.World.RegisterContact(id, body.RigidBodyId, body.World.NullBody, body, onSurface, onBody, normal);
    }
}
