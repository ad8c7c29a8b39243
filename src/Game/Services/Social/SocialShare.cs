namespace Vontarelka.Game.Services;

/// <summary>
/// The share buttons of a level's screens: each takes a picture of the game and hands it on. The in-game button
/// table says on which screens they are offered (<see cref="ShowSharing"/>).
/// </summary>
public sealed class SocialShare : Component
{
    private const string Hashtag = "#vontarelka";

    public required Camera UICamera;
    public required Node buttonGrid;

    private bool offered;
    private bool isHiding;
    private Routine? capture;

    public static string GetShareText(string hashtags) => $"{hashtags} ";

    public void ShareToTwitter() => capture = StartRoutine(CaptureAndShare("twi"));

    public void ShareToFacebook() => capture = StartRoutine(CaptureAndShare("facebook.katana"));

    /// <summary>Offers the buttons, or takes them away, and with them a picture that they have yet to take.</summary>
    public void ShowSharing(bool show)
    {
        offered = show;
        if (!show)
            AbandonCapture();
        ShowButtons();
    }

    /// <summary>
    /// The pause screen is left out of the picture altogether; an end screen loses only these buttons.
    /// </summary>
    public void ShowHideOnSharing(bool show)
    {
        isHiding = !show;
        UICamera.Enabled = show || UIController.Instance?.menuState != IngameMenuState.Paused;
        ShowButtons();
    }

    // The interface may go in the very frame of the picture, which ends the routine that would bring it back.
    protected override void OnDisable() => AbandonCapture();

    // With the interface left out of the picture, the buttons stay, so that they do not slide in again after it.
    private void ShowButtons() => buttonGrid.Active = offered && !(isHiding && UICamera.Enabled);

    private void AbandonCapture()
    {
        capture?.Stop();
        if (isHiding)
            ShowHideOnSharing(true);
    }

    private IEnumerable<Wait> CaptureAndShare(string audience)
    {
        Button? selected = World.Ui.Selected;
        ShowHideOnSharing(false);
        yield return Wait.EndOfFrame;
        byte[]? picture = World.Rendering.CaptureScreen();

        yield return Wait.NextFrame;
        ShowHideOnSharing(true);
        World.Ui.Selected = selected;
        string? path = picture is null ? null : World.Services.Share(picture, GetShareText(Hashtag), audience);
        World.Ui.Ask(
            LocalizationLoader.GetText("Services.Share"),
            path is null
                ? LocalizationLoader.GetText("Services.ShareFailed")
                : $"{LocalizationLoader.GetText("Services.ShareSaved")}\n{path}",
            LocalizationLoader.GetText("Services.Close"));
    }
}
