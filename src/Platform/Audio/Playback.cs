namespace Vontarelka.Platform.Audio;

/// <summary>
/// One playing of a clip, as the world sees it. It keeps its own time, so the rules get the same answers with any
/// sound device or none; where there is a mixer, it steers a voice.
/// </summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    private Voice? voice;
    private float time;

    public bool IsOneShot => isOneShot;
    public bool Paused { get; set; }

    private bool Loops => source.Loop && !isOneShot;

    /// <summary>Returns false once the clip has run out.</summary>
    public bool Advance(float realSeconds, float pitch)
    {
        if (!Paused)
            time += realSeconds * pitch;
        if (Loops)
            time %= clip.Length;
        return time < clip.Length;
    }

    public void Steer(AudioMixer mixer, Vector2 gain, float pitch)
    {
        bool isNew = voice is null;
        voice ??= new Voice(clip);
        voice.Group = source.Group;
        voice.Left = gain.X * volume;
        voice.Right = gain.Y * volume;
        voice.Pitch = pitch;
        voice.Loop = Loops;
        voice.Paused = Paused;
        if (isNew)
            mixer.Start(voice);
    }

    public void Stop() => voice?.Stopped = true;
}
