namespace Vontarelka.Platform.Audio;

/// <summary>Sums the voices of one mixer group and applies the group's volume and low-pass.</summary>
internal sealed class Bus
{
    // The share of the way to a new setting that one block covers.
    private const float Glide = 0.2f;

    private Filter filter;
    private float volume = 1f;
    private float cutoff = MixerSnapshot.OpenCutoff;

    public Vector2[] Block { get; } = new Vector2[AudioMixer.BlockFrames];

    // Written by the game's thread.
    public float Volume { get; set; } = 1f;
    public float Cutoff { get; set; } = MixerSnapshot.OpenCutoff;

    public void DrainInto(Span<Vector2> output)
    {
        cutoff *= MathF.Pow(Cutoff / cutoff, Glide);
        filter.Tune(cutoff);
        float from = volume;
        volume = MathF.Abs(Volume - volume) < 1e-4f ? Volume : Lerp(volume, Volume, Glide);
        for (int i = 0; i < output.Length; i++)
            output[i] += filter.Apply(Block[i]) * Lerp(from, volume, (float)i / output.Length);
        Array.Clear(Block);
    }
}
