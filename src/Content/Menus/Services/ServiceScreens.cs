/*
 * Hands itself to the games service when created, so that the service can call for pages through
 * it. Accounts, leaderboard, achievements and saves have page classes of their own; the rating
 * question is built here.
 */
namespace Vontarelka.Content.Menus;

/// <summary>Opens the pages of the games service over whatever the game is showing.</summary>
public sealed class ServiceScreens : Component, IServiceScreens
{
    public void ChooseAccount(IReadOnlyList<string> accounts, Action<string?> chosen) =>
        SignInPage.Open(accounts, chosen);

    public void ShowLeaderboard(string boardId) => LeaderboardPage.Open(World.Services.Games, boardId);

    public void ShowAchievements() => TrophyPage.Open(World.Services.Games);

    public void ShowSavedGames() => SavesPage.Open(World.Services.SavedGames);

    public void AskForRating(RatePrompt prompt, Action<RateResult> answered)
    {
        var page = new ServicePage(prompt.Title, 900, 400);
        // The stars are a picture, not buttons: they stand 84 apart, from -168 to 168.
        for (int star = 0; star < 5; star++)
            page.Card.Icon(Icons.Star, Anchors.Center, (star - 2) * 84, 96, 70, UiColors.Gold)
                .StampIn(0.2f + star * 0.08f);
        page.Card.Box(0, -10, 760, 110).Words(prompt.Message, 34).Wrapped();
        Button rate = page.Choice(-280, "Rate", Icons.Star, () => answered(RateResult.RATED), prompt.Rate);
        page.Choice(-8, "Later", Icons.Clock, () => answered(RateResult.REMIND), prompt.Later);
        page.Choice(264, "No", Icons.Cross, () => answered(RateResult.DECLINED), prompt.No);
        // The back key answers as well, with CLOSED, so the caller can tell leaving without a
        // choice from the three buttons.
        page.Show(first: rate, closed: () => answered(RateResult.CLOSED));
    }

    protected override void OnCreate() => World.Services.Games.Screens = this;
}
