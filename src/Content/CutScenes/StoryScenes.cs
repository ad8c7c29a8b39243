/*
 * Gathers the names of the story's cut-scenes and registers each with the library, handing over
 * the method that builds it, not a built scene.
 */
namespace Vontarelka.Content.CutScenes;

public static class StoryScenes
{
    public const string Intro = CutSceneLoader.IntroScene;
    public const string Bay = BayCutScene.SceneName;
    public const string Finale = FinaleCutScene.SceneName;

    public static void Register(ContentLibrary library)
    {
        library.AddScene(Intro, IntroCutScene.Build);
        library.AddScene(Bay, BayCutScene.Build);
        library.AddScene(Finale, FinaleCutScene.Build);
    }
}
