/*
 * Rides a level to a crash, a finish or the end screen, leaves it by one of the ways open to the
 * player, and checks lives, time scale, payouts and the board afterwards. The stage, the game and
 * helpers such as Ride and Ui are inherited from RehearsalTests. Changing a level or page takes
 * game time, so the tests run the game on before they look. Objects belong to the level that made
 * them, so a test that compares across a change keeps the old one in a local.
 */
namespace Vontarelka.Tests;

/// <summary>Whatever way a run is started, it starts as a fresh one; and nothing of a run outlives its level.</summary>
public sealed class RunStartTests : RehearsalTests
{
    private LifeController Lives => Game.Find<LifeController>();
    private float TimeScale => Game.World.Time.Scale;

    [Theory]
    [InlineData("next level")]
    [InlineData("map")]
    [InlineData("restart")]
    public void EveryRunStartsWithItsLivesRefilled(string way)
    {
        // Rivez21 must be open, since two of the three ways lead into it.
        Stage.Record("Rivez21").IsOpen = true;
        Ride("Rivez20");
        Stage.Crash();
        Game.RunUntil(() => RunState == GameState.Reverse);
        // The crash has cost a life, so the 2 at the end can only come from a refill.
        Assert.Equal(1, Lives.LifeCount);

        Stage.SetOff();
        Stage.CrossFinishLine();
        Stage.WaitFor(IngameMenuState.End);
        UIController ended = Ui;
        switch (way)
        {
            case "next level":
                ended.UIButtonNext();
                // Instance may still be the finished level's controller for a while, so the wait
                // asks for a different one that is already in its normal state.
                Game.RunUntil(() => UIController.Instance is { menuState: IngameMenuState.Normal } ui && ui != ended);
                break;
            case "map":
                Ui.UIButtonToMainMenu();
                Game.Run(2f);
                Stage.Enter("Rivez21");
                break;
            default:
                Ui.Reset();
                break;
        }

        Assert.Equal(2, Lives.LifeCount);
    }

    /// <summary>
    /// The crash takes one life: with three the player gets the Killed screen, with the last one
    /// GameOver.
    /// </summary>
    [Theory]
    [InlineData(3, IngameMenuState.Killed)]
    [InlineData(1, IngameMenuState.GameOver)]
    public void ADeathEndsSlowMotionAndTheLevelIsLeftAtFullSpeed(int lives, IngameMenuState screen)
    {
        Ride("Rivez20");
        Lives.LifeCount = lives;
        Game.Find<RivezController>().SetSlowMotion(true);
        Game.Run(0.5f);
        Assert.Equal(0.5f, TimeScale);

        Stage.Crash();
        Game.Step();
        Assert.Equal(1f, TimeScale);
        Stage.WaitFor(screen);
        Assert.Equal(1f, TimeScale);

        // The node is fetched before leaving, so that its destruction can be observed while the
        // level goes away.
        Node board = Game.Find<RivezController>().Node;
        Ui.UIButtonToMainMenu();
        Assert.Equal(1.8f, Game.RunUntil(() => board.IsDestroyed), 0.1f);
    }

    [Fact]
    public void SlowMotionRunsOutWhileTheBoardBrakesAfterTheFinish()
    {
        Ride("Rivez20");
        SplineWalker walker = Game.Find<SplineWalker>();
        // Slow motion is started late on the track and the line is crossed at once, so it is still
        // on, at 0.5, when the braking begins.
        Game.RunUntil(() => walker.TF > 0.72f);
        Game.Find<RivezController>().SetSlowMotion(true);
        Stage.CrossFinishLine();
        Assert.Equal(0.5f, TimeScale);

        Assert.InRange(Game.RunUntil(() => Ui.menuState == IngameMenuState.End), 3f, 5.5f);
    }

    [Fact]
    public void ALevelLeftInTheLockOnsSlowTimeLoadsTheNextAtFullSpeed()
    {
        Stage.Record("Rivez21").IsOpen = true;
        Ride("Rivez20");
        // The slow scale is set directly, without a lock-on. No step lies between the load and the
        // check, so LoadLevel itself has to restore full speed.
        Game.World.Time.Scale = 0.15f;
        Game.Find<SceneLoader>().LoadLevel("Rivez21");
        Assert.Equal(1f, TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoostRightAfterARestartFromTheFinishPaysAsInAFreshRun(bool fromEndScreen)
    {
        Ride("Rivez20");
        SplineWalker walker = Game.Find<SplineWalker>();
        Stage.CrossFinishLine();
        Game.Run(0.5f);
        // Without this wait the reset comes half a second after the line, before the end screen is
        // up; with it, the run has closed. Neither may leave any braking behind that would hold
        // the boost down.
        if (fromEndScreen)
            Stage.WaitFor(IngameMenuState.End);
        Ui.Reset();
        Stage.SetOff();

        // A fresh run eases off its start for two seconds.
        Game.Run(2.5f);
        walker.SetBoost(1f);
        Game.Run(0.3f);
        Assert.True(walker.Speed > walker.NormalSpeed + 3f, $"{walker.Speed} against {walker.NormalSpeed}");
    }

    /// <summary>
    /// The last two values are the gains the map should show at Rivez19 and at Rivez20; an empty
    /// one means that nothing is shown.
    /// </summary>
    [Theory]
    [InlineData("map", "+600", "")]
    [InlineData("next level", "+600", "")]
    [InlineData("next level, paid again", "+600", "+300")]
    public void WhatARunPaidWaitsUntilTheMapHasShownIt(string way, string first, string second)
    {
        Stage.Record("Rivez20").IsOpen = true;
        Ride("Rivez19");
        Stage.Collect(30);
        Stage.WaitFor(IngameMenuState.End);
        if (way != "map")
        {
            UIController ended = Ui;
            ended.UIButtonNext();
            Game.RunUntil(() => UIController.Instance is { menuState: IngameMenuState.Normal } ui && ui != ended);
            Stage.Run.SetItemCount(Rehearsal.Batteries);
            Game.Run(2f);
            Stage.SetOff();
            if (way.EndsWith("again", StringComparison.Ordinal))
                Stage.Collect(18);
            Stage.WaitFor(IngameMenuState.End);
        }

        Game.Run(7f);
        UIController.Instance!.UIButtonToMainMenu();
        Game.Run(4f);
        // The menu is up but the map has not been opened, so no gain may show yet. The gains must
        // still be waiting when the map opens, even after another level was played in between.
        Assert.Equal(("", ""), (Gain("Rivez19"), Gain("Rivez20")));

        Game.Find<MainController>().MenuItemClicked(MenuType.Map);
        Game.Run(0.5f);
        Assert.Equal((first, second), (Gain("Rivez19"), Gain("Rivez20")));

        // A hidden text counts as empty, whatever value it still holds.
        string Gain(string scene)
        {
            MapLevelSelector node = Game.Find<Map>().GetMapLevelSelector(scene)!;
            return node.scoreGainedText.Node.IsLive ? node.scoreGainedText.Value : "";
        }
    }

    [Fact]
    public void TwoPayoutsOfOneLevelShowOnTheMapAsWhatWasPaid()
    {
        GameStats stats = Game.Find<GameStats>();
        int before = stats.TotalBattery;
        Ride("Rivez19");
        // Only half the items are collected, which leaves the second run something more to earn.
        Stage.Collect(Rehearsal.Batteries / 2);
        Stage.WaitFor(IngameMenuState.End);
        // The payout needs time at the end screen before it can be read from TotalBattery.
        Game.Run(7f);
        int first = stats.TotalBattery - before;
        Ui.Reset();
        Stage.SetOff();
        Stage.Collect(Rehearsal.Batteries);
        Stage.WaitFor(IngameMenuState.End);
        Game.Run(7f);
        Assert.True(stats.TotalBattery - before > first, "The better run paid nothing more.");

        Ui.UIButtonToMainMenu();
        Game.Run(4f);
        Game.Find<MainController>().MenuItemClicked(MenuType.Map);
        Game.Run(0.5f);
        MapLevelSelector node = Game.Find<Map>().GetMapLevelSelector("Rivez19")!;
        // The map must add up both payouts. If the runs paid 300 and then 200, it shows +500 and
        // not just the last +200.
        Assert.Equal($"+{stats.TotalBattery - before}", node.scoreGainedText.Value);
    }

    [Fact]
    public void TheLevelThatIsLeftStaysFrozenInSightUntilTheCurtainCoversIt()
    {
        Stage.Record("Rivez20").IsOpen = true;
        Ride("Rivez19");
        Stage.Collect(30);
        Stage.WaitFor(IngameMenuState.End);
        Game.Run(7f);
        Camera curtain = Game.Find<GrayscaleEffect>().cam;
        Node board = Game.Find<RivezController>().Node;
        Vector3 boardAt = board.Position;
        List<string> endScreen = OnScreen;

        Click("NEXT LEVEL");
        // The level is already being left, so neither the restart key nor the RESTART button may
        // start a new run or move the board.
        Game.Press(Key.R);
        Text restart = Game.World.Scenes.FindAll<Text>().Single(text => text.Value == "RESTART");
        Game.Click(Game.World.Ui.Locate(restart)!.Value.OnScreen.Center);
        Assert.False(curtain.Covers);
        Assert.False(board.IsDestroyed);
        Assert.True(Vector3.Distance(boardAt, board.Position) < 0.01f);
        // Only texts that were there before are compared, so new ones may appear, but none of the
        // old may vanish or change order.
        Assert.Equal(endScreen, OnScreen.Where(endScreen.Contains));

        Game.RunUntil(() => curtain.Covers);
        Assert.False(board.IsDestroyed);
        // The board must still exist at the moment the curtain covers it, and be gone within 0.6
        // seconds after that.
        Assert.InRange(Game.RunUntil(() => board.IsDestroyed), 0f, 0.6f);
    }
}
