/*
 * Checks the battery limits listed on the pause screen, and the lock-on gauge that appears only in
 * scenes with a target gate. The gauge is tested in a small scene built by GatedStretch and ridden
 * like a normal level.
 */
namespace Vontarelka.Tests;

public sealed class GoalsAndGaugeTests : RehearsalTests
{
    [Fact]
    public void ThePauseScreenListsTheBatteriesThatTheLampsAskForOnce()
    {
        Ride("Rivez20");
        Stage.Collect(5);
        Game.Press(Key.Escape);
        Game.Run(0.6f);

        Text[] limits = Game.Find<GoalsPanel>().scoreLimits;
        Assert.Equal(["12", "18", "27"], limits.Select(text => text.Value));
        Assert.Contains("5/30", OnScreen);
        // Assert.Subset takes the larger set first, so this demands that each limit is really
        // visible, not merely set on the panel.
        Assert.Subset(OnScreen.ToHashSet(), limits.Select(text => text.Value).ToHashSet());
    }

    [Theory]
    [InlineData(false, "Rivez20")]
    [InlineData(true, "Rivez27")]
    public void TheLockOnGaugeIsShownWhereThereIsAGateAndFillsWhileBothAreHeld(bool gates, string scene)
    {
        // The scene has to be registered before Ride loads it by name.
        if (gates)
            Game.Content.AddScene(scene, () => GatedStretch(scene));
        Ride(scene);
        JumpLoader? gauge = Game.World.Scenes.Find<JumpLoader>();
        Assert.Equal(gates, gauge is not null);
        if (gauge is null)
            return;

        Game.World.Input.SetKey(Key.Left, true);
        Game.World.Input.SetKey(Key.Right, true);
        Game.Run(0.5f);
        // Half a second fills about half the gauge, and releasing either key must empty it at
        // once, not let it drain.
        Assert.InRange(gauge.JumpIndicator.FillAmount, 0.4f, 0.6f);

        Game.World.Input.SetKey(Key.Left, false);
        Game.Run(0.1f);
        Assert.Equal(0f, gauge.JumpIndicator.FillAmount);
    }

    private static Node GatedStretch(string scene)
    {
        var level = new Level(scene, Dunes.Day);
        level.Track(t => t.Straight(900)).TargetGate(at: 700);
        return level.Build();
    }
}
