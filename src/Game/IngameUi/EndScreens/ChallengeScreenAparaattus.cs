/*
 * Fills in the results of a finished challenge and counts up its bolts. Open saves the finish,
 * decides whether the run passed, reads score and old best from the run's LevelStats, and has
 * RunPayout work out the bolts. If there are some, it starts the gauge, and ShowFill writes the
 * growing number from the stored total.
 */
namespace Vontarelka.Game.IngameUi;

/// <summary>The end screen of a challenge, which counts up the bolts that the run was paid.</summary>
public sealed class ChallengeScreenAparaattus : EndScreen
{
    /// <summary>The bolts for passing, for each level of the challenge up to the one passed.</summary>
    public const int BonusPerLevel = RunPayout.BonusPerLevel;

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
        SceneLoader.Instance?.SaveFinish(level);
        // Only a RivezController that is found dying fails the run; if none is found, it counts as
        // passed.
        bool passed = IsPassed(Scenes);
        ChallengePassed.Active = passed;
        if (passed)
            audioLvlPassed.Play();
        // Comes before the score is read, so that made-up results reach both the texts and the
        // bolts.
        if (main.TestingLevel && EndScreenAparaattus.MadeUpResults)
            AddTestResult(run);

        (int score, int oldBest) = level.IsEndless
            ? ((int)run.LevelDistance, (int)run.PreviousBestDistance)
            : (run.CollectebleCollectCount, (int)run.PreviousBestHighScore);

        bolts = RunPayout.Bolts(level, score, passed);

        StageName.Value = LocalizationLoader.Capitals(level.SceneName);
        Score.Show($"{score}");
        // The old best is from before this run, so the greater of the two shows a new record at
        // once.
        HighScore.Show($"{Math.Max(score, oldBest)}");
        ChallengeLimit.Show($"{level.ChallengeGoal}");
        ChallengeNumber.Show($"{level.Storage.CasetteState + 1}");
        // Left blank for ShowFill to write; without bolts no gauge starts, so the 0 is written
        // here.
        BoltsCollected.Value = bolts > 0 ? "" : "0";
        if (bolts > 0)
            StartGauge(FirstWait, CountingSpeed);
        else
            State = ApparatusState.Done;
        return score;
    }

    /// <summary>
    /// With 12 bolts, a share of 0.5 shows 6.
    /// </summary>
    protected override void ShowFill(float share) => BoltsCollected.Show($"{bolts * share:0}");

    private static void AddTestResult(LevelStats run)
    {
        run.CollectebleCollectCount += TestItemsCollected;
        // From 2 items the run goes to 22, and the best becomes 17, which is 17.6 rounded down.
        run.PreviousBestHighScore = MathF.Floor(run.CollectebleCollectCount * 0.8f);
        EndScreenEndlessAparaattus.AddTestDistance(run);
    }
}
