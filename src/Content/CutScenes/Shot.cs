/*
 * Collects what one shot needs and turns it into the CutScene that the controller plays. The
 * constructor makes the root, camera and captions; Set places pieces; Tappable, Extra and
 * TintByExtras say what the player may touch and what follows. Then comes last, since it copies
 * the count of extras and adds the animator. Scene finally puts the finished shots under one root,
 * with a controller and a skip button.
 */
namespace Vontarelka.Content.CutScenes;

/// <summary>One shot being staged: a set by moonlight, a camera, a caption, and what the player does to it.</summary>
internal sealed class Shot
{
    /// <summary>
    /// Names the closing clip and is also passed as AnimationToPlay, so the two cannot differ.
    /// </summary>
    private const string ActionState = "Action";

    /// <summary>
    /// Kept so that Then can hide the hint, by its name, as soon as the action starts.
    /// </summary>
    private readonly Node hint;
    private readonly List<ExtraColorAnimate> tints = [];
    private int extras;

    /// <param name="key">The caption's text key. That of the hint is the same, followed by ".Hint".</param>
    public Shot(string key, Vector3 eye, Vector3 target, Color? haze = null)
    {
        Root = new Node(key).With(Nightfall.Air(haze));
        Root.AddChild(Nightfall.Moonlight());
        Camera = Root.AddChild("Camera", eye).Add(new Camera
        {
            CullingMask = Layers.Stage,
            BackgroundColor = Nightfall.Zenith,
            FieldOfView = 42,
            Depth = 5,
        });
        Camera.Node.LookAt(target);

        Node canvas = Root.AddCanvas("Captions");
        canvas.Band(1, 0, 44).Paint(UiColors.Ink);
        canvas.Band(0, 0, 96).Paint(UiColors.Ink).Cover("Caption", 60, 12).FadeIn(0.9f).Label(key, 36).Wrapped();
        hint = canvas.Box(Anchors.Bottom, 0, 84, 560, 46, "Hint").SlideIn(0, -40, delay: 0.8f).Plate(UiColors.Gold);
        hint.Cover(marginX: 20).Label(key + ".Hint", 26, color: UiColors.Ink);
        // Added after the captions so that it covers them too. The opening clip clears it and the
        // closing clip brings it back.
        canvas.Cover("Fade").Paint(UiColors.Ink);
    }

    public Node Root { get; }
    public Camera Camera { get; }

    /// <summary>
    /// Overwrites the piece's own position. The piece becomes a direct child of the root, so clip
    /// paths begin with its name.
    /// </summary>
    public Node Set(Node piece, Vector3 at = default, float turn = 0)
    {
        piece.LocalPosition = at;
        return Root.AddChild(piece.Turned(0, turn, 0));
    }

    /// <summary>Makes an object the one to tap, and rings it.</summary>
    public void Tappable(Node target, Vector3 centre, float radius)
    {
        target.Add(new SphereCollider { Center = centre, Radius = radius });
        Ring(target, centre, radius);
    }

    /// <summary>Makes a lit object one of several to tap, each of which then flickers out.</summary>
    public void Extra(Node lamp, Vector3 centre, float radius)
    {
        // Counted first, so the loops last 1.13, 1.36, 1.59 and so on, and the lamps do not
        // flicker together. The lamp needs a child named LightsNode, as Townscape builds it, for
        // both clips to act on.
        extras++;
        Tappable(lamp, centre, radius);
        lamp.Tag = Tags.CutsceneExtra;
        lamp.Sound(Sfx.LampOut);
        lamp.Animate(
            AnimationClip.Loop("Failing", clip => clip.Lasting(0.9f + 0.23f * extras)
                .Active(Townscape.LightsNode, (0, true), (0.6f, false), (0.66f, true), (0.74f, false), (0.8f, true))),
            AnimationClip.Once(CutSceneController.ExtraTappedState, clip => clip
                .Active("Cue", (0, false))
                .Active(Townscape.LightsNode, (0, false), (0.06f, true), (0.12f, false), (0.2f, true),
                    (0.24f, false))));
    }

    /// <summary>Takes an object through the given colours, one for each extra that is tapped.</summary>
    public void TintByExtras(Node target, params Color[] colors)
    {
        // All the colours share this one ColorAnimate. Counting starts at 1, so the first colour
        // belongs to the first tap; give as many colours as there are extras.
        ColorAnimate tint = target.Add(new ColorAnimate());
        tints.AddRange(colors.Select((color, i) => new ExtraColorAnimate(i + 1, tint, color)));
    }

    /// <summary>Ends the staging with what happens once the player has acted. Paths start at the shot's root.</summary>
    public CutScene Then(float seconds, Action<ClipBuilder> action)
    {
        AnimationClip opening = AnimationClip.Once("Opening", clip => clip.Opacity("Captions/Fade", (0, 1), (0.6f, 0)));
        AnimationClip closing = AnimationClip.Once(ActionState, clip =>
        {
            // The fade fills the last half second: with 2.4 seconds it runs from 1.9 to 2.4. So
            // seconds must be at least 0.5, and movement that should be seen clearly must come
            // before the fade.
            clip.Opacity("Captions/Fade", (seconds - 0.5f, 0), (seconds, 1))
                .Active($"Captions/{hint.Name}", (0, false));
            action(clip);
        });
        return new CutScene
        {
            rootObject = Root,
            cutCamera = Camera,
            AnimatorToActivate = Root.Add(new Animator { States = [opening, closing] }),
            AnimationToPlay = ActionState,
            fadeAfterActionTime = seconds,
            ContinueOnExtraCounter = extras,
            extraColorAnimates = tints,
            fogEnabled = true,
            fogStart = 50,
            fogEnd = 280,
        };
    }

    /// <summary>
    /// The flare hangs under a node named Cue, which the clips switch off to remove the ring. The
    /// empty path means the flare itself. For a radius of 1 it swells from 1.9 to 2.3 and returns
    /// within a second, so the loop has no jump.
    /// </summary>
    public static void Ring(Node target, Vector3 centre, float radius) => target.AddChild("Cue", centre)
        .AddChild(Glows.Flare("Ring", UiColors.Gold, Texture.Ring))
        .Animate(AnimationClip.Loop("Beckon", clip => clip.Eased(Ease.InOut)
            .Scale("", (0, 1.9f * radius), (0.5f, 2.3f * radius), (1, 1.9f * radius))));

    /// <summary>The scene that plays these shots in turn.</summary>
    public static Node Scene(string name, CutSceneController.CutSceneType ending, params CutScene[] shots)
    {
        Node root = new Node(name) { Layer = Layers.Stage }.With(new ContentLoader());
        // This camera draws no objects, just the ink colour, and its depth of 4 puts it behind the
        // shots' cameras at 5. The screen is therefore filled even while none of those is on.
        root.AddChild("Dark").Add(new Camera
        {
            Clear = CameraClear.Color,
            BackgroundColor = UiColors.Ink,
            CullingMask = Layer.None,
            Depth = 4,
        });
        foreach (CutScene shot in shots)
            root.AddChild(shot.rootObject);

        Node skip = root.AddCanvas("Skip", UiDepth.Screen + 1);
        // Made before the button, which needs the controller's SkipCutScene.
        CutSceneController controller = root.Add(new CutSceneController
        {
            cutScenes = [.. shots],
            cutSceneType = ending,
            SkipCanvas = skip,
            CasetteAudio = root.Sound(Sfx.CasetteInsert),
        });
        skip.Box(Anchors.TopRight, -30, -18, 210, 50, "Skip")
            .Button("Cutscene.Skip", Icons.Next, controller.SkipCutScene);
        return root;
    }
}
