/*
 * Turns the day desert into a storm: Raging copies Dunes.Day, then swaps in its own air, road,
 * verge, terrain and props, and leaves out the skyline and the Life callback. Its Weather calls
 * DrivenSand for the blown sand. Twister stands apart from the biome and is called for a track,
 * placing a spinning node that uses the shared Funnel mesh.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>The deep desert under a black sky: dun clay, blades of rock, and a caravan trail half blown away.</summary>
public static class Sandstorm
{
    private const int FunnelRings = 12;

    /// <summary>
    /// Worked out on each read, not stored, so WormCountry's initialisers can use Clay and Dust
    /// without waiting for this class's static fields, while Raging in turn reads props from
    /// WormCountry.
    /// </summary>
    internal static Color Clay => Color.Hex(0x86603F);
    internal static Color Dust => Color.Hex(0xD8B070);

    private static readonly Color Ochre = Color.Hex(0xB08450);
    private static readonly Color Hardpan = Color.Hex(0x504650);
    private static readonly Color Thunder = Color.Hex(0x3A2638);

    private static readonly Prop Funnel = new(m =>
    {
        // Rings rise 8 at a time but are 9 tall, so neighbours overlap by 1 and leave no gap as
        // the sine sways them up to 3 sideways.
        for (int i = 0; i < FunnelRings; i++)
        {
            // Grows with the square of i, from 2 at the foot to about 22.6 at i = 11, which gives
            // the flared trumpet shape.
            float radius = 2f + 0.17f * i * i;
            // The float cast matters: whole-number division would give 0 for every ring and lose
            // the darkening. The weight starts at 0.4 and passes 1 from i = 8 (about 1.07). The
            // loose box turns 137 degrees per ring, so no two of the twelve line up, and it climbs
            // only 4 a ring, staying in the lower half.
            m.Paint(Lerp(Clay, Thunder, 0.4f + i / (float)FunnelRings), 0.5f).Vary(0.22f)
                .Frustum(new(3f * MathF.Sin(0.8f * i), 8f * i - 2f, 0), radius, 1.25f * radius + 2f, 9f, 7)
                .Paint(Thunder).Box(Quaternion.Euler(0, 137f * i, 0) * new Vector3(radius + 7f, 4f * i, 0), new(1.4f));
        }

        m.Paint(Dust, 0.4f).Around(5, skirt => skirt.Rock(new(5f, 1f, 0), new(9f, 6f, 9f)));
    });

    /// <summary>Dunes that the wind has cut to an edge.</summary>
    public static Verge Drifts { get; } = new(
        new(3f, 0.4f, Ochre, 0.2f), new(10f, 4f, Dust, 0.9f), new(13f, 1f, Clay, 0.6f, Shade: 0.75f),
        new(30f, 9f, Ochre, 1.6f), new(48f, 3f, Clay, 1.2f))
    { Wander = new(0.3f, 0.9f), Wavelength = 34f };

    /// <summary>Open ground, for worms and whirlwinds.</summary>
    public static Verge Flats { get; } = new(
        new(3f, 0.2f, Ochre, 0.2f), new(10f, 0.6f, Dust, 0.4f), new(16f, 0.2f, Ochre, 0.4f),
        new(30f, 1.2f, Clay, 0.6f), new(48f, 0.5f, Ochre, 0.6f))
    { Mottle = 0.07f };

    /// <summary>The wall of a trench that a worm has ploughed.</summary>
    public static Verge Furrow { get; } = new(
        new(1.5f, 0.5f, Ochre, 0.2f), new(4f, 6f, Clay, 1f, Shade: 0.8f), new(5f, 11f, Thunder.Shade(1.6f), 1.4f),
        new(16f, 13f, Dust, 1.4f), new(48f, 5f, Ochre, 1.2f))
    { Wander = new(0.3f, 0.3f), Wavelength = 22f, Mottle = 0.09f };

    /// <summary>
    /// Atmosphere is a fresh object here, not a copy, so values left out, such as SunBearing, do
    /// not come from Day. Structure, Obstacle and Wall do.
    /// </summary>
    public static Biome Raging { get; } = Dunes.Day with
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x1C1228),
            Haze = Color.Hex(0xA8845C),
            Distance = Thunder,
            Fog = (15f, 300f),
            Sky = new() { SunSize = 0f, SunGlow = Color.Clear, Clouds = Color.Hex(0x5A3A40, 0.6f) },
            SunHeight = 24f,
            Sunlight = Color.Hex(0xFFD8A0),
            SunStrength = 0.7f,
            AmbientSky = Color.Hex(0x94809C),
            AmbientGround = Color.Hex(0x8A6448),
            Shadow = Color.Hex(0xB4A0B0),
            Weather = DrivenSand,
            Gusts = () => Wildlife.Gusts(Dunes.PaleSand.WithAlpha(0.6f)),
            Sound = Sfx.StormLoop,
        },
        Road = new(
            new(1.4f, Clay) { Between = Ochre, Every = 3 }, new(Stripe.Fill, Hardpan.Shade(1.12f)),
            new(1.3f, Hardpan.Shade(0.75f)) { Between = Hardpan.Shade(0.88f) }, new(Stripe.Fill, Hardpan))
        { Sand = Ochre, Bedrock = Clay, Shoulder = 3.5f, Wear = 0.09f },
        Verge = Drifts,
        Terrain = new(Clay, Ochre) { Relief = Terrain.Ridged(110f), Height = 18f },
        Scatter =
        [
            new(Roadworks.Crack(Hardpan.Shade(0.6f)), 10f, (1f, 9f)) { Arrangement = Arrangement.Painted },
            new(Roadworks.Wisps(Dust), 13f) { Arrangement = Arrangement.Painted },
            new(WormCountry.Fang, 14f, (1f, 8f)) { Size = (0.12f, 0.3f), Steepest = 60f },
            new(WormCountry.Fang, 42f, (9f, 40f)) { Clump = 2, Steepest = 60f },
            new(WormCountry.Fang, 150f, (50f, 120f)) { Size = (3f, 5f), Steepest = 60f },
            new(WormCountry.Burrow, 75f, (9f, 45f)),
            new(WormCountry.BrokenPylon, 170f, (18f, 26f)),
            new(Plants.DeadTree, 70f, (4f, 25f)),
        ],
        Horizon = [],
        Life = null,
    };

    /// <summary>A harmless whirlwind, 100 high, beside the road.</summary>
    public static void Twister(this Track track, float at, float across)
    {
        var twister = new Node("Twister");
        twister.Part("Funnel", Funnel.Mesh).Spinning(new(0, 260f, 0));
        track.Landmark(twister, at, across);
    }

    private static ParticleEmitter DrivenSand()
    {
        // The three settings below are assigned after Dust returns, so they replace whatever it
        // chose for them.
        ParticleEmitter sand = Wildlife.Dust(Dunes.PaleSand.WithAlpha(0.8f), rate: 420f, wind: 60f);
        (sand.Lifetime, sand.Streak, sand.FadeIn) = ((0.5f, 0.8f), 0.1f, 0.1f);
        return sand;
    }
}
