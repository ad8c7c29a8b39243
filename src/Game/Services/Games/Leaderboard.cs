namespace Vontarelka.Game.Services;

/// <summary>The friends' scores on one level, as they were when last loaded.</summary>
public sealed class Leaderboard(IEnumerable<Score> friends, Score? mine)
{
    /// <summary>0 when the player has no score here.</summary>
    public int MyRank { get; private set; } = mine?.Rank ?? 0;

    /// <summary>Best first.</summary>
    public IReadOnlyList<LeaderboardScore> Scores { get; } =
        [.. friends.Select(score => new LeaderboardScore(score.LongScore, score.Player, score.Rank)).OrderBy(s => s.Rank)];

    public void UpdateRanking(int rank) => MyRank = MyRank > 0 ? Math.Min(MyRank, rank) : rank;
}
