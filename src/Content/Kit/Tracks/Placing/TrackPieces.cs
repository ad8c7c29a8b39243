namespace Vontarelka.Content.Kit;

/// <summary>
/// Ramps, boosts and obstacles as loose objects, for tracks and for the parts of endless levels: +Z is the way on.
/// </summary>
public static class TrackPieces
{
    public const float ObstacleWidth = 3f;
    public const float BoostLength = 10f;

    /// <summary>The dark ground that signal colours are set on.</summary>
    public static Color Soot => Color.Hex(0x201E2E);

    /// <summary>Its origin is at its foot.</summary>
    public static Node Ramp(Biome biome, RampKind kind, float width = 6f)
    {
        var ramp = new Node("Ramp").With(new MeshRenderer { Mesh = RampModel(biome, kind, width) });

        // The board lines up with a ramp surface's own +X.
        Vector2[] slope = [new(-0.5f, -0.12f), new(kind.Length, kind.Height), new(kind.Length, -0.12f)];
        ramp.AddChild(
            new Node("Slope") { Tag = kind.Tag, Layer = Layers.Level, LocalRotation = Quaternion.Euler(0, -90, 0) })
            .Add(new MeshCollider { Mesh = new MeshBuilder().ExtrudeZ(slope, width).Build() });
        return ramp;
    }

    /// <summary>A strip in the road that speeds the board up. Its origin is at its middle.</summary>
    public static Node Boost(float width = 4.5f)
    {
        var mesh = new MeshBuilder().Paint(Soot).BevelBox(new(0, -0.1f, 0), new(width, 0.44f, BoostLength), 0.1f);
        mesh.Glow(Signal.Boost)
            .MirrorX(m => m.Box(new(width / 2 - 0.2f, 0.05f, 0), new(0.14f, 0.2f, BoostLength - 0.6f)));
        for (int i = 0; i < 4; i++)
            mesh.Glow(Lerp(Signal.Boost, Color.Hex(0xFFD66B), i / 3f))
                .At(new Vector3(0, 0.14f, i * 2.2f - 4.5f), m => Chevron(m, width - 1.2f, 1.1f));
        return new Node("Boost") { Tag = Tags.TAG_BOOST, Layer = Layers.Level }.With(
            new MeshRenderer { Mesh = mesh.Build() },
            new BoxCollider { Size = new Vector3(width, 0.24f, BoostLength) });
    }

    /// <summary>The biome's obstacle, or another model of that size. It kills.</summary>
    public static Node Obstacle(Mesh model) => new Node("Obstacle").With(
        new MeshRenderer { Mesh = model },
        new BoxCollider { IsTrigger = true, Center = new(0, 1.1f, 0), Size = new(ObstacleWidth - 0.6f, 2.2f, 2f) },
        new KillTrigger());

    /// <summary>An arrow head that lies flat and points along +Z.</summary>
    public static void Chevron(MeshBuilder mesh, float width, float thickness) => mesh.MirrorX(half => half.Quad(
        new(0, 0, width * 0.35f), new(0, 0, width * 0.35f + thickness), new(width / 2, 0, thickness),
        new(width / 2, 0, 0)));

    private static Mesh RampModel(Biome biome, RampKind kind, float width)
    {
        float length = kind.Length, height = kind.Height, half = width / 2;
        var mesh = new MeshBuilder().Paint(Soot)
            .ExtrudeX([new(-0.5f, -0.12f), new(length, height), new(length, -0.12f)], width);
        Vector2[] cheek =
            [new(-0.9f, -0.2f), new(-0.2f, 0.22f), new(length, height + 0.35f), new(length + 0.9f, -0.2f)];
        mesh.MirrorX(side => side
            .Gradient(biome.Structure.Shade(0.75f), biome.Structure)
            .At(new Vector3(half + 0.15f, 0, 0), m => m.ExtrudeX(cheek, 0.45f))
            .Paint(Soot).Cylinder(new(half + 0.15f, height, length - 0.2f), 0.09f, 1.3f, 4)
            .Glow(Signal.Boost).Sphere(new(half + 0.15f, height + 1.45f, length - 0.2f), 0.26f, 6));

        float pitch = MathF.Atan2(height + 0.12f, length + 0.5f) * Angles.ToDegrees;
        float arrow = MathF.Min(width - 1.2f, 4.6f);
        int lanes = Math.Max(1, (int)(width / 5.5f)), arrows = Math.Max(1, (int)((length - 1.2f) / 2.2f));
        return mesh.Glow(Signal.Boost).At(new Vector3(0, -0.08f, -0.5f), new Vector3(-pitch, 0, 0), deck => deck
            .At(new Vector3(half / lanes - half, 0, 0.9f), m => m.Row(lanes, new(width / lanes, 0, 0),
                lane => lane.Row(arrows, new(0, 0, 2.2f), row => Chevron(row, arrow, 1.05f))))).Build();
    }
}
