/*
 * Describes the power station as a biome by day and by night, with four verges to run beside its
 * road. Kerbed puts the same kerb in front of each verge's own bands, and the verges then add
 * their scatter and settings. Day starts out with the Yard, and Night is a copy of Day with
 * another atmosphere. Works draws the skyline that both share. Fields and properties with
 * initialisers are filled from top to bottom, so the verges must stay above Day, and Day above
 * Night.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>Switchyards, coal heaps and cooling towers under a sulphur sky, and the halls between them.</summary>
public static class PowerStation
{
    /// <summary>
    /// These colours are worked out at each read instead of being stored. Filling Lamps starts up
    /// PowerProps, which reads Iron back while this class is still half filled; a stored colour
    /// would then depend on the order of the members.
    /// </summary>
    internal static Color Concrete => Color.Hex(0xE4DCC8);
    internal static Color Petrol => Color.Hex(0x1F7F7A);
    internal static Color Iron => Color.Hex(0x1E3440);
    internal static Color Brick => Color.Hex(0xB86C4A);
    internal static Color Yellow => Color.Hex(0xF5C531);
    internal static Color Lamplight => Color.Hex(0xFFE9B0);
    internal static Color Spark => Color.Hex(0xC9B8FF);

    /// <summary>
    /// Unlike the colours above, these four are stored, so they must stay above the verges and Day,
    /// which read them.
    /// </summary>
    private static readonly Color Asphalt = Color.Hex(0x374C5A);
    private static readonly Color Gravel = Color.Hex(0xB0A488);
    private static readonly Color Weeds = Color.Hex(0x5A8A5E);
    private static readonly Color Coal = Color.Hex(0x343A4A);

    /// <summary>
    /// One scatter shared by Yard, Canal and CoalHeaps, so a change moves the lamps on all three.
    /// At 1.2 the posts stand just behind the kerb, which ends at 1.
    /// </summary>
    private static readonly Scatter Lamps = new(PowerProps.Lamp, 36f, 1.2f) { Arrangement = Arrangement.Attached };

    /// <summary>Level gravel, full of transformers.</summary>
    public static Verge Yard { get; } = Kerbed(
        new(4f, 0.1f, Gravel.Shade(0.8f)), new(17f, 0.1f, Gravel), new(30f, 0.3f, Gravel.Shade(0.9f)),
        new(48f, 0.6f, Weeds, 0.6f))
        with
    {
        // Offsets are chosen to suit the bands: transformers at 11 stand on the gravel that ends
        // at 17, and breakers at 22 on the next strip. Breakers come every 23, two for each
        // transformer at 46.
        Scatter =
        [
            Lamps,
            new(PowerProps.Fence, 10f, 3.2f) { Arrangement = Arrangement.Attached },
            new(PowerProps.Transformer, 46f, 11f) { Arrangement = Arrangement.Lined },
            new(PowerProps.Breakers, 23f, 22f) { Arrangement = Arrangement.Lined },
            new(PowerProps.Tank, 120f, (42f, 80f)) { Clump = 3 },
        ],
    };

    /// <summary>A channel of cooling water, with a main on its near bank.</summary>
    public static Verge Canal { get; } = Kerbed(
        new(6f, 0.1f, Concrete.Shade(0.75f)), new(8f, -2.2f, Concrete.Shade(0.6f)),
        new(40f, -2.2f, Color.Hex(0x2C8C86), Glow: 0.35f), new(46f, 1f, Concrete.Shade(0.8f)))
        with
    {
        // The main lies at 3.8, on the bank that ends at 6. Its pieces are 12.4 long and come
        // every 12, so they overlap by 0.4 and show no joints.
        Scatter = [Lamps, new(PowerProps.Main, 12f, 3.8f) { Arrangement = Arrangement.Attached }],
    };

    /// <summary>Open ground, wide enough for a railway, before heaps of coal.</summary>
    public static Verge CoalHeaps { get; } = Kerbed(
        new(14f, 0.1f, Gravel.Shade(0.8f)), new(23f, 7f, Coal, 1.4f), new(33f, 14f, Coal.Shade(1.2f), 2f),
        new(52f, 1f, Coal, 1f))
        with
    {
        // The heaps start beyond 14 and crest 14 high at 33. The drums below keep to between 3 and
        // 12, on the level strip.
        Wander = new(0.1f, 0.6f),
        Wavelength = 42f,
        Mottle = 0.07f,
        Scatter = [Lamps, new(PowerProps.Drums, 34f, (3f, 12f)) { Clump = 2 }],
    };

    /// <summary>The tiles under a <see cref="TurbineHall"/>, or a bare forecourt.</summary>
    public static Verge Tiles { get; } = Kerbed(
        new(5f, 0.1f, Brick.Shade(0.8f)), new(5.4f, 0.1f, Yellow), new(17f, 0.1f, Concrete.Shade(0.62f)),
        new(48f, 0.1f, Concrete.Shade(0.56f)))
        with
    {
        // No scatter is set, so the lamps of the other verges are missing here.
        Mottle = 0.03f,
    };

    /// <summary>
    /// The sun that is drawn in the sky and the light that falls on the ground are set apart:
    /// moving SunDirection leaves SunBearing and SunHeight as they are. Night copies this biome, so
    /// changes to road, verge or obstacle reach it too, but it replaces the sky whole and therefore
    /// has none of these clouds.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x00709A),
            Haze = Color.Hex(0xFFDF8E),
            Distance = Color.Hex(0x3F7478),
            Fog = (90f, 470f),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(-24f, 9f),
                SunSize = 3.5f,
                SunGlow = Color.Hex(0xFFE9A0, 0.55f),
                Clouds = Color.Hex(0xFFE9B8, 0.75f),
            },
            SunBearing = -112f,
            SunHeight = 36f,
            Sunlight = Color.Hex(0xFFE2A8),
            SunStrength = 0.68f,
            AmbientSky = Color.Hex(0x86A4AC),
            AmbientGround = Color.Hex(0x868470),
            Shadow = Color.Hex(0x9CB0C4),
            Weather = () => Wildlife.Dust(Lamplight, 22f, 4f),
            Sound = Sfx.TurbinesLoop,
        },
        Road = new(
            new(0.7f, Yellow, 0.25f) { Between = Iron }, new(0.9f, Asphalt.Shade(0.8f)), new(Stripe.Fill, Asphalt),
            new(0.14f, Concrete, 0.2f) { Between = Asphalt, Every = 3 }, new(Stripe.Fill, Asphalt.Shade(1.1f)),
            new(0.1f, Iron), new(0.7f, Asphalt.Shade(0.86f)))
        { Sand = Gravel, Bedrock = Concrete.Shade(0.6f), Wear = 0.05f },
        Verge = Yard,
        Terrain = new(Weeds.Shade(0.8f), Color.Hex(0x8A9460)) { Height = 9f },
        Scatter =
        [
            new(Roadworks.Blotch(Asphalt.Shade(0.9f), new(2.6f, 6f), 7), 60f, (3f, 8f))
                { Arrangement = Arrangement.Painted },
            new(PowerProps.Grate, 45f, 2.8f) { Arrangement = Arrangement.Painted, Size = 1f },
        ],
        Horizon = [new(Skyline.Peaks(14f, 21), 4f, 0.3f), new(Works, 8f, 0.6f)],
        Structure = Petrol,
        Obstacle = PowerProps.LiveCabinet,
        Wall = Roadworks.Divider(Concrete, Yellow),
    };

    /// <summary>Lit by the works' own lamps.</summary>
    public static Biome Night { get; } = Day with
    {
        Atmosphere = Day.Atmosphere with
        {
            Zenith = Color.Hex(0x050F2C),
            Haze = Color.Hex(0x24607C),
            Distance = Color.Hex(0x0C2238),
            Fog = (35f, 400f),
            Sky = new() { SunSize = 0f, SunGlow = Color.Clear, Stars = 0.8f },
            SunHeight = 58f,
            Sunlight = Color.Hex(0xFFD08C),
            AmbientSky = Color.Hex(0x6C8C9C),
            AmbientGround = Color.Hex(0x74706A),
        },
    };

    /// <summary>
    /// A band gives its outer edge and its height. The kerb rises to 0.45, stays level until 0.9
    /// and drops to 0.1 at 1. The bands passed in must therefore start beyond 1 and run outwards;
    /// the callers begin at 0.1 high to avoid a step.
    /// </summary>
    private static Verge Kerbed(params Band[] beyond) =>
        new([new(0.15f, 0.45f, Concrete.Shade(0.8f)), new(0.9f, 0.45f, Concrete), new(1f, 0.1f, Concrete), .. beyond]);

    /// <summary>Sheds, with a waisted tower and a chimney among them every so often.</summary>
    private static float Works(float bearing)
    {
        // The pattern repeats every 24, with a tower at 6: a bearing of 30 gives 6 again, the
        // middle of a tower.
        float along = Repeat(bearing, 24f), fromTower = MathF.Abs(along - 6f);
        // Flat at 0.62 up to 1.5 from the middle, then a curve that flares towards the foot: at
        // 2.35 the ramp is 0.5 and the height 0.155. The ramp is 1 at 1.5, so the two parts meet.
        // It must stay at 0 beyond 3.2, since squaring a negative value would make the tower rise
        // again.
        float tower = fromTower <= 1.5f ? 0.62f : 0.62f * MathF.Pow(InverseLerp(3.2f, 1.5f, fromTower), 2f);
        // The chimney is a sliver half a unit wide at full height. Taking the larger value lets
        // the sheds fill the space between and hide the tower's thin foot.
        return MathF.Max(along is >= 15f and <= 15.5f ? 1f : tower, 0.3f * Skyline.Towers(3f, 9)(bearing));
    }
}
