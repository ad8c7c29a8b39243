namespace Vontarelka.Tests;

public sealed class FollowerTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly GameController run;
    private readonly Spline line;

    public FollowerTests()
    {
        run = game.Add(new Node("Level")).Add(new GameController());
        line = run.Node.AddChild("Line").Add(new Spline { Curve = Curve.Through(Vector3.Zero, Vector3.Right * 100f) });
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, Clamping.Clamp, 100f)]
    [InlineData(false, Clamping.Loop, 30f)]
    [InlineData(false, Clamping.PingPong, 70f)]
    [InlineData(true, Clamping.Clamp, 10f)]
    public void ACarDrivesOnlyDuringTheRunAndKeepsToItsEndsOrItsLoopWindow(
        bool window, Clamping clamping, float expected)
    {
        CarFollowSpline car = run.Node.AddChild("Car").Add(new CarFollowSpline
        {
            Spline = line,
            Initial = new(0.1f),
            Speed = 10f,
            Clamping = clamping,
            FastInterpolation = window,
            LoopStartPosition = window ? 0.05f : 0f,
            LoopEndPosition = 0.65f,
        });
        game.Run(2f);
        Assert.Equal(10f, car.Node.Position.X, 0.01f);

        run.SetOff();
        game.Run(12f);
        run.Die();
        game.Run(1f);
        // The car starts at 10 and covers 120 in 12 seconds, reaching 130 unclamped. Clamp stops
        // it at 100, Loop wraps it to 30 and PingPong turns it back to 70. The window from 5 to 65
        // is 60 long, so two full laps return it to 10. The extra second after Die would add 10
        // units if the car still drove, well outside the tolerance of 1.
        Assert.Equal(expected, car.Node.Position.X, 1f);

        run.Rewind();
        game.Step();
        Assert.Equal(10f, car.Node.Position.X, 0.01f);
    }

    [Fact]
    public void AWormTapersCrawlsOnlyWhileActiveAndSwitchesItselfOffAtTheEnd()
    {
        (Node worm, SplineWormActivator activator) = Worm();
        run.SetOff();
        game.Run(1f);
        Assert.Empty(worm.GetAllInChildren<WormFollowSpline>());

        activator.Activate();
        game.Run(0.5f);
        List<Node> parts = worm.GetAllInChildren<WormFollowSpline>().ConvertAll(part => part.Node);
        Assert.Equal(11, parts.Count);
        Assert.Equal(4f, parts[0].Position.X - parts[1].Position.X, 0.01f);
        Assert.Equal(4f * 0.375f, parts[^2].Position.X - parts[^1].Position.X, 0.01f);
        Assert.Equal(1f / 6f, parts[^1].LocalScale.X, 0.001f);

        // After 5.5 seconds in all, each part has crawled 110 units, more than the whole line, so
        // even the last one has run off the end.
        game.Run(5f);
        Assert.False(activator.IsActive);
        Assert.Empty(worm.GetAllInChildren<WormFollowSpline>());
    }

    [Fact]
    public void AWormWokenByARewindShowsAgainAndWaitsForTheRunToGoOn()
    {
        (Node worm, SplineWormActivator activator) = Worm();
        run.SetOff();
        game.Step();
        activator.Activate();
        game.Run(0.5f);
        WormFollowSpline head = worm.RequireInChildren<WormFollowSpline>();
        Assert.InRange(head.Node.Position.X, 49f, 51f);

        // The rider comes back to a checkpoint inside the worm's window, and waits there.
        run.Rewind();
        activator.Reset(isRewind: true);
        run.Rewound();
        activator.Activate();
        game.Run(2f);
        Assert.Equal(11, worm.GetAllInChildren<WormFollowSpline>().Count);
        // Two seconds of crawling would have taken the head to 80, so 40 proves that an activated
        // worm still waits for the run.
        Assert.Equal(40f, head.Node.Position.X, 0.01f);

        run.SetOff();
        game.Run(0.5f);
        Assert.InRange(head.Node.Position.X, 49f, 51f);
    }

    /// <summary>A worm of ten segments 4 apart, whose head starts at 40 and crawls at 20 a second.</summary>
    private (Node Worm, SplineWormActivator Activator) Worm()
    {
        var worm = new Node("Worm");
        WormFollowSpline Part(float tf) => worm.AddChild("Part").Add(new WormFollowSpline
        {
            Spline = line,
            Initial = new(tf),
            Speed = 20f,
            Mode = SplineFollower.FollowMode.AbsolutePrecise,
        });
        // The parts are created while this initializer is evaluated, so they are already children
        // of the worm when the activator is added to it.
        SplineWormActivator activator = worm.Add(new SplineWormActivator
        {
            Type = ObjectActivator.ActivationType.Trigger,
            headPart = Part(0.4f),
            middlePart = Part(0f),
            tailPart = Part(0f),
            middlePartCount = 10,
        });
        run.Node.AddChild(worm);
        return (worm, activator);
    }
}
