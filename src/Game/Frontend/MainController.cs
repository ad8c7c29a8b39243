/*
 * Keeps in currentMenu what is in front and derives FrontPanel and ShowsPage from it, so the order
 * in which it is set and read matters. Clicks come in through MenuItemClicked and MenuClose, which
 * slide, enable and activate the panels. Chapters change through SwitchMap, whose routine calls
 * ShowOnly to set shownMap, the source of currentMap. The main panel is moved both by its animator
 * and by SlidePanels: SlideMainPanel turns the animator on, ReleaseMainPanel turns it off unless a
 * page is open. OnEnable brings back the saved chapter and any page left open.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The main menu: switches between its panels and between the two chapter maps behind them.</summary>
public sealed class MainController() : ControllerBase(MenuType.Main, Main.MainScene)
{
    public const string ANIM_IN = "MenuPanelFadeIn";
    public const string ANIM_OUT = "MenuPanelFadeOut";
    public const string MapAnimIn = "MainMenuSwitchChapterIn";
    public const string MapAnimOut = "MainMenuSwitchChapterOut";

    private const float ChapterSwapDelay = 0.2f;
    private const float TelevisionScale = 0.9f;
    private const float TelevisionMapInset = 30;

    // Each panel's object also carries its MenuPanel.
    public required Animator mainPanel;
    public required Animator optionsPanel;
    public required Animator mapPanel;
    public required Animator achievementsPanel;
    public required Animator challengePanel;

    /// <summary>The bar of batteries and lives that comes down over the map.</summary>
    public required Node itemPanel;

    public required Text versionText;
    public required Chapter2Button chapter2Button;
    public required Chapter2Text chapter2Text;

    private Map? shownMap;
    private Routine? chapterSwap;

    public static MainController? Instance => Singleton.Get<MainController>();

    // The maps refer to this controller, so they are found and not set.
    public Map map => Chapter(0);
    public Map map2 => Chapter(1);
    /// <summary>
    /// Falls back to the first chapter until ShowOnly has run once. During an animated swap it
    /// still gives the old chapter until the delay is over.
    /// </summary>
    public Map currentMap => shownMap ?? map;

    public MenuType currentMenu { get; private set; }

    /// <summary>The options, the achievements or the challenges are open.</summary>
    public bool ShowsPage => currentMenu is not (MenuType.Main or MenuType.Map);

    /// <summary>
    /// A new page needs its own case here and in MenuItemClicked: ShowsPage would count it as a
    /// page, while this would fall back to the main panel.
    /// </summary>
    private Animator FrontPanel => currentMenu switch
    {
        MenuType.Map => mapPanel,
        MenuType.Options => optionsPanel,
        MenuType.Achievements => achievementsPanel,
        MenuType.Challenges => challengePanel,
        _ => mainPanel,
    };

    public void MenuItemClicked(MenuType menu)
    {
        PlayClick();
        switch (menu)
        {
            case MenuType.Main:
                currentMenu = MenuType.Main;
                Main.Instance?.ResumeGame(fromMenu: true);
                chapter2Text.SetVisible(true);
                DisablingPanel(mainPanel);
                break;
            case MenuType.Map:
                SlideMainPanel(ANIM_OUT);
                currentMap.SetOnMap(enable: true, moveCamera: true);
                SetOnMap();
                chapter2Text.SetVisible(true);
                break;
            case MenuType.Achievements or MenuType.Options or MenuType.Challenges:
                // Set before OpenPage, which finds the panel to open through FrontPanel.
                currentMenu = menu;
                currentMap.cameraSpline.ScrollToStart(-1);
                OpenPage();
                break;
        }
    }

    public void MenuClose()
    {
        PlayClick();
        EnablePanel(mainPanel.Node);
        // The panel being closed is known only from currentMenu, so this branch has to run before
        // that is set back to Main below.
        if (ShowsPage)
        {
            FrontPanel.Play(ANIM_OUT, startTime: 0);
            DisablingPanel(FrontPanel);
            SlideMainPanel(ANIM_IN);
        }
        else if (currentMenu == MenuType.Map)
        {
            currentMap.SetOnMap(enable: false, moveCamera: false);
            DisablingPanel(mapPanel);
            ReleaseMainPanel();
        }

        currentMenu = MenuType.Main;
        Activate(mainPanel, true);
        ShowChapterTexts(chapter2: currentMap == map2);
        chapter2Text.SetVisible(true);
    }

    public void SetOnMap()
    {
        currentMenu = MenuType.Map;
        Activate(mainPanel, false);
        EnablePanel(mapPanel.Node);
        Activate(mapPanel, true);
    }

    public void SetOnMain()
    {
        // Set first, since ReleaseMainPanel reads ShowsPage and would leave the animator on if a
        // page still counted as open.
        currentMenu = MenuType.Main;
        ReleaseMainPanel();
        currentMap.ClearSelectedMapItem();
        Activate(mapPanel, false);
        Activate(mainPanel, true);
    }

    /// <summary>Places the panels that follow the camera: 0 is the main menu, 1 the town.</summary>
    public void SlidePanels(float intoTown)
    {
        // Leaves the main panel alone while its way out is being animated, or the two would fight
        // over its position. Halfway, at 0.5, the main panel is at X -500, the map panel at Y -250
        // and the item bar at Y 50, or 40 on a television.
        if (!mainPanel.Enabled || mainPanel.State != ANIM_OUT)
            mainPanel.Node.LocalPosition = mainPanel.Node.LocalPosition with { X = Lerp(0, -1000, intoTown) };
        mapPanel.Node.LocalPosition = mapPanel.Node.LocalPosition with { Y = Lerp(-500, 0, intoTown) };
        float itemY = Lerp(100, 0, intoTown) - (DeviceSettings.RunningOnTV ? 10 : 0);
        itemPanel.LocalPosition = itemPanel.LocalPosition with { Y = itemY };
    }

    /// <summary>Takes the main panel away from its animation, so that it follows the camera.</summary>
    public void ReleaseMainPanel() => mainPanel.Enabled = ShowsPage;

    /// <summary>Goes to the other chapter, once the second is open.</summary>
    public void SwitchMap()
    {
        PlayClick();
        // The click is heard even when nothing follows. A swap still running blocks the next one,
        // because currentMap doesn't change until its delay has passed and the direction below
        // would be worked out from the old chapter.
        if (SceneLoader.Instance is not { } catalogue || !catalogue.IsChapter2Unlocked()
            || chapterSwap is { IsRunning: true })
            return;

        GameStats.Instance?.Chapter2 = true;
        // Chapters are numbered from 0, so 1 is the second. This runs on a switch in either
        // direction.
        if (catalogue.GetFirstLevel(1) is { } first)
            catalogue.UnlockLevel(first);

        // From the second chapter this is true: the menu music plays and 0 is saved. From the
        // first, the slow music plays and 1 is saved.
        bool toMap1 = currentMap == map2;
        AudioController.Instance?.SwitchMusic(toMap1 ? MusicType.Menu : MusicType.Slow);
        SwitchMap(toMap1, animateInOut: true);
        GameDataController.Save(toMap1 ? 0 : 1, SaveKeys.LastMap);
    }

    public void StartTutorial()
    {
        // Without an idle loader the button does nothing, not even click.
        if (SceneLoader.Idle is not { } loader)
            return;

        PlayClick();
        currentMap.cameraSpline.ScrollToStart(-1);
        loader.LoadTutorial(manualStart: true);
    }

    // For developers: no button in the player's menus leads to these four.
    public void Unlock(bool isDebug) => currentMap.Unlock(isDebug);

    public void AddBattery() => currentMap.AddBattery();

    public void Reset() => currentMap.Reset();

    public void ResetProgress()
    {
        // With the key gone, OnEnable loads the default 0 and opens the first chapter.
        GameDataController.Delete(SaveKeys.LastMap);
        currentMap.ResetProgress();
        currentMap.cameraSpline.ScrollToStart(-1);
        if (currentMap == map2)
            SwitchMap(toMap1: true, animateInOut: false);
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        EnablePanel(mainPanel.Node);
        SwitchMap(toMap1: GameDataController.Load(SaveKeys.LastMap, 0) == 0, animateInOut: false);
        base.OnEnable();
        // The flag is cleared here, so one return from a challenge opens the challenges page once.
        // The panel in front is put away before currentMenu changes, because FrontPanel follows
        // it.
        if (Main.Instance is { FromChallengeLevel: true } main)
        {
            // Another page may have been opened while the curtain fell.
            if (ShowsPage)
                DisablingPanel(FrontPanel);
            (currentMenu, main.FromChallengeLevel) = (MenuType.Challenges, false);
        }

        // Animators start over whenever the menu has been away, so a page that was left open is opened again.
        if (ShowsPage)
            OpenPage();
    }

    protected override void OnStart()
    {
        versionText.Value = $"ver {CurrentBundleVersion.version}";
        // These sizes are changed relative to what they are, so a second run would shrink the
        // panels again, from 0.9 to 0.81. The map panel loses a fixed inset instead of being
        // scaled.
        if (DeviceSettings.RunningOnTV)
        {
            foreach (Animator panel in new[] { mainPanel, optionsPanel, achievementsPanel, challengePanel })
                panel.Node.LocalScale *= TelevisionScale;
            mapPanel.Node.Require<UiRect>().Size -= new Vector2(TelevisionMapInset);
        }

        if (!ShowsPage)
        {
            Activate(mainPanel, true);
            SlideMainPanel(ANIM_IN);
        }
    }

    private static void Activate(Animator panel, bool enable) => panel.Node.Require<MenuPanel>().Activate(enable);

    private static void ActivatePanel(Animator panel)
    {
        EnablePanel(panel.Node);
        Activate(panel, true);
        panel.Play(ANIM_IN, startTime: 0);
    }

    private static void DisablingPanel(Animator panel) => DisablePanel(panel.Node);

    /// <summary>
    /// Inactive children are searched too, since ShowOnly turns the other chapter's node off.
    /// Single throws unless exactly one map has the group.
    /// </summary>
    private Map Chapter(int group) =>
        Node.GetAllInChildren<Map>(includeInactive: true).Single(chapter => chapter.levelPath.group == group);

    private void PlayClick() => Node.Get<AudioSource>()?.Play();

    private void SlideMainPanel(string state)
    {
        // A disabled animator is what ReleaseMainPanel leaves behind, so it is turned on before it
        // is asked to play.
        mainPanel.Enabled = true;
        mainPanel.Play(state, startTime: 0);
    }

    private void OpenPage()
    {
        SlideMainPanel(ANIM_OUT);
        DisablingPanel(mainPanel);
        ActivatePanel(FrontPanel);
        chapter2Text.SetVisible(false);
    }

    private void ShowChapterTexts(bool chapter2)
    {
        chapter2Button.SetChapterText(chapter2);
        chapter2Text.SetChapterText(chapter2);
    }

    private void SwitchMap(bool toMap1, bool animateInOut)
    {
        ShowChapterTexts(chapter2: !toMap1);
        // Stops an unfinished swap, whose later steps would otherwise bring its own chapter back
        // over this one.
        chapterSwap?.Stop();
        chapterSwap = StartRoutine(SwitchMapAnimation(toMap1 ? map2 : map, toMap1 ? map : map2, animateInOut));
    }

    private IEnumerable<Wait> SwitchMapAnimation(Map mapToClose, Map mapToOpen, bool animateInOut)
    {
        // The closing chapter's listener goes off before the wait and the opening one's comes on
        // after it.
        mapToClose.SwitchAudioListener(false);
        if (animateInOut)
            mapToClose.Node.Require<Animator>().Play(MapAnimOut, startTime: 0);
        else
            ShowOnly(mapToOpen, mapToClose);
        // An animated swap keeps the old chapter active for these 0.2 seconds so that its way out
        // can be seen; without animation the new one is already showing.
        yield return Wait.Seconds(ChapterSwapDelay);

        // The node has to be active before its animator is told to play the way in.
        ShowOnly(mapToOpen, mapToClose);
        if (animateInOut)
            mapToOpen.Node.Require<Animator>().Play(MapAnimIn, startTime: 0);
        mapToOpen.SwitchAudioListener(true);
        // Asked after the wait, so a page opened in the meantime keeps the map disabled.
        mapToOpen.SetOnMap(enable: !ShowsPage, moveCamera: false);

        // Keys and pads were last given to the level or the cut-scene that the player has come from.
        if (CustomInputController.Instance?.IsInFront(FrontPanel.Node.Require<MenuPanel>()) != true)
            Activate(FrontPanel, true);
    }

    private void ShowOnly(Map shown, Map hidden)
    {
        shown.Node.Active = true;
        hidden.Node.Active = false;
        shownMap = shown;
        CustomInputController.Instance?.SetMap(shown);
    }
}
