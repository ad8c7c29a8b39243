namespace Vontarelka.Game.IngameUi;

/// <summary>The end screen of a challenge, which pays bolts and counts them up.</summary>
public sealed class ChallengeScreenAparaattus : EndScreen
{
    /// <summary>The bolts for passing, for each level of the challenge up to the one passed.</summary>
    public const int BonusPerLevel = 1000;

    private const float FirstWait = 0.75f;
    private const float CountingSpeed = 2f;
    private const int TestItemsCollected = 20;

    public required Text Score;
    public required Text HighScore;
    public required Text ChallengeLimit;
    public required Text ChallengeNumber;
    public required Text BoltsCollected;
    public required Node ChallengePassed;
    public required AudioSource audioLvlPassed;

    private int bolts;

    /// <summary>A challenge ends at its goal or in a crash.</summary>
    public static bool IsPassed(SceneGraph scenes) =>
        scenes.Find<RivezController>() is not { PlayerState: PlayerState.Dying };

    protected override int Open(SceneDetails level, LevelStats run, Main main)
    {
        bool passed = IsPassed(Scenes);
        ChallengePassed.Active = passed;
        if (passed)
            audioLvlPassed.Play();
        if (main.TestingLevel)
            AddTestResult(run);

        (int score, int oldBest) = level.IsEndless
            ? ((int)run.LevelDistance, (int)run.PreviousBestDistance)
            : (run.CollectebleCollectCount, (int)run.PreviousBestHighScore);

        // Passing has already raised the record's level, which so counts the levels passed.
        bolts = BoltsFor(level.Group, score) + (passed ? BonusPerLevel * level.Storage.CasetteState : 0);
        GameStats.Instance?.ChallengeMoney += bolts;

        StageName.Value = LocalizationLoader.Capitals(level.SceneName);
        Score.Show($"{score}");
        HighScore.Show($"{Math.Max(score, oldBest)}");
        ChallengeLimit.Show($"{level.ChallengeGoal}");
        ChallengeNumber.Show($"{level.Storage.CasetteState + 1}");
        BoltsCollected.Value = bolts > 0 ? "" : "0";
        if (bolts > 0)
            StartGauge(FirstWait, CountingSpeed);
        else
            State = ApparatusState.Done;
        return score;
    }

    protected override void ShowFill(float share) => BoltsCollected.Show($"{bolts * share:0}");

    private static int BoltsFor(int group, int score) => group switch
    {
        0 => 5 * score * score,
        2 => 20 * score * score,
        1 or 3 => (int)Math.Round(0.9 * score),
        _ => 0,
    };

    private static void AddTestResult(LevelStats run)
    {
        run.CollectebleCollectCount += TestItemsCollected;
        run.PreviousBestHighScore = MathF.Floor(run.CollectebleCollectCount * 0.8f);
        EndScreenEndlessAparaattus.AddTestDistance(run);
    }
}
