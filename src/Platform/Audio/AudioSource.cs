namespace Vontarelka.Platform.Audio;

/// <summary>Plays clips from an object, in real time. It falls silent when it is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.02f;

    private readonly List<Playback> playbacks = [];
    private Earshot earshot;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set => field = Clamp01(value); } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public MixerGroup Group { get; set; }

    /// <summary>The distance at which the sound dies away. With 0 it has no place, and is heard everywhere.</summary>
    public float Range { get; set; }

    /// <summary>How much the pitch of a sound with a range bends as it comes and goes: 1 is as in air.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => playbacks.Exists(static playback => !playback.Paused);

    /// <summary>Starts the clip from its beginning, or goes on from where it was paused.</summary>
    public void Play()
    {
        Playback? current = playbacks.Find(static playback => !playback.IsOneShot);
        if (current is { Paused: true })
        {
            playbacks.ForEach(static playback => playback.Paused = false);
            return;
        }

        if (current is not null)
        {
            current.Stop();
            playbacks.Remove(current);
        }

        if (Clip is not null)
            Begin(new Playback(this, Clip, 1f, isOneShot: false));
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f) =>
        Begin(new Playback(this, clip, volume, isOneShot: true));

    public void Pause() => playbacks.ForEach(static playback => playback.Paused = true);

    public void Stop()
    {
        playbacks.ForEach(static playback => playback.Stop());
        playbacks.Clear();
    }

    protected override void OnEnable()
    {
        World.Audio.Prepare(Clip);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves the source's sounds on by a frame, and returns whether any is left.</summary>
    internal bool Advance(AudioSystem audio, float realSeconds)
    {
        float pitch = MathF.Max(Pitch, LowestPitch);
        if (audio.Mixer is { } mixer)
            Steer(mixer, audio, pitch, realSeconds);

        for (int i = playbacks.Count - 1; i >= 0; i--)
        {
            if (!playbacks[i].Advance(realSeconds, pitch))
                playbacks.RemoveAt(i);
        }

        return playbacks.Count > 0;
    }

    private void Steer(AudioMixer mixer, AudioSystem audio, float pitch, float realSeconds)
    {
        var gain = new Vector2(Volume);
        if (Loop && Group == MixerGroup.Effects)
            gain *= audio.Levels.LoopsVolume;
        if (Range > 0f && playbacks.Count > 0)
        {
            earshot.Follow(audio.FromListener(Node.Position), realSeconds);
            gain *= earshot.GainWithin(Range);
            pitch *= earshot.PitchShift(DopplerLevel);
        }

        foreach (Playback playback in playbacks)
            playback.Steer(mixer, gain, pitch);
    }

    private void Begin(Playback playback)
    {
        if (!Enabled || IsDestroyed || !Node.IsLive)
            return;

        if (World.Audio.Track(this))
            earshot = default;
        playbacks.Add(playback);
    }
}
