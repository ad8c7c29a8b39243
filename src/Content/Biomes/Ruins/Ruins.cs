/*
 * Describes the ruins as static data: colours, four roadside sections and the biome that ties a
 * section to its sky, road, terrain and props. Avenue and Lake are written out point by point,
 * while Passage and Vault get their shape from Chamber and add only their scatter. Each point of a
 * section gives a distance out from the road's edge and a height. Night names Avenue as its verge,
 * and the other three are public for use in its place.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>A moonlit necropolis in the jungle, and the painted halls under its pyramid.</summary>
public static class Ruins
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours and Plaster must stay above the
    /// verges and Night, which read them as they are built. RuinProps draws with the internal ones.
    /// </summary>
    internal static readonly Color Limestone = Color.Hex(0xEAD9B0);
    internal static readonly Color Weathered = Color.Hex(0x8F9A8C);
    internal static readonly Color Moss = Color.Hex(0x2C7A58);
    internal static readonly Color Lapis = Color.Hex(0x2747A8);
    internal static readonly Color Gold = Color.Hex(0xF5BE45);
    internal static readonly Color Basalt = Color.Hex(0x454A58);
    internal static readonly Color Flame = Color.Hex(0xFFE9A0);

    private static readonly Color Plaster = Color.Hex(0xD9A45C);

    /// <summary>A processional way between broken colonnades, with the jungle behind.</summary>
    public static Verge Avenue { get; } = new(
    [
        new(0.1f, 0.5f, Weathered),
        new(1.6f, 0.5f, Limestone),
        new(9f, 0.3f, Moss, 0.2f, 0.75f),
        new(9.3f, 2.6f, Weathered),
        new(11f, 2.6f, Limestone),
        new(20f, 2.8f, Moss, 0.4f, 0.75f),
        new(20.4f, 5.5f, Weathered),
        new(34f, 6f, Moss, 1f),
        new(52f, 9f, Moss.Shade(0.8f), 2f),
    ])
    {
        // Braziers repeat at 42, twice the 21 of the columns, so the two rows keep the same beat.
        // A change to one spacing should go with a change to the other.
        Mottle = 0.09f,
        Scatter =
        [
            new(RuinProps.Column, 21f, 5f) { Arrangement = Arrangement.Lined },
            .. Braziers(every: 42f),
            new(Plants.Agave, 11f, (2f, 19f)) { Clump = 2, Size = (1f, 1.8f) },
            new(RuinProps.Rubble, 30f, (3f, 18f)) { Clump = 2 },
            new(Plants.Palm, 30f, (12f, 50f)) { Clump = 2, Size = (1f, 1.6f) },
            new(RuinProps.Shrine, 170f, 36f) { Arrangement = Arrangement.Lined },
        ],
    };

    /// <summary>A causeway through a sacred lake, with obelisks standing in the water.</summary>
    public static Verge Lake { get; } = new(
    [
        new(0.1f, 0.5f, Weathered),
        new(1.6f, 0.5f, Limestone),
        new(1.8f, -1.2f, Weathered),
        new(12f, -1.2f, Color.Hex(0x1D5C86), Glow: 0.6f),
        new(26f, -1.2f, Color.Hex(0x246C90), Glow: 0.6f),
        new(42f, -1.2f, Color.Hex(0x2C7C98), Glow: 0.6f),
        new(42.4f, 2f, Weathered),
        new(50f, 3f, Moss, 1f),
        new(64f, 7f, Moss.Shade(0.8f), 2f),
    ])
    {
        // The distances follow the section above. Water lies from 1.8 to 42 out, which takes in
        // the obelisks at 13 and the lilies from 3 to 30, while the palms, from 45 to 62, stand on
        // the far shore that begins at 42.4.
        Scatter =
        [
            .. Braziers(every: 42f),
            new(RuinProps.Obelisk, 56f, 13f) { Arrangement = Arrangement.Lined },
            new(RuinProps.Lily, 9f, (3f, 30f)) { Clump = 3 },
            new(Plants.Palm, 26f, (45f, 62f)) { Clump = 2, Size = (1.2f, 1.8f) },
        ],
    };

    /// <summary>A corbelled passage, just high enough for a pendulum.</summary>
    public static Verge Passage { get; } = Chamber(floor: 4.5f, height: 22f) with
    {
        Scatter =
        [
            .. Braziers(every: 30f),
            new(RuinProps.Mural, 15f, 4.4f) { Arrangement = Arrangement.Attached },
        ],
    };

    /// <summary>The king's hall, where his guards sit among the treasure.</summary>
    public static Verge Vault { get; } = Chamber(floor: 24f, height: 36f) with
    {
        Scatter =
        [
            .. Braziers(every: 30f),
            new(RuinProps.Pillar, 60f, 7f) { Arrangement = Arrangement.Attached },
            new(RuinProps.Treasure, 17f, (4f, 19f)) { Arrangement = Arrangement.Attached },
            new(RuinProps.Mural, 15f, 23.9f) { Arrangement = Arrangement.Attached },
        ],
    };

    /// <summary>
    /// Has to come after Avenue, which it reads while the class is initialised. The disc seen in
    /// the sky and the light that falls on the ground have separate directions, a bearing of -24
    /// against -140, so moving one leaves the other where it is.
    /// </summary>
    public static Biome Night { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x0A1440),
            Haze = Color.Hex(0x2A7480),
            Distance = Color.Hex(0x0E3350),
            Fog = (60f, 400f),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(-24f, 17f),
                SunSize = 4.5f,
                SunColor = Color.Hex(0xF4FBE8),
                SunGlow = Color.Hex(0x9ADCD0, 0.5f),
                Stars = 1f,
            },
            SunBearing = -140f,
            SunHeight = 36f,
            Sunlight = Color.Hex(0xE4F0E8),
            SunStrength = 0.52f,
            AmbientSky = Color.Hex(0x6C80A8),
            AmbientGround = Color.Hex(0x7A6458),
            Shadow = Color.Hex(0xB4B4D4),
            Weather = () => Wildlife.Dust(Flame, 30f, 1.2f),
            Sound = Sfx.NightLoop,
        },
        Road = new(
            new(0.5f, Gold, 0.35f) { Between = Lapis },
            new(0.3f, Basalt.Shade(0.7f)),
            new(Stripe.Fill, Basalt.Shade(1.15f)),
            new(0.08f, Basalt.Shade(0.75f)),
            new(Stripe.Fill, Basalt.Shade(1.3f)),
            new(0.08f, Basalt.Shade(0.75f)),
            new(Stripe.Fill, Basalt.Shade(1.15f)),
            new(0.14f, Gold.Shade(0.7f)),
            new(1.1f, Basalt.Shade(1.5f)) { Between = Basalt.Shade(1.25f) })
        { Sand = Limestone, Bedrock = Weathered, Wear = 0.1f },
        Verge = Avenue,
        Terrain = new(Moss.Shade(0.6f), Moss) { Height = 18f },
        Scatter =
        [
            new(Roadworks.Crack(Basalt.Shade(0.7f)), 12f, (2f, 8f)) { Arrangement = Arrangement.Painted },
            new(Roadworks.Wisps(Moss.Shade(0.8f)), 44f, 0.8f) { Arrangement = Arrangement.Painted },
        ],
        Horizon = [new(Skyline.Peaks(14f, 24), 9f, 0.45f), new(Skyline.Mesas(5f, 11), 5f, 0.8f)],
        Structure = Limestone,
        Obstacle = RuinProps.Idol,
        Wall = RuinProps.Parapet,
    };

    /// <summary>
    /// A brazier and its light are two props, so each call yields two scatters with the same
    /// spacing, distance and arrangement. Those must stay equal, or the glow would drift away from
    /// the flames. The cast gives the list a type on which Select can be called.
    /// </summary>
    private static IEnumerable<Scatter> Braziers(float every) => ((Prop[])[RuinProps.Brazier, RuinProps.Firelight])
        .Select(prop => new Scatter(prop, every, 0.9f) { Arrangement = Arrangement.Attached });

    /// <summary>
    /// The floor's half-width beyond the road and the height shape the whole section. With 4.5 and
    /// 22, the plaster wall rises to 9.9, one corbel steps in to 3.5 at 10.56, the next to 2 at
    /// 16.72, and the last point hangs 2 inside the road's edge at 22. Upper points are shares of
    /// the height, but the bands up to 2.6 are fixed. Passage and Vault set their murals 0.1 inside
    /// the floor, at 4.4 and 23.9, so those numbers must follow it.
    /// </summary>
    private static Verge Chamber(float floor, float height) => new(
    [
        new(0.1f, 0.3f, Basalt),
        new(floor, 0.3f, Plaster.Shade(0.8f), Shade: 0.7f, Glow: 0.3f),
        new(floor, 2.2f, Lapis, Glow: 0.4f),
        new(floor, 2.6f, Gold, Glow: 1f),
        new(floor, 0.45f * height, Plaster, Shade: 0.6f, Glow: 0.55f),
        new(floor - 1f, 0.48f * height, Gold, Glow: 0.6f),
        new(floor - 1f, 0.72f * height, Lapis, Shade: 0.7f, Glow: 0.3f),
        new(floor - 2.5f, 0.76f * height, Plaster, Glow: 0.3f),
        new(-2f, height, Lapis.Shade(0.55f), Glow: 0.4f),
    ])
    { Roofed = true, Mottle = 0.07f };
}
