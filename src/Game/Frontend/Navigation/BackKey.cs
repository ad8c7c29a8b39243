/*
 * Turns one press of the back key into one action: Press tries its cases in order and stops at the
 * first that fits, so a pop-up on the map closes before the map itself is left.
 * CustomInputController calls it when the key goes up. LeaveMap also serves a sideways push that
 * the map cannot take.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The back key in the menus: it closes whatever is in front, and at the top asks whether to quit.</summary>
public static class BackKey
{
    public static void AskToQuit()
    {
        World world = World.Current;
        Localization texts = world.Localization;
        string question = LocalizationLoader.GetText("MainMenu.Quit");
        world.Ui.Ask(texts["MainMenu.Exit"], question, texts["Ingame.Yes"], texts["Ingame.No"], yes =>
        {
            if (yes)
                world.RequestQuit();
        });
    }

    internal static void Press(Main main, InputButtons? front)
    {
        // A controller that is not running counts as none, and the menu cases below then fail on
        // null.
        MainController? menu = MainController.Instance is { IsRunning: true } shown ? shown : null;
        // A cutscene uses up the press even when no controller is found to skip it, so nothing
        // behind it closes.
        if (main.InCutScene)
            main.World.Scenes.Find<CutSceneController>()?.SkipCutScene();
        else if (menu is { currentMap.mapPopUp.IsActive: true })
            menu.currentMap.ClosePopUp();
        else if (front is { CloseAction: { IsUsable: true } close })
            close.Press();
        else if (main.World.Scenes.Find<MusicPlayerController>() is { } musicPage)
            musicPage.MenuClicked(MusicPlayerController.ButtonType.Exit);
        else if (menu is { ShowsPage: true })
            menu.MenuClose();
        else if (PlayerStats.Instance is { IsRunning: true, CloseHiddenObject.Active: true } stats)
            stats.ShowStats();
        else if (menu is { currentMenu: MenuType.Map } or { currentMap.cameraSpline.IsReturning: true })
            LeaveMap(menu);
        else
            AskToQuit();
    }

    internal static void LeaveMap(MainController menu)
    {
        menu.currentMap.ActiveObjects.SelectLastAndClear();
        menu.currentMap.BackToMenu();
        menu.MenuClose();
    }
}
