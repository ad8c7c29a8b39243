namespace Vontarelka.Game.Presentation;

public enum VideoType
{
    Intro,
    EndlessMode,
    Outro,
}

public sealed record Video(VideoType type, string filename);

/// <summary>Knows the game's videos. Cut-scenes have taken their place, so it plays none.</summary>
public sealed class VideoPlayer : Component
{
    public List<Video> Videos = [];

    public Video? PlayMovie(VideoType videoType) => Videos.Find(video => video.type == videoType);
}
