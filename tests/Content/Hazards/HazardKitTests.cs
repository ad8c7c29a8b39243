/*
 * Rides a straight test course with hazards laid on it and checks where they kill, whom they spare
 * and what a Rewind or Reset leaves behind. Course lays the track, SetOff waits for the start
 * state and sends the board off, and RideToDeath runs on until the game stops and gives the place.
 * Most checks go round twice or more on the same ride, since a hazard that works once may still be
 * spent, moved or doubled on the next attempt. At, InTheWay and Others come from HazardCourse
 * through the static using.
 */
using static Vontarelka.Tests.HazardCourse;

namespace Vontarelka.Tests;

public sealed class HazardKitTests
{
    /// <summary>What a boosted rider covers in 1.2 s.</summary>
    private const float BoostedNotice = 54f;

    public static TheoryData<string> Blockers => [.. InTheWay.Keys];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void AHazardKillsWhereItWasPlacedAtFirstAfterARewindAndAfterARestart(string piece)
    {
        using TestRide ride = Course(InTheWay[piece]);
        // The same window, from 12 before At to 20 past it, serves all three deaths, so a hazard
        // that came back elsewhere, or not at all, would fail after the Rewind or the Reset.
        Assert.InRange(RideToDeath(ride), At - 12f, At + 20f);

        ride.Board.checkpointController.Rewind();
        Assert.InRange(RideToDeath(ride), At - 12f, At + 20f);

        ride.Board.checkpointController.Reset();
        Assert.InRange(RideToDeath(ride), At - 12f, At + 20f);
    }

    [Fact]
    public void TheExpertGetsPastEveryHazard()
    {
        // Names are gathered instead of asserting inside the loop, so one failing run names every
        // fatal piece. Each piece gets a ride of its own, and a single death or an unfinished
        // course is enough to list it.
        List<string> fatal = [];
        foreach ((string piece, Action<Track> place) in InTheWay.Concat(Others))
        {
            using TestRide ride = Course(place);
            RideResult result = new Ride(ride.Game, new Pilot(ride.Game.World, PilotKind.Expert)).Finish();
            if (result is not { Finished: true, Deaths: 0 })
                fatal.Add(piece);
        }

        Assert.Empty(fatal);
    }

    [Fact]
    public void TenRestartsLeaveAsManyObjectsAsOne()
    {
        using TestRide ride = Course(track =>
        {
            foreach (Action<Track> place in InTheWay.Values.Concat(Others.Values))
                place(track);
        });
        // Counts one attempt's remains: ride to a death, wait, Reset, wait again, then count. UI
        // nodes and nodes no longer live are left out. Counting sooner would take in a wreck that
        // is still due to go.
        int CountAfterRestart()
        {
            RideToDeath(ride);
            ride.Game.Run(1.5f);
            ride.Board.checkpointController.Reset();

            // Long enough for the wreck to clear itself away.
            ride.Game.Run(7f);
            return ride.Walker.Node.Parent!.Descendants()
                .Count(node => node.IsLive && node.Layer != Layers.UI);
        }

        // The first count already follows one restart, so it is the fair measure for the tenth. A
        // single node left behind by each restart would put the last count nine above the first.
        int[] counts = [.. Enumerable.Range(0, 10).Select(_ => CountAfterRestart())];

        Assert.Equal(counts[0], counts[^1]);
    }

    [Fact]
    public void AHazardWithoutRoomToShowItselfIsRefused() =>
        Assert.Throws<ContentFault>(() => Course(track => track.FallingRock(at: 50)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGateIsAimedAtInSlowTimeAndBreaksOnlyOnTarget(bool onTarget)
    {
        using TestRide ride = Course(InTheWay["gate"]);
        TargetObject gate = ride.Game.Find<TargetObject>();
        List<RigidBody> panels = gate.Node.GetAllInChildren<RigidBody>();
        // Taken before the first attempt, so that both rewinds are compared with the untouched
        // gate and not with each other.
        Vector3[] standing = [.. panels.Select(panel => panel.Node.Position)];

        // The second attempt shows that the first left neither the gate nor the sight spent.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            SetOff(ride);
            ride.Game.RunUntil(() => ride.Board.targetObject == gate);
            ride.Hold(left: true, right: true);
            ride.Game.Run(0.5f);
            Assert.Equal(0.15f, ride.Game.World.Time.Scale);

            // Both keys are held until the sight is in the wanted state, then released at that
            // very moment. On target, the gate breaks and the ride goes on; off target, the gate
            // stays whole and the game stops. Time must be back at scale 1 either way.
            ride.Game.RunUntil(() => gate.IsOnTarget == onTarget);
            ride.Hold();
            ride.Game.RunUntil(() => ride.At > At + 30f || !GameController.Running);
            Assert.Equal(
                (onTarget, onTarget, 1f), (gate.IsBreaking, GameController.Running, ride.Game.World.Time.Scale));
            Assert.Equal(onTarget, panels.TrueForAll(panel => panel.Node.Position.X > At + 5f));

            ride.Board.checkpointController.Rewind();
            Assert.Equal(standing, panels.Select(panel => panel.Node.Position));
        }
    }

    [Theory]
    [InlineData(-1f, true)]
    [InlineData(6f, false)]
    public void OnlyARiderCaughtInASearchlightSpringsItsTrapAndARewindClearsIt(float across, bool caught)
    {
        using TestRide ride = Course(track => track.Searchlight(At, across, across + 2f));
        // The rider sets off without steering, so the light's place decides: a beam from -1 to 1
        // spans the middle of the road, one from 6 to 8 leaves it free.
        SetOff(ride);
        ride.Game.RunUntil(() => ride.At > At + 100f || !GameController.Running);
        Assert.Equal(
            (caught, caught), (GameController.Is(GameState.Kill), ride.Game.Find<LevelStats>().LightsHittedTomb));

        ride.Board.checkpointController.Rewind();
        Assert.Null(ride.Game.World.Scenes.Find<Laser>());
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void AConveyorDragsTheBoardTheWayItRuns(Side towards)
    {
        using TestRide ride = Course(track => track.Conveyor(100f, 130f, towards));
        SetOff(ride);
        ride.RideTo(130f);

        // Multiplying by the side's number folds both cases into one positive range: a drift to
        // the left is negative across, and so is its side.
        Assert.InRange(ride.Across * (int)towards, 2f, 7f);
    }

    [Fact]
    public void ASwitchDoorChangesSidesWithEachAttempt()
    {
        using TestRide ride = Course(InTheWay["door"]);
        Node door = ride.Game.World.Scenes.Find("Door")!;
        // The side is read between the death and the Reset, while the door still stands as this
        // attempt met it.
        int SideAtDeath()
        {
            RideToDeath(ride);
            int side = MathF.Sign(door.LocalPosition.X);
            ride.Board.checkpointController.Reset();
            return side;
        }

        Assert.Equal([-1, 1, -1], (int[])[SideAtDeath(), SideAtDeath(), SideAtDeath()]);
    }

    [Theory]
    [InlineData("chopper")]
    [InlineData("rain")]
    public void WhatFallsFromTheSkyFallsInGoodTimeAndAgainAfterARestart(string piece)
    {
        using TestRide ride = Course(Others[piece]);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            // A new set for each attempt, so the restart has to bring the falling things again.
            // Add is true only for a trigger not seen before, which means each one is judged once,
            // at the step where it first appears.
            HashSet<KillTrigger> seen = [];
            SetOff(ride);
            while (ride.At < At + 280f)
            {
                ride.Board.FlickerPlayer();
                ride.Game.Step();
                // A trigger must first appear more than 54 ahead of the rider. With the rider at
                // 200, one at 250 fails and one at 260 passes, unless it lies beyond At + 215.
                foreach (KillTrigger fallen in ride.Game.World.Scenes.FindAll<KillTrigger>().Where(seen.Add))
                    Assert.True(fallen.Node.Position.X - ride.At > BoostedNotice || fallen.Node.Position.X > At + 215f);
            }

            // The lower bound keeps the loop above from passing merely because nothing fell.
            Assert.InRange(seen.Count, 3, 20);
            ride.Board.checkpointController.Reset();
            ride.Game.Step();
            Assert.Empty(ride.Game.World.Scenes.FindAll<KillTrigger>());
        }
    }

    [Fact]
    public void FogAndLightChangeInTheirZonesAndARestartBringsTheLevelsOwnBack()
    {
        using TestRide ride = Course(track =>
        {
            track.FogZone(100f, 700f, Color.Black, visibility: 120f);
            track.LightSwitch(200f, (Color.Black, Color.White));
        });
        WorldRendering air = ride.Game.World.Rendering;
        SetOff(ride);
        // Read before the fog zone at 100 is reached, while the level's own values still hold. The
        // tuple takes its names from the members, so own.Color is the sun's colour.
        var own = (air.FogColor, air.FogEnd, air.Sun!.Color, air.MainCamera!.BackgroundColor);

        ride.RideTo(180f);
        Assert.Equal((true, Color.Black, 120f), (air.Fog, air.FogColor, air.FogEnd));
        ride.RideTo(260f);
        Assert.Equal(own.Color.R * 0.36f, air.Sun.Color.R, 0.02f);

        ride.Board.checkpointController.Reset();
        Assert.Equal(own, (air.FogColor, air.FogEnd, air.Sun.Color, air.MainCamera.BackgroundColor));
    }

    /// <summary>
    /// The checkpoint at 60 is laid before the hazard, which gives Rewind a place to return to
    /// short of it.
    /// </summary>
    private static TestRide Course(Action<Track> place) => new(course => course.Straight(800), track =>
    {
        track.Checkpoint(at: 60);
        place(track);
    });

    private static void SetOff(TestRide ride)
    {
        ride.Game.RunUntil(() => ride.State == GameState.Start);
        ride.Go();
    }

    /// <summary>
    /// Any end of the game stops this ride, not just a hazard, which is why callers check the place
    /// it returns.
    /// </summary>
    private static float RideToDeath(TestRide ride)
    {
        SetOff(ride);
        ride.Game.RunUntil(() => !GameController.Running);
        return ride.At;
    }
}
