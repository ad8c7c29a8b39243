namespace Vontarelka.Content.Levels;

/// <summary>Every scene that is ridden: the tutorial, the credits and the catalogue's levels.</summary>
public static class LevelScenes
{
    public static void Register(ContentLibrary library)
    {
        library.AddResource(Gates.FinishLine, Gates.BuildFinishLine);

        library.AddScene(SceneLoader.TUTORIAL_SCENE, TutorialLevel.Build);
        library.AddScene(SceneLoader.CREDITS_SCENE, CreditsLevel.Build);

        Catalogue.Register(library);
    }
}
