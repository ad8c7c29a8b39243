namespace Vontarelka.Content.Kit;

/// <summary>Laser beams and their emitters. Each points down its own Y axis.</summary>
public static class LaserBeams
{
    public static readonly Mesh Emitter = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).Lathe([new(0.3f, -0.7f), new(0.55f, -0.4f), new(0.55f, 0.4f), new(0.35f, 0.6f)])
        .Paint(HazardParts.PaleSteel).Cylinder(new(0, -0.15f, 0), 0.68f, 0.3f)
        .Glow(Signal.Deadly).Sphere(new(0, -0.7f, 0), 0.34f, 6)
        .Build();

    private static readonly Mesh Core = new MeshBuilder()
        .Glow(Signal.Deadly).Cylinder(Vector3.Down, 0.15f, 1f, 5).Build();
    private static readonly Mesh Sheath = new MeshBuilder().Cylinder(Vector3.Down, 0.36f, 1f, 6).Build();
    private static readonly Material Shimmer = Material.Additive(Signal.Deadly.WithAlpha(0.16f));

    /// <summary>A beam that kills. One that never moves looks for its end only once.</summary>
    public static Node Beam(bool moving = true, bool hums = true)
    {
        Node beam = new Node("Laser").Wearing(Emitter);
        Node line = beam.Part("Line", Core).Deadly(Vector3.Down * 0.5f, new(0.4f, 1f, 2f));
        Node glow = line.Part("Glow", Sheath, material: Shimmer);
        glow.With(
            new MaterialColorFlicker { amountFlicker = 0.16f, speedFlicker = 2.2f },
            new MaterialSwitcher { Rend = glow.Require<Renderer>() });

        Node end = beam.AddChild("End").With(Particles.Sparks(0, rate: 26f));
        end.Halo(Signal.Deadly, 2.6f).Add(new ShakeScale { uniformScale = true, shakeX = 0.2f, randomRange = 0.3f });
        if (hums)
            end.Humming(Sfx.LaserLoop, range: 45f);
        return beam.With(new Laser { laserLine = line, endEffect = end, isStatic = !moving });
    }

    /// <summary>A beam under a plain node, turned about Z: for the builders, which straighten what they copy.</summary>
    public static Node Aimed(float roll, bool hums)
    {
        var mount = new Node("Mount");
        mount.AddChild(Beam(hums: hums).Turned(0f, 0f, roll));
        return mount;
    }
}
