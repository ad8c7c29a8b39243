namespace Vontarelka.Platform.Audio;

/// <summary>
/// One sound on the output thread. The game's thread only ever sets the properties, each a single word, and the
/// voice glides to them: so neither thread waits for the other, and no change clicks.
/// </summary>
internal sealed class Voice(AudioClip clip)
{
    private const float GainGlide = 1f / (0.012f * AudioClip.SampleRate);
    private const float PitchGlide = 1f / (0.025f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    // A loop that is allowed to run out ends in mid-wave, so its last frame is let down gently.
    private const int TailFrames = 256;
    private const float TailDecay = 0.97f;

    private ISampleStream? stream;
    private int framesLeft = clip.FrameCount;
    private Vector2 gain;
    private float pitch;

    // Four frames of the clip in a row; the play position is `fraction` of the way from the second to the third.
    private Vector2 before, from, to, after;
    private float fraction;

    public AudioClip Clip => clip;
    public MixerGroup Group { get; set; }
    public float Left { get; set; }
    public float Right { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

    /// <summary>Adds the voice to the block, and returns false once it has nothing more to say.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        bool stopped = Stopped;
        bool held = stopped || Paused;
        Vector2 targetGain = held ? Vector2.Zero : new Vector2(Left, Right);
        float targetPitch = Pitch;

        // A loop that is out of earshot waits where it is, and costs nothing.
        if (gain.Length() < Inaudible && targetGain.Length() < Inaudible && (held || Loop))
            return !stopped;

        if (stream is null)
        {
            stream = clip.Open();
            pitch = targetPitch;
            // A loop starts in mid-wave and has to fade in; other clips start from silence and keep their attack.
            gain = Loop ? Vector2.Zero : targetGain;
        }

        foreach (ref Vector2 frame in block)
        {
            gain += (targetGain - gain) * GainGlide;
            pitch += (targetPitch - pitch) * PitchGlide;
            for (fraction += pitch; fraction >= 1f; fraction--)
                (before, from, to, after) = (from, to, after, Read(stream));
            frame += Interpolate() * gain;
        }

        return framesLeft > -TailFrames;
    }

    private Vector2 Read(ISampleStream samples)
    {
        if (framesLeft == 0 && Loop)
            framesLeft = clip.FrameCount;
        return --framesLeft >= 0 ? samples.Next() : after * TailDecay;
    }

    private Vector2 Interpolate()
    {
        Vector2 slope = 0.5f * (to - before);
        Vector2 cubic = 0.5f * (after - before) + 1.5f * (from - to);
        Vector2 square = to - from - slope - cubic;
        return from + fraction * (slope + fraction * (square + fraction * cubic));
    }
}
