namespace Vontarelka.Workshop;

/// <summary>
/// Stages any run for the in-game screens. Every level of the catalogue is replaced by a short, empty stretch, which is
/// loaded from the main menu and ended with whatever result is wanted.
/// </summary>
public sealed class Rehearsal
{
    public const int Batteries = 30;

    public Rehearsal(HeadlessGame game)
    {
        Game = game;
        foreach (SceneDetails level in Catalogue.Levels().Concat(Catalogue.Challenges()))
            game.Content.AddScene(level.SceneName, () => Stretch(level));
        game.Load(Main.MainScene);
        game.Run(0.2f);
    }

    public HeadlessGame Game { get; }
    public UIController Ui => Game.Find<UIController>();
    public LevelStats Run => Game.Find<LevelStats>();

    public SceneStorage Record(string scene) => Entry(scene).Storage;

    /// <summary>Loads a level and waits until the curtain is up and the camera has flown in.</summary>
    public void Enter(string scene)
    {
        Game.Find<SceneLoader>().LoadLevel(Entry(scene));
        Game.Step();
        Game.RunUntil(() => UIController.Instance is { menuState: IngameMenuState.Normal });
        Run.SetItemCount(Batteries);
        Game.Run(1.8f);
    }

    public void SetOff()
    {
        Game.RunUntil(() => GameController.Is(GameState.Start));
        Game.World.Input.SetKey(Key.Left, true);
        Game.RunUntil(() => GameController.Running, timeout: 2f);
        Game.World.Input.SetKey(Key.Left, false);
        Game.Run(0.2f);
    }

    public void Collect(int items)
    {
        for (int i = 0; i < items; i++)
            Run.Collect();
    }

    public void Crash() => Game.Find<CheckPointContoller>().PlayerDie();

    /// <summary>Crashes on an endless level, and has the run count as this long.</summary>
    public void CrashAt(float distance)
    {
        Crash();
        Run.LevelDistance = distance;
    }

    public void CrossFinishLine() => Game.RunUntil(() => GameController.Is(GameState.Ending));

    public void WaitFor(IngameMenuState screen) => Game.RunUntil(() => Ui.menuState == screen);

    private static Node Stretch(SceneDetails entry)
    {
        var level = new Level(entry.SceneName, Dunes.Day);
        level.Track(t => _ = entry.EndsAtFirstDeath ? t.Circuit(1200) : t.Straight(420));
        return level.Build();
    }

    private SceneDetails Entry(string scene) =>
        Game.Find<SceneLoader>().GetSceneDetails(scene) ?? throw new ArgumentException($"No level is called {scene}.");
}
