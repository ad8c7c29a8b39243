namespace Vontarelka.Game.Riding;

/// <summary>
/// The numbers that shape every jump once it has begun (<see cref="TakeOff"/> says how it begins). A gravity is a
/// vertical speed, and positive is down.
/// </summary>
public static class JumpArc
{
    /// <summary>A board's vertical speed before any jump has set it.</summary>
    public const float BaseGravity = 10f;

    /// <summary>The pull that bends every jump into its arc, in units per second per second.</summary>
    public const float JumpSpeed = 30f;

    /// <summary>Sinking faster than this, a board is past the top of its arc and may land.</summary>
    public const float FallingSpeed = 3f;

    /// <summary>A falling board stops spinning this far above the ground.</summary>
    public const float SpinRoom = 2f;

    private const float TopSpeed = 15f;
    private const float SteeringRate = 12.5f;
    private const float MostDrift = 12f;

    public static float Accelerate(float gravity, float by) => gravity < TopSpeed ? gravity + by : gravity;

    public static float Steer(float drift, Presses presses, float delta)
    {
        if (presses.Left && drift < MostDrift)
            return drift + SteeringRate * delta;
        return presses.Right && drift > -MostDrift ? drift - SteeringRate * delta : drift;
    }
}
