/*
 * Wraps the firm ground of a level's tracks in one trigger volume and the strips beside it in a
 * second, and draws a fence on the edge where they meet. Space sweeps a rectangle along a track to
 * make either volume, and the two LevelLimitsTriggers each hold the other's collider.
 */
namespace Vontarelka.Content.Kit;

/// <summary>
/// The two volumes that tell firm road from sand, and the line between them that blinks at a rider who strays.
/// </summary>
internal static class Limits
{
    /// <summary>
    /// Firm ground from -4 to 4 gives strips from -44 to -4 and from 4 to 44.
    /// </summary>
    private const float OuterWidth = 40f;
    private const float FenceHeight = 0.9f;

    /// <summary>
    /// Measured from the centre line. A pipe's spline may run 20 above the floor, and -25 still
    /// reaches below that.
    /// </summary>
    private static readonly Interval Heights = (-25f, 45f);

    public static void Add(Level level)
    {
        MeshBuilder inside = new(), outside = new(), fence = new();
        foreach (Track track in level.Tracks)
        {
            inside.Loft(Space(track, firm => firm));
            // The side facing a neighbouring track gets neither strip nor fence, since both would
            // lie across the way to it. Without a neighbour the comparison with null holds for
            // both sides.
            foreach (Side side in Enum.GetValues<Side>().Where(side => side != track.Neighbour?.Side))
            {
                outside.Loft(Space(track, firm => side == Side.Left
                    ? (firm.Min - OuterWidth, firm.Min)
                    : (firm.Max, firm.Max + OuterWidth)));
                DrawFence(fence, track, side);
            }
        }

        // Both colliders must exist before either trigger is made, because each trigger refers to
        // the other's.
        MeshCollider permitted = Volume(level, "OnPath", inside), beyond = Volume(level, "OffPath", outside);
        // The fence starts with an alpha of 0, so it stays unseen until its material's alpha is
        // raised.
        permitted.Node.With(
            new MeshRenderer { Mesh = fence.Build(), Material = Material.Translucent(Signal.Deadly.WithAlpha(0f)) },
            new LevelLimitsTrigger { isOnPath = true, otherCollider = beyond });
        beyond.Node.Add(new LevelLimitsTrigger { isOnPath = false, otherCollider = permitted });
    }

    /// <summary>A lap with edge lines watches them by itself.</summary>
    public static bool AreNeededOn(Track track) => track.Node.GetInChildren<PathMeshBuilder>() is null
        && (track.Earthworks.Drifts.Count > 0 || track.Route.Stretches.Any(piece => piece.To.Shoulder > 0f));

    private static MeshCollider Volume(Level level, string name, MeshBuilder solid) =>
        level.Root.AddChild(name).Add(new MeshCollider { IsTrigger = true, Mesh = solid.Build() });

    // Square to the centre line rather than to the surface, so that it also holds a pipe.
    private static List<Vector3[]> Space(Track track, Func<Interval, Interval> across) =>
    [
        .. from at in Track.Rows(track.Spline.Closed ? 0f : -10f, track.Length + (track.Spline.Closed ? 0f : 10f))
           let centre = track.SpotAt(at).Upright
           let span = across(track.FirmGroundAt(at))
           select new[]
           {
               centre.Moved(new(span.Min, Heights.Min, 0f)).Position,
               centre.Moved(new(span.Max, Heights.Min, 0f)).Position,
               centre.Moved(new(span.Max, Heights.Max, 0f)).Position,
               centre.Moved(new(span.Min, Heights.Max, 0f)).Position,
           },
    ];

    private static void DrawFence(MeshBuilder fence, Track track, Side side)
    {
        float[] rows = Track.Rows(0f, track.Length);
        // Pairs each row with the next, so n rows give n - 1 panels, which fade from white at the
        // foot to clear at the top.
        foreach ((float near, float far) in rows.Zip(rows.Skip(1)))
            fence.Quad(Edge(far, 0f), Edge(near, 0f), Color.White,
                Edge(near, FenceHeight), Edge(far, FenceHeight), Color.White.WithAlpha(0f));

        // Reads the firm ground afresh at each row, so the fence follows the edge where sand
        // narrows the road.
        Vector3 Edge(float at, float up) =>
            track.PointAt(at, side == Side.Left ? track.FirmGroundAt(at).Min : track.FirmGroundAt(at).Max, up);
    }
}
