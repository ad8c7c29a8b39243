using System.Collections.Concurrent;

namespace Vontarelka.Platform.Audio;

/// <summary>
/// Turns what a world plays into samples. One thread pulls from it, and need not be the world's: the sound goes
/// on unbroken however long a frame takes.
/// </summary>
public sealed class AudioMixer
{
    internal const int BlockFrames = 128;
    private const float Ceiling = 0.95f;

    private readonly bool waitsForClips;
    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new(Ceiling);
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private int blockPosition = BlockFrames;

    internal AudioMixer(bool waitsForClips) => this.waitsForClips = waitsForClips;

    internal Bus Effects { get; } = new();
    internal Bus Music { get; } = new();

    /// <summary>Makes the next frames: left in X and right in Y, as a device interleaves them.</summary>
    public void Render(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            if (blockPosition == BlockFrames)
                MixBlock();
            frame = limiter.Apply(block[blockPosition++]);
        }
    }

    internal void Start(Voice voice) => arrivals.Enqueue(voice);

    private void MixBlock()
    {
        while (arrivals.TryDequeue(out Voice? arrival))
            voices.Add(arrival);

        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            Bus bus = voice.Group == MixerGroup.Music ? Music : Effects;
            if ((waitsForClips || voice.Clip.Prepare()) && !voice.MixInto(bus.Block))
                voices.RemoveAt(i);
        }

        Array.Clear(block);
        Effects.DrainInto(block);
        Music.DrainInto(block);
        blockPosition = 0;
    }
}
