/*
 * Holds two storyboards: Opening waits its way from the splash screen to the menu, and In clicks
 * through the menu's pages. In fills the stats with set figures first, so that the pages have
 * something to show, and then works the menu through a MenuHand. Its steps form one chain, in
 * which each click needs the page that the step before has left open.
 */
namespace Vontarelka.Workshop;

/// <summary>The opening, and every page of the main menu.</summary>
internal static class MenuStoryboard
{
    public static void Opening(Shoot shoot)
    {
        GameDataController.Save("Rivez19", SaveKeys.LastScene);
        shoot.Game.Load(Main.SplashScreenName);
        shoot.TakeAfter(0.7f, "splash-dark");
        shoot.TakeAfter(4, "splash");
        // Main.Instance may still be null here; the comparison is then false and the wait goes on.
        shoot.Game.RunUntil(() => Main.Instance?.MenuActive == MenuType.Logo);
        // Counted from the moment the logo becomes active, the four pictures come at about 2.3, 3,
        // 5 and 8.5 seconds.
        shoot.TakeAfter(2.3f, "logo-sputtering");
        shoot.TakeAfter(0.7f, "logo-igniting");
        shoot.TakeAfter(2, "logo");
        shoot.TakeAfter(3.5f, "menu");
    }

    public static Action<Shoot> In(string languageCode) => shoot =>
    {
        HeadlessGame game = shoot.Game;
        MenuHand hand = shoot.OpenMenu(languageCode);
        game.Run(0.1f);
        GameStats stats = game.Find<GameStats>();
        (stats.CoinsCollected, stats.RegenLifesCollected, stats.DeathCount, stats.ChallengeMoney) = (1234, 7, 58, 7450);
        (stats.NoCrashesOnLevels, stats.PoweredUp, stats.BestDistance, stats.TimePlayed) = (3, 40, 6200, 4021);
        game.Run(1);

        // Visit returns to the main page, which is why the picture "main" can follow directly.
        Visit("Options");
        shoot.Take("main");
        Visit("Achievements");
        hand.Click("Challenges");
        shoot.Take("challenges");
        hand.Click("NextChallenge");
        hand.Click("NextRider");
        shoot.Take("challenges-locked");
        hand.Click("NextChallenge");
        hand.Click("NextRider");
        shoot.Take("challenges-third");
        hand.Click("NextChallenge");
        hand.Click("NextRider");
        // Raised from 7450 only now, after the pictures of the locked items, so that the two
        // purchases below can be paid for.
        stats.ChallengeMoney = 40000;
        hand.Click("Unlock");
        hand.Click("UnlockRider");
        shoot.Take("challenges-bought");
        hand.Click("Back");

        game.Press(Key.Escape);
        shoot.TakeAfter(0.6f, "quit");
        // The second Escape closes the quit question, so that "Play" can be clicked.
        game.Press(Key.Escape);

        hand.Click("Play");
        shoot.TakeAfter(2, "map");
        // Single throws unless exactly one object on the map costs the starting battery.
        hand.Tap(hand.Menu.currentMap.GetMapObjects()
            .Single(item => item.BatteryCost == GameStats.StartingBattery).energyIcon!);
        shoot.Take("power-up");
        hand.Click("Close");
        hand.Click("Stats");
        shoot.Take("stats");
        hand.Click("NextRider");
        shoot.Take("stats-locked");

        // Names the picture after the page in lower case, "Options" giving "options", and goes
        // back so that the next click starts from the main page.
        void Visit(string page)
        {
            hand.Click(page);
            shoot.Take(page.ToLowerInvariant());
            hand.Click("Back");
        }
    };
}
