/*
 * Builds the node tree for a crash. Build hangs a Blast child with two flares, particles and the
 * Bang clip, then adds six sets of solid debris and hands them to a KillEffectRandomizer. Each set
 * starts inactive, and nothing here switches one on. The meshes and the clip are made once and
 * shared by every tree that Build makes, while the nodes, colliders and bodies are new on each
 * call.
 */
namespace Vontarelka.Content.Models;

/// <summary>
/// The burst where the rider crashed: a flash, smoke, and whatever was in the courier's bag that day.
/// </summary>
internal static class KillEffect
{
    private const int Pieces = 14;

    /// <summary>
    /// Has to stay above Wreckage: static fields are set in the order of the text, and a colour
    /// read too early would still be its default.
    /// </summary>
    private static readonly Color Violet = Color.Hex(0xB06CFF);

    /// <summary>
    /// The names are paths below Blast, where the Animator sits, and must match the children added
    /// in Build. Both flares are built at scale 1, so the sizes are plain widths: Shock grows from
    /// 1 to 11 in half a second.
    /// </summary>
    private static readonly AnimationClip Bang = AnimationClip.Once("Bang", clip => clip
        .Flash("Core", 0f, 0.35f, 3f, 9f)
        .Flash("Shock", 0f, 0.5f, 1f, 11f));

    private static readonly Mesh[] Wreckage =
    [
        Piece(m => m.Paint(0xF6F4FF).ExtrudeY([new(-0.35f, -0.4f), new(0, -0.25f), new(0.35f, -0.45f),
            new(0.25f, 0.2f), new(0, 0.55f), new(-0.25f, 0.2f)], -0.07f, 0.07f)
            .Paint(0x3F78FF).Box(Vector3.Zero, new(0.3f, 0.17f, 0.45f))),
        Piece(m => m.Paint(0x1E1B33).Rod(new(0, 0, 0.3f), new(0, 0, -0.3f), 0.13f, 0.22f, 8)
            .Glow(Violet).Rod(new(0, 0, -0.29f), new(0, 0, -0.32f), 0.16f)),
        Piece(m => m.Paint(0xFF3DB4, 0.3f)
            .ExtrudeZ([new(0.4f, -0.25f), new(-0.2f, 0.25f), new(-0.4f, 0.25f), new(-0.2f, -0.25f)], 0.12f)),
        Piece(m => m.Paint(0xFFD23F).BevelBox(Vector3.Zero, new(0.45f, 0.5f, 0.22f), 0.06f)),
    ];

    /// <summary>
    /// The last piece is a spring: 22 points, one radian apart, make about 3.3 turns, and the
    /// height runs from -0.42 to 0.04 * 21 - 0.42 = 0.42, which centres it on the origin.
    /// </summary>
    private static readonly Mesh[] Hardware =
    [
        Piece(m => m.Paint(0xC98F3A).ExtrudeZ(Emblems.Star(8, 0.45f, 0.3f), 0.16f)
            .Paint(0x3A3446).Rod(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.12f)),
        Piece(m => m.Paint(0xB8C2D0).Torus(Vector3.Zero, 0.24f, 0.14f, 6, 4)),
        Piece(m => m.Paint(0xDDE4EE).Tube(
            [.. Enumerable.Range(0, 22)
                .Select(i => new Vector3(0.2f * MathF.Cos(i), 0.04f * i - 0.42f, 0.2f * MathF.Sin(i)))], 0.045f, 4)),
    ];

    /// <summary>
    /// Tape and stamp are boxes 0.02 larger than the body they cross, so they stand 0.01 proud of
    /// it instead of flickering in the same plane.
    /// </summary>
    private static readonly Mesh[] Post =
    [
        Piece(m => m.Paint(0xC8955A).Box(Vector3.Zero, new(0.7f, 0.45f, 0.5f))
            .Paint(0xFFF4DC).Box(Vector3.Zero, new(0.12f, 0.47f, 0.52f)).Box(Vector3.Zero, new(0.72f, 0.47f, 0.1f))),
        Piece(m => m.Paint(0xFFFDF5).Box(Vector3.Zero, new(0.75f, 0.1f, 0.5f))
            .Paint(0x3D55E8).Box(new(0.24f, 0, 0.12f), new(0.14f, 0.12f, 0.16f))),
    ];

    private static readonly Mesh[] Doughnuts = Array.ConvertAll<uint, Mesh>([0xFF7AC8, 0x6B3A22, 0xFFF6E4], icing =>
        Piece(m => m.Paint(0xE0A860).Torus(Vector3.Zero, 0.28f, 0.15f, 9, 5)
            .Paint(icing).Torus(new(0, 0.06f, 0), 0.28f, 0.14f, 9, 5)));

    private static readonly Mesh[] Ducklings =
        [Piece(m => m.Scaled(new(0.42f), duck => duck.Append(HiddenDuck.Model)))];

    private static readonly Mesh[] Stars =
        [Piece(m => m.Paint(0xFFD23F, 0.6f).ExtrudeZ(Emblems.Star(5, 0.48f, 0.22f), 0.16f))];

    public static Node Build()
    {
        var root = new Node("KillEffect");
        Node blast = root.AddChild("Blast", Vector3.Up * 0.8f);
        blast.AddChild(Glows.Flare("Core", Color.Hex(0xFFF6D8)));
        blast.AddChild(Glows.Flare("Shock", Violet, Texture.Ring));
        blast.With(Particles.Cloud(Color.Hex(0x3A3050, 0.7f), 10, 2f), Particles.Starburst(Violet, 40, 28f),
            new Animator { States = [Bang] });

        return root.With(new KillEffectRandomizer
        {
            commonRandom = Set(root, "Wreckage", Wreckage),
            rareRandom = Set(root, "Hardware", Hardware),
            rareRandom2 = Set(root, "Post", Post),
            superRareRandom2 = Set(root, "Doughnuts", Doughnuts),
            superRareRandom3 = Set(root, "Stars", Stars),
            superRareRandom = Set(root, "Ducklings", Ducklings),
        });
    }

    // The pieces start in a spiral, clear of each other, where the rider stood.
    private static Node Set(Node root, string name, Mesh[] kinds)
    {
        Node set = root.AddChild(new Node(name) { Active = false });
        for (int i = 0; i < Pieces; i++)
        {
            // The kinds take turns, so a set may have any number of them but not none: with three
            // doughnuts, 14 pieces come out as 5, 5 and 4.
            Mesh mesh = kinds[i % kinds.Length];
            Node piece = set.AddChild("Piece", Quaternion.Euler(0, 137 * i, 0) * new Vector3(0.85f, 0.15f * i, 0));
            (piece.LocalRotation, piece.LocalScale) = (Quaternion.Euler(67 * i, 41 * i, 23 * i), new Vector3(1.25f));
            piece.Layer = Layers.IgnoreRays;
            // The box is taken from the mesh, centre included, because not every kind is drawn
            // evenly around its origin.
            piece.With(
                new MeshRenderer { Mesh = mesh },
                new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size },
                new RigidBody { Mass = 1.2f });
        }

        return set;
    }

    private static Mesh Piece(Func<MeshBuilder, MeshBuilder> draw) => draw(new MeshBuilder()).Build();
}
