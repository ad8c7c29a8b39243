namespace Vontarelka.Game.IngameUi;

/// <summary>
/// The in-game interface of one level, as the rest of the game meets it: the steering flags, the level's start, and
/// what the buttons and keys of its screens do.
/// </summary>
public sealed class UIController : Component
{
    public required IngameScreens screens;
    public required HeadsUpDisplay display;
    public required IngameMenuButtonController buttonController;
    public required IngamePopUp popUpController;
    public required ChallengeHitLifes challengeHits;
    public required AchievementNotification achievementNotification;

    /// <summary>Its clip is the click of the buttons.</summary>
    public required AudioSource audioSource;

    public required AudioClip lifeSaverClip;

    /// <summary>Swaps the sides of the steering.</summary>
    public bool flipControls;

    private CheckPointContoller? checkpointController;
    private RivezController? rivezController;

    public static UIController? Instance => Singleton.Get<UIController>();

    /// <summary>The steering flags that the whole run reads. Both are set while both controls are held.</summary>
    public bool leftPressed { get; set; }

    public bool rightPressed { get; set; }

    public IngameMenuState menuState => screens.State;

    /// <summary>The run is in the record, but the end screen, which pays for it, has not opened yet.</summary>
    private bool PayoutIsDue =>
        GameController.Is(GameState.Ending) || GameController.Is(GameState.End) && menuState != IngameMenuState.End;

    public void PressLeft(bool enable) => Press(right: flipControls, enable);

    public void PressRight(bool enable) => Press(right: !flipControls, enable);

    public void CollectableAdded() => display.CollectableAdded();

    public void DistanceBoost(int boost) => display.DistanceBoost(boost);

    /// <summary>Opens the pause screen, or closes it.</summary>
    public void Pause() =>
        screens.SwitchIngameMenu(screens.IsPauseOpen ? IngameMenuState.Normal : IngameMenuState.Paused);

    /// <summary>The curtain is rising on the level.</summary>
    public void StartLevel()
    {
        screens.SwitchIngameMenu(IngameMenuState.Normal);
        if (Main.Instance is { TutorialLevel: false, CreditsLevel: false })
            ZoomIn(fromOrbit: SceneLoader.Level is { FliesInFromOrbit: true });

        // A level that was started by itself has never been made the current scene.
        string level = Main.Instance is { CurrentScene: { Length: > 0 } scene } ? scene : Scenes.FirstName;
        if (Scenes.Find(level) is { } root)
            LightUp(root);

        display.ChooseParts();
        display.ListFriendsToBeat();
        BeginAttempt();
    }

    /// <summary>Restarts the level.</summary>
    public void Reset()
    {
        BackToTheRide();
        LevelStats.Instance?.ResetProgress();
        checkpointController?.Reset();
        LifeController.Instance?.Reset();
        BeginAttempt();
    }

    public void UIButtonPause()
    {
        PlayClick();
        Main.Instance?.PauseGame();
    }

    public void UIButtonResume()
    {
        PlayClick();
        Main.Instance?.ResumeGame(fromMenu: false);
        screens.SwitchIngameMenu(IngameMenuState.Normal);
    }

    public void UIButtonRestart()
    {
        PlayClick();
        Reset();
    }

    public void UIButtonToMainMenu()
    {
        PlayClick();
        MenuSwitching();
    }

    /// <summary>Goes straight on if the next level is open, and otherwise to the map, which opens it.</summary>
    public void UIButtonNext()
    {
        PlayClick();
        if (SceneLoader.Instance is { OpenNextLevel: { } next } loader)
        {
            loader.LoadLevel(next.SceneName);
            return;
        }

        Main.Instance?.UnlockLevel = true;
        MenuSwitching();
    }

    public void UIButtonLifeSaver()
    {
        if (LifeController.Instance is not { LifeSavers: > 0 } lives)
            return;

        audioSource.PlayOneShot(lifeSaverClip);
        GameStats.Instance?.GameOvers += 1;
        lives.UseLifeSaver(maxLifes: true);
        BackToTheRide();
        checkpointController?.Rewind();
    }

    public void UIButtonDebugGhost()
    {
        popUpController.ShowGhostQuestion();
        screens.SwitchIngameMenu(IngameMenuState.PopUp);
    }

    public void UIButtonPopUpButton(int id)
    {
        popUpController.Answer(id);
        UIButtonResume();
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        checkpointController = Scenes.Find<CheckPointContoller>();
        rivezController = Scenes.Find<RivezController>();
    }

    protected override void Update()
    {
        if (Input.WentUp(screens.IsPauseOpen ? Controls.Back : Controls.Pause))
            PressPauseKey();
        else if (Input.WentDown(Controls.Restart) && menuState != IngameMenuState.None && !PayoutIsDue)
            Reset();
    }

    protected override void OnQuit()
    {
        if (IsRunning && PayoutIsDue)
            screens.SwitchIngameMenu(IngameMenuState.End);
    }

    private static void LightUp(Node level)
    {
        foreach (Light light in level.GetAllInChildren<Light>())
            light.Enabled = true;
        level.GetInChildren<SceneRenderSettings>()?.LoadSettings();
        foreach (FogTrigger fog in level.GetAllInChildren<FogTrigger>())
            fog.SetStartFogValues();
    }

    private void Press(bool right, bool enable)
    {
        if (right)
            rightPressed = enable;
        else
            leftPressed = enable;
    }

    private void PressPauseKey()
    {
        if (menuState == IngameMenuState.None)
            return;

        if (Main.Instance is { CreditsLevel: true })
            MenuSwitching();
        else if (screens.IsPauseOpen)
            UIButtonResume();
        else
            UIButtonPause();
    }

    private void ZoomIn(bool fromOrbit)
    {
        FakeDollyZoom? zoom = World.Rendering.MainCamera?.Node.Add(new FakeDollyZoom());
        if (fromOrbit)
            zoom?.StartZoom(effectTime: 5, zoomDistance: 1000);
        else
            zoom?.StartZoom(effectTime: 2, zoomDistance: 30);
        rivezController?.walker.SetZooming();
    }

    private void BeginAttempt()
    {
        display.SetBestResult();
        GameStats.Instance?.GamesPlayed += 1;
        if (SceneLoader.Level is not { IsChallenge: true })
            return;

        GameStats.Instance?.ChallengeTries += 1;
        challengeHits.SetHitLifes(TrickController.Instance?.ChallengeCharacter?.Hits ?? 0);
    }

    private void BackToTheRide()
    {
        Main.Instance?.ResumeGame(fromMenu: false);
        screens.SwitchIngameMenu(IngameMenuState.Normal);
        rivezController?.animationController.DeleteTrail();
    }

    private void MenuSwitching()
    {
        // A level that is still behind the curtain would be left running under the menu.
        if (Main.Instance is { IsChangingOver: true })
            return;

        GameStats.Instance?.SaveStats();
        AudioController.Instance?.SwitchMusic(SceneLoader.Level is { Group: 1 } ? MusicType.Slow : MusicType.Menu);
        screens.SwitchIngameMenu(IngameMenuState.None);
        LevelStats.Instance?.ResetProgress();
        LifeController.Instance?.Reset();
        if (Main.Instance is { } main)
        {
            main.FromChallengeLevel = SceneLoader.Level is { IsChallenge: true };
            main.SwitchMenu(MenuType.Main);
            main.ResumeGame(fromMenu: false);
            main.ClearPopUps();
        }

        // Time has to run for the curtain, but the rider must not ride on behind it.
        GameController.Instance?.Leave();
    }

    private void PlayClick()
    {
        if (audioSource.Clip is { } click)
            audioSource.PlayOneShot(click);
    }
}
