using Vontarelka.Content;

namespace Vontarelka.Desktop;

/// <summary>
/// The first menu and the first level take three times as long to build as later ones, because their code is compiled
/// and their shared models are drawn on the way; the first loose body waits for its code too. Spare cores do that while
/// the window opens and the splash plays.
/// </summary>
public static class WarmUp
{
    public static void Start()
    {
        foreach (string scene in (string[])[Main.MainScene, SceneLoader.TUTORIAL_SCENE])
            Task.Run(() => GameContent.CreateLibrary().BuildScene(scene));
        Task.Run(PhysicsSpace.WarmUp);
    }
}
