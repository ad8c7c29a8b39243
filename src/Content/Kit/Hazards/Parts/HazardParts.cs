namespace Vontarelka.Content.Kit;

/// <summary>What hazards are put together from: looks, sounds and the volumes that kill.</summary>
public static class HazardParts
{
    public const uint Steel = 0x566070;
    public const uint DarkSteel = 0x262A36;
    public const uint PaleSteel = 0xC9D0DA;
    public const uint Yellow = 0xF5C531;
    public const uint Glass = 0x16324A;
    public const uint Lamp = 0xFFF3C8;

    public static readonly Material Shadow = Decal(Color.Hex(0x140C1E, 0.6f), new Texture(64, 64, (u, v) =>
        Color.White.WithAlpha(SmoothStep(0f, 1f, InverseLerp(0.5f, 0.28f, new Vector2(u - 0.5f, v - 0.5f).Length())))));

    /// <summary>The red ring on the ground where something is about to strike.</summary>
    public static readonly Material DangerRing = Decal(Signal.Deadly, Texture.Ring);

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

        /// <summary>Gives the node itself a mesh.</summary>
        public Node Wearing(Mesh mesh, Material? material = null) =>
            node.With(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });

        /// <summary>Adds a child with a mesh, and returns the child.</summary>
        public Node Part(string name, Mesh mesh, Vector3 at = default, Material? material = null) =>
            node.AddChild(name, at).Wearing(mesh, material);

        /// <summary>Adds a flat mark of a given width, and returns it.</summary>
        public Node Mark(string name, Material material, float width, Vector3 at = default) =>
            node.Part(name, Glows.FlatCard, at + Vector3.Up * 0.08f, material).Sized(width);

        /// <summary>Adds a glow that always faces the camera, and returns it.</summary>
        public Node Halo(Color color, float width, Vector3 at = default)
        {
            Node halo = node.AddChild(Glows.Halo("Halo", color, width, behind: -0.6f));
            halo.LocalPosition = at;
            return halo;
        }

        /// <summary>Adds a red lamp that blinks.</summary>
        public Node Beacon(Vector3 at, float width = 3f)
        {
            Node lamp = node.Halo(Signal.Deadly, width, at);
            return lamp.With(new ObjectBlinker { BlinkRenderer = lamp.Require<Renderer>(), BlinkInterval = 9f });
        }

        /// <summary>Adds a volume that kills, and returns the node that it was added to.</summary>
        public Node Deadly(Vector3 center, Vector3 size, KillTrigger.SpecialKillType kind = default)
        {
            node.AddChild("Kill").With(
                new BoxCollider { IsTrigger = true, Center = center, Size = size },
                new KillTrigger { KillType = kind });
            return node;
        }

        /// <summary>Plays a sound each time the node is shown.</summary>
        public Node Sounding(AudioClip clip, float range = 160f) =>
            node.With(new AudioSource { Clip = clip, Range = range, PlayOnEnable = true });

        /// <summary>Loops a sound for as long as the node is shown.</summary>
        public Node Humming(AudioClip clip, float range, float pitch = 1f) => node.With(
            new AudioSource { Clip = clip, Range = range, Pitch = pitch, Loop = true, PlayOnEnable = true },
            new AudioSetDopplerOnStart { dopplerValue = 0.5f });

        public Node Spinning(Vector3 degreesPerSecond) =>
            node.With(new ContinuosRotation { rotationVector = degreesPerSecond * GameTime.FixedStep });

        public Node Turned(float x, float y, float z)
        {
            node.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public Node Sized(float scale)
        {
            node.LocalScale = new Vector3(scale);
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

    /// <summary>A see-through material for what lies flat on the ground.</summary>
    public static Material Decal(Color color, Texture? texture) => new()
    {
        Color = color,
        Texture = texture,
        Blend = Blend.Alpha,
        Lit = false,
        TwoSided = true,
        DepthBias = 0.8f,
        Order = -1,
    };
}
