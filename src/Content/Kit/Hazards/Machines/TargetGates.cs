namespace Vontarelka.Content.Kit;

public static class TargetGates
{
    /// <summary>
    /// The height of the gate's origin, which a shot flies to. Above 2 the board would leave it as a ledge.
    /// </summary>
    private const float Eye = 1.9f;

    private const float Headroom = 9f;
    private const float LowestBeam = 1f;
    private const int Columns = 6;
    private const int Courses = 2;
    private const float AimingTime = 1.9f;

    private static readonly Material Runway =
        Glows.Decal(Color.White.WithAlpha(0.75f), new Texture(32, 64, (u, v) =>
        Color.White.WithAlpha(Repeat(MathF.Abs(u - 0.5f) * 0.5f - v, 1f) < 0.2f ? 1f : 0.12f)));

    private static readonly Texture[] Static = [.. Enumerable.Range(0, 4).Select(frame => new Texture(32, 32, (u, v) =>
        Color.White.WithAlpha(MathF.Pow(Noise.Perlin(u * 5f + frame * 9.3f, v * 16f), 2f))))];

    /// <summary>Both steering arrows, either side of a sight: hold both.</summary>
    private static readonly Mesh Hint = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).ExtrudeZ(Outlines.Chamfered(12f, 3.8f, 0.8f), 0.5f)
        .Glow(Color.White).MirrorX(m => m.ExtrudeZ([new(2.6f, -1.3f), new(5f, 0f), new(2.6f, 1.3f)], 0.7f))
        .ExtrudeZ(Outlines.Rectangle(2.2f, 0.55f), 0.7f).ExtrudeZ(Outlines.Rectangle(0.55f, 2.2f), 0.72f)
        .Build();

    extension(Track track)
    {
        /// <summary>
        /// A wall across the whole track that has to be shot: hold both controls on the marked run-up, and let go while
        /// the marker is in the ring. Keep the two seconds before it straight and free of other hazards.
        /// </summary>
        public Node TargetGate(float at)
        {
            float areaStart = track.Before(at, AimingTime), reach = track.GantryReach(at);
            track.PlaceGantry("GateFrame", at, Headroom).Part("Hint", Hint, new(0, Headroom + 3.2f, -0.6f));
            AddRunway(track, areaStart, at);

            // The sight works in its YZ plane, so the gate's own X runs along the track.
            var gate = new Node("TargetGate");
            track.Place(gate, at, up: Eye).Rotate(new(0, -90, 0));
            gate.With(
                new BoxCollider { IsTrigger = true, Center = new(0, 10f, 0), Size = new(2f, 30f, 2f * reach + 8f) },
                new AudioSource { Clip = Sfx.GateBreak },
                new TargetObject());
            gate.Adopt(track.Volume(
                "TargetArea", (areaStart + at) / 2f, size: new(2f * reach + 12f, 30f, at - areaStart)))
                .Add(new TargetArea());

            Node wall = gate.AddChild("Wall", Vector3.Down * Eye).Turned(0f, 90f, 0f);
            AddPanels(wall, reach, new Dice((long)at));
            AddBeams(wall, reach);
            return gate;
        }
    }

    private static void AddPanels(Node wall, float reach, Dice dice)
    {
        var size = new Vector3(2f * reach / Columns - 0.2f, 3.4f, 0.7f);
        Mesh panel = new MeshBuilder()
            .Gradient(Color.Hex(HazardParts.DarkSteel), Color.Hex(HazardParts.Steel)).BevelBox(default, size, 0.25f)
            .Paint(HazardParts.DarkSteel).Box(default, new(size.X - 1.1f, 2.2f, 0.8f))
            .Paint(HazardParts.Steel)
            .MirrorX(m => m.Beam(new(0.6f - size.X / 2f, -1.1f, 0), new(size.X / 2f - 0.6f, 1.1f, 0), 0.9f, 0.3f))
            .Build();

        for (int i = 0; i < Columns * Courses; i++)
        {
            var place = new Vector3(
                (i / Courses + 0.5f) * 2f * reach / Columns - reach, 1.8f + i % Courses * 3.55f, 0.6f);
            // Unequal masses, and colliders that overlap, make the wall burst and not slide away in one piece.
            wall.Part("Panel", panel, place).With(
                new BoxCollider { Size = size * 1.25f, Center = dice.InsideUnitSphere() * 0.3f },
                new RigidBody { IsKinematic = true, Mass = dice.Range(0.45f, 1.5f) + 0.05f * i },
                new Trail { Width = 1.2f, Lifetime = 0.3f, Color = Color.Hex(0xFFB060) }).Layer = Layers.IgnoreRays;
        }
    }

    private static void AddBeams(Node wall, float reach)
    {
        foreach (float height in (float[])[LowestBeam, 4.4f, 7.8f])
        {
            Node beam = wall.AddChild("Emitter", new(0.6f - reach, height, -0.3f))
                .AddChild(LaserBeams.Beam(moving: false, hums: height == LowestBeam).Turned(0f, 0f, 90f));
            if (height != LowestBeam)
                continue;

            // The force field belongs to a beam, so that it goes out with it.
            Node field = beam.Part("Field", Glows.Card, new(Headroom / 2f - height, 0.6f - reach, 0),
                Material.Additive(Signal.Deadly.WithAlpha(0.4f), Static[0]));
            field.Turned(0f, 0f, 90f).LocalScale = new Vector3(2f * reach, Headroom, 1f);
            field.Add(new SwitchTextureOnMaterial { textures = Static, timeBetweenFrames = 0.06f, random = true });
        }
    }

    /// <summary>Strips along both edges mark where the lock-on works. They run at the rider's pace.</summary>
    private static void AddRunway(Track track, float from, float to)
    {
        var strips = new MeshBuilder();
        float[] rows = Track.Rows(from, to);
        float edge = track.SectionAt(to).Width / 2f - 0.8f;
        foreach ((float near, float far) in rows.Zip(rows.Skip(1)))
        {
            foreach (float left in (float[])[-edge, edge - 2f])
                strips.Quad(Point(near, left), Point(far, left), Point(far, left + 2f), Point(near, left + 2f),
                    default, new(1f, -1f));
        }

        Node runway = track.Level.Root.Part("GateRunway", strips.Build(), material: Runway);
        runway.Add(new UVSpeedMovement { uvMover = runway.Add(new UVrotation()), yMultiplier = 2f });

        Vector3 Point(float at, float across) => track.PointAt(at, across, 0.05f);
    }
}
