/*
 * Draws the riders' heads into a builder that the caller supplies, facing +Z and rising from about
 * y = 0. Courier, Cat, Racer and Horned add to the closed helmet of FullFace, Miner and Aviator to
 * the goggled face of Face, and Robot, Knight and Alien are drawn whole. The bases leave their
 * last colour set, so whatever follows them must choose its own first. Paired parts are written
 * for one side and mirrored.
 */
namespace Vontarelka.Content.Models;

/// <summary>The riders' heads. The player mostly sees them from behind, so each has an outline of its own.</summary>
internal static class Helmets
{
    /// <summary>
    /// Used for the shell in FullFace alone. The visor and the ornaments have their own
    /// coordinates, so moving this would leave them behind.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0.25f, 0.02f);

    /// <summary>
    /// The crest is a profile of (z, y). It rises to 0.59 over a shell that tops out at 0.54, and
    /// juts out to -0.44 behind a back at -0.30; its lower points are buried in the shell.
    /// </summary>
    public static void Courier(MeshBuilder mesh, Outfit outfit) => FullFace(mesh, outfit)
        .Paint(outfit.Accent).ExtrudeX(
            [new(0.2f, 0.46f), new(0.04f, 0.59f), new(-0.2f, 0.57f), new(-0.44f, 0.44f), new(-0.3f, 0.16f),
             new(0, 0.3f)],
            0.09f);

    /// <summary>
    /// Where the light begins the ear has thinned to about 0.05, so the light's 0.065 encloses it
    /// and the whole tip glows.
    /// </summary>
    public static void Cat(MeshBuilder mesh, Outfit outfit) => FullFace(mesh, outfit).MirrorX(side => side
        .Paint(outfit.Shell).Rod(new(0.15f, 0.42f, 0), new(0.29f, 0.78f, -0.02f), 0.14f, 0f, 4)
        .Glow(outfit.Light).Rod(new(0.24f, 0.65f, -0.015f), new(0.3f, 0.8f, -0.02f), 0.065f, 0f, 4));

    /// <summary>
    /// Dome, brim and ridge share one Paint. The ridge tops out at 0.625, just over the dome's
    /// 0.61, and the lamp starts inside the dome so that no gap shows behind it.
    /// </summary>
    public static void Miner(MeshBuilder mesh, Outfit outfit) => Face(mesh, outfit)
        .Paint(0x8A4B2A).TaperedBox(new(0, 0.04f, 0.17f), new(0.2f, 0.26f, 0.14f), new(0.42f, 0.22f))
        .Paint(outfit.Shell).Dome(new(0, 0.33f, 0), new(0.3f, 0.28f, 0.32f), 10)
        .Cylinder(new(0, 0.31f, 0.03f), 0.41f, 0.04f, 10)
        .Box(new(0, 0.54f, 0), new(0.1f, 0.17f, 0.42f))
        .Glow(outfit.Light).Rod(new(0, 0.46f, 0.22f), new(0, 0.46f, 0.37f), 0.08f, 0.11f);

    /// <summary>
    /// The cap is larger than the head but set 0.07 further back. Its front ends at 0.22 and the
    /// face's at 0.27, so the face stays uncovered.
    /// </summary>
    public static void Aviator(MeshBuilder mesh, Outfit outfit) => Face(mesh, outfit)
        .Paint(outfit.Trousers).Ellipsoid(new(0, 0.29f, -0.05f), new(0.275f, 0.27f, 0.27f))
        .MirrorX(side => side.Paint(outfit.Shell).At(new(0.27f, 0.28f, 0), new(0, -22, -14), wing => wing.ExtrudeX(
            [new(0.1f, -0.06f), new(0.04f, 0.16f), new(-0.32f, 0.42f), new(-0.22f, 0.16f), new(-0.1f, -0.06f)],
            0.04f)));

    /// <summary>
    /// The light follows the top edge of the tail cone: 0.3 + 0.26 = 0.56 at the front and 0.46 +
    /// 0.02 = 0.48 at the tip. A new cone needs a new strip.
    /// </summary>
    public static void Racer(MeshBuilder mesh, Outfit outfit) => FullFace(mesh, outfit)
        .Paint(outfit.Shell).Rod(new(0, 0.3f, -0.08f), new(0, 0.46f, -0.76f), 0.26f, 0.02f, 8)
        .Glow(outfit.Light).Beam(new(0, 0.56f, -0.02f), new(0, 0.48f, -0.74f), 0.06f, 0.04f);

    /// <summary>
    /// Face plate and eyes stand out in steps of 0.01, at 0.25 and 0.26 before a head that ends at
    /// 0.24, so they do not flicker. The eyes set no colour and take the Glow of the antenna's
    /// ball, so that call must stay ahead of them. The antenna is outside MirrorX and stays single.
    /// </summary>
    public static void Robot(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(outfit.Shell).BevelBox(new(0, 0.28f, 0), new(0.62f, 0.46f, 0.48f), 0.07f)
        .Paint(Outfit.Rubber).Box(new(0, 0.29f, 0.23f), new(0.46f, 0.28f, 0.04f))
        .Row(3, new(0, 0.08f, 0), m => m.Box(new(0, 0.2f, -0.24f), new(0.36f, 0.035f, 0.02f)))
        .Rod(new(0.16f, 0.5f, 0), new(0.22f, 0.82f, -0.06f), 0.02f, sides: 4)
        .Glow(outfit.Light).Sphere(new(0.22f, 0.84f, -0.06f), 0.07f, 5)
        .MirrorX(side => side
            .Box(new(0.11f, 0.31f, 0.25f), new(0.08f, 0.14f, 0.02f))
            .Paint(outfit.Accent).Rod(new(0.3f, 0.28f, 0), new(0.39f, 0.28f, 0), 0.12f));

    /// <summary>
    /// The plume's radius follows half a sine wave: 0.03 at both ends and 0.14 in the middle.
    /// </summary>
    public static void Knight(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(outfit.Shell).Lathe([new(0.3f, 0), new(0.27f, 0.1f), new(0.29f, 0.42f), new(0.06f, 0.6f)])
        .Glow(outfit.Light).Box(new(0, 0.33f, 0.22f), new(0.36f, 0.06f, 0.12f))
        .Box(new(0, 0.22f, 0.24f), new(0.06f, 0.24f, 0.07f))
        .Paint(outfit.Accent).Tube(
            [new(0, 0.55f, 0), new(0, 0.8f, -0.08f), new(0, 0.86f, -0.32f), new(0, 0.7f, -0.55f),
             new(0, 0.46f, -0.64f)],
            t => 0.03f + 0.11f * MathF.Sin(t * MathF.PI), 5);

    /// <summary>
    /// The eyes' centres lie about 0.30 from the axis, inside a skin at about 0.34, so just their
    /// outer curve shows.
    /// </summary>
    public static void Alien(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(0x5FD6A8).Lathe(
            [new(0.07f, -0.02f), new(0.24f, 0.14f), new(0.38f, 0.4f), new(0.33f, 0.6f), new(0.14f, 0.72f)], 9)
        .MirrorX(side => side
            .Rod(new(0.14f, 0.64f, 0), new(0.34f, 0.98f, 0), 0.025f, sides: 4)
            .Glow(outfit.Light).Sphere(new(0.35f, 1f, 0), 0.08f, 5)
            .Paint(Outfit.Rubber).At(new(0.15f, 0.33f, 0.26f), new(15, 25, 30),
                eye => eye.Ellipsoid(Vector3.Zero, new(0.15f, 0.09f, 0.06f), 7)));

    /// <summary>
    /// The radius shrinks evenly from 0.1 at the root to 0 at the tip. The root at x = 0.2 is
    /// inside the shell, which hides the joint.
    /// </summary>
    public static void Horned(MeshBuilder mesh, Outfit outfit) => FullFace(mesh, outfit).Paint(outfit.Accent)
        .MirrorX(side => side.Tube(
            [new(0.2f, 0.36f, 0), new(0.44f, 0.44f, 0), new(0.52f, 0.66f, -0.06f), new(0.44f, 0.88f, -0.16f)],
            t => 0.1f * (1f - t), 5));

    /// <summary>
    /// The dark visor reaches z = 0.375, past the shell's 0.34, but at 0.265 it is narrower than
    /// the shell's 0.29, so it shows at the front and not at the sides. The glowing arc spans 140
    /// degrees, and the turn of 20, half of what is missing to 180, centres it on the front; the
    /// two must change together.
    /// </summary>
    private static MeshBuilder FullFace(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(outfit.Shell).Ellipsoid(Middle, new(0.29f, 0.29f, 0.32f), 10)
        .TaperedBox(new(0, 0.07f, 0.2f), new(0.16f, 0.15f, 0.2f), new(0.34f, 0.28f))
        .Paint(Outfit.Rubber).Ellipsoid(new(0, 0.27f, 0.13f), new(0.265f, 0.16f, 0.245f), 10)
        .Glow(outfit.Light).At(new(0, 0.28f, 0.125f), new(0, -20, 0),
            visor => visor.Torus(Vector3.Zero, 0.235f, 0.035f, 6, 4, degrees: 140))
        .MirrorX(side => side
            .Paint(outfit.Jacket).Rod(new(0.24f, 0.23f, -0.03f), new(0.33f, 0.23f, -0.03f), 0.13f, 0.1f)
            .Glow(outfit.Light).Rod(new(0.3f, 0.23f, -0.03f), new(0.34f, 0.23f, -0.03f), 0.05f));

    /// <summary>
    /// The strap's radius of 0.265 clears the head's 0.25. The lens is narrower than its frame and
    /// ends 0.01 further out, at 0.30, so it shows as a lit disc in a dark rim.
    /// </summary>
    private static MeshBuilder Face(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(0xE8AE86).Ellipsoid(new(0, 0.22f, 0.02f), new(0.24f, 0.26f, 0.25f))
        .Paint(Outfit.Rubber).Cylinder(new(0, 0.21f, 0.01f), 0.265f, 0.08f)
        .MirrorX(side => side
            .Rod(new(0.105f, 0.25f, 0.18f), new(0.11f, 0.25f, 0.29f), 0.105f)
            .Glow(outfit.Light).Rod(new(0.11f, 0.25f, 0.28f), new(0.11f, 0.25f, 0.3f), 0.075f));
}
