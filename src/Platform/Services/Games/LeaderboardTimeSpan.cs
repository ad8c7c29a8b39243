namespace Vontarelka.Platform.Services;

/// <summary>The stretch of time that a board's scores are taken from. Every board in the folder is kept whole.</summary>
public enum LeaderboardTimeSpan
{
    ALL_TIME = 2,
}
