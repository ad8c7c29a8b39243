/*
 * Runs a timed routine that fades in the curtain, loads the scene, keeps it inactive for a while
 * and then switches the menu to it. StartCutScene does nothing when SceneLoader.Idle is null.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Opens a cut-scene behind the curtain.</summary>
public sealed class CutSceneLoader : Component
{
    public const string IntroScene = "MenuCutSceneIntro";

    private const float CurtainTime = 1.4f;
    private const float HiddenTime = 1.2f;

    public static CutSceneLoader? Instance => Singleton.Get<CutSceneLoader>();

    public bool LoadingOperation { get; private set; }

    public void StartCutScene(string sceneName)
    {
        if (SceneLoader.Idle is not null)
            StartRoutine(Open(sceneName));
    }

    protected override void OnCreate() => Singleton.Set(this);

    private IEnumerable<Wait> Open(string sceneName)
    {
        LoadingOperation = true;
        Main.Instance?.FakeFadeIn();
        yield return Wait.Seconds(CurtainTime);

        Node root = Scenes.Load(sceneName);
        root.Active = false;
        yield return Wait.Seconds(HiddenTime);

        // The menu changes before the root wakes, because CutSceneController checks the active
        // menu before it accepts taps.
        Main.Instance?.SwitchMenu(MenuType.CutScene);
        LoadingOperation = false;
        root.Active = true;
    }
}
