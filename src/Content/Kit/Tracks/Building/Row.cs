namespace Vontarelka.Content.Kit;

/// <summary>A line across a track, between two of which everything is built.</summary>
/// <param name="At">The distance along the track.</param>
/// <param name="Centre">The middle of the road, or of a gap's floor.</param>
/// <param name="Section">The shape across.</param>
/// <param name="Room">The offsets across beyond which the ground belongs to a neighbouring branch.</param>
internal readonly record struct Row(float At, Spot Centre, Section Section, Interval Room)
{
    /// <summary>Branches overlap by this much, so that no crack opens between them.</summary>
    private const float Overlap = 0.4f;

    /// <summary>The rows of a stretch: even ones, and a pair at each sheer wall.</summary>
    public static List<Row> Along(Track track, Interval stretch, float spacing = Track.RowLength)
    {
        IEnumerable<float> walls = track.Earthworks.Gaps.SelectMany(gap => new[] { gap.Min, gap.Max })
            .Concat(track.Route.Stretches.Where(piece => piece.IsLedge).Select(piece => piece.Start))
            .SelectMany(wall => new[] { wall - Earthworks.WallThickness, wall });
        IEnumerable<float> even = Track.Rows(stretch.Min, stretch.Max, spacing);
        return [.. even.Concat(walls).Distinct().Order().Select(at => Across(track, at))];
    }

    /// <summary>For drawing only: the board must still sense a gap's floor, or it would float across.</summary>
    public Row OutOfSight() => this with { Centre = Centre with { Position = Centre.Position + Vector3.Down * 80f } };

    public Vector3 Point(float across, float up = 0f) =>
        Centre.Position + Centre.Rotation * Section.Surface(across).Moved(Vector3.Up * up).Position;

    /// <summary>The same, but no further out than this branch has room for.</summary>
    public Vector3 OwnPoint(float across, float up = 0f) => Point(Math.Clamp(across, Room.Min, Room.Max), up);

    private static Row Across(Track track, float at)
    {
        Spot centre = track.Route.CentreAt(at);
        Interval room = (float.MinValue, float.MaxValue);
        if (track.Neighbour is var (other, side))
        {
            float reach = HalfwayTo(other, centre, side) + Overlap;
            room = side == Side.Left ? room with { Min = -reach } : room with { Max = reach };
        }

        centre = centre with { Position = centre.Position + Vector3.Down * track.Earthworks.DepthAt(at) };
        return new Row(at, centre, track.SectionAt(at), room);
    }

    /// <summary>How far one can go sideways from the centre before the other track is the nearer.</summary>
    private static float HalfwayTo(Track other, Spot centre, Side side)
    {
        Curve curve = other.Route.Curve;
        Vector3 outward = centre.Upright.Rotation * Vector3.Right * (int)side;
        float halfway = 0f;
        for (int refinement = 0; refinement < 3; refinement++)
        {
            Vector3 probe = centre.Position + outward * halfway;
            Vector3 gap = (curve.PositionAt(curve.NearestDistance(probe)) - centre.Position) with { Y = 0f };
            halfway = gap.LengthSquared() / (2f * MathF.Max(Vector3.Dot(gap, outward), 0.3f * gap.Length() + 0.01f));
        }

        return halfway;
    }
}
