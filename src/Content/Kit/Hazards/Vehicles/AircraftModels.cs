/*
 * Holds the meshes of the helicopter, saucer and aeroplane, built once and shared by the nodes
 * that wear them. The rotor and the saucer's ring are separate meshes, which lets Aircraft spin
 * them on nodes of their own. Aircraft also places parts by coordinates that match these shapes,
 * so a change here may need one there. Hull supplies the cross-sections for the lofted bodies.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Things that fly, nose to +Z.</summary>
public static class AircraftModels
{
    /// <summary>
    /// The hull's sections run from tail to nose. Glass and red bands are slightly larger than the
    /// hull they cover, such as the window box 4.25 wide on a hull of 4.2, or they would be buried
    /// in it.
    /// </summary>
    public static readonly Mesh Helicopter = new MeshBuilder()
        .Paint(0x39404F)
        .Loft([Hull(0.9f, 0.9f, 0.9f, -4.6f), Hull(4f, 3.9f, 0f, -2.4f), Hull(4.2f, 4f, 0f, 2f),
            Hull(1.8f, 1.4f, -0.9f, 5.2f)])
        .Rod(new(0, 0.9f, -4f), new(0, 1.5f, -10.4f), 0.7f, 0.35f)
        .Paint(0x7FD6E8, 0.5f).Loft([Hull(3.7f, 1.9f, 1f, 1.6f), Hull(1.9f, 0.8f, -0.1f, 4.8f)])
        .Box(new(0, 0.7f, 0), new(4.25f, 1.1f, 2.2f))
        .Paint(Signal.Deadly, 0.6f).Loft([Hull(4.1f, 4f, 0f, -2.4f), Hull(4.2f, 4.05f, 0f, -1.4f)])
        .ExtrudeX([new(-9f, 1.3f), new(-10.2f, 4f), new(-11f, 4f), new(-10.6f, 0.4f)], 0.25f)
        .Box(new(0, 1.4f, -9f), new(4.4f, 0.2f, 1.1f))
        .Paint(HazardParts.DarkSteel).BevelBox(new(0, 2.3f, -0.6f), new(2.4f, 1.2f, 4f), 0.4f)
        .Cylinder(new(0, 2.6f, 0), 0.3f, 0.9f)
        .MirrorX(m => m
            .Paint(HazardParts.Steel).Box(new(2.8f, -0.3f, 0), new(2.6f, 0.25f, 1.8f))
            .Tube([new(2f, -3f, -2.8f), new(2f, -3f, 2.8f), new(2f, -2.5f, 3.7f)], 0.18f)
            .MirrorZ(leg => leg.Rod(new(1.3f, -1.7f, 1.5f), new(2f, -3f, 1.5f), 0.15f))
            .Paint(Signal.Deadly, 0.6f).Rod(new(3.7f, -1f, -1.1f), new(3.7f, -1f, 1.1f), 0.75f, sides: 8))
        .Build();

    public static readonly Mesh Rotor = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).Cylinder(new(0, -0.2f, 0), 0.7f, 0.5f, 6)
        .Around(4, m => m.At(default, new(12, 0, 0), blade => blade.Box(new(4.3f, 0, 0), new(8f, 0.14f, 0.8f))
            .Paint(Color.White).Box(new(8.7f, 0, 0), new(0.8f, 0.14f, 0.8f))))
        .Build();

    /// <summary>
    /// The two lathed halves leave a gap at the rim between heights 0 and 0.3, which SaucerRing's
    /// torus covers.
    /// </summary>
    public static readonly Mesh Saucer = new MeshBuilder()
        .Vary(0.05f).Paint(HazardParts.Steel, 0.2f).Lathe([new(2.2f, -1.7f), new(5f, -1.1f), new(8.4f, 0f)], 16)
        .Paint(HazardParts.PaleSteel, 0.25f).Lathe([new(8.4f, 0.3f), new(6f, 1.3f), new(3.4f, 1.9f)], 16)
        .Gradient(Color.Hex(0x7A4BE0), Color.Hex(0xE6D4FF), 0.9f).Dome(new(0, 1.8f, 0), new(3.2f, 2.8f, 3.2f), 12)
        .Glow(Signal.Deadly).Ellipsoid(new(0, -1.7f, 0), new(1.8f, 0.8f, 1.8f), 10)
        .Build();

    public static readonly Mesh SaucerRing = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).Torus(new(0, 0.15f, 0), 8.4f, 0.5f, segments: 16, sides: 4)
        .Paint(HazardParts.Lamp, 1f).Around(12, m => m.Ellipsoid(new(8.8f, 0.15f, 0), new(0.4f, 0.4f, 0.7f), 5))
        .Build();

    /// <summary>
    /// Twelve flat panels, one for every 30 degrees. Their half-widths are the distance from the
    /// axis times tan 15 degrees (3.73 gives 1, 1.68 gives 0.45), so neighbours meet edge to edge;
    /// another count needs other widths.
    /// </summary>
    public static readonly Mesh TractorCone = new MeshBuilder().Around(12, m => m
        .Quad(new(-1f, -10f, 3.73f), new(-0.45f, -1.7f, 1.68f), new(0.45f, -1.7f, 1.68f), new(1f, -10f, 3.73f),
            Vector2.Zero, new(1f, 4f)))
        .Build();

    /// <summary>
    /// Aircraft puts the propellers at (5, 0.9, 4.4), just ahead of the engine rods, and the trails
    /// 13.5 across, just inside the wingtips at 13.6. Move them together.
    /// </summary>
    public static readonly Mesh Aeroplane = new MeshBuilder()
        .Paint(0xEDE8DE)
        .Loft([Hull(0.6f, 0.7f, 0.9f, -11f), Hull(3f, 3.2f, 0f, -3f), Hull(3f, 3.2f, 0f, 5f),
            Hull(1f, 1f, -0.5f, 8.6f)])
        .Paint(HazardParts.Glass).Loft([Hull(2.7f, 1.2f, 1.1f, 4.6f), Hull(1.6f, 0.6f, 0.35f, 7.2f)])
        .Paint(0x2F6FC4).Box(new(0, -0.1f, 1f), new(3.1f, 0.7f, 8f))
        .ExtrudeX([new(-7.5f, 1f), new(-10f, 5.4f), new(-11.4f, 5.4f), new(-11f, 1f)], 0.3f)
        .MirrorX(m => m
            .Paint(0xEDE8DE).ExtrudeY([new(0, 3.2f), new(12f, 1.9f), new(12f, -0.2f), new(0, -1.2f)], 1.4f, 1.8f)
            .Paint(0x2F6FC4).ExtrudeY([new(12f, 1.9f), new(13.6f, 1.2f), new(13.6f, 0f), new(12f, -0.2f)], 1.4f, 1.8f)
            .ExtrudeY([new(0, -8.4f), new(4.6f, -10f), new(4.6f, -11.2f), new(0, -11f)], 1f, 1.25f)
            .Paint(HazardParts.Steel).Rod(new(5f, 1f, -0.5f), new(5f, 0.9f, 4.2f), 0.6f, 1f, 8))
        .Build();

    /// <summary>
    /// The chamfer is 0.28 of the shorter side, about 1.09 for a section 4 by 3.9. Below 0.5, the
    /// two cuts on a side cannot meet.
    /// </summary>
    private static Vector3[] Hull(float width, float height, float y, float z) =>
        Outlines.Chamfered(width, height, MathF.Min(width, height) * 0.28f).Moved(0f, y).AtZ(z);
}
