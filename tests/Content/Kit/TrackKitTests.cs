namespace Vontarelka.Tests;

public sealed class TrackKitTests : IDisposable
{
    private static readonly Biome Bare = Canyon.Day with { Scatter = [], Life = null, Horizon = [] };

    private static readonly Dictionary<string, Action<Course>> Courses = new()
    {
        ["hills and banks"] = t => t.Bend(35, 120, rise: 12, bank: 20).Hill(-6, 90).Width(12).Bend(-35, 130).Ledge(5).Straight(20),
        ["pipes"] = t => t.Straight(30).HalfPipe(11).Straight(70).Pipe(10).Bend(20, 120).Flat(20).Straight(90),
        ["a lap"] = t => t.Circuit(2000, hills: 9),
    };

    private readonly HeadlessGame game = new();

    public static TheoryData<string> CourseNames => [.. Courses.Keys];

    private RivezController Board => game.Find<RivezController>();
    private float Across => Board.Node.LocalPosition.X;
    private float Distance => Board.walker.Spline.DistanceAt(Board.walker.TF);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(CourseNames))]
    public void TrackCoordinatesLieOnTheRidableSurfaceAndAgreeWithTheSpline(string course)
    {
        Track track = Load(Courses[course]);

        for (float at = 0.7f; at < track.Length; at += 3.1f)
        {
            Assert.InRange(track.Spline.DistanceAt(track.TF(at)), at - 0.5f, at + 0.5f);
            foreach (float share in (float[])[-0.9f, -0.4f, 0f, 0.6f, 0.9f])
            {
                Spot above = track.SpotAt(at, share * track.SectionAt(at).Reach, up: 1f);
                bool found = game.World.Physics.Raycast(above.Position, above.Rotation * Vector3.Down, 5f, Layers.Solid, out RayHit hit);
                Assert.True(found && MathF.Abs(hit.Distance - 1f) < 0.15f, $"No road at {at}, {share} of the way out");
            }
        }
    }

    [Theory]
    [InlineData(Key.Left, "TrackLeft")]
    [InlineData(Key.Right, "TrackRight")]
    public void EitherBranchOfAForkLeadsToTheFinish(Key steering, string branch)
    {
        Load(t => t.Straight(120), track => track.Fork(
            left: t => t.Swerve(-30, 120).Swerve(30, 120),
            right: t => t.Swerve(30, 120).Hill(4, 20).Swerve(-24, 110),
            onward: t => t.Straight(100)));

        SetOff(steering, 0.5f);
        game.RunUntil(() => Board.walker.Spline.Node.Name == branch);
        game.RunUntil(() => GameController.Is(GameState.Ending));

        Assert.Empty(Board.walker.Spline.Connections);
    }

    [Theory]
    [InlineData(true, GameState.Ending)]
    [InlineData(false, GameState.Kill)]
    public void AGapIsClearedOnlyFromARamp(bool hasRamp, GameState outcome)
    {
        Load(t => t.Straight(220), track =>
        {
            track.Gap(from: 109, length: 14);
            if (hasRamp)
                track.Ramp(at: 100);
        });

        SetOff();
        game.RunUntil(() => !GameController.Running);

        Assert.True(GameController.Is(outcome));
    }

    [Theory]
    [InlineData(true, GameState.Kill)]
    [InlineData(false, GameState.Ending)]
    public void OnlyAPrecipiceLetsTheBoardOverTheEdge(bool isPrecipice, GameState outcome)
    {
        Load(t => t.Straight(220), track =>
        {
            if (isPrecipice)
                track.Precipice(from: 60, to: 180, Side.Right);
        });

        game.World.Input.SetKey(Key.Right, true);
        game.RunUntil(() => GameController.Is(GameState.Kill) || GameController.Is(GameState.Ending));

        Assert.True(GameController.Is(outcome));
    }

    [Fact]
    public void ANarrowingTrackTakesInARiderWhoHugsItsEdge()
    {
        Load(t => t.Width(26).Straight(100).Width(12).Straight(70).Straight(150));

        game.World.Input.SetKey(Key.Left, true);
        game.RunUntil(() => Across < -11f);
        game.RunUntil(() => Distance > 230f);

        Assert.InRange(Across, -6f, 6f);
        Assert.Equal(Tags.Untagged, Board.lastGameObjectTag);
    }

    [Fact]
    public void SandIsOffLimitsAndSlowUntilItIsLeft()
    {
        Load(t => t.Straight(300), track => track.Sand(from: 80, to: 130, Side.Left, depth: 15));

        SetOff();
        game.RunUntil(() => Board.OffLimits);
        game.RunUntil(() => Board.walker.Speed < 27f, timeout: 1f);
        game.RunUntil(() => !Board.OffLimits);

        Assert.InRange(Distance, 110f, 130f);
    }

    [Fact]
    public void BatteriesOnArcsAndRailsLieOnTheBoardsWay()
    {
        Load(t => t.Straight(560), track =>
        {
            float at = 70f;
            foreach (RampKind kind in (RampKind[])[RampKind.Small, RampKind.Special, RampKind.Grind, RampKind.Normal, RampKind.Big])
                at = track.Ramp(at, kind: kind).BatteriesOnArc(3).Landing + 30f;
            track.Rail(at, at + 90f, Line.Bow(0, 5), hump: 2).Batteries(3).Exit.BatteriesOnArc(2);
        });

        SetOff();
        game.RunUntil(() => GameController.Is(GameState.Ending));

        Assert.Equal(20, game.Find<LevelStats>().CollectebleCollectCount);
    }

    [Fact]
    public void TheSeaCarriesTheBoardUpAndDown()
    {
        var swell = new Swell { scale = 0.4f, speed = 6f, waveDistance = 5f, noiseStrength = 0.4f };
        Load(t => t.Straight(300), track => track.Sea(from: 60, to: 220, swell));
        List<float> heights = [];

        SetOff();
        game.RunUntil(() => Distance > 80f);
        while (Distance < 200f)
        {
            game.Step();
            Assert.Equal(Tags.Water, Board.lastGameObjectTag);
            heights.Add(Board.Node.Position.Y);
        }

        game.RunUntil(() => GameController.Is(GameState.Ending));
        Assert.InRange(heights.Max() - heights.Min(), 0.4f, 1.5f);
        Assert.Equal(0.8f, Board.Node.Position.Y, 1);
    }

    private Track Load(Action<Course> course, Action<Track>? furnish = null)
    {
        var level = new Level("Range", Bare);
        Track track = level.Track(course);
        furnish?.Invoke(track);
        game.Content.AddScene("Range", level.Build);
        game.Load("Range");
        game.RunUntil(() => Main.Instance is { InMenu: false });
        game.Run(5f);
        return track;
    }

    /// <summary>Starts the run with a tap too short to steer, unless it is to be held on.</summary>
    private void SetOff(Key key = Key.Left, float seconds = 0f)
    {
        game.World.Input.SetKey(key, true);
        game.RunUntil(() => GameController.Running);
        game.Run(seconds);
        game.World.Input.SetKey(key, false);
    }
}
