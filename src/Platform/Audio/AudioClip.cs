namespace Vontarelka.Platform.Audio;

/// <summary>A sound that code makes when it is first heard. Clips never change, so all worlds share them.</summary>
public abstract class AudioClip(string name, float length)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    public int FrameCount => Frames(Length);

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Starts any slow work in the background, and tells whether <see cref="Open"/> would not wait.</summary>
    public virtual bool Prepare() => true;

    public abstract ISampleStream Open();

    /// <summary>The clip, played so many times over, for a file or a meter.</summary>
    public Vector2[] Render(float times = 1f)
    {
        ISampleStream stream = Open();
        var frames = new Vector2[Frames(times * Length)];
        foreach (ref Vector2 frame in frames.AsSpan())
            frame = stream.Next();
        return frames;
    }
}
