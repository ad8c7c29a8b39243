/*
 * Drops the barrel onto the ground below it, then hands it over to its FloatingObject. OnStart
 * finds the first landing point, and each fixed step looks again, gathers speed and moves closer.
 * Landing clears fallingTo, which ends the fall.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Falls from the chopper, splashes down and floats.</summary>
public sealed class ChopperBarrel : DroppedBarrel
{
    private const float Reach = 999f;
    private const float LandingHeight = 0.2f;

    /// <summary>What <see cref="speed"/> gains in a second.</summary>
    private const float Gravity = 0.5f;

    public required FloatingObject floating;

    /// <summary>Units per fixed step.</summary>
    public float speed = 0.1f;

    private Vector3? fallingTo;

    protected override void OnCreate() => floating.Enabled = false;

    protected override void OnStart()
    {
        base.OnStart();
        // Null when there is no ground within Reach, and then the barrel never starts to fall.
        fallingTo = GroundBelow();
    }

    protected override void FixedUpdate()
    {
        if (fallingTo is not { } lastSeen)
            return;

        // A ray that misses keeps the last point, so a gap in the ground doesn't interrupt the
        // fall.
        Vector3 ground = GroundBelow() ?? lastSeen;
        speed += Gravity * Time.Delta;
        Node.Position = MoveTowards(Node.Position, ground, speed);
        fallingTo = ground;
        if (Node.Position.Y - ground.Y < LandingHeight)
            (fallingTo, floating.Enabled, ParticleObject.Active) = (null, true, true);
    }

    private Vector3? GroundBelow() =>
        World.Physics.Raycast(Node.Position, Vector3.Down, Reach, Layers.Ground, out RayHit hit) ? hit.Point : null;
}
