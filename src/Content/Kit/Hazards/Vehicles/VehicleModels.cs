/*
 * Builds the meshes of cars, a train and a trawler, and of the rails, streets, shed and tunnel
 * they use, by chaining MeshBuilder calls in which a Paint colours the shapes after it. The
 * vehicles are built once and shared, while Rails, Street, Shed and Tunnel build a new mesh at
 * each call. Running and Chassis return unfinished builders with the wheels already on; cars and
 * rail vehicles add their bodies to these and call Build last.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Things that drive, roll and sail, nose to +Z, and what they run on.</summary>
public static class VehicleModels
{
    /// <summary>
    /// Vehicles.Driven spreads this under a car at 6.5 by 10, well beyond the 3 by 6 body, so the
    /// glow shows all round it.
    /// </summary>
    public static readonly Material Underglow = Glows.Decal(Signal.Deadly, Texture.SoftDot);

    /// <summary>
    /// The ExtrudeX profiles are (z, y) points, with the width last. The windscreen follows the
    /// sloping nose about 0.1 in front of it, and the side windows are 3.8 wide on a 3.7 hull;
    /// without these margins the hull would swallow the glass.
    /// </summary>
    public static readonly Mesh Engine = Chassis()
        .Paint(Signal.Deadly.Shade(0.85f), 0.35f)
        .ExtrudeX([new(-5.8f, 1.4f), new(5.9f, 1.4f), new(5.9f, 3f), new(4.6f, 5.2f), new(-5.8f, 5.2f)], 3.7f)
        .Paint(HazardParts.Glass).ExtrudeX([new(2.4f, 3.5f), new(5.72f, 3.5f), new(5f, 4.7f), new(2.4f, 4.7f)], 3.2f)
        .Box(new(0, 4.1f, 3.3f), new(3.8f, 1.1f, 1.8f))
        .Paint(HazardParts.DarkSteel).BevelBox(new(0, 5.3f, -1f), new(2.8f, 0.8f, 8f), 0.3f)
        .Row(4, new(0, 0, -1.6f), m => m.Box(new(0, 3.9f, 0.6f), new(3.8f, 1.4f, 1f)))
        .Paint(HazardParts.Lamp, 1f).MirrorX(m => m.Box(new(1.15f, 2.4f, 5.9f), new(0.8f, 0.55f, 0.15f)))
        .DangerBand(new(0, 1f, 6f), new(3.9f, 1.2f, 0.7f))
        .Build();

    /// <summary>
    /// Hull and white rim share one outline at 1.9, so no gap opens there. Two crossed glass boxes
    /// make the windows: one is 0.1 wider than the cabin and shows at the sides, the other 0.1
    /// longer and shows at front and back.
    /// </summary>
    public static readonly Mesh Trawler = new MeshBuilder()
        .Paint(Signal.Deadly.Shade(0.85f), 0.35f).Loft([Deck(0.7f, 0.85f).AtY(-1.2f), Deck(1f, 1f).AtY(1.9f)])
        .Paint(0xF2EEE4).Loft([Deck(1f, 1f).AtY(1.9f), Deck(1.05f, 1.03f).AtY(2.5f)])
        .BevelBox(new(0, 4.1f, 0.8f), new(3.4f, 3.4f, 4.4f), 0.3f)
        .Paint(0xA9794C).ExtrudeY(Deck(0.88f, 0.93f), 2.4f, 2.56f)
        .Paint(HazardParts.Glass).Box(new(0, 4.8f, 1.2f), new(3.5f, 0.9f, 2.6f))
        .Box(new(0, 4.8f, 0.8f), new(2.6f, 0.9f, 4.5f))
        .Paint(0x27476E).Box(new(0, 5.9f, 0.9f), new(3.9f, 0.3f, 5f)).Cylinder(new(0, 4f, -1.7f), 0.65f, 3f)
        .Paint(HazardParts.PaleSteel).Rod(new(0, 6f, 1f), new(0, 9f, 1f), 0.14f)
        .Rod(new(-1.3f, 8f, 1f), new(1.3f, 8f, 1f), 0.1f)
        .MirrorX(m => m.Rod(new(2f, 2.5f, -5.5f), new(0, 7f, -7f), 0.16f)
            .At(new(0.9f, 2.6f, -4.2f), barrel => barrel.Scaled(new(0.8f), d => d.Append(Barrels.Drum))))
        .Paint(HazardParts.DarkSteel)
        .MirrorX(m => m.Row(
            3, new(0, 0, 3f), tyre => tyre.Rod(new(2.2f, 1.3f, -4.5f), new(2.7f, 1.4f, -4.5f), 0.6f, sides: 8)))
        .Build();

    /// <summary>
    /// Vehicles passes a car's position as its style, so a new order or count here changes cars
    /// already placed: 137 % 5 = 2, the violet saloon.
    /// </summary>
    private static readonly Mesh[] Cars =
        [Saloon(0xEDE8E0), Van(0xF2C230), Saloon(0x8A4FD8), Saloon(0x2F6FC4), Van(0xD9DDE4)];
    private static readonly Mesh[] Wagons = [Freight(0x2F6FA8), Tanker(), Freight(0xC99A2E)];

    /// <summary>One of several cars, each 3 wide and 6 long; any number picks one.</summary>
    public static Mesh Car(int style) => Cars[Math.Abs(style) % Cars.Length];

    /// <summary>
    /// Dropping the sign first keeps the remainder from being a negative index: -4 gives 4 % 3 = 1,
    /// the tanker.
    /// </summary>
    public static Mesh Wagon(int style) => Wagons[Math.Abs(style) % Wagons.Length];

    /// <summary>
    /// At a spacing of 3, sleepers 0.9 long leave gaps, while rails 3.1 long overlap and look
    /// unbroken.
    /// </summary>
    public static Mesh Rails(Curve line) => Along(line, m => m
        .Paint(0x3A302E).Box(new(0, -0.4f, 0), new(4.2f, 0.94f, 0.9f))
        .Paint(Signal.Deadly, 0.6f).MirrorX(rail => rail.Box(new(1.3f, 0.08f, 0), new(0.26f, 0.16f, 3.1f))));

    /// <summary>
    /// Slabs 3.2 long overlap to close the joints on bends; edge marks 1.8 long leave a dashed
    /// line.
    /// </summary>
    public static Mesh Street(Curve line) => Along(line, m => m
        .Paint(0x30323E).Box(new(0, -0.94f, 0), new(6f, 2f, 3.2f))
        .Paint(Signal.Deadly, 0.6f).MirrorX(edge => edge.Box(new(3.1f, 0, 0), new(0.45f, 0.18f, 1.8f))));

    /// <summary>An engine shed, 26 long, with a dark doorway at each end.</summary>
    public static Mesh Shed(Color color) => new MeshBuilder()
        .Gradient(color.Shade(0.6f), color)
        .ExtrudeZ([new(-4.6f, -8f), new(4.6f, -8f), new(4.6f, 7.5f), new(0, 9.8f), new(-4.6f, 7.5f)], 26f)
        .Paint(0x0C0C14, 1f).Box(new(0, 3.2f, 0), new(5.6f, 6.4f, 26.2f))
        .Paint(HazardParts.DarkSteel)
        .MirrorX(m => m.ExtrudeZ([new(0, 9.8f), new(5.4f, 7.1f), new(5.4f, 7.6f), new(0, 10.3f)], 27.5f))
        .Paint(HazardParts.Lamp, 0.9f).Row(5, new(0, 0, 4.6f), m => m.Box(new(0, 5.4f, -9.2f), new(9.3f, 1.3f, 2.4f)))
        .DangerBand(new(0, 6.8f, 0), new(6.4f, 0.8f, 26.4f))
        .Build();

    /// <summary>A tunnel that begins at the origin and runs along +Z.</summary>
    public static Mesh Tunnel(Color color) => new MeshBuilder()
        .Gradient(color.Shade(0.55f), color.Shade(0.9f)).BevelBox(new(0, -1f, 7.5f), new(9f, 14f, 14f), 1.6f)
        .Paint(color).Row(3, new(0, 0, 6.3f), rib => rib.BevelBox(new(0, -1f, 0.7f), new(10.4f, 15.4f, 1.4f), 0.6f))
        .Paint(0x0C0C14, 1f).Box(new(0, 2f, 0.9f), new(6f, 4f, 2f))
        .Paint(HazardParts.Lamp, 1f).Row(2, new(0, 0, 6.3f), m => m.Box(new(0, 3.6f, 3.85f), new(9.1f, 0.7f, 3f)))
        .DangerBand(new(0, 4.7f, 0), new(7f, 0.9f, 0.3f))
        .Build();

    /// <summary>Repeats a piece 3 long.</summary>
    private static Mesh Along(Curve line, Action<MeshBuilder> piece)
    {
        var mesh = new MeshBuilder();
        foreach (float distance in Track.Rows(0f, line.Length, 3f))
            mesh.At(line.PositionAt(distance), line.OrientationAt(distance), Vector3.One, piece);
        return mesh.Build();
    }

    private static Mesh Saloon(uint color) => Running(color)
        .Paint(HazardParts.Glass).TaperedBox(new(0, 1.85f, -0.4f), new(2.7f, 0.9f, 3.7f), new(2.2f, 2.1f))
        .Paint(color).Box(new(0, 2.33f, -0.4f), new(2.25f, 0.12f, 2.2f))
        .Box(new(0, 1.75f, -2.8f), new(2.8f, 0.1f, 0.5f))
        .Build();

    /// <summary>
    /// The top of the glass is shifted back by 0.4, which keeps its rear upright at z 0.4 while the
    /// windscreen slopes from 2.4 to 1.6.
    /// </summary>
    private static Mesh Van(uint color) => Running(color)
        .Paint(HazardParts.Glass).TaperedBox(new(0, 1.95f, 1.4f), new(2.8f, 1.1f, 2f), new(2.6f, 1.2f), new(0, -0.4f))
        .Paint(color).BevelBox(new(0, 2.2f, -1.1f), new(3f, 2f, 3.7f), 0.2f)
        .Box(new(0, 2.55f, 1f), new(2.7f, 0.14f, 1.4f))
        .DangerBand(new(0, 2.2f, -2.95f), new(2.5f, 0.7f, 0.1f))
        .Build();

    /// <summary>
    /// One wheel, mirrored in Z inside a mirror in X, makes all four. The glowing side strip is
    /// 3.04 wide, so it stands just 0.02 out of each flank.
    /// </summary>
    private static MeshBuilder Running(uint color) => new MeshBuilder()
        .Paint(color).BevelBox(new(0, 0.95f, 0), new(3f, 1f, 6f), 0.25f)
        .Glow(Signal.Deadly).Box(new(0, 1.1f, -3f), new(2.5f, 0.3f, 0.1f)).Box(new(0, 0.6f, 0), new(3.04f, 0.16f, 5.2f))
        .Box(new(0, 0.65f, 2.95f), new(2.2f, 0.2f, 0.12f))
        .MirrorX(m => m
            .Paint(HazardParts.Lamp, 1f).Box(new(0.9f, 1.05f, 3f), new(0.7f, 0.28f, 0.1f))
            .MirrorZ(wheel => wheel
                .Paint(0x16161C).Rod(new(1.1f, 0.55f, 1.9f), new(1.58f, 0.55f, 1.9f), 0.58f, sides: 8)
                .Paint(HazardParts.PaleSteel).Rod(new(1.5f, 0.55f, 1.9f), new(1.62f, 0.55f, 1.9f), 0.3f)));

    /// <summary>
    /// Eight ribs 1.5 apart run from -5.25 to 5.25, centred on the box, and stand 0.1 out of its
    /// sides.
    /// </summary>
    private static Mesh Freight(uint color) => Chassis()
        .Paint(color).Box(new(0, 3.2f, 0), new(3.5f, 3.5f, 11f))
        .Paint(Color.Hex(color).Shade(0.75f))
        .Row(8, new(0, 0, 1.5f), m => m.Box(new(0, 3.22f, -5.25f), new(3.7f, 3.6f, 0.4f)))
        .Build();

    /// <summary>
    /// Half the tank is modelled from the middle to its tapered end, then mirrored. The red band's
    /// radius is 0.06 larger, so it lies on top.
    /// </summary>
    private static Mesh Tanker() => Chassis()
        .Paint(HazardParts.PaleSteel)
        .MirrorZ(m => m
            .Rod(new(0, 3.2f, 0), new(0, 3.2f, 4.7f), 1.8f, sides: 10)
            .Rod(new(0, 3.2f, 4.7f), new(0, 3.2f, 5.5f), 1.8f, 1f, 10))
        .Paint(Signal.Deadly, 0.5f).Rod(new(0, 3.2f, -0.9f), new(0, 3.2f, 0.9f), 1.86f, sides: 10)
        .Cylinder(new(0, 4.9f, 0), 0.6f, 0.5f)
        .Build();

    /// <summary>
    /// Axles at 3 and 4.5 are mirrored to the other end. The centre beam is 1 longer than the floor
    /// and so sticks out 0.5 at both ends.
    /// </summary>
    private static MeshBuilder Chassis() => new MeshBuilder()
        .Paint(Signal.Deadly, 0.6f).Box(new(0, 1.3f, 0), new(3.8f, 0.35f, 11.6f))
        .Paint(HazardParts.DarkSteel).Box(new(0, 1f, 0), new(0.6f, 0.4f, 12.6f))
        .MirrorZ(m => m.Row(
            2, new(0, 0, 1.5f), axle => axle.Rod(new(-1.55f, 0.7f, 3f), new(1.55f, 0.7f, 3f), 0.62f, sides: 8)));

    private static Vector2[] Deck(float width, float length)
    {
        // Points are (x, z), from the stern round the bow at z 8. Each level of the hull scales
        // this one plan, so the lofted outlines match point for point.
        Vector2[] plan = [new(-2.1f, -7f), new(2.1f, -7f), new(2.5f, 1f), new(1.7f, 5f), new(0f, 8f), new(-1.7f, 5f),
            new(-2.5f, 1f)];
        return plan.Scaled(width, length);
    }
}
