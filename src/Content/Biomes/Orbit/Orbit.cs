/*
 * Sets up the biome of the road that falls from orbit: a palette shared with OrbitProps, two
 * verges, the biome High, two atmospheres tinted from it and the Plasma effect. When High's Life
 * callback receives a track, it widens the camera's view, adds a planet driven by a Descent
 * component, and lays a glowing keel under the road. Heavens draws the moon and the low stars as
 * the backdrop. Descent measures progress from height 0 to the track's end, which is why the road
 * has to fall.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>A ribbon of road that falls from a station towards the planet. Its track must end lower down.</summary>
public static class Orbit
{
    /// <summary>
    /// These colours are computed on each read, not stored. Gunwale's initialiser reaches into
    /// OrbitProps, which reads them in turn, and so they are right even while this class's own
    /// fields are still being set.
    /// </summary>
    internal static Color Hull => Color.Hex(0xEEF0F8);
    internal static Color Graphite => Color.Hex(0x23264A);
    internal static Color Foil => Color.Hex(0xF4BC4A);
    internal static Color Cell => Color.Hex(0x3A34A8);
    internal static Color Starlight => Color.Hex(0xDCE6FF);

    /// <summary>What is seen from further off than the fog: in a vacuum only the road needs to fade.</summary>
    internal static readonly Material Unfogged = new() { Fog = false };

    /// <summary>
    /// Far beyond the 560 at which the fog closes, so that things wearing Unfogged can still be
    /// drawn out there.
    /// </summary>
    private const float FarClip = 4000f;

    /// <summary>
    /// Colours both the road and the wide strip of the keel, so the two match from afar. As a
    /// stored field it must stay above High, which reads it.
    /// </summary>
    private static readonly Color Deck = Color.Hex(0x343A66);

    /// <summary>
    /// The last point has a negative offset, which folds the profile back beneath the road and
    /// closes its underside. Outriggers sit at 1.3, where the flat top of the rail ends.
    /// </summary>
    public static Verge Gunwale { get; } = new(
        new(0.2f, 0.5f, Starlight, Glow: 0.9f), new(1.3f, 0.5f, Hull), new(1.6f, -0.8f, Hull.Shade(0.8f)),
        new(-5f, -3f, Graphite))
    {
        Mottle = 0.03f,
        Scatter = [new(OrbitProps.Outrigger, 30f, 1.3f) { Arrangement = Arrangement.Attached }],
    };

    /// <summary>A rim with nothing on it, for a half-pipe or a precipice.</summary>
    public static Verge Bare { get; } = new(
        new(0.1f, 0f, Hull), new(0.4f, 0f, Hull), new(0.5f, -0.8f, Hull.Shade(0.8f)), new(-1f, -3f, Graphite));

    /// <summary>
    /// Haze and Distance share one colour here, but Fringe and Ablaze replace only Haze, so the two
    /// part there.
    /// </summary>
    public static Biome High { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x02020E),
            Haze = Color.Hex(0x14205C),
            Distance = Color.Hex(0x14205C),
            Fog = (330f, 560f),
            Sky = new()
            {
                SunDirection = Atmosphere.Direction(21f, 12f),
                SunSize = 1.6f,
                SunGlow = Color.Hex(0x8C78FF, 0.3f),
                Stars = 1f,
            },
            SunBearing = 125f,
            SunHeight = 35f,
            SunStrength = 0.65f,
            AmbientSky = Color.Hex(0x8084B0),
            AmbientGround = Color.Hex(0x6C94D8),
            Shadow = Color.White,
            Sound = Sfx.OrbitLoop,
            Backdrop = Heavens,
        },
        Road = new(
            new(0.6f, Graphite), new(0.2f, Foil, 1f) { Between = Graphite }, new(Stripe.Fill, Deck.WithAlpha(0.62f)),
            new(0.14f, Hull.Shade(0.6f)), new(Stripe.Fill, Deck.Shade(1.15f)),
            new(0.09f, Starlight, 0.8f) { Between = Graphite, Every = 3 }, new(Stripe.Fill, Deck))
        { Sand = Deck, Bedrock = Graphite, Wear = 0.08f, Width = 18f },
        Verge = Gunwale,
        Structure = Hull,
        Obstacle = PipeProps.Mine,
        Wall = Roadworks.Divider(Hull, Foil),
        Life = track =>
        {
            track.Level.Rider.Camera.FarClip = FarClip;
            AddPlanet(track);
            AddKeel(track);
        },
    };

    /// <summary>The first wisps of air.</summary>
    public static Atmosphere Fringe { get; } =
        High.Atmosphere with { Haze = Color.Hex(0x8A3CB4), Zenith = Color.Hex(0x0C0838) };

    /// <summary>
    /// Only the haze and zenith differ from High; fog range, stars, sound and backdrop carry over,
    /// so a change between them is one of colour.
    /// </summary>
    public static Atmosphere Ablaze { get; } =
        High.Atmosphere with { Haze = Color.Hex(0xFFA08C), Zenith = Color.Hex(0x54188C) };

    /// <summary>Glowing air that tears past the rider between two distances.</summary>
    public static void Plasma(this Track track, float from, float to, float rate)
    {
        // Hangs from the rider's walker, 70 ahead, so it keeps pace with the rider, and stays
        // hidden until the window below shows it.
        Node streaks = track.Level.Rider.Walker.Node.AddChild("Plasma", new Vector3(0f, 4f, 70f)).Hidden();
        // In local space at 90 to 130, a streak covers 72 to 104 in its 0.8 of life, so even the
        // slowest from the middle of the area passes the rider before it dies.
        streaks.Humming(Sfx.StormLoop, range: 0f, pitch: 0.7f).Add(new ParticleEmitter
        {
            LocalSpace = true,
            Area = new Vector3(70f, 26f, 20f),
            Direction = Vector3.Back,
            Rate = rate,
            Speed = (90f, 130f),
            Lifetime = 0.8f,
            Size = (0.15f, 0.4f),
            Streak = 0.11f,
            FadeIn = 0.3f,
            Color = Color.Hex(0xFFE9A8),
            EndColor = Color.Hex(0xFF7AC0, 0.6f),
        });
        // The window has a node of its own under the root, apart from the streaks, which start
        // hidden and travel with the rider.
        track.Level.Root.AddChild("PlasmaWindow")
            .Add(track.Between(from, to, new ObjectActivator { childObject = streaks }));
    }

    /// <summary>
    /// Neither shell is given a position, because Descent places, turns and tints them from the
    /// camera's height. With a Floor of -800, a camera at -400 counts as halfway down.
    /// </summary>
    private static void AddPlanet(Track track)
    {
        Node planet = track.Level.Root.AddChild("Planet");
        planet.Add(new Descent
        {
            Globe = Backdrop(Planet.Globe, new Material { Lit = false }),
            Air = Backdrop(Planet.Air, Material.Translucent(Color.White)),
            Floor = track.PointAt(track.Length).Y,
        });

        Renderer Backdrop(Prop shape, Material material) =>
            planet.AddChild("Shell").Add(new MeshRenderer { Mesh = shape.Mesh, Material = material, Backdrop = true });
    }

    /// <summary>A lit strip under the whole road, which shows the way down beyond where the road is drawn.</summary>
    private static void AddKeel(Track track)
    {
        var keel = new MeshBuilder();
        float[] rows = Track.Rows(0f, track.Level.ExtentOf(track).Max, 15f);
        // Pairs each row with the next: rows 0, 15 and 30 give the pieces 0 to 15 and 15 to 30.
        foreach ((float near, float far) in rows.Zip(rows.Skip(1)))
        {
            // Drops a whole piece if a gap overlaps it at all: a gap from 20 to 40 removes both 15
            // to 30 and 30 to 45. A gap that only touches an end removes nothing.
            if (track.Earthworks.Gaps.Exists(gap => gap.Max > near && gap.Min < far))
                continue;

            // Glow stays in force on the builder, so the order matters: the third strip sets no
            // colour and takes Starlight from the second.
            Strip(keel.Glow(Deck), -3.4f, 3.4f);
            Strip(keel.Glow(Starlight), -4.4f, -3.4f);
            Strip(keel, 3.4f, 4.4f);

            void Strip(MeshBuilder mesh, float left, float right) => mesh.Quad(
                track.PointAt(near, left, -1.5f), track.PointAt(far, left, -1.5f),
                track.PointAt(far, right, -1.5f), track.PointAt(near, right, -1.5f));
        }

        track.Level.Root.Part("Keel", keel.Build(), material: Unfogged);
    }

    /// <summary>The moon, and the stars that lie below the level of the eye.</summary>
    private static void Heavens(MeshBuilder sky)
    {
        // At this distance the moon's radius of 560 spans a little over 3 degrees.
        const float Distance = 9900f;
        for (int i = 0; i < 260; i++)
        {
            Vector3 way = Atmosphere.Direction(sky.Dice.Range(-80f, 80f), sky.Dice.Range(-30f, 10f));
            sky.Glow(Starlight.WithAlpha(sky.Dice.Range(0.3f, 0.9f)));
            Spot(way, sky.Dice.Range(9f, 19f), sides: 4);
        }

        Vector3 moon = Atmosphere.Direction(35f, 3f);
        sky.Glow(Color.Hex(0xD8D4EC));
        Spot(moon, 560f, sides: 24);
        sky.Glow(Color.Hex(0xB0ACD4));
        // The shift moves a crater by at most 0.043 × 9900, about 426; with the largest radius of
        // 130 that makes 556, just inside the moon's 560. Raise either number and craters can
        // spill over the edge.
        for (int crater = 0; crater < 7; crater++)
            Spot((moon + 0.043f * sky.Dice.InsideUnitSphere()).Normalized, sky.Dice.Range(50f, 130f), sides: 9);

        // Turning Down to point outwards leaves the disc's upper side facing the viewer at the
        // centre.
        void Spot(Vector3 way, float radius, int sides) => sky.At(
            way * Distance, Quaternion.FromTo(Vector3.Down, way), Vector3.One, m => m.Disc(default, radius, sides));
    }
}
