/*
 * Keeps the title in step with the audio from two sides: a skip button shows the title that the
 * audio returns, and Update shows it again whenever the track id differs from titledId, which also
 * catches changes made by pressing a tape on the deck.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>The music page: the deck, the title of its track, and buttons to skip and to leave.</summary>
public sealed class MusicPlayerController() : ControllerBase(MenuType.Loading, Main.MusicScene)
{
    public required MenuPanel playerPanel;
    public required Text songTitle;
    public required MusicPlayer deck;

    /// <summary>
    /// Null at first, so Update writes a title as soon as there is an AudioController with a track
    /// id.
    /// </summary>
    private int? titledId;

    public enum ButtonType
    {
        None,
        Exit,
        Next,
        Previous,
    }

    public void MenuClicked(ButtonType button)
    {
        if (button == ButtonType.Exit)
        {
            Main.Instance?.SwitchMenu(MenuType.Main);
            DisablePanel(playerPanel.Node);
        }
        else if (button != ButtonType.None && AudioController.Instance is { } audio)
        {
            // None and Exit are ruled out by now, so whatever is not Next means Previous.
            ShowTitle(button == ButtonType.Next ? audio.PlayNext() : audio.PlayPrevious());
            deck.ShowPlaying();
        }
    }

    protected override void OnEnable()
    {
        EnablePanel(playerPanel.Node);
        playerPanel.Activate(true);
        base.OnEnable();
    }

    protected override void Update()
    {
        if (AudioController.Instance is not { } audio || audio.GetMusicId() == titledId)
            return;

        titledId = audio.GetMusicId();
        ShowTitle(audio.GetCurrentMusicTitle());
    }

    private void ShowTitle(string title) => songTitle.Value = LocalizationLoader.Capitals(title);
}
