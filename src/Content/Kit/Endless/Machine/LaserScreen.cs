namespace Vontarelka.Content.Kit;

/// <summary>A barrier across the inside of a pipe: equal fans of beams, evenly spaced round the axis.</summary>
/// <param name="fans">How many; the first points down.</param>
/// <param name="span">The degrees that each shuts.</param>
/// <param name="depth">How far the beams go on along the wall.</param>
public sealed class LaserScreen(int fans, float span, float depth = 0f)
{
    private const float Wall = Pipe.Radius;
    private const float BeamPitch = 9f;

    /// <summary>A fan kills in straight slices of no more degrees than this, and a little short of its edges.</summary>
    private const float WidestSlice = 30f, Mercy = 2f;

    private static readonly Color Beam = new(1f, 0.26f, 0.36f);

    public static Material Live { get; } = Tinted(new Color(1f, 0.5f, 0.62f));
    public static Material Warming { get; } = Tinted(new Color(0.62f, 0.4f, 0.75f));
    public static Material Turning { get; } = Tinted(new Color(1f, 0.35f, 1f));

    public static LaserScreen Blade { get; } = new(1, 54f);
    public static LaserScreen Bar { get; } = new(2, 20f);
    public static LaserScreen Tripod { get; } = new(3, 36f);
    public static LaserScreen Cross { get; } = new(4, 20f);
    public static LaserScreen Star { get; } = new(6, 10f);
    public static LaserScreen Bowtie { get; } = new(2, 90f);
    public static LaserScreen HalfMoon { get; } = new(1, 160f);
    public static LaserScreen Sleeve { get; } = new(1, 210f, depth: 16f);

    private Lazy<Mesh> Model { get; } = new(() => Draw(fans, span, depth));

    /// <summary>Its origin is on the pipe's axis, with +Z along it.</summary>
    public Node Build(Material material)
    {
        Node screen = new Node("Beams").Wearing(Model.Value, material);
        int slices = (int)MathF.Ceiling(span / WidestSlice);
        float slice = (span - 2f * Mercy) / slices, radius = Wall - 1.4f;
        var size = new Vector3(2f * radius * MathF.Tan(slice / 2f * Angles.ToRadians), 3f, depth + 2f);
        for (int fan = 0; fan < fans; fan++)
        {
            for (int i = 0; i < slices; i++)
                screen.Deadly(new(0f, -radius, depth / 2f), size).Children[^1]
                    .Turned(0f, 0f, 360f * fan / fans + slice * (i - (slices - 1) / 2f));
        }

        return screen;
    }

    private static Material Tinted(Color color) => new() { Color = color, Lit = false };

    private static Vector3 Point(float degrees, float radius, float along = 0f) =>
        Quaternion.Euler(0f, 0f, degrees) * new Vector3(0f, -radius, along);

    private static Mesh Draw(int fans, float span, float depth)
    {
        var mesh = new MeshBuilder().Glow(Color.White).Rod(Vector3.Back * 0.3f, Vector3.Forward * 0.3f, 0.45f);
        for (int fan = 0; fan < fans; fan++)
            DrawFan(mesh, Track.Rows(360f * fan / fans - span / 2f, 360f * fan / fans + span / 2f, BeamPitch), depth);
        return mesh.Build();
    }

    private static void DrawFan(MeshBuilder mesh, float[] beams, float depth)
    {
        foreach (float angle in beams)
        {
            bool isEdge = angle == beams[0] || angle == beams[^1];
            mesh.Glow(isEdge ? Color.White : Beam)
                .Rod(Point(angle, 0.5f), Point(angle, Wall), 0.07f, isEdge ? 0.3f : 0.22f, 4);
            if (depth > 0f)
                mesh.Rod(Point(angle, Wall - 1f), Point(angle, Wall - 1f, depth), 0.16f, sides: 3);
        }

        foreach (float along in depth > 0f ? [0f, depth / 2f, depth] : (float[])[0f])
        {
            mesh.Glow(Beam).Loft(Array.ConvertAll<float, Vector3[]>(beams, angle =>
                [Point(angle, Wall, along - 0.6f), Point(angle, Wall - 1.1f, along),
                    Point(angle, Wall, along + 0.6f)]));
        }

        mesh.Glow(Color.White).Tube(Array.ConvertAll(beams, angle => Point(angle, Wall - 2.6f)), 0.12f, 3);
    }
}
