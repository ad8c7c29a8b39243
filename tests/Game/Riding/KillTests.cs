/*
 * Rides straight levels into kill volumes and breakable things to check when a run ends and what
 * it leaves behind. Hazards are placed by distance along the track, and the place where the board
 * stops shows which of them took effect. One test skips the ride and asks the debris effect
 * directly which set a roll gives.
 */
using static Vontarelka.Game.Riding.KillTrigger;

namespace Vontarelka.Tests;

public sealed class KillTests
{
    /// <summary>
    /// With two hit lives, the volume at 40 takes the first, 60 falls within the grace that
    /// follows, 140 takes the second and 240 kills. ChallengeKill ignores the lives and ends the
    /// run at 40.
    /// </summary>
    [Theory]
    [InlineData(SpecialKillType.None, 240, 0)]
    [InlineData(SpecialKillType.Worm, 240, 1)]
    [InlineData(SpecialKillType.ChallengeKill, 40, 0)]
    public void TwoHitLivesEachBuyATimeOfGrace(SpecialKillType kind, float diesAt, int wormFood)
    {
        using var run = TestRide.Straight(
            track => Array.ForEach([40f, 60f, 140f, 240f], at => track.Volume("Kill", at)
                .Add(new KillTrigger { KillType = kind })),
            TestRide.Challenge);
        run.Game.Find<UIController>().challengeHits.SetHitLifes(2);
        run.RideOn(300);

        Assert.Equal(GameState.End, GameController.Instance?.State);
        Assert.InRange(run.Board.Node.Position.X, diesAt - 5, diesAt + 2);
        Assert.Equal(wormFood, run.Game.Find<LevelStats>().WormFood);
    }

    [Fact]
    public void ADeathLeavesDebrisThatClearsItselfAndADisarmedVolumeIsHarmless()
    {
        KillTrigger disarmed = new();
        using var run = TestRide.Straight(track =>
        {
            track.Volume("Disarmed", at: 30).Add(disarmed);
            track.Obstacle(at: 60, 0);
        });
        disarmed.IsEnabled = false;
        run.RideOn(100);
        Assert.InRange(run.Board.Node.Position.X, 50, 60);
        Assert.False(run.Rider.animator.IsRunning);

        Node piece = run.Game.Find<KillEffectRandomizer>().Node.RequireInChildren<RigidBody>().Node;
        // The debris must still lie near the ground after 4.8 seconds and be gone 1.3 seconds
        // later, so its lifetime is held between 4.8 and 6.1.
        run.Game.Run(4.8f);
        Assert.InRange(piece.Position.Y, -3, 2);
        Assert.True(run.Rider.animator.IsRunning);
        run.Game.Run(1.3f);
        Assert.True(piece.IsDestroyed);
    }

    [Theory]
    [InlineData(0.5f, "Wreckage")]
    [InlineData(0.51f, "Hardware")]
    [InlineData(0.65f, "Post")]
    [InlineData(0.8f, "Doughnuts")]
    [InlineData(0.97f, "Stars")]
    [InlineData(0.98f, "Ducklings")]
    public void TheRollPicksTheDebris(float roll, string set) => Assert.Equal(
        set, ((Node)GameContent.CreateLibrary().BuildResource("KillEffect")).Require<KillEffectRandomizer>()
            .SetFor(roll).Name);

    [Fact]
    public void WhatIsBrokenOrFallenStaysSoAfterARewindAndTheDuckIsFound()
    {
        Node stack = Breakables.FallingStack(Color.White);
        using var run = TestRide.Straight(track =>
        {
            track.Place(Breakables.Crate(), at: 40);
            track.Place(stack, at: 110, across: -10);
            track.Place(HiddenDuck.Build(), at: 90, across: 5);
        });
        run.RideOn(30);
        Assert.False(run.Game.Find<GameStats>().Ducky);
        run.RideOn(180);
        Assert.Equal((1, 1), (run.Collected, run.Game.Find<GameStats>().BreakStuff));
        Assert.True(run.Game.Find<GameStats>().Ducky);

        run.Rewind();
        run.RideOn(60);
        // The ride passes the crate's place at 40 again, so a crate made whole by the rewind would
        // be collected a second time.
        Assert.Equal(0, run.Collected);
        Assert.True(stack.GetAllInChildren<RigidBody>()[^1].Node.Position.Y < 3);
    }
}
