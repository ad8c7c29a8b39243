/*
 * Keeps the lifetime statistics as plain properties and handles them by reflection. The Statistics
 * table drives loading, saving, JSON export and cloud merging, so a new settable int, float or
 * bool property joins all four without further code. ReadStats has to run before SaveStats will
 * write; OnStart calls it if storage is ready, and saves follow on going to the background, on
 * quitting and after a merge.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Vontarelka.Game.Flow;

/// <summary>The lifetime statistics. Every settable property is one, saved under its own name.</summary>
public sealed class GameStats : Component
{
    public const int StartingBattery = 5;

    // Beyond what any player reaches: a statistic above them comes from a damaged or forged file.
    private const int MostCount = 1_000_000_000;
    private const float MostAmount = 1e12f;

    /// <summary>
    /// DeclaredOnly keeps out what Component declares, and the flags leave out the static Instance.
    /// Every other public property is taken, so one without a setter would make ReadStats throw.
    /// The sort gives a fixed order, which GetProperties does not promise. ScoreTotal is stored as
    /// "ScoreTotall"; another key would leave saved totals unread.
    /// </summary>
    private static readonly (string Key, PropertyInfo Property)[] Statistics =
    [
        .. typeof(GameStats).GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .OrderBy(property => property.MetadataToken)
            .Select(property => (property.Name == nameof(ScoreTotal) ? "ScoreTotall" : property.Name, property)),
    ];

    private bool hasBeenRead;
    /// <summary>
    /// The moment up to which play time has already been added to TimePlayed.
    /// </summary>
    private float sessionTimer;

    public static GameStats? Instance => Singleton.Get<GameStats>();

    public int GamesPlayed { get; set; }

    /// <summary>In seconds, as of the last <see cref="GetPlayedTime"/>.</summary>
    public float TimePlayed { get; set; }

    public int CoinsCollected { get; set; }
    public int DiamondsCollected { get; set; }
    public float ScoreTotal { get; set; }
    public int LevelCompetions { get; set; }
    public int DiamondsBought { get; set; }

    /// <summary>Life savers used.</summary>
    public int GameOvers { get; set; }

    public int DeathCount { get; set; }
    public int BreakStuff { get; set; }
    public bool Breakables { get; set; }
    public int NoCrashesOnLevels { get; set; }
    public bool BigSpender { get; set; }

    /// <summary>Batteries owned.</summary>
    public int TotalBattery { get; set; } = StartingBattery;

    /// <summary>Batteries spent on the towns.</summary>
    public int UnlockedBattery { get; set; }

    public int RegenLifesCollected { get; set; }

    /// <summary>The percentage of town objects that are powered.</summary>
    public float PoweredUp { get; set; }

    public float BestDistance { get; set; }

    /// <summary>Bolts owned.</summary>
    public int ChallengeMoney { get; set; }

    public int ChallengeMoneySpent { get; set; }
    public int ChallengeTries { get; set; }
    public float ChallengeDistance { get; set; }
    public bool Chapter2 { get; set; }
    public int Bosses5000 { get; set; }
    public bool Ducky { get; set; }

    public void ReadStats()
    {
        // Once a game is on record, a repeated call keeps the values in memory; while GamesPlayed
        // is 0 it loads them again.
        if (hasBeenRead && GamesPlayed > 0)
            return;

        hasBeenRead = true;
        // Supplies the defaults from the property initialisers, such as 5 for TotalBattery.
        var fresh = new GameStats();
        foreach ((string key, PropertyInfo property) in Statistics)
        {
            object initial = property.GetValue(fresh)!;
            // The default's type picks the Load overload; whatever is neither int nor float is
            // loaded as a bool.
            object saved = initial switch
            {
                int count => GameDataController.Load(key, count),
                float amount => GameDataController.Load(key, amount),
                _ => GameDataController.Load(key, false),
            };
            // Only the bad value falls back: a GamesPlayed of -3 becomes 0 and the other
            // statistics still load.
            if (!IsPlausible(key, saved))
            {
                World.Log($"ReadStats :: \"{key}\" holds {saved}, which no player reaches; it counts as {initial}");
                saved = initial;
            }

            property.SetValue(this, saved);
        }
    }

    /// <summary>Does nothing before they have been read: it would replace the saved ones with a fresh set.</summary>
    public void SaveStats()
    {
        if (!hasBeenRead)
            return;

        // Has to precede the loop, because TimePlayed is itself one of the saved statistics.
        GetPlayedTime();
        using IDisposable together = GameDataController.Together();
        foreach ((string key, PropertyInfo property) in Statistics)
        {
            switch (property.GetValue(this))
            {
                case int count:
                    GameDataController.Save(count, key);
                    break;
                case float amount:
                    GameDataController.Save(amount, key);
                    break;
                case bool flag:
                    GameDataController.Save(flag, key);
                    break;
            }
        }
    }

    /// <summary>Brings <see cref="TimePlayed"/> up to date, and returns its whole seconds in milliseconds.</summary>
    public long GetPlayedTime()
    {
        // With the timer at 10 and the clock at 25.5 this adds 15.5; moving the timer on keeps the
        // next call from adding it twice.
        TimePlayed += Time.Now - sessionTimer;
        sessionTimer = Time.Now;
        // The cast applies before the multiplication, so 12.9 seconds give 12000.
        return (long)TimePlayed * 1000;
    }

    /// <summary>
    /// Uses the same keys as the saved statistics, which FromJson looks up again.
    /// </summary>
    public JsonObject ToJson() => new(Statistics.Select(statistic =>
        KeyValuePair.Create<string, JsonNode?>(statistic.Key, JsonValue.Create(statistic.Property.GetValue(this)))));

    /// <summary>Merges a cloud copy in and saves the result. No statistic is ever lowered.</summary>
    public void FromJson(JsonObject section)
    {
        foreach ((string key, PropertyInfo property) in Statistics)
        {
            property.SetValue(this, property.GetValue(this) switch
            {
                int count => section.Merge(
                    key, count, missing: key == nameof(TotalBattery) ? StartingBattery : 0, most: MostCount,
                    refuse: Refuse),
                float amount => section.Merge(key, amount, most: MostOf(key), refuse: Refuse),
                var flag => (object)section.Merge(key, flag is true),
            });
        }

        // Writes nothing unless ReadStats has run, and a first read after the merge would replace
        // the merged values, so read before merging.
        SaveStats();
    }

    /// <summary>
    /// Limits are inclusive: a PoweredUp of 100 passes, while 100.5, a negative number or NaN does
    /// not. Flags always pass.
    /// </summary>
    private static bool IsPlausible(string key, object value) => value switch
    {
        int count => count is >= 0 and <= MostCount,
        float amount => float.IsFinite(amount) && amount >= 0 && amount <= MostOf(key),
        _ => true,
    };

    private static float MostOf(string key) => key == nameof(PoweredUp) ? 100 : MostAmount;

    private void Refuse(string what) => World.Log($"FromJson :: refused {what}");

    protected override void OnCreate()
    {
        Singleton.Set(this);
        Node.Add(new SaveWatch());
    }

    protected override void OnStart()
    {
        // Without this the first GetPlayedTime would count all of Time.Now as play.
        sessionTimer = Time.Now;
        // If storage is not ready, SaveStats stays idle until something else calls ReadStats.
        if (GameDataController.AndroidInternalPathReady && !hasBeenRead)
            ReadStats();
    }

    protected override void OnBackground(bool away)
    {
        if (away)
            SaveStats();
    }

    protected override void OnQuit() => SaveStats();
}
