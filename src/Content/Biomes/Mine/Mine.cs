/*
 * Defines the underground setting as data: one biome and three roofed verges to line its road. A
 * verge is a list of bands, each an offset from the road's edge and a height, running from the
 * floor up the wall and back over the road. Gallery is the biome's default, while Cavern and
 * Grotto pass their own floor and scatter to Hall, which adds the shared walls, roof and lamps.
 * Glowing bands and paired light props make up for the lack of sky. Fields initialise from top to
 * bottom, so colours come before the verges and those before the biome.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>Timbered galleries and crystal caverns, with a tramway down the middle of the road.</summary>
public static class Mine
{
    /// <summary>
    /// These are stored fields that the verges and the biome read while being initialised, so they
    /// must stay above them.
    /// </summary>
    internal static readonly Color Shale = Color.Hex(0x43386A);
    internal static readonly Color Stone = Color.Hex(0x7A629A);
    internal static readonly Color Timber = Color.Hex(0xB8763E);
    internal static readonly Color Lamplight = Color.Hex(0xFFD98A);
    internal static readonly Color Amethyst = Color.Hex(0xB070FF);
    internal static readonly Color Sapphire = Color.Hex(0x4F7CFF);
    internal static readonly Color Iron = Color.Hex(0x4E5A78);

    private static readonly Color Gravel = Color.Hex(0x4A4058);
    private static readonly Color LitRock = Color.Hex(0xA8705C);

    /// <summary>
    /// The property has the same name as its type. Rocks.Pebble further down reads this instance,
    /// with these colours, so it too must be set before Underground.
    /// </summary>
    public static Rocks Rocks { get; } = new(Shale, Stone, Stone.Shade(1.2f));

    /// <summary>A tunnel whose rock is warm with lamplight.</summary>
    public static Verge Gallery { get; } = new(
    [
        new(1.5f, 0.1f, LitRock.Shade(0.8f), 0.1f),
        new(4.5f, 0.6f, LitRock, 0.3f, 0.7f),
        new(5.6f, 3f, Stone, 0.7f),
        new(5.8f, 3.6f, Lamplight.Shade(0.8f), 0.7f, Glow: 0.5f),
        new(6.2f, 8f, LitRock, 0.9f, Glow: 0.35f),
        new(5f, 12.5f, Stone, 1f, Glow: 0.2f),
        new(1f, 16.5f, Stone.Shade(0.8f), 1f),
        new(-5f, 18.5f, Shale, 1f),
    ])
    {
        // The profile widens to 6.2 at a height of 8 and then returns to -5 at 18.5, a negative
        // offset that lies over the road. Timbering and TimberingLight share a spacing of 24 and
        // an arrangement so that light and frame coincide; change them together. Carts are spaced
        // 120 on the left and 96 on the right, so they do not keep level with each other.
        Roofed = true,
        Mottle = 0.13f,
        Scatter =
        [
            new(MineProps.Timbering, 24f) { Arrangement = Arrangement.Spanning },
            new(MineProps.TimberingLight, 24f) { Arrangement = Arrangement.Spanning },
            new(MineProps.Crystals, 26f, (2.5f, 4.8f)) { Size = (0.45f, 0.8f), Steepest = 70f },
            new(MineProps.Cart, 120f, 2.4f) { Arrangement = Arrangement.Lined, Side = Side.Left },
            new(MineProps.Cart, 96f, 2.4f) { Arrangement = Arrangement.Lined, Side = Side.Right },
            new(MineProps.Stores, 70f, (2f, 3.5f)),
        ],
    };

    /// <summary>A hall high enough for the walking machine.</summary>
    public static Verge Cavern { get; } = Hall(
        new(9f, 0.4f, Shale.Shade(1.1f), 0.5f), new(24f, 2.5f, Shale.Shade(1.3f), 1.5f, 0.7f),
        new(MineProps.Crystals, 17f, (3f, 22f)) { Size = (0.7f, 1.8f), Clump = 2 },
        new(MineProps.Crystals, 70f, (16f, 28f)) { Size = (3f, 4.5f), Steepest = 70f },
        new(MineProps.Stalagmite, 30f, (6f, 26f)) { Clump = 2 },
        new(MineProps.Cart, 130f, 3f) { Arrangement = Arrangement.Lined });

    /// <summary>The same hall, flooded with water that shines.</summary>
    public static Verge Grotto { get; } = Hall(
        new(2.2f, -0.7f, Shale), new(27f, -0.7f, Sapphire.Shade(0.85f), Shade: 0.6f, Glow: 0.9f),
        new(MineProps.Crystals, 40f, (12f, 28f)) { Size = (1.5f, 3.5f), Steepest = 70f },
        new(MineProps.Stalagmite, 34f, (10f, 26f)) { Clump = 2 });

    /// <summary>
    /// Zenith, haze and distance share one colour so that no horizon shows. The sun's disc has size
    /// 0 and its glow is clear, yet Sunlight still lights the scene from its bearing. The stripes
    /// run from the timber edge to the tramway at the centre, where the rail of 0.16 lies between
    /// two beds of darker gravel. Weather is a function, so the dust is made when it is called for
    /// and not when this class initialises.
    /// </summary>
    public static Biome Underground { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x2C1C58),
            Haze = Color.Hex(0x2C1C58),
            Distance = Color.Hex(0x2C1C58),
            Fog = (35f, 290f),
            Sky = new() { SunSize = 0f, SunGlow = Color.Clear },
            SunBearing = 160f,
            SunHeight = 40f,
            Sunlight = Color.Hex(0xFFD9A8),
            SunStrength = 0.62f,
            AmbientSky = Color.Hex(0x8480B8),
            AmbientGround = Color.Hex(0x9078A8),
            Shadow = Color.White,
            Weather = () => Wildlife.Dust(Lamplight.WithAlpha(0.7f), 30f, 1f),
            Sound = Sfx.CaveLoop,
        },
        Road = new(
            new(0.5f, Timber) { Between = Timber.Shade(0.7f) },
            new(Stripe.Fill, Gravel.Shade(0.9f)),
            new(Stripe.Fill, Gravel),
            new(Stripe.Fill, Gravel.Shade(1.08f)),
            new(0.8f, Gravel.Shade(0.8f)),
            new(0.16f, Color.Hex(0xA8A4C4), 0.3f),
            new(1.3f, Gravel.Shade(0.8f)))
        { Sand = LitRock, Bedrock = Shale, Wear = 0.07f },
        Verge = Gallery,
        Scatter =
        [
            new(MineProps.Sleepers, 10f) { Arrangement = Arrangement.Spanning },
            new(Roadworks.Crack(Gravel.Shade(0.65f)), 14f, (1.5f, 6f)) { Arrangement = Arrangement.Painted },
            new(Roadworks.Blotch(Gravel.Shade(1.25f), new(2f, 3.2f), 6), 16f, (2f, 6f))
            { Arrangement = Arrangement.Painted },
            new(Rocks.Pebble, 10f, (0.8f, 4f)) { Clump = 2 },
        ],
        Structure = Timber,
        Obstacle = MineProps.Explosives,
        Wall = MineProps.Planking,
    };

    /// <summary>
    /// The two floor bands go between the kerb at 1.5 and the wall at 31, so near and far must have
    /// rising offsets inside that range: Cavern uses 9 and 24, Grotto 2.2 and 27. Grotto's bands
    /// lie at -0.7, below the kerb at 0.1, which keeps the water off the road. Above them the wall
    /// leans in from 33 to 0 at a height of 44.
    /// </summary>
    private static Verge Hall(Band near, Band far, params Scatter[] scatter) => new(
    [
        new(1.5f, 0.1f, Stone.Shade(0.7f), 0.1f),
        near,
        far,
        new(31f, 9f, Stone, 2.2f),
        new(31.5f, 10.2f, Amethyst, 2.2f, Glow: 0.8f),
        new(33f, 22f, Stone.Shade(0.85f), 3f),
        new(22f, 36f, Shale.Shade(1.2f), 3.5f),
        new(0f, 44f, Shale, 3f),
    ])
    {
        // The caller's scatter comes first and may be empty, then what both halls share. LampPost
        // and LampPostLight need the same spacing, offset and arrangement, or the light would part
        // from its post.
        Roofed = true,
        Mottle = 0.13f,
        Wander = new(0.12f, 0.1f),
        Scatter =
        [
            .. scatter,
            new(MineProps.LampPost, 36f, 0.8f) { Arrangement = Arrangement.Attached },
            new(MineProps.LampPostLight, 36f, 0.8f) { Arrangement = Arrangement.Attached },
            new(MineProps.Stalactite, 22f, (2f, 22f)) { Arrangement = Arrangement.Attached },
        ],
    };
}
