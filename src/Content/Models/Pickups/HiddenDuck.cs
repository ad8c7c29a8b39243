namespace Vontarelka.Content.Models;

/// <summary>A giant rubber duck, somewhere off the usual way. Riding close by it is an achievement.</summary>
public static class HiddenDuck
{
    private static readonly AnimationClip Bob = AnimationClip.Loop("Default", clip => clip.Eased(Ease.InOut)
        .Rotation("Duck", (0, 0, 180, -6), (0.9f, 0, 180, 6), (1.8f, 0, 180, -6)));

    private static readonly AnimationClip Startled = AnimationClip.Once("Startled", clip => clip
        .Active("Found", (0, true))
        .Move("Duck", (0, 0), (0.3f, 0, 4, 0, Ease.Out), (0.9f, 0, Ease.OutBounce))
        .Rotation("Duck", (0, 0, 180, 0), (0.8f, 0, 900, 0, Ease.Out)));

    /// <summary>About two units long, looking along +Z.</summary>
    internal static Mesh Model { get; } = new MeshBuilder()
        .Paint(0xFFD91F, 0.35f).Ellipsoid(Vector3.Zero, new(0.72f, 0.56f, 0.9f), 9)
        .Rod(new(0, 0.08f, -0.55f), new(0, 0.6f, -1.15f), 0.4f, 0.02f)
        .Sphere(new(0, 0.82f, 0.45f), 0.48f, 9)
        .Paint(0xE8663A, 0.3f).Ellipsoid(new(0, 0.72f, 0.96f), new(0.27f, 0.1f, 0.28f), 7)
        .MirrorX(side => side
            .Paint(0xF5BE12, 0.3f).Ellipsoid(new(0.64f, 0.08f, -0.1f), new(0.16f, 0.3f, 0.5f), 6)
            .Paint(0x1E1B33).Sphere(new(0.24f, 0.96f, 0.81f), 0.075f, 5))
        .Build();

    /// <summary>
    /// Stands on the ground and faces the oncoming rider, who must pass within the given reach of it.
    /// </summary>
    public static Node Build(float reach = 6f)
    {
        var root = new Node("HiddenDuck");
        root.AddChild(new Node("Duck") { LocalPosition = Vector3.Up * 0.9f, LocalScale = new Vector3(1.7f) })
            .Add(new MeshRenderer { Mesh = Model });
        root.AddChild(new Node("Found") { Active = false, LocalPosition = Vector3.Up * 2f })
            .With(new DuckyAchievement(), Particles.Starburst(Color.Hex(0xFFD91F), 30, 22f));
        return root.With(
            new BoxCollider { IsTrigger = true, Center = new(0, 3, -8), Size = new(2f * reach, 8, 16) },
            new AnimationTrigger
            {
                animatorObj = root.Add(new Animator { States = [Bob, Startled] }),
                AnimationToPlay = Startled.Name,
                objAudio = root.Add(new AudioSource { Clip = Sfx.SuperBattery, Pitch = 1.5f }),
            });
    }
}
