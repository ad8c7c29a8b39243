/*
 * Delays frames in a ring buffer: Output must be read before Push, which overwrites that oldest
 * frame and steps to the next oldest.
 */
namespace Vontarelka.Platform.Synthesis;

internal sealed class DelayLine(float seconds)
{
    private readonly Vector2[] frames = new Vector2[AudioClip.Frames(seconds)];
    private int position;

    public float Seconds => seconds;

    /// <summary>What was pushed one delay ago.</summary>
    public Vector2 Output => frames[position];

    public void Push(Vector2 frame)
    {
        frames[position] = frame;
        if (++position == frames.Length)
            position = 0;
    }
}
