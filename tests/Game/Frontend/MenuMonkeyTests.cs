/*
 * Throws seeded random input at the menu and checks that Escape still leads to a main menu that
 * works. Each of the 25 flurries makes up to 30 acts, ending early once IsLeaving sees a level
 * load or the menu stop, and ComeHome then recovers from whatever state that left. One game serves
 * all the flurries of a seed, so leftovers from one can upset the next.
 */
namespace Vontarelka.Tests;

public sealed class MenuMonkeyTests
{
    /// <summary>
    /// Right stands here twice, so it is drawn in 2 of 8 picks.
    /// </summary>
    private static readonly Key[] Keys =
        [Key.Enter, Key.Escape, Key.Tab, Key.Left, Key.Right, Key.Right, Key.Up, Key.Down];

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    public void AfterAnyFlurryOfKeysAndClicksEscapeStillLeadsToAWorkingMainMenu(int seed)
    {
        using var menu = new OpenMenu();
        var dice = new Dice(seed);
        menu.Menu.AddBattery();
        menu.Record("Rivez28").IsOpen = true;
        for (int flurry = 0; flurry < 25; flurry++)
        {
            for (int act = 0; act < 30 && !IsLeaving(); act++)
            {
                Act(menu, dice);
                menu.Game.Run(dice.Range(0f, 0.4f));
            }

            ComeHome(menu);
            Assert.Equal(MenuType.Main, menu.Menu.currentMenu);
            Assert.Contains(menu.Game.World.Ui.Selected, menu.Hand.Clickable());
            // Anything clickable outside the main panel would be a page that stayed open behind
            // it.
            Assert.Empty(menu.Hand.Clickable().Select(button => button.Node)
                .Except(menu.Menu.mainPanel.Node.Descendants()));
        }
    }

    private static bool IsLeaving() => SceneLoader.Instance!.IsLoading || !MainController.Instance!.IsRunning;

    private static bool IsHome(OpenMenu menu) =>
        menu.Menu.currentMenu == MenuType.Main && !PlayerStats.Instance!.CloseHiddenObject.Active;

    private static void Act(OpenMenu menu, Dice dice)
    {
        HeadlessGame game = menu.Game;
        Vector2 anywhere = game.World.Screen.Size * new Vector2(dice.Value(), dice.Value());
        float roll = dice.Value();
        // One roll decides: 55% a key, 25% a button, 15% a click anywhere and 5% a drag. If no
        // button is clickable, a roll such as 0.7 falls through to the click anywhere.
        if (roll < 0.55f)
            game.Press(dice.Pick(Keys), HeadlessGame.FrameTime);
        else if (roll < 0.8f && menu.Hand.Clickable() is { Count: > 0 } buttons)
            game.Click(game.World.Ui.Locate(dice.Pick(buttons))!.Value.OnScreen.Center, HeadlessGame.FrameTime);
        else if (roll < 0.95f)
            game.Click(anywhere);
        else
            menu.Hand.Drag(dice.Range(-30f, 30f), frames: 3);
    }

    private static void ComeHome(OpenMenu menu)
    {
        HeadlessGame game = menu.Game;
        game.Run(6);
        // After the wait a cut scene is left with Escape, and a stopped menu is switched to its
        // main page and resumed; a running menu needs neither.
        if (game.World.Scenes.Find<CutSceneController>() is not null)
        {
            game.Press(Key.Escape);
            menu.WaitForMenu();
        }
        else if (!menu.Menu.IsRunning)
        {
            Main.Instance!.SwitchMenu(MenuType.Main);
            Main.Instance.ResumeGame(fromMenu: false);
            menu.WaitForMenu();
        }

        // An open modal counts as not home, because an Escape at the top raises the quit question
        // and another one has to dismiss it.
        for (int presses = 0; game.World.Ui.Modal is not null || !IsHome(menu); presses++)
        {
            Assert.True(presses < 6, "Escape does not lead back.");
            game.Press(Key.Escape);
            game.Run(2.5f);
        }

        game.RunUntil(() => !game.Find<PopUpController>().IsOpen);
    }
}
