/*
 * Describes the lagoon as static data: its colours, three roadside sections and the biome Day that
 * uses them with props from LagoonProps. The sea is no separate surface but the biome's terrain,
 * coloured blue and set below the track, so the sections end under it to hide their edges. Channel
 * is Jetty with other scatter, so a change to Jetty's shape changes both. Colours come first
 * because the static initialisers below read them in order.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>A boardwalk over sandbars and open water, among jungle islets. Keep the track level at y = 0.</summary>
public static class Lagoon
{
    internal static readonly Color Plank = Color.Hex(0x7A5C5E);
    internal static readonly Color Shell = Color.Hex(0xFFF3DC);
    internal static readonly Color Jungle = Color.Hex(0x1F8A62);
    internal static readonly Color Thatch = Color.Hex(0xE0B45C);
    internal static readonly Color Orchid = Color.Hex(0xB864C8);
    private static readonly Color Strand = Color.Hex(0xE2C894);

    /// <summary>The boardwalk on its piles.</summary>
    public static Verge Jetty { get; } = new(
        new(0.1f, 0.3f, Thatch), new(0.7f, 0.3f, Thatch), new(0.7f, -0.6f, Plank), new(0.2f, -3f, Plank.Shade(0.5f)),
        new(0f, -6f, Plank.Shade(0.5f)))
    {
        // The boardwalk's rim is 0.7 out, so piles at 0.9 stand just against its outside.
        Scatter =
        [
            new(LagoonProps.Pile, 10f, 0.9f) { Arrangement = Arrangement.Attached },
            new(LagoonProps.Canoe, 60f, (5f, 22f)),
        ],
    };

    /// <summary>
    /// The sand falls from -0.6 at 17 out to -5 at 30, and so passes the terrain's level of -2.4
    /// about 22 out. Palms, which end at 13, and coral, which ends at 18, stay on the part above
    /// that.
    /// </summary>
    public static Verge Sandbar { get; } = new(
        new(0.1f, 0.3f, Thatch), new(0.7f, 0.3f, Thatch), new(7f, 0.5f, Strand, 0.4f), new(17f, -0.6f, Strand, 0.6f),
        new(30f, -5f, Strand.Shade(0.9f), 0.6f))
    {
        Wander = new(0.4f, 0f),
        Scatter =
        [
            new(Plants.Palm, 17f, (3f, 13f)) { Clump = 2, Size = (0.8f, 1.4f) },
            new(LagoonProps.Coral, 13f, (2f, 18f)) { Clump = 2 },
            new(LagoonProps.Pile, 20f, 0.9f) { Arrangement = Arrangement.Attached },
        ],
    };

    /// <summary>For where the boardwalk has gone under: buoys mark the way.</summary>
    public static Verge Channel { get; } = Jetty with
    {
        Scatter = [new(LagoonProps.Buoy, 20f, 1.5f) { Arrangement = Arrangement.Attached }],
    };

    /// <summary>
    /// Reads Jetty, so it must stay below it. Small islets are kept between 50 and 120 out and
    /// larger pairs from 130 on, so the big ones stay behind the small.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x2AA0D8),
            Haze = Color.Hex(0xE2F6E6),
            Distance = Color.Hex(0x4E9C9C),
            Sky = new() { Clouds = Color.Hex(0xFFFFFF, 1f), SunGlow = Color.Hex(0xFFFFFF, 0.4f) },
            SunBearing = 120f,
            SunHeight = 48f,
            Sunlight = Color.Hex(0xFFF6DC),
            AmbientSky = Color.Hex(0x9CB0BC),
            AmbientGround = Color.Hex(0x78A8A0),
            Sound = Sfx.SeaLoop,
        },
        Road = new(
            new(0.9f, Plank.Shade(0.8f)), new(Stripe.Fill, Plank), Seam(), new(Stripe.Fill, Plank.Shade(1.1f)), Seam(),
            new(Stripe.Fill, Plank.Shade(0.95f)), Seam(), new(Stripe.Fill, Plank.Shade(1.05f)), Seam())
        { Sand = Strand, Bedrock = Plank.Shade(0.85f), Wear = 0.09f },
        Verge = Jetty,
        Terrain = new(Color.Hex(0x084C80), Color.Hex(0x148C9C))
        { Level = -2.4f, Height = 1.1f, Relief = Terrain.Rolling(27f) },
        Scatter =
        [
            new(LagoonProps.Islet, 120f, (50f, 120f)) { Size = (0.5f, 1f) },
            new(LagoonProps.Islet, 170f, (130f, 260f)) { Clump = 2, Size = (1.2f, 2.1f) },
            new(HighwayProps.Yacht, 200f, (45f, 110f)) { Size = (1.1f, 1.6f) },
        ],
        Horizon = [new(Skyline.Peaks(15f, 8), 5f, 0.35f), new(Islets, 5.5f, 0.75f)],
        Structure = Shell,
        Obstacle = LagoonProps.SeaMine,
        Wall = Roadworks.Divider(Shell, Jungle),
        Life = track =>
        {
            // A track 1000 long gets flocks at 120, 450 and 780, and one of 120 or less gets none.
            for (float at = 120f; at < track.Length; at += 330f)
                track.Place(Wildlife.Flock(Shell, track.Level.Dice), at, track.Level.Dice.Range(-25f, 25f), 17f);
        },
    };

    /// <summary>
    /// Makes the dark gap between planks. Day calls it while the class is being initialised, when
    /// Plank must already be set.
    /// </summary>
    private static Stripe Seam() => new(0.08f, Plank.Shade(0.55f));

    /// <summary>
    /// Shapes islands on the horizon: noise up to 0.53 gives open sea and 0.75 full height. The
    /// root makes the shores steep, as 0.585 is a quarter of the way up but gives 0.5. It counts on
    /// InverseLerp stopping at 0, since the root of a negative number is NaN.
    /// </summary>
    private static float Islets(float bearing) =>
        MathF.Sqrt(InverseLerp(0.53f, 0.75f, Noise.Perlin(bearing / 5f, 2.4f)));
}
