/*
 * Checks that a heart ripens by the clock and not by time played, through a kill and through stays
 * in the background. Each test powers a building by PoweredGenerator, moves the clock and then
 * reads HasHeart.
 */
namespace Vontarelka.Tests;

public sealed class HeartGeneratorTests : IDisposable
{
    private readonly OpenMenu menu = new();

    public void Dispose() => menu.Dispose();

    [Fact]
    public void AHeartGrowsInRealTimeFromWhenTheBuildingIsPoweredEvenIfTheGameIsKilled()
    {
        MapLifeGenerator generator = PoweredGenerator();
        // The clock moves without the game running. A heart takes three minutes: 170 seconds are
        // too few, and the 10 after the relaunch complete them, so the start time must have
        // survived the kill.
        menu.Game.Clock.Advance(TimeSpan.FromSeconds(170));
        menu.Relaunch(killed: true);
        generator = PoweredGenerator();
        Assert.False(generator.HasHeart);

        menu.Game.Run(10);
        Assert.True(generator.HasHeart);
        generator.CollectLife();
        menu.Game.Run(1);

        Assert.False(generator.HasHeart);
        Assert.Equal((3, 1), (GameDataController.Load(LifeController.LIFE_COUNT, 0), menu.Stats.RegenLifesCollected));
    }

    [Fact]
    public void APeriodThatEndsAtTenLivesIsLost()
    {
        MapLifeGenerator generator = PoweredGenerator();
        LifeController lives = menu.Game.Find<LifeController>();
        lives.LifeCount = 10;
        // Four minutes would have brought a heart, but ten lives leave no room. It is not handed
        // out later: two minutes after the return there is none, and after four there is.
        ComeBackAfter(minutes: 4);
        lives.LifeCount = 9;
        ComeBackAfter(minutes: 2);
        Assert.False(generator.HasHeart);

        ComeBackAfter(minutes: 2);
        Assert.True(generator.HasHeart);
    }

    private void ComeBackAfter(int minutes)
    {
        // The clock must move between the two calls, so that the game meets the elapsed time on
        // its return.
        menu.Game.World.SetBackground(true);
        menu.Game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        menu.Game.World.SetBackground(false);
    }

    private MapLifeGenerator PoweredGenerator()
    {
        var building = new Node("Bakery");
        MapLifeGenerator generator = building.Add(new MapLifeGenerator
        {
            HeartItem = building.AddChild("Heart").Hidden(),
            HeartDoor = building.Animate(
                AnimationClip.Rest(MapLifeGenerator.DoorShutState), AnimationClip.Rest(MapLifeGenerator.DoorOpenState)),
            HeartGeneratedSound = building.Add(new AudioSource()),
            HeartActivateSound = building.Add(new AudioSource()),
        });
        menu.Game.Add(building);
        generator.EnableLifeGenerator();
        // The generator gets one step after being enabled, before a test reads it.
        menu.Game.Step();
        return generator;
    }
}
