/*
 * Models the station, craft and roadside pieces of the orbit biome, and places the larger ones
 * along a track. Each Prop holds a recipe run on a MeshBuilder, where Paint, Glow and Vary hold
 * for the shapes that follow, so the order within a chain matters. Outrigger, Hoop, Cloud and Wing
 * are offered as props, while the private shapes reach a level through the Track extension
 * methods. Panels builds the solar cells for the probe, the dock and the wing alike, so a change
 * there shows on all three.
 */
using static Vontarelka.Content.Biomes.Orbit;

namespace Vontarelka.Content.Biomes;

/// <summary>What flies in orbit, and the station that the road sets out from.</summary>
public static class OrbitProps
{
    /// <summary>
    /// The rim, windows, spokes and outer modules of Habitat are all measured from this, but its
    /// hub is not: the hub ring stays at 24 and the spokes start at 25, so the radius must remain
    /// well above that.
    /// </summary>
    private const float WheelRadius = 100f;

    /// <summary>
    /// Read by the recipes of Habitat and Dock, and kept above them so that it is set before their
    /// initialisers run.
    /// </summary>
    private static readonly Color Window = Color.Hex(0xFFE6A8);

    /// <summary>
    /// The root edge, at x = 0 from -0.8 to 0.5, spans the same heights as the outer side of
    /// Orbit's Gunwale, so the arm grows out of the rail without a step. The lamp starts at 3.8,
    /// sunk 0.2 into the tip. If the rail's heights change, these must too.
    /// </summary>
    public static Prop Outrigger { get; } = new(m => m
        .Paint(Hull).ExtrudeZ([new(0, -0.8f), new(0, 0.5f), new(2.2f, 1.2f), new(3.2f, 4f), new(3.2f, 0.2f)], 0.5f)
        .Glow(Foil).Cone(new(3.2f, 3.8f, 0), 0.35f, 1.1f, 4));

    /// <summary>One of the rings that the road is threaded through.</summary>
    public static Prop Hoop { get; } = new(m => m.At(Vector3.Up * 6f, new Vector3(90f, 0, 0), ring => ring
        .Paint(Hull).Torus(default, 20f, 1.5f, 16, 4)
        .Glow(Starlight).Torus(Vector3.Down * 0.8f, 18.6f, 0.4f, 16, 3)
        .Around(4, pod => pod.At(default, new Vector3(0, 45f, 0), turned => turned
            .Paint(Foil).Box(new(20.6f, 0, 0), new(4.6f, 5f, 4f))
            .Paint(Cell, 0.3f).Box(new(28f, 0, 0), new(9f, 0.3f, 5f)))))
        .Paint(Graphite).Box(new(0, -8f, 0), new(3f, 12f, 1.6f)));

    /// <summary>A banked heap of cloud, lit from within by the burning air.</summary>
    public static Prop Cloud { get; } = new(m =>
    {
        // Set before the loop, so that one gradient covers the whole heap.
        m.Gradient(Color.Hex(0xD8609C), Color.Hex(0xFFE4C4), 0.75f);
        // Five domes stand 13 apart and lose 4 in size for each step from the middle: the centre
        // rolls 17 to 23, the outermost 9 to 15. This is what makes the heap taper at its ends.
        for (int puff = -2; puff <= 2; puff++)
            m.Dome(new(13f * puff, 0, m.Dice.Range(-9f, 9f)),
                new Vector3(1f, 0.75f, 1f) * (m.Dice.Range(17f, 23f) - 4f * Math.Abs(puff)), 9);
    }, variants: 4);

    /// <summary>
    /// Vary is set back to 0 after the body, or its unevenness would carry on into the dish and
    /// mast. Each wing starts at x = 4, on a beam that reaches to 5, and its three cells of 4.4 run
    /// 13.2 further out, to 17.2. MirrorX repeats the wing on the other side.
    /// </summary>
    private static Prop Probe { get; } = new(m => m
        .Paint(Foil).Vary(0.1f).BevelBox(default, new(4f, 4f, 6f), 0.5f).Vary(0f)
        .Paint(Hull).Frustum(new(0, 2f, 0), 0.5f, 3f, 1.6f).Cone(new(0, 3.6f, 0), 0.2f, 3f, 3)
        .Beam(new(-5f, 0, 0), new(5f, 0, 0), 0.3f)
        .MirrorX(wing => wing.At(new Vector3(4f, 0, 0), new Vector3(-55f, 0, 0), root => Panels(root, 3, 1, 4.4f))));

    /// <summary>
    /// The nose points along +Z, which Escort relies on when it moves the shuttle forward. The
    /// hull's radius steps down from 3.2 through 2.3 to 0.6 towards the nose. Each engine's flame
    /// starts where its nozzle ends, at -16.5, and narrows to nothing at -27.
    /// </summary>
    private static Prop Shuttle { get; } = new(m => m
        .Paint(Hull).Tube([new(0, 0, -14f), new(0, 0, 8f), new(0, -0.4f, 13f), new(0, -1f, 17f)],
            t => t < 0.5f ? 3.2f : t < 0.9f ? 2.3f : 0.6f, 8)
        .ExtrudeY(
            [new(-14f, -13f), new(-13f, -9f), new(-3f, 6f), new(3f, 6f), new(13f, -9f), new(14f, -13f)], -2f, -1.3f)
        .Paint(Foil).ExtrudeX([new(-14f, 2f), new(-16f, 10f), new(-13f, 10f), new(-6f, 2f)], 0.6f)
        .Paint(Graphite).Box(new(0, 1.5f, 10.5f), new(3.4f, 1.4f, 3f))
        .MirrorX(engine => engine.Rod(new(1.6f, 0, -14f), new(1.6f, 0, -16.5f), 1f, 1.6f)
            .Glow(Color.Hex(0xC9B8FF)).Rod(new(1.6f, 0, -16.5f), new(1.6f, 0, -27f), 1.2f, 0f)));

    /// <summary>About the Z axis, with a hub that the road runs through.</summary>
    private static Prop Habitat { get; } = new(m => m.At(default, new Vector3(90f, 0, 0), wheel => wheel
        .Paint(Hull).Vary(0.04f).Torus(default, WheelRadius, 7f, 36, 6).Torus(default, 24f, 3.6f, 12, 4).Vary(0f)
        .Glow(Starlight).Torus(Vector3.Down * 2f, 21f, 0.6f, 12, 3)
        .Glow(Window).Around(36, bay => bay.Box(new(WheelRadius - 3f, -3.6f, 0), new(4f, 5f, 7f)))
        .Around(6, spoke => spoke
            .Paint(Hull.Shade(0.85f)).Rod(new(25f, 0, 0), new(WheelRadius, 0, 0), 1.9f)
            .Paint(Foil).Rod(new(48f, 0, 0), new(64f, 0, 0), 4f)
            .Paint(Graphite).BevelBox(new(WheelRadius + 1f, 0, 0), new(19f, 19f, 12f), 3f))));

    /// <summary>The quay under the start, with its modules and two great wings.</summary>
    private static Prop Dock { get; } = new(m => m
        .Paint(Hull).Rod(new(0, -24f, -230f), new(0, -24f, 70f), 15f, sides: 10)
        .Rod(new(0, -24f, 70f), new(0, -24f, 110f), 15f, 4f, 10)
        .Paint(Graphite).Box(new(0, -7f, -70f), new(18f, 8f, 230f))
        .Paint(Hull).BevelBox(new(0, 4f, -178f), new(46f, 40f, 60f), 8f)
        .Glow(Window).Box(new(0, 12f, -178f), new(47f, 3f, 40f)).Box(new(0, 8f, -178f), new(26f, 12f, 61f))
        .MirrorX(side => side
            .Row(5, new(0, 0, 52f), berth => berth
                .Paint(Hull).Rod(new(32f, -6f, -140f), new(32f, -6f, -104f), 8f, sides: 8)
                .Rod(new(32f, -6f, -146f), new(32f, -6f, -140f), 3f, 8f, 8)
                .Paint(Foil).Rod(new(32f, -6f, -126f), new(32f, -6f, -118f), 8.6f, sides: 8)
                .Glow(Window).Box(new(32f, -3.6f, -133f), new(15.4f, 1.4f, 8f))
                .Box(new(32f, -3.6f, -111f), new(15.4f, 1.4f, 8f))
                .Paint(Graphite).Beam(new(0, -22f, -122f), new(32f, -8f, -122f), 5f))
            .Paint(Hull).Beam(new(0, -24f, -60f), new(440f, -24f, -60f), 7f)
            .Row(4, new(98f, 0, 0), mast => mast
                .Paint(Foil).BevelBox(new(110f, -24f, -60f), new(15f), 3f)
                .Paint(Hull).Beam(new(110f, -24f, -210f), new(110f, -24f, 90f), 3f)
                .At(new Vector3(80f, -22f, -60f), root => root
                    .MirrorZ(wing => wing.At(Vector3.Forward * 80f, half => Panels(half, 3, 6, 20f)))))));

    /// <summary>Solar panels that reach from the road's edge, to be <see cref="Arrangement.Attached"/>.</summary>
    public static Prop Wing { get; } = new(m => m.At(Vector3.Down, new Vector3(-14f, 0, 12f), tilt => tilt
        .Paint(Hull).Beam(new(0, -1.4f, 0), new(46f, -1.4f, 0), 1.2f)
        .At(Vector3.Right * 6f, wing => Panels(wing, 6, 3, 7f))));

    /// <summary>
    /// Each method puts a private mesh on a new node and passes it to Place with a distance along
    /// the track. They wear Unfogged, since ordinary fog would hide them long before the rider drew
    /// near.
    /// </summary>
    extension(Track track)
    {
        /// <summary>The dock under the start of the track. Nothing of it stands in the way of the fly-in.</summary>
        public void Station() => track.Place(new Node("Dock").Wearing(Dock.Mesh, Unfogged), at: 0);

        /// <summary>A turning habitat, 200 across at size 1, round the road unless it is put aside.</summary>
        public void Wheel(float at, float size, float degreesPerSecond, float across = 0f, float up = 6f) =>
            track.Place(new Node("Wheel").Wearing(Habitat.Mesh, Unfogged), at, across, up).Sized(size)
                .Spinning(new(0, 0, degreesPerSecond));

        public void Satellite(float at, float across, float up, float size = 1f)
        {
            // One dice serves all the rolls below, taken from left to right, so a roll added or
            // moved changes those after it.
            Dice dice = track.Level.Dice;
            // The middle angle is 90 give or take 40, which keeps the probe roughly side-on to the
            // road. The spin is a random vector no longer than 12 degrees a second, so some probes
            // hardly turn.
            track.Place(new Node("Satellite").Wearing(Probe.Mesh, Unfogged), at, across, up).Sized(size)
                .Turned(dice.Range(-30f, 30f), dice.Range(50f, 130f), dice.Range(-30f, 30f))
                .Spinning(12f * dice.InsideUnitSphere());
        }

        /// <summary>A shuttle that sets off with the rider and is overtaken. A rewind puts it back.</summary>
        public void Escort(float at, float across, float up)
        {
            const float Speed = 14f;
            Node shuttle = track.Place(new Node("Shuttle").Wearing(Shuttle.Mesh, Unfogged), at, across, up);
            // The sign of across picks the side to yaw and bank to: an across of -30 gives -4 and
            // -18, and 0 leaves the shuttle level.
            shuttle.Rotate(new(0, MathF.Sign(across) * 4f, MathF.Sign(across) * 18f));
            // Scales the speed to one fixed step, because moveVector is applied per step: with a
            // step of 0.02 that is 0.28 each time, or 14 a second. Change the speed here, not in
            // the vector.
            Vector3 step = Vector3.Forward * Speed * GameTime.FixedStep;
            // With moveOnlyWhenPlayerMoves the shuttle waits at its place until the rider is under
            // way, so it cannot drift off during the fly-in.
            shuttle.With(
                new ContinuosMovement { moveVector = step, moveOnlyWhenPlayerMoves = true }, new ObjectActivator());
        }
    }

    /// <summary>Square cells in a frame, from the origin along +X.</summary>
    private static void Panels(MeshBuilder mesh, int columns, int rows, float cell) => mesh
        .Paint(Foil, 0.3f)
        .Box(new(columns * cell / 2f, -0.08f * cell, 0), new(columns * cell, 0.04f * cell, rows * cell))
        .Paint(Cell, 0.45f).Vary(0.14f)
        .At(new Vector3(cell / 2f, 0, (1 - rows) * cell / 2f), first => first.Row(columns, Vector3.Right * cell,
            column => column.Row(rows, Vector3.Forward * cell, one => one.Disc(default, 0.66f * cell, 4))));
}
