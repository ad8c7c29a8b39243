/*
 * Defines three ready-made biomes for a track that closes into a tube: an aqueduct by day, the
 * same at twilight, and a reactor. Each biome gathers an atmosphere, a road look, props from
 * PipeProps and a Life callback that furnishes a track. Glazed and Slotted paint the wall of the
 * tube, since the road here is the whole ring. PipeProps reads the radius, lake level and colours
 * back from this class, so the two depend on each other. Static initialisers run from top to
 * bottom, which makes the order of the members matter.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>
/// A glazed tube that is ridden all the way round: on stilts over a salt lake, or through the heart of a reactor.
/// </summary>
public static class Pipe
{
    /// <summary>
    /// PipeProps lifts its ring-shaped props by this much, which puts the pipe's floor at y = 0 and
    /// its axis at y = 9. Ribs, collars and rotors are sized from it, but the coil's rings at 20
    /// and 23 are fixed and would not follow a change.
    /// </summary>
    public const float Radius = 9f;

    /// <summary>The offset across that comes back to where it began.</summary>
    public const float Girth = MathF.Tau * Radius;

    /// <summary>
    /// Measured from the pipe's floor. It sets the terrain's level and the feet of the stilts,
    /// which end 30 lower at -76. The cross-beams of the stilts stop at a fixed -38, so a higher
    /// lake could drown them.
    /// </summary>
    internal const float LakeLevel = -46f;

    /// <summary>
    /// These colours must stay above the biomes. Building Aqueduct passes them to PipeProps, and a
    /// static field that is read before its own initialiser has run still holds its default value.
    /// </summary>
    internal static readonly Color Ivory = Color.Hex(0xF4F0E6);
    internal static readonly Color Slate = Color.Hex(0x2F4F73);
    internal static readonly Color Brass = Color.Hex(0xF2C14E);
    internal static readonly Color Ink = Color.Hex(0x1B1A3C);
    internal static readonly Color Plasma = Color.Hex(0x8F7BFF);

    private static readonly Color Lake = Color.Hex(0x2FA6C0);
    private static readonly Rocks Crags =
        new(Color.Hex(0x8C6FA6), Color.Hex(0xD9A0B4), Color.Hex(0xF6DCD2), Color.Hex(0xB884AC));

    /// <summary>
    /// The relief turns noise of 0.5 into 0 and of 0.78 into 1, so 0.64 gives a half; lower noise
    /// is meant to leave open lake. Ribs come every 20 and stilts every 100.
    /// </summary>
    public static Biome Aqueduct { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x2478DC),
            Haze = Color.Hex(0xD2ECF8),
            Distance = Color.Hex(0x8F96CC),
            Fog = (120f, 380f),
            Sky = new() { Clouds = Color.Hex(0xFFFFFF, 0.9f), SunGlow = Color.Hex(0xFFFFFF, 0.3f) },
            SunHeight = 48f,
            Sunlight = Color.Hex(0xFFF1D8),
            SunStrength = 0.45f,
            AmbientSky = Color.Hex(0xA6AECC),
            AmbientGround = Color.Hex(0xA4BCC6),
            Shadow = Color.White,
            Sound = Sfx.WindLoop,
        },
        Road = Glazed(Slate, Ivory, Brass, Color.Hex(0x9FD8FF, 0.11f)),
        Verge = Verge.None,
        Terrain = new(Lake, Color.Hex(0xFBEDE6))
        {
            Level = LakeLevel,
            Height = 62f,
            Steep = Color.Hex(0xC48FB0),
            Relief = (x, z) => InverseLerp(0.5f, 0.78f, Noise.Perlin(x / 130f, z / 130f)),
        },
        Scatter =
        [
            new(PipeProps.Rib(Ivory, Brass), 20f) { Arrangement = Arrangement.Spanning },
            new(PipeProps.Stilts, 100f) { Arrangement = Arrangement.Spanning },
            new(PipeProps.Floe, 34f, (0f, 150f)) { Clump = 3, Size = (0.7f, 2.2f), Steepest = 3f },
            new(Crags.Hoodoo, 110f, (35f, 120f)) { Clump = 3, Size = (1.8f, 3.4f) },
            new(Crags.Butte, 260f, (110f, 230f)) { Size = (1.1f, 1.7f), Steepest = 60f },
            new(PipeProps.Beacon, 800f, (40f, 70f)) { Size = 1f },
        ],
        Horizon = [new(Skyline.Peaks(9f, 11), 9f, 0.45f), new(Skyline.Peaks(6f, 4), 5f, 0.8f)],
        Structure = Ivory,
        Obstacle = PipeProps.Mine,
        Wall = Roadworks.Divider(Ivory, Slate),
        Life = track =>
        {
            // The flock, the balloon and the balloon's place use the level's own dice, in that
            // order.
            Dice dice = track.Level.Dice;
            // Starts at 200 and stops short of the end: a track of 1000 gets flocks at 200 and 600
            // and balloons at 350 and 750. One of 200 or less gets neither.
            for (float at = 200f; at < track.Length; at += 400f)
            {
                track.Place(Wildlife.Flock(Color.Hex(0xF08FB0), dice), at, up: 40f);
                track.Level.Place(DuneProps.Balloon(dice), track.Beside(at + 150f, dice.Sign() * dice.Range(45f, 80f)));
            }
        },
    };

    /// <summary>
    /// Must stay below Aqueduct, which it copies. Whatever is not named here, such as road,
    /// scatter, terrain and Life, is shared with the day version, and so are the fog and the sun's
    /// height. The sky is built anew instead of copied, so the day's clouds do not carry over.
    /// </summary>
    public static Biome Twilight { get; } = Aqueduct with
    {
        Atmosphere = Aqueduct.Atmosphere with
        {
            Zenith = Color.Hex(0x0C2447),
            Haze = Color.Hex(0x3E9E9A),
            Distance = Color.Hex(0x16405C),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(35f, 20f),
                SunSize = 6f,
                SunColor = Color.Hex(0xFFF4D0),
                SunGlow = Color.Hex(0xBFF0D8, 0.4f),
                Stars = 1f,
            },
            Sunlight = Color.Hex(0xC8F0E0),
            AmbientSky = Color.Hex(0x6080A4),
            AmbientGround = Color.Hex(0x4F7F8E),
            Sound = Sfx.NightLoop,
        },
    };

    /// <summary>
    /// Two numbers here are tied to PipeProps.Rotors. Coils stand every 45, the same as its
    /// spacing, which keeps rotors and coils in step along the track. The far end of the fog, 230,
    /// plus 45 puts each rotor switch 275 ahead of its set, so thinner fog also makes the rotors
    /// start earlier.
    /// </summary>
    public static Biome Reactor { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x0B0726),
            Haze = Color.Hex(0x6C4CF0),
            Distance = Color.Hex(0x140C44),
            Fog = (35f, 230f),
            Sky = new() { SunSize = 0f, SunGlow = Color.Clear },
            Sunlight = Color.Hex(0xB9A8FF),
            SunStrength = 0.45f,
            AmbientSky = Color.Hex(0x9890C8),
            AmbientGround = Color.Hex(0x8C80C8),
            Shadow = Color.White,
            Weather = () => Wildlife.Dust(Brass, 45f, 3f),
            Sound = Sfx.TurbinesLoop,
        },
        Road = Slotted(Color.Hex(0x2B2A58), Color.Hex(0x46448A), Color.Hex(0x8F7BFF, 0.1f)),
        Verge = Verge.None,
        Scatter =
        [
            new(PipeProps.Rib(Ink, Plasma), 15f) { Arrangement = Arrangement.Spanning },
            new(PipeProps.Coil, 45f) { Arrangement = Arrangement.Spanning },
            new(PipeProps.FuelRods, 70f, (34f, 80f)) { Arrangement = Arrangement.Attached },
        ],
        Horizon = [new(Skyline.Towers(2f, 8), 26f, 0.35f), new(Skyline.Towers(3.5f, 2), 14f, 0.7f)],
        Structure = Color.Hex(0x46448A),
        Obstacle = PipeProps.Mine,
        Wall = Roadworks.Divider(Ink, Plasma),
        Life = PipeProps.Rotors,
    };

    /// <summary>
    /// A deck below and two beams above, between broad windows. Stripes run from the roof to the floor.
    /// </summary>
    private static RoadLook Glazed(Color deck, Color frame, Color lamps, Color glass)
    {
        // Only frames and lamps have a width of their own. Panes and plates are Fill, so a window
        // is made broad by listing its pane three times.
        Stripe pane = new(Stripe.Fill, glass), plate = new(Stripe.Fill, deck), sill = new(0.55f, frame);
        Stripe lights = new(0.25f, lamps, 1f) { Between = deck.Shade(0.7f) }, mullion = new(0.14f, frame);
        // Read from the roof down: a mullion, a window, one beam with lamps in its middle, two
        // more windows, then the deck. The list names a single beam where the ring has two, so it
        // describes one side only.
        return new RoadLook(
            mullion, pane, pane, pane, sill, plate, lights, plate, sill,
            pane, pane, pane, mullion, pane, pane, pane, sill, lights,
            plate, plate with { Color = deck.Shade(1.1f) }, new(0.14f, frame, 0.3f) { Between = deck }, plate, plate)
        { Sand = deck, Bedrock = frame, Wear = 0.05f };
    }

    /// <summary>Six armoured decks, with a narrow slot between each two.</summary>
    private static RoadLook Slotted(Color deck, Color trim, Color glass)
    {
        Stripe pane = new(Stripe.Fill, glass), plate = new(Stripe.Fill, deck), sill = new(0.3f, trim);
        Stripe lights = new(0.11f, Brass, 1f) { Between = deck.Shade(0.7f), Every = 3 }, seam = new(0.1f, Plasma, 0.9f);
        // Runs from the middle of a deck out to the middle of a slot. The order matters, because
        // the mirrored copy has to meet it at both ends.
        Stripe[] sixth = [lights, plate, plate with { Color = deck.Shade(1.2f) }, sill, seam, pane];
        // Reverse yields a mirrored sequence and leaves sixth as it was. The two panes meet in the
        // middle as one slot, and where thirds join, two light stripes of 0.11 lie side by side as
        // one of 0.22.
        Stripe[] third = [.. sixth, .. sixth.Reverse()];
        // Three thirds hold three slots, half of the six that part the decks.
        return new RoadLook([.. third, .. third, .. third]) { Sand = deck, Bedrock = Ink, Wear = 0.09f };
    }
}
