/*
 * Models the equipment of the power station and adds two set pieces to a track, a pylon line and a
 * spark gap. PowerStation supplies the colours and in turn scatters several of these props along
 * its verges, so lengths here and spacings there must agree. Insulator draws the porcelain stacks
 * for transformers, breakers, cabinets, pylons and electrodes alike. Props that roll dice while
 * they are drawn ask for several variants.
 */
using static Vontarelka.Content.Biomes.PowerStation;

namespace Vontarelka.Content.Biomes;

/// <summary>What stands in the yards of the power station.</summary>
public static class PowerProps
{
    /// <summary>
    /// The arm reaches 2 towards -X only, so the way the post is turned decides where the light
    /// hangs.
    /// </summary>
    public static Prop Lamp { get; } = new(m => m
        .Paint(Iron).Cylinder(default, 0.16f, 8f, 4).Beam(new(0, 7.9f, 0), new(-2f, 8.5f, 0), 0.2f)
        .Paint(Yellow).Cylinder(default, 0.3f, 1.8f, 4)
        .Glow(Lamplight).Frustum(new(-2f, 7.9f, 0), 0.65f, 0.3f, 0.55f, 4));

    /// <summary>
    /// The wires run from -5 to 5 along Z, which matches the spacing of 10 in the Yard; a wider
    /// spacing would leave gaps. They hang at 1, 1.8 and 2.6 on a post 3 high.
    /// </summary>
    public static Prop Fence { get; } = new(m => m
        .Paint(Concrete).Cylinder(default, 0.22f, 3f, 3)
        .Paint(Iron).TwoSided(wires => wires.Row(3, new(0, 0.8f, 0),
            wire => wire.Quad(new(0, 1f, -5f), new(0, 1.09f, -5f), new(0, 1.09f, 5f), new(0, 1f, 5f)))));

    /// <summary>One length of a pair of pipes.</summary>
    public static Prop Main { get; } = new(m => m
        .Paint(Brick).Rod(new(0.6f, 1.3f, -6.2f), new(0.6f, 1.3f, 6.2f), 0.9f)
        .Paint(Concrete).Rod(new(-0.9f, 0.8f, -6.2f), new(-0.9f, 0.8f, 6.2f), 0.4f, sides: 4)
        .Paint(Iron).TaperedBox(new(0.1f, 1.1f, 0), new(3.4f, 2.4f, 0.5f), new(2.2f, 0.5f)));

    /// <summary>
    /// Five dark slots, 0.4 long and 0.7 apart, reach from Z 0 to 3.2. The bars between them are
    /// simply the road showing through.
    /// </summary>
    public static Prop Grate { get; } = new(m => m.Paint(Iron.Shade(0.7f)).Row(5, new(0, 0, 0.7f),
        slot => slot.Quad(new(-0.8f, 0, 0), new(-0.8f, 0, 0.4f), new(0.8f, 0, 0.4f), new(0.8f, 0, 0))));

    /// <summary>
    /// The body ends at 5.5 and the insulators start at 5.4, so that no gap shows under them. The
    /// fins are 8 deep against the body's 6 and stand out by 1 at both ends.
    /// </summary>
    public static Prop Transformer { get; } = new(m => m
        .Paint(Concrete).Box(new(0, 0.2f, 0), new(8.4f, 0.8f, 9f))
        .Paint(Petrol).BevelBox(new(0, 3f, 0), new(6f, 5f, 6f), 0.4f)
        .Paint(Petrol.Shade(0.7f)).Row(4, new(1.3f, 0, 0), fin => fin.Box(new(-1.95f, 2.6f, 0), new(0.5f, 3.4f, 8f)))
        .Paint(Brick).Rod(new(2.4f, 6.6f, -2.4f), new(2.4f, 6.6f, 2.4f), 1.1f)
        .Paint(Yellow, 0.4f).At(new Vector3(-3f, 2.2f, 0),
            sign => sign.ExtrudeX([new(-1.2f, 0), new(0, 2f), new(1.2f, 0)], 0.2f))
        .Row(3, new(1.5f, 0, 0), top => Insulator(top, new(-2.2f, 5.4f, -1.5f), 0.55f, 3.2f))
        .Grounded(3f));

    /// <summary>
    /// The insulators stand at -3.4, 0 and 3.4. They rise from 4.6, just inside the crossbar, to
    /// 8.6, where the brick bar at 8.7 rests on them.
    /// </summary>
    public static Prop Breakers { get; } = new(m => m
        .Paint(Iron).Box(new(0, 4.4f, 0), new(9f, 0.5f, 0.6f))
        .MirrorX(leg => leg.Cylinder(new(3.6f, 0, 0), 0.3f, 4.4f, 4))
        .Paint(Brick).Beam(new(-4.5f, 8.7f, 0), new(4.5f, 8.7f, 0), 0.25f)
        .Row(3, new(3.4f, 0, 0), pole => Insulator(pole, new(-3.4f, 4.6f, 0), 0.7f, 4f)));

    /// <summary>
    /// The wall starts 2 below the ground, which hides its foot on uneven land. The coloured band
    /// is 0.2 wider than the wall, because two surfaces in the same place would flicker. Its colour
    /// is picked once per variant.
    /// </summary>
    public static Prop Tank { get; } = new(m => m
        .Gradient(Concrete.Shade(0.7f), Concrete).Lathe([new(10f, -2f), new(10f, 15f), new(0f, 18f)], 12)
        .Paint(m.Dice.Pick([Petrol, Brick])).Lathe([new(10.2f, 9f), new(10.2f, 12.5f)], 12, caps: false)
        .Paint(Iron).Box(new(10.2f, 8f, 0), new(1f, 18f, 1.4f)), variants: 3);

    /// <summary>
    /// The pick is inside the loop, so each drum gets a colour of its own. Centres 0.85 from the
    /// middle lie about 1.47 apart, just enough for drums 1.4 across.
    /// </summary>
    public static Prop Drums { get; } = new(m => m.Around(3, drum => drum
        .Paint(m.Dice.Pick([Petrol, Yellow, Brick])).Cylinder(new(0.85f, 0, 0), 0.7f, 1.8f, 6)), variants: 3);

    public static Prop Chimney { get; } = new(m =>
    {
        // Starts 5 below the ground and ends at 70 with a radius of 4.6, where the first band
        // takes over.
        m.Paint(Brick).Frustum(new(0, -5f, 0), 7f, 4.6f, 75f);
        // Each band begins with the radius at which the one below ended: 4.6 to 4.35, then 4.35 to
        // 4.1, up to 3.6 at 106. Change the taper in both terms or steps will show.
        for (int band = 0; band < 4; band++)
            m.Paint(band % 2 == 0 ? Concrete : Petrol)
                .Frustum(new(0, 70f + 9f * band, 0), 4.6f - 0.25f * band, 4.35f - 0.25f * band, 9f);
        // The collar hides the joint between brick and bands, and the lit ring caps the top at
        // 106.
        m.Paint(Iron).Cylinder(new(0, 69f, 0), 6f, 1.2f).Glow(Lamplight).Cylinder(new(0, 106f, 0), 3.9f, 1f);
    });

    /// <summary>A belt that lifts coal over the road into a silo.</summary>
    public static Prop CoalBridge { get; } = new(m => m
        .Paint(Petrol).Beam(new(-48f, 9f, 0), new(34f, 30f, 0), 5f, 4.4f)
        .Glow(Lamplight).Row(12, new(6.4f, 1.64f, 0), pane => pane.Box(new(-42f, 10.8f, 0), new(2.6f, 1.3f, 5.2f)))
        .Paint(Iron).MirrorZ(leg => leg.Beam(new(-26f, -1f, 5f), new(-26f, 13f, 1.5f), 0.9f)
            .Beam(new(25f, -1f, 6f), new(25f, 26f, 1.5f), 0.9f))
        .Gradient(Brick.Shade(0.7f), Brick).Cylinder(new(40f, -1f, 0), 10f, 37f, 10)
        .Paint(Concrete).Frustum(new(40f, 36f, 0), 11f, 3f, 6f, 10));

    /// <summary>
    /// The wall ends at 40 and the dome begins at 44; the glowing ring fills the gap, set in by 1.
    /// The dome tops out at 80, so the spire's foot at 78 is sunk into it, and its tip at 96
    /// carries the lamp. This prop is separate from the biome Pipe.Reactor.
    /// </summary>
    public static Prop Reactor { get; } = new(m => m
        .Gradient(Concrete.Shade(0.7f), Concrete).Cylinder(new(0, -4f, 0), 46f, 44f, 16)
        .Paint(Concrete).Dome(new(0, 44f, 0), new(45f, 36f, 45f), 16)
        .Glow(Spark).Cylinder(new(0, 40f, 0), 45f, 4f, 16).Sphere(new(0, 96f, 0), 5f)
        .Paint(Iron).Cone(new(0, 78f, 0), 4f, 18f)
        .Around(8, rib => rib.Paint(Petrol).TaperedBox(new(48f, 21f, 0), new(12f, 52f, 5f), new(5f, 4f), new(-3f, 0))));

    /// <summary>A switch cabinet with its bars bare.</summary>
    public static Prop LiveCabinet { get; } = new(m => m
        .Paint(TrackPieces.Soot).BevelBox(new(0, 1.1f, 0), new(2.9f, 2.3f, 1.8f), 0.2f)
        .Paint(Signal.Deadly, 0.8f).Box(new(0, 1.15f, -0.85f), new(2.5f, 1.8f, 0.2f))
        .Glow(Color.White).At(new Vector3(0, 1.15f, -0.95f), flash => flash.ExtrudeZ(
            [new(0.4f, 0.8f), new(0.1f, 0.15f), new(0.55f, 0.15f), new(-0.4f, -0.8f), new(-0.1f, -0.15f),
                new(-0.55f, -0.15f)], 0.1f))
        .MirrorX(side => Insulator(side, new(0.9f, 2.2f, 0), 0.36f, 0.8f)
            .Glow(Signal.Deadly).Sphere(new(0.9f, 3.15f, 0), 0.32f, 5)));

    /// <summary>Lattice pylons that stand astride the road.</summary>
    private static PowerLine Grid { get; } = new(
        new Prop(m => m.Paint(Iron).Box(new(0, 30f, 0), new(48f, 0.6f, 1.6f)).MirrorX(side => side
            .MirrorZ(leg => leg.Beam(new(19f, -3f, 2.6f), new(14f, 30f, 0.6f), 0.5f)
                .Beam(new(13.6f, -3f, 2.6f), new(12.6f, 30f, 0.6f), 0.5f))
            .Beam(new(18.5f, 0, -2.4f), new(13.3f, 8f, -2f), 0.3f)
            .Beam(new(13.3f, 8f, -2f), new(16.2f, 15f, -1.5f), 0.3f)
            .Beam(new(16.2f, 15f, -1.5f), new(12.8f, 22f, -1f), 0.3f).Beam(new(12.8f, 22f, 0), new(0, 30f, 0), 0.4f)
            .Beam(new(15f, 23f, 0), new(24f, 30f, 0), 0.4f).Beam(new(24f, 30f, 0), new(13.3f, 36f, 0), 0.3f)
            .Beam(new(0, 30f, 0), new(13.3f, 36f, 0), 0.3f).Cone(new(13.3f, 30f, 0), 1.1f, 9f, 4)
            .Row(2, new(17f, 0, 0), arm => Insulator(arm, new(5f, 26f, 0), 0.6f, 4f)))),
        110f, Iron, new(-22f, 26f, 0), new(-5f, 26f, 0), new(5f, 26f, 0), new(22f, 26f, 0));

    /// <summary>
    /// The tip is at 18. Discharge and the halos in SparkGap use the same height, so the three must
    /// change together.
    /// </summary>
    private static Prop Electrode { get; } = new(m => Insulator(m, new(0, 4f, 0), 1.9f, 12f, sheds: 9)
        .Paint(Petrol).Frustum(new(0, -3f, 0), 3f, 1.9f, 7f, 6)
        .Paint(Concrete).Torus(new(0, 16.4f, 0), 2.6f, 0.9f, 8, 4).Glow(Spark).Sphere(new(0, 18f, 0), 1.5f, 6));

    /// <summary>
    /// The sine is 0 at both ends, which pins the bolt to the electrodes at x -15 and 15, y 18. In
    /// between each point strays by its own roll, at mid-span from 15.5 to 22.5.
    /// </summary>
    private static Prop Discharge { get; } = new(m => m.Glow(Color.Hex(0xF0EAFF)).Tube(Array.ConvertAll(
        Track.Rows(0f, 1f, 0.08f),
        t => new Vector3(Lerp(-15f, 15f, t), 18f + MathF.Sin(t * MathF.PI) * m.Dice.Range(-2.5f, 4.5f), 0)), 0.22f, 3),
        variants: 8);

    extension(Track track)
    {
        // Grid's wires are fixed at x 5 and 22 on either side, 26 up: the lower ends of the
        // insulators that hang from the crossbar at 30. Moving an insulator means moving its wire
        // as well.
        public void Pylons(float from, float to) => track.Level.OnGround(() => Grid.Run(track, (from, to), 0f));

        /// <summary>Two electrodes, and harmless lightning that leaps between them high over the road.</summary>
        public void SparkGap(float at)
        {
            Node gap = track.Place(new Node("SparkGap"), at).Humming(Sfx.LaserLoop, range: 50f, pitch: 0.6f);
            // Each pass sets up one electrode with its halo, and also one whole arc. An arc
            // already spans both electrodes, so the gap ends up with two arcs over each other.
            foreach (float across in (float[])[-15f, 15f])
            {
                track.Landmark(Electrode, at, across);
                gap.Halo(Spark, 12f, new(across, 18f, 0));
                Node arc = gap.Part("Arc", Discharge.Pick(track.Level.Dice));
                // Rolled anew for each arc, so the two blink at different rates and the lightning
                // does not look regular.
                float flicker = track.Level.Dice.Range(14f, 30f);
                // The blinker needs the renderer that comes with the arc's mesh, so the part has
                // to exist first.
                arc.Add(new ObjectBlinker { BlinkRenderer = arc.Require<Renderer>(), BlinkInterval = flicker });
            }
        }
    }

    /// <summary>A stack of porcelain sheds.</summary>
    private static MeshBuilder Insulator(MeshBuilder mesh, Vector3 foot, float radius, float height, int sheds = 3) =>
        mesh.Paint(Iron).Cylinder(foot, 0.4f * radius, height, 3).Paint(Brick).Row(sheds, Vector3.Up * height / sheds,
            shed => shed.Cone(foot + Vector3.Up * 0.3f * height / sheds, radius, 0.55f * height / sheds, 5));
}
