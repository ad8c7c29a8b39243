namespace Vontarelka.Content.Kit;

/// <summary>A silhouette all round the horizon.</summary>
/// <param name="Outline">Its height, 0..1, at a bearing in degrees: 0 is ahead, -180 and 180 are behind.</param>
/// <param name="Height">The degrees above the horizon that an outline of 1 reaches.</param>
/// <param name="Strength">From 0 (lost in the haze) to 1 (the atmosphere's distance colour).</param>
public sealed record Skyline(Func<float, float> Outline, float Height, float Strength)
{
    private const float Step = 0.5f;

    public static Func<float, float> Peaks(float degreesApart, int seed) => bearing =>
        Zigzag(bearing / degreesApart, seed) * 0.75f + Zigzag(bearing / degreesApart * 3.7f, seed + 1) * 0.25f;

    public static Func<float, float> Mesas(float degreesApart, int seed) => bearing =>
    {
        float rock = Noise.Perlin(bearing / degreesApart, seed + 0.37f);
        return 0.12f + InverseLerp(0.4f, 0.55f, rock) * 0.33f + InverseLerp(0.55f, 0.565f, rock) * 0.4f
            + InverseLerp(0.66f, 0.67f, rock) * 0.15f;
    };

    /// <summary>Blocks of uneven height: a city.</summary>
    public static Func<float, float> Towers(float degreesWide, int seed) => bearing =>
        0.15f + 0.85f * MathF.Pow(Roll((int)MathF.Floor(bearing / degreesWide), seed), 2f);

    /// <summary>Draws it as a ring around the origin, fading into the haze at its foot.</summary>
    public void Draw(MeshBuilder mesh, Atmosphere air, float radius)
    {
        Color summit = Lerp(air.Haze, air.Distance, Strength);
        for (float bearing = -180f; bearing < 180f; bearing += Step)
        {
            float left = Outline(bearing), right = Outline(bearing + Step);
            Vector3 a = Point(bearing, 0f), b = Point(bearing, left);
            Vector3 c = Point(bearing + Step, right), d = Point(bearing + Step, 0f);
            mesh.Triangle(a, air.Haze, b, Tint(left), c, Tint(right))
                .Triangle(a, air.Haze, c, Tint(right), d, air.Haze);
        }

        Vector3 Point(float bearing, float share) => Atmosphere.Direction(bearing, Height * share) * radius;

        Color Tint(float share) => Lerp(air.Haze, summit, share * 1.4f);
    }

    private static float Zigzag(float x, int seed)
    {
        int corner = (int)MathF.Floor(x);
        return Lerp(Roll(corner, seed), Roll(corner + 1, seed), x - corner);
    }

    private static float Roll(int index, int seed) => new Dice(index * 7919L + seed).Value();
}
