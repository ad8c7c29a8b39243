namespace Vontarelka.Content.Menus;

/// <summary>The scenes from the launch to the main menu.</summary>
public static class MenuScenes
{
    public static void Register(ContentLibrary library)
    {
        library.AddScene(ContentLoader.InitScene, () => WholeRun.Build(library));
        library.AddScene(Main.SplashScreenName, () => WholeRun.Build(library));
        library.AddScene(Main.MainScene, () => new Node(Main.MainScene).With(new ContentLoader(), Catalogue.Loader(library)));
    }
}
