/*
 * Describes a neon city as data: a palette, six roadside verges and two biomes, night and rain.
 * Four of the verges take their pavement from Paved, while Flyover and Canal spell out profiles
 * that drop below the road; the small array helpers are spread into the scatter lists. Static
 * initialisers run from top to bottom, so the palette has to stay above the verges, Street above
 * Night, and Night above Rain, which copies it. Nearly everything is settled once at start-up;
 * only the Life callback and Drizzle do work later, when they are called.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>Wet streets between towers, lit by nothing but their own signs.</summary>
public static class NeonCity
{
    internal static readonly Color Asphalt = Color.Hex(0x2C2850);
    internal static readonly Color Concrete = Color.Hex(0x5A528E);
    internal static readonly Color Magenta = Color.Hex(0xFF4FE0);
    internal static readonly Color Violet = Color.Hex(0xA468FF);
    internal static readonly Color Azure = Color.Hex(0x4C84FF);
    internal static readonly Color Amber = Color.Hex(0xFFDC78);
    internal static readonly Color Pearl = Color.Hex(0xF0E8FF);
    /// <summary>
    /// Reads the four colours as its own initialiser runs, so it has to stay below them.
    /// </summary>
    internal static readonly Color[] Gases = [Magenta, Violet, Azure, Amber];

    /// <summary>What a light switch may turn the city to.</summary>
    public static (Color Light, Color Sky)[] Moods { get; } =
    [
        (Color.Hex(0x4070FF), Color.Hex(0x1446D8)),
        (Color.Hex(0xFF40D0), Color.Hex(0xB81C9C)),
        (Color.Hex(0xB060FF), Color.Hex(0x6A24E8)),
    ];

    /// <summary>Shops on both pavements, and flats above them.</summary>
    public static Verge Street { get; } = Paved(
    [
        new(CityBlocks.Shop, 22f, 6.5f) { Arrangement = Arrangement.Lined },
        new(CityProps.Furniture, 17f, 4.2f) { Arrangement = Arrangement.Lined },
        .. Lamps(),
        .. Sheen(),
    ]);

    /// <summary>A street with stalls along it and lanterns across it.</summary>
    public static Verge Market { get; } = Paved(
    [
        new(CityBlocks.Shop, 22f, 9f) { Arrangement = Arrangement.Lined },
        new(CityProps.Stall, 13f, 3.6f) { Arrangement = Arrangement.Lined },
        new(CityProps.Lanterns, 27f) { Arrangement = Arrangement.Spanning },
        .. Sheen(),
    ]);

    /// <summary>Open ground, with room for a side street or a monument.</summary>
    public static Verge Plaza { get; } = Paved(
    [
        new(CityProps.NeonPalm, 21f, 5f) { Arrangement = Arrangement.Lined },
        new(CityProps.Blossom, 24f, (11f, 26f)) { Size = (1f, 1.5f) },
        new(CityBlocks.Shop, 23f, 34f) { Arrangement = Arrangement.Lined },
        .. Lamps(),
        .. Sheen(),
    ]);

    /// <summary>The rim of a storm drain, for a half-pipe.</summary>
    public static Verge Drain { get; } = Paved(
    [
        new(CityBlocks.Shop, 22f, 9f) { Arrangement = Arrangement.Lined },
        new(CityProps.Railing, 10f, 0.6f) { Arrangement = Arrangement.Attached },
        new(CityProps.Graffiti, 16f, (2.4f, 3.4f)) { Arrangement = Arrangement.Painted },
    ]);

    /// <summary>A parapet, and roofs below it.</summary>
    public static Verge Flyover { get; } = new(
        new(0.2f, 0.8f, Concrete), new(0.25f, 1.05f, Azure, Glow: 1f), new(1.1f, 1.05f, Concrete),
        new(1.2f, -20f, Concrete), new(40f, -20f, Asphalt))
    {
        Scatter =
        [
            new(CityBlocks.Shop, 27f, (9f, 17f)) { Arrangement = Arrangement.Lined },
            new(CityProps.Billboard, 85f, 4f) { Arrangement = Arrangement.Attached },
            .. Lamps(),
            .. Sheen(),
        ],
    };

    /// <summary>A quay, and water that has the colour of the signs.</summary>
    public static Verge Canal { get; } = new(
        new(0.15f, 0.3f, Magenta, Glow: 1f), new(2.4f, 0.3f, Concrete), new(2.5f, -1.2f, Concrete),
        new(30f, -1.2f, Lerp(Azure, Violet, 0.3f).Shade(0.85f), Shade: 0.5f, Glow: 0.9f), new(31f, 0.3f, Concrete))
    {
        // Canal does not go through Paved, so the 0.07 set there does not reach it and it needs a
        // value of its own.
        Mottle = 0.09f,
        Scatter =
        [
            new(CityProps.Railing, 10f, 1.9f) { Arrangement = Arrangement.Attached },
            new(CityProps.FloatingLantern, 9f, (5f, 27f)) { Clump = 2 },
            new(CityBlocks.Shop, 22f, 33f) { Arrangement = Arrangement.Lined },
            .. Lamps(),
            .. Sheen(),
        ],
    };

    /// <summary>
    /// Rain takes everything but its air from here, so a change to the road, terrain, scatter or
    /// traffic shows in both. The road has three Stripe.Fill lanes parted by two Dashes, the middle
    /// lane a shade lighter. The tower belts begin at 58, outside the 40 at which the paved profile
    /// ends.
    /// </summary>
    public static Biome Night { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x160A44),
            Haze = Color.Hex(0x7A2A9E),
            Distance = Color.Hex(0x2A1466),
            Fog = (50f, 400f),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(5f, 17f),
                SunSize = 6f,
                SunColor = Color.Hex(0xFFD8F4),
                SunGlow = Magenta.WithAlpha(0.4f),
                Stars = 0.7f,
            },
            SunBearing = 165f,
            SunHeight = 42f,
            Sunlight = Color.Hex(0xE0B8FF),
            SunStrength = 0.55f,
            AmbientSky = Color.Hex(0x7874B8),
            AmbientGround = Color.Hex(0x9058A8),
            Shadow = Color.White,
            Sound = Sfx.CityLoop,
            Backdrop = CityBlocks.Downtown,
        },
        Road = new(
            new(0.7f, Asphalt.Shade(0.7f)), new(0.18f, Amber, 0.7f), new(Stripe.Fill, Asphalt), Dashes(),
            new(Stripe.Fill, Asphalt.Shade(1.12f)), Dashes(), new(Stripe.Fill, Asphalt), new(0.6f, Asphalt))
        { Sand = Concrete, Bedrock = Concrete, Wear = 0.06f },
        Verge = Street,
        Terrain = new(Asphalt.Shade(0.8f), Asphalt),
        Scatter =
        [
            new(Roadworks.Blotch(Asphalt.Shade(1.3f), new(2.4f, 6f), 7), 34f, (2.5f, 8f))
            { Arrangement = Arrangement.Painted },
            new(CityBlocks.Tower, 52f, (58f, 80f)) { Arrangement = Arrangement.Lined },
            new(CityBlocks.Tower, 70f, (105f, 190f)) { Arrangement = Arrangement.Lined },
        ],
        Structure = Color.Hex(0xB8B0E8),
        Obstacle = Roadworks.Barricade,
        Wall = Roadworks.Divider(Concrete, Amber),
        Life = track =>
        {
            // Stops short of the track's end: a length of 1000 gets lanes at 260, 590 and 920, and
            // a track of 260 or less gets none.
            for (float at = 260f; at < track.Length; at += 330f)
                track.AirLane(at);
        },
    };

    /// <summary>
    /// The atmosphere is copied with changes, but Sky is built anew, so Night's sun direction, sun
    /// colour and stars fall back to their defaults and do not carry over. Distance, the sun's
    /// bearing and height, the sound and the backdrop stay as at night. Drizzle is handed over as a
    /// method, not called here.
    /// </summary>
    public static Biome Rain { get; } = Night with
    {
        Atmosphere = Night.Atmosphere with
        {
            Zenith = Color.Hex(0x070E36),
            Haze = Color.Hex(0x22409C),
            Fog = (35f, 360f),
            Sky = new() { SunSize = 0f, SunGlow = Color.Clear, Clouds = Violet.WithAlpha(0.3f) },
            Sunlight = Color.Hex(0xB0C8FF),
            AmbientSky = Color.Hex(0x6478B8),
            AmbientGround = Color.Hex(0x7860B0),
            Weather = Drizzle,
        },
    };

    /// <summary>
    /// Serves both lane lines, so a change here keeps them alike. Between is the asphalt of the
    /// outer lanes, which lets the stretches between dashes pass for road.
    /// </summary>
    private static Stripe Dashes() => new(0.14f, Violet, 0.6f) { Between = Asphalt, Every = 3 };

    /// <summary>
    /// Every point lies at height 0.3, so the ground is level from the glowing kerb out to 40 and
    /// shops as far off as Plaza's 34 still stand on it. The concrete darkens outwards, from 1.2 to
    /// 0.7.
    /// </summary>
    private static Verge Paved(Scatter[] scatter) => new(
        new(0.15f, 0.3f, Magenta, Glow: 1f), new(0.9f, 0.3f, Concrete.Shade(1.2f)), new(4f, 0.3f, Concrete),
        new(9f, 0.3f, Concrete.Shade(0.9f)), new(40f, 0.3f, Concrete.Shade(0.7f)))
    { Mottle = 0.07f, Scatter = scatter };

    /// <summary>
    /// Post and light share the spacing 44 and the offset 0.7, so that they land together; change
    /// one and the other must follow.
    /// </summary>
    private static Scatter[] Lamps() =>
    [
        new(CityProps.Lamp, 44f, 0.7f) { Arrangement = Arrangement.Attached },
        new(CityProps.LampLight, 44f, 0.7f) { Arrangement = Arrangement.Attached },
    ];

    /// <summary>
    /// An array of one, so that it spreads into a list as Lamps does.
    /// </summary>
    private static Scatter[] Sheen() => [new(CityProps.Reflection, 12f) { Arrangement = Arrangement.Attached }];

    /// <summary>
    /// Makes rain by overriding what Wildlife.Dust returns: colour, rate and wind go in as
    /// arguments, and whatever is not set below stays as Dust leaves it.
    /// </summary>
    private static ParticleEmitter Drizzle()
    {
        ParticleEmitter rain = Wildlife.Dust(Pearl.WithAlpha(0.7f), rate: 650f, wind: 34f);
        // Longest along Z, the way the road runs.
        rain.Area = new Vector3(32f, 16f, 70f);
        // Falls almost straight down, with a slight lean across and back towards an oncoming
        // rider.
        rain.Direction = new Vector3(0.12f, -1f, -0.2f);
        rain.Spread = 2f;
        // A mean life of 0.5 at a rate of 650 keeps about 325 drops in the air; a longer life
        // raises that number in proportion.
        rain.Lifetime = (0.4f, 0.6f);
        rain.Size = (0.07f, 0.12f);
        return rain;
    }
}
