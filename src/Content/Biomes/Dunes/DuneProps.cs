/*
 * Builds what stands in the dunes: props drawn by code, two animated nodes and a power line.
 * Turbine and Balloon assemble private meshes into node trees, with dice varying their motion so
 * that neighbours do not move in step. PowerLine joins the Pylon mesh to the shared PowerLine
 * record, which places pylons beside a track and hangs the wires. Colours such as Bone, Teal and
 * DeepSand come from Dunes.
 */
using static Vontarelka.Content.Biomes.Dunes;

namespace Vontarelka.Content.Biomes;

/// <summary>What stands in the dunes, made by people or left by giants.</summary>
public static class DuneProps
{
    /// <summary>
    /// Run wires two pylons when they are less than 1.5 spacings apart, here 127.5. Where a
    /// landmark removes one on a straight stretch, the gap of 170 stays without wires.
    /// </summary>
    private const float PylonSpacing = 85f;
    private const float PylonOffset = 29f;

    private static readonly Color Steel = Color.Hex(0x565578);
    private static readonly Color Lamp = Color.Hex(0xFFE9A8);
    /// <summary>
    /// Points in the pylon's own space, which must follow its mesh: the first two sit at the foot
    /// of the insulators on the cross-arm, the third just under the tip at 22.3. Move one without
    /// the other and the wires float.
    /// </summary>
    private static readonly Vector3[] Insulators = [new(-4.4f, 16.3f, 0), new(4.4f, 16.3f, 0), new(0, 22f, 0)];

    public static Prop Marker { get; } = new(m => m
        .Gradient(Bone.Shade(0.8f), Bone).TaperedBox(new(0, 0.8f, 0), new(0.42f, 2.2f, 0.42f), new(0.3f, 0.3f))
        .Paint(Teal).Box(new(0, 1.4f, 0), new(0.38f, 0.4f, 0.38f))
        .Glow(Lamp).Cone(new(0, 1.9f, 0), 0.26f, 0.4f, 4));

    /// <summary>
    /// One pair of ribs and their vertebra, spanning the road. A row of them is a skeleton to ride through.
    /// </summary>
    public static Prop Ribs { get; } = new(m => m
        .Gradient(Bone.Shade(0.78f), Bone).Vary(0.03f)
        .MirrorX(side => side.Tube(
            [new(1f, 19f, 0), new(7f, 19.2f, 0.3f), new(13f, 16.5f, 1f), new(17.5f, 11f, 2f), new(18.6f, 4.5f, 3f),
                new(16.5f, -2f, 3.6f)],
            t => Lerp(1.15f, 0.55f, t), 5))
        .Paint(Bone).Rod(new(0, 19f, -4.6f), new(0, 19f, 4.6f), 1f, sides: 6)
        .Rod(new(0, 19f, -1.6f), new(0, 19f, 1.6f), 1.9f, sides: 6)
        .Rod(new(0, 20f, 0), new(0, 25f, -2f), 1f, 0.1f, 4));

    /// <summary>The giant's head, looking along -Z.</summary>
    public static Prop Skull { get; } = new(m =>
    {
        // The outlines run in order along Z, from the narrow snout at -17 to the back of the head
        // at 8, and the loft joins neighbours, so a new section belongs at its place in that
        // order.
        m.Gradient(Bone.Shade(0.75f), Bone).Vary(0.03f).Loft(
        [
            Outlines.Chamfered(4f, 2.4f, 0.8f).Moved(0, 3f).AtZ(-17f),
            Outlines.Chamfered(7f, 5f, 1.5f).Moved(0, 4.2f).AtZ(-10f),
            Outlines.Chamfered(13f, 10f, 3f).Moved(0, 6f).AtZ(-3f),
            Outlines.Chamfered(14f, 13f, 4f).Moved(0, 6f).AtZ(3f),
            Outlines.Chamfered(8f, 8f, 2.5f).Moved(0, 4f).AtZ(8f),
        ]);
        // Horn, teeth, eye and nostril are drawn for one side and mirrored. The teeth step
        // outwards by 0.42 for 2 of depth because the jaw widens towards the back; the fifth
        // stands at x = 3.38.
        m.MirrorX(side => side
            .Tube([new(5f, 10f, 2f), new(11f, 12f, 2f), new(15f, 16f, -1f), new(14f, 22f, -6f)], t =>
                Lerp(2f, 0.1f, t), 6)
            .Row(5, new(0.42f, -0.12f, 2f), tooth =>
                tooth.Rod(new(1.7f, 2.4f, -15.6f), new(1.9f, -0.6f, -16f), 0.6f, 0f, 4))
            .Paint(0x3A2A40).Ellipsoid(new(4f, 7.6f, -5.2f), new(1.7f, 1.7f, 2.2f), 6)
            .Ellipsoid(new(1f, 4.3f, -15f), new(0.55f, 0.5f, 1.2f), 4));
    });

    /// <summary>A radio telescope, half sunk in the sand; 45 high.</summary>
    public static Prop Dish { get; } = new(m => m
        .Gradient(Steel, Bone).Frustum(new(0, -6f, 0), 9f, 3.5f, 27f, 6)
        .Paint(Teal).Cylinder(new(0, 15f, 0), 5.2f, 2f, 6)
        .At(new Vector3(0, 22f, 0), new Vector3(-52f, 0, 0), bowl => bowl
            .Paint(Bone).Vary(0.05f)
            .Lathe([new(3f, -1.5f), new(13f, 1.5f), new(22f, 7f), new(21.4f, 7.4f), new(13f, 2.6f), new(6f, 0.9f),
                new(0f, 0.4f)], 14)
            .Paint(Teal).Torus(new(0, 7.2f, 0), 21.8f, 0.7f, 14, 4)
            .Paint(Steel).Around(3, strut => strut.Beam(new(16f, 4f, 0), new(0, 19f, 0), 0.55f))
            .Glow(Lamp).Sphere(new(0, 19.5f, 0), 1.5f, 6)));

    /// <summary>A domed desert house with an awning on its -X side.</summary>
    public static Prop House { get; } = new(m =>
    {
        // Roof, dome and windows are placed from this one draw. The walls reach 3 below ground: at
        // height 6 the box is 9 tall around 1.5, so it spans -3 to 6.
        float height = m.Dice.Range(5f, 9f);
        m.Gradient(DeepSand, Bone)
            .TaperedBox(new(0, height / 2 - 1.5f, 0), new(8.6f, height + 3f, 9.6f), new(7.6f, 8.6f))
            .Paint(Bone).Box(new(0, height, 0), new(8.2f, 0.5f, 9.2f))
            .Gradient(Teal.Shade(0.8f), Teal.Shade(1.3f)).Dome(new(0.4f, height + 0.25f, 0.6f), new(3f, 3f, 3f))
            .Paint(Lamp).Cone(new(0.4f, height + 3.1f, 0.6f), 0.2f, 1.8f, 4)
            .Paint(0x3A2A40).Box(new(-4.1f, 1.2f, 0), new(0.4f, 3f, 1.8f))
            .MirrorX(side => side.Box(new(1.8f, height - 2f, -4.4f), new(1.1f, 1.6f, 0.4f)));
        // Strips are 1.2 wide and 1.2 apart, centred on -1.8, -0.6, 0.6 and 1.8, so their edges
        // meet in one striped cloth.
        for (int i = 0; i < 4; i++)
            m.Paint(i % 2 == 0 ? Color.Hex(0xE2708F) : Bone)
                .Beam(new(-4f, 4f, i * 1.2f - 1.8f), new(-7f, 3f, i * 1.2f - 1.8f), 1.2f, 0.12f);
        // The poles end at -1 + 4 = 3, the height of the awning's outer edge.
        m.Paint(Steel).MirrorZ(side => side.Cylinder(new(-6.8f, -1f, 2.2f), 0.1f, 4f, 4));
    }, variants: 4);

    /// <summary>
    /// Three columns, mirrored, give six cells. Each is 2.05 wide on a step of 2.25, and the 0.2
    /// left between them shows the frame.
    /// </summary>
    public static Prop SolarPanel { get; } = new(m => m
        .Paint(Bone).Cylinder(new(0, -1f, 0), 0.3f, 4f, 5)
        .At(new Vector3(0, 3.1f, 0), new Vector3(-35f, 0, 0), panel => panel
            .Box(default, new(7f, 0.2f, 4.4f))
            .Paint(0x2B4FA0, 0.25f).Vary(0.15f)
            .Row(3, new(2.25f, 0, 0), cells =>
                cells.MirrorZ(cell => cell.Box(new(-2.25f, 0.1f, 1.05f), new(2.05f, 0.14f, 1.9f))))));

    /// <summary>
    /// The nested mirrors turn one leg into four.
    /// </summary>
    public static Prop Pylon { get; } = new(m => m.Paint(Steel)
        .MirrorX(side => side
            .MirrorZ(leg => leg.Beam(new(2.2f, -2.5f, 2.2f), new(0.45f, 17f, 0.45f), 0.3f))
            .Beam(new(1.9f, 1f, -1.9f), new(-1.3f, 7.5f, -1.3f), 0.18f)
            .Beam(new(1.3f, 7.5f, -1.3f), new(-0.8f, 13f, -0.8f), 0.18f)
            .Beam(new(0.6f, 14.5f, 0), new(4.4f, 17.4f, 0), 0.2f)
            .Paint(Bone).Cylinder(new(4.4f, 16.3f, 0), 0.28f, 1.1f, 4))
        .Box(new(0, 17.4f, 0), new(9.2f, 0.35f, 0.5f)).Cone(new(0, 17f, 0), 0.7f, 5.3f, 4));

    private static Prop Mast { get; } = new(m => m
        .Gradient(Bone.Shade(0.8f), Bone).Frustum(new(0, -4f, 0), 1.6f, 0.7f, 42f, 6)
        .Paint(Teal).BevelBox(new(0, 38f, 0.8f), new(2.2f, 2.2f, 5f), 0.5f));

    /// <summary>
    /// Drawn around a vertical axle, then tipped by 90 degrees so that the axle lies along Z, the
    /// axis about which Turbine spins it.
    /// </summary>
    private static Prop Rotor { get; } = new(m => m.At(default, new Vector3(-90f, 0, 0), hub => hub
        .Paint(Bone, 0.25f).Cone(default, 1.1f, 2f, 6)
        .Around(3, blade =>
            blade.ExtrudeY([new(0, -0.4f), new(4f, -0.5f), new(18f, 0f), new(4f, 1.5f), new(0, 0.4f)], 0.1f, 0.45f))));

    private static Prop Envelope { get; } = new(m =>
    {
        // Pairs of radius and height above the basket, whose floor is the origin. The last radius
        // of zero closes the top.
        Vector2[] profile =
            [new(1.2f, 3f), new(4.4f, 7f), new(6.4f, 11.5f), new(5.6f, 15.5f), new(3f, 17.8f), new(0f, 18.4f)];
        // Picked once, before the loop, so that the bands of one balloon share a cloth.
        Color cloth = m.Dice.Pick([Color.Hex(0xE2708F), Teal, Color.Hex(0x7A62C9)]);
        // Five separate bands keep the colour borders sharp: odd ones are cloth and even ones
        // Bone, so both ends are cloth. They need no caps, as each ring is shared with its
        // neighbour.
        for (int i = 1; i < profile.Length; i++)
            m.Paint(i % 2 == 1 ? cloth : Bone, 0.25f).Vary(0.05f).Lathe([profile[i - 1], profile[i]], 10, caps: false);
        m.Paint(0x7A4E3C).Frustum(default, 0.8f, 1f, 1.2f, 4)
            .Around(4, rope => rope.Beam(new(0.7f, 1.2f, 0), new(1.2f, 3.1f, 0), 0.08f));
    }, variants: 6);

    /// <summary>
    /// Starts and ends at zero, so the 12-second loop closes smoothly.
    /// </summary>
    private static AnimationClip[] Drifting { get; } =
        [AnimationClip.Loop("Drift", c => c.Eased(Ease.InOut).Move("", (0f, 0, 0, 0), (6f, 3, 4, 0), (12f, 0, 0, 0)))];

    /// <summary>A wind turbine that faces -Z.</summary>
    public static Node Turbine(Dice dice)
    {
        var turbine = new Node("Turbine").With(new MeshRenderer { Mesh = Mast.Mesh });
        // Height 38 is the top of the mast, which is 42 tall from a foot at -4, and -1.8 puts the
        // hub at the front of the housing.
        Node rotor =
            turbine.AddChild("Rotor", new Vector3(0f, 38f, -1.8f)).With(new MeshRenderer { Mesh = Rotor.Mesh });
        // With three blades the pose repeats after 120 degrees, so this range covers each distinct
        // starting pose.
        rotor.Turned(0f, 0f, dice.Range(0f, 120f)).Spinning(new Vector3(0f, 0f, dice.Range(40f, 60f)));
        return turbine;
    }

    public static Node Balloon(Dice dice)
    {
        var mooring = new Node("Balloon");
        // The animation moves this child about its mooring, so the caller can place the returned
        // node without the drift overriding that position. Pick chooses among the variants with
        // the caller's dice.
        mooring.AddChild("Envelope").With(
            new MeshRenderer { Mesh = Envelope.Pick(dice) },
            new Animator { States = [.. Drifting], Speed = dice.Range(0.7f, 1.2f) });
        return mooring;
    }

    /// <summary>Pylons on the left of a track, with wires sagging between them.</summary>
    public static void PowerLine(Track track)
    {
        // A track without a neighbour also passes, since null differs from Left. Only a neighbour
        // on the left, where the pylons would stand, prevents the line. The offset is negated
        // because left is the negative side.
        if (track.Neighbour?.Side != Side.Left)
            new PowerLine(Pylon, PylonSpacing, Steel, Insulators).Run(track, track.Level.ExtentOf(track), -PylonOffset);
    }
}
