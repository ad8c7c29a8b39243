namespace Vontarelka.Game.Presentation;

/// <summary>A track of the playlist, or an entry of the effects table.</summary>
public sealed class AudioItem
{
    public required AudioClip clip;
    public AudioController.Effect type;

    /// <summary>A track's title.</summary>
    public string description = "";

    public float volume = 1f;
    public float pitch = 1f;
    public MixerGroup mixer = MixerGroup.Music;

    /// <summary>The deck can skip to this track before its cassette has been found.</summary>
    public bool availableForPlay;
}
