namespace Vontarelka.Game.Flow;

/// <summary>Loads the levels of the catalogue behind the curtain, and knows which one is being played.</summary>
public sealed class SceneLoader : LevelCatalogue
{
    public const string TUTORIAL_SCENE = "Tutorial";
    public const string CREDITS_SCENE = "Credits";
    public const float MIN_LOADING_TIME = 1.6f;

    private const float CurtainFallTime = 1.1f;

    private Routine? loading;

    // The level that is being left stays in sight, frozen, until the curtain has come down over it.
    private Node? leaving;

    public static SceneLoader? Instance => Singleton.Get<SceneLoader>();

    /// <summary>Short for <c>Instance?.Current</c>.</summary>
    public static SceneDetails? Level => Instance?.Current;

    /// <summary>The loader, unless a level or a cut-scene is being loaded.</summary>
    public static SceneLoader? Idle =>
        Instance is { IsLoading: false } loader && CutSceneLoader.Instance is not { LoadingOperation: true }
            ? loader
            : null;

    public SceneDetails Tutorial { get; } = Unlisted(TUTORIAL_SCENE, MusicType.Menu);
    public SceneDetails Credits { get; } = Unlisted(CREDITS_SCENE, MusicType.Slow);

    /// <summary>The level being loaded or played. It stays set after the level is left.</summary>
    public SceneDetails? Current { get; private set; }

    /// <summary>The tutorial was asked for in the main menu.</summary>
    public bool ManualStartTutorial { get; private set; }

    public bool IsLoading => loading is { IsRunning: true };

    /// <summary>The level after the current one, if it can be played already.</summary>
    public SceneDetails? OpenNextLevel =>
        Current is { } level && GetNextLevel(level.SceneName, level.Group) is { Storage.IsOpen: true } next
            ? next
            : null;

    private Node? CurrentRoot => Current is null ? null : World.Scenes.Root.Child(Current.SceneName);

    public void LoadTutorial(bool manualStart)
    {
        ManualStartTutorial = manualStart;
        LoadLevel(TUTORIAL_SCENE);
    }

    public void LoadCredits() => LoadLevel(CREDITS_SCENE);

    /// <summary>Loads a level, the tutorial or the credits, but not a challenge.</summary>
    public void LoadLevel(string sceneName)
    {
        if (StoryEntry(sceneName) is { } level)
            LoadLevel(level);
    }

    public void LoadChallenge(string sceneName)
    {
        if (GetDailyChallenge(sceneName) is { } challenge)
            LoadLevel(challenge);
        else
            World.Log("cannot load challenge " + sceneName);
    }

    public void LoadLevel(SceneDetails level)
    {
        // A level left in slow motion would stretch the whole load.
        Time.Scale = 1;
        Main.Instance?.ClearPopUps();
        Main.Instance?.FakeFadeIn();
        leaving?.Destroy();
        leaving = CurrentRoot;
        if (leaving is not null)
            Freeze(leaving);
        MakeCurrent(level);

        if (level != Tutorial && level != Credits)
            GameDataController.Save(level.SceneName, SaveKeys.LastScene);
        if (level == GetFirstLevel(0))
            GameDataController.Save(true, SaveKeys.FirstLevelStarted);

        loading?.Stop();
        loading = StartRoutine(LoadingState(level));
    }

    public void RemoveCurrentLevel() => CurrentRoot?.Destroy();

    protected override void OnCreate()
    {
        Singleton.Set(this);
        base.OnCreate();

        // A level started by itself is still being created, and so finds its entry just as a loaded one does.
        string first = World.Scenes.FirstName;
        if ((StoryEntry(first) ?? GetDailyChallenge(first)) is { } level)
        {
            MakeCurrent(level);
            LevelStats.Instance?.StartProgress(level.Storage);
        }
    }

    protected override void OnStart()
    {
        CheckBoss5000();
        if (Main.Instance is not { TestingLevel: true } main || GameController.Instance is null || IsLoading)
            return;

        if (Current is { } level && CurrentRoot is { } root)
            LevelPreparation.Prepare(root, level);
        main.StartLevel();
    }

    /// <summary>
    /// Stops the level and the player's part in it, as the menus are left when the curtain falls. Its in-game controller
    /// goes at once: the level is no longer the one being played, and nothing may take it for that one.
    /// </summary>
    private static void Freeze(Node root)
    {
        root.GetInChildren<GameController>()?.Leave();
        if (root.GetInChildren<UIController>() is { } screens)
            screens.Node.Remove(screens);
        foreach (Button button in root.GetAllInChildren<Button>(includeInactive: true))
            button.Interactable = false;
    }

    private static SceneDetails Unlisted(string name, MusicType music) =>
        new() { SceneName = name, VisibleName = name, Group = -1, SceneMusic = music, Storage = { IsOpen = true } };

    private SceneDetails? StoryEntry(string sceneName) => sceneName switch
    {
        TUTORIAL_SCENE => Tutorial,
        CREDITS_SCENE => Credits,
        _ => ListedLevel(sceneName),
    };

    private void MakeCurrent(SceneDetails level)
    {
        Current = level;
        if (Main.Instance is not { } main)
            return;

        main.CurrentScene = level.SceneName;
        main.TutorialLevel = level == Tutorial;
        main.CreditsLevel = level == Credits;
    }

    private IEnumerable<Wait> LoadingState(SceneDetails level)
    {
        yield return Wait.Seconds(CurtainFallTime);

        // The old level must be gone before the new one's objects are created and look each other up.
        if (leaving is not null)
        {
            leaving.Destroy();
            leaving = null;
            yield return Wait.NextFrame;
        }

        Main.Instance?.HideMenu(MenuType.Main);
        LevelStats.Instance?.StartProgress(level.Storage);
        LifeController.Instance?.Reset();
        LevelPreparation.Prepare(World.Scenes.Load(level.SceneName), level);
        AnalyticsIntegration.Instance?.MakeStageEvent("LevelStarted", ("score", level.Storage.HighScore));
        yield return Wait.Seconds(MIN_LOADING_TIME);

        Main.Instance?.StartLevel();
    }
}
