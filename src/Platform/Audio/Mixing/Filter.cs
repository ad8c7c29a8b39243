namespace Vontarelka.Platform.Audio;

/// <summary>A two-pole stereo filter that stays stable and quiet while its cutoff is swept.</summary>
public struct Filter
{
    private const float HighestCutoff = 0.47f * AudioClip.SampleRate;

    // Keeps the state of a filter that is fed silence out of the subnormal range, where arithmetic is slow.
    private static readonly Vector2 Bias = new(1e-18f);

    private float slope, damping, scale;
    private Vector2 bandState, lowState;

    /// <param name="cutoff">In hertz.</param>
    /// <param name="resonance">The quality factor: 0.7 is flat, more rings at the cutoff.</param>
    public void Tune(float cutoff, float resonance = 0.7f)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, HighestCutoff) / AudioClip.SampleRate);
        damping = 1f / resonance;
        scale = 1f / (1f + slope * (slope + damping));
    }

    public Vector2 Apply(Vector2 input, FilterShape shape = FilterShape.LowPass)
    {
        Vector2 high = (input + Bias - (slope + damping) * bandState - lowState) * scale;
        Vector2 band = slope * high + bandState;
        Vector2 low = slope * band + lowState;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return shape switch
        {
            FilterShape.LowPass => low,
            FilterShape.BandPass => band * damping,
            _ => high,
        };
    }
}
