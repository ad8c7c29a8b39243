/*
 * Rides endless tracks without a screen to check what comes and goes around the rider: pool parts
 * picked by difficulty, falling rocks, flying coins, edge lines and boosts. The traffic boss is
 * entered as a scene of the game; the other tests furnish a bare lap through Lap.With, four of
 * them by way of WithPool. The long rides check their rules in a callback after every frame, so a
 * breach that lasts one frame still fails. Locate gives positions relative to the rider and wraps
 * them at half a lap, which keeps them right across the start line.
 */
namespace Vontarelka.Tests;

public sealed class RandomTrackTests
{
    /// <summary>
    /// The wanted difficulty comes first in the offer, then easier parts, but not those just one
    /// step below: wanting 3 gives the 3s, 0 and the 1s, without the 2s. With no part of the wanted
    /// difficulty, the nearest one stands in alone. For 2 in "0 4 5 4", both 0 and 4 are two away
    /// and the harder wins.
    /// </summary>
    [Theory]
    [InlineData("0 1 1 2 2 3 3 3", 3, "3 3 3 0 1 1")]
    [InlineData("0 0 1", 0, "0 0")]
    [InlineData("0 4 5 4", 2, "4 4")]
    [InlineData("0 2 2", 5, "2 2")]
    [InlineData("1 -1 1 0", 1, "1 1 -1 0")]
    public void ARollPicksAmongItsDifficultyAndSomeEasierPartsOrElseTheNearest(string pool, int wanted, string offered)
    {
        using TestRide ride = WithPool([.. pool.Split(' ').Select(int.Parse)], _ => { });
        // The expected offers name parts of the whole pool, so the segments are switched off first
        // to keep them from holding any.
        ride.Game.World.Scenes.FindAll<RandomSegment>().ForEach(segment => segment.Disable());

        Assert.Equal(offered, string.Join(' ', ride.Game.Find<RandomSpline>().CandidatesFor(wanted)
            .Select(part => part.Difficulty)));
    }

    /// <summary>
    /// Dividing by six gives six parts each of difficulty 0 to 3. The ride goes 500 past a full
    /// lap, so parts are also swapped across the start line.
    /// </summary>
    [Fact]
    public void PartsComeAndGoOutOfSightStandOnTheRoadAndGrowHarder()
    {
        using TestRide ride = WithPool([.. Enumerable.Range(0, 24).Select(i => i / 6)],
            p => p.Obstacle(at: 120, Lap.Aside));
        IReadOnlyList<RandomPart> pool = ride.Game.Find<RandomSpline>().RandomParts;
        HashSet<RandomPart> shown = [.. pool.Where(part => part.InUse)];
        int hardest = 0;

        ride.RideFor(Lap.Length + 500f, () =>
        {
            // The filter runs lazily while the body changes the set, which works because a pass
            // changes the entry of its own part alone. What gets through is a part whose use has
            // changed since the last frame.
            foreach (RandomPart part in pool.Where(part => part.InUse != shown.Contains(part)))
            {
                var obstacle = ride.Locate(part.Node.RequireInChildren<KillTrigger>().Node);
                // Remove succeeds only for a part that was shown before, so this one has just been
                // taken away. Its obstacle must by then be 100 to 200 behind the rider.
                if (shown.Remove(part))
                {
                    Assert.InRange(obstacle.Ahead, -200f, -100f);
                    continue;
                }

                shown.Add(part);
                hardest = Math.Max(hardest, part.Difficulty);
                Assert.InRange(obstacle.Ahead, 500f, 530f);
                Assert.Equal((Lap.Aside, 0f), (MathF.Round(obstacle.Across, 1), MathF.Round(obstacle.Up, 1)));
                // The cast cuts off the fraction: at 2500 along, parts up to difficulty 2 may
                // appear, and a 3 only from 3000 on.
                Assert.InRange(part.Difficulty, 0, (int)(ride.Walker.TotalDistance / 1000f));
            }
        });
        Assert.Equal((5, 3), (shown.Count, hardest));
    }

    [Fact]
    public void OnTheTrafficBossSlowVehiclesRideTheirPartsOnFromWhereTheyArePut()
    {
        using var game = new HeadlessGame();
        Ride.Enter(game, "Endless6");
        RandomSpline road = game.Find<RandomSpline>();
        Assert.True(road.IsCarSpline);
        // Keyed by part, so that the car on a part's own node can be read while the part is in
        // use.
        Dictionary<RandomPart, CarFollowSpline> cars = road.RandomParts.ToDictionary(
            part => part, part => part.Node.Require<CarFollowSpline>());

        // Waiting for the start, the first two stand on their segments.
        game.Run(2f);
        List<RandomPart> waiting = [.. cars.Keys.Where(part => part.InUse)];
        Assert.Equal(2, waiting.Count);
        Assert.All(waiting, part => Assert.True(cars[part].Enabled));
        Assert.All(waiting, part => Assert.InRange(Vector3.Distance(part.Node.Position, part.Node.Parent!.Position), 0f, 1f));

        Dictionary<RandomPart, float> putAt = [];
        var pilot = new Pilot(game.World, PilotKind.Expert);
        var ride = new Ride(game, pilot);
        SplineWalker walker = game.Find<SplineWalker>();
        while (walker.TotalDistance < 2600f && !ride.IsOver)
        {
            ride.Step();
            foreach (RandomPart part in cars.Keys.Where(part => part.InUse))
            {
                float along = walker.Spline.DistanceAt(cars[part].CurrentTF);
                // TryAdd succeeds only the first time a part is seen in use, so its distance from
                // the segment is checked then and not after the car has driven on.
                if (putAt.TryAdd(part, along))
                    Assert.InRange(Vector3.Distance(part.Node.Position, part.Node.Parent!.Position), 0f, 1f);
                // Shifting by 2000 before wrapping keeps cars behind the rider negative and
                // carries the sum over the start line. On a lap of 5000, a car at 100 and a rider
                // at 4900 give -2800, which wraps to 2200 and ends as 200 ahead.
                float ahead = Repeat(along - walker.Spline.DistanceAt(walker.TF) + 2000f, walker.Spline.Length) - 2000f;
                Assert.InRange(ahead, -200f, 420f);
            }
        }

        pilot.LetGo();
        // The loop also stops when the ride is over, so this makes an early death fail the test.
        Assert.Equal(2600f, walker.TotalDistance, 50f);
        Assert.True(putAt.Count >= 8, $"{putAt.Count} parts were used");
        Assert.Contains(putAt.Keys, part => part.Difficulty == 2);
    }

    [Fact]
    public void SpinnersSpeedUpWithUseUntilARestartOpensWithTwoEasyParts()
    {
        using TestRide ride = WithPool([0, 0, 0, 0, 1, 2],
            p => p.Place(new Node("Fan").Spinning(new(0, 50f, 0)), at: 50));
        IReadOnlyList<RandomPart> pool = ride.Game.Find<RandomSpline>().RandomParts;
        // A lazy query, read anew by each assertion; turned into a list it would still show the
        // old spins after the restart.
        IEnumerable<float> spins =
            pool.Select(part => part.Node.RequireInChildren<ContinuosRotation>().rotationVector.Y);

        ride.RideFor(1200f);
        Assert.Contains(spins, spin => spin > 1.04f);

        ride.Restart();
        Assert.All(spins, spin => Assert.Equal(1f, spin, 3));
        // Sorted because the draw decides which part lands on which segment. A part of difficulty
        // 2 on either segment would leave its name out and fail.
        Assert.Equal(["Segment1", "Segment2"], pool.Where(part => part is { InUse: true, Difficulty: < 2 })
            .Select(part => part.Node.Parent?.Name).Order());
    }

    [Fact]
    public void ARockFallsAheadOfTheRiderWhereverItsPartIsUsed()
    {
        using TestRide ride = WithPool([0, 0], p => p.FallingRock(at: 30, Lap.Aside));
        List<DropRock> rocks = ride.Game.World.Scenes.FindAll<DropRock>(includeInactive: true);
        HashSet<string?> segments = [];

        ride.RideFor(1500f, () =>
        {
            foreach (DropRock rock in rocks.Where(rock => rock.Node.IsLive))
            {
                var (ahead, _, up) = ride.Locate(rock.Node);
                // Beyond 100 ahead the rock must still hang high, and from 10 ahead onwards it
                // must be down. Between the two it is falling, so no height is asked of it.
                Assert.True(ahead switch { > 100f => up > 50f, < 10f => up < 1f, _ => true },
                    $"{up} up at {ahead} ahead");
                segments.Add(rock.Node.GetInParents<RandomSegment>()?.Node.Name);
            }
        });
        // The pool has only two parts, so five segments or more can't be reached without using a
        // part again.
        Assert.True(segments.Count > 4);
    }

    [Fact]
    public void TheRiderIsOffLimitsBeyondTheEdgeLines()
    {
        using TestRide ride = Lap.With(track => track.EdgeLines(8f, Color.White)).Go();
        ride.Hold(right: true);
        ride.Game.RunUntil(() => ride.Board.OffLimits);
        // Both ranges meet at 4, half the width given to EdgeLines: the rider goes off just
        // outside it and is back just inside.
        Assert.InRange(ride.Across, 4f, 5f);

        ride.Hold(left: true);
        ride.Game.RunUntil(() => !ride.Board.OffLimits);
        Assert.InRange(ride.Across, 3f, 4f);
    }

    [Fact]
    public void FlyingCoinsKeepComingOverTheRoadAndCanBeTakenAgain()
    {
        const int Coins = 6;
        using TestRide ride = Lap.With(track => track.FlyingCoins(Coins, Pickups.Battery));
        List<FlyingCoin> coins = ride.Game.World.Scenes.FindAll<FlyingCoin>();

        ride.RideFor(2f * Lap.Length, () =>
        {
            // Coins waiting at the garage are not on the road, so the ranges don't apply to them.
            foreach (FlyingCoin coin in coins.Where(coin => coin.Node.Position != LaneTraveller.Garage))
            {
                var (ahead, across, _) = ride.Locate(coin.collectable.Node);
                Assert.InRange(ahead, -72f, 0.05f * Lap.Length + 2f);
                Assert.InRange(across, -9f, 9f);
            }
        });
        // Six coins can give more than six pickups only if at least one was taken again.
        Assert.True(ride.Collected > Coins, $"{ride.Collected} collected");

        ride.Restart();
        Assert.All(coins, coin => Assert.Equal(LaneTraveller.Garage, coin.Node.Position));
    }

    [Fact]
    public void AHiddenBoostShowsOnlyInSlowTimeButWorksAnyway()
    {
        using TestRide ride = Lap.With(track => track.HiddenBoost(from: 100, to: 200));
        MeshRenderer glow = ride.Game.Find<RandomMeshBuilderPosition>().Node.Require<MeshRenderer>();
        ride.Go().Game.RunUntil(() => ride.Walker.Boosting);
        Assert.InRange(ride.At, 100f, 170f);
        Assert.False(glow.Enabled);

        ride.Board.SetSlowMotion(true);
        ride.Game.Run(0.5f);
        Assert.True(glow.Enabled);
    }

    private static TestRide WithPool(int[] difficulties, Action<Part> describe) => Lap.With(track =>
    {
        var pool = new RandomParts(track);
        foreach (int difficulty in difficulties)
            pool.Add(difficulty, describe);
    });
}
