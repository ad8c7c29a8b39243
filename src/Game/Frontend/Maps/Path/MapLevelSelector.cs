namespace Vontarelka.Game.Frontend;

/// <summary>A level's node on the map. It shows the level's state; one tap selects it and a second starts it.</summary>
public sealed class MapLevelSelector : Component
{
    public const string LockedState = "LSoffState";
    public const string OpenState = "LSActivate";
    public const string SelectState = "LSSelect";
    public const string DeselectState = "LSDeSelect";
    public const string PlayState = "LSplay";
    public const string BossPoweredState = "LSBossPowered";
    public const string GainedScoreState = "RisingScore";

    /// <summary>The name of the object whose collider opens a boss's leaderboard.</summary>
    public const string LeaderboardItemName = "GameCenter";

    private const float FireFlyChance = 0.3f;

    public required Node lookAtCameraObject;
    public required Animator levelSelectorAnimator;
    public required TextMesh levelName;
    public required TextMesh scoreText;
    public required MenuStars starContoller;
    public Node? fireFlies;

    /// <summary>Its parent is shown and hidden, and an animator at or above that makes it rise.</summary>
    public required TextMesh scoreGainedText;

    public required AudioSource audioActivate;
    public required AudioSource audioSelect;
    public required AudioSource audioDeSelect;
    public required AudioSource audioStartLevel;

    // Only a boss's node has these two.
    public BossBarrier? barrier;
    public LeaderboardItem? GameCenterItem;

    private int number;

    /// <summary>How the map's camera looks, and so how captions are turned to face it.</summary>
    public static Quaternion Facing => Quaternion.Euler(28, 336, 0);

    public SceneDetails sceneDetails { get; private set; } = new() { SceneName = "" };
    public Vector3 positionOnMap { get; private set; }
    public bool IsSelected { get; private set; }

    /// <summary>The town energy that this boss still lacks.</summary>
    public int BossEnergyDiff { get; private set; }

    /// <summary>This boss is locked but has all it needs: the next tap opens it.</summary>
    public bool MakeUnlock { get; private set; }

    public MapLineConnector? Line => Node.GetInChildren<MapLineConnector>(includeInactive: true);

    /// <summary>What explains the lock; null when a tap selects the node.</summary>
    public InfoBox? LockedInfo => Node.GetInChildren<InfoBox>() is { Enabled: true } info ? info : null;

    private string Title => LocalizationLoader.Capitals(sceneDetails.VisibleName);
    private Node GainedScoreHolder => scoreGainedText.Node.Parent ?? scoreGainedText.Node;

    public void SetState(SceneDetails sd, int levelNumber, Vector3 mapPosition)
    {
        (sceneDetails, number, positionOnMap) = (sd, levelNumber, mapPosition);
        UpdateState();
    }

    public void UpdateState()
    {
        bool open = sceneDetails.Storage.IsOpen;
        levelSelectorAnimator.Play(!open ? LockedState : IsSelected ? SelectState : OpenState);
        levelName.Value = open ? Title : LocalizationLoader.GetText("MainMenu.Locked");
        if (!DeviceSettings.Profile.EnableOptimizedMaterials)
            fireFlies?.Active = open && Random.Value() <= FireFlyChance;

        ShowBestResult();
        if (sceneDetails.IsEndless)
            UpdateBarrier();
        foreach (InfoBox info in Node.GetAllInChildren<InfoBox>(includeInactive: true))
            info.Enabled = !open && !MakeUnlock;
    }

    public void SetSelected(bool enable)
    {
        if (enable && IsSelected)
        {
            if (GameCenterItem is { IsChosen: true })
                GameCenterOpen();
            else
                StartScene(playSound: true);
            return;
        }

        if (enable)
            Select();
        else
            Deselect();
        barrier?.HideCaption();
        MakeUnlock = false;
        IsSelected = enable;
    }

    public void StartScene(bool playSound)
    {
        levelSelectorAnimator.Play(PlayState);
        if (playSound)
            audioStartLevel.Play();
        if (SceneLoader.Idle is { } loader)
            loader.LoadLevel(sceneDetails.SceneName);
    }

    public void GameCenterOpen()
    {
        GameCenterItem?.Open(sceneDetails.SceneName);
        audioStartLevel.Play();
    }

    public void Unlock()
    {
        levelSelectorAnimator.Play(OpenState, startTime: 0);
        audioActivate.Play();
    }

    /// <summary>
    /// Shows, once, the batteries that runs have paid since the map was last shown: on this node and on every other
    /// of its path, since a run may have gone on to the next level from its end screen.
    /// </summary>
    public void ShowGainedScore()
    {
        if (Node.GetInParents<LevelSelectionPathBuilder>() is { } path)
            path.ShowGainedScores();
        else
            ShowOwnGain();
    }

    internal void ShowOwnGain()
    {
        if (LevelStats.Instance?.TakeGainedScore(sceneDetails.SceneName) is not (> 0 and var gain))
            return;

        scoreGainedText.Show($"+{gain}");
        GainedScoreHolder.Active = true;
        scoreGainedText.Node.GetInParents<Animator>()?.Play(GainedScoreState, startTime: 0);
        if (!IsSelected)
            return;

        ShowDeselected();
        IsSelected = false;
    }

    protected override void OnCreate()
    {
        fireFlies?.Active = false;
        GainedScoreHolder.Active = false;
    }

    protected override void OnStart()
    {
        lookAtCameraObject.Rotation = GainedScoreHolder.Rotation = Facing;
        GameCenterItem?.Node.Rotation = Facing;
    }

    protected override void OnDisable() => GainedScoreHolder.Active = false;

    private void Select()
    {
        if (MakeUnlock)
        {
            Node.GetInParents<Map>()?.Unlock(isDebug: false);
            barrier?.PlayUnlock();
        }

        levelName.Show($"{number}.{Title}");
        levelSelectorAnimator.Play(SelectState);
        audioSelect.Play();
        GameCenterItem?.Show(sceneDetails.SceneName, animate: true);
    }

    private void Deselect()
    {
        ShowDeselected();
        audioDeSelect.Play();
    }

    private void ShowDeselected()
    {
        levelName.Value = Title;
        levelSelectorAnimator.Play(DeselectState);
        GameCenterItem?.Hide();
    }

    private void ShowBestResult()
    {
        SceneStorage record = sceneDetails.Storage;
        float share = sceneDetails.IsEndless
            ? record.BestDistance / ChapterProgress.FullBossDistance
            : record.CollectedShare;
        starContoller.UpdateStars(share);
        if (share <= 0)
            scoreText.Value = "";
        else if (sceneDetails.IsEndless)
            scoreText.Show($"{record.BestDistance:0000000}");
        else
            scoreText.Show($"{record.HighScore}/{record.TrickCount}");

        if (share > 0 && IsSelected)
            GameCenterItem?.Show(sceneDetails.SceneName, animate: false);
    }

    private void UpdateBarrier()
    {
        if (Node.GetInParents<Map>() is not { levelPath.Scenes: var catalogue } map)
            return;

        MakeUnlock = false;
        if (sceneDetails.Storage.IsOpen)
        {
            SceneDetails? next = catalogue.GetNextLevel(sceneDetails.SceneName, sceneDetails.Group);
            barrier?.ShowOpen(barsTheWay: next is { Storage.IsOpen: false });
            return;
        }

        bool reached = catalogue.IsPreviousCompleted(sceneDetails.SceneName);
        BossEnergyDiff = sceneDetails.StarLockCount - map.totalUnlockedEnergy;
        MakeUnlock = reached && BossEnergyDiff <= 0;
        barrier?.ShowLocked(map.totalUnlockedEnergy, sceneDetails.StarLockCount, reached);
        if (MakeUnlock)
            levelSelectorAnimator.Play(BossPoweredState);
    }
}
