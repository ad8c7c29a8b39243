/*
 * Checks what a finished or crashed run pays and how the end screen presents it, for normal
 * levels, bosses and challenges. A test usually sets an older record, plays through the Stage
 * helper, and waits for the End menu state. Earned then reads the payout from the stored total,
 * while WatchTheGauge lets the animation finish so that the displayed figures can be compared with
 * it. Other tests cover quitting, skipping, moving on to the next level and the rolling digit
 * wheels.
 */
namespace Vontarelka.Tests;

public sealed class EndScreenTests : RehearsalTests
{
    /// <summary>
    /// This equals the payout only as long as a test neither spends batteries nor sets the total
    /// itself.
    /// </summary>
    private int Earned => Stats.TotalBattery - GameStats.StartingBattery;

    /// <summary>
    /// Limits pay 100, 200 and 300 in turn, and only when first reached. An old best of 12 has
    /// already claimed the first, so collecting 28 pays 200 + 300 = 500. With an old best of 30,
    /// collecting 20 pays nothing, yet all three lamps light because they follow the best result.
    /// </summary>
    [Theory]
    [InlineData(12, 28, 500, 3, false)]
    [InlineData(0, 12, 100, 1, true)]
    [InlineData(0, 11, 0, 0, false)]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(0, 30, 600, 3, true)]
    [InlineData(30, 20, 0, 3, false)]
    public void ANormalLevelPaysForLimitsNewlyReached(int oldBest, int collected, int paid, int lamps, bool unlocks)
    {
        Stage.Record("Rivez19").HighScore = oldBest;
        Finish(collected);

        // The payout is already in the total before the gauge has run, so the animation only
        // displays it.
        Assert.Equal((paid, unlocks), (Earned, Game.Find<Main>().UnlockLevel));
        BatteryEndScreen screen = WatchTheGauge();
        Assert.Equal((paid, lamps), (screen.BatteryRollers.Reading, screen.Lamps.Count(lamp => lamp.onLamp.Active)));
        Assert.Equal(collected / 30f, screen.CollectedBar.FillAmount, 0.001f);
        Assert.Equal(Math.Max(oldBest, collected) == 30, OnScreen.Contains("PERFECT!"));
        Assert.Equal(lamps > 0 ? "CONTINUE" : "RESTART", Focus);
    }

    /// <summary>
    /// The runs of 5000 and 7000 both light three lamps, but the first pays 200 less because the
    /// older best of 2000 had already covered that part.
    /// </summary>
    [Theory]
    [InlineData("Endless5", 2000, 5000, 1200, 3, "PASSED")]
    [InlineData("Endless5", 0, 1499.9f, 0, 0, null)]
    [InlineData("Endless9", 0, 1000, 200, 1, "STAGE UNLOCKED")]
    [InlineData("Endless5", 0, 7000, 1400, 3, "STAGE UNLOCKED")]
    public void ABossPaysByDistance(string scene, float oldBest, float distance, int paid, int lamps, string? tag)
    {
        Stage.Record(scene).BestDistance = oldBest;
        Ride(scene);
        Stage.CrashAt(distance);
        Stage.WaitFor(IngameMenuState.End);

        // Even at top speed the gauge must not step past a limit that was only just reached.
        Game.World.Input.SetKey(Key.Enter, true);
        var screen = (EndScreenEndlessAparaattus)WatchTheGauge();
        Assert.Equal((paid, paid), (Earned, screen.BatteryRollers.Reading));
        Assert.Equal(lamps, screen.Lamps.Count(lamp => lamp.onLamp.Active));
        Assert.Equal(tag, OnScreen.Find(text => text is "PASSED" or "STAGE UNLOCKED"));
        Assert.Equal(distance > 6000, screen.DistanceCounter.Color == screen.MaxedColor);
    }

    /// <summary>
    /// Bolts grow with the square of the items: 6 items at a factor of 5 give 5 * 36 = 180, and a
    /// full 30 give 4500 plus the promised bonus of 3000. A crashAt of 0 stands for a run that is
    /// not crashed and so passes.
    /// </summary>
    [Theory]
    [InlineData("Challenge1", 30, 0, 5 * 900 + 3000)]
    [InlineData("Challenge1", 6, 10, 5 * 36)]
    [InlineData("Challenge3", 4, 10, 20 * 16)]
    [InlineData("Challenge2", 0, 1000, 900)]
    public void AChallengePaysBoltsAndTheBonusThatItPromised(string scene, int items, float crashAt, int bolts)
    {
        Stage.Record(scene).CasetteState = 2;
        Stage.Enter(scene);
        Assert.Superset(new HashSet<string> { "LVL 3", "3000" }, OnScreen.ToHashSet());

        Stage.SetOff();
        Stage.Collect(items);
        bool passes = crashAt == 0;
        if (!passes)
            Stage.CrashAt(crashAt);
        Game.Run(4f);

        Assert.Equal(bolts, Stats.ChallengeMoney);
        Assert.Equal($"{bolts}", Game.Find<ChallengeScreenAparaattus>().BoltsCollected.Value);
        Assert.Equal((passes, !passes), (OnScreen.Contains("PASSED"), OnScreen.Contains("RESTART")));
    }

    [Fact]
    public void HoldingTheButtonHurriesTheGaugeAndAPressMeantForItLeavesNothing()
    {
        Finish(30);
        EndScreen screen = Game.Find<EndScreen>();
        Assert.Equal(1 + 4.2f, Game.RunUntil(() => screen.State == ApparatusState.Done), 0.3f);

        Click("RESTART");
        Stage.SetOff();
        Stage.Collect(30);
        Stage.WaitFor(IngameMenuState.End);
        Game.Press(Key.Enter);
        Game.World.Input.SetKey(Key.Enter, true);
        Assert.InRange(Game.RunUntil(() => screen.State == ApparatusState.Done), 1f, 2f);
        Game.Run(1f);
        // The second finish adds nothing to the 600 of the first, as its limits were already
        // claimed, and the early press has not left the screen.
        Assert.Equal((IngameMenuState.End, 600), (Ui.menuState, Earned));
    }

    [Theory]
    [InlineData(GameState.Ending, false)]
    [InlineData(GameState.End, true)]
    public void ThePayoutSurvivesARestartKeyAndAnyEndOfTheProcess(GameState quitIn, bool killed)
    {
        Ride("Rivez19");
        Stage.Collect(18);
        Stage.CrossFinishLine();
        Game.Press(Key.R);
        Assert.Equal(GameState.Ending, RunState);
        if (quitIn == GameState.End)
            Stage.WaitFor(IngameMenuState.End);

        // In the Ending case the process goes before the results have opened, so the payout must
        // not depend on reaching that screen.
        Game.Relaunch(Main.MainScene, killed);
        Game.Run(0.3f);

        Assert.Equal((300, 18f), (Earned, Stage.Record("Rivez19").HighScore));
    }

    [Fact]
    public void ResultsComeAfterThreeSecondsOrAPressAndLeadStraightToAnOpenLevel()
    {
        Stage.Record("Rivez20").IsOpen = true;
        Ride("Rivez19");
        Stage.CrossFinishLine();
        Assert.Equal(1f, Game.RunUntil(() => OnScreen.Contains("PRESS FOR RESULTS")), 0.3f);
        Assert.Equal(1.8f, Game.RunUntil(() => Ui.menuState == IngameMenuState.End), 0.3f);

        Click("NEXT LEVEL");
        // The pattern is false for a null Instance as well, so the wait also covers the time in
        // which no controller exists during the scene change.
        Game.RunUntil(() => UIController.Instance is { menuState: IngameMenuState.Normal });
        Game.Run(2f);
        Stage.SetOff();
        Game.RunUntil(() => OnScreen.Contains("PRESS FOR RESULTS"));
        Game.Press(Key.Enter);
        Game.Run(0.3f);
        Assert.Contains("DRY WASH", OnScreen);
    }

    [Theory]
    [InlineData(1002, 998, 998)]
    [InlineData(5, 12345, 12345)]
    [InlineData(99990, 123456, 99999)]
    [InlineData(300, 0, 0)]
    public void TheBatteryWheelsRollToTheTotalEvenIfItChangesOnTheWay(int from, int to, int shown)
    {
        Stats.TotalBattery = from;
        DigitRollers wheels = Game.World.Scenes.Root.AddCanvas("Test").Box(0, 0, 260, 60).BatteryTotal().BatteryRollers;
        Game.Step();
        Assert.Equal(from, wheels.Reading);

        // A first change starts the wheels rolling, and the second replaces its target half a
        // second later, so they must settle on the newer total. Above 99999 the reading stays at
        // that limit.
        Stats.TotalBattery = from + 7;
        Game.Run(0.5f);
        Stats.TotalBattery = to;
        Game.Run(1.7f);

        Assert.Equal(shown, wheels.Reading);
    }

    private void Finish(int collected)
    {
        Ride("Rivez19");
        Stage.Collect(collected);
        Stage.WaitFor(IngameMenuState.End);
    }

    private BatteryEndScreen WatchTheGauge()
    {
        // An unhurried gauge is done a little over 5 seconds after the screen opens, so 7 seconds
        // leaves it settled.
        Game.Run(7f);
        return Game.Find<BatteryEndScreen>();
    }
}
