namespace Vontarelka.Platform.Synthesis;

/// <summary>The source of a tone. Its edges are rounded over two samples, against aliasing.</summary>
internal struct Oscillator(float phase)
{
    private const float PulseWidth = 0.25f;

    /// <param name="wave">The shape to draw.</param>
    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Bends a sine's phase, in radians.</param>
    /// <param name="dice">Rolled for the unpitched waves.</param>
    public float Next(Waveform wave, float step, float shift, Dice dice)
    {
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + shift),
            Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Waveform.Pulse => Saw(phase, step) - Saw(Wrap(phase + PulseWidth), step),
            Waveform.Noise => dice.Range(-1f, 1f),
            _ => dice.Chance(step) ? dice.Range(-8f, 8f) : 0f,
        };
    }

    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;

    private static float Saw(float phase, float step)
    {
        float afterEdge = MathF.Max(0f, 1f - phase / step);
        float beforeEdge = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }
}
