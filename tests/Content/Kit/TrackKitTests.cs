/*
 * Lays small courses with the track kit and rides or probes them to show that what is built is
 * what the board meets. The first test compares track coordinates with the spline and with
 * raycasts; the others put a fork, gap, edge, sand, ramps or sea on the way and judge by the
 * state, place or count at the end. TestRide takes the course first and then a callback that
 * furnishes the laid track.
 */
namespace Vontarelka.Tests;

public sealed class TrackKitTests
{
    private static readonly Dictionary<string, Action<Course>> Courses = new()
    {
        ["hills and banks"] = t =>
            t.Bend(35, 120, rise: 12, bank: 20).Hill(-6, 90).Width(12).Bend(-35, 130).Ledge(5).Straight(20),
        ["pipes"] = t => t.Straight(30).HalfPipe(11).Straight(70).Pipe(10).Bend(20, 120).Flat(20).Straight(90),
        ["a lap"] = t => t.Circuit(2000, hills: 9),
    };

    public static TheoryData<string> CourseNames => [.. Courses.Keys];

    [Theory]
    [MemberData(nameof(CourseNames))]
    public void TrackCoordinatesLieOnTheRidableSurfaceAndAgreeWithTheSpline(string course)
    {
        // Filled by the callback while TestRide is being built, so it is null until then.
        Track? track = null;
        using var ride = new TestRide(Courses[course], laid => track = laid);
        Assert.NotNull(track);

        for (float at = 0.7f; at < track.Length; at += 3.1f)
        {
            Assert.InRange(track.Spline.DistanceAt(track.TF(at)), at - 0.5f, at + 0.5f);
            foreach (float share in (float[])[-0.9f, -0.4f, 0f, 0.6f, 0.9f])
            {
                // The spot floats 1 above the surface, at a share of the reach to either side. The
                // ray goes down in the spot's own frame, so on a bank or in a pipe it still meets
                // the road squarely and should hit at a distance of about 1.
                Spot above = track.SpotAt(at, share * track.SectionAt(at).Reach, up: 1f);
                bool found = ride.Game.World.Physics.Raycast(
                    above.Position, above.Rotation * Vector3.Down, 5f, Layers.Solid, out RayHit hit);
                Assert.True(found && MathF.Abs(hit.Distance - 1f) < 0.15f, $"No road at {at}, {share} of the way out");
            }
        }
    }

    [Theory]
    [InlineData(Key.Left, "TrackLeft")]
    [InlineData(Key.Right, "TrackRight")]
    public void EitherBranchOfAForkLeadsToTheFinish(Key steering, string branch)
    {
        // The branches differ in length and shape, yet both must join the same onward track.
        // Waiting for the branch's name first proves that the steering chose it; the empty
        // connections at the end show that the rider reached the last spline.
        using var ride = new TestRide(t => t.Shoulders(0).Straight(120), track => track.Fork(
            left: t => t.Swerve(-30, 120).Swerve(30, 120),
            right: t => t.Swerve(30, 120).Hill(4, 20).Swerve(-24, 110),
            onward: t => t.Straight(100)));

        ride.Game.Press(steering, 0.5f);
        ride.Game.RunUntil(() => ride.Walker.Spline.Node.Name == branch);
        ride.Game.RunUntil(() => ride.State == GameState.Ending);

        Assert.Empty(ride.Walker.Spline.Connections);
    }

    [Theory]
    [InlineData(true, GameState.Ending)]
    [InlineData(false, GameState.Kill)]
    public void AGapIsClearedOnlyFromARamp(bool hasRamp, GameState outcome)
    {
        using var ride = new TestRide(t => t.Shoulders(0).Straight(220), track =>
        {
            // The gap runs from 109 to 123 and the ramp stands at 100, so only the ramp differs
            // between the two cases.
            track.Gap(from: 109, length: 14);
            if (hasRamp)
                track.Ramp(at: 100);
        });

        ride.Go();
        ride.Game.RunUntil(() => !GameController.Running);

        Assert.Equal(outcome, ride.State);
    }

    [Theory]
    [InlineData(true, GameState.Kill)]
    [InlineData(false, GameState.Ending)]
    public void OnlyAPrecipiceLetsTheBoardOverTheEdge(bool isPrecipice, GameState outcome)
    {
        using var ride = new TestRide(t => t.Shoulders(0).Straight(220), track =>
        {
            if (isPrecipice)
                track.Precipice(from: 60, to: 180, Side.Right);
        });

        // Right is held for the whole ride, so the board presses against that edge throughout and
        // only the precipice decides whether it goes over.
        ride.Hold(right: true);
        ride.Game.RunUntil(() => ride.State is GameState.Kill or GameState.Ending);

        Assert.Equal(outcome, ride.State);
    }

    [Fact]
    public void ANarrowingTrackTakesInARiderWhoHugsItsEdge()
    {
        // Half of 26 is 13, so a rider beyond -11 is close to the left edge. After the narrowing
        // half the width is 6, and at 230, well into the last straight, the board must be within
        // it.
        using var ride = new TestRide(t => t.Shoulders(0).Width(26).Straight(100).Width(12).Straight(70).Straight(150));

        ride.Hold(left: true);
        ride.Game.RunUntil(() => ride.Across < -11f);
        ride.RideTo(230f);

        Assert.InRange(ride.Across, -6f, 6f);
        Assert.Equal(Tags.Untagged, ride.Board.lastGameObjectTag);
    }

    [Fact]
    public void SandIsOffLimitsAndSlowUntilItIsLeft()
    {
        using var ride =
            new TestRide(t => t.Straight(300), track => track.Sand(from: 80, to: 130, Side.Left, depth: 15));

        ride.Go();
        ride.Game.RunUntil(() => ride.Board.OffLimits);
        // The short timeout is part of the check: the speed has to fall below 27 within a second
        // of entering the sand.
        ride.Game.RunUntil(() => ride.Walker.Speed < 27f, timeout: 1f);
        ride.Game.RunUntil(() => !ride.Board.OffLimits);

        Assert.InRange(ride.At, 110f, 130f);
    }

    [Fact]
    public void BatteriesOnArcsAndRailsLieOnTheBoardsWay()
    {
        using var ride = new TestRide(t => t.Straight(560), track =>
        {
            // Each ramp starts 30 past the landing of the one before, so the arcs do not overlap.
            // Five ramps with 3 batteries make 15, the rail adds 3 and the arc from its exit 2,
            // which gives the 20 expected below.
            float at = 70f;
            foreach (RampKind kind in (RampKind[])[RampKind.Small, RampKind.Special, RampKind.Grind, RampKind.Normal,
                RampKind.Big])
                at = track.Ramp(at, kind: kind).BatteriesOnArc(3).Landing + 30f;
            track.Rail(at, at + 90f, Line.Bow(0, 5), hump: 2).Batteries(3).Exit.BatteriesOnArc(2);
        });

        ride.Go();
        ride.Game.RunUntil(() => ride.State == GameState.Ending);

        Assert.Equal(20, ride.Game.Find<LevelStats>().CollectebleCollectCount);
    }

    [Fact]
    public void TheSeaCarriesTheBoardUpAndDown()
    {
        var swell = new Swell { scale = 0.4f, speed = 6f, waveDistance = 5f, noiseStrength = 0.4f };
        using var ride = new TestRide(t => t.Straight(300), track => track.Sea(from: 60, to: 220, swell));
        List<float> heights = [];

        ride.Go();
        ride.RideTo(80f);
        // Sampled from 80 to 200, inside the sea's 60 to 220, so that the shores cannot disturb
        // the tag or the heights.
        while (ride.At < 200f)
        {
            ride.Game.Step();
            Assert.Equal(Tags.Water, ride.Board.lastGameObjectTag);
            heights.Add(ride.Board.Node.Position.Y);
        }

        ride.Game.RunUntil(() => ride.State == GameState.Ending);
        Assert.InRange(heights.Max() - heights.Min(), 0.4f, 1.5f);
        // The last argument is a number of decimal places: back on the road, the height must round
        // to 0.8.
        Assert.Equal(0.8f, ride.Board.Node.Position.Y, 1);
    }

    [Fact]
    public void ABoardInATroughComesAshore()
    {
        // With no scale and a negative noise strength the water lies low, so the board has to
        // climb back to road height when the sea ends at 160.
        var deepSwell = new Swell { scale = 0f, noiseStrength = -1.5f };
        using var ride = new TestRide(t => t.Straight(300), track => track.Sea(from: 60, to: 160, deepSwell));

        ride.Go();
        ride.RideTo(200f);

        Assert.Equal(0.8f, ride.Board.Node.Position.Y, 1);
    }
}
