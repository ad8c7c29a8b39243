/*
 * Sets a lit, three-dimensional rider into a flat canvas. Build paints the glow and the disc,
 * gives a camera and a stage of their own to a ModelWindow, and hangs the rider on that stage
 * under three nested nodes. It returns a CharacterObject that holds the renderer, the materials
 * and the clips by which a carousel swaps riders. Leave and Arrive make those clips in mirrored
 * pairs.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The lit turntable on which a carousel shows its riders.</summary>
public static class RiderStand
{
    /// <summary>
    /// How far to the side a rider slides when it leaves or arrives, in units of the stage and not
    /// of the canvas.
    /// </summary>
    private const float Aside = 1.3f;

    /// <summary>A locked rider is a silhouette.</summary>
    public static Material Locked { get; } = new() { Color = Color.Hex(0x14102C), Lit = false, Fog = false };

    /// <summary>Fills a rectangle of a canvas, and returns the template of the riders' models.</summary>
    public static CharacterObject Build(Node frame)
    {
        // The glow and the discs are scaled from this height, so the frame must have its size by
        // now. At 310, the glow is 387.5 across.
        float height = frame.Require<UiRect>().Size.Y;
        Image backlight = frame.Box(0, 0, height * 1.25f, height * 1.25f)
            .Paint(UiColors.Muted.WithAlpha(0.75f), UiShapes.Glow).Require<Image>();
        frame.Box(0, height * -0.36f, height * 0.9f, height * 0.2f).Paint(UiColors.Pink, Shape.Circle);
        // Slightly smaller and higher than the pink disc and painted after it, so that a thin pink
        // rim is left around the dark top.
        frame.Box(0, height * -0.35f, height * 0.84f, height * 0.17f).Paint(UiColors.Ink, Shape.Circle);

        Node stage = frame.AddChild(new Node("Stage") { Layer = Layers.UI });
        // The camera draws only the UI layer, in which the stage was put. It comes one step after
        // the screen's depth and clears nothing but depth, so the picture already drawn stays
        // behind the rider.
        frame.Add(new ModelWindow
        {
            Frame = backlight,
            Stage = stage,
            ViewHeight = 4.5f,
            Camera = frame.AddChild("Camera").With(new FogLayer { enableFog = false }).Add(new Camera
            {
                Depth = UiDepth.Screen + 1,
                Clear = CameraClear.Depth,
                CullingMask = Layers.UI,
                FieldOfView = 16,
            }),
        });

        // Each level has its own movement: the entry slides and scales, the model keeps a fixed
        // tilt, and the turntable sways. On a single node the clips and the tilt would overwrite
        // one another.
        Node entry = stage.AddChild("Rider");
        Node model = entry.AddChild(
            new Node("Model") { LocalPosition = new(0, -0.9f, 0), LocalRotation = Quaternion.Euler(-12, 0, 0) });
        Node turntable = model.AddChild("Turntable");
        // Swings from 105 to 165 degrees and back in seven seconds. The first and last keys are
        // equal, so the loop has no jump.
        Animator sway = turntable.Animate(AnimationClip.Loop(CharacterObject.Sway, clip => clip
            .Eased(Ease.InOut).Rotation("", (0, 0, 105, 0), (3.5f, 0, 165, 0), (7, 0, 105, 0))));
        var figure = new RiderFigure(RiderLook.Courier);
        figure.Flames.Active = false;
        turntable.AddChild(figure.Root);

        return entry.Add(new CharacterObject
        {
            CharacterAnimator = sway,
            CharacterRenderer = figure.Body,
            BoardMaterial = figure.Board,
            CharacterMenuAnimator = entry.Animate(
                AnimationClip.Rest(CharacterObject.InCenter),
                AnimationClip.Once(CharacterObject.FadeOut, clip => clip.Scale("", (0, 0.01f))),
                Leave(CharacterObject.FadeLeft, -Aside),
                Leave(CharacterObject.FadeRight, Aside),
                Arrive(CharacterObject.FadeInLeft, -Aside),
                Arrive(CharacterObject.FadeInRight, Aside)),
        });
    }

    /// <summary>
    /// Slides out while shrinking to a hundredth in 0.22 seconds. A negative x leads to the left.
    /// </summary>
    private static AnimationClip Leave(string name, float x) => AnimationClip.Once(name, clip => clip
        .Eased(Ease.Out).Move("", (0, 0, 0, 0), (0.22f, x, 0, 0)).Scale("", (0, 1), (0.22f, 0.01f)));

    /// <summary>
    /// The reverse of Leave, starting from the side given by x, but slower at 0.35 seconds and with
    /// an overshoot at the end.
    /// </summary>
    private static AnimationClip Arrive(string name, float x) => AnimationClip.Once(name, clip => clip
        .Eased(Ease.OutBack).Move("", (0, x, 0, 0), (0.35f, 0, 0, 0)).Scale("", (0, 0.01f), (0.35f, 1)));
}
