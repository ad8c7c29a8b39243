/*
 * Toggles the sign-in through GameCenter when pressed, and checks each frame whether the label
 * still fits.
 */
namespace Vontarelka.Game.Services;

/// <summary>The menu button that signs in to the games service, or out of it.</summary>
public sealed class GameCenterConnectButton : Component
{
    public required Lettering connectText;

    private (bool LoggedIn, Language Language)? shown;

    public void ConnectGameCenter()
    {
        if (GameCenter.Instance is { LoggedIn: true } center)
            center.Disconnect();
        else
            GameCenter.Instance?.Authenticate();
    }

    protected override void Update()
    {
        // Null equals no pair, so the first pass with a GameCenter writes the label; later ones do
        // so only after a change of login or language.
        if (GameCenter.Instance is not { } center || shown == (center.LoggedIn, World.Localization.Current))
            return;

        shown = (center.LoggedIn, World.Localization.Current);
        LocalizationLoader.SetText(connectText, center.LoggedIn ? "MainMenu.Disconnect" : "MainMenu.Connect");
    }
}
