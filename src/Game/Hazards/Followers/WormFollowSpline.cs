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

    protected override void UpdateAction(SplineCursor place)
    {
        if (Mode == FollowMode.Relative)
        {
            UpdateRelative(place);
        }
        else if (Mode == FollowMode.AbsoluteExtrapolate)
        {
            UpdateAbsoluteExtrapolate(place);
        }
        else
        {
            UpdateAbsolutePrecise(place);
            if (IsTail && place is { Forward: true, TF: 1f })
                Node.GetInParents<SplineWormActivator>()?.Disable();
        }
    }

    private void UpdateRelative(SplineCursor place) => place.Move(Speed * Time.Delta, Clamping);
}
