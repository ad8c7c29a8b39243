namespace Vontarelka.Content.Levels;

/// <summary>Every scene that is ridden.</summary>
public static class LevelScenes
{
    public static void Register(ContentLibrary library)
    {
        library.AddResource(Gates.FinishLine, Gates.BuildFinishLine);

        library.AddScene(SceneLoader.TUTORIAL_SCENE, TutorialLevel.Build);
        library.AddScene(SceneLoader.CREDITS_SCENE, CreditsLevel.Build);

        library.AddScene(nameof(Rivez19), Rivez19.Build);
        library.AddScene(nameof(Rivez20), Rivez20.Build);
        library.AddScene(nameof(Rivez23), Rivez23.Build);
        library.AddScene(nameof(Rivez24), Rivez24.Build);
        library.AddScene(nameof(Rivez21), Rivez21.Build);
        library.AddScene(nameof(Rivez22), Rivez22.Build);
        library.AddScene(nameof(Rivez33), Rivez33.Build);
        library.AddScene(nameof(Rivez25), Rivez25.Build);
        library.AddScene(nameof(Rivez26), Rivez26.Build);
        library.AddScene(nameof(Rivez27), Rivez27.Build);
        library.AddScene(nameof(Rivez28), Rivez28.Build);
        library.AddScene(nameof(Rivez30), Rivez30.Build);
        library.AddScene(nameof(Rivez29), Rivez29.Build);
        library.AddScene(nameof(Rivez31), Rivez31.Build);
        library.AddScene(nameof(Rivez32), Rivez32.Build);

        library.AddScene(nameof(Endless9), Endless9.Build);
        library.AddScene(nameof(Endless5), Endless5.Build);
        library.AddScene(nameof(Endless6), Endless6.Build);
        library.AddScene(nameof(Endless10), Endless10.Build);
        library.AddScene(nameof(Endless12), Endless12.Build);
        library.AddScene(nameof(Challenge1), Challenge1.Build);
        library.AddScene(nameof(Challenge2), Challenge2.Build);
        library.AddScene(nameof(Challenge3), Challenge3.Build);
        library.AddScene(nameof(Challenge4), Challenge4.Build);
    }
}
