/*
 * Shows the page at once and fills it when the service answers. Which achievements are won comes
 * from the service, the list and its titles from the game's own AchievementController; the two
 * meet on the entry's Id.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The achievements as the games service has them: those of the account, from every installation.</summary>
internal static class TrophyPage
{
    private const int Rows = 7;

    public static void Open(GamesService service)
    {
        var page = new ServicePage(LocalizationLoader.GetText("MainMenu.Achievements"), 1000, 580);
        page.ShowAccount(service.Player);
        page.Show(page.Choice(0, "Close", Icons.Cross));
        service.LoadAchievements(unlocked =>
        {
            if (unlocked is null)
            {
                page.Notice(Icons.Trophy, "Unavailable");
                return;
            }

            // With no controller the list is empty and no tiles are added.
            IEnumerable<LocalAchievement> all = AchievementController.Instance?.GetAchievements() ?? [];
            foreach ((int index, LocalAchievement entry) in all.Index())
                AddTile(page.Card, index, entry.Title, unlocked.Contains(entry.Id));
        });
    }

    /// <summary>
    /// The index runs down a column of seven before the next begins: 9 is column 1, row 2, so x is
    /// 238 - 6 = 232 and y is -74 - 116 = -190.
    /// </summary>
    private static void AddTile(Node card, int index, string title, bool won)
    {
        (int column, int row) = Math.DivRem(index, Rows);
        Node tile = card.Box(Anchors.Top, (column == 0 ? -216 : 238) - row * 3, -74 - row * 58, 436, 50)
            .Plate(won ? UiColors.Raised : UiColors.Ink, won ? UiColors.Gold : null)
            .SlideIn(60, 0, 0.02f * index);
        tile.Icon(won ? Icons.Trophy : Icons.Lock, Anchors.Left, 44, 0, 32, won ? UiColors.Gold : UiColors.Raised);
        tile.Between(76, 20).Label(title, 28, TextAlign.Left, won ? UiColors.Paper : UiColors.Muted);
    }
}
