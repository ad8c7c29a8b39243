/*
 * Renders a strike: Start resets the state, then MixInto is called until it returns false, each
 * call adding onto what the span already holds. NextFrame draws a frame from the oscillators,
 * filters it and may overdrive it. Phases, filter memory and level carry over from call to call,
 * so blocks must be rendered in order.
 */
namespace Vontarelka.Platform.Synthesis;

/// <summary>Sounds one strike of a tone, a block at a time. Sweeps and envelopes move once a block.</summary>
internal sealed class ToneGenerator(Dice dice)
{
    public const int BlockFrames = 32;
    public const float BlockSeconds = (float)BlockFrames / AudioClip.SampleRate;

    private const float OffsetGlide = 60f / AudioClip.SampleRate;

    private Tone tone = Tone.Noise;
    private Strike strike;
    private float hold;
    private int blocks;
    private float level;
    private Oscillator middle, left, right, modulator;
    private Filter filter;
    private Vector2 offset;

    /// <summary>
    /// The side oscillators start at random phases, so detuned strikes do not all beat alike.
    /// </summary>
    public void Start(Tone newTone, Strike newStrike, float holdTime)
    {
        (tone, strike, hold) = (newTone, newStrike, holdTime);
        (blocks, level) = (0, 0f);
        (middle, modulator, filter, offset) = (default, default, default, default);
        (left, right) = (new Oscillator(dice.Value()), new Oscillator(dice.Value()));
    }

    /// <summary>Adds the next block, and returns false when that was the last.</summary>
    public bool MixInto(Span<Vector2> block, float gain = 1f)
    {
        // Counted up first, so time is the end of this block and level below is the value to
        // arrive at.
        float time = ++blocks * BlockSeconds;
        float length = tone.Envelope.Length(hold);
        float hertz = tone.Pitch.At(time, length) * strike.Transpose * (1f + tone.PitchWobble.At(time));
        float step = hertz / AudioClip.SampleRate;
        float modulation = tone.Modulator.Depth * MathF.Exp(-time / tone.Modulator.Decay);
        TuneFilter(time, length);

        float from = level;
        // A wobble at +Depth gives no dip and one at -Depth a dip of Depth, so within that swing
        // the level is only lowered.
        float dip = 0.5f * (tone.LevelWobble.Depth - tone.LevelWobble.At(time));
        level = tone.Envelope.At(time, hold) * (1f - dip) * tone.Volume * strike.Level * gain;
        Vector2 pan = Gain.Panned(Math.Clamp(tone.Balance + strike.Pan, -1f, 1f));

        // The ramp stops one step short of level, where the next block starts, so neither the
        // envelope nor a changed gain makes a jump.
        for (int i = 0; i < BlockFrames; i++)
            block[i] += NextFrame(step, modulation) * pan * (from + (level - from) * i / BlockFrames);
        return time < length;
    }

    private void TuneFilter(float time, float length)
    {
        if (tone.Shape is null)
            return;

        // Noise has no pitch but that of its filter.
        float transpose = tone.IsPitched ? 1f : strike.Transpose;
        // The wobble counts in octaves: 1 doubles the cutoff, -1 halves it.
        float sway = float.Exp2(tone.CutoffWobble.At(time));
        filter.Tune(tone.Cutoff.At(time, length) * transpose * sway, tone.Resonance);
    }

    private Vector2 NextFrame(float step, float modulation)
    {
        float shift = 0f;
        if (modulation > 0f)
            shift = modulation * modulator.Next(Waveform.Sine, step * tone.Modulator.Ratio, 0f, dice);

        var frame = new Vector2(middle.Next(tone.Waveform, step, shift, dice));
        if (tone.Detune > 0f)
        {
            // With a Detune of 1.01, 440 Hz becomes about 435.6 on X and 444.4 on Y.
            float flat = left.Next(tone.Waveform, step / tone.Detune, shift, dice);
            float sharp = right.Next(tone.Waveform, step * tone.Detune, shift, dice);
            frame = 0.7f * (frame + new Vector2(flat, sharp));
        }

        if (tone.Shape is { } shape)
            frame = filter.Apply(frame, shape);
        return tone.Overdrive > 0f ? Saturate(frame * tone.Overdrive) : frame;
    }

    /// <summary>Squashing a lopsided wave pushes it off centre, so the offset is followed and taken out.</summary>
    private Vector2 Saturate(Vector2 frame)
    {
        // Keeps each side within ±1 however hard it is driven: 3 becomes about 0.95.
        frame /= Vector2.SquareRoot(Vector2.One + frame * frame);
        offset += (frame - offset) * OffsetGlide;
        return frame - offset;
    }
}
