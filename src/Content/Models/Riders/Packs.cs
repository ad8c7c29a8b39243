/*
 * Draws the packs that an Outfit can name as its Pack. Outfit.Torso calls the chosen method with
 * the origin already moved to the middle of the back, so a more negative z is farther from the
 * body. Sizes are fixed and do not follow the rider's girth; only the place of the pack does.
 * Colours come from the outfit, save for a few fixed ones, and paired pieces are drawn at positive
 * x and mirrored.
 */
namespace Vontarelka.Content.Models;

/// <summary>What the riders carry on their backs.</summary>
internal static class Packs
{
    /// <summary>The courier's case, with a lightning bolt on its lid.</summary>
    public static void Case(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(0xFFD23F).BevelBox(new(0, -0.02f, -0.13f), new(0.5f, 0.54f, 0.3f), 0.06f)
        .Paint(Outfit.Rubber).Box(new(0, -0.02f, -0.275f), new(0.33f, 0.38f, 0.03f))
        .MirrorX(side => side.Paint(outfit.Shell).Cylinder(new(0.28f, -0.24f, -0.12f), 0.07f, 0.3f, 6))
        .Glow(outfit.Light).At(new(0, -0.02f, -0.295f), m => m.ExtrudeZ(Emblems.Lightning.Scaled(0.33f, 0.33f), 0.02f));

    public static void Satchel(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(outfit.Shell).Ellipsoid(new(0, 0, -0.07f), new(0.21f, 0.23f, 0.17f))
        .Glow(outfit.Light).At(new(0, 0, -0.23f), m => m.ExtrudeZ(Emblems.Star(5, 0.13f, 0.06f), 0.04f));

    /// <summary>
    /// Lathe points are radius and height from the tank's foot. The bands, at 0.188 and 0.19, are
    /// slightly wider than the tank's 0.18, or they would be hidden inside it.
    /// </summary>
    public static void Tanks(MeshBuilder mesh, Outfit outfit) =>
        mesh.MirrorX(side => side.At(new(0.18f, -0.34f, -0.17f), m => m
            .Paint(0xB8C2D0).Lathe([new(0.1f, 0), new(0.18f, 0.08f), new(0.18f, 0.62f), new(0.06f, 0.75f)])
            .Glow(outfit.Light).Cylinder(new(0, 0.42f, 0), 0.188f, 0.08f)
            .Paint(Outfit.Rubber).Cylinder(new(0, 0.16f, 0), 0.19f, 0.08f)));

    /// <summary>
    /// The glowing beam follows the wing's upper edge, so its two ends repeat the outline's points
    /// (0, 0.14) and (1.02, 0.42) and must move with them.
    /// </summary>
    public static void Wings(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(outfit.Trousers).BevelBox(new(0, 0, -0.08f), new(0.3f, 0.44f, 0.22f), 0.06f)
        .MirrorX(side => side.At(new(0.1f, 0.04f, -0.16f), new(0, 20, 8), wing => wing
            .Paint(outfit.Shell).ExtrudeZ(
                [new(0, -0.18f), new(0.42f, -0.14f), new(0.8f, 0.06f), new(1.02f, 0.42f), new(0, 0.14f)], 0.05f)
            .Glow(outfit.Light).Beam(new(0, 0.14f, 0), new(1.02f, 0.42f, 0), 0.07f, 0.05f)));

    /// <summary>
    /// Each piece starts inside the one before it. The cone is 0.09 in radius against the glowing
    /// disc's 0.16, which leaves a lit ring around it.
    /// </summary>
    public static void Turbine(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(outfit.Shell).Rod(new(0, 0, 0.02f), new(0, -0.04f, -0.26f), 0.27f, 0.22f, 10)
        .Glow(outfit.Light).Rod(new(0, -0.036f, -0.24f), new(0, -0.042f, -0.275f), 0.16f, sides: 10)
        .Paint(Outfit.Rubber).Rod(new(0, -0.04f, -0.26f), new(0, -0.055f, -0.38f), 0.09f, 0f);

    /// <summary>
    /// The half ring is turned upright and the arms stand at x 0.33, its own radius, so they carry
    /// on from its ends. Arm and glowing tip meet at 0.2 + 0.15 = 0.44 - 0.09 = 0.35.
    /// </summary>
    public static void Magnet(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(Outfit.Rubber).BevelBox(new(0, -0.06f, -0.06f), new(0.3f, 0.3f, 0.2f), 0.04f)
        .Paint(outfit.Accent)
        .At(new(0, 0.06f, -0.24f), new(90, 0, 0), m => m.Torus(Vector3.Zero, 0.33f, 0.14f, 6, 4, 180))
        .MirrorX(side => side
            .Box(new(0.33f, 0.2f, -0.24f), new(0.2f, 0.3f, 0.2f))
            .Glow(outfit.Light).Box(new(0.33f, 0.44f, -0.24f), new(0.2f, 0.18f, 0.2f)));

    /// <summary>
    /// The layers share one centre and grow thicker as they grow smaller, 0.1, 0.14 and 0.18, so
    /// that each shows in front of the last instead of sharing its face.
    /// </summary>
    public static void Shield(MeshBuilder mesh, Outfit outfit)
    {
        Vector2[] outline = [new(0, -0.52f), new(0.34f, -0.16f), new(0.38f, 0.3f), new(0, 0.38f), new(-0.38f, 0.3f),
            new(-0.34f, -0.16f)];
        mesh.At(new(0, -0.04f, -0.1f), m => m.Paint(outfit.Shell).ExtrudeZ(outline, 0.1f)
            .Paint(outfit.Jacket).ExtrudeZ(outline.Scaled(0.8f, 0.8f), 0.14f)
            .Glow(outfit.Light).ExtrudeZ(Emblems.Star(4, 0.24f, 0.08f), 0.18f));
    }

    public static void Spikes(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(outfit.Shell).Ellipsoid(new(0, 0, -0.05f), new(0.3f, 0.34f, 0.2f), 7)
        .Glow(outfit.Light)
        .Row(3, new(0, 0.19f, 0), m => m.Rod(new(0, -0.2f, -0.15f), new(0, -0.1f, -0.5f), 0.09f, 0f, 4));

    /// <summary>
    /// For a rider without a pack: Outfit.Pack is required and Torso calls it without a null check.
    /// </summary>
    public static void Nothing(MeshBuilder mesh, Outfit outfit) { }
}
