/*
 * Follows the focus and the back key through the menu's pages, comparing what the keys believe
 * with what is on screen. CustomInputController tells which menu the keys steer, MainController
 * which page is current, and OpenMenu's Focus which button is selected; the tests fail when these
 * drift apart. Each test case has its own OpenMenu, disposed of when it ends.
 */
namespace Vontarelka.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly OpenMenu menu = new();

    public void Dispose() => menu.Dispose();

    [Theory]
    [InlineData(null, Key.Down)]
    [InlineData("Options", Key.Down)]
    [InlineData("Achievements", Key.Right)]
    [InlineData("Challenges", Key.Right)]
    [InlineData("Stats", Key.Right)]
    public void EveryButtonOnScreenTakesTheFocus(string? page, Key step)
    {
        // The Stats page is reached from the map, so Enter has to come before Tab.
        if (page == "Stats")
            menu.Press(Key.Enter, Key.Tab);
        else if (page is not null)
            menu.Hand.Click(page);
        List<Button> unvisited = menu.Hand.Clickable();
        Assert.NotEmpty(unvisited);

        for (int i = 0; i < 12; i++)
        {
            menu.Game.Press(step);
            // Removing a button that was visited before changes nothing, so the focus may go round
            // more than once in the twelve steps. Losing the focus altogether fails the type
            // check.
            unvisited.Remove(Assert.IsType<Button>(menu.Game.World.Ui.Selected));
        }

        Assert.Empty(unvisited.Select(button => button.Node.Name));
    }

    [Fact]
    public void EscapeLeadsBackStepByStepAndAtTheTopAsksToQuit()
    {
        menu.Press(Key.Enter, Key.Tab);
        menu.Game.Press(Key.Escape);
        menu.Game.Run(1);
        // One Escape is not enough here: the keys are still in Stats after the first and reach the
        // map with the second.
        Assert.Equal(InputMenu.Stats, CustomInputController.Instance?.GetCurrentMenu());
        menu.Press(Key.Escape);
        Assert.Equal(InputMenu.Map, CustomInputController.Instance?.GetCurrentMenu());

        // The second press comes while the camera is still on its way, and must not ask to quit.
        menu.Press(Key.Escape, Key.Escape);
        Assert.Null(menu.Game.World.Ui.Modal);
        menu.Game.Run(1.5f);
        Assert.Equal((MenuType.Main, "Play", 0), (menu.Menu.currentMenu, menu.Focus, menu.Map.cameraSpline.TF));

        // The first press asks whether to quit and the second takes the question away, so no quit
        // may be requested yet.
        menu.Press(Key.Escape, Key.Escape);
        Assert.False(menu.Game.World.QuitRequested);
        menu.Press(Key.Escape, Key.Left, Key.Enter);
        Assert.True(menu.Game.World.QuitRequested);
    }

    [Fact]
    public void PanelsThatThePointerClosedDoNotComeBackUnderTheKeys()
    {
        menu.Hand.Click("Play");
        menu.Game.Run(2);
        menu.Hand.Click("Stats");
        menu.Hand.Click("Back");
        Assert.Equal(InputMenu.Map, CustomInputController.Instance?.GetCurrentMenu());
        menu.Hand.Click("Back");
        menu.Game.Run(1.5f);
        menu.Hand.Click("Challenges");

        // Had the panels closed by pointer stayed on the keys' way back, this Escape would reopen
        // one of them instead of returning to Challenges.
        menu.Press(Key.Escape);

        Assert.Equal((MenuType.Main, "Challenges"), (menu.Menu.currentMenu, menu.Focus));
        Assert.Contains(menu.Hand.Clickable(), button => button.Node.Name == "Play");
    }

    [Fact]
    public void LeavingAChallengeComesBackToItsPage()
    {
        // Down moves from Play to Challenges, the first Enter opens that page and the second
        // starts the challenge.
        menu.Press(Key.Down, Key.Enter, Key.Enter);
        menu.Game.RunUntil(() =>
            RivezController.Instance is { walker.levelReady: true } && Main.Instance is { InMenu: false });
        menu.Press(Key.Escape);
        menu.Hand.Click("IngameUI.Leave");
        menu.WaitForMenu();

        Assert.Equal((MenuType.Challenges, "Start"), (menu.Menu.currentMenu, menu.Focus));
        Assert.DoesNotContain(menu.Hand.Clickable(), button => button.Node.Name == "Play");
        menu.Press(Key.Escape);
        Assert.Equal("Challenges", menu.Focus);
    }

    [Fact]
    public void TheKeysDoNothingToTheMenuWhileALevelLoads()
    {
        // The second Enter begins the load. Were the keys still live, the Escapes would leave the
        // map and then raise the quit question.
        menu.Press(Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Escape);

        Assert.Null(menu.Game.World.Ui.Modal);
        Assert.Equal(MenuType.Map, menu.Menu.currentMenu);
    }
}
