/*
 * Compares the live statistics with a fixed table of targets on every fixed step. Each row pairs
 * an achievement with a function that picks its value out of a Sources bundle, so Analyze treats
 * all rows alike. OnCreate loads the saved flags before the first comparison, which keeps an
 * earned achievement from being announced again. A newly reached target is posted, saved and shown
 * as a toast, in that order.
 */
namespace Vontarelka.Game.Flow;

/// <summary>Watches the statistics, and awards each achievement the first time its target is reached.</summary>
public sealed class AchievementController : Component
{
    public const string ACHIEVEMENT_PREFIX = "LcAchievement_";

    /// <summary>
    /// Flags are read as 1 or 0 against a target of 1, so they pass through the same comparison as
    /// counts and distances.
    /// </summary>
    private readonly (LocalAchievement Achievement, Func<Sources, float> Source)[] table =
    [
        (New("A2", 20, "AchievementCollector", "AchievementCollectablesCollected"), s => s.Game.RegenLifesCollected),
        (New("A3", 100, "AchievementPowerUp", "AchievementDiamondsCollected"), s => s.Game.PoweredUp),
        (New("A5", 10, "AchievementEaten", "AchievementWormFood"), s => s.Level.WormFood),
        (New("A8", 6000, "AchievementLongRunTittle", "AchievementLongRun"), s => s.Game.BestDistance),
        (New("A10", 10, "AchievementLives", "AchievementLifeHoarder"), s => s.Lives.LifeCount),
        (New("A12", 10, "AchievementUnscathed"), s => s.Game.NoCrashesOnLevels),
        (New("A13", 1, "AchievementExplorer"), s => s.Level.Explorer ? 1 : 0),
        (New("A14", 20, "ContinueCount"), s => s.Game.GameOvers),
        (New("A15", 400, "CoinsCollected"), s => s.Game.CoinsCollected),
        (New("A16", 1, "AchievementAvoid", "AchievementAvoidLights"), s => s.Level.AvoidTheLight ? 1 : 0),
        (New("A17", 1, "AchievementChapter2", "AchievementChapter2Desc"), s => s.Game.Chapter2 ? 1 : 0),
        (New("A18", 5, "AchievementBoss5000", "AchievementBoss5000Desc"), s => s.Game.Bosses5000),
        (New("A19", 1, "AchievementDucky", "AchievementDuckyDesc"), s => s.Game.Ducky ? 1 : 0),
    ];

    public static AchievementController? Instance => Singleton.Get<AchievementController>();

    /// <summary>
    /// The list is new on each call but holds the table's own objects, so setting Achieved on an
    /// entry changes what Analyze sees.
    /// </summary>
    public List<LocalAchievement> GetAchievements() => [.. table.Select(row => row.Achievement)];

    public LocalAchievement? GetAchievement(string id) => GetAchievements().Find(entry => entry.LocalId == id);

    public LocalAchievement? GetAchievementByNativeId(string id) => GetAchievements().Find(entry => entry.Id == id);

    /// <summary>The statistics stay, so whatever still meets its target is awarded again at the next step.</summary>
    public void ClearLocalAchievements()
    {
        foreach (LocalAchievement achievement in GetAchievements())
        {
            GameDataController.Delete(Key(achievement));
            achievement.Achieved = false;
            achievement.Value = 0;
        }
    }

    /// <summary>Posts whatever was achieved here but is not among those that the games service has unlocked.</summary>
    public void AchievementsRetrieved(IReadOnlySet<string>? unlocked)
    {
        foreach (LocalAchievement achievement in GetAchievements())
        {
            // A null set makes the comparison false, so nothing is posted without an answer; an
            // empty set posts everything achieved.
            if (achievement.Achieved && unlocked?.Contains(achievement.Id) == false)
                PostAchievement(achievement);
        }
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        LoadLocalAchievements();
    }

    protected override void FixedUpdate() => AnalyzeScore();

    /// <summary>
    /// Without a description the title's text key serves for both.
    /// </summary>
    private static LocalAchievement New(string id, float target, string title, string? description = null) =>
        new(id, target, "MainMenu." + title, "MainMenu." + (description ?? title));

    /// <summary>
    /// A2 is saved under LcAchievement_VontarelkaAch000A2; changing the prefix or the id would
    /// leave saved flags unread.
    /// </summary>
    private static string Key(LocalAchievement achievement) => ACHIEVEMENT_PREFIX + achievement.Id;

    private static void PostAchievement(LocalAchievement achievement) =>
        GameCenter.Instance?.SubmitAchievement(achievement.Id);

    private void AnalyzeScore()
    {
        // One missing source skips the whole pass, and each Value keeps its last reading.
        if ((GameStats.Instance, LevelStats.Instance, LifeController.Instance) is not ({ } game, { } level, { } lives))
            return;

        foreach ((LocalAchievement achievement, Func<Sources, float> source) in table)
            Analyze(achievement, source(new Sources(game, level, lives)));
    }

    private void Analyze(LocalAchievement achievement, float value)
    {
        // Set before the early return, so progress keeps following the statistic after the award,
        // even downwards.
        achievement.Value = value;
        if (achievement.Achieved || value < achievement.CompletionValue)
            return;

        // Must come before the save, which writes the flags as they stand; it also stops the next
        // step from awarding again.
        achievement.Achieved = true;
        PostAchievement(achievement);
        SaveLocalAchievements();
        // Without a UI only the toast is lost, as the award is already saved.
        if (UIController.Instance?.achievementNotification is { } toast)
        {
            LocalizationLoader.SetText(toast.notificationText, achievement.Title);
            toast.Notify(dontHide: false);
        }
    }

    private void LoadLocalAchievements()
    {
        foreach (LocalAchievement achievement in GetAchievements())
            achievement.Achieved = GameDataController.Load(Key(achievement), false);
    }

    private void SaveLocalAchievements()
    {
        foreach (LocalAchievement achievement in GetAchievements())
            GameDataController.Save(achievement.Achieved, Key(achievement));
    }

    private readonly record struct Sources(GameStats Game, LevelStats Level, LifeController Lives);
}
