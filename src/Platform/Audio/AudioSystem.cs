namespace Vontarelka.Platform.Audio;

/// <summary>A world's sound: what is playing, who listens, and how the mixer is set.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sounding = [];
    private MixerSnapshot transitionStart = new();
    private float transitionTime, transitionLength;

    /// <summary>The player's volume for the effects group, in decibels, on top of any snapshot.</summary>
    public float EffectsVolume { get; set; }

    /// <summary>The snapshot that the mixer is at, or on its way to.</summary>
    public MixerSnapshot Snapshot { get; private set; } = new();

    /// <summary>The mixer's setting at this moment.</summary>
    public MixerSnapshot Levels { get; private set; } = new();

    public AudioListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    internal List<AudioListener> Listeners { get; } = [];
    internal AudioMixer? Mixer { get; private set; }

    /// <summary>The mixer for a sound device. A clip still being made starts late rather than stall it.</summary>
    public AudioMixer ConnectDevice() => Mixer = new AudioMixer(waitsForClips: false);

    /// <summary>The mixer for a recording, which comes out the same every time.</summary>
    public AudioMixer ConnectRecorder() => Mixer = new AudioMixer(waitsForClips: true);

    /// <summary>Moves the mixer to a snapshot. The seconds are real time, so it also works in a pause.</summary>
    public void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        if (snapshot == Snapshot && seconds >= transitionLength - transitionTime)
            return;

        transitionStart = Levels;
        Snapshot = snapshot;
        transitionTime = 0f;
        transitionLength = seconds;
    }

    internal void Update(float realSeconds)
    {
        transitionTime += realSeconds;
        float progress = transitionTime < transitionLength ? transitionTime / transitionLength : 1f;
        Levels = MixerSnapshot.Blend(transitionStart, Snapshot, progress);

        if (Mixer is not null)
        {
            Mixer.Music.Volume = Levels.MusicVolume;
            Mixer.Music.Cutoff = Levels.MusicCutoff;
            Mixer.Effects.Volume = Levels.EffectsVolume * Gain.FromDecibels(EffectsVolume);
            Mixer.Effects.Cutoff = Levels.EffectsCutoff;
        }

        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            if (!sounding[i].Advance(this, realSeconds))
                sounding.RemoveAt(i);
        }
    }

    /// <summary>Returns whether the source was silent until now.</summary>
    internal bool Track(AudioSource source)
    {
        if (sounding.Contains(source))
            return false;

        sounding.Add(source);
        return true;
    }

    internal void Prepare(AudioClip? clip)
    {
        if (Mixer is not null)
            clip?.Prepare();
    }

    /// <summary>A position in the listener's own axes.</summary>
    internal Vector3 FromListener(Vector3 position) =>
        Listener?.Node is { } ears ? Quaternion.Inverse(ears.Rotation) * (position - ears.Position) : position;
}
