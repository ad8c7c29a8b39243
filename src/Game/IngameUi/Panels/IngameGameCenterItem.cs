namespace Vontarelka.Game.IngameUi;

/// <summary>Shows the player's rank on this level's leaderboard, and opens the board.</summary>
public sealed class IngameGameCenterItem : Component
{
    public required Text GameCenterRanking;

    private static string Scene => Main.Instance?.CurrentScene ?? "";

    public void UIButtonGameCenter() => GameCenter.Instance?.ShowLeaderboardsUI(Scene);

    protected override void Update() => GameCenter.ShowRank(GameCenterRanking, Scene);
}
