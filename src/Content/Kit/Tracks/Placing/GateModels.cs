/*
 * Builds the meshes of the gates from a few shared shapes. Frame and Lamps take the cross-section
 * at the gate: any curl gives a tube along Hoop, while a flat road gets Portal, sized by the
 * section's reach. Lamps are a mesh of their own so that their material can change when the line
 * is crossed, and both calls need the same section for the two to fit. Finish takes no section and
 * has a fixed reach.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Gates that fit a cross-section: a portal over a flat road, a hoop inside a pipe.</summary>
internal static class GateModels
{
    private const float Height = 11f;
    /// <summary>
    /// How far the portal narrows on each side towards the top, so boards and bars up there span 2
    /// * (reach - Lean): 28 for a reach of 16.
    /// </summary>
    private const float Lean = 2f;

    private static readonly Color Chalk = Color.Hex(0xF7F3EA);
    private static readonly Color Gold = Color.Hex(0xFFC93C);

    private static readonly Vector2[] Flag =
        [new(-1f, -1.4f), new(-1f, 1.4f), new(1.4f, 0.55f), new(-0.65f, -0.3f), new(-0.65f, -1.4f)];

    /// <summary>
    /// Static initialisers run from top to bottom, so Chalk and Gold have to be set before this
    /// builder runs.
    /// </summary>
    public static Prop Finish { get; } = new(mesh =>
    {
        const float Reach = 16f;
        Portal(mesh, Reach, Chalk);
        Chequers(mesh, new Vector3(0, Height + 1.9f, -0.3f), 2f * (Reach - Lean), 3, 1.15f);
        mesh.At(new Vector3(0, 0.1f, 0), new Vector3(90, 0, 0), m => Chequers(m, default, 2f * Reach, 3, 1.6f));
        // The two strips edge the board above: 3 rows of 1.15 reach from Height + 0.175 to Height
        // + 3.625.
        mesh.Glow(Gold)
            .Row(2, new(0, 3.75f, 0), m => m.Box(new(0, Height + 0.03f, -0.4f), new(2f * (Reach - Lean), 0.3f, 0.4f)));
        mesh.MirrorX(side => side.At(new Vector3(Reach - Lean - 0.4f, Height + 3.7f, 0), top => top
            .Row(3, new(-4.6f, 0, 0), pole => pole
                .Paint(Chalk).Cylinder(default, 0.1f, 3.6f, 4)
                .Paint(Gold, 0.5f)
                .TwoSided(flag => flag.Triangle(new(0, 3.6f, 0), new(2.8f, 2.7f, 0.3f), new(0, 1.9f, 0))))));
    });

    public static Mesh Frame(Section section, Color structure, bool chequered)
    {
        var mesh = new MeshBuilder();
        // A section still easing out of flat already counts as curled; chequered has no effect
        // here.
        if (section.Curl > 0f)
            return mesh.Paint(structure).Tube(Hoop(section, -0.25f), 0.5f, 4).Build();

        Portal(mesh, section.Reach, structure);
        if (chequered)
            Chequers(mesh, new Vector3(0, Height + 1.4f, -0.3f), 2f * (section.Reach - Lean), 2, 1.1f);
        else
            mesh.Paint(TrackPieces.Soot)
                .At(new Vector3(0, Height, -0.3f), m => m.ExtrudeZ(Outlines.Circle(2.3f, 6), 1f));
        return mesh.Build();
    }

    /// <summary>White, for the line's materials to colour.</summary>
    public static Mesh Lamps(Section section, bool flagged)
    {
        var mesh = new MeshBuilder().Glow(Color.White);
        if (section.Curl > 0f)
            return mesh.At(new Vector3(0, 0, -0.8f), m => m.Tube(Hoop(section, -0.1f), 0.35f, 4)).Build();

        float reach = section.Reach;
        // Rounding down keeps the pennants inside the portal: a reach of 10 gives 2.5, so 2 a
        // side, ending at 6.4 where the opening ends at 8.
        if (flagged)
            mesh.At(new Vector3(0, Height, -0.9f), m => m.ExtrudeZ(Flag, 0.2f))
                .MirrorX(side => side.Row((int)((reach - Lean - 3f) / 2f), new(2f, 0, 0), pennant => pennant
                    .Triangle(new(2.8f, Height - 0.9f, -0.5f), new(4.4f, Height - 0.9f, -0.5f),
                        new(3.6f, Height - 2.3f, -0.5f))));
        return mesh.Box(default, new(2f * reach, 0.2f, 0.7f))
            .Box(new(0, Height - 0.45f, -0.6f), new(2f * (reach - Lean), 0.3f, 0.16f))
            .MirrorX(side =>
                side.Beam(new(reach + 0.55f, 1.8f, -0.95f), new(reach - Lean + 0.75f, Height - 0.4f, -0.65f), 0.34f))
            .Build();
    }

    /// <summary>
    /// Up points out of the surface, towards the middle of the pipe, so a negative value sinks the
    /// hoop into the wall.
    /// </summary>
    private static Vector3[] Hoop(Section section, float up) => Array.ConvertAll(
        Track.Rows(-section.Reach, section.Reach, 2f),
        across => section.Surface(across).Moved(Vector3.Up * up).Position);

    private static void Portal(MeshBuilder mesh, float reach, Color structure) => mesh
        .Paint(TrackPieces.Soot).Box(new(0, Height - 0.4f, 0), new(2f * (reach - Lean) + 1f, 1f, 1.1f))
        .MirrorX(side => side
            .Paint(TrackPieces.Soot).TaperedBox(new(reach + 1.3f, -0.2f, 0), new(2.6f, 3.4f, 3f), new(2f, 2.2f))
            .Gradient(structure.Shade(0.8f), structure)
            .TaperedBox(new(reach + 1.3f, Height / 2 + 1.6f, 0), new(1.8f, Height + 0.6f, 1.8f), new(1.1f, 1.2f),
                new(-Lean - 0.3f, 0))
            .Paint(structure).Beam(new(reach, Height - 4.2f, 0), new(reach - Lean - 3f, Height - 0.6f, 0), 0.45f));

    /// <summary>A chequered board that stands across the Z axis.</summary>
    private static void Chequers(MeshBuilder mesh, Vector3 centre, float width, int rows, float square)
    {
        // Whole columns are stretched to fill the width exactly: 28 / 1.15 gives 24, each about
        // 1.17 wide. Under half a square there are none, and nothing is drawn.
        int columns = (int)MathF.Round(width / square);
        var size = new Vector3(width / columns, square, 0.12f);
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                mesh.Paint((row + column) % 2 == 0 ? Chalk : TrackPieces.Soot, 0.5f)
                    .Box(centre + size * new Vector3(column - (columns - 1) / 2f, row - (rows - 1) / 2f, 0f), size);
    }
}
