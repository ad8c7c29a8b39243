namespace Vontarelka.Workshop;

/// <summary>Gets from anywhere to a working main menu as a player would: by Escape, Enter and "Leave".</summary>
internal sealed class WayHome(HeadlessGame game)
{
    private const int MostTries = 40;

    /// <summary>Long enough for the curtain to fall and rise.</summary>
    private const float Patience = 2.5f;

    private readonly MenuHand hand = new(game);

    private static bool IsChangingOver => Main.Instance is { IsChangingOver: true } || SceneLoader.Idle is null;

    private bool IsHome => !IsChangingOver && game.World.Ui.Modal is null
        && hand.Menu is { IsRunning: true, currentMenu: MenuType.Main }
        && PlayerStats.Instance is { CloseHiddenObject.Active: false };

    public void Follow()
    {
        game.Run(Patience);
        for (int tries = 0; !StaysHome(); tries++)
        {
            if (tries == MostTries)
                throw new InvalidOperationException($"There is no way out of {Whereabouts()}.");

            StepBack(tries);
            game.Run(Patience);
        }

        game.RunUntil(() => !game.Find<PopUpController>().IsOpen);
        List<Button> buttons = hand.Clickable();
        if (!buttons.Exists(button => button == game.World.Ui.Selected)
            || buttons.Select(button => button.Node).Except(hand.Menu.mainPanel.Node.Descendants()).Any())
            throw new InvalidOperationException($"The main menu is in disorder: {Whereabouts()}.");
    }

    /// <summary>Back from a level, the menu starts on its first page and then pans to the map by itself.</summary>
    private bool StaysHome()
    {
        if (IsHome)
            game.Run(Patience);
        return IsHome;
    }

    private void StepBack(int tries)
    {
        if (IsChangingOver)
            return;

        if (game.World.Ui.Modal is not null || Main.Instance is { InMenu: true })
            game.Press(Key.Escape);
        else if (hand.Clickable().Exists(button => MenuHand.IsNamed(button.Node, "IngameUI.Leave")))
            hand.Click("IngameUI.Leave");
        else
            game.Press(tries % 3 == 2 ? Key.Enter : Key.Escape);
    }

    private string Whereabouts() =>
        $"{Main.Instance?.MenuActive} (page {hand.Menu.currentMenu}, level {SceneLoader.Level?.SceneName}, "
        + $"{game.World.Screen.Size} pixels, screen {Outings.Screen}, focus on {game.World.Ui.Selected?.Node.Name}, "
        + $"buttons {string.Join(' ', hand.Clickable().Select(button => button.Node.Name))})";
}
