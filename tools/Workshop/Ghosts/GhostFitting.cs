using static System.FormattableString;

namespace Vontarelka.Workshop;

/// <summary>Tells whether a recorded ride still belongs to its level.</summary>
public static class GhostFitting
{
    private const float DropTolerance = 3.5f;
    private const float StartTolerance = 3f;
    private const float FinishTolerance = 15f;
    private const float HoverTolerance = 0.7f;

    /// <summary>Platforms and waves are elsewhere at the start than they were in the ride.</summary>
    private const float ShareOffTheGround = 0.05f;

    /// <summary>What is wrong with the recording, in a game that stands at the level's start line.</summary>
    public static List<string> Misfits(HeadlessGame game, GhostRecording recording)
    {
        List<string> misfits = [.. MisplacedDrops(game, recording)];
        RivezController board = game.Find<RivezController>();
        if (Vector3.Distance(recording.Frames[0].Frame.position, board.Node.Position) > StartTolerance)
            misfits.Add("it does not begin at the start");

        Vector3 end = recording.Frames[^1].Frame.position;
        if (!game.World.Scenes.FindAll<GameLine>().Exists(line => line.type == LineType.End && IsNear(line, end)))
            misfits.Add("it does not end at the finish");

        GhostData[] riding = [.. recording.Frames.Select(moment => moment.Frame)
            .Where(f => f is { jump: 0, grinding: false })];
        if (riding.Count(frame => !Hovers(game.World, frame)) > ShareOffTheGround * riding.Length)
            misfits.Add("it does not keep to the ground");
        return misfits;
    }

    /// <summary>
    /// Where the ghost is as it takes up each frame: it glides after its recording, and so lags behind it.
    /// </summary>
    internal static Vector3[] DropPlaces(GhostRecording recording)
    {
        var places = new Vector3[recording.Frames.Count];
        Vector3 ghost = recording.Frames[0].Frame.position;
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = ghost;
            float seconds = recording.Frames[i].Time - recording.Frames[Math.Max(i - 1, 0)].Time;
            float remaining = MathF.Pow(1f - Ghost.GHOST_EASING * GameTime.FixedStep, seconds / GameTime.FixedStep);
            ghost = Lerp(recording.Frames[i].Frame.position, ghost, remaining);
        }

        return places;
    }

    private static IEnumerable<string> MisplacedDrops(HeadlessGame game, GhostRecording recording)
    {
        List<GhostMark> marks = game.World.Scenes.FindAll<GhostMark>();
        if (marks.Count != recording.ItemCount + recording.BombCount)
            yield return $"it drops {recording.ItemCount + recording.BombCount} things for {marks.Count} marks";

        // The ghost starts out ahead, past the frames before its lead.
        int first = recording.IndexAt(Ghost.LevelLead) + 1;
        var played = recording.Frames.Select(moment => moment.Frame).Zip(DropPlaces(recording)).Skip(first).ToList();
        Spline track = game.Find<SplineWalker>().Spline;
        foreach (GhostMark mark in marks)
        {
            Vector3 place = mark.Node.Position;
            if (!played.Exists(drop => (mark.IsBomb ? drop.First.dropBomb : drop.First.dropItem)
                && Vector3.Distance(drop.Second, place) <= DropTolerance))
                yield return Invariant($"it drops nothing on the mark at {track.DistanceAt(track.NearestTF(place)):0}");
        }
    }

    private static bool IsNear(GameLine line, Vector3 point)
    {
        Bounds volume = line.Node.Require<Collider>().Bounds;
        return Vector3.Distance(Vector3.Clamp(point, volume.Min, volume.Max), point) <= FinishTolerance;
    }

    private static bool Hovers(World world, GhostData frame) =>
        world.Physics.Raycast(frame.position, frame.rotation * Vector3.Down, 5f, Layers.Solid, out RayHit ground)
        && MathF.Abs(ground.Distance - Hoverboard.GROUND_DISTANCE) <= HoverTolerance;
}
