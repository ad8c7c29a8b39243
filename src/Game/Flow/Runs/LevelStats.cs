namespace Vontarelka.Game.Flow;

/// <summary>Counts the run, and at its end merges it into the level's record and the lifetime statistics.</summary>
public sealed class LevelStats : Component
{
    private const float PitchHoldTime = 0.5f;
    private const float SaveDelay = 0.5f;

    // Batteries paid by end screens, by level, until the map has shown them.
    private readonly Dictionary<string, int> gains = [];
    private float collectedTimer;
    private (SceneDetails Level, SceneStorage Record)? unsaved;

    public static LevelStats? Instance => Singleton.Get<LevelStats>();

    public SceneStorage? CurrentStorage { get; private set; }

    /// <summary>Seconds spent running in this run.</summary>
    public float LevelTime { get; set; }

    public int LevelKillCount { get; set; }

    /// <summary>Off while the walker stands.</summary>
    public bool UpdateProgress { get; set; }

    public int CollectebleCollectCount { get; set; }

    /// <summary>Items collected in quick succession; the pick-up sound rises with it.</summary>
    public float CollectablePitch { get; private set; }

    public int SuperCollectableCounter { get; private set; }
    public int CollectablesInLevel { get; private set; }
    public float LevelDistance { get; set; }

    // The record as it was before this run was merged into it.
    public float PreviousBestDistance { get; set; }
    public float PreviousBestHighScore { get; set; }

    /// <summary>
    /// The batteries that end screens have paid for the level being played since the map last showed them. A payout
    /// is added with <see cref="AddGainedScore"/>, so that one run's payment is not undone by the next run's.
    /// </summary>
    public int GainedScore => gains.GetValueOrDefault(SceneLoader.Level?.SceneName ?? "");

    /// <summary>Deaths by worm since the application started.</summary>
    public int WormFood { get; set; }

    public bool LightsHittedTomb { get; set; }
    public bool Explorer { get; private set; }
    public bool AvoidTheLight { get; private set; }

    private static SceneDetails? Challenge => SceneLoader.Level is { IsChallenge: true } level ? level : null;

    public void StartProgress(SceneStorage storage)
    {
        CurrentStorage = storage;
        ResetProgress();
    }

    public void AddGainedScore(int batteries)
    {
        if (batteries > 0 && SceneLoader.Level is { } level)
            gains[level.SceneName] = gains.GetValueOrDefault(level.SceneName) + batteries;
    }

    /// <summary>Hands the batteries gained on a level to the map, which shows them once.</summary>
    public int TakeGainedScore(string sceneName) => gains.Remove(sceneName, out int batteries) ? batteries : 0;

    public void ResetProgress()
    {
        LevelTime = 0;
        LevelKillCount = 0;
        LevelDistance = 0;
        CollectablePitch = 0;
        LightsHittedTomb = false;
        UpdateProgress = true;
        ClearCollectables();
    }

    public void ClearCollectables() => SuperCollectableCounter = CollectebleCollectCount = 0;

    public void ClearToCheckpoint(int collected) => CollectebleCollectCount = collected;

    public void SetItemCount(int count) => CollectablesInLevel = count;

    /// <summary>The ghost's items are the level's total from now on, and so they are saved with its record at once.</summary>
    public void SetGhostItemCount(int count)
    {
        if (CurrentStorage is not { } record || record.GhostState == count)
            return;

        record.GhostState = count;
        if (SceneLoader.Level is { Storage: var level } entry && level == record)
            SceneLoader.Instance?.SaveSceneStorage(entry.SceneName, record);
    }

    public int CollectablesMax() =>
        CurrentStorage is { GhostState: > 0 and var dropped } ? dropped : CollectablesInLevel;

    public int HighScore() => (int)MathF.Ceiling(MathF.Max(CurrentStorage?.HighScore ?? 0, 0));

    public void Collect()
    {
        collectedTimer = PitchHoldTime;
        CollectebleCollectCount++;
        CollectablePitch++;
        UIController.Instance?.CollectableAdded();
        GameStats.Instance?.CoinsCollected += 1;

        if (Challenge is { Group: 0 or 2 } challenge && CollectebleCollectCount >= challenge.ChallengeGoal)
            ChallengeCompleted();
    }

    public void ChallengeCompleted()
    {
        // Items that are still flying in when the run has ended cannot pass it.
        if (!UpdateProgress || GameController.Is(GameState.End))
            return;

        CurrentStorage?.CasetteState += 1;
        GameController.Instance?.Close();
        RivezController.Instance?.walker.EndLevel();
    }

    /// <param name="endlessDistance">0 for a level with a finish line.</param>
    public void LevelCompleted(float endlessDistance)
    {
        LevelDistance = endlessDistance;
        GameStats.Instance?.LevelCompetions += 1;
        if (CurrentStorage is not { } record || SceneLoader.Level is not { } level)
            return;

        MergeInto(record);
        CreditRun(level, record);
        if (level.AwardsExplorer)
            Explorer = HighScore() >= CollectablesInLevel;
        if (level.AwardsAvoidTheLight)
            AvoidTheLight = !LightsHittedTomb;

        SaveRecord();
        unsaved = (level, record);
        After(SaveDelay, SaveRecord);
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void Update()
    {
        if (!UpdateProgress)
            return;

        if (GameController.Running)
        {
            LevelTime += Time.Delta;
            if (Challenge is { IsEndless: true } challenge && LevelDistance > challenge.ChallengeGoal)
                ChallengeCompleted();
        }

        if ((collectedTimer -= Time.Delta) <= 0)
            CollectablePitch = 0;
    }

    protected override void OnQuit() => SaveRecord();

    private void MergeInto(SceneStorage record)
    {
        PreviousBestDistance = record.BestDistance;
        PreviousBestHighScore = record.HighScore;
        record.HighScore = MathF.Max(record.HighScore, CollectebleCollectCount);
        record.KillCount += LevelKillCount;
        record.TrickCount = Math.Max(record.TrickCount, CollectablesMax());
        record.BestDistance = MathF.Max(record.BestDistance, LevelDistance);
    }

    private void CreditRun(SceneDetails level, SceneStorage record)
    {
        GameStats? stats = GameStats.Instance;
        if (level.IsChallenge)
        {
            stats?.ChallengeDistance += LevelDistance;
            record.BestTime += LevelDistance;
            GameCenter.Instance?.PostScore(level.IsEndless ? record.BestDistance : record.HighScore, level.SceneName);
        }
        else if (level.IsEndless)
        {
            stats?.BestDistance = MathF.Max(stats.BestDistance, LevelDistance);
            GameCenter.Instance?.PostScore(record.BestDistance, level.SceneName);
        }
        else if (PreviousBestHighScore <= 0 && LevelKillCount == 0)
        {
            stats?.NoCrashesOnLevels += 1;
            stats?.ScoreTotal += record.HighScore;
        }
    }

    private void SaveRecord()
    {
        if (unsaved is not var (level, record))
            return;

        unsaved = null;
        if (level.IsChallenge)
            SceneLoader.Instance?.SaveChallenge(level.SceneName, record);
        else
            SceneLoader.Instance?.SaveSceneStorage(level.SceneName, record);
    }
}
