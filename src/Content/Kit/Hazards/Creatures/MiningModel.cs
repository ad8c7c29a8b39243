/*
 * Holds the rig's meshes, each built once and modelled about the point by which MiningGait places
 * it. A thigh starts at the hip and runs along +Z, a shin hangs from the knee down -Y, and a foot
 * stands on its origin. Joints meet only while the lengths here follow MiningGait's constants and
 * the body's hip balls agree with its hip offsets.
 */
namespace Vontarelka.Content.Kit;

/// <summary>The pieces of the walking rig, which faces +Z.</summary>
internal static class MiningModel
{
    private const uint Paintwork = 0xE3B02B;

    /// <summary>
    /// The origin is at hip height. The hip balls at 6 by 6 sit where LegAt puts the hips, and the
    /// taller pipe ends at 11, which with a body height of 19 makes the rig 30 high.
    /// </summary>
    public static readonly Mesh Body = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).BevelBox(new(0, -1f, 0), new(10f, 4.5f, 18f), 1.2f)
        .MirrorX(m => m.MirrorZ(hip => hip.Sphere(new(6f, 0, 6f), 2.3f)))
        .Vary(0.04f).Paint(Paintwork).TaperedBox(new(0, 3.4f, -0.5f), new(13f, 4.6f, 18f), new(10.5f, 15f))
        .BevelBox(new(-2.4f, 7.6f, 4f), new(5.5f, 4f, 6f), 0.7f)
        .Paint(HazardParts.Lamp, 1f).Box(new(-2.4f, 8.1f, 4.2f), new(4.4f, 1.5f, 5.75f))
        .Box(new(-2.4f, 8.1f, 4.4f), new(5.6f, 1.5f, 3f))
        .MirrorX(m => m.Rod(new(4.2f, 2.6f, 7.5f), new(4.2f, 2.6f, 8.7f), 0.9f, sides: 8))
        .Paint(HazardParts.Steel).TaperedBox(new(-1f, 7f, -4f), new(6f, 2.8f, 6f), new(8f, 8f))
        .Cylinder(new(3.5f, 5f, -6f), 0.9f, 6f).Cylinder(new(3.5f, 5f, -3f), 0.7f, 4.5f)
        .Paint(0x40343C).Rock(new(-1f, 8.6f, -4f), new(6.5f, 3f, 6.5f))
        .DangerBand(new(0, 1f, 0), new(13.2f, 1.1f, 18.4f))
        .Build();

    /// <summary>
    /// Modelled upright and then tipped by 90 degrees, so the point faces +Z and the drill can spin
    /// about Z.
    /// </summary>
    public static readonly Mesh Drill = new MeshBuilder().At(default, new(90, 0, 0), m => m
        .Paint(HazardParts.Steel).Cylinder(new(0, -1.5f, 0), 3f, 1.6f, 10)
        .Vary(0.15f).Paint(HazardParts.PaleSteel).Cone(default, 2.7f, 7f, 10)
        .Paint(HazardParts.DarkSteel)
        .Around(3, flute => flute.Tube([.. Enumerable.Range(0, 8).Select(Thread)], 0.35f, 4)))
        .Build();

    public static readonly Mesh Eye = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).Sphere(default, 1.7f)
        .Glow(Signal.Deadly).Rod(new(0, 0, 1f), new(0, 0, 1.8f), 1.1f, 0.8f, 8)
        .Build();

    /// <summary>
    /// The beam spans 1 to 12, leaving both ends to the joints; the knee's drum lies across the far
    /// end, where the shin begins.
    /// </summary>
    public static readonly Mesh Thigh = new MeshBuilder()
        .Paint(Paintwork)
        .BevelBox(new(0, 0, MiningGait.ThighLength / 2f), new(2.2f, 2.8f, MiningGait.ThighLength - 2f), 0.5f)
        .Paint(HazardParts.PaleSteel).Rod(new(0, -2f, 1f), new(0, -1.4f, MiningGait.ThighLength - 2f), 0.4f)
        .Paint(HazardParts.DarkSteel)
        .Rod(new(-1.7f, 0, MiningGait.ThighLength), new(1.7f, 0, MiningGait.ThighLength), 2.1f, sides: 8)
        .Build();

    /// <summary>
    /// The rod reaches from -23 up to -13, just inside the painted casing that ends at -13.5.
    /// </summary>
    public static readonly Mesh Shin = new MeshBuilder()
        .Paint(Paintwork).TaperedBox(new(0, -7f, 0), new(2f, 13f, 2f), new(3.2f, 2.8f))
        .Paint(HazardParts.DarkSteel).BevelBox(new(0, -13.5f, 0), new(2.6f, 1.6f, 2.6f), 0.3f)
        .Paint(HazardParts.PaleSteel).Cylinder(Vector3.Down * MiningGait.ShinLength, 0.7f, 10f)
        .Build();

    /// <summary>
    /// The ball is at AnkleHeight, where the shin's end arrives. The clip moves the foot but never
    /// turns it, so the sole stays flat.
    /// </summary>
    public static readonly Mesh Foot = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).Sphere(Vector3.Up * MiningGait.AnkleHeight, 1.3f)
        .Frustum(new(0, 1.4f, 0), 2.2f, 1.2f, 1.2f)
        .Paint(Signal.Deadly, 0.8f).Frustum(default, 2.5f, 2.2f, 1.4f)
        .Paint(HazardParts.Steel)
        .Around(4, toe => toe.TaperedBox(new(0, 0.9f, 2.1f), new(1.1f, 1.8f, 1.6f), new(0.8f, 0.5f), new(0, -0.5f)))
        .Build();

    /// <summary>
    /// One point of a flute, an eighth of a turn further each step and close to the cone's skin:
    /// step 4 is 1.26 out at height 3.8, where the cone's radius is 1.23. Steps go from 0 to 7; at
    /// 8 the radius would be negative.
    /// </summary>
    private static Vector3 Thread(int step) =>
        Quaternion.Euler(0, 45f * step, 0) * new Vector3(2.7f - 0.36f * step, 0.95f * step, 0);
}
