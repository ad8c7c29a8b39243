namespace Vontarelka.Platform.Synthesis;

/// <summary>Meters. Loudness is the mean power above the deep bass, which carries energy but is hardly heard.</summary>
public static class Loudness
{
    private const float BassCut = 110f;

    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        Vector2 peak = Vector2.Zero;
        foreach (Vector2 frame in frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        return MathF.Max(peak.X, peak.Y);
    }

    /// <summary>In decibels below full scale.</summary>
    public static float Mean(ReadOnlySpan<Vector2> frames) => Loudest(frames, frames.Length);

    /// <summary>The loudness of the loudest stretch of so many frames.</summary>
    public static float Loudest(ReadOnlySpan<Vector2> frames, int window)
    {
        Filter bassCut = default;
        bassCut.Tune(BassCut);
        float[] powers = new float[frames.Length];
        double sum = 0, loudest = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            powers[i] = 0.5f * bassCut.Apply(frames[i], FilterShape.HighPass).LengthSquared();
            sum += powers[i] - (i >= window ? powers[i - window] : 0f);
            loudest = Math.Max(loudest, sum);
        }

        return 10f * MathF.Log10((float)(loudest / window));
    }
}
