/*
 * Delays the signal by 96 frames while the gain already follows the undelayed input, so it has
 * come down by the time a peak leaves the buffer.
 */
namespace Vontarelka.Platform.Audio;

/// <summary>Keeps a signal under a ceiling by turning it down just ahead of each peak.</summary>
public sealed class Limiter(float ceiling)
{
    private const int LookAhead = 96;
    private const float Attack = 6f / LookAhead;
    private const float Release = 1f / (0.08f * AudioClip.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int position;
    private int holdFrames;
    private float target = 1f;
    private float gain = 1f;

    public Vector2 Apply(Vector2 input)
    {
        // Under a ceiling of 0.95, a peak of 1.9 allows a gain of 0.5, and quieter frames allow 1.
        float allowed = ceiling / MathF.Max(ceiling, MathF.Max(MathF.Abs(input.X), MathF.Abs(input.Y)));
        if (allowed <= target)
            (target, holdFrames) = (allowed, LookAhead);
        else if (holdFrames > 0)
            holdFrames--;
        else
            target += target * (1f - target) * Release;
        // Each frame closes a sixteenth of the gap, which leaves about 0.2% after 96 frames; the
        // final clamp cuts what still sticks out.
        gain += (target - gain) * Attack;

        Vector2 output = delayed[position] * gain;
        delayed[position] = input;
        position = (position + 1) % LookAhead;
        return Vector2.Clamp(output, new Vector2(-ceiling), new Vector2(ceiling));
    }
}
