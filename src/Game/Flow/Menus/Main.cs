namespace Vontarelka.Game.Flow;

/// <summary>Switches between the menus and the level under the curtain, stacks pop-ups, and pauses the game.</summary>
public sealed class Main : Component
{
    public const string SplashScreenName = "Splash";
    public const string MainScene = "MenuMain";
    public const string PopUpScene = "MenuPopUp";
    public const string LogoScene = "MenuLogo";
    public const string MusicScene = "MenuMusicPlayer";

    private const float MenuSwitchTime = 1.8f;
    private const float LevelStartTime = 0.1f;

    public required GrayscaleEffect effect;
    public List<string> menuScenes = [MainScene, PopUpScene, LogoScene, MusicScene];

    private readonly Dictionary<MenuType, ControllerBase> menuBases = [];
    private Stack<MenuType> PopUpStack { get; } = [];
    private float menuSwitchOffTimer;
    private bool makeServiceConnection;

    public static Main? Instance => Singleton.Get<Main>();

    public MenuType MenuActive { get; private set; }
    public MenuType MenuNext { get; private set; }

    /// <summary>A level is being played, and so may be paused.</summary>
    public bool IngameActive { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The level being played or played last; empty before the first.</summary>
    public string CurrentScene { get; set; } = "";

    /// <summary>The run just ended has earned the next level.</summary>
    public bool UnlockLevel { get; set; }

    public bool FromChallengeLevel { get; set; }

    /// <summary>The application was started straight in a level.</summary>
    public bool TestingLevel { get; private set; }

    public bool TutorialLevel { get; set; }
    public bool CreditsLevel { get; set; }

    public bool InMenu => MenuActive != MenuType.Ingame;
    public bool InCutScene => MenuNext is MenuType.CutScene or MenuType.CutSceneEnd;
    public bool MainMenuLoaded => menuBases.ContainsKey(MenuType.Logo);

    /// <summary>The curtain hides a change of menu or level, so nothing may be started or paused behind it.</summary>
    public bool IsChangingOver => menuSwitchOffTimer > 0 || SceneLoader.Instance is { IsLoading: true };

    /// <summary>The main menu is in front, with no change under way and nothing over it: a notice may show now.</summary>
    public bool MenusAreFree => InMenu && !IsChangingOver && World.Ui.Modal is null
        && MainController.Instance is { IsRunning: true } && GameController.Instance is null;

    /// <param name="isShown">The application was started in this menu's own scene.</param>
    public void AddMenuBase(ControllerBase menu, bool isShown)
    {
        menuBases[menu.type] = menu;
        if (isShown && menu.type != MenuType.PopUp)
            MenuActive = MenuNext = menu.type;
    }

    /// <summary>
    /// Drops the curtain and changes menus behind it. A menu that does not exist re-enters the active one.
    /// </summary>
    public void SwitchMenu(MenuType menu)
    {
        // The switch counts scaled time, and nothing that slowed the level may outlive it.
        Time.Scale = 1;
        effect.StartFadeIn();
        menuSwitchOffTimer = MenuSwitchTime;
        if (menuBases.ContainsKey(menu) || menu == MenuType.Ingame)
            IngameActive = menu == MenuType.Ingame;
        else if (menu is not (MenuType.CutScene or MenuType.CutSceneEnd))
            return;

        // The music page shares the loading page's type, and is there to be listened to.
        MenuNext = menu;
        if (menuBases.GetValueOrDefault(menu) is LoadingController)
            MuffleSound();
        else
            RestoreSound();
    }

    /// <summary>Changes menus within the frame.</summary>
    public void SwapMenu(MenuType menu, bool fromSplash)
    {
        if (!menuBases.ContainsKey(menu))
            return;

        effect.ShowBlack();
        MenuNext = menu;
        IngameActive = false;
        if (!fromSplash)
            HideMenu(MenuActive);
        ShowMenu(menu);
        MenuActive = menu;
        effect.HideBlack();
    }

    /// <summary>Hands over to the level that has just been loaded behind the curtain.</summary>
    public void StartLevel()
    {
        MenuNext = MenuType.Ingame;
        IngameActive = true;
        menuSwitchOffTimer = LevelStartTime;
        RestoreSound(seconds: 0.4f);
    }

    public void HideMenu(MenuType menu) => menuBases.GetValueOrDefault(menu)?.Node.Active = false;

    public ControllerBase? ShowPopUp(MenuType menu)
    {
        if (menuBases.TryGetValue(menu, out var controller) && !(PopUpStack.TryPeek(out var top) && top == menu))
        {
            PopUpStack.Push(menu);
            ShowMenu(menu);
        }

        return controller;
    }

    public void ClosePopUp()
    {
        // The pop-up box stays active and hides itself by its own animation.
        if (PopUpStack.TryPop(out var top) && top != MenuType.PopUp)
            HideMenu(top);
    }

    public void ClearPopUps()
    {
        while (PopUpStack.TryPop(out var top))
            (menuBases[top] as PopUpController)?.Close();
    }

    public void IngameOff() => IngameActive = false;

    public void FakeFadeIn()
    {
        MuffleSound();
        effect.StartFadeIn();
    }

    public void FakeFadeOut()
    {
        RestoreSound();
        effect.StartFadeOut();
    }

    public void FakeFadeing(float waitTime) => StartRoutine(FadeInOut(waitTime));

    public void PauseGame()
    {
        if (IsPaused || !IngameActive || IsChangingOver || !GameController.Riding)
            return;

        GameController.Instance?.Pause();
        IsPaused = true;
        Time.Scale = 0;
        UIController.Instance?.Pause();
    }

    public void ResumeGame(bool fromMenu)
    {
        if (!IsPaused)
            return;

        if (fromMenu)
            HideMenu(MenuActive);
        IsPaused = false;
        Time.Scale = 1;
        GameController.Instance?.ResumeLastState();
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        string first = Scenes.FirstName;
        TutorialLevel = first == SceneLoader.TUTORIAL_SCENE;
        CreditsLevel = first == SceneLoader.CREDITS_SCENE;
        IngameActive = TestingLevel = first != SplashScreenName && !menuScenes.Contains(first);

        // The splash loads the main menu itself, once the maker's animation is over.
        foreach (string scene in menuScenes)
        {
            if (scene != first && (scene != MainScene || first != SplashScreenName))
                Scenes.Load(scene);
        }
    }

    protected override void OnStart() =>
        makeServiceConnection = GameDataController.Load(GameCenter.STORAGE_CONNECT, false);

    protected override void Update()
    {
        if (makeServiceConnection && InMenu)
        {
            makeServiceConnection = false;
            GameCenter.Instance?.Authenticate();
        }

        if (menuSwitchOffTimer > 0 && (menuSwitchOffTimer -= Time.Delta) <= 0)
            CompleteSwitch();
    }

    protected override void OnBackground(bool away)
    {
        if (away)
            PauseGame();
        AudioController.Instance?.SwitchState(pause: away);
    }

    private void CompleteSwitch()
    {
        effect.StartFadeOut();

        // A level that follows a level has already replaced it.
        if (MenuActive == MenuType.Ingame && MenuNext != MenuType.Ingame)
            SceneLoader.Instance?.RemoveCurrentLevel();
        HideMenu(MenuActive);

        ShowMenu(MenuNext);
        if (MenuNext == MenuType.Ingame)
            UIController.Instance?.StartLevel();
        MenuActive = MenuNext;
    }

    private void MuffleSound() => World.Audio.TransitionTo(Snapshots.Loading, 0.1f);

    private void RestoreSound(float seconds = 0.2f) => World.Audio.TransitionTo(Snapshots.Normal, seconds);

    private void ShowMenu(MenuType menu) => menuBases.GetValueOrDefault(menu)?.Node.Active = true;

    private IEnumerable<Wait> FadeInOut(float waitTime)
    {
        effect.StartFadeIn();
        yield return Wait.Seconds(waitTime);
        effect.StartFadeOut();
    }
}
