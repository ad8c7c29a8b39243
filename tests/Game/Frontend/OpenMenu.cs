namespace Vontarelka.Tests;

/// <summary>The main menu, open and settled, with a short stretch standing in for every level.</summary>
internal sealed class OpenMenu : IDisposable
{
    /// <param name="before">Prepares the saves that the game starts on.</param>
    /// <param name="adjust">Changes the device or its language.</param>
    public OpenMenu(Action<HeadlessGame>? before = null, Func<WorldSetup, WorldSetup>? adjust = null)
    {
        Game = new HeadlessGame(adjust: adjust);
        before?.Invoke(Game);
        Stage = new Rehearsal(Game);
        Hand = new MenuHand(Game);
        Game.Run(1);
    }

    public HeadlessGame Game { get; }
    public Rehearsal Stage { get; }
    public MenuHand Hand { get; }
    public MainController Menu => Hand.Menu;
    public Map Map => Menu.currentMap;
    public GameStats Stats => Game.Find<GameStats>();
    public SceneLoader Loader => Game.Find<SceneLoader>();
    public MapObject Starter => Map.GetMapObjects().Single(item => item.defaultCost == GameStats.StartingBattery);

    /// <summary>The name of the button that wears the focus.</summary>
    public string? Focus => Game.World.Ui.Selected?.Node.Name;

    public SceneStorage Record(string scene) => Stage.Record(scene);

    public MapLevelSelector Node(string scene) => Map.GetMapLevelSelector(scene)!;

    /// <summary>Saves a passing result, and shows the map as on coming back from the level.</summary>
    public void Pass(string scene)
    {
        SceneDetails level = Loader.GetSceneDetails(scene)!;
        if (level.IsEndless)
            level.Storage.BestDistance = 2000;
        (level.Storage.HighScore, level.Storage.TrickCount) = (9, 10);
        Loader.UnlockLevel(level);
        Map.SetOnMap(enable: true, moveCamera: false);
    }

    public bool Power(MapObject item)
    {
        Map.SelectMapEnergyObject(item.energyIcon!);
        return Map.PowerButtonCheck();
    }

    /// <summary>Presses keys one after another, waiting each time for whatever moves.</summary>
    public void Press(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Game.Press(key);
            Game.Run(0.6f);
        }
    }

    public void Relaunch(bool killed = false)
    {
        Game.Relaunch(Main.MainScene, killed);
        Game.Run(1);
    }

    public void WaitForMenu()
    {
        Game.RunUntil(() => Menu.IsRunning);
        Game.Run(2.5f);
    }

    public void Dispose() => Game.Dispose();
}
