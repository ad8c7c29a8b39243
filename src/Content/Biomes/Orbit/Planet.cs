namespace Vontarelka.Content.Biomes;

/// <summary>The world from above, as a backdrop: a globe around its +Y pole, and the air on its rim.</summary>
internal static class Planet
{
    public const float Radius = 6000f;

    /// <summary>In degrees of the globe: how far its map reaches from the pole, and the size of one facet.</summary>
    private const float Extent = 52f, Cell = 1.6f;

    private const float CloudHeight = 1.004f;

    /// <summary>Each colour lies between its own level of the relief and the next one's.</summary>
    private static readonly (float Level, Color Color)[] Lands =
    [
        (-9f, Color.Hex(0x1448B4)), (0.45f, Color.Hex(0x1A62CE)), (0.53f, Color.Hex(0x3496E0)),
        (0.565f, Color.Hex(0xF2D49A)), (0.58f, Color.Hex(0x3FA074)), (0.64f, Color.Hex(0x2A7C68)),
        (0.7f, Color.Hex(0xC89A70)),
    ];

    private static readonly (float Level, Color Color)[] Clouds =
        [(0.6f, Color.Hex(0xBCD6F8)), (0.635f, Color.Hex(0xFFFFFF))];

    public static Prop Globe { get; } = new(mesh =>
    {
        Chart(mesh, Lands, Radius, place => Relief(place / 10f + new Vector2(20.3f, 41.7f)));
        Chart(mesh, Clouds, Radius * CloudHeight, place =>
            Relief(new Vector2(place.X + 0.4f * place.Y, place.Y * 0.6f) / 6f + new Vector2(63.1f, 17.9f)));
    });

    /// <summary>A sleeve of radius 1, densest at y = 0, that is laid round the globe's outline.</summary>
    public static Prop Air { get; } = new(mesh =>
    {
        (float Height, Color Color)[] layers =
        [
            (-1f, Color.White.WithAlpha(0f)), (-0.3f, Color.White.WithAlpha(0.35f)), (0f, Color.White),
            (0.06f, new Color(0.6f, 0.66f, 1f, 0.8f)), (0.2f, new Color(0.45f, 0.4f, 1f, 0.3f)),
            (0.5f, new Color(0.4f, 0.25f, 1f, 0f)),
        ];
        foreach (var (low, high) in layers.Zip(layers.Skip(1)))
            mesh.Gradient(low.Color, high.Color).Lathe([new(1f, low.Height), new(1f, high.Height)], 96, caps: false);
    });

    private static float Relief(Vector2 place) => 0.72f * Noise.Perlin(place.X, place.Y)
        + 0.28f * Noise.Perlin(2.7f * place.X + 5f, 2.7f * place.Y);

    /// <summary>Cuts every facet along the contours of a relief, which gives clean coasts on a coarse grid.</summary>
    private static void Chart(
        MeshBuilder mesh, (float Level, Color Color)[] tints, float radius, Func<Vector2, float> relief)
    {
        float[] lines = Track.Rows(-Extent, Extent, Cell);
        foreach ((float west, float east) in lines.Zip(lines.Skip(1)))
            foreach ((float south, float north) in lines.Zip(lines.Skip(1)))
            {
                // The rider never looks back.
                if (new Vector2(west, south).Length() > Extent || west < -0.25f * Extent)
                    continue;

                Vector3 a = Sample(west, south), b = Sample(west, north), c = Sample(east, north);
                Facet([a, b, c]);
                Facet([a, c, Sample(east, south)]);
            }

        Vector3 Sample(float x, float z) => new(x, relief(new Vector2(x, z)), z);

        void Facet(Vector3[] corners)
        {
            float shade = mesh.Dice.Range(0.985f, 1.015f);
            for (int i = 0; i < tints.Length; i++)
            {
                Vector3[] patch = Cut(corners, tints[i].Level, keep: 1f);
                if (i + 1 < tints.Length)
                    patch = Cut(patch, tints[i + 1].Level, keep: -1f);
                mesh.Paint(tints[i].Color.Shade(shade)).Faces([Array.ConvertAll(patch, OnGlobe)]);
            }
        }

        Vector3 OnGlobe(Vector3 place) =>
            Quaternion.AngleAxis((place with { Y = 0f }).Length(), new Vector3(place.Z, 0f, -place.X).Normalized)
            * Vector3.Up * radius;
    }

    /// <summary>What is left of a polygon above a height (keep 1), or below it (keep -1).</summary>
    private static Vector3[] Cut(Vector3[] polygon, float height, float keep)
    {
        List<Vector3> rest = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            if (keep * (from.Y - height) >= 0f)
                rest.Add(from);
            if ((from.Y - height) * (to.Y - height) < 0f)
                rest.Add(Lerp(from, to, (height - from.Y) / (to.Y - from.Y)));
        }

        return [.. rest];
    }
}
