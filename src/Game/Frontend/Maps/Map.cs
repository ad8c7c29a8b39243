namespace Vontarelka.Game.Frontend;

/// <summary>
/// One chapter's town with its path of levels. It keeps what is selected there: a level, an icon or a tape.
/// </summary>
public sealed class Map : Component
{
    /// <summary>Draws the town. It hangs on the rail, and rises or sinks to a selected icon.</summary>
    public required Camera roadCamera;

    /// <summary>Taps are cast through it; while it is off, the map ignores them.</summary>
    public required Camera roadUICamera;

    public required MapCameraSplineWalker cameraSpline;
    public required LevelSelectionPathBuilder levelPath;
    public required InteractiveObjects ActiveObjects;
    public Layer MapObjectLayer = Layers.Map;

    public required MapPopUp mapPopUp;
    public required CharacterPanel characterPanel;
    public required Text townTotalEnergy;

    /// <summary>Active while the stats panel covers the map.</summary>
    public required Node mapStatBlocker;

    public required InfoBox notEnoughEnergy;
    public required InfoBox firstEnergyUnlock;
    public required InfoBox energyOver200InfoBox;

    private const float PanTime = 2;

    private readonly TownPower town;
    private readonly ItemCloseUp closeUp;
    private MapEnergyIcon? selectedItem;
    private MapLevelSelector? lvlSelectedItem;
    private MapLevelSelector? lvlLastSelectedItem;
    private MapCutSceneCasette? cutSelected;

    public Map()
    {
        town = new TownPower(this);
        closeUp = new ItemCloseUp(this);
        Progress = new ChapterProgress(this);
    }

    public ChapterProgress Progress { get; }

    /// <summary>The batteries that have gone into this town. Bosses ask for it.</summary>
    public int totalUnlockedEnergy => town.Energy;

    public IReadOnlyList<MapObject> GetMapObjects() => town.Objects;

    public MapLevelSelector? GetMapLevelSelector(string sceneName) => levelPath.GetLevelSelector(sceneName);

    /// <summary>It is remembered after the selection has been cleared.</summary>
    public MapLevelSelector? GetLastSelectedLevel() => lvlLastSelectedItem;

    /// <summary>Shows or leaves the map, and brings it up to date with the player's progress.</summary>
    public void SetOnMap(bool enable, bool moveCamera)
    {
        roadUICamera.Enabled = enable;
        Time.Scale = 1;
        levelPath.UpdateLevels();
        Progress.CheckUnlocks();
        CheckPowerUpCompletion();
        if (enable && moveCamera && levelPath.CurrentNode is { } node)
        {
            PressLevel(node);
            PanTo(node);
        }

        lvlSelectedItem?.ShowGainedScore();
        ShowTownEnergy();
    }

    public void BackToMenu()
    {
        // The map's notices belong to it, and would cover the main menu's title.
        if (Scenes.Find<PopUpController>() is { IsOpen: true } notice)
            notice.Close();

        ClearSelectedLevel();
        ClearSelectedMapItem();
        cameraSpline.ScrollToStart(0);
    }

    public void PanTo(MapLevelSelector node) => cameraSpline.SetOnMap(node.positionOnMap, PanTime);

    /// <summary>Selects a level, or starts it when it is selected already.</summary>
    public void PressLevel(MapLevelSelector node)
    {
        if (node == lvlSelectedItem)
            levelPath.SetLastLevelOpened(node);
        else
            ClearSelectedLevel();

        node.SetSelected(true);
        lvlSelectedItem = lvlLastSelectedItem = node;
        ClearSelectedMapItem();
        ClearCutSceneSelector();
    }

    /// <summary>Selects a level and pans to it, and never starts it.</summary>
    public void SelectOnMap(string sceneName)
    {
        if (GetMapLevelSelector(sceneName) is not { } node)
            return;

        ClearSelectedLevel();
        PressLevel(node);
        PanTo(node);
    }

    public void ClearSelectedLevel()
    {
        lvlSelectedItem?.SetSelected(false);
        lvlSelectedItem = null;
    }

    public void ShowLockedInfo(MapLevelSelector node, InfoBox lockedInfo)
    {
        lockedInfo.LocalizationID = Progress.WhyLocked(node);
        lockedInfo.ShowInfo();
    }

    public void SelectCutsenePlayer(MapCutSceneCasette casette)
    {
        casette.StartCutScene();
        cutSelected = casette;
        ClearSelectedMapItem();
        ClearSelectedLevel();
    }

    public void ClearCutSceneSelector() => cutSelected?.Deselect();

    public void SelectMapEnergyObject(MapEnergyIcon icon)
    {
        if (!icon.IsActivated)
        {
            selectedItem?.SelectFromMap(false);
            selectedItem = icon;
            closeUp.LookAt(icon);
            icon.SelectFromMap(true);
            mapPopUp.Show(true, icon.mapObject);
        }

        ClearCutSceneSelector();
        ClearSelectedLevel();
    }

    public void ClearSelectedMapItem()
    {
        if (selectedItem is null)
            return;

        selectedItem.SelectFromMap(false);
        selectedItem = null;
        mapPopUp.Show(false);
        closeUp.Release();
    }

    /// <summary>Closes the card of a town object, and gives the focus back to the level that had it.</summary>
    public void ClosePopUp()
    {
        ClearSelectedMapItem();
        ActiveObjects.ClearSelections();
        if ((lvlLastSelectedItem ?? levelPath.CurrentNode) is { } node)
            SelectOnMap(node.sceneDetails.SceneName);
    }

    public void PowerButton() => PowerButtonCheck();

    /// <summary>Pays for the selected town object, and says whether it could.</summary>
    public bool PowerButtonCheck()
    {
        if (selectedItem is null)
            return false;

        bool paid = town.Buy(selectedItem.mapObject);
        if (paid)
        {
            closeUp.Linger();
            ClearSelectedMapItem();
        }

        UpdateCaptions();
        return paid;
    }

    /// <summary>Catches up with progress that has come from a saved game.</summary>
    public void ShowRestoredProgress()
    {
        levelPath.UpdateBossLimits();
        UpdateCaptions();
        if (IsRunning)
            CheckPowerUpCompletion();
    }

    public void CheckPowerUpCompletion() => town.ShowWhatToPower();

    /// <summary>The map hears through its own camera while it is shown.</summary>
    public void SwitchAudioListener(bool enable)
    {
        cameraSpline.listener.Enabled = enable;
        AudioController.Instance?.SetListener(!enable);
    }

    public void Unlock(bool isDebug) => Progress.UnlockFirstLocked(isDebug);

    public void ResetProgress() => Progress.Reset();

    /// <summary>Puts the town back in the dark, and takes away what it had granted.</summary>
    public void Reset() => town.Reset();

    /// <summary>For developers.</summary>
    public void AddBattery()
    {
        GameStats.Instance?.TotalBattery += 1000;
        GameStats.Instance?.ChallengeMoney += 50000;
    }

    protected override void OnEnable()
    {
        Main.Instance?.UnlockLevel = false;
        Node.Get<SceneRenderSettings>()?.LoadSettings();
    }

    protected override void OnStart()
    {
        closeUp.RememberRest();
        town.ShowWhatToPower();
        ShowTownEnergy();
        roadUICamera.Enabled = false;
        World.Localization.LanguageChanged += UpdateCaptions;
    }

    protected override void Update()
    {
        bool covered = World.Ui.IsPointerOverUi || mapPopUp.IsActive || mapStatBlocker.Active;
        if (roadUICamera.Enabled && Input.WentDown(Key.Pointer) && !covered && !cameraSpline.IsReturning)
            MapTaps.Handle(this, Input.Pointer);
    }

    protected override void FixedUpdate() => closeUp.Step(Time.Delta);

    protected override void OnDisable() => SwitchAudioListener(false);

    protected override void OnDestroy() => World.Localization.LanguageChanged -= UpdateCaptions;

    private void UpdateCaptions()
    {
        levelPath.UpdateLevels();

        // Both chapters share the one caption.
        if (IsRunning)
            ShowTownEnergy();
    }

    private void ShowTownEnergy() =>
        townTotalEnergy.Show($"{LocalizationLoader.GetText("MainMenu.Map.TotalEnergyRestored")} {totalUnlockedEnergy}");
}
