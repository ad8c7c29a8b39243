/*
 * Builds the desert's palette, road-side profiles and three times of day as static data that is
 * set once, when the class is first used. The colours feed the rock set and the scrub list, those
 * feed the verges, and Day gathers the lot into a biome; static initialisers run from top to
 * bottom, so each must stay below what it reads. Dawn and Night are copies of Day that change only
 * its atmosphere, so they share its road, verge, terrain, props and Life callback. Life is the one
 * part that acts on a track, when it is called with one.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>An indigo road through golden sand, along the dead power line to Vontarelka.</summary>
public static class Dunes
{
    /// <summary>
    /// Declared ahead of the verges and biomes because their initialisers read these colours; one
    /// moved below its reader would still hold its default value there, with no compile error.
    /// WormCountry also uses Bone and Teal, and Sandstorm uses PaleSand, so a change of shade
    /// reaches the storm too.
    /// </summary>
    internal static readonly Color Sand = Color.Hex(0xF2B466);
    internal static readonly Color PaleSand = Color.Hex(0xFBCE88);
    internal static readonly Color DeepSand = Color.Hex(0xE2954E);
    internal static readonly Color Asphalt = Color.Hex(0x474A73);
    internal static readonly Color Bone = Color.Hex(0xFBF1DE);
    internal static readonly Color Teal = Color.Hex(0x2A8C8C);

    private static readonly Color Grass = Color.Hex(0x4FA060);
    private static readonly Color Lake = Color.Hex(0x2A86D0);

    /// <summary>
    /// Must come before Scrub and Day, which take Pebble, Boulder, Hoodoo and Butte from this one
    /// instance. The last colour, 0xB9654F, is repeated as the road's Bedrock in Day, so change
    /// both to keep them matched.
    /// </summary>
    public static Rocks Rocks { get; } =
        new(Color.Hex(0x9A5650), Color.Hex(0xC9795A), Color.Hex(0xE8A878), Color.Hex(0xB9654F));

    /// <summary>
    /// Built once, and the same array is handed to Banks, Slope and Vista, so an edit shows on all
    /// three; Oasis leaves it out. Its farthest entry, the boulder, reaches 45 out, inside the last
    /// profile points at 54 to 56.
    /// </summary>
    private static Scatter[] Scrub { get; } =
    [
        new(Rocks.Pebble, 13f, (0.8f, 12f)) { Clump = 3 },
        new(Plants.DryGrass, 9f, (0.8f, 14f)) { Clump = 3 },
        new(Plants.BarrelCactus, 50f, (1.5f, 9f)) { Clump = 3 },
        new(Plants.Agave, 45f, (2f, 14f)) { Clump = 2 },
        new(Plants.Saguaro, 48f, (4f, 38f)) { Clump = 2 },
        new(Rocks.Boulder, 70f, (6f, 45f)) { Clump = 2, Size = (0.7f, 1.7f) },
    ];

    /// <summary>Low banks of sand: the usual verge.</summary>
    public static Verge Banks { get; } = new(
        new(2.5f, 0.25f, Sand, 0.15f),
        new(7f, 1.3f, Sand, 0.5f),
        new(13f, 3f, PaleSand, 0.9f),
        new(20f, 1.6f, DeepSand, 0.9f, Shade: 0.92f),
        new(30f, 4f, Sand, 1.2f),
        new(42f, 7f, PaleSand, 1.6f),
        new(54f, 3f, DeepSand, 1.2f))
    { Wander = new(0.3f, 0.95f), Wavelength = 48f, Mottle = 0.02f, Scatter = Scrub };

    /// <summary>The flank of a great dune.</summary>
    public static Verge Slope { get; } = new(
        new(2.5f, 0.4f, Sand, 0.15f),
        new(7f, 2.2f, DeepSand, 0.4f),
        new(14f, 6f, DeepSand, 0.8f),
        new(23f, 11.5f, Sand, 1f),
        new(33f, 18f, Sand, 1.2f),
        new(42f, 23f, PaleSand, 1f),
        new(56f, 16f, Sand, 1.2f))
    { Wander = new(0.25f, 0.4f), Wavelength = 75f, Mottle = 0.02f, Scatter = Scrub };

    /// <summary>The ground falls away, and the view opens.</summary>
    public static Verge Vista { get; } = new(
        new(2.5f, 0.2f, Sand, 0.15f),
        new(6f, 0.3f, PaleSand, 0.3f),
        new(13f, -2.5f, Sand, 0.8f),
        new(22f, -7f, Sand, 1f),
        new(32f, -11f, DeepSand, 1.2f),
        new(44f, -13f, Sand, 1.4f),
        new(56f, -15f, Sand, 1.2f))
    { Wander = new(0.25f, 0.3f), Mottle = 0.02f, Scatter = Scrub };

    /// <summary>A green shore, and a lake behind it.</summary>
    public static Verge Oasis { get; } = new(
        new(2f, 0.2f, Grass, 0.1f),
        new(5f, 0.2f, Grass.Shade(0.9f), 0.2f),
        new(7f, -0.5f, Bone),
        new(20f, -0.5f, Lake.Shade(1.15f), Glow: 0.4f),
        new(40f, -0.5f, Lake, Glow: 0.4f),
        new(45f, 1.2f, Grass, 0.6f),
        new(56f, 5f, Sand, 1.2f))
    { Wander = new(0.2f, 0f), Mottle = 0.03f };

    /// <summary>
    /// The base for Dawn, Night and Sandstorm.Raging: whatever they don't override changes with it.
    /// Weather is a factory, so building this static value makes no particles. Buttes stand 130 to
    /// 260 out, well past the verge's end at 54, while hoodoos at 25 to 90 straddle it.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x1682E6),
            Haze = Color.Hex(0xF4EBDD),
            Distance = Color.Hex(0xA98FB8),
            Sky = new() { Clouds = Color.Hex(0xFFFFFF, 0.9f), SunGlow = Color.Hex(0xFFFFFF, 0.3f) },
            SunBearing = -105f,
            SunHeight = 33f,
            Sunlight = Color.Hex(0xFFEBCE),
            SunStrength = 0.64f,
            AmbientSky = Color.Hex(0x9C98BC),
            AmbientGround = Color.Hex(0xB0866C),
            Weather = () => Wildlife.Dust(Bone.WithAlpha(0.7f), 35f, 9f),
            Sound = Sfx.WindLoop,
        },
        Road = new(
            new(0.7f, Bone, 0.15f) { Between = Teal },
            new(0.35f, Asphalt.Shade(0.75f)),
            new(Stripe.Fill, Asphalt),
            new(Stripe.Fill, Asphalt.Shade(1.05f)),
            new(0.22f, Bone, 0.2f) { Between = Asphalt },
            new(Stripe.Fill, Asphalt))
        { Sand = Sand, Bedrock = Color.Hex(0xB9654F), Shoulder = 3.5f },
        Verge = Banks,
        Terrain = new(DeepSand, PaleSand) { Relief = Terrain.Ridged(150f), Height = 24f },
        Scatter =
        [
            new(Roadworks.Crack(Asphalt.Shade(0.68f)), 17f, (2f, 9f)) { Arrangement = Arrangement.Painted },
            new(Roadworks.Blotch(Asphalt.Shade(0.88f), new(3f, 6f), 4), 60f, (3f, 8f))
            { Arrangement = Arrangement.Painted },
            new(Roadworks.Wisps(Sand), 34f) { Arrangement = Arrangement.Painted },
            new(DuneProps.Marker, 25f, 0.6f) { Arrangement = Arrangement.Lined },
            new(Rocks.Hoodoo, 210f, (25f, 90f)) { Clump = 3, Size = (0.9f, 1.6f) },
            new(Rocks.Butte, 330f, (130f, 260f)) { Size = (0.8f, 1.35f), Steepest = 60f },
        ],
        Horizon = [new(Skyline.Peaks(11f, 3), 7.5f, 0.45f), new(Skyline.Mesas(9f, 5), 4.6f, 0.8f)],
        Structure = Bone,
        Obstacle = Roadworks.Barricade,
        Wall = Roadworks.Divider(Bone, Teal),
        Life = track =>
        {
            // The wires go up first, then flocks at 220, 740, 1260 and so on while still short of
            // the track's end: a track of 1000 gets two, and one of 220 or less gets none. Each
            // flock's sideways offset is drawn from the level's dice, so adding or dropping a draw
            // shifts the later results from the same dice.
            DuneProps.PowerLine(track);
            for (float at = 220f; at < track.Length; at += 520f)
                track.Place(
                    Wildlife.Flock(Color.Hex(0x4A3550), track.Level.Dice), at, track.Level.Dice.Range(-30f, 30f), 27f);
        },
    };

    /// <summary>
    /// Atmosphere needs its own "with" to keep Day's dust and wind sound, but Sky is replaced
    /// whole, so nothing from Day's sky carries over. The drawn sun (SunDirection) and the light
    /// (SunBearing, SunHeight) are set apart, here 14 and 8 against 48 and 20, so moving one leaves
    /// the other where it was.
    /// </summary>
    public static Biome Dawn { get; } = Day with
    {
        Atmosphere = Day.Atmosphere with
        {
            Zenith = Color.Hex(0x4F62B8),
            Haze = Color.Hex(0xFFC2A0),
            Distance = Color.Hex(0x9A6AA8),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(14f, 8f),
                SunSize = 4.5f,
                SunColor = Color.Hex(0xFFF2C8),
                SunGlow = Color.Hex(0xFFB070, 0.8f),
                Clouds = Color.Hex(0xFFB8B0, 0.7f),
                Stars = 0.15f,
            },
            SunBearing = 48f,
            SunHeight = 20f,
            Sunlight = Color.Hex(0xFFC08A),
            SunStrength = 0.95f,
            AmbientSky = Color.Hex(0x9C8FC4),
            AmbientGround = Color.Hex(0x96707C),
        },
    };

    /// <summary>
    /// SunHeight is not set, so the light keeps Day's 33. Grade pulls each colour three quarters of
    /// the way to a grey of its own mean: (0.9, 0.6, 0.3) has mean 0.6 and becomes (0.675, 0.6,
    /// 0.525), which drains the hue but keeps the mean. Life still comes from Day, so power line
    /// and flocks appear at night as well.
    /// </summary>
    public static Biome Night { get; } = Day with
    {
        Atmosphere = Day.Atmosphere with
        {
            Zenith = Color.Hex(0x070B2A),
            Haze = Color.Hex(0x3D4C98),
            Distance = Color.Hex(0x131A48),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(72f, 11f),
                SunColor = Color.Hex(0xEAF0FF),
                SunGlow = Color.Hex(0x8FA6FF, 0.35f),
                Stars = 1f,
            },
            SunBearing = 50f,
            Sunlight = Color.Hex(0x9FB8FF),
            SunStrength = 0.6f,
            AmbientSky = Color.Hex(0x4A58A8),
            Grade = color => Lerp(color, Color.White.Shade((color.R + color.G + color.B) / 3f), 0.75f),
            AmbientGround = Color.Hex(0x23264F),
            Weather = () => Wildlife.Dust(Color.Hex(0xFFE9A0), 25f, 1.5f),
            Sound = Sfx.NightLoop,
        },
    };
}
