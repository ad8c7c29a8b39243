namespace Vontarelka.Game.Hazards;

/// <summary>
/// One segment of a worm. It crawls only while its activator says so and the run is under way, so that a worm woken by
/// a rewind waits for the rider.
/// </summary>
public sealed class WormFollowSpline : SplineFollower
{
    public WormFollowSpline() => (Mode, UpdateIn) = (FollowMode.Relative, UpdatePhase.FixedStep);

    public bool IsTail { get; set; }

    protected override void OnCreate()
    {
        if (DeviceSettings.Profile.OptimizedWorms)
            Node.GetInChildren<ContinuosRotation>()?.Enabled = false;
    }

    protected override void Tick()
    {
        if (IsActive && GameController.Running)
            Refresh();
    }

    protected override void Move(SplineCursor place)
    {
        if (Mode == FollowMode.Relative)
            place.Move(Speed * Time.Delta, Clamping);
        else
            base.Move(place);

        if (Mode == FollowMode.AbsolutePrecise && IsTail && place is { Forward: true, TF: 1f })
            Node.GetInParents<SplineWormActivator>()?.Disable();
    }
}
