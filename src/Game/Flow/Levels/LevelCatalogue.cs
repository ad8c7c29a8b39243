namespace Vontarelka.Game.Flow;

/// <summary>The levels and challenges with their saved records: what there is, and what is open.</summary>
public abstract class LevelCatalogue : Component
{
    public const string STORAGE_PREFIX = "SCOREZ_";

    private const float Chapter2Distance = 1000;
    private const float GreatBossDistance = 5000;

    /// <summary>The levels of both chapters, in the order of play.</summary>
    public new required List<SceneDetails> Scenes;

    public required List<SceneDetails> Challenges;

    /// <summary>The finish that was paid last, and how much.</summary>
    private (int Finish, int Amount) paid = (-1, 0);

    public SceneDetails? GetSceneDetails(string sceneName) => ListedLevel(sceneName) ?? GetDailyChallenge(sceneName);

    public SceneDetails? GetDailyChallenge(string sceneName) => Challenges.Find(entry => entry.SceneName == sceneName);

    public IReadOnlyList<Mission>? GetMissions(string sceneName) => ListedLevel(sceneName)?.Missions;

    public List<SceneDetails> GetGroupScenes(int group) => Scenes.FindAll(level => level.Group == group);

    public SceneDetails? GetFirstLevel(int group) => Scenes.Find(level => level.Group == group);

    public string GetFirstLevelSceneName(int group) => GetFirstLevel(group)?.SceneName ?? "";

    public SceneDetails? GetNextLevel(string sceneName, int group) => Neighbour(GetGroupScenes(group), sceneName, +1);

    public SceneDetails? GetPreviousLevel(string sceneName, int group) =>
        Neighbour(GetGroupScenes(group), sceneName, -1);

    /// <summary>With the whole group open, this is the second level of the game.</summary>
    public SceneDetails? GetFirstLockedLevel(int group) =>
        GetGroupScenes(group).Find(level => !level.Storage.IsOpen) ?? Scenes.ElementAtOrDefault(1);

    public bool IsPreviousCompleted(string sceneName) =>
        Neighbour(Scenes, sceneName, -1)?.Storage is { IsOpen: true, HighScore: > 0 };

    public bool IsChapter2Unlocked() =>
        GetGroupScenes(0).LastOrDefault()?.Storage.BestDistance > Chapter2Distance
        || GetFirstLevel(1) is { Storage.IsOpen: true };

    public int GetChallengeLevelLimit(SceneDetails challenge) => challenge.ChallengeGoal;

    public int GetChallengeLevelLimit(string sceneName) => GetDailyChallenge(sceneName)?.ChallengeGoal ?? 0;

    /// <summary>Returns the level that was opened, if there was a locked one to open.</summary>
    public SceneDetails? UnlockNextLevel(string sceneName, int group)
    {
        if (GetNextLevel(sceneName, group) is not { Storage.IsOpen: false } next)
            return null;

        UnlockLevel(next);
        return next;
    }

    public void UnlockLevel(SceneDetails level)
    {
        level.Storage.IsOpen = true;
        SaveRecord(level);
    }

    /// <summary>The tutorial and the credits are not listed, and so keep no record.</summary>
    public void SaveSceneStorage(string sceneName, SceneStorage storage)
    {
        if (ListedLevel(sceneName) is not { } level)
            return;

        Store(level, storage);
        if (level.IsBoss)
            CheckBoss5000();
    }

    public void SaveChallenge(string sceneName, SceneStorage storage)
    {
        if (GetDailyChallenge(sceneName) is { } challenge)
            Store(challenge, storage);
    }

    /// <summary>
    /// Saves the record of a run that has ended, with what it earned, unless that is done already. The end screens
    /// call it as they open, so that what they show is what has been saved.
    /// </summary>
    public void SaveFinish(SceneDetails level) => SaveRecord(level);

    public void CheckBoss5000() =>
        GameStats.Instance?.Bosses5000 =
            Scenes.Count(level => level.IsBoss && level.Storage.BestDistance >= GreatBossDistance);

    public void ResetStorages()
    {
        foreach (SceneDetails entry in Scenes.Concat(Challenges).Where(entry => GameDataController.Exists(Key(entry))))
        {
            GameDataController.Delete(Key(entry));
            entry.Storage = DefaultRecord(entry);
        }
    }

    protected override void OnCreate()
    {
        foreach (SceneDetails challenge in Challenges)
        {
            challenge.IsChallenge = true;
            challenge.VisibleName = challenge.SceneName;
            challenge.IsEndless = challenge.Group is 1 or 3;
        }

        foreach (SceneDetails entry in Scenes.Concat(Challenges))
            entry.Storage = GameDataController.Load(Key(entry), DefaultRecord(entry));
    }

    protected SceneDetails? ListedLevel(string sceneName) => Scenes.Find(level => level.SceneName == sceneName);

    /// <summary>A challenge's record is kept with the challenges, a level's with the levels.</summary>
    private void SaveRecord(SceneDetails level)
    {
        if (level.IsChallenge)
            SaveChallenge(level.SceneName, level.Storage);
        else
            SaveSceneStorage(level.SceneName, level.Storage);
    }

    private static string Key(SceneDetails entry) => STORAGE_PREFIX + entry.SceneName;

    /// <summary>A record that a finished run has just raised is saved in one group with what the run earned.</summary>
    private void Store(SceneDetails entry, SceneStorage storage)
    {
        using IDisposable together = GameDataController.Together();
        entry.Storage = storage;
        GameDataController.Save(storage, Key(entry));
        if (FinishOf(entry, storage) is not ({ } run, { } stats))
            return;

        int earned = RunPayout.Earned(entry, run, passed: ChallengeScreenAparaattus.IsPassed(World.Scenes));
        if (earned > paid.Amount)
            RunPayout.Pay(entry, run, stats, earned - paid.Amount);
        paid = (stats.LevelCompetions, Math.Max(earned, paid.Amount));
    }

    // A finish is known by the count of finished levels, which it raises and which is saved with its payout: the
    // record's later saves, and those of a restarted game, pay only what the run's figures have gained since.
    private (LevelStats?, GameStats?) FinishOf(SceneDetails entry, SceneStorage storage)
    {
        if ((LevelStats.Instance, GameStats.Instance) is not ({ } run, { } stats) || run.CurrentStorage != storage
            || SceneLoader.Level != entry || Main.Instance is { InMenu: true })
            return (null, null);

        if (stats.LevelCompetions != paid.Finish)
            paid = (stats.LevelCompetions, 0);
        return (run, stats);
    }

    private static SceneDetails? Neighbour(List<SceneDetails> levels, string sceneName, int step)
    {
        int index = levels.FindIndex(level => level.SceneName == sceneName);
        return index < 0 ? null : levels.ElementAtOrDefault(index + step);
    }

    private SceneStorage DefaultRecord(SceneDetails entry) => new()
    {
        IsOpen = entry == (entry.IsChallenge ? Challenges : Scenes)[0],
        KillCount = entry.IsChallenge ? 0 : -1,
        CasetteState = entry.HasCasette ? 1 : 0,
    };
}
