/*
 * Builds the nodes for landing rings, the rail shot, the bow wave and the two parts of slow
 * motion. Meshes, textures and clips are static and shared, and each method wraps them in a new
 * node. Clips find their targets by child name below the node that holds the Animator, so a child
 * and its track must be renamed together. The bow wave and both slow-motion nodes start inactive
 * and wait for other code to switch them on.
 */
namespace Vontarelka.Content.Models;

/// <summary>The effects of landing, of the lock-on's shot and of slow motion.</summary>
internal static class RideEffects
{
    /// <summary>
    /// Used by Around for the number of wedges and by Spoke for their half angle, here 180 / 20 = 9
    /// degrees to each side. The two must agree, or the wedges would gape or overlap.
    /// </summary>
    private const int RingSides = 20;

    /// <summary>
    /// Both colours are read by the static meshes below, which are built in the order of the text,
    /// so they have to come first.
    /// </summary>
    private static readonly Color Plasma = Color.Hex(0xB98CFF);
    private static readonly Color SlowBlue = Color.Hex(0x9AB4FF);

    // Scrolling the texture carries its one band from the ring's inside (v = 1) to its rim.
    private static readonly Texture Ripple = new(2, 64, (_, v) =>
        Color.White.WithAlpha(InverseLerp(0.74f, 0.8f, v) * InverseLerp(0.98f, 0.82f, v)))
    { Repeats = false };

    /// <summary>
    /// A flat ring from radius 0.4 to 5.5. Repaint sets the opacity by distance from the centre, 1
    /// at the inner edge and 0.2 at the rim, so the ripple weakens as it runs outwards.
    /// </summary>
    private static readonly Mesh LandingRing = new MeshBuilder()
        .Around(RingSides,
            m => m.Quad(Spoke(-1, 0.4f), Spoke(-1, 5.5f), Spoke(1, 5.5f), Spoke(1, 0.4f), Vector2.One, Vector2.Zero))
        .Repaint(corner => Color.White.WithAlpha(Lerp(1f, 0.2f, InverseLerp(0.4f, 5.5f, corner.Position.Length()))))
        .Build();

    /// <summary>
    /// A white core inside a see-through sheath, 70 units long. A torus lies flat when drawn, so
    /// the row of rings is tipped by 90 degrees, which also turns its upward steps into steps along
    /// the beam: the eight rings stand at z = 6, 13 and so on to 55.
    /// </summary>
    private static readonly Mesh Beam = new MeshBuilder()
        .Paint(Plasma.WithAlpha(0.45f)).Rod(Vector3.Zero, new(0, 0, 70), 0.6f, 0.3f, 8)
        .Paint(Color.White).Rod(Vector3.Zero, new(0, 0, 70), 0.2f, 0.1f)
        .At(new(0, 0, 6), new(90, 0, 0),
            m => m.Row(8, new(0, 7, 0), ring => ring.Torus(Vector3.Zero, 1.3f, 0.08f, 12, 3)))
        .Build();

    /// <summary>
    /// The beam starts at a tenth of its length, 7 units, reaches all 70 after 0.08 s, then thins
    /// to a thread at full length. It is switched off at 0.6 s, just as its width gets to zero.
    /// </summary>
    private static readonly AnimationClip Shot = AnimationClip.Once("Shot", clip => clip
        .Scale("Beam", (0, 1.4f, 1.4f, 0.1f), (0.08f, 1, 1, 1), (0.6f, 0, 0, 1, Ease.In))
        .Active("Beam", (0, true), (0.6f, false))
        .Flash("Muzzle", 0f, 0.22f, 2f, 6f));

    /// <summary>
    /// The second ring follows 0.15 s behind the first; Flash keeps its renderer off until then.
    /// </summary>
    private static readonly AnimationClip Surge = AnimationClip.Once("Surge", clip => clip
        .Flash("First", 0f, 0.35f, 2f, 7f)
        .Flash("Second", 0.15f, 0.4f, 2f, 6f));

    // Only the picture's rim is covered: a full-screen blended layer is what a software rasteriser pays most for.
    private static readonly Mesh Vignette =
        new MeshBuilder().At(Vector3.Zero, Quaternion.Euler(90, 0, 0), new(1.7f, 1, 1), m => m
            .Around(RingSides, wedge => wedge
                .Quad(Spoke(1, 0.48f), Spoke(-1, 0.48f), SlowBlue.WithAlpha(0f), Spoke(-1, 0.95f), Spoke(1, 0.95f),
                    SlowBlue)
                .Quad(Spoke(1, 0.95f), Spoke(-1, 0.95f), SlowBlue, Spoke(-1, 3f), Spoke(1, 3f), SlowBlue)))
            .Build();

    /// <summary>
    /// Scales the overlay itself, which has no children. A large scale pushes the coloured rim out
    /// of the picture: it closes in within 0.2 s, creeps outwards until 4 s and is gone by 5 s.
    /// </summary>
    private static readonly AnimationClip CloseIn = AnimationClip.Once("CloseIn", clip => clip
        .Scale("", (0, 2.2f, 2.2f, 1), (0.2f, 1, 1, 1, Ease.Out), (4f, 1.1f, 1.1f, 1), (5f, 2.4f, 2.4f, 1, Ease.In)));

    /// <summary>
    /// The puffs have no gravity and just spread, unlike the drops of WaterRing.
    /// </summary>
    public static Node DustRing() => Ring(Color.Hex(0xFFF6E0), Vector3.Zero);

    /// <summary>
    /// The pull brings the drops down by about 0.9 units in their 0.36 s (half of 14 * 0.36 *
    /// 0.36), drag aside.
    /// </summary>
    public static Node WaterRing() => Ring(Color.Hex(0xE4F4FF), Vector3.Down * 14f);

    /// <summary>The shot of a lock-on, along +Z.</summary>
    public static Node RailShot()
    {
        var shot = new Node("BurstEffect");
        shot.AddChild("Beam").Add(new MeshRenderer { Mesh = Beam, Material = Material.Translucent(Color.White) });
        shot.AddChild(Glows.Flare("Muzzle", Color.White));
        return shot.With(new Animator { States = [Shot] });
    }

    /// <summary>What the board pushes through as it follows its shot.</summary>
    public static Node BowWave()
    {
        var wave = new Node("BowWave") { Active = false, LocalPosition = new(0, 0.8f, 1.6f) };
        wave.AddChild(Glows.Flare("First", Color.White, Texture.Ring));
        wave.AddChild(Glows.Flare("Second", Plasma, Texture.Ring));
        // LocalSpace keeps the streaks with the moving node. At 90 a second for 0.7 s, about 63 of
        // them stream backwards.
        return wave.With(new Animator { States = [Surge] }, new ParticleEmitter
        {
            Material = Particles.Puffs,
            Rate = 90,
            Duration = 0.7f,
            LocalSpace = true,
            Direction = Vector3.Back,
            Spread = 28,
            Speed = (18f, 26f),
            Lifetime = 0.22f,
            Size = 0.12f,
            Streak = 0.06f,
            Color = Color.White,
            EndColor = Plasma,
        });
    }

    /// <summary>Specks that hang still in the air ahead, thinning out as slow motion runs down.</summary>
    public static Node SlowMotes() =>
        new Node("SlowMotes") { Active = false, LocalPosition = new(0, 3, 22) }.With(new ParticleEmitter
        {
            Material = Particles.Chips,
            Area = new(26, 8, 16),
            Speed = 0.4f,
            Lifetime = 0.9f,
            Size = (0.07f, 0.17f),
            FadeIn = 0.2f,
            Color = Color.White,
            EndColor = Lerp(SlowBlue, Color.White, 0.4f),
        });

    /// <summary>Goes on the camera.</summary>
    public static Node SlowMotionOverlay() =>
        new Node("SlowMotionOverlay") { Active = false, LocalPosition = Vector3.Forward }.With(
            new SlowMotionEffect(),
            new Animator { States = [CloseIn] },
            new MeshRenderer { Mesh = Vignette, Material = Material.Translucent(Color.White.WithAlpha(0.6f)) });

    /// <summary>
    /// The body of both landing rings, which differ only in colour and in the gravity of their
    /// puffs.
    /// </summary>
    private static Node Ring(Color color, Vector3 gravity) => new Node("LandingEffect").With(
        new LandingEffect { Yspeed = 2.6f, matAlpha = 0.9f },
        new MeshRenderer { Mesh = LandingRing, Material = Material.Translucent(color, Ripple) },
        new ParticleEmitter
        {
            Material = Particles.Puffs,
            Burst = 18,
            Shape = EmitterShape.Ring,
            Area = new(2, 0, 2),
            Spread = 25,
            Speed = (8f, 13f),
            Drag = 4f,
            Gravity = gravity,
            Lifetime = 0.36f,
            Size = (0.8f, 1.3f),
            Growth = 1.8f,
            Color = color.WithAlpha(0.7f),
        });

    /// <summary>A point on one edge of the wedge around +Z.</summary>
    private static Vector3 Spoke(int edge, float radius) =>
        Quaternion.Euler(0, edge * 180f / RingSides, 0) * Vector3.Forward * radius;
}
