/*
 * Opens a page for one leaderboard and fills it when the scores arrive. The title, the account and
 * the close button are shown first, so the player has a way out while loading. The callback then
 * puts either a notice or up to seven rows on the card.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The top of one leaderboard. A player who is further down takes the last row.</summary>
internal static class LeaderboardPage
{
    private const int Rows = 7;

    public static void Open(GamesService service, string boardId)
    {
        // Searches the map backwards, from board to scene. If there is no controller or no match,
        // the scene is an empty string.
        string scene = GameCenter.Instance?.LeaderboardMap.FirstOrDefault(entry => entry.Value == boardId).Key ?? "";
        SceneDetails? level = SceneLoader.Instance?.GetSceneDetails(scene);
        string unit = level is { IsEndless: true } ? " M" : "";

        var page = new ServicePage(level is null ? LocalizationLoader.Capitals(scene) : LevelTitle.Of(level), 840, 580);
        page.ShowAccount(service.Player);
        page.Show(page.Choice(0, "Close", Icons.Cross));
        service.LoadScores(boardId, LeaderboardTimeSpan.ALL_TIME, LeaderboardCollection.GLOBAL, scores =>
        {
            // Null and an empty list are told apart: the first is reported as unavailable, the
            // second as having no scores.
            if (scores is null or [])
            {
                page.Notice(Icons.Podium, scores is null ? "Unavailable" : "NoScores");
                return;
            }

            List<Score> shown = [.. scores.Take(Rows)];
            // Looks only among the scores that were loaded. A player in twelfth place replaces the
            // seventh row and keeps the true rank; a match here means that all seven rows are
            // filled, so the last one exists.
            if (scores.Skip(Rows).FirstOrDefault(score => score.PlayerId == service.Player) is { } mine)
                shown[^1] = mine;
            foreach ((int row, Score score) in shown.Index())
                AddRow(page.Card, row, score, unit, isMine: score.PlayerId == service.Player);
        });
    }

    private static void AddRow(Node card, int index, Score score, string unit, bool isMine)
    {
        Color ink = isMine ? UiColors.Gold : UiColors.Paper;
        // Each row lies 58 units lower and 3 further left than the one above, from -74 down to
        // -422 for the seventh, and slides in 0.04 seconds later.
        Node row = card.Box(Anchors.Top, 12 - index * 3, -74 - index * 58, 720, 50)
            .Plate(UiColors.Raised, isMine ? UiColors.Gold : null)
            .SlideIn(60, 0, 0.04f * index);
        row.Box(Anchors.Left, 26, 0, 70, 44).Words($"#{score.Rank}", 32, TextAlign.Left, UiColors.Muted);
        if (score.Rank == 1)
            row.Icon(Icons.Trophy, Anchors.Left, 100, 0, 32, UiColors.Gold);
        row.Box(Anchors.Left, 136, 0, 340, 44).Words(score.Player, 34, TextAlign.Left, ink);
        row.Box(Anchors.Right, -28, 0, 200, 44).Words($"{score.LongScore}{unit}", 34, TextAlign.Right, ink);
    }
}
