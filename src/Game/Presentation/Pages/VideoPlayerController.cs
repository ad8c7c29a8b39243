namespace Vontarelka.Game.Presentation;

/// <summary>The video page, which has nothing to play and so leads straight back to the main menu.</summary>
public sealed class VideoPlayerController() : ControllerBase(MenuType.VideoPlayer, SceneName)
{
    public const string SceneName = "MenuVideoPlayer";

    public required VideoPlayer player;

    private VideoType currentType;

    public void SetVideo(VideoType videoType) => currentType = videoType;

    protected override void OnEnable()
    {
        base.OnEnable();
        player.PlayMovie(currentType);
        Main.Instance?.SwitchMenu(MenuType.Main);
        Node.Active = false;
    }
}
