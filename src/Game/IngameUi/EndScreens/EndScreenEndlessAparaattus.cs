namespace Vontarelka.Game.IngameUi;

/// <summary>The end screen of a boss level, whose limits are distances.</summary>
public sealed class EndScreenEndlessAparaattus : BatteryEndScreen
{
    /// <summary>The batteries for a boss level's first limit: the base of its payout.</summary>
    public const int BONUS_VALUE = 200;

    private const float FirstWait = 0.75f;

    /// <summary>The bar's scale at a full gauge.</summary>
    private const float BatteryMax = 1.92f;

    /// <summary>The bar stops just short of the gauge's top, and counts as maxed out there.</summary>
    private const float FullBar = 1.9f / BatteryMax;

    public required Text DistanceCounter;
    public required Color MaxedColor;

    private float scoreFill;

    protected override IReadOnlyList<int> Rewards => RunPayout.BossRewards;

    /// <summary>In metres, from the boss's goal.</summary>
    public static int[] Limits(int bossGoal) => [bossGoal, 3000, 4500, 6000];

    /// <summary>Gives a level that was started by itself a result worth showing.</summary>
    internal static void AddTestDistance(LevelStats run)
    {
        run.LevelDistance += 4000f;
        run.PreviousBestDistance = run.LevelDistance * 0.8f;
    }

    protected override int Open(SceneDetails level, LevelStats run, Main main)
    {
        SceneLoader.Instance?.SaveFinish(level);
        if (main.TestingLevel && EndScreenAparaattus.MadeUpResults)
            AddTestDistance(run);

        (int score, int oldBest) = ((int)run.LevelDistance, (int)run.PreviousBestDistance);
        int[] limits = Limits(level.BossGoal);
        int top = Math.Max(oldBest, limits[TopLimit]);
        StageName.Value = LocalizationLoader.Capitals(level.VisibleName);
        DistanceCounter.Color = Color.White;
        DistanceCounter.Show($"{score}");
        scoreFill = (float)score / top;
        CollectedBarGhost.FillAmount = MathF.Min(FullBar, (float)oldBest / top);
        Judge(score, oldBest, top, limits, FirstWait);
        return score;
    }

    protected override void ShowFill(float share)
    {
        CollectedBar.FillAmount = MathF.Min(FullBar, scoreFill * share);
        if (CollectedBar.FillAmount == FullBar)
            DistanceCounter.Color = MaxedColor;
        base.ShowFill(share);
    }

    protected override void ShowLimit(int index, bool passedBefore)
    {
        const string Passed = "IngameUI.Endscreen.Notification.Passed";
        const string Unlocked = "IngameUI.Endscreen.Notification.StageUnlocked";
        if (index == PassLimit)
            levelNotification.NotifyLocale(passedBefore ? Passed : Unlocked, passedBefore);
    }
}
