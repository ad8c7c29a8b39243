/*
 * Builds the look and the deadly boxes of the worm. The meshes and the jaw clip are made once and
 * shared, while Head and Segment wrap them in new nodes for Worms, which sends those along a
 * spline. Round parts are drawn upright and laid along Z by Lying. Snap finds the jaws by node
 * path, so its names and count must match those that Head creates.
 */
namespace Vontarelka.Content.Kit;

/// <summary>An armoured sand worm, 5 thick, that crawls along +Z.</summary>
public static class WormModel
{
    private const uint Hide = 0x5B3A63;
    private const uint Plate = 0x9A6B86;
    private const uint Bone = 0xF4E8CE;

    public static readonly Mesh Crater = new MeshBuilder(3)
        .Paint(0x1E1218).Disc(new(0, 0.12f, 0), 3.3f)
        .Vary(0.15f).Paint(0x8A6648).Around(11, m => m.Rock(new(3.3f, 0.15f, 0), new(1.3f, 1f, 1.9f), sides: 5))
        .Build();

    /// <summary>
    /// Once laid down it runs from z -2 to 2, which is 4 long against the 3 that Worms allows for a
    /// segment, so neighbours overlap.
    /// </summary>
    private static readonly Mesh Ring = Lying(m => m
        .Paint(Hide).Lathe([new(1.9f, -2f), new(2.1f, -1f), new(1.9f, 2f)], 8)
        .Vary(0.08f).Paint(Plate).Lathe([new(2.6f, -0.9f), new(2.5f, 0.4f), new(2f, 1.4f)], 8)
        .Glow(Signal.Deadly).Around(4, spine => spine.Rod(new(2.2f, 0.2f, 0), new(3.7f, -1.1f, 0), 0.55f, 0f, 4)));

    private static readonly Mesh Skull = Lying(m => m
        .Vary(0.08f).Paint(Plate).Lathe([new(2f, -2.2f), new(3.1f, -0.8f), new(3f, 1.2f), new(2.6f, 2f)], 10)
        .Glow(Signal.Deadly).Disc(new(0, 2.05f, 0), 2.3f, 10)
        .Around(5, spine => spine.Rod(new(2.6f, 0, 0), new(4.6f, -2.2f, 0), 0.7f, 0f, 4))
        .Paint(0x2A0610).Disc(new(0, 2.1f, 0), 1.2f, 10)
        .Paint(Bone, 0.4f).Around(10, tooth => tooth.Rod(new(2.3f, 2f, 0), new(1.2f, 3f, 0), 0.38f, 0f, 4)));

    /// <summary>Hinged at the origin, with its outside to +Y.</summary>
    private static readonly Mesh Jaw = new MeshBuilder()
        .Paint(Hide).Loft([Section(3.2f, 0f, 0f), Section(2.4f, 0.3f, 2.2f), Section(0.2f, -0.8f, 4.6f)])
        .Paint(Bone, 0.4f)
        .Row(3, new(0, -0.1f, 1f),
            m => m.MirrorX(pair => pair.Rod(new(0.5f, 0, 1.2f), new(0.4f, -1.4f, 1.4f), 0.25f, 0f, 4)))
        .Build();

    /// <summary>
    /// Opens in 0.45 s and shuts in 0.25 s; the equal first and last keys let it loop without a
    /// jump.
    /// </summary>
    private static readonly AnimationClip Snap = AnimationClip.Loop("Snap", clip =>
    {
        for (int i = 0; i < 3; i++)
            clip.Turn($"Hinge{i}/Jaw", (0f, -8, 0, 0), (0.45f, -48, 0, 0, Ease.Out), (0.7f, -8, 0, 0, Ease.In));
    });

    public static Node Head()
    {
        Node head = new Node("Head").Wearing(Skull).Deadly(new(0, 0, 1f), new(4.6f), KillTrigger.SpecialKillType.Worm);
        for (int i = 0; i < 3; i++)
            head.AddChild($"Hinge{i}").Turned(0f, 0f, 120f * i).Part("Jaw", Jaw, new(0, 2.5f, 1.4f));
        return head.With(new Animator { States = [Snap] });
    }

    public static Node Segment()
    {
        // The rotation goes on the ring and not on the segment, which Worms gives to a spline
        // follower.
        Node segment = new Node("Segment").Deadly(default, new(4f, 4f, 3f), KillTrigger.SpecialKillType.Worm);
        segment.Part("Ring", Ring).Add(new ContinuosRotation());
        return segment;
    }

    private static Mesh Lying(Action<MeshBuilder> draw) => new MeshBuilder().At(default, new(90, 0, 0), draw).Build();

    /// <summary>
    /// A roof-shaped slice: Section(3.2, 0, 0) gives (-1.6, -0.2, 0), (0, 0.8, 0) and (1.6, -0.2,
    /// 0).
    /// </summary>
    private static Vector3[] Section(float width, float y, float z) =>
        [new(-width / 2f, y - 0.2f, z), new(0, y + width * 0.25f, z), new(width / 2f, y - 0.2f, z)];
}
