namespace Vontarelka.Game.Services;

/// <summary>A friend's best. <paramref name="UserID"/> is the name to show.</summary>
public sealed record LeaderboardScore(float Score, string UserID, int Rank);
