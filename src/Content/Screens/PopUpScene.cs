/*
 * Builds the help box's scene: a canvas, a sliding plate with an icon and a typed text, and the
 * controller that receives them. The three clips carry the controller's own state names, which is
 * how it can play them.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The scene of the box that types help over the menus and the levels.</summary>
public static class PopUpScene
{
    private static readonly AnimationClip Arrives = AnimationClip.Once(PopUpController.FadeInState, clip => clip
        .Move("Content/Box", (0, 0, 170, 0), (0.35f, 0, 0, 0, Ease.OutBack))
        .Opacity("Content", (0, 0), (0.15f, 1)));

    /// <summary>
    /// The box starts to rise at once but stays opaque until 0.25, so the start of the movement is
    /// seen before it fades.
    /// </summary>
    private static readonly AnimationClip Leaves = AnimationClip.Once(PopUpController.FadeOutState, clip => clip
        .Move("Content/Box", (0, 0, 0, 0), (0.45f, 0, 170, 0, Ease.InBack))
        .Opacity("Content", (0.25f, 1), (0.45f, 0)));

    private static readonly AnimationClip Away =
        AnimationClip.Once(PopUpController.HiddenState, clip => clip.Opacity("Content", (0, 0)));

    public static Node Build()
    {
        Node root = new Node(Main.PopUpScene) { Layer = Layers.PopUp }.AsCanvas(UiDepth.PopUp);
        Node content = root.Box(Anchors.Top, 20, -22, 620, 122, "Content");
        // Keeps the box invisible until the arrival clip raises the opacity.
        content.Require<UiRect>().Opacity = 0;
        Node box = content.Box(0, 0, 620, 122).Plate(stripe: UiColors.Gold);
        box.Icon(Icons.Info, Anchors.Left, 56, 0, 52, UiColors.Gold);
        return root.With(new ContentLoader(), new PopUpController
        {
            content = content,
            popUpText = box.Between(102, 26, marginY: 14).Typed(),
            fadeInAudio = root.Sound(Sfx.PopUp),
            fadeInAnimator = root.Animate(Away, Arrives, Leaves),
        });
    }
}
