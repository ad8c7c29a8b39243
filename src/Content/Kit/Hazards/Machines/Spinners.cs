/*
 * Builds three turning hazards: a wheel of blades, a low sweeper and hanging weights. Each method
 * places a still mount, draws its moving parts as one mesh and gives both to Rotor, which adds the
 * spinning child. Arms then hangs bare nodes on that child, and Deadly puts a kill volume on each,
 * so the volumes turn with the mesh. Mesh and volumes are made apart: they match only while both
 * split the circle by the same count, from +Z.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Machinery that turns in the road. Each turns about its own Y axis, however it is mounted.</summary>
public static class Spinners
{
    /// <summary>
    /// The blades are longer than the axle is high, so their tips pass 13 - 8 = 5 below the road.
    /// </summary>
    private const float FanHeight = 8f, FanRadius = 13f;
    private const float Headroom = 11f;

    /// <summary>
    /// Static fields are initialised in written order, so these must stay above the meshes that are
    /// painted with them.
    /// </summary>
    private static readonly Color Dark = Color.Hex(HazardParts.DarkSteel), Pale = Color.Hex(HazardParts.PaleSteel);

    /// <summary>Reaches along +Z.</summary>
    private static readonly Mesh Blade = new MeshBuilder()
        .Paint(Pale, 0.3f).ExtrudeY([new(-0.5f, 1f), new(-1f, 5f), new(1f, 5f), new(0.5f, 1f)], -0.25f, 0.25f)
        .Paint(Signal.Deadly, 0.85f)
        .ExtrudeY([new(-1f, 5f), new(-1.4f, 12f), new(0, FanRadius), new(1.4f, 12f), new(1f, 5f)], -0.3f, 0.3f)
        .Paint(Color.White, 0.8f).Row(2, new(0, 0, 2.6f), bar => bar.Box(new(0, 0, 6.6f), new(2.3f, 0.7f, 0.7f)))
        .Build();

    private static readonly Mesh Weight = new MeshBuilder()
        .Paint(Signal.Deadly, 0.7f).Sphere(default, 1.6f)
        .Paint(Color.White, 0.7f).Cylinder(new(0, -0.25f, 0), 1.66f, 0.5f)
        .Paint(Dark).Cone(new(0, 1.2f, 0), 0.9f, 1.2f, 6).Build();

    extension(Track track)
    {
        /// <summary>A wheel of blades as wide as the road, which cut through a slot in it.</summary>
        public Node Fan(float at, int blades = 3, float degreesPerSecond = 30f, float startAngle = 0f)
        {
            MeshBuilder housing = new MeshBuilder()
                .Paint(Dark).Box(default, new(2f * FanRadius, 0.14f, 2.2f))
                .Paint(Signal.Deadly, 0.6f).MirrorZ(m => m.Box(new(0, 0, 1.2f), new(2f * FanRadius, 0.16f, 0.25f)))
                .At(Vector3.Up * FanHeight, new Vector3(90f, 0, 0), ring => ring
                    .Paint(track.Biome.Structure).Torus(default, FanRadius + 1.2f, 1.3f, 20, 4)
                    .Paint(Dark).MirrorX(m => m.Beam(new(0, 1.4f, 0), new(11f, 1.4f, -8.5f), 0.7f)));
            Node site = track.Place(new Node("Fan").Wearing(housing.Build()), at);
            track.Level.Clear(site.Position, FanRadius + 4f);

            Mesh wheel = new MeshBuilder().Around(blades, m => m.Append(Blade))
                .Paint(HazardParts.Yellow, 0.3f).Lathe([new(0, -2.4f), new(1.7f, -0.6f), new(1.7f, 1f)]).Build();
            // The quarter turn about X lays the rotor's Y axis along the track, so the wheel
            // stands upright across the road. The start angle belongs on the rotor, where it only
            // shifts the blades round that axis.
            Node rotor = Rotor(site.AddChild("Axle", Vector3.Up * FanHeight).Turned(90f, 0, 0), wheel, degreesPerSecond)
                .Turned(0, startAngle, 0);
            // Each volume spans 5 to 12.6 along its blade, which is the red part short of the tip.
            // The pale root does not kill.
            foreach (Node arm in Arms(rotor, blades))
                arm.Deadly(new(0, 0, 8.8f), new(1.9f, 2f, 7.6f));
            return site;
        }

        /// <summary>A post with arms at knee height, which sweep a circle of the road.</summary>
        public Node Sweeper(float at, float across, float radius = 4.5f, int arms = 2, float degreesPerSecond = 90f)
        {
            Mesh post = SweptCircle(radius).Paint(Dark).Frustum(default, 1.3f, 0.8f, 0.9f).Build();
            // DangerBand builds along X, so each bar is turned by -90 degrees to lie along +Z, as
            // the nodes from Arms do.
            Mesh bars = new MeshBuilder().Paint(HazardParts.Yellow, 0.3f).Cylinder(new(0, 0.7f, 0), 0.9f, 1.9f)
                .Glow(Signal.Deadly).Dome(new(0, 2.6f, 0), new(0.7f, 1f, 0.7f))
                .Around(arms, m => m.At(default, new Vector3(0, -90f, 0),
                    bar => bar.DangerBand(new(radius / 2f, 1.5f, 0), new(radius, 1.3f, 0.7f)))).Build();
            Node site = track.Place(new Node("Sweeper").Wearing(post), at, across)
                .Deadly(Vector3.Up, new(1.4f, 2f, 2f));
            // At a radius of 4.5 each volume reaches from 0.2 to 4.3 out, between heights 0.5 and
            // 2.1.
            foreach (Node arm in Arms(Rotor(site, bars, degreesPerSecond), arms))
                arm.Deadly(new(0, 1.3f, radius / 2f), new(0.7f, 1.6f, radius - 0.4f));
            return site;
        }

        /// <summary>Weights that fly round under a gantry, low over the road. They miss the very middle.</summary>
        public Node Governor(float at, float radius = 6.5f, int weights = 2, float degreesPerSecond = 70f)
        {
            Node gantry = track.PlaceGantry("Governor", at, Headroom);
            gantry.Part("Circle", SweptCircle(radius).Build());
            var place = new Vector3(0, 1.8f, radius);
            // The long beam drops from 10.4 to 1.8, so it is 6.1 high at half the radius, where
            // the strut meets it at 6.2.
            Mesh linkage = new MeshBuilder().Paint(HazardParts.Yellow, 0.3f).Cylinder(Vector3.Up * 7f, 0.7f, 4f)
                .Around(weights, m => m.At(place, ball => ball.Append(Weight))
                    .Paint(Pale).Beam(Vector3.Up * (Headroom - 0.6f), place, 0.4f)
                    .Beam(Vector3.Up * 7.3f, new(0, 6.2f, radius / 2f), 0.3f)).Build();
            // At a radius of 6.5 the volume spans 5.25 to 7.75 along the arm. The beams themselves
            // do not kill.
            foreach (Node arm in Arms(Rotor(gantry, linkage, degreesPerSecond), weights))
                arm.Deadly(place, new(2.5f));
            return gantry;
        }
    }

    private static Node Rotor(Node mount, Mesh mesh, float degreesPerSecond) => mount.Part("Rotor", mesh)
        .Spinning(Vector3.Up * degreesPerSecond).Humming(Sfx.MachineLoop, range: 55f, pitch: 1.3f);

    /// <summary>
    /// The nodes are added while the sequence is read, so read it once: a second pass would add
    /// another set. Three arms stand at 0, 120 and 240 degrees.
    /// </summary>
    private static IEnumerable<Node> Arms(Node rotor, int count) =>
        Enumerable.Range(0, count).Select(arm => rotor.AddChild("Arm").Turned(0, 360f * arm / count, 0));

    private static MeshBuilder SweptCircle(float radius) =>
        new MeshBuilder().Paint(Signal.Deadly, 0.6f).Torus(default, radius, 0.2f, 20, 4);
}
