/*
 * Both scenes are one page made by the private Build; they differ in the scene's name and in the
 * controller, which is added once the page is complete.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The loading page and the video page, which are reached only by starting in them.</summary>
public static class WaitingPages
{
    public const string LoadingScene = "MenuLoading";

    public static Node Loading() => Build(LoadingScene, new LoadingController());

    public static Node Video() =>
        Build(VideoPlayerController.SceneName, new VideoPlayerController { player = new VideoPlayer() });

    private static Node Build(string scene, ControllerBase controller)
    {
        Node root = new Node(scene).With(new ContentLoader());
        Node page = root.AddCanvas("Page");
        (page.Require<Camera>().Clear, page.Require<Camera>().BackgroundColor) = (CameraClear.Color, UiColors.Ink);
        // The rays and the battery share the centre (0, 40), so the rays turn around the battery;
        // move the two together.
        page.Box(0, 40, 900, 900).Paint(UiColors.Pink.WithAlpha(0.3f), UiShapes.Rays).Spin(30);
        page.Icon(Icons.Battery, Anchors.Center, 0, 40, 170, Signal.Collect).Pulse();
        page.Box(0, -110, 600, 70).Label("MainMenu.Loading", 56);
        page.Add(controller);
        return root;
    }
}
