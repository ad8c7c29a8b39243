/*
 * Builds two separate trees for the ghost. Figure wraps a RiderFigure in a glowing material and
 * gives it a trail, an aura and a source of sound; Teleport makes a gate and sparks that stay
 * hidden until the Opening clip turns them on. Root and state names come from constants in Ghost,
 * while "Gate" and "Sparks" must match between the clip and Teleport.
 */
namespace Vontarelka.Content.Models;

/// <summary>The ghost, a pale, shining courier, and the teleport that it leaves by.</summary>
internal static class GhostModel
{
    private static readonly Color Spectre = Color.Hex(0xC8B8FF);
    private static readonly Material Mist = new() { Glow = 2.2f };

    /// <summary>
    /// Drawn flat and then stood up by 90 degrees, so that Opening's turn about Z spins it like a
    /// wheel. Three arcs of 70 degrees leave gaps of 50, and the outer arcs of 50 leave gaps of 70.
    /// </summary>
    private static readonly Mesh Gate = new MeshBuilder().At(Vector3.Zero, new(90, 0, 0), gate => gate
        .Paint(Color.Hex(0x4A2FA8, 0.65f)).Disc(Vector3.Zero, 3f, 16)
        .Paint(Spectre).Torus(Vector3.Zero, 3f, 0.16f, 16, 4)
        .Paint(Color.White)
        .Around(3, arc => arc.Torus(Vector3.Zero, 2.2f, 0.1f, 5, 3, 70).Torus(Vector3.Zero, 3.6f, 0.1f, 5, 3, 50)))
        .Build();

    private static readonly AnimationClip Closed = AnimationClip.Rest(Ghost.TeleportOffState);

    /// <summary>
    /// The gate springs open by 0.2, holds until 0.7 and is switched off at 1, just as its scale
    /// reaches 0. The sparks start at 0.3 and outlast it until 2.
    /// </summary>
    private static readonly AnimationClip Opening = AnimationClip.Once(Ghost.TeleportState, clip => clip
        .Active("Gate", (0, true), (1f, false))
        .Scale("Gate", (0, 0), (0.2f, 1, Ease.OutBack), (0.7f, 1), (1f, 0, Ease.InBack))
        .Rotation("Gate", (0, 0), (1f, 0, 0, 540))
        .Active("Sparks", (0, false), (0.3f, true), (2f, false)));

    public static Node Figure()
    {
        var root = new Node(Ghost.FigureResource);
        var figure = new RiderFigure(RiderLook.Spectre, isOpponent: true);
        // One material serves body and board, so a change to Mist shows on both.
        figure.Body.Material = figure.Board.Material = Mist;
        figure.Jets.Add(new Trail
        {
            Material = Material.Translucent(Color.White, Texture.SoftBand),
            Color = Spectre,
            Width = 0.9f,
            Lifetime = 0.5f,
        });

        // Larger than life, since it is always seen from some forty units away.
        root.AddChild(figure.Root).LocalScale = new Vector3(1.5f);
        // A child of the root, not of the enlarged figure, so its size of 8 is not multiplied by
        // 1.5.
        root.AddChild(Glows.Halo("Aura", Color.Hex(0x9A5CFF, 0.75f), 8f)).LocalPosition = new(0, 2.2f, 2);
        return root.With(new AudioSource { Range = 120f });
    }

    public static Node Teleport()
    {
        var root = new Node(Ghost.TeleportResource);
        root.AddChild(new Node("Gate") { Active = false, LocalPosition = Vector3.Up * 1.6f }).With(
            new MeshRenderer { Mesh = Gate, Material = Material.Translucent(Color.White) });
        // The sound plays on enabling, so the clip starts it together with the sparks at 0.3.
        root.AddChild(new Node("Sparks") { Active = false, LocalPosition = Vector3.Up * 1.6f })
            .With(Particles.Starburst(Spectre, 30, 20f), new AudioSource { Clip = Sfx.Teleport, PlayOnEnable = true });
        return root.With(new Animator { States = [Closed, Opening] });
    }
}
