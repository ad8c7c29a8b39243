/*
 * Builds one template node for a level or, with a barrier added, for a boss, and hands its parts
 * to a MapLevelSelector. The clips for the selector's states do no more than set the size of the
 * plinth.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The templates of the nodes on a chapter's path. Their +Z runs along it.</summary>
public static class LevelNodes
{
    private static readonly Mesh Plinth = new MeshBuilder().Paint(UiColors.Pink).Cylinder(default, 3.5f, 1, 12).Build();

    public static Node Build(bool boss)
    {
        Node node = new Node("Level").With(new BoxCollider { Size = new(8, 6, 8) }, new InfoBox());
        node.AddChild("Plinth").Add(new MeshRenderer { Mesh = Plinth });
        Node sign = node.AddChild("Sign", new(0, 6, 0));
        Node rising = node.AddChild("Gain", new(0, 10, 0));
        // The empty path means the Gain node itself: it has full size at 1.5 seconds and has
        // shrunk to nothing at 2.
        rising.Animate(AnimationClip.Once(MapLevelSelector.GainedScoreState, clip => clip.Scale("", (1.5f, 1), (2, 0))));
        AudioSource Sound(AudioClip clip) => node.Sound(clip);

        // For a plain level barrier stays null, and no Lazer or Energy node is made.
        return node.With(new MapLevelSelector
        {
            lookAtCameraObject = sign,
            levelName = sign.AddChild("Name").Add(new TextMesh { Size = 2 }),
            scoreText = sign.AddChild("Score", new(0, -2, 0)).Add(new TextMesh { Size = 1.5f }),
            scoreGainedText = rising.AddChild("Text").Add(new TextMesh { Size = 3 }),
            starContoller = sign.Add(new MenuStars { Stars = [] }),
            audioActivate = Sound(Sfx.LevelUnlock),
            audioSelect = Sound(Sfx.LevelSelect),
            audioDeSelect = Sound(Sfx.LevelDeselect),
            audioStartLevel = Sound(Sfx.LevelStart),
            barrier = !boss ? null : node.Add(new BossBarrier
            {
                BossLazer = node.AddChild("Lazer"),
                BossLockMissingText = sign.AddChild("Energy", new(0, 4, 0)).Add(new TextMesh { Size = 2 }),
            }),
            levelSelectorAnimator = node.Animate(
                Sized(MapLevelSelector.LockedState, 0.6f),
                Sized(MapLevelSelector.OpenState, 1),
                Sized(MapLevelSelector.SelectState, 1.3f),
                Sized(MapLevelSelector.DeselectState, 1),
                Sized(MapLevelSelector.PlayState, 1.5f),
                Sized(MapLevelSelector.BossPoweredState, 1)),
        });
    }

    /// <summary>
    /// One key at time 0, so the size jumps there without easing. Plinth is found by its name below
    /// the animated node, as Build adds it.
    /// </summary>
    private static AnimationClip Sized(string state, float size) =>
        AnimationClip.Once(state, clip => clip.Scale("Plinth", (0, size)));
}
