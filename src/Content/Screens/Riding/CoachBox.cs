/*
 * Builds the box through which the tutorial speaks: a node tree on its own canvas, with a plate, a
 * typed text and an animated face at the left edge. Build makes the tree, then attaches a Tutorial
 * that holds its parts to the root it returns. The face's Animator is handed to the TypeWriter,
 * and an integer read back from that Animator picks the mood to play.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The tutorial's speech box, and the face of the little robot who speaks from it.</summary>
public static class CoachBox
{
    /// <summary>
    /// The Ink shape lies wholly inside the Paper one (15 to 85 within 7 to 93 across), so it has
    /// to come after it to show, and leaves a rim about 8 wide.
    /// </summary>
    private static readonly Shape Head = Shape.Empty
        .Box(UiColors.Muted, 47, 80, 53, 94).Disc(UiColors.Pink, 50, 96, 7)
        .Box(UiColors.Pink, 0, 32, 100, 56)
        .Fill(UiColors.Paper, 18, 4, 82, 4, 93, 16, 93, 70, 80, 83, 20, 83, 7, 70, 7, 16)
        .Fill(UiColors.Ink, 22, 13, 78, 13, 85, 21, 85, 66, 76, 75, 24, 75, 15, 66, 15, 21);

    private static readonly Shape Smile = Shape.Empty.Arc(Color.White, 50, 90, 48, 72, from: 225, to: 315);

    public static Node Build(List<TutorialRule> rules)
    {
        var root = new Node("Coach") { Layer = Layers.UI };
        Node box = root.AddCanvas("Canvas", UiDepth.Screen + 1).Box(Anchors.Top, 40, -22, 660, 132).SlideIn(0, 170);
        // The Tutorial below looks this up as the child "Plate", so it must exist before that
        // lookup runs.
        box.Plate(UiColors.Panel);
        TypeWriter writer = box.Between(96, 34, marginY: 10).Typed(size: 30);
        writer.FaceAnimator = Face(box.Box(Anchors.Left, -52, 0, 128, 128, "Face"));
        return root.With(new Tutorial
        {
            tutoBox = box,
            tutorialBox = box.Child("Plate")!.Require<Image>(),
            boxSuccessColor = Color.Hex(0x2F8F3A),
            boxFailColor = Color.Hex(0xB82840),
            writer = writer,
            audioEffect = root.Sound(Sfx.TutorialSuccess),
            Rules = rules,
            WelcomeText = "Tutorial.Welcome",
            CompletedText = "Tutorial.Completed",
        });
    }

    /// <summary>
    /// The clips reach the parts by path from this node, as in "Head/Mouth", so the names given to
    /// the boxes and the paths must change together.
    /// </summary>
    private static Animator Face(Node face)
    {
        Node head = face.Cover("Head").Paint(Color.White, Head);
        head.Box(-17, 9, 19, 26, "Left").Paint(UiColors.Gold, Shape.Circle);
        head.Box(17, 9, 19, 26, "Right").Paint(UiColors.Gold, Shape.Circle);
        head.Box(0, -22, 50, 34, "Mouth").Paint(UiColors.Gold, Smile);

        // By the number that the rules give each: idle, talking, dismayed, delighted.
        AnimationClip[] moods =
        [
            AnimationClip.Loop("Idle", clip =>
                Eyes(clip, (0, 1, 1, 1), (2.6f, 1, 1, 1), (2.68f, 1, 0.1f, 1), (2.76f, 1, 1, 1))),
            AnimationClip.Loop("Talking", clip => clip.Eased(Ease.InOut)
                .Scale("Head/Mouth", (0, 1, 1, 1), (0.1f, 0.6f, 2f, 1), (0.2f, 1, 1, 1), (0.3f, 0.8f, 1.6f, 1),
                    (0.4f, 1, 1, 1))
                .Turn("Head", (0, 0, 0, -2), (0.2f, 0, 0, 2), (0.4f, 0, 0, -2))),
            AnimationClip.Loop("Dismayed", clip => Eyes(clip, (0, 1.3f, 0.3f, 1))
                .Turn("Head/Mouth", (0, 0, 0, 180))
                .Move("Head", (0, -6, 0, 0), (0.08f, 6, 0, 0), (0.16f, -6, 0, 0))),
            AnimationClip.Loop("Delighted", clip => Eyes(clip, (0, 1.25f, 1.25f, 1))
                .Scale("Head/Mouth", (0, 1.4f))
                .Move("Head", (0, 0, 0, 0), (0.12f, 0, 14, 0, Ease.Out), (0.25f, 0, 0, 0, Ease.In))),
        ];
        // The integer is used directly as an index, so the order of the moods array is part of the
        // contract and only 0 to 3 are valid.
        var states = new AnimationLayer(moods)
        {
            CrossFade = 0.08f,
            Choose = coach => moods[coach.GetInt(TypeWriter.AnimatorState)],
        };
        return face.Add(new Animator { States = states, UnscaledTime = true });
    }

    /// <summary>
    /// Gives both eyes the same keys, so they stay in step. In Idle the height drops from 1 at 2.6
    /// s to 0.1 at 2.68 s and is back at 2.76 s: one blink in each loop.
    /// </summary>
    private static ClipBuilder Eyes(ClipBuilder clip, params Keyframe[] keys) =>
        clip.Scale("Head/Left", keys).Scale("Head/Right", keys);
}
