namespace Vontarelka.Game.IngameUi;

/// <summary>A friend's distance on a leaderboard, to be announced when the rider passes it.</summary>
public sealed record FriendBeatenNotification(float ScoreToBeat, string FriendName)
{
    public bool ShowNotification(float score) => ScoreToBeat < score;
}
