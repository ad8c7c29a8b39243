namespace Vontarelka.Game.Flow;

/// <summary>The player's lives, and the life savers that refill them on the game-over screen.</summary>
public sealed class LifeController : Component
{
    public const string LIFE_COUNT = "LifeCountr";

    private const int StartingLives = 2;

    /// <summary>Life savers granted for each run.</summary>
    public int LifeSaversMax;

    public static LifeController? Instance => Singleton.Get<LifeController>();

    /// <summary>Has no upper bound, and may fall to -1.</summary>
    public int LifeCount { get; set; }

    /// <summary>What the lives are topped up to for each run.</summary>
    public int LifeMax { get; set; } = StartingLives;

    public int LifeSavers { get; set; }

    /// <summary>Makes ready for a new run. Lives above the maximum are kept.</summary>
    public void Reset()
    {
        LifeCount = Math.Max(LifeCount, LifeMax);
        LifeSavers = LifeSaversMax;
    }

    public void UpdateLifeMax(int upgrade, bool fullReset)
    {
        LifeMax = upgrade;
        if (fullReset)
            LifeCount = upgrade;
        Reset();
    }

    public void UpdateLifeSavers(int upgrade) => LifeSaversMax = LifeSavers = upgrade;

    public void UseLifeSaver(bool maxLifes)
    {
        AnalyticsIntegration.Instance?.MakeStageEvent("BackupUse", ("kills", LevelStats.Instance?.LevelKillCount ?? 0));
        LifeSavers = Math.Max(LifeSavers - 1, 0);
        LifeCount = maxLifes ? LifeMax : 1;
    }

    public void ChangeLifes(bool add) => Store(add ? LifeCount + 1 : Math.Max(LifeCount - 1, -1));

    public void HardReset() => Store(StartingLives);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        LifeCount = GameDataController.Load(LIFE_COUNT, StartingLives);
        Reset();
    }

    private void Store(int lives) => GameDataController.Save(LifeCount = lives, LIFE_COUNT);
}
