namespace Vontarelka.Platform.Services;

/// <summary>What a file in the service folder may hold, beyond being well-formed.</summary>
internal static class ServiceLimits
{
    /// <summary>No board of a game counts further than this; a greater score is not a game's.</summary>
    public const long MaxScore = 1_000_000_000;

    public const int MaxBoards = 100;
    public const int MaxAchievements = 200;
    public const int MaxIdLength = 64;
    public const int MaxTitleLength = 100;
    public const int MaxDescriptionLength = 1000;
    public const int MaxCoverBytes = 1024 * 1024;
    public const int MaxDataLength = 2 * 1024 * 1024;

    /// <summary>A hundred years, in milliseconds.</summary>
    public const long MaxPlayedTime = 100L * 365 * 24 * 3600 * 1000;

    public static bool IsScore(long score) => score is >= 0 and <= MaxScore;

    /// <summary>What makes the whole file useless, or null when only its entries need a look.</summary>
    public static string? FaultIn(ServiceFolder.Results results) =>
        results.Scores.Count > MaxBoards ? $"has more than {MaxBoards} scores"
        : results.Achievements.Count > MaxAchievements ? $"has more than {MaxAchievements} achievements"
        : results.Scores.Keys.Concat(results.Achievements).Any(id => id.Length is 0 or > MaxIdLength)
            ? "has an id that is blank or longer than " + MaxIdLength
        : null;

    public static string? FaultIn(Snapshot snapshot) =>
        snapshot.Title.Length is 0 or > MaxTitleLength ? "has a title that is blank or too long"
        : snapshot.Description.Length > MaxDescriptionLength ? "has a description that is too long"
        : snapshot.Cover.Length > MaxCoverBytes ? "has a cover picture that is too large"
        : snapshot.Data.Length > MaxDataLength ? "holds too much data"
        : snapshot.PlayedTime is < 0 or > MaxPlayedTime ? "has a played time out of range"
        : snapshot.Revision.Length is 0 or > MaxIdLength ? "has no sensible revision"
        : null;
}
