/*
 * Draws the hoverboards into a builder that the caller supplies, in the colours of an Outfit. All
 * but Saucer begin with Deck, which lofts stacked layers through a list of stations and adds the
 * lights and nozzles; Arrow and Fork then get Fins, and the others parts of their own. A Paint or
 * Glow holds for the shapes after it, so the order of calls decides the colours. Nozzle is shared
 * with Exhaust, which takes the sideways place of its flames from it.
 */
namespace Vontarelka.Content.Models;

/// <summary>
/// The hoverboards. Each has its deck's top at the origin, its nose along +Z and its jets at the tail.
/// </summary>
internal static class Boards
{
    /// <summary>Where the right-hand flame starts.</summary>
    public static readonly Vector3 Nozzle = new(0.25f, -0.14f, -1.24f);

    /// <summary>
    /// The stations are (z, width): the deck is widest, 0.86, at z = -0.7 and narrows to 0.12 at
    /// the nose. Deck is evaluated first, so the fins are added to a finished deck.
    /// </summary>
    public static void Arrow(MeshBuilder mesh, Outfit outfit) =>
        Fins(Deck(mesh, outfit, new(-1.15f, 0.62f), new(-0.7f, 0.86f), new(0.45f, 0.84f), new(1.05f, 0.58f),
            new(1.55f, 0.12f)), outfit);

    /// <summary>
    /// The longest deck; the curl in Layer lifts its tip at 1.9 by about 0.29. The tail tube starts
    /// 0.1 inside the rear end, so its root is hidden.
    /// </summary>
    public static void Needle(MeshBuilder mesh, Outfit outfit) =>
        Deck(mesh, outfit, new(-1.1f, 0.5f), new(-0.6f, 0.66f), new(0.5f, 0.62f), new(1.2f, 0.3f), new(1.9f, 0.08f))
            .Paint(outfit.Accent).Tube(
                [new(0, 0, -1f), new(0, 0.2f, -1.35f), new(0, 0.55f, -1.4f), new(0, 0.72f, -1.62f)], 0.05f, 4);

    /// <summary>
    /// Row steps from -0.45 by 0.3, so the four spikes stand evenly about the middle. They start at
    /// z = 1, inside the deck that ends at 1.1.
    /// </summary>
    public static void Plough(MeshBuilder mesh, Outfit outfit) =>
        Deck(mesh, outfit, new(-1.15f, 1.05f), new(-0.9f, 1.2f), new(0.8f, 1.2f), new(1.1f, 1.1f))
            .Paint(0xB8C2D0)
            .Row(4, new(0.3f, 0, 0), m => m.Rod(new(-0.45f, -0.02f, 1f), new(-0.45f, -0.06f, 1.55f), 0.14f, 0f, 4))
            .Paint(Outfit.Rubber).MirrorX(side => side.Rod(new(0.62f, -0.1f, -0.9f), new(0.62f, -0.1f, 0.8f), 0.13f));

    /// <summary>
    /// The wing's root lies at x = 0.3, under a deck whose half-width is 0.38 there, so the joint
    /// is covered. The light follows the wing tip and must move with it.
    /// </summary>
    public static void Glider(MeshBuilder mesh, Outfit outfit) =>
        Deck(mesh, outfit, new(-1.15f, 0.5f), new(-0.5f, 0.76f), new(0.6f, 0.76f), new(1.15f, 0.5f), new(1.45f, 0.2f))
            .MirrorX(side => side.At(new(0.3f, -0.08f, 0), new(0, 0, 10), wing => wing
                .Paint(outfit.Accent)
                .ExtrudeY([new(0, 0.3f), new(0.8f, -0.7f), new(0.85f, -1.15f), new(0, -0.75f)], -0.03f, 0.03f)
                .Glow(outfit.Light).Beam(new(0.8f, 0, -0.66f), new(0.86f, 0, -1.2f), 0.08f)));

    /// <summary>
    /// The deck stops bluntly at z = 0.9. The prongs begin well inside it, at 0.3, and carry on to
    /// 1.85.
    /// </summary>
    public static void Fork(MeshBuilder mesh, Outfit outfit) =>
        Fins(Deck(mesh, outfit, new(-1.15f, 0.7f), new(-0.6f, 0.8f), new(0.6f, 0.8f), new(0.9f, 0.7f)), outfit)
            .MirrorX(side => side.Paint(outfit.Jacket)
                .Rod(new(0.34f, -0.05f, 0.3f), new(0.3f, 0.02f, 1.85f), 0.17f, 0.02f, 5));

    /// <summary>
    /// One corner is drawn and mirrored twice, which makes four. The ring's inner edge is at 0.27 -
    /// 0.07 = 0.20, so the glowing disc of 0.22 fills it without a gap.
    /// </summary>
    public static void Rotors(MeshBuilder mesh, Outfit outfit) =>
        Deck(mesh, outfit, new(-1.15f, 0.66f), new(-0.8f, 0.74f), new(0.8f, 0.74f), new(1.15f, 0.6f))
            .MirrorX(side => side.MirrorZ(corner => corner
                .Paint(outfit.Accent).Torus(new(0.58f, -0.06f, 0.72f), 0.27f, 0.07f, 8, 4)
                .Glow(outfit.Light).Cylinder(new(0.58f, -0.09f, 0.72f), 0.22f, 0.04f)));

    /// <summary>
    /// Two stations only 0.05 apart widen the deck from 0.55 to 0.92 and so make a square shoulder.
    /// The crossbar covers it and ends at 0.75, where the lights at 0.78 cap it.
    /// </summary>
    public static void Blade(MeshBuilder mesh, Outfit outfit) =>
        Deck(mesh, outfit, new(-1.15f, 0.5f), new(-0.85f, 0.55f), new(-0.8f, 0.92f), new(1f, 0.92f), new(1.75f, 0.08f))
            .Paint(outfit.Accent).BevelBox(new(0, -0.02f, -0.85f), new(1.5f, 0.18f, 0.2f), 0.05f)
            .Glow(outfit.Light).MirrorX(side => side.Sphere(new(0.78f, -0.02f, -0.85f), 0.14f, 5));

    /// <summary>Deep enough to hide its pilot's legs.</summary>
    public static void Saucer(MeshBuilder mesh, Outfit outfit) => mesh
        .Paint(outfit.Trousers).Lathe([new(0.6f, -0.12f), new(0.86f, 0.1f), new(1.45f, 0.42f)], 14)
        .Paint(outfit.Shell).Lathe([new(1.45f, 0.42f), new(1.45f, 0.52f), new(0.95f, 0.84f), new(0.66f, 0.95f)], 14)
        .Paint(outfit.Accent).Torus(new(0, 0.96f, 0), 0.64f, 0.09f, 14, 4)
        .Paint(Outfit.Rubber).Disc(new(0, 0.96f, 0), 0.6f, 14)
        .Glow(outfit.Light).Cylinder(new(0, -0.2f, 0), 0.5f, 0.1f, 14)
        .Around(10, m => m.Sphere(new(1.22f, 0.66f, 0), 0.11f, 5));

    /// <summary>A deck through stations of (z, width), from tail to nose; it curls up beyond the feet.</summary>
    private static MeshBuilder Deck(MeshBuilder mesh, Outfit outfit, params Vector2[] stations)
    {
        // Shell, jacket and accent get narrower as they rise, so each shows as a border around the
        // next. The glowing layer is wider than the shell, at 1.05, and appears as a rim of light;
        // the rubber lies beneath.
        return mesh
            .Paint(outfit.Shell).Loft(Layer(1f, 0.13f, -0.075f))
            .Paint(outfit.Jacket).Loft(Layer(0.7f, 0.04f, -0.015f))
            .Paint(outfit.Accent).Loft(Layer(0.16f, 0.04f, -0.008f))
            .Glow(outfit.Light).Loft(Layer(1.05f, 0.035f, -0.1f))
            .Paint(Outfit.Rubber).Loft(Layer(0.7f, 0.14f, -0.17f))
            .MirrorZ(end => end.Glow(outfit.Light).Cylinder(new(0, -0.28f, 0.5f), 0.22f, 0.08f))
            .MirrorX(side => side
                .Paint(Outfit.Rubber).Rod(Nozzle + new Vector3(0, 0, 0.65f), Nozzle, 0.1f, 0.16f, 8)
                .Glow(outfit.Light).Rod(Nozzle, Nozzle - new Vector3(0, 0, 0.01f), 0.12f, sides: 8));

        // Makes one outline per station. The chamfer follows the smaller side, so it still fits a
        // narrow tip: 0.12 * 0.16 = 0.019 wide gives 0.007. Both ends curl up beyond 0.7 from the
        // middle, by 0.17 at z = 1.55. The Max is needed because Pow of a negative number to 1.5
        // is NaN, which would spoil the middle stations.
        Vector3[][] Layer(float share, float thickness, float height) => Array.ConvertAll(stations, station => Outlines
            .Chamfered(station.Y * share, thickness, MathF.Min(thickness, station.Y * share) * 0.35f)
            .Moved(0, height + 0.22f * MathF.Pow(MathF.Max(MathF.Abs(station.X) - 0.7f, 0f), 1.5f))
            .AtZ(station.X));
    }

    /// <summary>
    /// The profile is drawn upright, then rolled by 48 degrees and mirrored, so the pair leans
    /// apart. It leaves the builder painted in the accent colour, so a caller that goes on drawing
    /// must set its own.
    /// </summary>
    private static MeshBuilder Fins(MeshBuilder mesh, Outfit outfit) => mesh.Paint(outfit.Accent)
        .MirrorX(side => side.At(new(0.36f, -0.06f, -0.85f), new(0, 0, -48), fin => fin
            .ExtrudeX([new(0.35f, 0), new(-0.25f, 0.4f), new(-0.48f, 0.42f), new(-0.25f, 0)], 0.05f)));
}
