/*
 * Describes the port as static data: a palette, five road-side profiles with the props that stand
 * on them, and two biomes. Morning uses Stacks as its verge and a low terrain at -8 as the water,
 * and Night copies Morning with darker air and added lamps. Profile points run outward from the
 * road as distance and height, and two points at one distance make a sheer wall. The verges read
 * props from HarbourProps, RailYard and Fleet, while Fleet reads its colours from here.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>Wet concrete between container stacks, cranes and moored ships. Keep a quay within 4 of y = 0.</summary>
public static class Harbour
{
    /// <summary>
    /// These five are worked out on each read, so Fleet's initialisers can use them without needing
    /// this class's static fields to be set first.
    /// </summary>
    internal static Color Concrete => Color.Hex(0x8E96A4);
    internal static Color Slab => Color.Hex(0x47505F);
    internal static Color Mustard => Color.Hex(0xF0C43C);
    internal static Color Steel => Color.Hex(0x2A3346);
    internal static Color Floodlight => Color.Hex(0xFFEDB8);

    private static readonly Color Ballast = Color.Hex(0x8A7468);
    private static readonly Color Puddle = Color.Hex(0x52607A);

    /// <summary>
    /// Each read builds a new array, so a caller may change its copy without touching others, but
    /// should hold on to one inside a loop. Order counts: Fleet.Jet paints its tail with entry 0.
    /// </summary>
    internal static Color[] Liveries =>
        [Color.Hex(0x2E6CC0), Color.Hex(0x8C4E96), Color.Hex(0x2A8C80), Color.Hex(0xD8D4CC), Color.Hex(0xC8A040)];

    /// <summary>An apron with nothing on it, for sheds and rails.</summary>
    public static Verge Apron { get; } = new(
        new(0.6f, 0.02f, Mustard), new(5f, 0.02f, Concrete), new(30f, 0.02f, Concrete.Shade(0.9f)),
        new(62f, 0.02f, Concrete), new(62f, -14f, Steel))
    {
        // Both rows stand on the flat, which ends at 62, where the profile drops straight to -14.
        Scatter =
        [
            new(HarbourProps.Mast, 70f, 30f) { Arrangement = Arrangement.Attached },
            new(HarbourProps.Warehouse, 46f, 44f) { Arrangement = Arrangement.Attached },
        ],
    };

    /// <summary>
    /// Keeps Apron's profile but replaces its whole prop list, so the warehouses and the masts at
    /// 30 are gone. To add to a list instead, spread the old one first, as Night does.
    /// </summary>
    public static Verge Stacks { get; } = Apron with
    {
        Scatter =
        [
            new(HarbourProps.Containers, 15f, 5f) { Arrangement = Arrangement.Attached },
            new(HarbourProps.Containers, 15f, 18f) { Arrangement = Arrangement.Attached },
            new(HarbourProps.Mast, 60f, 2.5f) { Arrangement = Arrangement.Attached },
            new(HarbourProps.Cargo, 24f, (1.5f, 3.5f)),
        ],
    };

    /// <summary>Ballast, with trains left standing on it.</summary>
    public static Verge Sidings { get; } = new(
        new(0.6f, 0.02f, Mustard), new(3f, 0.02f, Concrete), new(36f, 0.02f, Ballast),
        new(62f, 0.02f, Concrete), new(62f, -14f, Steel))
    {
        Scatter =
        [
            new(RailYard.Siding, 30f, 8f) { Arrangement = Arrangement.Attached },
            new(RailYard.Siding, 30f, 18f) { Arrangement = Arrangement.Attached },
            new(RailYard.Semaphore, 45f, 3.5f) { Arrangement = Arrangement.Attached },
            new(RailYard.Silos, 110f, 40f) { Arrangement = Arrangement.Attached },
        ],
    };

    /// <summary>The flight deck of a carrier, and its hull down to the water.</summary>
    public static Verge Deck { get; } = new(
        new(0.6f, 0.02f, Color.White, Glow: 0.6f), new(15f, 0.02f, Concrete.Shade(0.85f)),
        new(15.6f, 0.5f, Mustard, Glow: 0.5f), new(15.6f, -3f, Concrete), new(8f, -28f, Steel))
    {
        // At 8 out the jets stand well inside the deck, which is flat to 15. The profile then
        // turns back from 15.6 to 8 as it falls to -28, so the hull leans in under the deck;
        // distances here do not only grow.
        Scatter = [new(Fleet.Jet, 34f, 8f) { Arrangement = Arrangement.Attached }],
    };

    /// <summary>
    /// The paired points at 3 make a kerb 0.4 high, and those at 4 the quay wall. The wall's foot
    /// is 14 below the road and the water lies at -8, so a road at y = 4 still has its foot 2 under
    /// water, while one above 6 would show a gap.
    /// </summary>
    public static Verge Quay { get; } = new(
        new(0.6f, 0.02f, Mustard), new(3f, 0.02f, Concrete), new(3f, 0.4f, Concrete.Shade(0.8f)),
        new(4f, 0.4f, Concrete.Shade(1.15f)), new(4f, -14f, Steel))
    {
        // Distances follow the profile: bollards at 2 on the flat, masts at 3.2 on the raised
        // strip between 3 and 4, and tugs from 25 outward, past the wall and over the water.
        Scatter =
        [
            new(HarbourProps.Bollard, 12f, 2f) { Arrangement = Arrangement.Attached },
            new(HarbourProps.Mast, 80f, 3.2f) { Arrangement = Arrangement.Attached },
            new(HarbourProps.Tug, 130f, (25f, 110f)) { Size = (1f, 1.4f) },
        ],
    };

    /// <summary>
    /// Must stay below Stacks, which it reads, and above Night, which copies it. Level and the
    /// verges' depth of -14 belong together: raise one without the other and walls may end above
    /// the water.
    /// </summary>
    public static Biome Morning { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x5C8CC4),
            Haze = Color.Hex(0xF6E2B8),
            Distance = Color.Hex(0x7484A8),
            Fog = (50f, 380f),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(20f, 11f),
                SunGlow = Color.Hex(0xFFE8A0, 0.8f),
                Clouds = Color.Hex(0xFFF0D8, 0.7f),
            },
            SunBearing = 110f,
            SunHeight = 34f,
            Sunlight = Color.Hex(0xFFE4B0),
            SunStrength = 0.7f,
            AmbientSky = Color.Hex(0x98A4C4),
            AmbientGround = Color.Hex(0x808494),
            Sound = Sfx.HarbourLoop,
        },
        Road = new(
            new(0.5f, Steel), new(Stripe.Fill, Slab), new(0.16f, Concrete), new(0.2f, Steel),
            new(Stripe.Fill, Slab.Shade(1.08f)), new(0.14f, Mustard, 0.3f) { Between = Slab })
        { Sand = Concrete, Bedrock = Steel, Wear = 0.07f, Width = 22f },
        Verge = Stacks,
        Terrain = new(Color.Hex(0x28506C), Color.Hex(0x4C8090))
        { Level = -8f, Height = 1.4f, Relief = Terrain.Rolling(30f) },
        Scatter =
        [
            new(Roadworks.Blotch(Puddle, new(2f, 6f), 7), 45f, (1f, 4f)) { Arrangement = Arrangement.Painted },
            new(Roadworks.Crack(Slab.Shade(0.65f)), 26f, (2f, 10f)) { Arrangement = Arrangement.Painted },
        ],
        Horizon = [new(Skyline.Peaks(19f, 12), 5f, 0.35f), new(Skyline.Towers(2.2f, 9), 4.5f, 0.7f)],
        Structure = Mustard,
        Obstacle = Roadworks.Barricade,
        Wall = Roadworks.Divider(Concrete, Mustard),
        Life = track =>
        {
            // Flocks come at 150, 550, 950 and so on, so a track of 1000 gets three and one of 150
            // or less gets none. Unlike the dunes' flocks, they keep a fixed place, 12 across and
            // 21 up.
            for (float at = 150f; at < track.Length; at += 400f)
                track.Place(Wildlife.Flock(Color.White, track.Level.Dice), at, 12f, 21f);
        },
    };

    /// <summary>
    /// Fog, sound and the light's bearing and height stay as in Morning. DockLamp and Lamplight are
    /// separate props that share spacing 40 and distance 0.9, so change both together or the light
    /// will leave its lamp. A null Life leaves out the flocks.
    /// </summary>
    public static Biome Night { get; } = Morning with
    {
        Atmosphere = Morning.Atmosphere with
        {
            Zenith = Color.Hex(0x04122A),
            Haze = Color.Hex(0x2A6C8C),
            Distance = Color.Hex(0x061A30),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(-16f, 13f),
                SunColor = Color.Hex(0xF0F6E0),
                SunGlow = Color.Hex(0x8CD0E0, 0.4f),
                Clouds = Color.Hex(0x2C6480, 0.6f),
                Stars = 0.9f,
            },
            Sunlight = Color.Hex(0xFFD890),
            SunStrength = 0.75f,
            AmbientSky = Color.Hex(0x6484B4),
            AmbientGround = Color.Hex(0x2C405C),
            Weather = () => Wildlife.Dust(Floodlight, 30f, 5f),
        },
        Scatter =
        [
            .. Morning.Scatter,
            new(HarbourProps.DockLamp, 40f, 0.9f) { Arrangement = Arrangement.Attached },
            new(HarbourProps.Lamplight, 40f, 0.9f) { Arrangement = Arrangement.Attached },
        ],
        Life = null,
    };
}
