namespace Vontarelka.Content.Kit;

/// <summary>What hazards are put together from: colours, warnings and the volumes that kill.</summary>
public static class HazardParts
{
    public const uint Steel = 0x566070;
    public const uint DarkSteel = 0x262A36;
    public const uint PaleSteel = 0xC9D0DA;
    public const uint Yellow = 0xF5C531;
    public const uint Glass = 0x16324A;
    public const uint Lamp = 0xFFF3C8;

    public static readonly Material Shadow = Glows.Decal(Color.Hex(0x140C1E, 0.6f), new Texture(64, 64, (u, v) =>
        Color.White.WithAlpha(SmoothStep(0f, 1f, InverseLerp(0.5f, 0.28f, new Vector2(u - 0.5f, v - 0.5f).Length())))));

    /// <summary>The red ring on the ground where something is about to strike.</summary>
    public static readonly Material DangerRing = Glows.Decal(Signal.Deadly, Texture.Ring);

    private static readonly Material Glare = Material.Translucent(Signal.Deadly);

    private static readonly Mesh Flue = new MeshBuilder()
        .Gradient(Color.White.WithAlpha(0.38f), Color.White.WithAlpha(0f))
        .Lathe([new(0.42f, 0f), new(0.46f, 0.55f)], 12, caps: false)
        .Build();

    extension(Node node)
    {
        /// <summary>
        /// Adds a danger ring with a red glare standing on it, since a flat mark is a mere line from afar.
        /// </summary>
        public Node DangerMark(float width)
        {
            Node ring = node.Mark("Ring", DangerRing, width);
            ring.Part("Glare", Flue, material: Glare);
            return ring;
        }

        /// <summary>Adds a red lamp that blinks.</summary>
        public Node Beacon(Vector3 at, float width = 3f)
        {
            Node lamp = node.Halo(Signal.Deadly, width, at);
            return lamp.With(new ObjectBlinker { BlinkRenderer = lamp.Require<Renderer>(), BlinkInterval = 9f });
        }

        /// <summary>
        /// Adds what follows when something heavy comes down: dust, chips, a thud and a jolt. It starts hidden.
        /// </summary>
        public Node Impact(float width, AudioClip sound, Vector3 at = default) => node
            .AddChild("Impact", at).Hidden().Sounding(sound, range: 220f)
            .With(Particles.DustRing(width), Particles.Rubble(14))
            .With(new CallCameraShake { shakeScale = 0.1f, shakeTime = 0.4f });

        /// <summary>Adds a volume that kills, and returns the node that it was added to.</summary>
        public Node Deadly(Vector3 center, Vector3 size, KillTrigger.SpecialKillType kind = default)
        {
            node.AddChild("Kill").With(
                new BoxCollider { IsTrigger = true, Center = center, Size = size },
                new KillTrigger { KillType = kind });
            return node;
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A box in slanting red and white bars, across X.</summary>
        public MeshBuilder DangerBand(Vector3 center, Vector3 size)
        {
            int bars = Math.Max(3, (int)(size.X / size.Y / 2f) * 2 + 1);
            for (int i = 0; i < bars; i++)
            {
                Vector2[] bar = [Edge(i, -1f), Edge(i + 1, -1f), Edge(i + 1, 1f), Edge(i, 1f)];
                mesh.Paint(i % 2 == 0 ? Signal.Deadly : Color.White, 0.7f).At(center, m => m.ExtrudeZ(bar, size.Z));
            }

            return mesh;

            Vector2 Edge(int index, float side) => new(
                size.X * ((index + (index % bars == 0 ? 0f : 0.3f * side)) / bars - 0.5f), side * size.Y / 2f);
        }
    }
}
