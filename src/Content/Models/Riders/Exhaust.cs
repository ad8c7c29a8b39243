/*
 * Builds the nodes and emitters for what a board gives off. Flame is the shape behind the jet
 * meshes and the boost flame, which are built once and shared, while the methods create new nodes
 * or components on each call. They wire emitters, trails and sounds into TrailEffect, BoostEffect
 * and SandSpray, which hold the references. Spray differs from the rest: it adds to a rider it is
 * given instead of returning a new node. Roaring finds its target by the name "Flame", which Boost
 * must keep.
 */
namespace Vontarelka.Content.Models;

/// <summary>What comes out of a hoverboard: flames, trails, dust and sparks.</summary>
public static class Exhaust
{
    /// <summary>
    /// Must stay above Jets: static fields are initialised in order, and Jets would otherwise be
    /// built from an unset colour.
    /// </summary>
    internal static readonly Color Plasma = Color.Hex(0x9A5CFF);
    private static readonly Color Sand = Color.Hex(0xF7DDA8);
    /// <summary>
    /// Shared by the three flame meshes. It is plain white because the colours and the fading are
    /// in the meshes.
    /// </summary>
    private static readonly Material Fire = Material.Translucent(Color.White);

    private static readonly Mesh Jets = JetPair(0.15f, 1.7f, Plasma);
    private static readonly Mesh WideJets = JetPair(0.24f, 2.1f, Color.Hex(0xE060FF, 0.55f));

    /// <summary>
    /// Flames are drawn along Y, and this mesh lays them backwards itself, so its node needs no
    /// turn. Five tongues stand 72 degrees apart around a longer one in the middle.
    /// </summary>
    private static readonly Mesh BoostFlame = new MeshBuilder().At(Vector3.Zero, new(-90, 0, 0), flame => flame
        .Around(5, tongue => tongue.At(new(0.26f, 0, 0), new(0, 0, -9), m => Flame(m, 0.17f, 2.3f, Signal.Boost)))
        .At(Vector3.Zero, m => Flame(m, 0.3f, 3.6f, Color.Hex(0xFFC43D)))).Build();

    /// <summary>
    /// 216 degrees is three times the 72 between tongues, so the flame looks the same when the loop
    /// starts again. With another number of tongues the angle must again be a multiple of their
    /// spacing. The scale returns to 1 for the same reason.
    /// </summary>
    private static readonly AnimationClip Roaring = AnimationClip.Loop("Roaring", clip => clip
        .Rotation("Flame", (0, 0), (0.23f, 0, 0, 216))
        .Scale("Flame", (0, 1), (0.06f, 1.12f, 1.12f, 0.8f), (0.14f, 0.92f, 0.92f, 1.15f), (0.23f, 1)));

    /// <summary>The two flames, which grow along the node's Y axis.</summary>
    internal static Node Flames() =>
        new Node("Flames") { LocalRotation = Quaternion.Euler(-90, 0, 0), LocalScale = new(1, 0.5f, 1) }
            .With(new MeshRenderer { Mesh = Jets, Material = Fire });

    /// <summary>
    /// Has no rotation of its own, unlike Flames, so its jets point along the Y axis of whatever
    /// node it is put under.
    /// </summary>
    internal static Node SteeringFlames() =>
        new Node("SteeringFlames") { Active = false }.With(new MeshRenderer { Mesh = WideJets, Material = Fire });

    /// <summary>One broad ribbon on the ground, and two thin ones in the air.</summary>
    public static Node Trails(Color? color = null)
    {
        var root = new Node("Trails");
        // A Color cannot be a default argument, so null stands for the usual plasma tint.
        Color tint = color ?? Plasma;
        return root.With(new TrailEffect
        {
            fadeSpeed = 3f,
            fadingMaterial = Material.Translucent(Color.White, Texture.SoftBand),
            trail1 = root.AddChild("Left", new(-0.45f, 0, 0.2f)).Add(Contrail()),
            trail2 = root.AddChild("Right", new(0.45f, 0, 0.2f)).Add(Contrail()),
            trailGrounded = root.AddChild("Ground").Add(new Trail
            {
                Flat = true,
                Lifetime = 0.24f,
                Width = 1f,
                EndWidth = 0.5f,
                Color = Lerp(tint, Color.White, 0.35f).WithAlpha(0.7f),
                EndColor = tint.WithAlpha(0f),
            }),
        });

        // Called once for each side, so the two ribbons are separate objects. They set no start
        // colour, so the tint comes in towards the end.
        Trail Contrail() => new() { Lifetime = 0.3f, Width = 0.2f, EndWidth = 0.05f, EndColor = tint.WithAlpha(0f) };
    }

    internal static Node Boost()
    {
        var root = new Node("BoostFlame");
        // The arguments are evaluated before With runs, so the flame, embers and sound are in
        // place when the BoostEffect is attached. The embers sit on the root, not on Flame, and so
        // are not spun or scaled by Roaring.
        return root.With(new Animator { States = [Roaring] }, new BoostEffect
        {
            fadeSpeed = 6f,
            trail1 = root.AddChild("Flame").Add(new MeshRenderer { Mesh = BoostFlame, Material = Fire }),
            fireParticles1 = root.Add(Embers(rate: 70, size: 0.9f, spread: 10, streak: 0f)),
            fireParticles2 = root.Add(Embers(rate: 60, size: 0.16f, spread: 32, streak: 0.05f)),
            audioSource = root.Add(new AudioSource { Clip = Sfx.BoostLoop, Loop = true, PlayOnEnable = true }),
        });

        // Called twice: for large puffs in a narrow cone and for small, streaked ones in a wide
        // cone. Local space with a backward direction keeps both behind the board as it turns.
        static ParticleEmitter Embers(float rate, float size, float spread, float streak) => new()
        {
            Material = Particles.Puffs,
            Rate = rate,
            LocalSpace = true,
            Direction = Vector3.Back,
            Spread = spread,
            Area = new(0.5f, 0.1f, 0.1f),
            Speed = (10f, 16f),
            Lifetime = (0.16f, 0.28f),
            Size = size,
            Growth = 0.5f,
            Streak = streak,
            Color = Color.Hex(0xFFE98A),
            EndColor = Signal.Boost.WithAlpha(0f),
        };
    }

    /// <summary>
    /// Dust slows by drag and swells, while grit falls: a gravity of 20 over a life of 0.5 draws a
    /// grain 2.5 below its straight path. No rate is set for either here.
    /// </summary>
    internal static SandSpray Spray(Node rider) => rider.Add(new SandSpray
    {
        boardSmoke = rider.AddChild("Dust", new(0, -0.6f, -0.6f)).Add(new ParticleEmitter
        {
            Material = Particles.Puffs,
            Area = new(1f, 0.1f, 1.4f),
            Spread = 60,
            Speed = (2f, 6f),
            InheritedVelocity = 0.8f,
            Drag = 1.2f,
            Lifetime = (0.3f, 0.5f),
            Size = (0.7f, 1.2f),
            Growth = 2.2f,
            Color = Sand.WithAlpha(0.6f),
        }),
        boardParticles = rider.AddChild("Grit", new(0, -0.6f, 0)).Add(new ParticleEmitter
        {
            Material = Particles.Chips,
            Area = new(1f, 0.1f, 2f),
            Spread = 50,
            Speed = (4f, 8f),
            InheritedVelocity = 0.75f,
            Gravity = Vector3.Down * 20f,
            Lifetime = 0.5f,
            Size = (0.07f, 0.14f),
            Color = Sand.Shade(0.7f),
        }),
    });

    /// <summary>
    /// Starts inactive. At 200 a second and at most 0.35 seconds of life, up to 70 sparks are alive
    /// beside the burst of 24.
    /// </summary>
    internal static Node GrindSparks() =>
        new Node("Sparks") { Active = false, LocalPosition = new(0, -0.45f, 0) }.With(new ParticleEmitter
        {
            Material = Particles.Puffs,
            Rate = 200,
            Burst = 24,
            LocalSpace = true,
            Direction = new(0, 0.3f, -1),
            Spread = 48,
            Speed = (7f, 15f),
            Gravity = Vector3.Down * 16f,
            Lifetime = (0.18f, 0.35f),
            Size = (0.14f, 0.26f),
            Streak = 0.04f,
            Color = Color.Hex(0xFFFBD8),
            EndColor = Color.Hex(0xFFD23F),
        });

    /// <summary>
    /// Takes just the sideways offset from the nozzle. Its height and depth must come from where
    /// the node is placed.
    /// </summary>
    private static Mesh JetPair(float radius, float length, Color color) => new MeshBuilder()
        .MirrorX(side => side.At(Vector3.Right * Boards.Nozzle.X, m => Flame(m, radius, length, color))).Build();

    // Drawn from the outside in, so that the white core shows through.
    private static void Flame(MeshBuilder mesh, float radius, float length, Color color)
    {
        // Pairs of radius and height: with 0.15 and 1.7 the flame starts at 0.12, swells to 0.18
        // at 0.31 and closes to a point at 1.7.
        Vector2[] profile = [new(0.8f * radius, 0), new(1.2f * radius, 0.18f * length), new(0, length)];
        // A coloured shell surrounds a core of 0.55 its width and 0.6 its length. Both scale with
        // the colour's own alpha, so the wide jets at 0.55 start at 0.44 in the shell.
        mesh.Append(new MeshBuilder()
            .Gradient(color.WithAlpha(0.8f * color.A), color.WithAlpha(0f)).Lathe(profile, 7, caps: false)
            .Gradient(Color.White.WithAlpha(color.A), color).Lathe(profile.Scaled(0.55f, 0.6f), 5, caps: false)
            .Build());
    }
}
