/*
 * Defines the coast road as data: the profiles of ground beside it and two biomes that use them.
 * Walled starts each verge with the same sea wall, and the verge then adds its own bands and
 * scatter. Sunset holds the full setting, and Day copies it with another atmosphere. Islands
 * multiplies a skyline by a clamped sine, which leaves towers at bearings 8 to 68, 128 to 188 and
 * 248 to 308 and nothing between. Static initialisers run from top to bottom, so colours and rocks
 * must stay above the verges, and those above the biomes.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>
/// Six lanes round the bay, between the sea and white bluffs, palms and hotels. Keep the road within 8 of y = 0.
/// </summary>
public static class Highway
{
    /// <summary>Between the edge lines; hard shoulders lie beyond them.</summary>
    public const float Carriageway = 24f;

    /// <summary>
    /// The verges that meet the sea end 21 below the road. With the road 8 up that edge is at -13,
    /// still under the water, and with the road 8 down the surface stays 4 above it. This is where
    /// the limit of 8 comes from.
    /// </summary>
    internal const float SeaLevel = -12f;

    /// <summary>
    /// These colours are computed on each read instead of stored. The verges below touch
    /// HighwayProps, whose own initialisers read Coral, and a stored field could still be unset at
    /// that moment.
    /// </summary>
    internal static Color Tarmac => Color.Hex(0x46445E);
    internal static Color Chalk => Color.Hex(0xF6EEE2);
    internal static Color Coral => Color.Hex(0xF28FA6);
    internal static Color Navy => Color.Hex(0x2B4C8C);
    internal static Color Gold => Color.Hex(0xFFD262);

    private static readonly Color Beach = Color.Hex(0xF3D6A4);
    private static readonly Color Turf = Color.Hex(0x4E9670);
    private static readonly Color Cliff = Color.Hex(0xE6CDBA);
    /// <summary>
    /// Shore reads this in its initialiser, so it has to stay above it.
    /// </summary>
    private static readonly Rocks Stacks = new(Color.Hex(0x7C6A80), Color.Hex(0xC9AFA8), Cliff, Color.Hex(0xB598A0));

    /// <summary>A sea wall, and a beach that shelves into the water.</summary>
    public static Verge Shore { get; } = Walled(
        new(4f, -0.5f, Turf, 0.3f), new(9f, -4f, Beach.Shade(0.9f), 0.8f), new(20f, -8f, Beach, 0.8f),
        new(40f, -21f, Beach, 1f))
        with
    {
        // Scatter distances follow the bands: palms from 3 to 8 on the turf, parasols from 11 to
        // 19 on the sand. With the road at 0 the beach falls from -8 at 20 to -21 at 40 and meets
        // the sea near 26, so yachts and rock stacks, from 50 outwards, stand in open water.
        Wander = new(0.25f, 0f),
        Scatter =
        [
            new(Plants.Palm, 30f, (3f, 8f)) { Clump = 2, Steepest = 50f, Size = (0.9f, 1.4f) },
            new(HighwayProps.Parasol, 28f, (11f, 19f)) { Clump = 3 },
            new(HighwayProps.Yacht, 90f, (55f, 170f)) { Size = (1.2f, 2f) },
            new(Stacks.Hoodoo, 170f, (50f, 130f)) { Clump = 3, Size = (1.4f, 2.6f) },
        ],
    };

    public static Verge Bluff { get; } = Walled(
        new(5f, 0.8f, Turf, 0.4f), new(10f, 9f, Cliff.Shade(0.88f), 1.8f), new(17f, 21f, Cliff, 2.4f),
        new(48f, 33f, Turf, 2.5f))
        with
    {
        // Agaves and billboards keep to the low strip within 5 of the road. Junipers start at 17,
        // where the cliff face ends at a height of 21 and the gentler top begins.
        Wander = new(0.25f, 0.35f),
        Mottle = 0.06f,
        Scatter =
        [
            new(Plants.Agave, 16f, (1.8f, 4.5f)) { Clump = 2 },
            new(Plants.Juniper, 20f, (17f, 38f)) { Clump = 2, Size = (1.2f, 2f), Steepest = 50f },
            new(HighwayProps.Billboard, 170f, 4f) { Arrangement = Arrangement.Lined },
        ],
    };

    /// <summary>Level ground for a row of buildings.</summary>
    public static Verge Promenade { get; } = Walled(
        new(6f, 0.2f, Coral.Shade(0.92f)), new(11f, 0.3f, Turf), new(52f, 0.3f, Beach), new(64f, -21f, Beach, 1f))
        with
    {
        // The ground stays nearly flat from 6 to 52 to carry the buildings that Hotels sets 38 to
        // 46 from the centre line. The palms at 8 line the road in front of them.
        Scatter = [new(Plants.Palm, 19f, 8f) { Arrangement = Arrangement.Lined }],
    };

    /// <summary>A footway, and nothing beyond it.</summary>
    public static Verge Deck { get; } = Walled(
        new(4f, 0.2f, Navy), new(4.2f, -2.5f, Chalk), new(1f, -3.5f, Navy), new(0f, -21f, Navy))
        with
    {
        // The offsets run out to 4.2 and then back to 0, so the profile folds beneath the footway
        // and drops under the road's edge.
        Scatter = [new(HighwayProps.Yacht, 80f, (30f, 150f)) { Size = (1.2f, 2f) }],
    };

    /// <summary>
    /// The stripes run from the road's edge to its centre and serve both halves. Half of the 28
    /// width is 14. Taking off the shoulder of 2 and the lines leaves about 11.26, which the three
    /// Fill stripes share at roughly 3.75 a lane. Width must remain Carriageway plus two shoulders.
    /// </summary>
    public static Biome Sunset { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x40248F),
            Haze = Color.Hex(0xFF9F86),
            Distance = Color.Hex(0x8A3E8E),
            Fog = (80f, 270f),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(-6f, 6.5f),
                SunSize = 8f,
                SunColor = Color.Hex(0xFFE98C),
                SunGlow = Color.Hex(0xFF5E7E, 0.75f),
                Clouds = Color.Hex(0xFF7FA0, 0.75f),
                Stars = 0.25f,
            },
            SunBearing = -55f,
            SunHeight = 22f,
            Sunlight = Color.Hex(0xFFB48A),
            SunStrength = 0.8f,
            AmbientSky = Color.Hex(0xA48AC4),
            AmbientGround = Color.Hex(0x96688C),
            Sound = Sfx.SeaLoop,
        },
        Road = new(
            new(2f, Tarmac.Shade(0.78f)), new(Stripe.Fill, Tarmac), Dashes(), new(Stripe.Fill, Tarmac.Shade(1.07f)),
            Dashes(), new(Stripe.Fill, Tarmac), new(0.18f, Gold, 0.5f), new(0.16f, Tarmac))
        { Sand = Beach, Bedrock = Cliff, Width = Carriageway + 4f },
        Verge = Shore,
        Terrain = new(Color.Hex(0x2F62B4), Color.Hex(0x58A6D2))
        { Level = SeaLevel, Height = 1.6f, Relief = Terrain.Rolling(31f) },
        Scatter =
        [
            new(Roadworks.Crack(Tarmac.Shade(0.7f)), 30f, (3f, 12f)) { Arrangement = Arrangement.Painted },
            new(Roadworks.Blotch(Tarmac.Shade(0.86f), new(2f, 9f), 4), 55f, (3f, 11f))
            { Arrangement = Arrangement.Painted },
            new(HighwayProps.Reflector, 10f, 0.55f) { Arrangement = Arrangement.Attached },
            new(HighwayProps.Lamp, 45f, 1.4f) { Arrangement = Arrangement.Attached },
            new(HighwayProps.SignBridge, 600f) { Arrangement = Arrangement.Spanning },
        ],
        Horizon = [new(Skyline.Mesas(16f, 2), 3.5f, 0.4f), new(Islands(Skyline.Towers(1.3f, 5)), 6.5f, 0.8f)],
        Structure = Chalk,
        Obstacle = Roadworks.Barricade,
        Wall = Roadworks.Divider(Chalk, Navy),
        Life = track =>
        {
            // Flocks start at 180 and repeat every 450, so a track of 1000 gets them at 180 and
            // 630, and one of 180 or less gets none.
            for (float at = 180f; at < track.Length; at += 450f)
                track.Place(Wildlife.Flock(Chalk, track.Level.Dice), at, -30f, 20f);
        },
    };

    /// <summary>
    /// The inner copy keeps what is not listed, such as the fog and the sea sound. Sky is built
    /// anew, so Sunset's stars and sun settings do not carry over. This must stay below Sunset,
    /// whose value it reads during initialisation.
    /// </summary>
    public static Biome Day { get; } = Sunset with
    {
        Atmosphere = Sunset.Atmosphere with
        {
            Zenith = Color.Hex(0x0E78E8),
            Haze = Color.Hex(0xC4EAFA),
            Distance = Color.Hex(0x5E92C8),
            Sky = new() { Clouds = Color.Hex(0xFFFFFF, 0.95f), SunGlow = Color.Hex(0xFFFFFF, 0.3f) },
            SunBearing = -120f,
            SunHeight = 46f,
            Sunlight = Color.Hex(0xFFF4DC),
            SunStrength = 0.6f,
            AmbientSky = Color.Hex(0xA0AECC),
            AmbientGround = Color.Hex(0x9C9C98),
        },
    };

    private static Stripe Dashes() => new(0.2f, Chalk, 0.25f) { Between = Tarmac, Every = 3 };

    /// <summary>
    /// Offsets count outwards from the road's edge and heights from its surface. The wall is 1 high
    /// from 0.3 to 0.8 and drops to 0.2 at 1, so the bands passed in should carry on from 1. Mottle
    /// is a default that a verge can override, as Bluff does.
    /// </summary>
    private static Verge Walled(params Band[] beyond) =>
        new([new(0.3f, 1f, Chalk.Shade(0.9f)), new(0.8f, 1f, Chalk), new(1f, 0.2f, Chalk), .. beyond])
        { Mottle = 0.025f };

    /// <summary>The city across the bay, in three groups with open water between them.</summary>
    private static Func<float, float> Islands(Func<float, float> outline) => bearing =>
        outline(bearing) * Clamp01(2.5f * MathF.Sin(3f * (bearing - 8f) * Angles.ToRadians));
}
