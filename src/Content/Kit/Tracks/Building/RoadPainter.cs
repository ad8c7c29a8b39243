/*
 * Lays a track's surface, one pair of neighbouring rows at a time. Paint skips pairs whose middle
 * lies in the sea, picks a floor or solid chunk, and hands the pair to PaintBedrock or PaintRoad;
 * afterwards it marks the lips of ledges. PaintRoad turns the look's stripes into spans measured
 * from the centre outwards and passes them, like the sand's, to Strip, which mirrors them for the
 * left side. Rows must come sorted by distance. The shades come from one dice, so a change in the
 * order of painting changes the pattern of wear.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Draws a track's surface as a mosaic of stripes, so that no marking lies on top of another face.</summary>
internal sealed class RoadPainter(Track track)
{
    /// <summary>No facet of a pipe spans more degrees than this.</summary>
    private const float FacetAngle = 12f;

    private const int Ripples = 5;
    private const float DriftHeight = 0.09f;

    private readonly RoadLook look = track.Biome.Road;
    /// <summary>
    /// Taken over the whole route, so that FacetsOf gives a stripe the same number of facets at
    /// every row.
    /// </summary>
    private readonly float greatestCurl = track.Route.Stretches.Max(piece => piece.To.Curl);
    private readonly Dice dice = new(track.Level.Dice.Range(0, int.MaxValue));

    public void Paint(List<Row> rows)
    {
        foreach ((Row near, Row far) in rows.Zip(rows.Skip(1)))
        {
            // The middle speaks for the pair, because a row may lie exactly on the border of a sea
            // or of a pattern step.
            float middle = (near.At + far.At) / 2f;
            if (track.Earthworks.IsSeaAt(middle))
                continue;

            // A road that overhangs itself cannot take baked shadows.
            Scenery scenery = track.Level.Scenery;
            MeshBuilder mesh = near.Section.Curl > 180f
                ? scenery.Solid(near.Centre.Position)
                : scenery.Floor(near.Centre.Position);
            if (IsBedrock(near, far))
                PaintBedrock(mesh, near, far);
            else
                PaintRoad(mesh, near, far, (int)MathF.Floor(middle / Track.RowLength));
        }

        // The lip's box reaches 3.2 back from this point, so it ends two wall thicknesses short of
        // the drop and clear of the rows at the wall.
        foreach (Stretch ledge in track.Route.Stretches.Where(piece => piece.IsLedge))
            MarkLip(ledge.Start - 2f * Earthworks.WallThickness);
    }

    /// <summary>
    /// Seen from behind, a ledge is only a line; chevrons say that it throws the board as a ramp does.
    /// </summary>
    private void MarkLip(float at)
    {
        // The box is 0.56 high about -0.2, so its top lies at 0.08 and the chevrons float just
        // above it at 0.12. Steps of a fifth of the width from -0.4 put them at -0.4, -0.2, 0, 0.2
        // and 0.4 of it.
        float width = track.SectionAt(at).Width;
        track.Level.Scenery.Distant(track.PointAt(at)).At(track.SpotAt(at).Matrix, lip => lip
            .Paint(TrackPieces.Soot).Box(new(0f, -0.2f, -1.6f), new(width, 0.56f, 3.2f))
            .Glow(Signal.Boost).Row(5, Vector3.Right * width / 5f, arrows => arrows
                .At(new Vector3(-0.4f * width, 0.12f, -2.8f), arrow =>
                    TrackPieces.Chevron(arrow, 0.17f * width, 1.2f))));
    }

    /// <summary>
    /// The depth catches a gap's floor and its far wall, where the near row is already sunk. The
    /// near wall starts from a row at road height, so it is known by falling further than it runs.
    /// </summary>
    private bool IsBedrock(Row near, Row far) =>
        track.Earthworks.DepthAt(near.At) > 0f || near.Centre.Position.Y - far.Centre.Position.Y > far.At - near.At;

    private void PaintBedrock(MeshBuilder mesh, Row near, Row far) => mesh.Paint(look.Bedrock).Quad(
        near.OwnPoint(near.Section.Reach), near.OwnPoint(-near.Section.Reach), ShadeOf(near),
        far.OwnPoint(-far.Section.Reach), far.OwnPoint(far.Section.Reach), ShadeOf(far));

    /// <summary>
    /// Colours belong to rows, so a wall between a road row and a sunken one fades from full
    /// brightness to 0.15 on its way down.
    /// </summary>
    private Color ShadeOf(Row row) => look.Bedrock.Shade(track.Earthworks.DepthAt(row.At) > 0f ? 0.15f : 1f);

    private void PaintRoad(MeshBuilder mesh, Row near, Row far, int index)
    {
        float[] nearEdges = EdgesOf(near.Section), farEdges = EdgesOf(far.Section);
        foreach (Side side in Enum.GetValues<Side>())
        {
            for (int i = 0; i < look.Stripes.Length; i++)
            {
                Stripe stripe = look.Stripes[i];
                MeshBuilder surface = stripe.IsGlass ? track.Level.Scenery.Glass(near.Centre.Position) : mesh;
                // With Every at 3, rows 0, 3 and 6 take the stripe's own colour and the others
                // take Between, without glow. The index comes from the distance, so extra rows at
                // a wall do not shift the pattern. Every must not be zero where Between is set.
                if (stripe.Between is { } between && index % stripe.Every != 0)
                    surface.Paint(between);
                else
                    surface.Paint(stripe.Width == Stripe.Fill ? Worn(stripe.Color) : stripe.Color, stripe.Glow);

                // Edges run from the outside in, so entry i + 1 is the inner one and becomes the
                // span's minimum.
                Interval nearSpan = (nearEdges[i + 1], nearEdges[i]), farSpan = (farEdges[i + 1], farEdges[i]);
                Strip(surface, side, near, nearSpan, far, farSpan, FacetsOf(stripe));
                // Past a half circle the outside of the pipe comes into view, so the same strip is
                // laid again facing outwards. Glass gets no such shell, which would block the view
                // through it.
                if (near.Section.Curl > 180f && !stripe.IsGlass)
                    mesh.Paint(look.Bedrock).InsideOut(shell =>
                        Strip(shell, side, near, nearSpan, far, farSpan, FacetsOf(stripe)));
            }

            PaintSand(mesh, side, near, far);
        }
    }

    private void PaintSand(MeshBuilder mesh, Side side, Row near, Row far)
    {
        // The shoulder fills the part between the flat width and the section's reach; the ripples
        // then lie over the road's edge, raised by DriftHeight.
        mesh.Paint(Worn(look.Sand));
        Strip(mesh, side, near, Shoulder(near), far, Shoulder(far));
        for (int ripple = 0; ripple < Ripples; ripple++)
        {
            mesh.Paint(Worn(look.Sand).Shade(ripple % 2 == 0 ? 1.04f : 0.95f));
            Strip(mesh, side, near, Drift(near, ripple), far, Drift(far, ripple), up: DriftHeight);
        }

        static Interval Shoulder(Row row) => (row.Section.Width / 2f, row.Section.Reach);

        Interval Drift(Row row, int ripple) => (Crest(row, ripple + 1), Crest(row, ripple));

        float Crest(Row row, int ripple)
        {
            // The wobble stays within 0.3 of a ripple, so neighbouring crests keep at least 0.4
            // between them and cannot cross. Crest 0 has none and follows the road's edge. Without
            // drift the crests all fall on that edge and the strips have no width.
            float wobble = ripple > 0 ? 0.3f * MathF.Sin(row.At * 0.9f + ripple) : 0f;
            return row.Section.Width / 2f - track.Earthworks.DriftAt(row.At, side) * (ripple + wobble) / Ripples;
        }
    }

    /// <summary>How far from the centre each stripe's outer edge lies, and last of all the centre itself.</summary>
    private float[] EdgesOf(Section section)
    {
        // What the stripes leave of half the width is shared among the slabs. At a width of 6,
        // with stripe widths summing to 0.5 and one slab, the slab gets 2.5; a marking of 0.5
        // outside it then gives the edges 3, 2.5 and 0.
        float slab = (section.Width / 2f - look.Stripes.Sum(stripe => stripe.Width)) / look.SlabCount;
        var edges = new float[look.Stripes.Length + 1];
        for (int i = look.Stripes.Length - 1; i >= 0; i--)
            edges[i] = edges[i + 1] + (look.Stripes[i].Width == Stripe.Fill ? slab : look.Stripes[i].Width);
        return edges;
    }

    /// <summary>The same all along the track: where two rows differed, cracks would open.</summary>
    private int FacetsOf(Stripe stripe) =>
        stripe.Width == Stripe.Fill
            ? Math.Max(1, (int)MathF.Ceiling(greatestCurl / 2f / look.SlabCount / FacetAngle))
            : 1;

    private Color Worn(Color color) => color.Shade(1f + dice.Range(-look.Wear, look.Wear));

    private void Strip(MeshBuilder mesh, Side side, Row near, Interval nearSpan, Row far, Interval farSpan,
        int facets = 1, float up = 0f)
    {
        // Negating alone would put the larger offset first and turn the faces over, so the ends
        // are swapped too: 1 to 3 becomes -3 to -1.
        if (side == Side.Left)
            (nearSpan, farSpan) = ((-nearSpan.Max, -nearSpan.Min), (-farSpan.Max, -farSpan.Min));

        // Where two branches overlap, the right one lies a hair lower.
        up -= track.Neighbour?.Side == Side.Left ? 0.02f : 0f;
        for (float i = 0; i < facets; i++)
            mesh.Quad(Corner(near, nearSpan, i), Corner(far, farSpan, i), Corner(far, farSpan, i + 1),
                Corner(near, nearSpan, i + 1));

        // Corners are held within the branch's own room, so the part of a strip beyond it shrinks
        // to nothing instead of covering the neighbour.
        Vector3 Corner(Row row, Interval span, float facet) =>
            row.OwnPoint(Lerp(span.Min, span.Max, facet / facets), up);
    }
}
