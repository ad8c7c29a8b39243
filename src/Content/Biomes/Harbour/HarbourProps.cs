/*
 * Builds the dock scenery as shared static props, each from a lambda that chains shapes onto a
 * mesh builder in the prop's own coordinates. A colour set by Paint, Gradient or Glow holds for
 * the shapes after it, so the order of calls in a chain matters. Several lambdas draw from the
 * builder's dice, and a variants count asks for several builds so that the draws can differ. Hull
 * supplies the outline of the three ships, and Container draws the boxes for both the stacks and
 * the crane's load. SkyBeam alone returns a node, which carries the private Beam mesh.
 */
using static Vontarelka.Content.Biomes.Harbour;

namespace Vontarelka.Content.Biomes;

/// <summary>The gear of the docks, and the ships that lie at them.</summary>
public static class HarbourProps
{
    private static readonly Color Grey = Color.Hex(0x9AA8B8);

    public static Prop Bollard { get; } = new(m => m
        .Paint(Steel).Frustum(default, 0.5f, 0.3f, 0.9f, 5).Paint(Mustard, 0.4f)
        .Cylinder(new(0, 0.9f, 0), 0.55f, 0.25f, 5));

    /// <summary>
    /// The post runs from -1 to 13, so its foot is sunk and its top ends inside the lamp board,
    /// which spans 12.5 to 13.9. The row starts one step left of centre, which puts the lamps at x
    /// = -1.35, 0 and 1.35.
    /// </summary>
    public static Prop Mast { get; } = new(m => m
        .Paint(Steel).Frustum(new(0, -1f, 0), 0.4f, 0.2f, 14f, 4).Box(new(0, 13.2f, 0), new(4.2f, 1.4f, 0.5f))
        .Glow(Floodlight).Row(3, new(1.35f, 0, 0), lamp => lamp.Box(new(-1.35f, 13.2f, 0), new(1f, 1f, 0.7f))));

    public static Prop DockLamp { get; } = new(m => m
        .Paint(Steel).Tube([default, new(0, 7f, 0), new(-1f, 8.2f, 0), new(-3f, 8f, 0)], 0.14f, 4)
        .Cone(new(-3f, 7.5f, 0), 0.9f, 0.6f, 5).Glow(Floodlight).Sphere(new(-3f, 7.3f, 0), 0.45f, 4));

    /// <summary>
    /// The position matches the bulb of DockLamp at (-3, 7.3, 0), so the light lines up when both
    /// props share a spot and a heading. Move the lamp's head and this has to move too.
    /// </summary>
    public static Prop Lamplight { get; } = new(m => m.Shine(new(-3f, 7.2f, -0.8f), Floodlight, halo: 2.6f, pool: 7f));

    /// <summary>
    /// One draw chooses between two crates and three drums, both resting on the pallet's top at
    /// 0.3. The drums have radius 0.52 and stand 0.62 from the middle, so neighbours are 0.62 × √3
    /// = 1.07 apart and just miss touching at 1.04.
    /// </summary>
    public static Prop Cargo { get; } = new(m =>
    {
        m.Paint(0xA88458).Box(new(0, 0.15f, 0), new(2.4f, 0.3f, 2.4f));
        if (m.Dice.Chance(0.5f))
            m.Vary(0.1f).Box(new(0, 1.1f, 0), new(1.9f, 1.6f, 1.9f)).Box(new(0.2f, 2.4f, 0), new(1.1f, 1f, 1.2f));
        else
            m.Paint(m.Dice.Pick(Liveries)).Around(3, drum => drum.Cylinder(new(0.62f, 0.3f, 0), 0.52f, 1.4f, 5));
    }, variants: 4);

    /// <summary>Two stacks side by side, each up to three high.</summary>
    public static Prop Containers { get; } = new(m =>
    {
        // The widest part of a container is 4.3, so stacks centred on 2.3 and 7 leave 0.4 between
        // them, and both lie wholly on the +x side of the origin.
        foreach (float x in (float[])[2.3f, 7f])
        {
            // The height is drawn once, when the loop starts. The upper bound is exclusive, so the
            // near stack gets 1 to 3 containers and the far one 2 or 3. Containers are 4 high and
            // stepped by 4.05, which leaves a thin gap: centres are at 2, 6.05 and 10.1.
            for (int tier = m.Dice.Range(x < 3f ? 1 : 2, 4) - 1; tier >= 0; tier--)
                Container(m, new(x, 2f + 4.05f * tier, m.Dice.Range(-0.8f, 0.8f)));
        }
    }, variants: 6);

    /// <summary>
    /// The walls span x from -4 to 16, with the bay doors on the -x face, so that face should be
    /// turned to the road. Bays sit at z = -12, 0 and 12 to divide the length of 36. Each window is
    /// one box 36.3 long that runs through the building and shows 0.15 at both ends, which saves
    /// placing two panes.
    /// </summary>
    public static Prop Warehouse { get; } = new(m => m
        .Gradient(Color.Hex(0x7C5048), Color.Hex(0xB07C66)).Box(new(6f, 6f, 0), new(20f, 12f, 36f))
        .Paint(Steel).Row(3, new(0, 0, 12f), bay => bay
            .Wedge(new(6f, 14f, -12f), new(20.6f, 4f, 12f)).Box(new(-4f, 3f, -12f), new(0.4f, 6f, 7f))
            .Glow(Floodlight).Box(new(-4f, 9f, -12f), new(0.4f, 1.6f, 8f)))
        .Glow(Floodlight).Row(3, new(6f, 0, 0), window => window.Box(new(0, 8f, 0), new(3f, 3f, 36.3f))));

    /// <summary>
    /// The hull's deck is at 2.4, where the cabin and funnel begin. The glowing box is 0.1 larger
    /// than the cabin in width and length, so it shows as a band of windows round it.
    /// </summary>
    public static Prop Tug { get; } = new(m => m
        .Paint(m.Dice.Pick(Liveries)).ExtrudeY(Hull(3.4f, 9f), -2f, 2.4f)
        .Paint(Color.White.Shade(0.9f)).Box(new(0, 4.4f, 1f), new(4f, 4f, 5f))
        .Glow(Floodlight).Box(new(0, 5.3f, 1f), new(4.1f, 0.9f, 5.1f))
        .Paint(Mustard).Cylinder(new(0, 2.4f, -3.4f), 1f, 6.4f, 6), variants: 3);

    /// <summary>A gantry that stands over the road, with its boom out over the water on the right.</summary>
    public static Prop Crane { get; } = new(m =>
    {
        // One leg with its brace, mirrored in Z and then in X, gives the four corners. The feet
        // stand at x = ±14, which leaves the road free between them.
        m.Paint(Mustard, 0.1f).MirrorX(side => side
            .MirrorZ(leg =>
                leg.Beam(new(14f, -1f, 7f), new(14f, 24f, 5f), 1.5f).Beam(new(14f, 4f, 7f), new(14f, 22f, -5f), 0.6f))
            .Paint(Steel).Box(new(14f, 1f, 0), new(2.2f, 2.4f, 18f)));
        // The girders run from x = -25 to 61. The stays end at z = 0 so that the two mirrored
        // halves meet at the mast head, (8, 42, 0). Parts that occur once, the cab and the
        // trolley, are drawn after the mirror has closed. The ropes drop from the trolley at 22 to
        // 14.
        m.MirrorZ(girder =>
            girder.Box(new(18f, 24f, 4f), new(86f, 2.4f, 1.2f)).Box(new(0, 15f, 6f), new(28f, 1.6f, 1.2f))
                .Beam(new(14f, 24f, 4f), new(8f, 42f, 0), 1f).Beam(new(-14f, 24f, 4f), new(8f, 42f, 0), 0.7f)
                .Beam(new(8f, 42f, 0), new(56f, 25f, 4f), 0.35f)
                .Glow(Floodlight).Row(4, new(7f, 0, 0), lamp => lamp.Box(new(-10.5f, 13.9f, 6f), new(2f, 0.6f, 1.3f))))
            .Paint(Color.White.Shade(0.9f)).Box(new(-17f, 28f, 0), new(12f, 5.6f, 9f))
            .Paint(Steel).Box(new(30f, 22f, 0), new(6f, 2f, 7f))
            .MirrorZ(rope => rope.Beam(new(30f, 22f, 2f), new(30f, 14f, 5f), 0.2f));
        // The centre is at 12 and a container is 4 high, so its top meets the rope ends at 14. Its
        // x must stay equal to the trolley's 30.
        Container(m, new(30f, 12f, 0));
    }, variants: 2);

    /// <summary>A container ship, 130 long.</summary>
    public static Prop Freighter { get; } = new(m =>
    {
        // The hull is extruded up to 11, and both the bridge and the lowest cargo start from that
        // deck. Changing the deck height means moving them as well.
        m.Gradient(Steel, Liveries[0].Shade(0.7f)).ExtrudeY(Hull(13f, 65f), -3f, 11f)
            .Paint(Color.White.Shade(0.92f)).Box(new(0, 22f, -52f), new(20f, 22f, 12f))
            .Box(new(0, 32f, -51f), new(28f, 4f, 9f))
            .Glow(Floodlight).Row(5, new(0, 4.2f, 0), deck => deck.Box(new(0, 15.5f, -52f), new(17f, 1f, 12.3f)))
            .Paint(Mustard).Frustum(new(0, 33f, -57f), 3f, 2.4f, 8f);
        // Lays out 4 columns by 6 rows. The remainder gives the column and the whole-number
        // division the row, so i = 9 lands at x = -2.7, z = -11. The foremost row ends at z = 34,
        // short of 35.75 where the hull begins to narrow, and the rearmost at -43, clear of the
        // bridge at -46.
        for (int i = 0; i < 24; i++)
        {
            // Draws 0, 1 or 2 as the top tier and counts down to 0, so a slot holds one to three
            // boxes and is not left empty.
            for (int tier = m.Dice.Range(0, 3); tier >= 0; tier--)
                m.Paint(m.Dice.Pick(Liveries))
                    .Box(new(i % 4 * 5.4f - 8.1f, 13f + 4.1f * tier, i / 4 * 13f - 37f), new(5f, 4f, 12f));
        }
    });

    /// <summary>The ship that fires the missiles, 120 long.</summary>
    public static Prop Warship { get; } = new(m => m
        .Gradient(Steel, Grey).ExtrudeY(Hull(10f, 60f), -3f, 9f)
        .Paint(Grey).TaperedBox(new(0, 14f, -8f), new(15f, 10f, 44f), new(11f, 36f))
        .TaperedBox(new(0, 25f, 0), new(10f, 12f, 14f), new(6f, 8f)).Cone(new(0, 31f, 0), 1.6f, 20f, 4)
        .Box(new(0, 41f, 0), new(12f, 0.6f, 0.6f)).Sphere(new(0, 22f, -18f), 4f)
        .Glow(Floodlight).Box(new(0, 26f, 0), new(8.2f, 1.2f, 11f))
        .Row(14, new(0, 0, 6f), port => port.Box(new(0, 6f, -50f), new(20.3f, 0.8f, 1.2f)))
        .Row(2, new(0, 0, 68f), launcher => launcher.At(new Vector3(0, 12f, -42f), new Vector3(0, 0, -35f), rack => rack
            .Paint(Steel).Box(default, new(7f, 7f, 11f))
            .Paint(Color.White, 0.4f).Row(3, new(0, 0, 3.4f), missile => missile
                .Lathe([new(1.1f, 0f), new(1.1f, 9f), new(0f, 12.5f)], 5)))));

    /// <summary>One bay of a transit shed that the road runs through, 14 long.</summary>
    public static Prop ShedBay { get; } = new(m => m.MirrorX(side => side
        .Gradient(Color.Hex(0x7C5048), Color.Hex(0xC08468)).Box(new(15f, 3.5f, 0), new(0.8f, 7f, 14f))
        .Paint(Liveries[2], 0.15f).Beam(new(14.4f, 0, 0), new(14.4f, 12.4f, 0), 1.1f)
        .Beam(new(14.4f, 12f, 0), new(0, 17.5f, 0), 1f).Beam(new(14.4f, 12f, 0), new(0, 12f, 0), 0.5f)
        .Beam(new(7f, 12f, 0), new(0, 17.5f, 0), 0.4f)
        .Paint(Steel, 0.3f).At(new Vector3(10f, 14.4f, 0), new Vector3(0, 0, -21f), roof => roof
            .Box(default, new(12f, 0.3f, 14f)))
        .Glow(Floodlight).Cone(new(6f, 11f, 0), 0.9f, 0.9f, 5)));

    /// <summary>The light at the pier's head, 55 high.</summary>
    public static Prop Lighthouse { get; } = new(m =>
    {
        // Six drums of height 7 stack from 4 to 46. Each top radius, 6.5 - 0.5i, equals the bottom
        // radius of the next, so the taper has no steps. The gallery, lantern and cap then start
        // at 46, 47 and 52, and must be shifted if the drum count or height changes.
        m.Paint(Steel).Rock(default, new(30f, 14f, 30f));
        for (int i = 0; i < 6; i++)
            m.Paint(i % 2 == 0 ? Color.White : Liveries[0], 0.2f)
                .Frustum(new(0, 4f + 7f * i, 0), 7f - 0.5f * i, 6.5f - 0.5f * i, 7f, 10);
        m.Paint(Steel).Cylinder(new(0, 46f, 0), 6f, 1f, 10).Cone(new(0, 52f, 0), 4.6f, 4f, 10)
            .Glow(Floodlight).Cylinder(new(0, 47f, 0), 3.2f, 5f, 10);
    });

    /// <summary>
    /// The gradient ends in black because SkyBeam draws this with an additive material, where black
    /// adds nothing, so the shaft fades out towards its far end.
    /// </summary>
    private static Prop Beam { get; } = new(m => m
        .Gradient(Floodlight.Shade(0.35f), Color.Black, glow: 1f).Frustum(default, 0.8f, 11f, 170f, 6));

    /// <summary>A searchlight that sweeps the sky.</summary>
    public static Node SkyBeam(Dice dice)
    {
        // The swivel turns about the vertical while the beam below it keeps a fixed tilt of 24, so
        // the light sweeps a cone. Putting both on one node would lose that split. Random heading
        // and speed keep several beams out of step. The caller has to place the returned node.
        var lamp = new Node("SkyBeam");
        lamp.AddChild("Swivel").Turned(0, dice.Range(0f, 360f), 0).Spinning(new(0, dice.Range(25f, 45f), 0))
            .Part("Beam", Beam.Mesh, material: Material.Additive(Color.White)).Turned(24f, 0, 0);
        return lamp;
    }

    /// <summary>
    /// Points are x across and y along the ship, in order round the outline from the stern, with
    /// the bow at +halfLength. Hull(13, 65) is 20.8 wide at the stern, a full 26 from -52 to 35.75,
    /// and comes to a point at 65. Keep the winding order when adding points.
    /// </summary>
    private static Vector2[] Hull(float halfBeam, float halfLength) =>
    [
        new(-0.8f * halfBeam, -halfLength), new(0.8f * halfBeam, -halfLength), new(halfBeam, -0.8f * halfLength),
        new(halfBeam, 0.55f * halfLength), new(0, halfLength), new(-halfBeam, 0.55f * halfLength),
        new(-halfBeam, -0.8f * halfLength),
    ];

    /// <summary>
    /// The centre is the middle of the box, so a container on the ground needs y = 2. The other two
    /// boxes share its space and show just where they are larger: the strip by 0.1 at the ends, the
    /// label by 0.05 at the sides. The label's colour is left set, so a caller must choose its own
    /// paint before drawing on.
    /// </summary>
    private static void Container(MeshBuilder mesh, Vector3 centre)
    {
        Color livery = mesh.Dice.Pick(Liveries);
        mesh.Paint(livery).Box(centre, new(4.2f, 4f, 12f))
            .Paint(livery.Shade(0.72f)).Box(centre, new(0.3f, 3.4f, 12.2f))
            .Paint(Lerp(livery, Color.White, 0.6f)).Box(centre + new Vector3(0, 0.7f, 2f), new(4.3f, 0.9f, 4.5f));
    }
}
