using static Vontarelka.Content.Biomes.Pipe;

namespace Vontarelka.Content.Biomes;

/// <summary>
/// What holds the pipe, and what stands in and around it. Spanning props have their origin on its floor.
/// </summary>
public static class PipeProps
{
    private const int Facets = 24;

    public static Prop Mine { get; } = new(m => m
        .Paint(TrackPieces.Soot).Frustum(new(0, -0.1f, 0), 1.5f, 0.9f, 0.7f, 6).Sphere(new(0, 1.45f, 0), 1f, 6)
        .Glow(Signal.Deadly).Cylinder(new(0, 0.05f, 0), 1.55f, 0.2f, 6)
        .Rod(new(0, 1.45f, -0.7f), new(0, 1.45f, -1.25f), 0.6f, 0.35f)
        .At(new Vector3(0, 1.45f, -0.2f), new Vector3(90, 0, 0), crown => crown
            .Around(7, spike => spike.Rod(new(0, 0, -0.7f), new(0, 0, -1.65f), 0.36f, 0f, 4))));

    /// <summary>A collar and an A-frame that carry the pipe down to the lake.</summary>
    public static Prop Stilts { get; } = new(m => m
        .Paint(Ivory).AboutAxis(collar => collar.Torus(default, Radius + 1.5f, 1.3f, 12, 4))
        .MirrorX(side => side
            .Gradient(Slate, Ivory).Beam(new(Radius + 1.5f, Radius, 0), new(21f, LakeLevel - 30f, 0), 2.4f, 3f)
            .Beam(new(12f, -4f, 0), new(-16f, -38f, 0), 1f)
            .Paint(Ivory).Rod(new(Radius + 1.5f, Radius, 0), new(15f, 34f, 0), 1.1f, 0.3f, 4)
            .Glow(Brass).Sphere(new(15f, 34.5f, 0), 0.9f, 5)
            .Paint(Slate).MirrorZ(stay => stay.Rod(new(15f, 33f, 0), new(7.6f, 15f, 30f), 0.12f, sides: 3))));

    /// <summary>A crust of salt on the lake.</summary>
    public static Prop Floe { get; } =
        new(m => m.Paint(Ivory).Vary(0.03f).Rock(new(0, 0.2f, 0), new(12f, 1.4f, 9f), 0.4f), variants: 4);

    /// <summary>A lighthouse, 70 high.</summary>
    public static Prop Beacon { get; } = new(m =>
    {
        for (int storey = 0; storey < 6; storey++)
            m.Paint(storey % 2 == 0 ? Ivory : Slate)
                .Frustum(new(0, 10f * storey - 4f, 0), 7f - 0.6f * storey, 6.4f - 0.6f * storey, 10f);
        m.Paint(Ivory).Cylinder(new(0, 56f, 0), 5.4f, 1f).Glow(Brass).Cylinder(new(0, 57f, 0), 2.8f, 4.5f)
            .Paint(Slate).Cone(new(0, 61.5f, 0), 4.4f, 5f);
    });

    /// <summary>One of the magnets that the pipe is threaded through.</summary>
    public static Prop Coil { get; } = new(m => m.AboutAxis(ring => ring
        .Paint(0x34307A).Torus(default, 23f, 2.6f, 12, 4)
        .Glow(Brass).Torus(default, 20f, 0.45f, 12, 3)
        .Around(6, magnet => magnet
            .Paint(0x5650A8).Box(new(22f, 0, 0), new(8f, 7f, 7f))
            .Glow(Color.Hex(0xD9D0FF)).Box(new(17.8f, 0, 0), new(0.5f, 5f, 5f))
            .Paint(Ink).Rod(new(18f, 0, 0), new(Radius + 0.5f, 0, 0), 0.8f, 0.4f, 4))));

    /// <summary>A bundle of glowing rods, from far below the pipe to far above.</summary>
    public static Prop FuelRods { get; } = new(m =>
    {
        Color glow = m.Dice.Pick([Plasma, Brass, Color.Hex(0x6FA0FF)]);
        m.Around(3, rod => rod.Paint(glow, 0.9f).Cylinder(new(3f, -160f, 0), 1.5f, 320f, 4))
            .Paint(Ink).Row(7, new(0, 40f, 0),
                clamp => clamp.Cylinder(new(0, m.Dice.Range(-135f, -115f), 0), 6f, 9f, 6));
    }, variants: 5);

    private static Prop Rotor { get; } = new(m => m.At(default, new Vector3(90f, 0f, 0f), wheel => wheel
        .Glow(Color.Hex(0xD9D0FF)).Torus(default, Radius + 3f, 0.5f, 12, 3)
        .Around(4, vane => vane
            .Paint(Ink).Box(new(Radius + 5.5f, 0, 0), new(4f, 14f, 4f))
            .Glow(Brass).Box(new(Radius + 3.4f, 0, 0), new(0.4f, 12f, 3f)))));

    /// <summary>
    /// Rotors round the pipe, between the coils. Each set starts up, out of sight, as the rider draws near.
    /// </summary>
    public static void Rotors(Track track)
    {
        const float Spacing = 45f;
        float notice = track.Biome.Atmosphere.Fog.Max + Spacing;
        for (float at = 8f * Spacing; at < track.Length - 4f * Spacing; at += 8f * Spacing)
        {
            CloneRandomPart[] set = [.. Enumerable.Range(0, 4).Select(i => Mounted(at + i * Spacing))];
            track.Volume("RotorSwitch", at - notice).Add(new CloneActivator()).SetRandomParts(set);
        }

        CloneRandomPart Mounted(float at)
        {
            Node mount = track.Place(new Node("Rotor") { Active = false }, at, up: Radius);
            ContinuosRotation spin = mount.Part("Vanes", Rotor.Mesh).Add(new ContinuosRotation());
            return mount.Add(new CloneRandomPart { RotatorObjects = [spin], rotateAround = Vector3.Forward });
        }
    }

    /// <summary>A hoop that lies flush with the pipe's inside, with a ring of light in it.</summary>
    public static Prop Rib(Color frame, Color light) => new(m => m.AboutAxis(hoop => hoop
        .Paint(frame).Lathe([new(Radius + 0.5f, -0.7f), new(Radius + 0.5f, 0.7f)], Facets, caps: false)
        .InsideOut(inner => inner
            .Lathe([new(Radius + 0.5f, -0.7f), new(Radius - 0.12f, -0.6f), new(Radius - 0.12f, 0.6f)], Facets,
                caps: false)
            .Glow(light).Lathe([new(Radius - 0.02f, -0.95f), new(Radius - 0.2f, -0.6f)], Facets, caps: false))));

    /// <summary>
    /// Draws with the origin on the pipe's axis and +Y along it, so that lathes and rings go round it.
    /// </summary>
    private static MeshBuilder AboutAxis(this MeshBuilder mesh, Action<MeshBuilder> draw) =>
        mesh.At(Vector3.Up * Radius, new Vector3(90f, 0f, 0f), draw);
}
