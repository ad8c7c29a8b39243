namespace Vontarelka.Content.Kit;

/// <summary>Carries the verges' cross-sections along both sides of a track.</summary>
internal sealed class VergeBuilder(Track track)
{
    /// <summary>
    /// A level strip beyond the last band, wide enough to cover the ragged inner edge of the land's grid.
    /// </summary>
    public const float Apron = 1.5f * TerrainBuilder.CellSize;

    private const float SkirtDepth = 25f;

    /// <summary>Ground flatter than this and no higher than that takes shadows; the rest casts them.</summary>
    private const float FloorFlatness = 0.75f, FloorHeight = 12f;

    private readonly Dice dice = new(track.Level.Dice.Range(0, int.MaxValue));
    private readonly int bandCount = track.Route.Stretches
        .SelectMany(piece => new[] { piece.From.Left, piece.From.Right, piece.To.Left, piece.To.Right })
        .Max(verge => verge.Bands.Length);

    /// <summary>How far out and up a side's last band lies, before any wandering.</summary>
    public static Band RimOf(Track track, float at, Side side) => BandAt(track, at, side, int.MaxValue);

    public void Build(List<Row> rows)
    {
        if (bandCount == 0)
            return;

        List<Corner[]> left = rows.ConvertAll(row => CrossSection(row, Side.Left));
        List<Corner[]> right = rows.ConvertAll(row => CrossSection(row, Side.Right));
        for (int i = 1; i < rows.Count; i++)
        {
            Section section = rows[i].Section;
            if (track.Earthworks.IsSeaAt((rows[i - 1].At + rows[i].At) / 2f))
                continue;

            // Seen from above, the left side runs the other way round.
            Skin(left[i], left[i - 1], section.Left.Mottle, rows[i]);
            Skin(right[i - 1], right[i], section.Right.Mottle, rows[i]);
            if (section.Left.Roofed)
                Skin([right[i - 1][bandCount], Roof(left[i - 1])], [right[i][bandCount], Roof(left[i])],
                    section.Left.Mottle, rows[i]);
        }

        Corner Roof(Corner[] wall) => wall[bandCount] with { Clipped = false };
    }

    private static Band BandAt(Track track, float at, Side side, int index)
    {
        Stretch piece = track.Route.StretchAt(at);
        return Band.Between(Of(piece.From), Of(piece.To), piece.Progress(track.Route.Confine(at)));

        Band Of(Section section) => section.VergeOn(side).Bands is { Length: > 0 } bands
            ? bands[Math.Min(index, bands.Length - 1)]
            : new Band(0f, 0f, track.Biome.Road.Bedrock);
    }

    private Corner[] CrossSection(Row row, Side side)
    {
        // Beside a pipe the ground begins at its widest point.
        float lip = row.Section.Reach * MathF.Min(1f, 180f / MathF.Max(row.Section.Curl, 1f));
        Vector3 edge = row.Point(lip * (int)side);
        Vector3 outward = row.Centre.Upright.Rotation * Vector3.Right * (int)side;
        float room =
            (side == Side.Left ? -row.Room.Min : row.Room.Max) - Vector3.Dot(edge - row.Centre.Position, outward);

        Band[] bands = Profile(row, side, edge, outward);
        bool[] clipped = ClipTo(room, bands);
        return [.. bands.Select(
            (band, i) => new Corner(edge + outward * band.Out + Vector3.Up * band.Up, band, clipped[i]))];
    }

    /// <summary>The edge of the road, the bands as they lie at this row, the apron and a skirt.</summary>
    private Band[] Profile(Row row, Side side, Vector3 edge, Vector3 outward)
    {
        Band rim = RimOf(track, row.At, side);
        List<Band> bands = [new Band(0f, 0f, default)];
        for (int i = 0; i < bandCount; i++)
        {
            Band band = BandAt(track, row.At, side, i);
            band = Weathered(band, row.At, side, edge + outward * band.Out);

            // A gap closes towards the rim.
            float closing = track.Earthworks.DepthAt(row.At) * InverseLerp(0.5f * rim.Out, rim.Out, band.Out);
            bands.Add(band with { Up = band.Up + closing });
        }

        if (track.Biome.Terrain is { Level: null })
        {
            Band apron = bands[^1] with { Out = MathF.Max(rim.Out, bands[^1].Out) + Apron, Shade = 1f };
            bands.AddRange(apron, apron with { Up = apron.Up - SkirtDepth });
        }

        return [.. bands];
    }

    /// <summary>
    /// The noise depends on the place alone, so that neighbouring bands bulge together and a lap closes.
    /// </summary>
    private Band Weathered(Band band, float at, Side side, Vector3 place)
    {
        Stretch piece = track.Route.StretchAt(at);
        Vector2 wander = Lerp(Wander(piece.From), Wander(piece.To), piece.Progress(track.Route.Confine(at)));
        return band with
        {
            Out = band.Out * (1f + wander.X) + band.Rough * Sway(7.3f, band.Up * 0.37f),
            Up = band.Up * (1f + wander.Y) + band.Rough * Sway(9.1f, band.Up * 0.53f + 40f) * 0.7f,
        };

        Vector2 Wander(Section section)
        {
            Verge verge = section.VergeOn(side);
            return verge.Wander * new Vector2(Sway(verge.Wavelength, 3.3f), Sway(verge.Wavelength, 17.7f));
        }

        float Sway(float wavelength, float salt) =>
            Math.Clamp(3.6f * (Noise.Perlin(place.X / wavelength + salt, place.Z / wavelength - salt) - 0.5f), -1f, 1f);
    }

    /// <summary>
    /// Moves the bands that lie beyond a limit to where the profile leaves it or, as a roof does, comes back.
    /// </summary>
    private static bool[] ClipTo(float room, Band[] bands)
    {
        bool[] clipped = Array.ConvertAll(bands, band => band.Out > room);
        int first = Array.IndexOf(clipped, true), last = Array.LastIndexOf(clipped, true);
        if (first < 0)
            return clipped;

        float leaves = first > 0 ? Crossing(bands[first - 1], bands[first]) : 0f;
        float returns = last < bands.Length - 1 ? Crossing(bands[last + 1], bands[last]) : leaves - SkirtDepth;
        bool isRoof = bands[^1].Out < bands[^2].Out;
        if (isRoof && clipped[^1])
            returns = bands[^1].Up;
        if (isRoof && first == 0)
            leaves = returns;
        for (int i = first; i <= last; i++)
            bands[i] = bands[i] with { Out = room, Up = i == last && i > first ? returns : leaves };

        // Under open sky the last face stays, as a skirt that hides any step between the two branches.
        clipped[^1] &= isRoof;
        return clipped;

        float Crossing(Band inside, Band outside) =>
            Lerp(inside.Up, outside.Up, InverseLerp(inside.Out, outside.Out, room));
    }

    private void Skin(Corner[] near, Corner[] far, float mottle, Row row)
    {
        for (int i = 1; i < near.Length; i++)
        {
            if (near[i - 1].Clipped && near[i].Clipped && far[i - 1].Clipped && far[i].Clipped)
                continue;

            Face(near[i - 1], far[i - 1], far[i], near[i].Band);
            Face(near[i - 1], far[i], near[i], near[i].Band);
        }

        void Face(Corner a, Corner b, Corner c, Band band)
        {
            Scenery scenery = track.Level.Scenery;
            bool isFloor = Vector3.Cross(b.Point - a.Point, c.Point - a.Point).Normalized.Y > FloorFlatness
                && MathF.Abs(c.Point.Y - row.Centre.Position.Y) < FloorHeight;
            Color color = band.Color.Shade(1f + dice.Range(-mottle, mottle));
            (isFloor ? scenery.Floor(a.Point) : scenery.Solid(a.Point)).Paint(color, band.Glow).Triangle(
                a.Point, color.Shade(a.Band.Shade), b.Point, color.Shade(b.Band.Shade), c.Point,
                color.Shade(c.Band.Shade));
            track.Level.Ground.Add(a.Point, b.Point, c.Point);
        }
    }

    private readonly record struct Corner(Vector3 Point, Band Band, bool Clipped);
}
