namespace Vontarelka.Tests;

/// <summary>Rules for where hazards may stand, checked on the data of every scene.</summary>
public sealed class HazardDataTests
{
    private static readonly ContentLibrary Library = GameContent.CreateLibrary();

    public static TheoryData<string> Scenes => [.. Library.SceneNames];

    /// <summary>A rider who came back inside a worm's window would meet it out of step.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoCheckpointLiesInsideAWormsWindow(string scene)
    {
        Node root = Library.BuildScene(scene);
        if (root.GetInChildren<SplineWalker>(includeInactive: true) is not { } walker)
            return;

        List<GameLine> checkpoints = root.GetAllInChildren<GameLine>(includeInactive: true)
            .FindAll(line => line.type == LineType.Checkpoint);
        foreach (SplineWormActivator worm in root.GetAllInChildren<SplineWormActivator>(includeInactive: true)
            .Where(worm => worm.Type == ObjectActivator.ActivationType.Spline))
        {
            Spline track = worm.WindowSpline ?? walker.Spline;
            foreach (GameLine checkpoint in checkpoints)
            {
                float tf = track.NearestTF(checkpoint.Node.Position);
                bool onTrack = Vector3.Distance(track.PositionAt(tf), checkpoint.Node.Position) < 30f;
                Assert.False(
                    onTrack && tf >= worm.ActivateTF && tf <= worm.DisableTF,
                    $"The checkpoint at {track.DistanceAt(tf):0} lies inside the window of the worm at "
                    + $"{track.DistanceAt(worm.ActivateTF):0} to {track.DistanceAt(worm.DisableTF):0}");
            }
        }
    }
}
