namespace Vontarelka.Game.IngameUi;

/// <summary>The end screen of a normal level, whose limits are shares of its batteries.</summary>
public sealed class EndScreenAparaattus : BatteryEndScreen
{
    public const string MaxOutState = "EndMaxOut";
    public const string MaxOutIdleState = "EndMaxOutIdle";
    public const float POINTER_MAX_ANGLE = 170f;

    /// <summary>The batteries for a level's first limit: the base of its payout.</summary>
    public const int BONUS_VALUE = 100;

    /// <summary>The batteries for the fourth limit, which is there to be shown and not to be paid for.</summary>
    public const int MAXED_BONUS_VALUE = 0;

    private const float FirstWait = 1f;
    private const int TestItemCount = 50;
    private const int TestItemsCollected = 10;

    /// <summary>In percent.</summary>
    public static readonly IReadOnlyList<int> missionLimits = [40, 60, 90, 100];

    public required Text CollectableCounter;

    /// <summary>
    /// A level started by itself then shows a made-up result on each end screen, for pictures of a full one. Only
    /// the tools switch it on: a player who starts a level so sees the run's own result.
    /// </summary>
    public static bool MadeUpResults { get; set; }

    /// <summary>The needle of the record dial. It starts at the old best and never turns back.</summary>
    public required Node PointerObject;

    public required DiamondNotification scoreNotification;
    public required DiamondNotification batteryNotification;
    public required Animator maxedOutAnimation;

    private float scoreFill;
    private float oldBestFill;

    protected override IReadOnlyList<int> Rewards => RunPayout.LevelRewards;

    /// <summary>The batteries that reach each limit in a level that holds so many.</summary>
    public static int[] Limits(int total) => [.. missionLimits.Select(percent => (total * percent + 99) / 100)];

    protected override int Open(SceneDetails level, LevelStats run, Main main)
    {
        SceneLoader.Instance?.SaveFinish(level);
        if (main.TestingLevel && MadeUpResults)
            AddTestResult(run);

        (int score, int oldBest) = (run.CollectebleCollectCount, (int)run.PreviousBestHighScore);
        int total = run.CollectablesMax();
        StageName.Value = LocalizationLoader.Capitals(level.VisibleName);
        CollectableCounter.Show($"{score}/{total}");
        scoreFill = InverseLerp(0f, total, score);
        CollectedBarGhost.FillAmount = oldBestFill = InverseLerp(0f, total, oldBest);
        TurnPointer(oldBestFill);
        Judge(score, oldBest, total, Limits(total), FirstWait);
        return score;
    }

    protected override void ShowFill(float share)
    {
        CollectedBar.FillAmount = scoreFill * share;
        TurnPointer(MathF.Max(oldBestFill, scoreFill * share));
        base.ShowFill(share);
    }

    protected override void ShowLimit(int index, bool passedBefore)
    {
        DiamondNotification[] tags = [levelNotification, scoreNotification, batteryNotification];
        if (index == TopLimit)
            maxedOutAnimation.Play(passedBefore ? MaxOutIdleState : MaxOutState, 0f);
        else
            tags[index].Notify($"+{Rewards[index]}", passedBefore);
    }

    private static void AddTestResult(LevelStats run)
    {
        run.SetItemCount(TestItemCount);
        for (int i = 0; i < TestItemsCollected; i++)
            run.Collect();
    }

    private void TurnPointer(float fill) =>
        PointerObject.LocalRotation = Quaternion.Euler(0f, 0f, fill * POINTER_MAX_ANGLE);
}
