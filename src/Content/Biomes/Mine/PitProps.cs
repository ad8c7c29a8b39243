/*
 * Models the pit's equipment, in part painted with OpenPit's colours, while OpenPit in turn places
 * the truck, floodlight and marker, so the two classes depend on each other. Most of these are
 * single meshes, and their fronts look towards -Z. The excavator is the exception: a fixed Crawler
 * and a separate BucketWheel are joined in a node so that the wheel can turn, which ties the
 * wheel's position to the end of the boom.
 */
using static Vontarelka.Content.Biomes.OpenPit;

namespace Vontarelka.Content.Biomes;

/// <summary>The machines of the open pit.</summary>
public static class PitProps
{
    /// <summary>
    /// The plate spans 2.05 to 2.75, so it overlaps the top of the post at 2.2 and no gap shows.
    /// The post starts 0.3 below ground.
    /// </summary>
    public static Prop Marker { get; } = new(m => m
        .Paint(Mine.Shale).Beam(new(0, -0.3f, 0), new(0, 2.2f, 0), 0.22f)
        .Paint(Yellow, 0.4f).Box(new(0, 2.4f, 0), new(0.55f, 0.7f, 0.2f)));

    /// <summary>
    /// The lamps are 0.8 deep and the housing 0.6, so they stand out by 0.1 in front and behind.
    /// The row starts at -1.4 and steps by 1.4, which centres three lamps on the mast.
    /// </summary>
    public static Prop Floodlight { get; } = new(m => m
        .Paint(Mine.Iron).Frustum(new(0, -1f, 0), 0.6f, 0.25f, 16f, 4).Box(new(0, 15.5f, 0), new(4.4f, 1.8f, 0.6f))
        .Glow(Mine.Lamplight).Row(3, new(1.4f, 0, 0), lamp => lamp.Box(new(-1.4f, 15.5f, 0), new(1f, 1.2f, 0.8f))));

    /// <summary>A laden dumper, 13 long, that faces the rider.</summary>
    public static Prop Truck { get; } = new(m => m
        .Paint(Mine.Iron).Box(new(0, 2.6f, 0), new(4.5f, 1.6f, 11f))
        .Gradient(Yellow.Shade(0.85f), Yellow, 0.35f).BevelBox(new(0, 4f, -4.4f), new(6.4f, 3.6f, 3.4f), 0.4f)
        .TaperedBox(new(0, 5.6f, 2f), new(5.6f, 3.6f, 7.5f), new(7.6f, 10f))
        .Box(new(0, 7.3f, -4.4f), new(7.4f, 0.4f, 4f))
        .Paint(Mine.Shale).Box(new(0, 3.5f, -6.1f), new(3f, 1.8f, 0.2f))
        .Paint(Mine.Sapphire, 0.3f).Box(new(-1.5f, 6.3f, -4.6f), new(2.6f, 1.5f, 2.4f))
        .Gradient(Mine.Stone, Mine.Amethyst).Vary(0.15f).Rock(new(0, 7.5f, 2f), new(6.6f, 3.6f, 8.6f))
        .MirrorX(side => side
            .Glow(Mine.Lamplight).Box(new(2.3f, 4f, -6.1f), new(0.8f, 0.6f, 0.2f))
            .MirrorZ(axle => axle
                .Paint(TrackPieces.Soot).Rod(new(2.2f, 1.9f, 3.6f), new(3.9f, 1.9f, 3.6f), 2.1f, sides: 8)
                .Paint(Yellow, 0.35f).Rod(new(3f, 1.9f, 3.6f), new(4f, 1.9f, 3.6f), 0.9f))));

    /// <summary>A covered belt that climbs over the road from right to left.</summary>
    public static Prop Belt { get; } = new(m => m
        .Paint(Yellow, 0.35f).Beam(new(34f, 10f, 0), new(-62f, 32f, 0), 3.2f, 0.7f)
        .Paint(Mine.Iron).Beam(new(34f, 13f, 0), new(-62f, 35f, 0), 3.6f, 0.5f)
        .Row(12, new(-8f, 1.833f, 0), bay => bay.Paint(Yellow, 0.35f)
            .Beam(new(34f, 10f, -1.5f), new(30f, 13.9f, -1.5f), 0.4f)
            .Beam(new(30f, 13.9f, -1.5f), new(26f, 11.8f, -1.5f), 0.4f))
        .MirrorZ(leg => leg.Beam(new(15f, -5f, 4f), new(15f, 14.3f, 1f), 0.9f)
            .Beam(new(-17f, -2f, 4f), new(-17f, 21.6f, 1f), 0.9f))
        .At(new Vector3(34f, 0, 0), hopper => hopper
            .Gradient(Marl, Chalk).Vary(0.06f).Lathe([new(0.8f, 1f), new(4.4f, 6f), new(4.4f, 13f), new(1f, 15f)], 8)
            .Paint(Yellow, 0.35f).Cylinder(new(0, 10f, 0), 4.6f, 1.3f)
            .Paint(Mine.Iron).Around(4, leg => leg.Beam(new(4f, -9f, 4f), new(3f, 7f, 3f), 0.6f))));

    /// <summary>
    /// The boom's beams meet at (-38, 29) with 2.5 to either side of the middle, and the wheel
    /// hangs in the slot between them. The window boxes are 13.2 deep in a cab of 13, so a single
    /// box shows a pane on both flanks.
    /// </summary>
    private static Prop Crawler { get; } = new(m => m
        .Paint(TrackPieces.Soot).MirrorX(side => side.BevelBox(new(7f, 1.5f, 0), new(6f, 5f, 24f), 1.6f))
        .Paint(Mine.Iron).Cylinder(new(0, 3f, 0), 8f, 4f, 10).BevelBox(new(24f, 22f, 0), new(10f, 8f, 8f), 0.6f)
        .Gradient(Yellow.Shade(0.85f), Yellow, 0.35f).BevelBox(new(0, 11f, 0), new(20f, 8f, 13f), 0.8f)
        .MirrorZ(side => side
            .Beam(new(-6f, 13f, 3f), new(-38f, 29f, 2.5f), 1.5f).Beam(new(-6f, 18f, 3f), new(-38f, 29f, 2.5f), 1f)
            .Beam(new(6f, 14f, 3f), new(24f, 22f, 2f), 1.5f)
            .Beam(new(-5f, 14f, 4f), new(0, 46f, 1f), 1.3f).Beam(new(6f, 14f, 4f), new(0, 46f, 1f), 1.3f)
            .Paint(Mine.Shale).Rod(new(0, 46f, 1f), new(-37f, 29f, 2.5f), 0.25f, sides: 3)
            .Rod(new(0, 46f, 1f), new(24f, 26f, 2f), 0.25f, sides: 3))
        .Paint(Mine.Sapphire, 0.4f).Row(4, new(4f, 0, 0), pane => pane.Box(new(-6f, 12.5f, 0), new(2.8f, 2f, 13.2f))));

    /// <summary>
    /// Torus, Cylinder and Around work about the Y axis, so the wheel is built lying flat and then
    /// tipped 90 degrees, which puts its axle along Z. The hub, 7 long, starts at -3.5 to be
    /// centred, and is long enough to pass through both sides of the boom. Ten spokes stand 36
    /// degrees apart, with buckets at a radius of 12, outside the rim's 10.
    /// </summary>
    private static Prop BucketWheel { get; } = new(m => m.At(default, new(90, 0, 0), wheel => wheel
        .Paint(Yellow, 0.35f).Torus(default, 10f, 1f, 12, 4).Paint(Mine.Iron).Cylinder(new(0, -3.5f, 0), 2.2f, 7f)
        .Around(10, spoke => spoke
            .Paint(Yellow, 0.35f).Beam(default, new(10f, 0, 0), 0.7f)
            .Gradient(Mine.Iron, Mine.Shale).Wedge(new(12f, 0, 0), new(3.6f, 3.6f, 4.4f)))));

    /// <summary>A bucket-wheel excavator, 46 high, whose wheel turns 38 towards its -X.</summary>
    public static Node Excavator()
    {
        // The body is the root and stays still, so only the wheel added below it turns.
        Node excavator = new Node("Excavator").Wearing(Crawler.Mesh);
        // The position must match the end of the boom in Crawler. The spin is about Z, the axle's
        // direction after BucketWheel's tilt. At 24 degrees a second a full turn takes 15 seconds,
        // and a bucket passes every 1.5.
        excavator.Part("Wheel", BucketWheel.Mesh, new(-38f, 29f, 0)).Spinning(new(0, 0, 24f))
            .Humming(Sfx.MachineLoop, range: 160f, pitch: 0.5f);
        // Part hands back the wheel, so the chain above ends on the child, and the root has to be
        // returned by name.
        return excavator;
    }
}
