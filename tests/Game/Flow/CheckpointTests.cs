/*
 * Rides small made-up tracks to a death or the finish and checks what the game restores
 * afterwards: place, items, camera and saved record. Dying builds the common track and returns at
 * the moment of the kill; the tests then wait for the state to pass through Reverse to Start, or
 * call the checkpoint controller themselves. A Witness in the level records how its reset was
 * called.
 */
namespace Vontarelka.Tests;

public sealed class CheckpointTests
{
    /// <summary>
    /// Two batteries lie before the usual checkpoints and three after them, with an obstacle at 300
    /// to end the ride. The caller owns the ride and must dispose of it.
    /// </summary>
    private static TestRide Dying(params float[] checkpoints)
    {
        TestRide ride = new TestRide(t => t.Straight(60).Hill(8, 200).Straight(300), track =>
        {
            track.Batteries(from: 50, count: 2);
            track.Batteries(from: 250, count: 3);
            foreach (float at in checkpoints)
                track.Checkpoint(at);
            track.Obstacle(at: 300, 0);
            track.Level.Root.Add(new Witness());
        }).Go();
        ride.Game.RunUntil(() => ride.State == GameState.Kill);
        return ride;
    }

    /// <summary>
    /// Without checkpoints the rider returns to 0 with no items, and the objects are told it is no
    /// rewind. With checkpoints at 100 and 200 he returns to 200 and keeps the 2 items collected
    /// before it.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 0f, 0, false)]
    [InlineData(new[] { 100f, 200f }, 200f, 2, true)]
    public void ADeathCostsALifeAndRewindsToTheNewestCheckpoint(float[] checkpoints, float at, int items, bool isRewind)
    {
        using TestRide ride = Dying(checkpoints);
        LevelStats stats = ride.Game.Find<LevelStats>();
        Assert.Equal(5, stats.CollectebleCollectCount);
        Assert.Equal(1, ride.Game.Find<LifeController>().LifeCount);

        // Nothing is pressed here, so the wait after a death has to end by itself.
        ride.Game.RunUntil(() => ride.State == GameState.Reverse, timeout: 2.2f);
        ride.Game.RunUntil(() => ride.State == GameState.Start, timeout: 2.1f);
        Assert.Equal(at, ride.At, 4f);
        Assert.Equal(items, stats.CollectebleCollectCount);
        Assert.Equal([isRewind], ride.Game.Find<Witness>().Resets);
        Assert.Equal(ride.Walker.Node.Position.X, ride.Game.Find<CameraFollowAnimation>().Node.Position.X, 0.02f);

        ride.Go().RideTo(290);
        // Items lost in the rewind can be collected again: 2 kept and 3 more from 200, or all 5
        // from the start.
        Assert.Equal(5, stats.CollectebleCollectCount);
    }

    [Fact]
    public void OnlyAFreshPressCutsTheWaitShort()
    {
        using TestRide ride = new TestRide(t => t.Straight(300), track => track.Obstacle(at: 80, 0)).Go();
        // Both sides are held through the death and then let go; neither the holding nor the
        // release may end the wait.
        ride.Hold(left: true, right: true);
        ride.Game.RunUntil(() => ride.State == GameState.Kill);
        ride.Game.Run(1f);
        ride.Hold();
        ride.Game.Run(0.2f);
        Assert.Equal(GameState.Kill, ride.State);

        ride.Game.Press(Key.Left);
        Assert.Equal(GameState.Reverse, ride.State);
    }

    [Fact]
    public void ASecondRewindGoesOneCheckpointFurtherBackAndARestartToTheStart()
    {
        using TestRide ride = Dying(100, 200);
        ride.Game.RunUntil(() => ride.State == GameState.Start);
        // The rewind after the death went to 200, the newest checkpoint, so this one goes on to
        // 100.
        ride.Board.checkpointController.Rewind();
        Assert.Equal(100f, ride.At, 4f);

        ride.Board.checkpointController.Reset();
        ride.Game.Step();
        Assert.Equal((GameState.Start, 0f), (ride.State, ride.At));
        Assert.Equal(0, ride.Game.Find<LevelStats>().CollectebleCollectCount);
        // One entry for the rewind after the death, one for the second rewind, and false for the
        // restart.
        Assert.Equal([true, true, false], ride.Game.Find<Witness>().Resets);
    }

    [Fact]
    public void ARewindBringsBackTheCameraPoseOfTheCheckpoint()
    {
        using TestRide ride = new TestRide(t => t.Straight(500), track =>
        {
            // The checkpoint lies between the two camera changes, so the pose at the death differs
            // from the one to be brought back.
            track.CameraChange(at: 40, Zones.Overlook, speed: 1f);
            track.Checkpoint(at: 120);
            track.CameraChange(at: 160, Zones.Rush, speed: 1f);
            track.Obstacle(at: 250, 0);
        }).Go();
        Camera camera = ride.Game.Find<CameraFollowAnimation>().mainCam;
        ride.Game.RunUntil(() => ride.State == GameState.Kill);
        Assert.Equal(Zones.Rush.FieldOfView, camera.FieldOfView);

        ride.Game.RunUntil(() => ride.State == GameState.Start);
        Assert.Equal(Zones.Overlook.FieldOfView, camera.FieldOfView, 0.01f);
        Assert.Equal(Zones.Overlook.Position.Y, camera.Node.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void PastTheFinishTheBoardStopsAndTheRecordOutlivesAKilledProcess()
    {
        using TestRide ride = new TestRide(t => t.Straight(300), track => track.Batteries(from: 50, count: 4)).Go();
        ride.Game.RunUntil(() => ride.State == GameState.Ending);
        ride.Game.Run(1.1f);
        // Exactly zero, so the board may not still be rolling out.
        Assert.Equal(0f, ride.Walker.Speed);

        ride.Game.Relaunch("MenuMain", killed: true);
        // The record is the four batteries, read by a relaunched game and therefore from storage.
        Assert.Equal(4f, ride.Game.Find<SceneLoader>().GetSceneDetails(TestRide.Normal)?.Storage.HighScore);
    }

    private sealed class Witness : ResetObject
    {
        public List<bool> Resets { get; } = [];

        public override void Reset(bool isRewind) => Resets.Add(isRewind);
    }
}
