namespace Vontarelka.Game.Presentation;

/// <summary>The moods of the mixer.</summary>
public static class Snapshots
{
    public static MixerSnapshot Normal { get; } = new();

    /// <summary>Behind the curtain the music goes on, a little further off, and the scenery is not heard.</summary>
    public static MixerSnapshot Loading { get; } = new() { MusicVolume = 0.8f, MusicCutoff = 4500f, LoopsVolume = 0f };

    public static MixerSnapshot Paused { get; } = new() { MusicVolume = 0.6f, MusicCutoff = 800f, LoopsVolume = 0f };

    /// <summary>As with ringing ears. Endless runs count up their score in it, so effects stay clear.</summary>
    public static MixerSnapshot Killed { get; } =
        new() { MusicVolume = 0.65f, MusicCutoff = 480f, EffectsCutoff = 7000f, LoopsVolume = 0.6f };

    public static MixerSnapshot Reverse { get; } =
        new() { MusicVolume = 0.7f, MusicCutoff = 1600f, LoopsVolume = 0.5f };

    /// <summary>For a stretch of track under ground or under water.</summary>
    public static MixerSnapshot Tunnel { get; } = new() { MusicVolume = 0.9f, MusicCutoff = 2200f };
}
