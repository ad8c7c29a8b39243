/*
 * Places props by rule. Scatter applies the biome's rules to the whole extent, then each verge's
 * rules where that verge runs; Follow turns a rule into slots along the track, and Stand works out
 * the spot and passes it on by arrangement. Lined and wild props ask the level's ground for their
 * height, so verges and terrain must have added their faces to it beforehand. The rolls share one
 * dice, so an added or skipped roll changes the props that follow.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Stands a biome's props along a track, clear of every road, gap and landmark.</summary>
internal sealed class Scatterer(Track track)
{
    /// <summary>
    /// Thinner than the sand's drift height of 0.09, so drifts lie over painted markings.
    /// </summary>
    private const float PaintThickness = 0.045f;

    private readonly Level level = track.Level;
    private readonly TrackMap map = track.Level.Map;
    private readonly Dice dice = new(track.Level.Dice.Range(0, int.MaxValue));

    public void Scatter(Interval extent)
    {
        foreach (Scatter rule in track.Biome.Scatter)
            Follow(rule, extent, on: null);

        IEnumerable<Verge> verges = track.Route.Stretches
            .SelectMany(piece => new[] { piece.From.Left, piece.From.Right, piece.To.Left, piece.To.Right });
        // Neighbouring stretches often share a verge; without Distinct its rules would run again
        // for each mention and double the props.
        foreach (Verge verge in verges.Distinct())
            foreach (Scatter rule in verge.Scatter)
                Follow(rule, extent, verge);
    }

    /// <summary>Applies one rule to a stretch, or to those parts of it that have a given verge.</summary>
    public void Follow(Scatter rule, Interval stretch, Verge? on)
    {
        // A spanning prop stands on the centre line, so a second side would put another in the
        // same place. For the rest, no given side means both.
        Side[] sides = rule.Arrangement == Arrangement.Spanning ? [Side.Left]
            : rule.Side is { } only ? [only] : [Side.Left, Side.Right];
        bool isIrregular = rule.Arrangement is Arrangement.Wild or Arrangement.Painted;
        foreach (Side side in sides)
            for (float slot = stretch.Min + rule.Every / 2f; slot < stretch.Max; slot += rule.Every)
            {
                // Slots sit mid-spacing: from 0 to 30 at every 10 they are 5, 15 and 25. The shift
                // is at most half a spacing, so the prop of slot 15 stays between 10 and 20. Every
                // must be above zero, or the loop would not end.
                float at = slot + (isIrregular ? dice.Range(-0.5f, 0.5f) * rule.Every : 0f);
                // Verge and depth are read at the shifted place, which may lie past a border that
                // the slot itself does not cross.
                if ((on is null || track.SectionAt(at).VergeOn(side) == on) && track.Earthworks.DepthAt(at) == 0f)
                    Stand(rule, at, side);
            }
    }

    private void Stand(Scatter rule, float at, Side side)
    {
        Spot centre = track.SpotAt(at);
        // Starts at the section's reach but in an upright frame, so that moving outwards runs
        // level even where the road banks.
        Spot edge = centre.Upright with { Position = track.PointAt(at, track.SectionAt(at).Reach * (int)side) };
        Spot spot = edge.Moved(Vector3.Right * rule.Out.Roll(dice) * (int)side);
        // A case whose condition fails falls through to nothing, so that slot stays empty.
        switch (rule.Arrangement)
        {
            case Arrangement.Spanning when !IsCrowded(at):
                level.Scenery.Add(rule.Prop.Pick(dice), centre);
                break;
            case Arrangement.Attached:
                // Takes the road's own rotation, so an attached prop leans with the bank while a
                // lined one stands upright on the ground.
                StandInLine(rule, spot with { Rotation = centre.Rotation }, side);
                break;
            case Arrangement.Lined when level.Ground.At(spot.Position) is { } ground:
                StandInLine(rule, spot with { Position = ground.Point }, side);
                break;
            case Arrangement.Painted:
                Paint(rule, at, side);
                break;
            case Arrangement.Wild:
                GrowClump(rule, spot.Position);
                break;
        }
    }

    /// <summary>Another branch runs so close that nothing can span this one alone.</summary>
    private bool IsCrowded(float at) => track.Neighbour is var (_, side)
        && map.Nearest(track.PointAt(at, (track.SectionAt(at).Reach + 5f) * (int)side)).Track != track;

    private void StandInLine(Scatter rule, Spot spot, Side side)
    {
        // The side serves as a sign: a negative X scale mirrors the prop on the left, so that it
        // faces the road as on the right.
        if (map.Nearest(spot.Position).Track == track && level.IsClear(spot.Position))
            level.Scenery.Add(rule.Prop.Pick(dice), spot, new Vector3((int)side, 1f, 1f));
    }

    /// <summary>Bends a flat model to the road, however that curves.</summary>
    private void Paint(Scatter rule, float at, Side side)
    {
        Mesh mesh = rule.Prop.Pick(dice);
        // Out counts inwards from the road's edge here, unlike in Stand: at a width of 10, an Out
        // of 2 lands 3 from the centre.
        float size = rule.Size.Roll(dice), across = (track.SectionAt(at).Width / 2f - rule.Out.Roll(dice)) * (int)side;
        // The whole marking is dropped if its middle is nearer another track, or if the road
        // changes within a model's length before or behind.
        if (map.Nearest(track.PointAt(at, across)).Track != track
            || !IsPlainRoad(at - size * mesh.Bounds.Size.Z, at + size * mesh.Bounds.Size.Z))
            return;

        MeshBuilder floor = level.Scenery.Floor(track.PointAt(at));
        ReadOnlySpan<Vertex> corners = mesh.Vertices;
        // Vertices come in threes, one triangle each; Laid bends every corner by its own distance
        // and offset.
        for (int i = 0; i < corners.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (corners[i], corners[i + 1], corners[i + 2]);

            // Mirroring to the left side turns a face over.
            if (side == Side.Left)
                (b, c) = (c, b);
            floor.Paint(a.Color, a.Glow).Triangle(Laid(a), a.Color, Laid(b), b.Color, Laid(c), c.Color);
        }

        Vector3 Laid(Vertex corner) => track.PointAt(
            at + size * corner.Position.Z, across + size * corner.Position.X * (int)side,
            PaintThickness + corner.Position.Y);
    }

    /// <summary>
    /// Ends in different stretches count as not plain, since the marking would then cross a joint.
    /// </summary>
    private bool IsPlainRoad(float from, float to) =>
        track.Route.StretchAt(from) == track.Route.StretchAt(to)
        && Array.TrueForAll([from, to], at => track.Earthworks.DepthAt(at) == 0f && !track.Earthworks.IsSeaAt(at));

    private void GrowClump(Scatter rule, Vector3 middle)
    {
        // Counts down to zero, so a roll of 2 grows three props. The last one, at zero, stands in
        // the middle at full size; the others are smaller and strewn around it.
        for (int i = dice.Range(0, rule.Clump); i >= 0; i--)
        {
            Mesh mesh = rule.Prop.Pick(dice);
            float size = rule.Size.Roll(dice) * (i == 0 ? 1f : 0.65f);
            float radius = 0.5f * size * MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
            Vector3 place = middle + (i == 0 ? Vector3.Zero : dice.InsideUnitSphere() * (2f + 3f * radius));
            if (level.Ground.At(place) is not var (point, slope) || slope > rule.Steepest)
                continue;
            // Out is measured from the ridable edge, so a prop is kept only if its radius does not
            // reach the road.
            if (map.Nearest(place).Out < radius || !level.IsClear(place))
                continue;

            // Sunk until its downhill side touches the ground.
            point.Y -= 0.5f * radius * MathF.Sin(slope * Angles.ToRadians);
            level.Scenery.Add(mesh, new Spot(point, Quaternion.Euler(0f, dice.Range(0f, 360f), 0f)), new Vector3(size));
        }
    }
}
