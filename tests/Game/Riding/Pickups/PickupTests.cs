/*
 * Rides through pickups on a straight level and checks what they give and what a rewind, a restart
 * or a relaunch makes of them. Make builds a pickup for a type, and FateOf reads back from its
 * node whether it can be taken, has been taken or is destroyed. Order matters in these tests: a
 * rewind comes before the restart, so the state after the restart includes what the rewind did.
 */
using static Vontarelka.Game.Riding.Collectable;

namespace Vontarelka.Tests;

public sealed class PickupTests
{
    /// <summary>
    /// Back means shown and ready to be taken, Taken means still there but hidden, and Removed
    /// means the node is destroyed.
    /// </summary>
    private enum Fate { Back, Taken, Removed }

    /// <summary>
    /// Each text gives the taken pickup first and the missed one second. A taken bolt stays taken
    /// after a rewind and is removed by a restart, while the missed one remains; a missed letter is
    /// gone after the rewind.
    /// </summary>
    [Theory]
    [InlineData(CollectableType.Normal, "Back Back", "Back Back")]
    [InlineData(CollectableType.Heart, "Back Back", "Back Back")]
    [InlineData(CollectableType.Boost, "Taken Back", "Back Back")]
    [InlineData(CollectableType.SlowMotion, "Taken Back", "Back Back")]
    [InlineData(CollectableType.SuperCollectable, "Taken Back", "Back Back")]
    [InlineData(CollectableType.Letter, "Taken Removed", "Removed Removed")]
    [InlineData(CollectableType.Bolt, "Taken Back", "Removed Back")]
    [InlineData(CollectableType.GhostCoin, "Removed Removed", "Removed Removed")]
    public void ATakenAndAMissedPickupMeetTheirFates(CollectableType type, string afterRewind, string afterRestart)
    {
        Node taken = Make(type), missed = Make(type);
        using var run = TestRide.Straight(track =>
        {
            track.Pickup(taken, at: 40);
            // Seven to the side is out of reach of a rider who does not steer, so this one is
            // missed.
            track.Pickup(missed, at: 40, across: 7);
        });
        run.RideOn(60);
        Assert.Equal("Taken Back", Fates());

        run.Rewind();
        Assert.Equal(afterRewind, Fates());
        run.Restart();
        Assert.Equal(afterRestart, Fates());

        string Fates() => $"{FateOf(taken)} {FateOf(missed)}";
    }

    [Fact]
    public void BatteriesCountRiseInPitchAndCanBeTakenAgainAfterARewind()
    {
        using var run = TestRide.Straight(track => track.Batteries(from: 40, count: 3));
        run.RideOn(70);
        Assert.Equal((3, 3), (run.Collected, run.Game.Find<LevelStats>().CollectablesMax()));
        // The pitch rises by 0.1 with each battery taken in a row.
        Assert.Equal([1f, 1.1f, 1.2f], run.Game.World.Scenes.FindAll<Collectable>()
            .Select(b => b.Node.Require<AudioSource>().Pitch));

        run.Rewind();
        run.RideOn(70);
        Assert.Equal(3, run.Collected);
    }

    [Fact]
    public void HeartsBoostsAndSlowMotionTakeEffect()
    {
        using var run = TestRide.Straight(track =>
        {
            track.Pickup(Pickups.Heart(), at: 40);
            track.Pickup(Pickups.Boost(), at: 60);
            track.Pickup(Pickups.SlowMotion(), at: 100, up: 6);
        });
        int lives = run.Game.Find<LifeController>().LifeCount;
        run.RideOn(90);
        Assert.Equal(lives + 1, run.Game.Find<LifeController>().LifeCount);
        Assert.True(run.Board.walker.Boosting);
        Assert.NotNull(run.Rider.Node.GetInChildren<BoostEffect>());

        run.RideOn(120);
        Assert.Equal(0.5f, run.Game.World.Time.Scale);
        run.RideOn(330);
        Assert.Null(run.Game.World.Scenes.Find<BoostEffect>());
    }

    [Fact]
    public void ABoltIsPaidOnceForGoodEvenIfTheProcessIsKilled()
    {
        using var run = TestRide.Straight(track => track.Pickup(Pickups.Bolt(25), at: 40));
        int batteries = run.Game.Find<GameStats>().TotalBattery;
        run.RideOn(50);

        // The total is read from the relaunched game, so the 25 must have been stored before the
        // process ended. The missing collectable shows that the bolt can't be paid twice.
        run.Game.Relaunch(TestRide.Normal, killed: true);
        run.Game.Run(1);
        Assert.Equal(batteries + 25, run.Game.Find<GameStats>().TotalBattery);
        Assert.Null(run.Game.World.Scenes.Find<Collectable>());
    }

    [Theory]
    [InlineData(TestRide.Normal, 0)]
    [InlineData(TestRide.Challenge, 1)]
    public void ARidersMagnetPullsOnlyInChallenges(string scene, int collected)
    {
        using var run = TestRide.Straight(track => track.Batteries(from: 60, count: 1, across: 4), scene);
        // The magnet is set in both scenes, so only the kind of scene can explain the difference.
        // The battery lies 4 to the side, where the unsteered ride misses it without a pull.
        run.Game.Find<TrickController>().ChallengeCharacter = new CharacterUpgrade { Magnet = 3 };
        run.RideOn(80);
        Assert.Equal(collected, run.Collected);
    }

    [Fact]
    public void ThrownCoinsSurviveARewindButNotARestart()
    {
        var thrower = new ThrowCoins { coin1 = Pickups.Battery() };
        using var run = TestRide.Straight(track =>
        {
            track.Batteries(from: 40, count: 2);
            track.Node.Add(thrower);
        });
        run.RideOn(60);
        // Two batteries were collected, and two coins are thrown.
        Assert.Equal(2, thrower.Throw(debug: false));
        run.Game.Run(1);

        run.Rewind();
        Assert.Equal(2, Thrown());
        run.Restart();
        Assert.Equal(0, Thrown());

        int Thrown() => run.Game.World.Scenes.FindAll<Collectable>()
            .Count(coin => coin is { DroppedOnCrash: true, StopUpdate: false });
    }

    /// <summary>
    /// The last arm catches whatever is not listed, so a new type without an arm of its own would
    /// be tested as a ghost coin.
    /// </summary>
    private static Node Make(CollectableType type) => type switch
    {
        CollectableType.Normal => Pickups.Battery(),
        CollectableType.Heart => Pickups.Heart(),
        CollectableType.Boost => Pickups.Boost(),
        CollectableType.SlowMotion => Pickups.SlowMotion(),
        CollectableType.SuperCollectable => Pickups.Super(),
        CollectableType.Letter => Pickups.Letter(RivezLetter.V),
        CollectableType.Bolt => Pickups.Bolt(),
        _ => Pickups.GhostCoin(),
    };

    private static Fate FateOf(Node pickup)
    {
        if (pickup.IsDestroyed)
            return Fate.Removed;

        Node model = pickup.Require<PickupLook>().colletableVisual;
        // A model that is drawn but scaled down counts as taken. The collider must agree, or a
        // pickup could be visible and untakable, or hidden and still takable.
        bool seen = model.Require<MeshRenderer>().IsRunning && model.Scale == Vector3.One;
        Assert.Equal(seen, pickup.Require<Collider>().Enabled);
        return seen ? Fate.Back : Fate.Taken;
    }
}
