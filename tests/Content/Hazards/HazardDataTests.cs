namespace Vontarelka.Tests;

/// <summary>Rules for where hazards may stand, checked on the data of every scene.</summary>
public sealed class HazardDataTests
{
    private static readonly ContentLibrary Library = GameContent.CreateLibrary();

    public static TheoryData<string> Scenes => [.. Library.SceneNames];

    /// <summary>A rider who came back inside the window of a worm or a boat would meet it out of step.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoCheckpointLiesInsideTheWindowOfAWormOrABoat(string scene)
    {
        Node root = Library.BuildScene(scene);
        if (root.GetInChildren<SplineWalker>(includeInactive: true) is not { } walker)
            return;

        List<GameLine> checkpoints = root.GetAllInChildren<GameLine>(includeInactive: true)
            .FindAll(line => line.type == LineType.Checkpoint);
        foreach (ObjectActivator mover in root.GetAllInChildren<ObjectActivator>(includeInactive: true)
            .Where(mover => mover.Type == ObjectActivator.ActivationType.Spline && mover is SplineWormActivator or Boat))
        {
            Spline track = mover.WindowSpline ?? walker.Spline;
            foreach (GameLine checkpoint in checkpoints)
            {
                float tf = track.NearestTF(checkpoint.Node.Position);
                bool onTrack = Vector3.Distance(track.PositionAt(tf), checkpoint.Node.Position) < 30f;
                Assert.False(
                    onTrack && tf >= mover.ActivateTF && tf <= mover.DisableTF,
                    $"The checkpoint at {track.DistanceAt(tf):0} lies inside the window of the {mover.GetType().Name} at "
                    + $"{track.DistanceAt(mover.ActivateTF):0} to {track.DistanceAt(mover.DisableTF):0}");
            }
        }
    }
}
