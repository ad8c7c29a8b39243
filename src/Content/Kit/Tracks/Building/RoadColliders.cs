namespace Vontarelka.Content.Kit;

/// <summary>
/// What the board feels of a track. Nothing lies beyond the ridable edge, and that is what stops the board there.
/// </summary>
internal sealed class RoadColliders(Track track)
{
    private const float RowLength = 2.5f;

    /// <summary>Across the track. Even a flat road has several, because it twists into its banks.</summary>
    private const int RoadFacets = 4, PipeFacets = 48;

    /// <summary>The road reaches this far past both its ends, for the board's probes and into the next track.</summary>
    private const float Overhang = 6f;

    /// <summary>Where the track narrows, the ground it gave up pushes the board back for this distance more.</summary>
    private const float FunnelLength = 45f;

    /// <summary>Outweighs any steering.</summary>
    private const float FunnelForce = 70f;

    public void Build()
    {
        float overhang = track.Spline.Closed ? 0f : Overhang;

        // A pipe has many facets, and no bank or crest that short rows would show.
        float spacing = track.Route.Stretches.All(piece => piece.From.Curl >= 360f) ? Track.RowLength : RowLength;
        List<Row> rows = Row.Along(track, (-overhang, track.Length + overhang), spacing);
        BuildSurfaces(rows);

        foreach (Stretch piece in track.Route.Stretches)
            if (piece.To.Reach < piece.From.Reach && piece.From.Curl == 0f)
                BuildFunnels(piece, rows.FindAll(row => row.At >= piece.Start && row.At <= piece.End + FunnelLength));
    }

    private void BuildSurfaces(List<Row> rows)
    {
        MeshBuilder road = new(), pipe = new(), sand = new();
        foreach ((Row near, Row far) in rows.Zip(rows.Skip(1)))
        {
            if (track.Earthworks.IsSeaAt((near.At + far.At) / 2f))
                continue;

            bool isCurled = near.Section.Curl > 0f || far.Section.Curl > 0f;
            Strip(isCurled ? pipe : road, near, far, track.FirmGroundAt, isCurled ? PipeFacets : RoadFacets);
            Strip(sand, near, far, at => (-track.SectionAt(at).Reach, track.FirmGroundAt(at).Min));
            Strip(sand, near, far, at => (track.FirmGroundAt(at).Max, track.SectionAt(at).Reach));
        }

        Add(road, Tags.Untagged);
        Add(pipe, Tags.TAG_PIPE);
        Add(sand, Tags.Sand);
    }

    private void BuildFunnels(Stretch piece, List<Row> rows)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            var funnel = new MeshBuilder();
            foreach ((Row near, Row far) in rows.Zip(rows.Skip(1)))
                Strip(funnel, near, far, at => side == Side.Left
                    ? (-piece.From.Reach, -track.SectionAt(at).Reach)
                    : (track.SectionAt(at).Reach, piece.From.Reach));
            Add(funnel, Tags.TAG_ELEVATOR)
                ?.Add(new ElevatorTrigger { Enabled = false, force = -FunnelForce * (int)side });
        }
    }

    private static void Strip(MeshBuilder mesh, Row near, Row far, Func<float, Interval> across, int facets = 1)
    {
        Interval from = across(near.At), to = across(far.At);
        for (float i = 0; i < facets; i++)
            mesh.Quad(Corner(near, from, i), Corner(far, to, i), Corner(far, to, i + 1), Corner(near, from, i + 1));

        Vector3 Corner(Row row, Interval span, float facet) => row.Point(Lerp(span.Min, span.Max, facet / facets));
    }

    private Node? Add(MeshBuilder surface, string tag) => surface.TriangleCount == 0
        ? null
        : track.Node.AddChild(new Node("Surface") { Tag = tag, Layer = Layers.Ground }
            .With(new MeshCollider { Mesh = surface.Build() }));
}
