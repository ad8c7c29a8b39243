/*
 * Turns what the board does, frame by frame, into lines of text. Ride calls Observe after each
 * step of the game; it compares the board's activity with the last one seen to tell of deaths and
 * wall hits, then looks for items that were passed by. The last state and the items being
 * approached carry over between calls, so a log should serve one ride.
 */
using static System.FormattableString;

namespace Vontarelka.Workshop;

/// <summary>Tells a designer, in the coordinates that levels are written in, what happened where on a ride.</summary>
/// <param name="write">Takes each line.</param>
/// <param name="trace">Also tell where the board is every few frames, and of every jump, landing and grind.</param>
public sealed class RideLog(Action<string> write, bool trace = false)
{
    private const float Nearby = 30f;
    private const float Behind = 4f;
    private const int FramesPerLook = 2;
    private const int FramesPerTrace = 6;

    private static readonly Vector3 CrashSite = new(4f, 6f, 8f);

    private readonly Dictionary<Collectable, string?> approaching = [];
    private readonly List<Collider> touching = [];
    private PlayerState lastState;

    public void Observe(RivezController board)
    {
        int frame = board.World.Time.FrameCount;
        // Activities are compared, not states, so going from MakeJump to InAir, both flying, is no
        // change. This must come before lastState is overwritten.
        bool changed = Activity(board.PlayerState) != Activity(lastState);
        lastState = board.PlayerState;
        if (changed && board.PlayerState == PlayerState.Dying)
            write($"died {Where(board)} by {Killer(board)}");
        else if (changed && board.PlayerState == PlayerState.Wobble)
            write($"hit a wall {Where(board)}");
        else if (trace && GameController.Running && (changed || frame % FramesPerTrace == 0))
            write(Invariant($"{Activity(board.PlayerState)} {Where(board)}, speed {board.walker.EndlessSpeed:0}"));

        // Items are forgotten when the run stops, or a board set down elsewhere could seem to have
        // missed them.
        if (!GameController.Running)
            approaching.Clear();
        else if (frame % FramesPerLook == 0 && SceneLoader.Level is not { EndsAtFirstDeath: true })
            WatchItems(board);
    }

    private static string Activity(PlayerState state) => state switch
    {
        PlayerState.InAir or PlayerState.MakeJump => "flying",
        PlayerState.Grinding => "grinding",
        PlayerState.MakeBurst => "bursting",
        PlayerState.Wobble => "scraping",
        PlayerState.Dying => "dead",
        _ => "riding",
    };

    private static string Where(RivezController board) => Where(board.walker.Spline, board.Node.Position);

    private static string Where(Spline track, Vector3 point)
    {
        float tf = track.NearestTF(point);
        Vector3 local = new TrackFrame(track.PositionAt(tf), track.OrientationAt(tf)).ToLocal(point);
        return Invariant($"on {track.Node.Name} at {track.DistanceAt(tf):0} across {local.X:0.0} up {local.Y:0.0}");
    }

    private void WatchItems(RivezController board)
    {
        Node walker = board.walker.Node;
        foreach (Collectable item in board.World.Scenes.FindAll<Collectable>())
        {
            Vector3 offset = walker.ToLocal(item.Node.Position);
            if (!item.CountsAsItem || item.collected || offset.Length() > Nearby)
                continue;

            // The board's place is rewritten until the item is 1 or more behind, and the miss is
            // told once it is more than 4 behind. Looks at 5, 0, -2 and -5 store, store again, do
            // nothing, then report the place stored at 0. Removal keeps a miss from being told
            // twice.
            if (offset.Z > -1f)
                approaching[item] = Where(board);
            else if (offset.Z < -Behind && approaching.Remove(item, out string? passing))
                write($"missed an item {Where(board.walker.Spline, item.Node.Position)}; the board was {passing}");
        }
    }

    /// <summary>
    /// Judges by what a box round the board touches at this moment: the first volume found with a
    /// KillTrigger or TargetObject on its node is named, and only without one is the board's
    /// position considered.
    /// </summary>
    private string Killer(RivezController board)
    {
        board.World.Physics.OverlapBox(board.Node.Position, CrashSite, board.Node.Rotation, Layer.All, touching);
        if (touching.Find(volume => volume.Node.Components.Any(part => part is KillTrigger or TargetObject)) is { } met)
            return $"{met.Node.Parent?.Name}/{met.Node.Name}";
        return board.OffLimits ? "being off limits" : "a blast or a fall";
    }
}
