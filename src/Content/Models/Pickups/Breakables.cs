/*
 * Builds a crate that bursts and a tower that topples. Each method puts together the whole and the
 * broken state in advance, then passes the parts to a component, BreakWhenHit or BreakableTrigger,
 * that acts when its trigger box is entered. The crate swaps to hidden effects and left-overs,
 * while the tower's own blocks are the bodies that fall. The crate's meshes are built once and
 * shared, but each tower builds its own block in its colour.
 */
namespace Vontarelka.Content.Models;

/// <summary>
/// Things that come apart as the rider passes. Both stand on the ground, with their +Z along the track.
/// </summary>
public static class Breakables
{
    private const float CrateSize = 2.2f;

    private static readonly Color Wood = Color.Hex(0xB9834A);
    private static readonly Color Frame = Color.Hex(0x5C3D26);

    /// <summary>
    /// Drawn around its centre and lifted by half its height, so that the node's origin is on the
    /// ground. The planks are 0.46 high at steps of 0.5, which leaves gaps of 0.04 between them.
    /// </summary>
    private static readonly Mesh WholeCrate =
        new MeshBuilder().Vary(0.08f).At(Vector3.Up * CrateSize / 2, crate => crate
            .Paint(Wood).Row(4, new(0, 0.5f, 0), plank => plank.Box(new(0, -0.75f, 0), new(2f, 0.46f, 2f)))
            .Around(4, side => side
                .Paint(Frame).Box(new(1, 0, 1), new(0.26f, CrateSize, 0.26f))
                .Glow(Signal.Collect).Row(2, new(0, 2f, 0), rim => rim.Box(new(0, -1, 1), new(1.76f, 0.22f, 0.22f)))
                .At(new(0, 0, -1.02f), face => face.ExtrudeZ(Emblems.Lightning.Scaled(1.5f, 1.45f), 0.08f))))
            .Build();

    /// <summary>
    /// Four variants from the seeds 1 to 4. The field has to stay below Wood and Frame, which
    /// Splinters reads while this line runs.
    /// </summary>
    private static readonly Mesh[] LeftOvers = [.. Enumerable.Range(1, 4).Select(Splinters)];

    /// <summary>A crate of batteries, to be ridden through. It counts as one collected item.</summary>
    public static Node Crate()
    {
        var root = new Node("Crate");
        // The splinters are thrown along +Z, the way the rider is going, and slightly up, so that
        // they fly ahead instead of into the view.
        Node effect = root.AddChild(new Node("Break") { Active = false, LocalPosition = new(0, 1.2f, 1f) }).With(
            new AudioSource { Clip = Sfx.Smash },
            Particles.Starburst(Signal.Collect, 14, 18f),
            new ParticleEmitter
            {
                Material = Material.Translucent(Color.White),
                Burst = 26,
                Area = new Vector3(2f),
                Direction = new(0, 0.35f, 1),
                Spread = 24,
                Speed = (24f, 38f),
                Gravity = Vector3.Down * 26f,
                Lifetime = (0.5f, 0.9f),
                Size = (0.14f, 0.3f),
                Streak = 0.03f,
                Color = Wood,
                EndColor = Frame,
            });
        // The box is a trigger, so it reports the rider without stopping the ride. Each left-over
        // is added as a hidden child while the array is being made.
        return root.With(
            new MeshRenderer { Mesh = WholeCrate },
            new BoxCollider { IsTrigger = true, Center = Vector3.Up * CrateSize / 2, Size = new Vector3(CrateSize) },
            new BreakWhenHit
            {
                breakEffect = effect,
                breakingPiecesLeftOver = Array.ConvertAll(LeftOvers, mesh =>
                    root.AddChild(new Node("LeftOver") { Active = false }).With(new MeshRenderer { Mesh = mesh })),
            });
    }

    /// <summary>
    /// A harmless tower of blocks for the wayside. It leans towards its own +X (or -X, for a side of -1) and topples
    /// that way when the rider is <paramref name="warning"/> short of it.
    /// </summary>
    public static Node FallingStack(Color color, float side = 1f, int blocks = 6, float warning = 75f)
    {
        var root = new Node("FallingStack");
        Vector3 size = new(2.6f, 1.8f, 2.6f);
        // The darker band stands 0.03 out from the sides; the collider keeps to the plain block.
        Mesh block = new MeshBuilder().Vary(0.08f).Paint(color).BevelBox(Vector3.Zero, size, 0.2f)
            .Paint(color.Shade(0.65f)).Box(Vector3.Zero, new(2.66f, 0.3f, 2.66f)).Build();

        RigidBody[] group = [.. Enumerable.Range(0, blocks).Select(Stacked)];
        // A thin wall across the track, 90 wide and reaching from 10 below the ground to 30 above
        // it, so that the rider meets it on any line and also in mid-air.
        root.AddChild("Trigger", new(0, 10, -warning)).With(
            new BoxCollider { IsTrigger = true, Size = new(90, 40, 3) },
            new BreakableTrigger { BreakableGroup = group });
        return root;

        // Each block sits 0.75 further out than the one below. With six, the five upper ones
        // centre on x = 2.25, past the lowest block's edge at 1.3, so they topple once free; three
        // blocks would still balance. Until then IsKinematic holds them. The 0.02 keeps neighbours
        // from touching, and the turn varies by level: -12, 1, -10, 3 degrees and so on.
        RigidBody Stacked(int level) => root
            .AddChild(new Node("Block")
            {
                LocalPosition = new(side * 0.75f * level, (size.Y + 0.02f) * (level + 0.5f), 0),
                LocalRotation = Quaternion.Euler(0, level * 37 % 24 - 12, 0),
                Layer = Layers.IgnoreRays,
            })
            .With(new MeshRenderer { Mesh = block }, new BoxCollider { Size = size })
            .Add(new RigidBody { IsKinematic = true, Mass = 20f });
    }

    /// <summary>
    /// Four broken corner posts and six loose planks near the ground. The sizes come from the
    /// builder's seeded dice, so adding or moving a Dice call changes the shapes drawn after it.
    /// </summary>
    private static Mesh Splinters(int seed) => new MeshBuilder(seed).Vary(0.1f)
        .Around(4, corner => corner.Paint(Frame).Frustum(new(1, 0, 1), 0.18f, 0.06f, corner.Dice.Range(0.2f, 0.7f), 4))
        .Around(6, m => m.Paint(Wood)
            .At(new(m.Dice.Range(0.3f, 1.8f), m.Dice.Range(0.08f, 0.2f), 0), new(0, m.Dice.Range(0f, 180f), 6),
            plank => plank.Box(Vector3.Zero, new(plank.Dice.Range(0.8f, 1.9f), 0.08f, 0.42f))))
        .Build();
}
