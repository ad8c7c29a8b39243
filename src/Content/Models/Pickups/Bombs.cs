/*
 * Builds the tripwire bomb and the bomb that is dropped on the track. Charge makes the mine, its
 * reach ring, the hidden blast and the GhostBomb with its Animator; Carrier then puts that charge
 * under a trigger box with a Collectable that refers to it. WireBomb adds posts and a wire, while
 * Dropped leaves its charge disabled. The ring and the dome both take their size from
 * GhostBomb.BlastRadius, so the picture follows the rule when that number changes.
 */
using static Vontarelka.Game.Riding.Collectable;

namespace Vontarelka.Content.Models;

/// <summary>The two bombs. Both are a spiked mine over a ring that shows exactly how far its blast reaches.</summary>
public static class Bombs
{
    // A little short of the fuse, so that the blast is seen to arrive, also at a wire bomb's faster pace.
    private const float BlastAt = 0.4f;

    private static readonly Color Iron = Color.Hex(0x24202E);

    /// <summary>
    /// One spike points up, and five pairs go round. The lower spike of a pair points away from the
    /// upper one, and since 180 degrees is two and a half steps of 72, the lower spikes fall midway
    /// between the upper ones.
    /// </summary>
    private static readonly Mesh Mine = new MeshBuilder()
        .Paint(Iron).Sphere(Vector3.Zero, 0.68f)
        .Glow(Signal.Deadly).Torus(Vector3.Zero, 0.66f, 0.1f, 8, 4)
        .Rod(Vector3.Zero, Vector3.Up * 1.2f, 0.3f, 0f, 4)
        .Around(5, m => m.Rod(Vector3.Zero, new(0.95f, 0.68f, 0), 0.3f, 0f, 4)
            .Rod(Vector3.Zero, new(-0.95f, -0.55f, 0), 0.3f, 0f, 4))
        .Build();

    /// <summary>
    /// Drawn at true size, so the node that wears it must keep a scale of 1 to show the real reach.
    /// </summary>
    private static readonly Mesh Reach = new MeshBuilder()
        .Paint(Signal.Deadly.WithAlpha(0.2f)).Disc(Vector3.Zero, GhostBomb.BlastRadius, 24)
        .Paint(Signal.Deadly).Torus(Vector3.Zero, GhostBomb.BlastRadius, 0.11f, 24, 3)
        .Build();

    /// <summary>
    /// A radius of 1 lets the Flash track in GoingOff use its scale as the radius in units.
    /// </summary>
    private static readonly Mesh Dome = new MeshBuilder()
        .Gradient(Color.Hex(0xFFE0E0, 0.6f), Signal.Deadly.WithAlpha(0.45f)).Sphere(Vector3.Zero, 1f, 14).Build();

    /// <summary>
    /// A turn of 72 degrees is one fifth of a circle, and the mine looks the same after it, so the
    /// loop restarts without a visible jump.
    /// </summary>
    private static readonly AnimationClip Ticking = AnimationClip.Loop(GhostBomb.WaitingState, clip => clip
        .Scale("Mine", (0, 1), (0.08f, 1.18f), (0.5f, 1, Ease.Out))
        .Rotation("Mine", (0, 0), (0.5f, 0, 72, 0)));

    /// <summary>
    /// The mine shudders, swells and vanishes at 0.4 s, the moment Blast is switched on. The ring
    /// stays until 0.6 s, so that the dome can be seen growing towards it.
    /// </summary>
    private static readonly AnimationClip GoingOff = AnimationClip.Once(GhostBomb.ExplosionState, clip => clip
        .Scale("Mine", (0, 1), (0.1f, 1.4f), (0.18f, 1.1f), (0.26f, 1.6f), (0.32f, 1.3f), (BlastAt, 2f))
        .Active("Mine", (0, true), (BlastAt, false))
        .Active("Reach", (0, true), (BlastAt + 0.2f, false))
        .Active("Blast", (0, false), (BlastAt, true))
        .Flash("Blast/Dome", BlastAt, 0.45f, 1f, GhostBomb.BlastRadius));

    /// <summary>
    /// A tripwire across the track, placed like any pick-up, and the mine just beyond that it sets off.
    /// </summary>
    public static Node WireBomb(float width = 7f)
    {
        Mesh wire = new MeshBuilder().Glow(Signal.Deadly)
            .Rod(new(-width / 2, -0.1f, 0), new(width / 2, -0.1f, 0), 0.09f, sides: 4).Build();
        // The root hangs at pick-up height, so the posts start that far below it to stand on the
        // ground. They belong to the root, not to the charge, and so stay when the mine goes.
        Mesh posts = new MeshBuilder().MirrorX(side => side.At(new(width / 2, -Pickups.Height, 0), post => post
            .Paint(Iron).Frustum(Vector3.Zero, 0.5f, 0.16f, 0.5f, 6).Cylinder(Vector3.Zero, 0.16f, 1.5f, 6)
            .Glow(Signal.Deadly).Cone(Vector3.Up * 1.5f, 0.3f, 0.7f, 4).Cylinder(Vector3.Up, 0.24f, 0.2f, 6))).Build();

        // The wire is hung on the ring, so that it goes, and comes back, with the mine.
        GhostBomb charge = Charge(new(0, -0.4f, 6f));
        // Finds the ring by the name given in Charge; under another name the wire would be left
        // out without an error.
        charge.Node.Child("Reach")?.Adopt(new Node("Wire").With(new MeshRenderer { Mesh = wire }));
        return Carrier(CollectableType.WireBomb, new(width, 1.6f, 2f), charge)
            .With(new MeshRenderer { Mesh = posts }, new AudioSource { Clip = Sfx.WireBomb });
    }

    internal static Node Dropped()
    {
        GhostBomb charge = Charge(Vector3.Zero);
        // Only the component is disabled; the node stays active, so the mine is still seen.
        charge.Enabled = false;
        return Carrier(CollectableType.Bomb, new Vector3(2f), charge);
    }

    private static Node Carrier(CollectableType type, Vector3 size, GhostBomb charge)
    {
        var root = new Node(type.ToString());
        // The Visual node is empty, because the mine itself is what the rider sees.
        PickupLook look = root.Add(new PickupLook { colletableVisual = root.AddChild("Visual") });
        root.AddChild(charge.Node);
        return root.With(
            new BoxCollider { IsTrigger = true, Size = size },
            new Collectable { Type = type, Look = look, explosion = charge });
    }

    private static GhostBomb Charge(Vector3 place)
    {
        var root = new Node("Charge") { LocalPosition = place };
        // The halo is a child of the mine, and so swells, turns and vanishes with it.
        root.AddChild("Mine", Vector3.Up * 0.3f).With(new MeshRenderer { Mesh = Mine })
            .AddChild(Glows.Halo("Halo", Signal.Deadly.WithAlpha(0.6f), 4f, behind: 0.8f));
        root.AddChild("Reach", Vector3.Down * 0.55f)
            .Add(new MeshRenderer { Mesh = Reach, Material = Material.Translucent(Color.White) });
        // Inactive at first, because its sound and its burst start when the node is switched on,
        // which GoingOff does.
        root.AddChild(new Node("Blast") { Active = false })
            .With(Particles.Starburst(Signal.Deadly, 26, 24f),
                new AudioSource { Clip = Sfx.Bomb, PlayOnEnable = true, Range = 90f })
            .AddChild("Dome")
            .Add(new MeshRenderer { Mesh = Dome, Material = new Material { Blend = Blend.Alpha, Lit = false } });
        return root.Add(new GhostBomb { anim = root.Add(new Animator { States = [Ticking, GoingOff] }) });
    }
}
