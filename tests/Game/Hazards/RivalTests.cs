/*
 * Races an AI rival along a lane beside the player's track and checks its start, weaving, jumps,
 * barrel drops, and behaviour across a rewind or a pause. Race builds the track and rig for all
 * tests, and the rival stays at its head start until Go is called. The AIWalker carries it along
 * the spline, while the AIController holds its sideways movement and jumps. Barrels are recognised
 * by the node name given to the rig in Race.
 */
namespace Vontarelka.Tests;

public sealed class RivalTests
{
    private const float HeadStart = 60f;

    private static TestRide Race() => new(t => t.Straight(200).Hill(10, 200).Bend(25, 200).Straight(2400), track =>
    {
        RivalRig.Build(track.Level.Root, track.Parallel("Lane", 5f), new Node("Barrel"), track.TF(HeadStart));
        // Both ramps stand 5 across, on the rival's own lane, and lie between its head start and
        // the 1000 units ridden in the jump test, so it meets the normal ramp first and the
        // special one second.
        track.Ramp(at: 150, across: 5, width: 9);
        track.Ramp(at: 650, across: 5, RampKind.Special, width: 9);
    });

    [Fact]
    public void TheRivalWaitsForThePlayerThenWeavesJumpsAndKeepsToTheGround()
    {
        using TestRide ride = Race();
        (AIWalker carrier, AIController rival) = (ride.Game.Find<AIWalker>(), ride.Game.Find<AIController>());
        Assert.Equal(HeadStart, carrier.Spline.DistanceAt(carrier.TF), 1f);

        List<JumpType> jumps = [];
        List<float> weave = [];
        ride.Go().RideTo(1000, () =>
        {
            weave.Add(rival.Node.LocalPosition.X);
            Assert.InRange(rival.Node.LocalPosition.Y, 0.3f, 6f);
            if (rival.makingJump)
                jumps.Add(rival.JumpType);
        });

        Assert.Equal(AIWalker.NormalSpeed, carrier.Speed, 0.01f);
        // A jump lasts many steps, so the list holds long repeats. Distinct reduces them to the
        // kinds in the order first seen, which must be a normal jump followed by a flip.
        Assert.True(jumps.Distinct().ToArray() is [JumpType.Normal, JumpType.BackFlip or JumpType.FrontFlip]);
        Assert.InRange(weave.Max() - weave.Min(), 2f, 12f);
        Assert.False(rival.makingJump);
    }

    [Fact]
    public void TheRivalDropsTwentyBarrelsAndARewindReturnsItWithAFullLoad()
    {
        using TestRide ride = Race().Go();
        Node level = ride.Game.Find<GameController>().Node;
        HashSet<Node> dropped = [];
        // Collecting nodes in a set counts each barrel once, and keeps it counted after it leaves
        // the level. The total of 40 after the rewind therefore needs twenty new nodes.
        void Count() => dropped.UnionWith(level.Children.Where(node => node.Name == "Barrel"));

        ride.RideTo(2000, Count);
        Assert.Equal(20, dropped.Count);

        AIWalker carrier = ride.Game.Find<AIWalker>();
        ride.Board.checkpointController.PlayerDie();
        ride.Game.RunUntil(() => ride.State == GameState.Start);
        Assert.Equal(HeadStart, carrier.Spline.DistanceAt(carrier.TF), 1f);
        ride.Go().RideTo(2000, Count);
        Assert.Equal(40, dropped.Count);
    }

    [Fact]
    public void ARivalCaughtInTheAirByARewindStartsAgainOnTheGround()
    {
        using TestRide ride = Race().Go();
        AIController rival = ride.Game.Find<AIController>();
        ride.Game.RunUntil(() => rival.makingJump);

        ride.Board.checkpointController.PlayerDie();
        ride.Game.RunUntil(() => ride.State == GameState.Start);
        Assert.False(rival.makingJump);
        Assert.Equal(PlayerState.Idle, rival.PlayerState);
    }

    [Fact]
    public void ARivalThatMovesEveryFrameDropsNoBarrelInAPause()
    {
        using TestRide ride = Race();
        ride.Game.Find<AIWalker>().UpdateIn = UpdatePhase.Frame;
        Node level = ride.Game.Find<GameController>().Node;
        int Dropped() => level.Children.Count(node => node.Name == "Barrel");
        ride.Go().RideTo(300);

        ride.Game.Press(Key.Escape);
        Assert.Equal(GameState.Paused, ride.State);
        int before = Dropped();
        ride.Game.Run(10f);
        Assert.Equal(before, Dropped());
    }
}
