/*
 * Fills a leaderboard with eight accounts, then pictures the service's pages, the rating dialog,
 * and saving and loading. The accounts are entered one after another, each posting a lower score,
 * and the last one stays connected for all that follows. The steps on saves build on each other:
 * an empty list, a save, a load, and finally a save that is made to fail.
 */
namespace Vontarelka.Workshop;

/// <summary>The pages of the games service, and the dialog that asks for a rating.</summary>
internal static class ServiceStoryboard
{
    public static Action<Shoot> In(string languageCode) => shoot =>
    {
        HeadlessGame game = shoot.Game;
        MenuHand hand = shoot.OpenMenu(languageCode);
        game.Find<GameStats>().CoinsCollected = 500;
        GameCenter center = game.Find<GameCenter>();
        game.Run(1);
        hand.Click("Options");

        // The order of the names matters: index 4 is the longest name, pictured while it is being
        // entered, and at index 5 the accounts page is pictured with five names already used. The
        // last name is the account whose folder is used further down.
        foreach ((int index, string name) in "MIRA,OSKAR,JUNO,TEO,WILHELMINA,PIA,ZED,NOOR".Split(',').Index())
        {
            center.Disconnect();
            game.Run(0.2f);
            hand.Click("Connect");
            if (index == 5)
                shoot.Take("accounts");
            hand.EnterAccount(name, beforeConfirming: index == 4 ? () => shoot.Take("name") : null);
            // Scores fall by 713 a step, from 6100 for the first name to 1109 for the eighth.
            center.PostScore(6100 - 713 * index, nameof(Endless9));
        }

        shoot.Take("options");
        Visit("leaderboard", () => center.ShowLeaderboardsUI(nameof(Endless9)));
        Visit("no-scores", () => center.ShowLeaderboardsUI("Challenge1"));
        Visit("achievements", center.ShowAchievementsUI);
        Visit("rating", game.Find<RateUsButton>().RateButtonPressed);
        hand.Click("Saves");
        shoot.Take("no-saves");
        hand.Click("SaveNow");
        shoot.TakeAfter(2.5f, "saved");
        hand.Click("Saves");
        shoot.Take("saves");
        hand.Click("Load");
        shoot.TakeAfter(3f, "loaded");

        // The account's saved games become a file in the way, so that the next save fails.
        string saves = Path.Combine(game.World.Setup.DataFolder, "service", "NOOR", "saves");
        // Delete throws if the folder is missing, so this relies on the "SaveNow" above having
        // made it for the last account.
        Directory.Delete(saves, recursive: true);
        File.WriteAllText(saves, "in the way");
        hand.Click("Saves");
        hand.Click("SaveNow");
        shoot.TakeAfter(1f, "save-failed");

        // Closes the page with Escape, so that the next one opens from the same place.
        void Visit(string name, Action open)
        {
            open();
            shoot.TakeAfter(1f, name);
            game.Press(Key.Escape);
        }
    };
}
