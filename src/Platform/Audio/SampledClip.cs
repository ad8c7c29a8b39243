/*
 * The first call to Prepare or Open starts one pool task that makes and packs the frames; later
 * calls share its result. Prepare only polls, while Open blocks until the task ends.
 */
namespace Vontarelka.Platform.Audio;

/// <summary>A short clip, made once on a background thread and kept as 16-bit samples.</summary>
public sealed class SampledClip(string name, float length, Func<Vector2[]> make) : AudioClip(name, length)
{
    private readonly Lazy<Task<Samples>> samples = new(() => Task.Run(() => Pack(make())));

    /// <summary>
    /// Also true when making the clip failed; Open then rethrows the exception.
    /// </summary>
    public override bool Prepare() => samples.Value.IsCompleted;

    public override ISampleStream Open() => new Reader(samples.Value.GetAwaiter().GetResult());

    private static Samples Pack(Vector2[] frames)
    {
        short[] left = Array.ConvertAll(frames, frame => Pcm.Quantise(frame.X));
        short[] right = Array.ConvertAll(frames, frame => Pcm.Quantise(frame.Y));
        // When both sides match, one array serves as both, halving the memory held.
        return new Samples(left, left.AsSpan().SequenceEqual(right) ? left : right);
    }

    private sealed record Samples(short[] Left, short[] Right);

    private sealed class Reader(Samples samples) : ISampleStream
    {
        private int position;

        public Vector2 Next()
        {
            var frame = new Vector2(samples.Left[position], samples.Right[position]);
            // Wraps to the start, so the stream never ends by itself.
            if (++position == samples.Left.Length)
                position = 0;
            return frame / short.MaxValue;
        }
    }
}
