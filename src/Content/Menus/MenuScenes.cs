/*
 * Ties scene and resource names to the methods that build them. The library is given the methods
 * themselves rather than finished nodes.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The scenes from the launch to the main menu.</summary>
public static class MenuScenes
{
    public static void Register(ContentLibrary library)
    {
        // SplashScene also calls WholeRun.Build and hangs the result under its own root, so a
        // change to that method reaches both scenes.
        library.AddScene(ContentLoader.InitScene, WholeRun.Build);
        library.AddScene(Main.SplashScreenName, SplashScene.Build);
        library.AddScene(Main.LogoScene, LogoScene.Build);
        library.AddScene(Main.MainScene, MainMenuScene.Build);
        library.AddScene(Main.MusicScene, DeckScene.Build);
        library.AddScene(WaitingPages.LoadingScene, WaitingPages.Loading);
        library.AddScene(VideoPlayerController.SceneName, WaitingPages.Video);
        library.AddResource(AchievementItem.ResourceName, AchievementsPage.Row);
        library.AddResource(AchievementsPanel.GroupTitleResource, AchievementsPage.GroupTitle);
        library.AddResource(MapObject.TipResource, TownObjects.Tip);
    }
}
