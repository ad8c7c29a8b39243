namespace Vontarelka.Game.IngameUi;

/// <summary>
/// One page of help for the pop-up box. On a trigger it shows itself the first time the rider comes through.
/// </summary>
public sealed class InfoBox : TriggerVolume
{
    public string LocalizationID = "";

    /// <summary>Shown when there is no key.</summary>
    public string popupDebugText = "";

    public bool ShowOnEveryRun;

    public override Color GizmoColor => new(0f, 0.9f, 0.5f, 0.75f);

    private bool HasKey => LocalizationID.Length > 0;

    public bool ShowInfo() => ShowInfo(new InfoBoxDetails(1, 1));

    /// <summary>
    /// Returns whether the pause button was hidden for the page. Without a pop-up menu nothing happens.
    /// </summary>
    public bool ShowInfo(InfoBoxDetails details)
    {
        details.popUp = Main.Instance?.ShowPopUp(MenuType.PopUp) as PopUpController;
        if (details.popUp is null)
            return false;

        if (UIController.Instance?.buttonController.PauseButton is { Active: true } pauseButton)
        {
            pauseButton.Active = false;
            details.pauseHidden = true;
        }

        details.text = HasKey ? World.Localization[LocalizationID] : popupDebugText;
        details.popUp.SetText(details);
        return details.pauseHidden;
    }

    public void MarkAsRead() => World.Preferences.SetInt(HasKey ? LocalizationID : popupDebugText, 1);

    // No rewind switches the volume on again: a page that has been read stays read.
    protected override void OnRiderEnter(Collider rider)
    {
        ShowInfo();
        Node.Require<Collider>().Enabled = false;
    }
}
