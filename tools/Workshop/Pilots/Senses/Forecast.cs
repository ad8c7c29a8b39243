namespace Vontarelka.Workshop;

/// <summary>Where a threat will be some seconds from now.</summary>
internal delegate Solid Trajectory(float seconds);

/// <summary>
/// Guesses a threat's course as a player would: from its warning, its path, its rhythm or its momentum.
/// </summary>
internal sealed class Forecast(World world, Itinerary itinerary)
{
    private const float RushTime = 0.5f;
    private const float ShortestPeriod = 0.6f;
    private const float RhythmTolerance = 0.35f;
    private const float LaneSpeed = 3f;
    private const float LaneTurnRate = 0.7f;
    private const float LaneChangeTime = 0.7f;
    private const float FallingSpeed = 3f;
    private const float FallHaste = 2f;
    private const float LongestFall = 200f;

    /// <summary>The most, in radians, that a turning ring is expected to go on turning before it drops a barrier.</summary>
    private const float RingLead = MathF.PI / 4f;

    private static readonly float[] RhythmChecks = [0f, 0.2f, 0.5f];

    public Trajectory Of(Threat threat, float rider)
    {
        Solid now = threat.Latest.Solid;
        if (threat.Ring is { } ring)
            return Foretold(threat, ring);
        if (threat.Traveller is { } traveller && traveller.Bposition - traveller.Node.Position is var way
            && way.Length() > 0.1f)
            return seconds => now with { Centre = now.Centre + way * Clamp01(seconds / RushTime) };
        if (!threat.IsMoving)
            return _ => now;

        Threat.Sighting before = threat.Sightings[^2];
        float interval = threat.Latest.Time - before.Time;
        if (threat.Follower?.Spline is { } path && MathF.Abs(threat.Latest.TF - before.TF) is > 0f and < 0.5f)
            return AlongPath(threat, path, (threat.Latest.TF - before.TF) / interval);
        if (FindRhythm(threat))
            return seconds => threat.Recall(threat.Latest.Time - threat.Period + seconds % threat.Period);

        Vector3 velocity = (now.Centre - before.Solid.Centre) / interval;
        Vector3 spin = Spin(before.Solid.Rotation, now.Rotation) / interval;
        if (Orbits(threat, spin * interval))
            return Orbit(now, Turn(spin * (interval / 2f)) * velocity, spin);

        Vector3 place = itinerary.Locate(now.Centre, rider);
        Vector3 pace = (place - itinerary.Locate(before.Solid.Centre, rider)) / interval;
        if (pace.Y < -FallingSpeed && Falling(now, velocity) is { } fall)
            return fall;
        if (MathF.Abs(pace.Z) > MathF.Max(LaneSpeed, MathF.Abs(pace.X)) && spin.Length() < LaneTurnRate)
            return InLane(now, place, pace);
        return seconds =>
            now with { Centre = now.Centre + velocity * seconds, Rotation = Turn(spin * seconds) * now.Rotation };
    }

    /// <summary>
    /// The machine keeps ahead, but a player reads its ring: the next barrier falls where the emitter points, or a
    /// little further on if the ring is turning, and it stands where the machine is now.
    /// </summary>
    private static Trajectory Foretold(Threat threat, Node ring)
    {
        Solid now = threat.Latest.Solid;
        Vector3 axis = ring.Rotation * Vector3.Right, pivot = ring.Position;
        float turning = threat.Sightings is [.., var before, _]
            ? Vector3.Dot(Spin(before.Solid.Rotation, now.Rotation), axis) / (threat.Latest.Time - before.Time)
            : 0f;
        return seconds =>
        {
            Quaternion turn = Quaternion.AngleAxis(
                Math.Clamp(turning * seconds, -RingLead, RingLead) * Angles.ToDegrees, axis);
            return now with { Centre = pivot + turn * (now.Centre - pivot), Rotation = turn * now.Rotation };
        };
    }

    private static Trajectory AlongPath(Threat threat, Spline path, float rate)
    {
        TrackFrame At(float tf) => new(path.PositionAt(tf), path.OrientationAt(tf));

        Solid carried = At(threat.Latest.TF).ToLocal(threat.Latest.Solid);
        Clamping clamping = threat.Follower?.Clamping ?? Clamping.Clamp;
        var cursor = new SplineCursor(path);
        return seconds =>
        {
            (cursor.TF, cursor.Forward) = (threat.Latest.TF, true);
            cursor.Move(rate * seconds, clamping);
            return At(cursor.TF).ToWorld(carried);
        };
    }

    private Trajectory? Falling(Solid now, Vector3 velocity)
    {
        if (!world.Physics.Raycast(now.Centre, velocity, LongestFall, Layers.Solid, out RayHit impact))
            return null;

        float speed = velocity.Length() * FallHaste;
        return seconds => now with { Centre = MoveTowards(now.Centre, impact.Point, speed * seconds) };
    }

    private Trajectory InLane(Solid now, Vector3 place, Vector3 pace)
    {
        Solid carried = itinerary.FrameAt(place.Z).ToLocal(now);
        return seconds => itinerary.FrameAt(place.Z + pace.Z * seconds).ToWorld(
            carried with { Centre = carried.Centre + Vector3.Right * (pace.X * MathF.Min(seconds, LaneChangeTime)) });
    }

    private static Trajectory Orbit(Solid now, Vector3 velocity, Vector3 spin)
    {
        Vector3 pivot = now.Centre + Vector3.Cross(spin, velocity) / spin.LengthSquared();
        return seconds => now with
        {
            Centre = pivot + Turn(spin * seconds) * (now.Centre - pivot),
            Rotation = Turn(spin * seconds) * now.Rotation,
        };
    }

    /// <summary>
    /// Its way turns as it turns itself, like a blade on an arm and unlike a rolling barrel or a car.
    /// </summary>
    private static bool Orbits(Threat threat, Vector3 turn)
    {
        if (threat.Sightings is not [.., var first, var second, var third]
            || turn.Length() < LaneTurnRate / 2f * (third.Time - second.Time))
            return false;

        Vector3 earlier = second.Solid.Centre - first.Solid.Centre, later = third.Solid.Centre - second.Solid.Centre;
        return Vector3.Angle(Turn(turn) * earlier, later) < Vector3.Angle(earlier, later) / 2f
            && MathF.Abs(Vector3.Dot(later.Normalized, turn.Normalized)) < 0.3f;
    }

    private static bool FindRhythm(Threat threat)
    {
        // A loop, not a query: this runs for every threat in sight, every frame.
        float Misfit(float period)
        {
            float worst = 0f;
            foreach (float ago in RhythmChecks)
                worst = MathF.Max(worst, threat.Recall(threat.Latest.Time - ago)
                    .DistanceTo(threat.Recall(threat.Latest.Time - ago - period)));
            return worst;
        }

        float longest = threat.Latest.Time - threat.Sightings[0].Time - RhythmChecks[^1];
        if (threat.Period > 0f && threat.Period <= longest && Misfit(threat.Period) < RhythmTolerance)
            return true;

        // It must have been somewhere else in between. Far from a fit, the search may take longer strides.
        bool hasLeft = false;
        for (float period = ShortestPeriod / 2f; period <= longest;)
        {
            float misfit = Misfit(period);
            hasLeft |= misfit > 2f * RhythmTolerance;
            if (hasLeft && misfit < RhythmTolerance && misfit <= Misfit(period + GameTime.FixedStep / 2f))
            {
                threat.Period = period;
                return true;
            }

            period += GameTime.FixedStep * Math.Clamp(misfit / 2f, 0.5f, 5f);
        }

        threat.Period = 0f;
        return false;
    }

    /// <summary>The turn from one rotation to another, as its axis times its angle in radians.</summary>
    private static Vector3 Spin(Quaternion from, Quaternion to)
    {
        Quaternion turn = to * Quaternion.Conjugate(from);
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1f, turn.W);
        return axis.Normalized * (2f * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)));
    }

    private static Quaternion Turn(Vector3 spin) => Quaternion.AngleAxis(spin.Length() * Angles.ToDegrees, spin);
}
