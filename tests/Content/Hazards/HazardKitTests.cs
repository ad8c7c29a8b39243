using static Vontarelka.Tests.HazardCourse;

namespace Vontarelka.Tests;

public sealed class HazardKitTests : IDisposable
{
    /// <summary>What a boosted rider covers in 1.2 s.</summary>
    private const float BoostedNotice = 54f;

    private readonly HeadlessGame game = new();

    public static TheoryData<string> Blockers => [.. InTheWay.Keys];

    private RivezController Board => game.Find<RivezController>();
    private float Distance => Board.Node.Position.X;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Blockers))]
    public void AHazardKillsWhereItWasPlacedAtFirstAfterARewindAndAfterARestart(string piece)
    {
        Enter(game, InTheWay[piece]);
        Assert.InRange(RideToDeath(), At - 12f, At + 20f);

        Board.checkpointController.Rewind();
        Assert.InRange(RideToDeath(), At - 12f, At + 20f);

        Board.checkpointController.Reset();
        Assert.InRange(RideToDeath(), At - 12f, At + 20f);
    }

    [Fact]
    public void TheExpertGetsPastEveryHazard()
    {
        List<string> fatal = [];
        foreach ((string piece, Action<Track> place) in InTheWay.Concat(Others))
        {
            using var own = new HeadlessGame();
            Enter(own, place);
            if (new Ride(own, new Pilot(own.World, PilotKind.Expert, seed: 1)).Finish() is not { Finished: true, Deaths: 0 })
                fatal.Add(piece);
        }

        Assert.Empty(fatal);
    }

    [Fact]
    public void TenRestartsLeaveAsManyObjectsAsOne()
    {
        Enter(game, track =>
        {
            foreach (Action<Track> place in InTheWay.Values.Concat(Others.Values))
                place(track);
        });
        int CountAfterRestart()
        {
            RideToDeath();
            Board.checkpointController.Reset();

            // Long enough for the wreck to clear itself away.
            game.Run(7f);
            return game.World.Scenes.Root.Descendants().Count(node => node.IsLive);
        }

        int[] counts = [.. Enumerable.Range(0, 10).Select(_ => CountAfterRestart())];

        Assert.Equal(counts[0], counts[^1]);
    }

    [Fact]
    public void AHazardWithoutRoomToShowItselfIsRefused() =>
        Assert.Throws<ContentFault>(() => Enter(game, track => track.FallingRock(at: 50)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGateIsAimedAtInSlowTimeAndBreaksOnlyOnTarget(bool onTarget)
    {
        Enter(game, InTheWay["gate"]);
        TargetObject gate = game.Find<TargetObject>();
        List<RigidBody> panels = gate.Node.GetAllInChildren<RigidBody>();
        Vector3[] standing = [.. panels.Select(panel => panel.Node.Position)];

        // The second attempt shows that the first left neither the gate nor the sight spent.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            SetOff(game);
            game.RunUntil(() => Board.targetObject == gate);
            HoldBoth(game, true);
            game.Run(0.5f);
            Assert.Equal(0.15f, game.World.Time.Scale);

            game.RunUntil(() => gate.IsOnTarget == onTarget);
            HoldBoth(game, false);
            game.RunUntil(() => Distance > At + 30f || !GameController.Running);
            Assert.Equal((onTarget, onTarget, 1f), (gate.IsBreaking, GameController.Running, game.World.Time.Scale));
            Assert.Equal(onTarget, panels.TrueForAll(panel => panel.Node.Position.X > At + 5f));

            Board.checkpointController.Rewind();
            Assert.Equal(standing, panels.Select(panel => panel.Node.Position));
        }
    }

    [Theory]
    [InlineData(-1f, true)]
    [InlineData(6f, false)]
    public void OnlyARiderCaughtInASearchlightSpringsItsTrapAndARewindClearsIt(float across, bool caught)
    {
        Enter(game, track => track.Searchlight(At, across, across + 2f));
        SetOff(game);
        game.RunUntil(() => Distance > At + 100f || !GameController.Running);
        Assert.Equal((caught, caught), (GameController.Is(GameState.Kill), game.Find<LevelStats>().LightsHittedTomb));

        Board.checkpointController.Rewind();
        Assert.Null(game.World.Scenes.Find<Laser>());
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void AConveyorDragsTheBoardTheWayItRuns(Side towards)
    {
        Enter(game, track => track.Conveyor(100f, 130f, towards));
        SetOff(game);
        game.RunUntil(() => Distance > 130f);

        Assert.InRange(Board.Node.LocalPosition.X * (int)towards, 2f, 7f);
    }

    [Fact]
    public void ASwitchDoorChangesSidesWithEachAttempt()
    {
        Enter(game, InTheWay["door"]);
        Node door = game.World.Scenes.Find("Door")!;
        int SideAtDeath()
        {
            RideToDeath();
            int side = MathF.Sign(door.LocalPosition.X);
            Board.checkpointController.Reset();
            return side;
        }

        Assert.Equal([-1, 1, -1], (int[])[SideAtDeath(), SideAtDeath(), SideAtDeath()]);
    }

    [Theory]
    [InlineData("chopper")]
    [InlineData("rain")]
    public void WhatFallsFromTheSkyFallsInGoodTimeAndAgainAfterARestart(string piece)
    {
        Enter(game, Others[piece]);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            HashSet<KillTrigger> seen = [];
            SetOff(game);
            while (Distance < At + 280f)
            {
                Board.FlickerPlayer();
                game.Step();
                foreach (KillTrigger fallen in game.World.Scenes.FindAll<KillTrigger>().Where(seen.Add))
                    Assert.True(fallen.Node.Position.X - Distance > BoostedNotice || fallen.Node.Position.X > At + 215f);
            }

            Assert.InRange(seen.Count, 3, 20);
            Board.checkpointController.Reset();
            game.Step();
            Assert.Empty(game.World.Scenes.FindAll<KillTrigger>());
        }
    }

    [Fact]
    public void FogAndLightChangeInTheirZonesAndARestartBringsTheLevelsOwnBack()
    {
        Enter(game, track =>
        {
            track.FogZone(100f, 700f, Color.Black, visibility: 120f);
            track.LightSwitch(200f, (Color.Black, Color.White));
        });
        WorldRendering air = game.World.Rendering;
        SetOff(game);
        var own = (air.FogColor, air.FogEnd, air.Sun!.Color, air.MainCamera!.BackgroundColor);

        game.RunUntil(() => Distance > 180f);
        Assert.Equal((true, Color.Black, 120f), (air.Fog, air.FogColor, air.FogEnd));
        game.RunUntil(() => Distance > 260f);
        Assert.Equal(own.Color.R * 0.36f, air.Sun.Color.R, 0.02f);

        Board.checkpointController.Reset();
        Assert.Equal(own, (air.FogColor, air.FogEnd, air.Sun.Color, air.MainCamera.BackgroundColor));
    }

    private float RideToDeath()
    {
        SetOff(game);
        game.RunUntil(() => !GameController.Running);
        return Distance;
    }
}
