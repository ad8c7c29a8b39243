namespace Vontarelka.Game.Services;

/// <summary>The share buttons of the pause and end screens: each takes a picture of the game and hands it on.</summary>
public sealed class SocialShare : Component
{
    private const string Hashtag = "#vontarelka";

    public required Camera UICamera;
    public required Node buttonGrid;

    private bool isHiding;

    public static string GetShareText(string hashtags) => $"{hashtags} ";

    public void ShareToTwitter() => StartRoutine(CaptureAndShare("twi"));

    public void ShareToFacebook() => StartRoutine(CaptureAndShare("facebook.katana"));

    /// <summary>
    /// The pause screen is left out of the picture altogether; an end screen loses only these buttons.
    /// </summary>
    public void ShowHideOnSharing(bool show)
    {
        isHiding = !show;
        UICamera.Enabled = show || UIController.Instance?.menuState != IngameMenuState.Paused;
        if (UICamera.Enabled)
            buttonGrid.Active = show;
    }

    // The screen may be closed in the very frame of the picture, which ends the routine that would show it again.
    protected override void OnDisable()
    {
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
