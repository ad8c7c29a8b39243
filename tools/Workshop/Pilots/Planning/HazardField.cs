namespace Vontarelka.Workshop;

/// <summary>
/// The threats as they are expected to stand at one moment, and what it costs a board to be among them.
/// </summary>
internal sealed class HazardField(Itinerary itinerary, Forecast forecast, float wariness)
{
    private const float DeathCost = 400f;
    private const float CloseShaveCost = 4f;
    private const float FastestThreat = 45f;
    private const float Corridor = 36f;
    private const float ReturnChance = 0.02f;

    /// <summary>A moving threat is given this much more room, and as much again for each second of guessing.</summary>
    private const float Doubt = 0.35f;

    private readonly List<(Threat Threat, Trajectory Trajectory, float Weight)> tracked = [];
    private Obstacle[] inFocus = new Obstacle[64];
    private int focused;

    public void Refresh(Lookout lookout, Vector3 rider, float along, float range)
    {
        tracked.Clear();
        foreach (Threat threat in lookout.Threats)
        {
            Solid solid = threat.Latest.Solid;
            float reach = range + solid.Radius + (threat.IsMoving ? 2f * FastestThreat : Corridor);
            if (Vector3.Distance(solid.Centre, rider) > reach)
                continue;

            if (threat.Latest.Time == lookout.Now)
                tracked.Add((threat, forecast.Of(threat, along), threat.Weight));
            else if (threat.Weight > 0f)
                tracked.Add((threat, StaysAt(solid), threat.Weight * ReturnChance));
        }

        if (inFocus.Length < tracked.Count)
            inFocus = new Obstacle[tracked.Count * 2];
    }

    // Apart, because a lambda in the loop would allocate its capture on every pass, used or not.
    private static Trajectory StaysAt(Solid solid) => _ => solid;

    /// <summary>Picks out the threats that, some seconds from now, will be near a stretch of the track.</summary>
    public void Focus(float seconds, Interval stretch)
    {
        focused = 0;
        float middle = (stretch.Min + stretch.Max) / 2f, reach = (stretch.Max - stretch.Min) / 2f + 6f;
        TrackFrame frame = itinerary.FrameAt(middle);
        foreach ((Threat threat, Trajectory trajectory, float weight) in tracked)
        {
            Solid solid = trajectory(seconds);
            Vector3 offset = frame.ToLocal(solid.Centre);
            if (MathF.Abs(offset.Z) > solid.Radius + reach || offset.AsVector2().Length() > solid.Radius + Corridor)
                continue;

            // Measured where it will be met, so that a bend does not distort it; and the later, the less it counts.
            float anchor = Math.Clamp(middle + offset.Z, stretch.Min, stretch.Max);
            Solid local = itinerary.FrameAt(anchor).ToLocal(solid);
            float margin = wariness + (threat.IsMoving ? Doubt * (1f + seconds) : 0f);
            Solid placed = local with { Centre = local.Centre + Vector3.Forward * anchor };
            inFocus[focused++] = new Obstacle(threat, placed, weight / (1f + seconds), margin);
        }
    }

    /// <summary>
    /// The cost of one frame for a body of that half size. It also tells of any volume that throws the board.
    /// </summary>
    public float CostFor(Vector3 centre, Vector2 up, Vector3 half, out bool thrown)
    {
        float cost = 0f;
        thrown = false;
        foreach (ref readonly Obstacle obstacle in inFocus.AsSpan(0, focused))
        {
            float gap = obstacle.GapTo(centre, up, half);
            if (gap >= obstacle.Margin)
                continue;

            float closeness = 1f - gap / obstacle.Margin;
            thrown |= obstacle.Weight == 0f && gap <= 0f;
            cost += obstacle.Weight * (CloseShaveCost * closeness * closeness + (gap <= 0f ? DeathCost : 0f));
        }

        return cost;
    }
}
