/*
 * Defines the rooftop biome by day and by storm, and the colours that its props and landmarks
 * share. Roof builds the cross-section of a building from the road's edge outwards and down, and
 * the three verges are that section with their own scatter. Morning puts Plant beside the road,
 * and Storm is a copy of Morning with other light, weather, scatter and life. The static members
 * build on one another in the order written: stored colours first, then verges, then Morning, then
 * Storm.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>
/// Flat roofs among towers that stand in a sea of cloud. Keep the road within 15 of y = 0, and its gaps on straights.
/// </summary>
public static class Rooftops
{
    /// <summary>
    /// The height of the terrain, and the measure for how far the walls of a roof go down.
    /// </summary>
    internal const float CloudLevel = -46f;

    /// <summary>
    /// These colours are worked out at each read, not stored, so they are ready whatever the order
    /// of set-up. RooftopProps needs that: Plant asks for its Vent while this class is still being
    /// set up, and its Linen then reads Gold and Glazing from here.
    /// </summary>
    internal static Color Cream => Color.Hex(0xF6E8D0);
    internal static Color Brick => Color.Hex(0xC9745C);
    internal static Color Copper => Color.Hex(0x5FB0A0);
    internal static Color Slate => Color.Hex(0x39486A);
    internal static Color Glazing => Color.Hex(0x4A86C8);
    internal static Color Gold => Color.Hex(0xFFD470);
    internal static Color Mist => Color.Hex(0xDCD2DC);

    /// <summary>
    /// These three are stored, so they have to stand above the verges and Morning, which read them
    /// while they are being set. Further down they would still hold default colours.
    /// </summary>
    private static readonly Color Felt = Color.Hex(0x3F5C68);
    private static readonly Color Gravel = Color.Hex(0xC4B4A6);
    private static readonly Color Lawn = Color.Hex(0x4F9A6A);

    /// <summary>A working roof, full of tanks, fans and aerials.</summary>
    public static Verge Plant { get; } = Roof(13f, Gravel, Brick) with
    {
        Scatter =
        [
            new(RooftopProps.Vent, 13f, (1.2f, 3f)) { Clump = 2 },
            new(RooftopProps.Cooler, 31f, (3.5f, 5f)) { Arrangement = Arrangement.Lined },
            new(RooftopProps.WaterTank, 93f, (8f, 9f)) { Arrangement = Arrangement.Lined, Side = Side.Left },
            new(RooftopProps.StairHead, 93f, 9.5f) { Arrangement = Arrangement.Lined, Side = Side.Right },
            new(RooftopProps.Aerial, 48f, (9f, 12f)),
            new(RooftopProps.Dish, 70f, (7f, 11f)),
        ],
    };

    /// <summary>
    /// Offsets have to stay within the 13 of deck: the glasshouse is 6 wide, so at 9.5 it covers
    /// 6.5 to 12.5.
    /// </summary>
    public static Verge Garden { get; } = Roof(13f, Lawn, Cream) with
    {
        Scatter =
        [
            new(RooftopProps.Tub, 17f, 2f) { Arrangement = Arrangement.Lined },
            new(RooftopProps.Washing, 58f, 5f) { Arrangement = Arrangement.Lined },
            new(RooftopProps.Glasshouse, 116f, 9.5f) { Arrangement = Arrangement.Lined },
            new(Plants.Juniper, 34f, (7f, 11f)) { Size = (0.8f, 1.2f) },
        ],
    };

    /// <summary>A parapet at the road's edge, and the drop.</summary>
    public static Verge Brink { get; } = Roof(0.6f, Gravel, Brick) with
    {
        Scatter = [new(RooftopProps.Flag, 26f, 1f) { Arrangement = Arrangement.Attached }],
    };

    /// <summary>
    /// Storm keeps whatever it does not replace, so a change here to the road, terrain, horizon,
    /// wall or obstacle changes both biomes.
    /// </summary>
    public static Biome Morning { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x1C86D8),
            Haze = Color.Hex(0xFFE2D2),
            Distance = Color.Hex(0x8C92D0),
            // No further: the towers round the roofs make this the busiest view of the game.
            Fog = (85f, 370f),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(16f, 11f),
                SunSize = 4f,
                SunGlow = Color.Hex(0xFFE8A0, 0.7f),
                Clouds = Color.Hex(0xFFF4EC, 0.8f),
            },
            SunBearing = 118f,
            SunHeight = 36f,
            Sunlight = Color.Hex(0xFFE6BC),
            SunStrength = 0.7f,
            AmbientSky = Color.Hex(0xA0A6D0),
            AmbientGround = Color.Hex(0xA898A8),
            Sound = Sfx.WindLoop,
        },
        Road = new(
            new(0.5f, Slate), new(0.3f, Cream, 0.2f) { Between = Felt }, new(Stripe.Fill, Felt), Seam(),
            new(Stripe.Fill, Felt.Shade(1.08f)), Seam(), new(Stripe.Fill, Felt))
        { Sand = Gravel, Bedrock = Brick, Wear = 0.05f },
        Verge = Plant,
        HasOpenGaps = true,
        Terrain = new(Color.Hex(0x9C90C4), Mist)
        { Level = CloudLevel, Height = 8f, Relief = Terrain.Rolling(55f) },
        Scatter =
        [
            new(Roadworks.Blotch(Felt.Shade(0.84f), new(4f, 7f), 4), 42f, (2.5f, 9f))
            { Arrangement = Arrangement.Painted },
            new(Roadworks.Blotch(Color.Hex(0x587E96), new(2.4f, 5f), 9), 60f, (1.8f, 6f))
            { Arrangement = Arrangement.Painted },
            new(RooftopProps.Cloud, 42f, (26f, 150f)) { Size = (0.8f, 1.7f), Steepest = 90f },
            new(RooftopProps.Drain, 55f, 1.6f) { Arrangement = Arrangement.Painted, Size = 1f },
        ],
        Horizon = [new(Skyline.Towers(1.6f, 3), 5f, 0.35f), new(Skyline.Towers(2.3f, 8), 7f, 0.6f)],
        Structure = Cream,
        Obstacle = RooftopProps.Transformer,
        Wall = Roadworks.Divider(Cream, Copper),
        Life = track =>
        {
            // Runs with a finished track in hand, since the towers and the flocks depend on it.
            Towers.Unlit.Surround(track);
            // A track 1000 long gets flocks at 150, 530 and 910, and one of 150 or less gets none.
            for (float at = 150f; at < track.Length; at += 380f)
                track.Place(Wildlife.Flock(Color.White, track.Level.Dice), at, 24f, 16f);
        },
    };

    /// <summary>
    /// The sky is made anew, so nothing of the morning's sun direction carries over, while the
    /// sun's bearing does. A list given in a with expression replaces the old one, hence the spread
    /// of Morning.Scatter. Lantern and LanternGlare need the same spacing and offset for the glare
    /// to land on the lamps. Replacing Life lights the towers and leaves out the flocks.
    /// </summary>
    public static Biome Storm { get; } = Morning with
    {
        Atmosphere = Morning.Atmosphere with
        {
            Zenith = Color.Hex(0x24105C),
            Haze = Color.Hex(0x62B4B4),
            Distance = Color.Hex(0x2C2468),
            Fog = (70f, 400f),
            Sky = new() { SunSize = 0f, SunGlow = Color.Clear, Clouds = Color.Hex(0x4A2C8C, 0.95f) },
            SunHeight = 50f,
            Sunlight = Color.Hex(0xDCC8FF),
            SunStrength = 0.62f,
            AmbientSky = Color.Hex(0x8484BC),
            AmbientGround = Color.Hex(0x64789C),
            Weather = Thunderstorm.Rain,
            Sound = Sfx.StormLoop,
        },
        Scatter =
        [
            .. Morning.Scatter,
            new(RooftopProps.Lantern, 36f, 0.3f) { Arrangement = Arrangement.Attached },
            new(RooftopProps.LanternGlare, 36f, 0.3f) { Arrangement = Arrangement.Attached },
        ],
        Life = Towers.Lit.Surround,
    };

    /// <summary>
    /// Reads Felt, so it can be called from a static initialiser only below that field.
    /// </summary>
    private static Stripe Seam() => new(0.14f, Felt.Shade(0.72f));

    /// <summary>A deck, a parapet, and storeys of wall and glass down into the cloud.</summary>
    private static Verge Roof(float width, Color deck, Color wall)
    {
        // The outer face of the building, 0.9 beyond the deck. The parapet rises just past the
        // deck's edge, and its cream top fills the rest: for a width of 13 it runs from 13.05 to
        // 13.9.
        float face = width + 0.9f;
        List<Band> bands =
        [
            new(0.25f, 0.25f, Cream), new(width, 0.25f, deck), new(width + 0.05f, 1.3f, wall), new(face, 1.3f, Cream),
        ];
        // Bands form one continuous line, each a distance out, a height and the colour of the
        // strip that leads there, so they have to be added from the top down. Each storey adds
        // wall down to the sill value, then glass for the height of a window. No window begins at
        // -20 or lower.
        for (float sill = -3f; sill > -20f; sill -= Towers.Storey)
            bands.AddRange(new Band(face, sill, wall), new Band(face, sill - Towers.WindowHeight, Slate));
        // The last wall goes down to -92, twice the depth of the cloud, so its foot stays hidden
        // even where the road is 15 above zero.
        return new([.. bands, new(face, 2f * CloudLevel, wall)]) { Mottle = 0.025f };
    }
}
