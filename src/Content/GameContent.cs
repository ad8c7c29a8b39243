namespace Vontarelka.Content;

/// <summary>Every scene and resource of the game.</summary>
public static class GameContent
{
    /// <summary>A library of its own for each world, so that a test may add scenes to it.</summary>
    public static ContentLibrary CreateLibrary()
    {
        // Every world lets go of the props that its scenes do not hold, the window's and a headless one alike.
        var library = new ContentLibrary { AfterLoad = Prop.LetGoOfAll };
        library.Languages.AddRange(Languages.All);
        library.AddScene(Main.PopUpScene, PopUpScene.Build);
        library.AddResource(Question.ResourceName, QuestionDialog.Build);
        ModelResources.Register(library);
        HazardResources.Register(library);
        GhostFiles.Register(library);
        MenuScenes.Register(library);
        library.AddResource(CrossPromo.PromoJsonFileName, () => """{ "promos": [] }""");
        LevelScenes.Register(library);
        StoryScenes.Register(library);
        return library;
    }
}
