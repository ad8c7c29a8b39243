namespace Vontarelka.Game.Flow;

/// <summary>
/// What a finished run earns: batteries for each limit of a level or boss that it is the first to reach, and bolts
/// for a challenge. It is paid as the run's record is saved, in one group with it, so that no record can claim a
/// reward that was never paid; the end screen only shows it.
/// </summary>
public static class RunPayout
{
    /// <summary>The batteries for each limit of a level, and of a boss level.</summary>
    public static readonly IReadOnlyList<int> LevelRewards =
        [EndScreenAparaattus.BONUS_VALUE, 2 * EndScreenAparaattus.BONUS_VALUE, 3 * EndScreenAparaattus.BONUS_VALUE,
            EndScreenAparaattus.MAXED_BONUS_VALUE];

    public static readonly IReadOnlyList<int> BossRewards =
        [EndScreenEndlessAparaattus.BONUS_VALUE, 2 * EndScreenEndlessAparaattus.BONUS_VALUE,
            4 * EndScreenEndlessAparaattus.BONUS_VALUE, 0];

    /// <summary>The bolts for passing, for each level of the challenge up to the one passed.</summary>
    public const int BonusPerLevel = 1000;

    /// <summary>The run's result, the best before it, and the limits with their rewards.</summary>
    public static (int Score, int OldBest, int[] Limits, IReadOnlyList<int> Rewards) Judge(SceneDetails level, LevelStats run) =>
        level.IsEndless
            ? ((int)run.LevelDistance, (int)run.PreviousBestDistance, EndScreenEndlessAparaattus.Limits(level.BossGoal), BossRewards)
            : (run.CollectebleCollectCount, (int)run.PreviousBestHighScore, EndScreenAparaattus.Limits(run.CollectablesMax()), LevelRewards);

    public static int Batteries(int score, int oldBest, int[] limits, IReadOnlyList<int> rewards) =>
        limits.Index().Where(limit => oldBest < limit.Item && score >= limit.Item).Sum(limit => rewards[limit.Index]);

    /// <param name="passed">The record's level has already risen for it, and so counts the levels passed.</param>
    public static int Bolts(SceneDetails challenge, int score, bool passed) =>
        BoltsFor(challenge.Group, score) + (passed ? BonusPerLevel * challenge.Storage.CasetteState : 0);

    public static int ChallengeScore(SceneDetails challenge, LevelStats run) =>
        challenge.IsEndless ? (int)run.LevelDistance : run.CollectebleCollectCount;

    /// <summary>
    /// What the run that has just been merged into the record earns, in batteries or (on a challenge) in bolts.
    /// </summary>
    internal static int Earned(SceneDetails level, LevelStats run, bool passed)
    {
        if (level.IsChallenge)
            return Bolts(level, ChallengeScore(level, run), passed);

        (int score, int oldBest, int[] limits, IReadOnlyList<int> rewards) = Judge(level, run);
        return Batteries(score, oldBest, limits, rewards);
    }

    /// <summary>Pays <paramref name="amount"/> more for the run, and saves what it holds now.</summary>
    internal static void Pay(SceneDetails level, LevelStats run, GameStats stats, int amount)
    {
        if (level.IsChallenge)
        {
            stats.ChallengeMoney += amount;
        }
        else
        {
            run.AddGainedScore(amount);
            stats.TotalBattery += amount;
        }

        stats.SaveStats();
    }

    private static int BoltsFor(int group, int score) => group switch
    {
        0 => 5 * score * score,
        2 => 20 * score * score,
        1 or 3 => (int)Math.Round(0.9 * score),
        _ => 0,
    };
}
