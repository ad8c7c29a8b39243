/*
 * Makes the storm's rain and the events a level can set along the road: lightning, a saucer that
 * lifts things off a roof, a funnel of hoops and the mother ship. The props draw the shapes, and
 * the methods added to Track place nodes and hang those shapes on them as parts, so that hull,
 * light and cargo can each move in their own way. Saucer and mother ship share one Beam mesh and
 * the Shaft material. Lightning works differently: a trigger volume by the rider plays a clip on a
 * bolt that stands far ahead.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>The weather over the rooftops on the night of the visit, and the ship that brought it.</summary>
public static class Thunderstorm
{
    private const float ShipRadius = 85f;
    /// <summary>
    /// How far beyond its trigger a bolt stands, so that the rider is looking towards it when it
    /// flashes.
    /// </summary>
    private const float StrikeDistance = 170f;

    private static readonly Color Violet = Color.Hex(0xB98CFF);
    private static readonly Color Hull = Color.Hex(0x2C2F54);
    /// <summary>
    /// Without fog or lighting the bolt keeps its full brightness, although at 170 it stands well
    /// inside the storm's fog, which starts at 70.
    /// </summary>
    private static readonly Material Flash = new() { Fog = false, Lit = false };
    private static readonly Material Shaft = Material.Additive(Violet.WithAlpha(0.22f));

    /// <summary>
    /// Flashes twice, from 0 to 0.12 and from 0.2 to 0.45 seconds, and ends switched off. The name
    /// Bolt has to match the part that Lightning adds, or the clip would find nothing to switch.
    /// </summary>
    private static readonly AnimationClip Strike = AnimationClip.Once("Strike", clip => clip
        .Active("Bolt", (0f, true), (0.12f, false), (0.2f, true), (0.45f, false)));

    private static readonly Prop Bolt = new(m =>
    {
        // Thirteen steps of 15 take the bolt from 150 down to -45, about the level of the cloud.
        Fork(m.Glow(Color.Hex(0xF0ECFF)), Vector3.Up * 150f, steps: 13, width: 0.9f);

        // Draws a jagged line downwards and calls itself for side branches. The branches have 3
        // steps, and only a line of more than 4 may fork, which ends the recursion after one
        // level.
        static void Fork(MeshBuilder mesh, Vector3 from, int steps, float width)
        {
            for (int i = 0; i < steps; i++)
            {
                Vector3 to = from + new Vector3(mesh.Dice.Range(-9f, 9f), -15f, 0f);
                mesh.Rod(from, to, width, sides: 3);
                // True for steps 2, 5, 8 and 11 of the main bolt, which gives four branches of
                // half its width.
                if (steps > 4 && i % 3 == 2)
                    Fork(mesh, to, steps: 3, width / 2f);
                from = to;
            }
        }
    }, variants: 4);

    /// <summary>
    /// The hull is an outline turned about y, from the belly out to the rim at ShipRadius and back
    /// over the top. The ribs run on to 90, so their tips stick out past the rim, and the lit ports
    /// sit just inside it.
    /// </summary>
    private static readonly Prop Ship = new(m => m
        .Paint(Hull, 0.5f).Vary(0.15f)
        .Lathe([new(14f, -13f), new(34f, -11f), new(40f, -6f), new(ShipRadius, 0), new(50f, 10f), new(0, 16f)], 24)
        .Vary(0f).Around(12, rib => rib.Paint(Hull.Shade(0.6f), 0.5f).Beam(new(36f, -9f, 0), new(90f, 0, 0), 3f)
            .Rod(new(60f, -4f, 0), new(60f, -20f, 0), 1.6f, 0f, 4))
        .Glow(Violet).Torus(new(0, -11.5f, 0), 30f, 1.2f, 24, 3).Torus(new(0, -3.5f, 0), 64f, 0.7f, 24, 3)
        .Glow(Color.Hex(0xF0E4FF)).Ellipsoid(new(0, -13f, 0), new(13f, 4f, 13f), 12)
        .Around(36, port => port.Box(new(ShipRadius - 2f, -0.6f, 3f), new(3f, 1.4f, 3f))));

    /// <summary>
    /// An open cone that starts 13 below its origin, at the glowing belly of Ship, and widens from
    /// 11 to 34 at -130. Moving its top means checking the scaled copy in Abduction as well.
    /// </summary>
    private static readonly Prop Beam = new(m => m.Gradient(Color.White.WithAlpha(0.2f), Color.White)
        .Lathe([new(34f, -130f), new(11f, -13f)], 12, caps: false));

    /// <summary>A saucer without guns, and so without red.</summary>
    private static readonly Prop Tender = new(m => m
        .Paint(Hull, 0.5f).Vary(0.15f).Lathe([new(3f, -3f), new(12f, -0.5f), new(5f, 2f)], 12)
        .Glow(Violet).Torus(new(0, -1.8f, 0), 8f, 0.4f, 12, 3).Dome(new(0, 2f, 0), new(4f, 3f, 4f)));

    /// <summary>A hoop of the funnel that leads to the mother ship, wide enough for the road.</summary>
    private static readonly Prop Hoop = new(m => m.At(default, new Vector3(90f, 0, 0), ring => ring
        .Glow(Violet).Torus(default, 16f, 0.35f, 16, 3)
        .Paint(Hull, 0.5f).Around(4, pod => pod.TaperedBox(new(17f, 0, 0), new(2.6f, 3f, 7f), new(1.4f, 4f)))));

    /// <summary>What a saucer has picked up from the roofs, strung out along its beam.</summary>
    private static readonly Prop Loot = new(m =>
    {
        Prop[] things = [RooftopProps.WaterTank, RooftopProps.Cooler, RooftopProps.Dish, RooftopProps.Tub];
        for (int i = 0; i < things.Length; i++)
        {
            Mesh thing = things[i].Mesh;
            // Each thing hangs 5.5 higher and 0.7 nearer the axis than the last, and 140 degrees
            // further round. They climb from -25 to -8.5 in a spiral that narrows with the beam.
            Vector3 place = Quaternion.Euler(0, 140f * i, 0) * new Vector3(3.5f - 0.7f * i, -25f + 5.5f * i, 0);
            m.At(place, Quaternion.Euler(m.Dice.Range(20f, 70f), 90f * i, 0), new(0.7f), it => it.Append(thing));
        }
    }, variants: 3);

    /// <summary>
    /// Makes a new emitter at each call, and Storm hands over the method itself. At 28 to 36 for
    /// 0.35 to 0.5 seconds a drop falls about 10 to 18, and some 180 are alive at once.
    /// </summary>
    public static ParticleEmitter Rain() => new()
    {
        Material = Material.Translucent(Color.White, Texture.SoftDot),
        Rate = 420f,
        Prewarm = true,
        Area = new Vector3(50f, 16f, 70f),
        Direction = new Vector3(0.3f, -1f, -0.1f),
        Speed = (28f, 36f),
        Lifetime = (0.35f, 0.5f),
        Size = (0.07f, 0.11f),
        Streak = 0.07f,
        Color = Color.Hex(0xC4DCFF, 0.7f),
    };

    extension(Track track)
    {
        /// <summary>As the rider passes, lightning strikes well ahead and to one side.</summary>
        public void Lightning(float at, float across)
        {
            // The animator rests in its first state until the trigger plays Strike by name. It has
            // to be on the node before Require asks for it below.
            Node strike = new Node("Lightning").With(new Animator { States = [AnimationClip.Rest("Default"), Strike] });
            track.Level.Place(strike, track.Beside(at + StrikeDistance, across))
                .Part("Bolt", Bolt.Pick(track.Level.Dice), material: Flash).Hidden()
                .Halo(Color.Hex(0xB4B8FF, 0.5f), 260f, Vector3.Up * 50f);
            // The volume lies at the rider's own place on the road, not at the bolt, so sound,
            // flash and camera shake start as it is entered.
            track.Volume("Thunder", at).With(
                new AudioSource { Clip = Sfx.Thunder },
                new AudioTrigger(),
                new AnimationTrigger
                {
                    animatorObj = strike.Require<Animator>(),
                    AnimationToPlay = Strike.Name,
                    ShakeCameraAfterActivation = 0.2f,
                    ShakeCameraLength = 0.4f,
                    ShakeCameraForce = new(0.25f, 0.25f, 0f),
                });
        }

        /// <summary>A tender that hangs over a roof beside the road, and draws up whatever stood on it.</summary>
        public void Abduction(float at, float across)
        {
            Node thief = track.Level.Place(new Node("Abduction"), track.Beside(at, across).Moved(Vector3.Up * 28f));
            thief.Part("Hull", Tender.Mesh).Spinning(new(0, 50f, 0));
            // At 0.22 the beam reaches 130 * 0.22 = 28.6 down, just past the 28 at which the
            // saucer hangs, so the light meets the roof.
            thief.Part("Shaft", Beam.Mesh, material: Shaft).Sized(0.22f);
            thief.Part("Loot", Loot.Pick(track.Level.Dice)).Spinning(new(0, -35f, 0));
        }

        /// <summary>Hoops of light round the road, each turning against the last.</summary>
        public void TractorFunnel(float from, float to)
        {
            // Even hoops turn one way and odd ones the other. The spin belongs to the ring, which
            // hangs on a placed node. With a radius of 16 and its centre 5 up, a hoop reaches from
            // -11 to 21 about the road.
            foreach ((int index, float at) in Track.Rows(from, to, spacing: 24).Index())
                track.Place(new Node("Hoop"), at, up: 5f).Part("Ring", Hoop.Mesh)
                    .Spinning(new(0, 0, index % 2 == 0 ? 40f : -40f));
        }

        /// <summary>The saucers' mother ship, turning over a shaft of light.</summary>
        public void MotherShip(float at, float across, float up)
        {
            Node ship = track.Level.Place(new Node("MotherShip"), track.Beside(at, across).Moved(Vector3.Up * up));
            // Only the hull turns. The shaft is a part of its own and stands still.
            ship.Part("Hull", Ship.Mesh).Spinning(new(0, 5f, 0)).Humming(Sfx.UfoLoop, range: 420f, pitch: 0.45f);
            ship.Part("Shaft", Beam.Mesh, material: Shaft);
            track.Level.Clear(ship.LocalPosition, ShipRadius);
        }
    }
}
