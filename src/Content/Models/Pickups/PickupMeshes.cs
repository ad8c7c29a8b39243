/*
 * Builds the pick-up meshes and the badge texture once, when the class is initialised, and keeps
 * them in static properties, so the nodes that Pickups assembles share them. Most meshes pass
 * through Emblem, which runs a drawing delegate on a new builder and finishes the mesh. Letters
 * come from LetterStrokes by way of Write, which lays a beam along each segment. Static
 * initialisers run from top to bottom, so the colours and LetterStrokes must stay above the
 * properties that read them.
 */
namespace Vontarelka.Content.Models;

/// <summary>
/// The models of the pick-ups. Batteries are lime all over; everything rarer turns before a lime badge.
/// </summary>
public static class PickupMeshes
{
    private static readonly Color Dark = Color.Hex(0x1B2433);
    private static readonly Color Steel = Color.Hex(0xEEF3F8);

    // Each letter as strokes through a square from -1 to 1.
    private static readonly Vector2[][][] LetterStrokes =
    [
        [[new(-0.6f, -1), new(-0.6f, 1), new(0.3f, 1), new(0.65f, 0.5f), new(0.3f, 0), new(-0.6f, 0)],
         [new(0.1f, 0), new(0.7f, -1)]],
        [[new(0, -1), new(0, 1)], [new(-0.45f, 1), new(0.45f, 1)], [new(-0.45f, -1), new(0.45f, -1)]],
        [[new(-0.8f, 1), new(0, -1), new(0.8f, 1)]],
        [[new(0.65f, 1), new(-0.6f, 1), new(-0.6f, -1), new(0.65f, -1)], [new(-0.6f, 0), new(0.4f, 0)]],
        [[new(-0.7f, 1), new(0.7f, 1), new(-0.7f, -1), new(0.7f, -1)]],
    ];

    /// <summary>A dark disc in a glowing lime ring.</summary>
    public static Texture Badge { get; } = new(160, 160, (u, v) =>
    {
        // Maps the texture's 0 to 1 onto -1 to 1, so the radius is 0 at the centre, 1 at the
        // middle of an edge and about 1.41 in a corner.
        float radius = new Vector2(2f * u - 1f, 2f * v - 1f).Length();
        // The glow fades outwards from the ring: at 0.81 the ratio is 0.5, squared 0.25, which
        // gives an alpha of 0.15. InverseLerp has to stop at 0 beyond 1, since squaring would turn
        // a negative ratio in the corners back into glow.
        Color glow = Signal.Collect.WithAlpha(0.6f * MathF.Pow(InverseLerp(1f, 0.62f, radius), 2f));
        Color ring = Lerp(Signal.Collect, glow, InverseLerp(0.63f, 0.65f, radius));
        // Read from the centre: dark disc up to 0.5, lime ring up to 0.63, then glow. The bands of
        // 0.02 between them are blends that soften the edges.
        return Lerp(Dark.WithAlpha(0.85f), ring, InverseLerp(0.5f, 0.52f, radius));
    })
    {
        Repeats = false,
    };

    /// <summary>
    /// The dark caps overlap the lime cylinder, which runs from -0.56 to 0.52, by 0.02 at both
    /// ends, so no gap opens. The lightning is cut on two opposite faces because the battery spins.
    /// </summary>
    public static Mesh Battery { get; } = new MeshBuilder().At(Vector3.Zero, new(0, 0, -16), cell => cell
        .Paint(Signal.Collect, 0.8f).Cylinder(new(0, -0.56f, 0), 0.5f, 1.08f)
        .Paint(Dark).Lathe([new(0.44f, -0.8f), new(0.54f, -0.72f), new(0.54f, -0.54f)])
        .Lathe([new(0.54f, 0.5f), new(0.54f, 0.68f), new(0.44f, 0.76f)])
        .Paint(Steel, 0.5f).Cylinder(new(0, 0.76f, 0), 0.2f, 0.17f, 6)
        .Paint(Dark).Around(2,
            face => face.At(new(0, 0, -0.44f), m => m.ExtrudeZ(Emblems.Lightning.Scaled(0.75f, 0.85f), 0.1f))))
        .Build();

    public static Mesh GhostCell { get; } = new MeshBuilder()
        .Paint(Signal.Collect, 0.8f).Lathe([new(0, -0.9f), new(0.62f, -0.1f), new(0.62f, 0.1f), new(0, 0.9f)], 6)
        .Paint(Dark).Cylinder(new(0, -0.09f, 0), 0.68f, 0.18f, 6)
        .Build();

    public static Mesh Boost { get; } = Emblem(m => m.Paint(Signal.Boost, 0.9f)
        .Row(2, new(0, 0.55f, 0),
            row => row.At(new(0, -0.25f, 0), one => one.ExtrudeZ(Emblems.Chevron.Scaled(1.3f, 1.1f), 0.28f))));

    /// <summary>Lies on its back: a heart spins about its own Z axis.</summary>
    public static Mesh Heart { get; } =
        new MeshBuilder().At(Vector3.Zero, new(90, 0, 0), lying => lying.Append(Emblem(m => m
            .Paint(0xFF4FB0, 0.55f).Loft(
            [
                Emblems.Heart.Scaled(0.9f, 0.9f).AtZ(-0.28f), Emblems.Heart.Scaled(1.45f, 1.45f).AtZ(0),
                Emblems.Heart.Scaled(0.9f, 0.9f).AtZ(0.28f),
            ])))).Build();

    /// <summary>
    /// Five thread rings, 0.22 tall at a pitch of 0.21, overlap slightly. The last one ends at
    /// 0.31, just under the head at 0.32, so a new count or pitch must still end there.
    /// </summary>
    public static Mesh Bolt { get; } = Emblem(m => m.At(Vector3.Zero, new(0, 0, -25), bolt => bolt
        .Paint(0xFFD23F, 0.5f).Lathe([new(0.42f, 0.32f), new(0.5f, 0.4f), new(0.5f, 0.66f), new(0.4f, 0.74f)], 6)
        .Paint(0xE8AE22, 0.4f).Row(5, new(0, 0.21f, 0), thread => thread
            .Lathe([new(0.17f, -0.75f), new(0.3f, -0.64f), new(0.17f, -0.53f)], 7))));

    /// <summary>
    /// The two glass halves meet at radius 0.07. Row puts the plates at -0.72 and 0.58, so both
    /// cover the glass ends at -0.6 and 0.6 by 0.02.
    /// </summary>
    public static Mesh Hourglass { get; } = Emblem(m => m
        .Paint(0x6C7CFF, 0.7f).Lathe([new(0.42f, -0.6f), new(0.4f, -0.36f), new(0.07f, 0)])
        .Paint(0xDDE4FF, 0.7f).Lathe([new(0.07f, 0), new(0.4f, 0.36f), new(0.42f, 0.6f)])
        .Paint(Steel, 0.5f).Row(2, new(0, 1.3f, 0), end => end.Cylinder(new(0, -0.72f, 0), 0.52f, 0.14f))
        .Around(3, post => post.Cylinder(new(0.45f, -0.6f, 0), 0.04f, 1.2f, 4)));

    /// <summary>
    /// The end outlines are stars of zero size, which draws the faces to a point at front and back
    /// while all three outlines keep five points for the loft.
    /// </summary>
    public static Mesh Star { get; } = Emblem(m => m.Paint(0xFFE45C, 0.6f).Loft(
        [Emblems.Star(5, 0, 0).AtZ(-0.35f), Emblems.Star(5, 0.9f, 0.42f).AtZ(0), Emblems.Star(5, 0, 0).AtZ(0.35f)]));

    /// <summary>
    /// The parts share one centre and show by depth: 0.22 for the shell, then 0.24, 0.25 and 0.26,
    /// and 0.28 and 0.30 for the reels. A part must stay deeper than what it covers, or it sinks in
    /// or flickers.
    /// </summary>
    public static Mesh Casette { get; } = Emblem(m => m
        .Paint(0x8A7CE8, 0.5f).BevelBox(Vector3.Zero, new(1.6f, 1.02f, 0.22f), 0.05f)
        .Paint(0xFFF4DC, 0.6f).Box(new(0, 0.1f, 0), new(1.36f, 0.62f, 0.24f))
        .Paint(0xFF3DB4, 0.6f).Box(new(0, 0.33f, 0), new(1.36f, 0.14f, 0.25f))
        .Paint(0x59627A).TaperedBox(new(0, -0.39f, 0), new(1.05f, 0.24f, 0.28f), new(0.85f, 0.28f))
        .Paint(Dark).Box(new(0, 0.02f, 0), new(0.7f, 0.24f, 0.26f))
        .MirrorX(side => side
            .Paint(Dark).Rod(new(0.36f, 0.02f, -0.14f), new(0.36f, 0.02f, 0.14f), 0.18f, sides: 8)
            .Paint(Steel, 0.6f).Rod(new(0.36f, 0.02f, -0.15f), new(0.36f, 0.02f, 0.15f), 0.1f)));

    /// <summary>
    /// Keeps the order of LetterStrokes. Pickups.Letter indexes this list with the integer value of
    /// a RivezLetter, so the two orders must agree.
    /// </summary>
    public static IReadOnlyList<Mesh> Letters { get; } =
        Array.ConvertAll(LetterStrokes, strokes => Emblem(m => Write(m, strokes)));

    private static Mesh Emblem(Action<MeshBuilder> draw) => new MeshBuilder().At(Vector3.Zero, draw).Build();

    /// <summary>
    /// Draws polylines from the -1 to 1 square at 0.6 of their width and 0.56 of their height, so a
    /// point at (0.65, 1) lands on (0.39, 0.56, 0).
    /// </summary>
    private static void Write(MeshBuilder mesh, Vector2[][] strokes)
    {
        mesh.Paint(Color.White, 0.75f);
        foreach (Vector3[] stroke in strokes.Select(stroke => stroke.Scaled(0.6f, 0.56f).AtZ(0)))
        {
            for (int i = 1; i < stroke.Length; i++)
            {
                // Lengthens the beam by 0.1 at both ends so that neighbours overlap and fill the
                // corner: a bar from -0.42 to 0.42 is drawn from -0.52 to 0.52. Points that follow
                // each other must differ, as a segment of no length has no direction.
                Vector3 overhang = (stroke[i] - stroke[i - 1]).Normalized * 0.1f;
                mesh.Beam(stroke[i - 1] - overhang, stroke[i] + overhang, 0.25f);
            }
        }
    }
}
