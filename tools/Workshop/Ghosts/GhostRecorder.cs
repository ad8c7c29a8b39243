namespace Vontarelka.Workshop;

/// <summary>Makes a level's ghost from an expert's ride through the level's <see cref="GhostMark"/>s.</summary>
public sealed class GhostRecorder : Component
{
    private readonly List<(float Time, GhostData Frame)> frames = [];

    // After the board has moved.
    protected override int Order => int.MaxValue;

    /// <summary>Rides a level in a fresh game. Null if the expert died or never arrived.</summary>
    public static GhostRecording? Record(HeadlessGame game, SceneDetails level)
    {
        // The old ghost would lure the pilot with its items and drive it off with its bombs.
        game.Content.AddResource(GhostRecording.Folder + level.GhostFile, Array.Empty<byte>);
        Ride.Enter(game, level.SceneName);

        List<GhostMark> marks = game.World.Scenes.FindAll<GhostMark>();
        foreach (GhostMark mark in marks)
            mark.Node.AddChild(Bait());

        GhostRecorder recorder = game.Find<RivezController>().Node.Add(new GhostRecorder());
        RideResult result = new Ride(game, new Pilot(game.World, PilotKind.Expert)).Finish();
        return result is { Finished: true, Deaths: 0 } ? WithDrops(new GhostRecording(recorder.frames), marks) : null;
    }

    protected override void FixedUpdate()
    {
        if (!GameController.Running || LevelStats.Instance is not { LevelTime: var time })
            return;
        if (time < frames.Count * Ghost.RECORD_INTERVAL)
            return;

        Animator rider = Node.RequireInChildren<LeanAnimationsTest>().animator;
        frames.Add((time, new GhostData(Node.Position, Node.Rotation)
        {
            leftPress = rider.GetBool(RiderParameters.LeftTurn),
            rightPress = rider.GetBool(RiderParameters.RightTurn),
            jump = rider.GetInt(RiderParameters.Jump),
            landing = rider.GetBool(RiderParameters.Land),
            prejump = rider.GetBool(RiderParameters.PreJump),
            grinding = rider.GetBool(RiderParameters.Grinding),
        }));
    }

    // Far narrower than a battery, so that the pilot rides right over the mark and does not just brush it.
    private static Node Bait()
    {
        Node bait = Pickups.Battery();
        bait.Require<BoxCollider>().Size = new Vector3(0.2f, 2f, 2f);
        return bait;
    }

    private static GhostRecording WithDrops(GhostRecording ride, List<GhostMark> marks)
    {
        (float Time, GhostData Frame)[] moments = [.. ride.Frames];
        Vector3[] places = GhostFitting.DropPlaces(ride);
        foreach (GhostMark mark in marks)
        {
            int nearest = Enumerable.Range(0, moments.Length)
                .Where(i => moments[i].Frame is { dropItem: false, dropBomb: false })
                .MinBy(i => Vector3.Distance(places[i], mark.Node.Position));
            moments[nearest].Frame = moments[nearest].Frame with { dropItem = !mark.IsBomb, dropBomb = mark.IsBomb };
        }

        return new GhostRecording(moments);
    }
}
