/*
 * Describes the open pit as data: a palette, two roadside profiles and the biome Day, which is put
 * together from them. Static initialisers run from top to bottom, so the colours must stay above
 * Rocks, Face and Bowl, and all that Day reads must stay above Day. The first two numbers of a
 * verge point are read here as distance from the road and height, and the scatter distances are
 * chosen to land on the level benches between the steps.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>The mine by day: a haul road on one of the chalk benches of a huge pit, among yellow machines.</summary>
public static class OpenPit
{
    /// <summary>
    /// Chalk, Marl and Yellow are internal because PitProps paints its machines with them through a
    /// static import.
    /// </summary>
    internal static readonly Color Chalk = Color.Hex(0xF2EAE0);
    internal static readonly Color Marl = Color.Hex(0xB4A6BC);
    internal static readonly Color Yellow = Color.Hex(0xF7C325);

    /// <summary>
    /// The road's stripes and cracks are shades of this one tone, so a change here recolours the
    /// whole surface.
    /// </summary>
    private static readonly Color Haul = Color.Hex(0x6A6078);

    /// <summary>
    /// Made from the same stone, marl and chalk as the benches, so that the pebbles and boulders in
    /// Day match them. It has to be initialised before Day.
    /// </summary>
    public static Rocks Rocks { get; } = new(Mine.Stone, Marl, Chalk);

    /// <summary>Benches that climb to the rim.</summary>
    public static Verge Face { get; } = new(
    [
        new(1.5f, 0.9f, Marl, 0.25f),
        new(13f, 0.3f, Chalk, 0.3f, 0.8f),
        new(14.5f, 3f, Mine.Stone, 0.7f),
        new(16f, 8f, Marl, 0.8f),
        new(28f, 8.3f, Chalk, 0.4f, 0.8f),
        new(29.5f, 11f, Mine.Shale, 0.8f),
        new(32f, 18f, Marl, 1f),
        new(46f, 18.3f, Chalk, 0.5f, 0.8f),
        new(50f, 30f, Color.Hex(0xD9B48A), 1.2f),
        new(62f, 31f, Chalk, 1f),
    ])
    {
        // The distances depend on the profile above. Trucks at 7 stand on the first bench, which
        // runs from 1.5 to 13, and floodlights at 21 stand on the second, from 16 to 28. If a
        // bench is moved, move what stands on it.
        Wander = new(0.15f, 0.05f),
        Mottle = 0.06f,
        Scatter =
        [
            new(PitProps.Truck, 210f, 7f) { Arrangement = Arrangement.Lined },
            new(MineProps.Crystals, 38f, (8f, 42f)) { Size = (0.8f, 1.9f), Clump = 2 },
            new(PitProps.Floodlight, 130f, 21f) { Arrangement = Arrangement.Lined },
        ],
    };

    /// <summary>Benches that step down to the flooded floor, and up again beyond.</summary>
    public static Verge Bowl { get; } = new(
    [
        new(1.5f, 0.7f, Marl, 0.25f),
        new(7f, -0.3f, Chalk, 0.3f),
        new(9f, -3f, Mine.Stone, 0.6f),
        new(20f, -3.2f, Marl, 0.4f),
        new(22f, -5f, Mine.Stone),
        new(50f, -5f, Color.Hex(0x3F86D8), Glow: 0.5f),
        new(53f, 1f, Mine.Stone, 0.8f),
        new(60f, 1.3f, Chalk, 0.5f, 0.8f),
        new(63f, 9f, Marl, 1f),
        new(70f, 9.5f, Chalk, 0.6f),
    ])
    {
        // Crystals keep to the bench between 9 and 20, short of the water, which starts at 22.
        Wander = new(0.12f, 0f),
        Scatter = [new(MineProps.Crystals, 60f, (10f, 19f)) { Size = (1f, 2.2f), Clump = 2 }],
    };

    /// <summary>
    /// The with expression copies Mine.Underground and replaces only the members listed, so
    /// whatever is not named here still comes from the underground biome and changes with it.
    /// Weather is a lambda, so the dust is made when it is called and not when this class is
    /// initialised.
    /// </summary>
    public static Biome Day { get; } = Mine.Underground with
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x3C6CD8),
            Haze = Color.Hex(0xE4DCEC),
            Distance = Color.Hex(0x8474B4),
            Fog = (90f, 320f),
            Sky = new() { Clouds = Color.Hex(0xFFFFFF, 0.85f) },
            SunBearing = 140f,
            SunHeight = 42f,
            Sunlight = Color.Hex(0xFFF0D4),
            AmbientSky = Color.Hex(0x9090B8),
            AmbientGround = Color.Hex(0x9C8C98),
            Weather = () => Wildlife.Dust(Chalk.WithAlpha(0.7f), 30f, 5f),
            Sound = Sfx.WindLoop,
        },
        Road = new(
            new(0.6f, Yellow) { Between = Mine.Shale },
            new(Stripe.Fill, Haul),
            new(1.5f, Haul.Shade(0.86f)),
            new(0.3f, Haul),
            new(1.5f, Haul.Shade(0.86f)),
            new(Stripe.Fill, Haul.Shade(1.06f)))
        { Sand = Chalk, Bedrock = Mine.Stone, Wear = 0.06f },
        Verge = Face,
        Terrain = new(Marl, Chalk) { Relief = Terrain.Terraced(110f), Height = 16f, Steep = Mine.Stone },
        Scatter =
        [
            new(Roadworks.Crack(Haul.Shade(0.7f)), 15f, (2f, 8f)) { Arrangement = Arrangement.Painted },
            new(Roadworks.Wisps(Marl), 34f, 0.6f) { Arrangement = Arrangement.Painted },
            new(PitProps.Marker, 20f, 0.8f) { Arrangement = Arrangement.Attached },
            new(Rocks.Pebble, 10f, (1.5f, 10f)) { Clump = 3 },
            new(Rocks.Boulder, 55f, (4f, 26f)) { Clump = 2, Size = (0.5f, 1.1f) },
        ],
        Horizon = [new(Skyline.Peaks(16f, 5), 9f, 0.4f), new(Skyline.Mesas(11f, 6), 6f, 0.7f)],
        Structure = Mine.Iron.Shade(1.4f),
    };
}
