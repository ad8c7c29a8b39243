/*
 * Photographs two maps in one game, with Visit doing the same round on each. A round starts and
 * ends on the menu: Visit takes the menu, plays into the map, powers one object, lights up the
 * rest through LitMap and goes back. That return is what lets In click "Chapter" and call Visit
 * again for the second map.
 */
namespace Vontarelka.Workshop;

/// <summary>Both towns from end to end, first dark and then with everything powered and passed.</summary>
internal static class MapStoryboard
{
    public static Action<Shoot> In(string languageCode) => shoot =>
    {
        HeadlessGame game = shoot.Game;
        MenuHand hand = shoot.OpenMenu(languageCode);
        game.Run(1);
        hand.Click("Options");
        hand.Click("Back");
        Visit(shoot, hand, "town");
        hand.Click("Chapter");
        Visit(shoot, hand, "city");
    };

    private static void Visit(Shoot shoot, MenuHand hand, string name)
    {
        HeadlessGame game = shoot.Game;
        // Read afresh on each visit, since the click on "Chapter" between the two changes the
        // current map.
        Map map = hand.Menu.currentMap;
        List<SceneDetails> levels = map.levelPath.Scenes.GetGroupScenes(map.levelPath.group);
        shoot.TakeAfter(1, $"{name}-menu-dark");
        hand.Click("Play");
        shoot.TakeAfter(2, $"{name}-dark");
        hand.Tap(map.GetMapObjects()[0].energyIcon!);
        shoot.TakeAfter(0.5f, $"{name}-offer");
        // Set after the picture of the offer and before the click on "Power", which spends from
        // it.
        game.Find<GameStats>().TotalBattery = 250;
        hand.Click("Power");
        shoot.Take($"{name}-powering");
        game.Run(12);
        // Index 3 needs a group of at least four levels.
        map.PanTo(map.GetMapLevelSelector(levels[3].SceneName)!);
        shoot.TakeAfter(2.5f, $"{name}-gate");

        LitMap.LightUp(game, map);
        // Takes every second level, starting with the second: six levels give the indexes 1, 3 and
        // 5.
        foreach (SceneDetails level in levels.Where((_, index) => index % 2 == 1))
        {
            map.SelectOnMap(level.SceneName);
            shoot.TakeAfter(2.5f, $"{name}-{level.SceneName}");
        }

        map.BackToMenu();
        shoot.TakeAfter(3, $"{name}-menu-lit");
    }
}
