namespace Vontarelka.Content.Kit;

/// <summary>
/// The barrier machine's parts. All lie about the pipe's axis, which is their X; the rider is towards -X.
/// </summary>
internal static class MachineModel
{
    private const float Wall = Pipe.Radius;

    private static readonly Color Amber = Color.Hex(0xFFD75E);

    /// <summary>A toothed wheel of emitter nozzles round a great eye.</summary>
    public static readonly Mesh Ring = Lathed(m => m
        .Paint(HazardParts.DarkSteel).Lathe([new(2.2f, -0.2f), new(3.9f, 0.5f), new(4.2f, 2f), new(3f, 2.6f)], 12)
        .Paint(HazardParts.Yellow, 0.7f).Torus(new(0, 0.4f, 0), 4.2f, 0.42f, 12, 4)
        .Around(8, arm => arm
            .Paint(HazardParts.DarkSteel).TaperedBox(new(4.7f, 1.2f, 0), new(1.9f, 1.4f, 0.9f), new(1.9f, 1.5f))
            .Glow(Color.White).Sphere(new(5.3f, 0.4f, 0), 0.42f, 5)));

    public static readonly Mesh Eye = Lathed(m => m
        .Glow(Amber).Lathe([new(1f, -0.9f), new(1.9f, -0.55f), new(2.3f, 0f)], 12)
        .Paint(0x120A18).Ellipsoid(new(0, -0.85f, 0), new(1.5f, 0.3f, 0.45f), 6)
        .Paint(HazardParts.Steel).MirrorZ(brow => brow.Beam(new(1.2f, -1.1f, 0), new(2.5f, -0.7f, 2.6f), 1.1f, 0.7f)));

    /// <summary>The hull, on six legs whose wheels run on the wall.</summary>
    public static readonly Mesh Carriage = Lathed(m => m
        .Paint(HazardParts.PaleSteel, 0.2f).Vary(0.08f)
        .Lathe([new(3f, 2.6f), new(6.4f, 4f), new(6.4f, 7f), new(2.6f, 9f)], 12)
        .Around(6, leg => leg
            .Paint(HazardParts.DarkSteel).Beam(new(3.6f, 6f, 0), new(6.6f, 3.2f, 0), 1.5f)
            .Paint(HazardParts.Yellow, 0.6f).Beam(new(6.3f, 3f, 0), new(Wall - 0.9f, 6f, 0), 1.1f)
            .Glow(Amber).Sphere(new(6.5f, 2.4f, 0), 0.36f, 4)
            .Paint(0x16161C).Rod(new(Wall - 1f, 6f, -1.1f), new(Wall - 1f, 6f, 1.1f), 1f, sides: 8)));

    /// <summary>A tank of whatever it burns, 10 long.</summary>
    public static readonly Mesh Tank = Lathed(m => m
        .Paint(HazardParts.DarkSteel).Cylinder(default, 2.2f, 10f, 6)
        .Around(4, pod => pod
            .Paint(HazardParts.Steel).Cylinder(new(4.4f, 1f, 4.4f), 1.5f, 8f, 6)
            .Beam(new(0, 5f, 0), new(4.4f, 5f, 4.4f), 1f)
            .Glow(Pipe.Plasma).Cylinder(new(4.4f, 0.8f, 4.4f), 1.1f, 0.3f, 6)));

    /// <summary>Three jets that tow it all.</summary>
    public static readonly Mesh Tug = Lathed(m => m
        .Paint(HazardParts.Steel).Lathe([new(2f, 0f), new(3.2f, 2f), new(2.6f, 7f), new(0f, 11f)], 6)
        .Around(3, jet => jet
            .Paint(HazardParts.DarkSteel).Frustum(new(0, 1f, 6f), 1.6f, 0.9f, 6f)
            .Beam(new(0, 4f, 2f), new(0, 4f, 6f), 0.5f, 2.5f)
            .Glow(Color.Hex(0xCFE4FF)).Frustum(new(0, -2f, 6f), 0.2f, 1.25f, 3f)));

    // Modelled about Y, as lathes are, with +X pointing up.
    private static Mesh Lathed(Action<MeshBuilder> draw) =>
        new MeshBuilder().At(Vector3.Zero, Quaternion.Look(Vector3.Back, Vector3.Right), Vector3.One, draw).Build();
}
