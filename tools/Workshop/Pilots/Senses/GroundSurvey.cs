/*
 * Answers what lies under a board from a grid of patches, casting rays only where the grid has no
 * usable answer. At picks the row and column and clears a stale row; Sound then looks for the
 * ground and Describe fills in its details. Expiry is judged by a clock that only Age moves, so
 * rows grow old only if Age keeps being called.
 */
namespace Vontarelka.Workshop;

/// <summary>
/// A map of the ground ahead, sounded with rays where it is first asked for and forgotten as it ages.
/// </summary>
internal sealed class GroundSurvey(World world, Itinerary itinerary)
{
    /// <summary>A surface less than this above the board is in its way; a higher one is a roof.</summary>
    private const float Headroom = 3f;

    /// <summary>
    /// Must be a power of two, as At masks with RowsKept - 1: row 700 lands in slot 188 and
    /// displaces row 188.
    /// </summary>
    private const int RowsKept = 512;
    private const int Columns = 128;
    private const float ColumnWidth = 0.5f;
    private const float Freshness = 2f;
    private const float SoundedFrom = 8f;
    private const float SoundingDepth = 40f;
    private const float WallHeight = 1.3f;
    private const float WallClearance = 1.8f;
    private const float FrontClearance = 3f;
    private const float WallSlope = 0.1f;

    private readonly Patch[] patches = new Patch[RowsKept * Columns];
    private readonly (int Index, float Expiry, TrackFrame Frame)[] rows = new (int, float, TrackFrame)[RowsKept];
    private float now;

    /// <summary>
    /// Lets what was sounded long ago be sounded afresh: parts come and go, and seas and platforms move.
    /// </summary>
    public void Age() => now = world.Time.Now;

    /// <summary>The ground under a board at these track coordinates.</summary>
    public ref readonly Patch At(float across, float height, float along)
    {
        int index = (int)(along + 0.5f), slot = index & RowsKept - 1;
        // An unused row has index 0 and expiry 0, so the <= makes it stale even at time 0.
        if (rows[slot].Index != index || rows[slot].Expiry <= now)
        {
            rows[slot] = (index, now + Freshness, itinerary.FrameAt(index));
            patches.AsSpan(slot * Columns, Columns).Clear();
        }

        // Across 1.3 gives 2.6 + 64.5, hence column 67, which is sounded at 1.5. Places beyond the
        // grid share its edge columns.
        int column = Math.Clamp((int)(across / ColumnWidth + Columns / 2 + 0.5f), 0, Columns - 1);
        ref Patch patch = ref patches[slot * Columns + column];
        // A void's height of negative infinity never meets the last test, so only a board above
        // its ceiling has it sounded again.
        if (!patch.IsKnown || height > patch.Ceiling || height < patch.Height - Headroom)
            patch = Sound(rows[slot].Frame, (column - Columns / 2) * ColumnWidth, height);
        return ref patch;
    }

    private Patch Sound(in TrackFrame frame, float across, float height)
    {
        float from = height + SoundedFrom;
        var patch = new Patch { IsKnown = true, Height = float.NegativeInfinity, Ceiling = from, Up = Vector2.UnitY };
        // For a board at 10 the ray starts at 18. A hit at 15 is above 13, so it is a roof: the
        // ceiling becomes 12, and the next ray starts at 14.95 so as not to hit it again.
        while (Cast(frame, new Vector3(across, from, 0f), Vector3.Down, from - height + SoundingDepth, out RayHit hit))
        {
            float surface = from - hit.Distance;
            if (surface <= height + Headroom)
            {
                Describe(ref patch, frame, new Vector3(across, surface, 0f), hit);
                break;
            }

            patch.Ceiling = surface - Headroom;
            from = surface - 0.05f;
        }

        return patch;
    }

    private void Describe(ref Patch patch, in TrackFrame frame, Vector3 spot, in RayHit hit)
    {
        Vector3 normal = Quaternion.Conjugate(frame.Rotation) * hit.Normal;
        string tag = hit.Node.Tag;
        patch.Height = spot.Y;
        // The floor of 0.01 keeps the vector from being zero or pointing down.
        patch.Up = Vector2.Normalize(new Vector2(normal.X, MathF.Max(normal.Y, 0.01f)));
        (patch.IsSand, patch.IsBoost, patch.IsPipe) = (tag == Tags.Sand, tag == Tags.TAG_BOOST, tag == Tags.TAG_PIPE);
        patch.Push = tag == Tags.TAG_ELEVATOR ? hit.Node.Get<ElevatorTrigger>()?.force ?? 0f : 0f;
        patch.Launch = TakeOff.GravityOff(tag);

        Vector3 probe = spot + Vector3.Up * WallHeight;
        patch.WallAhead = FindsWall(frame, probe, Vector3.Forward, FrontClearance);
        patch.WallOnLeft = FindsWall(frame, probe, Vector3.Left, WallClearance);
        patch.WallOnRight = FindsWall(frame, probe, Vector3.Right, WallClearance);
    }

    /// <summary>
    /// A surface tilted more than about 84 degrees from the track's up is a wall, overhangs
    /// included.
    /// </summary>
    private bool FindsWall(in TrackFrame frame, Vector3 from, Vector3 direction, float length) =>
        Cast(frame, from, direction, length, out RayHit hit)
        && Vector3.Dot(hit.Normal, frame.Rotation * Vector3.Up) < WallSlope;

    private bool Cast(in TrackFrame frame, Vector3 from, Vector3 direction, float length, out RayHit hit) =>
        world.Physics.Raycast(frame.ToWorld(from), frame.Rotation * direction, length, Layers.Solid, out hit);
}
