namespace Vontarelka.Game.Hazards;

/// <summary>What a car's driver sees ahead and beside, and which lane they would rather be in.</summary>
internal sealed class CarSenses(CarAI car)
{
    private const int Inwards = 1;
    private const int Outwards = -1;
    private const int OutermostLane = 3;
    private const float KeepOutwardsChance = 0.79f;
    private const float TurnOutwardsChance = 0.19f;
    private const float FlankOffset = 1.2f;
    private const float FlankReach = 1.5f;
    private const int FlankRaysEachWay = 3;
    private const float Sloppiness = 0.35f;

    private readonly float CarLenght = car.carTransform.Require<BoxCollider>().Size.X;
    private readonly RandomSpline road = car.Spline.Node.Require<RandomSpline>();
    private int lastLaneDir;

    /// <summary>Looks ahead from the bumper, and from a quarter of a lane to either side of it.</summary>
    public bool CheckForward(float distance, out RayHit hit)
    {
        Vector3 heading = car.Node.Forward * car.Dir;
        Vector3 bumper = car.carTransform.Position + heading * (CarLenght / 2f);
        Vector3 spread = car.Node.Right * (road.LaneWidth / 4f);
        return Sees(bumper, heading, distance, out hit)
            || Sees(bumper + spread, heading, distance, out hit)
            || Sees(bumper - spread, heading, distance, out hit);
    }

    /// <summary>A car of the traffic, or a scripted one that drives a part of the road, straight ahead.</summary>
    public CarInSight? CarAhead(float distance)
    {
        if (!CheckForward(distance, out RayHit hit) || hit.Node.Tag != CarAI.AI_TAG)
            return null;
        if (hit.Node.GetInParents<CarAI>() is { } car)
            return new CarInSight(car.Node, car.Speed, hit.Distance);
        return hit.Node.GetInParents<CarFollowSpline>() is { } scripted
            ? new CarInSight(scripted.Node, scripted.Speed, hit.Distance)
            : null;
    }

    /// <summary>Chooses a neighbouring lane, and answers an offset in it unless something is alongside.</summary>
    public float? FindFreeLane(float laneWidth)
    {
        int lane = (int)(MathF.Abs(car.carTransform.LocalPosition.X) / laneWidth);
        (lastLaneDir, int target) = lane switch
        {
            1 or 2 when PrefersOutwards() => (Outwards, lane + 1),
            1 or 2 or OutermostLane => (Inwards, lane - 1),
            _ => (Outwards, 1),
        };
        if (IsFlanked(car.Node.Right * (lastLaneDir * car.Dir), FlankReach * laneWidth))
            return null;

        return -car.Dir * (target + 1) * (laneWidth - 1f) + car.World.Random.Range(-Sloppiness, Sloppiness) * laneWidth;
    }

    private bool PrefersOutwards() =>
        car.World.Random.Chance(lastLaneDir == Outwards ? KeepOutwardsChance : TurnOutwardsChance);

    private bool IsFlanked(Vector3 side, float reach)
    {
        Vector3 door = car.carTransform.Position + side * FlankOffset;
        Vector3 step = car.Node.Forward * (CarLenght + car.Speed * 0.1f);
        for (int k = -FlankRaysEachWay; k <= FlankRaysEachWay; k++)
        {
            if (Sees(door + step * k, side, reach, out _))
                return true;
        }

        return false;
    }

    private bool Sees(Vector3 from, Vector3 direction, float distance, out RayHit hit) =>
        car.World.Physics.Raycast(from, direction, distance, Layers.Default | Layers.Solid, out hit);
}

/// <param name="Node">The car's own object.</param>
/// <param name="Speed">Its speed along the road.</param>
/// <param name="Gap">From the bumper that sees it.</param>
internal readonly record struct CarInSight(Node Node, float Speed, float Gap);
