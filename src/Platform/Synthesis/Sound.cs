using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Synthesis;

/// <summary>
/// The recipe for a sound effect: tones laid over each other, perhaps in a room. The clip is scaled to the loudness
/// asked for, so the tones' levels only balance them against each other.
/// </summary>
public sealed record Sound
{
    private const float HighestPeak = 0.9f;
    private const float LoudnessWindow = 0.1f;
    private const float DroneOverlap = 0.1f;
    private const float LastFade = 0.05f;
    private const int AudibleEchoes = 4;

    // The rest of a room's tail is too faint to keep.
    private const float AudibleTail = 0.45f;

    private readonly Tone[] tones;

    private Sound(Tone[] tones) => this.tones = tones;

    private (float Level, float Seconds) Reflections { get; init; }
    private (float Level, float Seconds) Repeats { get; init; }
    private float Tail => MathF.Max(AudibleTail * Reflections.Seconds, AudibleEchoes * Repeats.Seconds);
    private float Length => tones.Max(tone => tone.End) + Tail;

    public static Sound Of(params Tone[] tones) => new(tones);

    public Sound Room(float level, float seconds = 0.8f) => this with { Reflections = (level, seconds) };

    public Sound Echo(float level, float seconds) => this with { Repeats = (level, seconds) };

    /// <summary>A clip that starts and ends in silence. The decibels are those of its loudest moment.</summary>
    public AudioClip Once(float loudness, [CallerMemberName] string name = "") =>
        new SampledClip(name, Length, () => Scale(FadeOut(RenderStrikes()), loudness));

    /// <summary>A clip that joins up with itself: whatever rings past its end sounds on at its start.</summary>
    public AudioClip Loop(float seconds, float loudness, [CallerMemberName] string name = "") =>
        new SampledClip(name, seconds, () => Scale(RenderLoop(seconds), loudness));

    private Vector2[] RenderStrikes()
    {
        int length = AudioClip.Frames(Length);
        var frames = new Vector2[length + 2 * ToneGenerator.BlockFrames];
        var generator = new ToneGenerator(new Dice(length));
        foreach (Tone tone in tones.Where(tone => !tone.IsDrone))
        {
            foreach (Strike strike in tone.Strikes)
            {
                generator.Start(tone, strike, tone.HoldTime);
                Mix(generator, frames.AsSpan(AudioClip.Frames(tone.Start + strike.Time)));
            }
        }

        AddSpace(frames);
        return frames[..length];
    }

    private void AddSpace(Vector2[] frames)
    {
        Echo? echo = Repeats.Level > 0f ? new Echo(Repeats.Seconds) : null;
        Reverb? reverb = Reflections.Level > 0f ? new Reverb(Reflections.Seconds) : null;
        foreach (ref Vector2 frame in frames.AsSpan())
        {
            frame += Repeats.Level * (echo?.Apply(frame) ?? Vector2.Zero);
            frame += Reflections.Level * (reverb?.Apply(frame) ?? Vector2.Zero);
        }
    }

    private Vector2[] RenderLoop(float seconds)
    {
        var loop = new Vector2[AudioClip.Frames(seconds)];
        Vector2[] strikes = FadeOut(RenderStrikes());
        for (int i = 0; i < strikes.Length; i++)
            loop[i % loop.Length] += strikes[i];

        var generator = new ToneGenerator(new Dice(loop.Length));
        foreach (Tone drone in tones.Where(tone => tone.IsDrone))
            AddDrone(loop, drone, generator);
        return loop;
    }

    /// <summary>Tunes the drone to the loop, lets it run over the end, and blends that into the start.</summary>
    private static void AddDrone(Vector2[] loop, Tone drone, ToneGenerator generator)
    {
        float seconds = (float)loop.Length / AudioClip.SampleRate;
        float hertz = Pitches.FittedTo(seconds, drone.Pitch.From);
        Tone fitted = drone with
        {
            Pitch = new Sweep(hertz, hertz),
            PitchWobble = drone.PitchWobble.FittedTo(seconds),
            LevelWobble = drone.LevelWobble.FittedTo(seconds),
            CutoffWobble = drone.CutoffWobble.FittedTo(seconds),
        };
        int overlap = AudioClip.Frames(DroneOverlap);
        var frames = new Vector2[loop.Length + overlap + ToneGenerator.BlockFrames];
        generator.Start(fitted, drone.Strikes[0], holdTime: 2f * seconds);
        Mix(generator, frames);

        // A pitched drone meets itself in phase, so the amplitudes add up; of noise, the powers do.
        float curve = drone.IsPitched ? 1f : 0.5f;
        for (int i = 0; i < overlap; i++)
        {
            float share = (float)i / overlap;
            frames[i] = frames[i] * MathF.Pow(share, curve) + frames[loop.Length + i] * MathF.Pow(1f - share, curve);
        }

        for (int i = 0; i < loop.Length; i++)
            loop[i] += frames[i];
    }

    private static void Mix(ToneGenerator generator, Span<Vector2> frames)
    {
        while (frames.Length >= ToneGenerator.BlockFrames && generator.MixInto(frames))
            frames = frames[ToneGenerator.BlockFrames..];
    }

    private static Vector2[] FadeOut(Vector2[] frames)
    {
        int fade = Math.Min(AudioClip.Frames(LastFade), frames.Length / 4);
        for (int i = 0; i < fade; i++)
            frames[^(i + 1)] *= (float)i / fade;
        return frames;
    }

    private static Vector2[] Scale(Vector2[] frames, float loudness)
    {
        float excess = Loudness.Loudest(frames, AudioClip.Frames(LoudnessWindow)) - loudness;
        float gain = MathF.Min(Gain.FromDecibels(-excess), HighestPeak / Loudness.Peak(frames));
        foreach (ref Vector2 frame in frames.AsSpan())
            frame *= gain;
        return frames;
    }
}
