namespace Vontarelka.Platform.Services;

/// <summary>
/// Whose scores a board is read for. The friends are the accounts that share the service's folder, which are also
/// everybody that the folder knows, so both collections hold the same players.
/// </summary>
public enum LeaderboardCollection
{
    GLOBAL = 0,
    FRIENDS = 1,
}
