/*
 * Describes the canyon as data: a palette, a set of stones, five verge cross-sections and two
 * complete biomes. Cliff turns three measures into the bands of a stepped wall for Walls and
 * Narrows, while Creek and Gorge list their bands by hand. Day gathers stones, verge and props
 * into one Biome, and Dusk is a copy of it under another atmosphere. Static initialisers run from
 * top to bottom, so a stored value must stand above whatever is built from it. CanyonProps reads
 * the palette back from here, possibly while this class is still initialising.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>A flagstone trail along a dry river bed, between banded sandstone walls.</summary>
public static class Canyon
{
    /// <summary>
    /// The palette is computed on each access rather than stored. FencedGorge and Day reach into
    /// CanyonProps, whose own initialisers ask for River and Cream; a stored colour declared too
    /// low could still be blank at that moment, a computed one cannot.
    /// </summary>
    internal static Color Silt => Color.Hex(0xE9A872);
    internal static Color Scree => Color.Hex(0xC9764C);
    internal static Color Rust => Color.Hex(0xCF6238);
    internal static Color Ochre => Color.Hex(0xEC8F4A);
    internal static Color Cream => Color.Hex(0xFBD7A4);
    internal static Color Plum => Color.Hex(0x8F4252);
    internal static Color Slate => Color.Hex(0x667482);
    internal static Color River => Color.Hex(0x2C93B4);
    internal static Color Timber => Color.Hex(0x7A4A36);

    /// <summary>
    /// Unlike the palette above, this is stored, so it must stay above Creek, which reads it during
    /// static initialisation.
    /// </summary>
    private static readonly Color Meadow = Color.Hex(0x8FA860);

    /// <summary>
    /// Pebble and Boulder pick entries 0 to 2 by index, so at least three colours are needed; the
    /// layered towers and the arch cycle through the whole list.
    /// </summary>
    public static Rocks Rocks { get; } = new(Plum, Rust, Ochre, Cream, Rust);

    /// <summary>Scree under a stepped cliff: the usual verge.</summary>
    public static Verge Walls { get; } = Cliff(foot: 13f, height: 40f, lean: 15f);

    /// <summary>A slot whose walls rise straight from the trail.</summary>
    public static Verge Narrows { get; } =
        Cliff(foot: 3.5f, height: 46f, lean: 1f) with { Wavelength = 26f, Wander = new(0.5f, 0.12f) };

    /// <summary>A green bottom with a stream, and the cliff far off.</summary>
    public static Verge Creek { get; } = new(
    [
        new(3f, 0.1f, Silt, 0.2f),
        new(8f, -0.5f, Meadow, 0.3f),
        new(10.5f, -1.6f, Cream),
        new(20f, -1.6f, River, Glow: 0.35f),
        new(24f, -0.3f, Cream, 0.3f),
        new(42f, 1.5f, Meadow, 1f),
        new(54f, 7f, Scree, 1.5f, 0.8f),
        new(56f, 16f, Rust, 1.5f),
        new(57f, 19f, Cream, 1.5f),
        new(62f, 21f, Scree, 1.5f, 0.85f),
        new(64f, 33f, Ochre, 1.5f),
        new(70f, 35f, Silt, 1f),
    ])
    {
        Wander = new(0.2f, 0.2f),
        Scatter =
        [
            new(Plants.Juniper, 22f, (24f, 44f)) { Clump = 3, Size = (1.1f, 1.9f) },
            new(Plants.Juniper, 45f, (3.5f, 6f)),
        ],
    };

    /// <summary>
    /// The trail runs on a shelf over a gorge, with the river far below and the other wall across it.
    /// </summary>
    public static Verge Gorge { get; } = new(
    [
        new(1.2f, -0.1f, Silt, 0.2f),
        new(2.2f, -9f, Rust, 0.6f),
        new(8f, -32f, Plum, 1.5f),
        new(26f, -44f, Scree, 1.5f),
        new(46f, -44f, River, Glow: 0.4f),
        new(62f, -36f, Scree, 2f, 0.8f),
        new(66f, -20f, Plum, 2f),
        new(68f, -15f, Cream, 2f),
        new(76f, -12f, Scree, 2f, 0.85f),
        new(79f, 2f, Rust, 2f),
        new(80f, 9f, Ochre, 2f),
        new(88f, 11f, Silt, 1f),
    ])
    { Wander = new(0.14f, 0.1f) };

    /// <summary>The same shelf behind a rope fence, where the edge holds the board.</summary>
    public static Verge FencedGorge { get; } = Gorge with
    {
        Scatter = [new(CanyonProps.Fence, Track.RowLength, 0.5f) { Arrangement = Arrangement.Attached }],
    };

    /// <summary>
    /// Must stay below Rocks and Walls, which it reads as it is built. Weather and Life hold
    /// functions, not finished objects: Weather makes a new emitter on each call, and Life is
    /// handed the track that it populates.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x1590E0),
            Haze = Color.Hex(0xF6E2D8),
            Distance = Color.Hex(0xB27C98),
            Fog = (60f, 400f),
            Sky = new() { Clouds = Color.Hex(0xFFFFFF, 0.8f) },
            SunBearing = 128f,
            SunHeight = 47f,
            Sunlight = Color.Hex(0xFFE9C4),
            SunStrength = 0.62f,
            AmbientSky = Color.Hex(0x9490B8),
            AmbientGround = Color.Hex(0xB07C70),
            Weather = () => Wildlife.Dust(Cream.WithAlpha(0.6f), 25f, 3f),
            Sound = Sfx.WindLoop,
        },
        Road = new(
            new(0.8f, Cream) { Between = Cream.Shade(0.86f) },
            new(0.25f, Slate.Shade(0.7f)),
            new(Stripe.Fill, Slate.Shade(0.92f)),
            new(0.07f, Slate.Shade(0.78f)),
            new(Stripe.Fill, Slate),
            new(0.07f, Slate.Shade(0.78f)),
            new(Stripe.Fill, Slate.Shade(1.05f)),
            new(0.035f, Slate.Shade(0.78f)))
        { Sand = Silt, Bedrock = Rust, Wear = 0.075f },
        Verge = Walls,
        Terrain = new(Silt, Ochre) { Relief = Terrain.Terraced(120f), Height = 34f, Steep = Rust },
        Scatter =
        [
            new(Roadworks.Crack(Slate.Shade(0.7f)), 13f, (2f, 8f)) { Arrangement = Arrangement.Painted },
            new(Roadworks.Blotch(Slate.Shade(1.14f), new(2.2f, 3f), 6), 19f, (2.5f, 8f))
            { Arrangement = Arrangement.Painted },
            new(Roadworks.Wisps(Silt), 36f) { Arrangement = Arrangement.Painted },
            new(CanyonProps.Lantern, 45f, 0.6f) { Arrangement = Arrangement.Attached },
            new(Rocks.Pebble, 9f, (0.6f, 8f)) { Clump = 3 },
            new(Plants.DryGrass, 12f, (0.6f, 7f)) { Clump = 3 },
            new(Plants.Agave, 35f, (1.5f, 8f)) { Clump = 2 },
            new(Plants.Juniper, 42f, (4f, 40f)) { Steepest = 40f },
            new(Plants.DeadTree, 130f, (3f, 10f)),
            new(Rocks.Boulder, 36f, (3f, 13f)) { Clump = 2, Size = (0.6f, 1.3f), Steepest = 42f },
            new(Rocks.Hoodoo, 140f, (30f, 110f)) { Clump = 2, Size = (1f, 1.7f) },
        ],
        Horizon = [new(Skyline.Mesas(16f, 8), 9f, 0.4f), new(Skyline.Mesas(7f, 2), 5.5f, 0.75f)],
        Structure = Cream,
        Obstacle = CanyonProps.Crystals,
        Wall = CanyonProps.DryStone,
        Life = track =>
        {
            // Flocks stand at 160, 540, 920 and so on, so a track of 1000 gets three and one of
            // 160 or less gets none. The dice come from the level, so each flock placed advances
            // their sequence.
            for (float at = 160f; at < track.Length; at += 380f)
                track.Place(Wildlife.Flock(Color.Hex(0x3A2438), track.Level.Dice, birds: 3), at, up: 32f);
        },
    };

    /// <summary>
    /// Copies Day, so road, verge, terrain, scatter and the rest carry over, and a change to them
    /// there shows here too. The atmosphere is copied in the same way, but Sky is built anew:
    /// nothing set in the sky of Day survives unless it is repeated.
    /// </summary>
    public static Biome Dusk { get; } = Day with
    {
        Atmosphere = Day.Atmosphere with
        {
            Zenith = Color.Hex(0x2B2470),
            Haze = Color.Hex(0xE8788A),
            Distance = Color.Hex(0x5A3478),
            Fog = (50f, 380f),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(-4f, 7f),
                SunSize = 5f,
                SunColor = Color.Hex(0xFFE6A8),
                SunGlow = Color.Hex(0xFF9A52, 0.85f),
                Clouds = Color.Hex(0xFF9AA0, 0.6f),
                Stars = 0.5f,
            },
            SunBearing = -35f,
            SunHeight = 30f,
            Sunlight = Color.Hex(0xFF9E66),
            SunStrength = 0.7f,
            AmbientSky = Color.Hex(0x7468B8),
            AmbientGround = Color.Hex(0x5A3C78),
            Shadow = Color.Hex(0xB0ACD8),
            Weather = () => Wildlife.Dust(Color.Hex(0xFFE28A), 40f, 1.5f),
            Sound = Sfx.NightLoop,
        },
    };

    /// <summary>A wall whose foot lies so far out, and whose top lies so much further.</summary>
    private static Verge Cliff(float foot, float height, float lean)
    {
        // The first two bands scale with foot alone, and the layers then start from the scree's
        // edge at (foot, 0.3 * foot). For Walls that edge is (13, 3.9). The closing band lies 6
        // beyond the full lean and at 0.93 of the height, here (34, 41.1), which makes a gently
        // rising rim behind the last layer at (25.6, 39.9).
        return new(
        [
            new(0.35f * foot, 0.03f * foot, Silt, 0.02f * foot),
            new(foot, 0.3f * foot, Scree, 0.09f * foot, Shade: 0.78f),
            Layer(0.04f, 0.07f, Plum),
            Layer(0f, 0.11f, Cream),
            Layer(0.1f, 0.22f, Rust),
            Layer(0.06f, 0.3f, Ochre),
            Layer(0.42f, 0.37f, Scree, 0.82f),
            Layer(0.44f, 0.44f, Cream),
            Layer(0.52f, 0.66f, Rust),
            Layer(0.8f, 0.74f, Scree, 0.85f),
            Layer(0.84f, 0.9f, Ochre),
            new(foot + lean + 6f, 0.3f * foot + 0.93f * height, Silt, 1f),
        ])
        { Wander = new(0.42f, 0.28f), Wavelength = 42f };

        // Takes back and up as fractions of lean and height, so one list of layers serves both
        // cliffs. For Walls the first Rust layer, 0.1 and 0.22, lands at (14.5, 12.7); in Narrows
        // it lands at (3.6, 11.17). Up should grow from layer to layer, but back may shrink: Cream
        // at 0 juts out over Plum at 0.04.
        Band Layer(float back, float up, Color color, float shade = 1f) =>
            new(foot + back * lean, 0.3f * foot + up * height, color, 0.8f + up, shade);
    }
}
