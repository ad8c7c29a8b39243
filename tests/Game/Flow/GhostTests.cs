/*
 * Checks the ghost that rides ahead and drops items and bombs: that recordings fit their levels,
 * that it behaves on a ride, and that damaged files are ignored. One recording is made on first
 * use, on a track laid out by Marks, and shared by the tests. Haunted builds the same track again
 * and registers the recording's bytes as the level's ghost file, so both must use the same marks,
 * scene and length. The shipped ghosts are checked against their own levels instead.
 */
namespace Vontarelka.Tests;

public sealed class GhostTests
{
    private const string Scene = TestRide.Haunted;

    /// <summary>
    /// Made once, when a test first asks for it; the game that made it is disposed of straight
    /// away.
    /// </summary>
    private static readonly Lazy<GhostRecording> Recording = new(() =>
    {
        using HeadlessGame game = TestRide.NewGame(course => course.Straight(400), Marks, Scene);
        return GhostRecorder.Record(game, new SceneDetails { SceneName = Scene, GhostFile = Scene })!;
    });

    [Fact]
    public void EveryShippedGhostStillFitsItsLevel()
    {
        foreach (SceneDetails level in Catalogue.Loader().Scenes.Where(level => level.GhostFile != ""))
        {
            using var game = new HeadlessGame();
            Ride.Enter(game, level.SceneName);
            GhostRecording? recording = GhostRecording.Read(
                game.World.Resources.Load<byte[]>(GhostRecording.Folder + level.GhostFile));
            // An unreadable recording is reported as a misfit too, so the failure message names
            // its level in either case.
            List<string> misfits = recording is null ? ["it is damaged"] : GhostFitting.Misfits(game, recording);
            Assert.True(misfits.Count == 0, $"Run record-ghosts. {level.SceneName}: {string.Join("; ", misfits)}");
        }
    }

    [Fact]
    public void TheGhostsItemCountIsSavedWithTheRecordAsTheGhostLoads()
    {
        SceneDetails level = Catalogue.Loader().Scenes.First(level => level.GhostFile != "");
        using var game = new HeadlessGame();
        Ride.Enter(game, level.SceneName);
        // The level is only entered, never ridden, so the count found after the relaunch must have
        // been saved on loading.
        int dropped = game.Find<LevelStats>().CollectablesMax();

        game.Relaunch(Main.MainScene);
        game.Step();

        Assert.Equal(dropped, game.Find<SceneLoader>().GetSceneDetails(level.SceneName)!.Storage.GhostState);
    }

    [Fact]
    public void ARecordingFitsItsOwnLevelAndNoOther()
    {
        // The first ride ends before the changed one is built.
        using (TestRide same = Haunted())
            Assert.Empty(GhostFitting.Misfits(same.Game, Recording.Value));

        // The items at 100 now lie to one side, and the track is 50 longer than the recording's
        // 400, which gives the two misfits below.
        using var changed = TestRide.Straight(track => track.GhostItems(from: 100, count: 7, across: -6), Scene,
            length: 450);
        List<string> misfits = GhostFitting.Misfits(changed.Game, Recording.Value);
        Assert.Contains("it drops nothing on the mark at 100", misfits);
        Assert.Contains("it does not end at the finish", misfits);
    }

    [Fact]
    public void TheGhostLeadsDropsOnItsMarksAndLeavesByTheTeleport()
    {
        using TestRide run = Haunted();
        Node ghost = run.Game.Find<Ghost>().GhostObj!;
        // Two groups of three.
        Assert.Equal(6, run.Game.Find<LevelStats>().CollectablesMax());

        run.RideOn(85);
        Assert.InRange(ghost.Position.X - run.Board.Node.Position.X, 24, 40);
        Assert.InRange(run.Game.Find<Collectable>().Node.Position.X, 98, 112);

        RideResult result = new Ride(run.Game, new Pilot(run.Game.World, PilotKind.Expert)).Finish();
        Assert.Equal((6, 0), (result.Collected, result.Deaths));
        Assert.True(ghost.LocalScale.X < 0.05f);
    }

    [Fact]
    public void ItsBombKillsAndARewindBringsItNearWithItsDropsToComeAgain()
    {
        using TestRide run = Haunted();
        Ghost ghost = run.Game.Find<Ghost>();
        // Asks for more than the ride can reach: the bomb at 300 stops it on the way.
        run.RideOn(400);
        Assert.Equal(GameState.Kill, GameController.Instance?.State);
        Assert.InRange(run.Board.Node.Position.X, 290, 305);

        run.Rewind();
        // Dropped items are cleared by the rewind; the ghost has to drop them anew before they can
        // be collected.
        Assert.Empty(run.Game.World.Scenes.FindAll<Collectable>());
        Assert.InRange(Vector3.Distance(ghost.GhostObj!.Position, run.Board.Node.Position), 18, 24.5f);
        run.RideOn(125);
        // The first group of three, dropped a second time.
        Assert.Equal(3, run.Collected);

        run.Restart();
        // The shorter lead after a rewind must not last beyond a restart.
        Assert.Equal(Ghost.DefaultLead, ghost.startAhead);
    }

    [Fact]
    public void ADamagedFileCountsAsMissing()
    {
        byte[] file = Recording.Value.ToFile();
        Assert.Equal(Recording.Value.Frames, GhostRecording.Read(file)?.Frames);

        // One flipped bit in the middle has to be enough for the file to be refused.
        file[file.Length / 2] ^= 1;
        using TestRide run = Haunted(file);
        run.RideOn(120);
        // Assert.False also fails on null, so the ghost object must exist and be inactive.
        Assert.False(run.Game.Find<Ghost>().GhostObj?.Active);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(6f, false)]
    public void AWireBombKillsWhoeverTripsItEveryTime(float across, bool kills)
    {
        // The wire is 5 wide: a bomb in the rider's path kills him, one set 6 aside does not.
        using var run = TestRide.Straight(track => track.Pickup(Bombs.WireBomb(width: 5), at: 60, across));
        // The second round shows that a rewind makes the bomb ready again.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            run.RideOn(100);
            Assert.Equal(kills, GameController.Is(GameState.Kill));
            run.Rewind();
        }
    }

    /// <summary>
    /// Shared by the recording and the rides, since a ghost fits only a level with the marks it was
    /// recorded on.
    /// </summary>
    private static void Marks(Track track)
    {
        track.Checkpoint(at: 50);
        track.GhostItems(from: 100, count: 3);
        track.GhostItems(from: 180, count: 3, across: 5);
        track.GhostBomb(at: 300);
    }

    private static TestRide Haunted(byte[]? file = null)
    {
        byte[] bytes = file ?? Recording.Value.ToFile();
        return TestRide.Straight(track =>
        {
            Marks(track);
            // Registered while the track is being built, under the name by which the level looks
            // up its ghost.
            World.Current.Setup.Content.AddResource(GhostRecording.Folder + Scene, () => bytes);
        }, Scene);
    }
}
