namespace Vontarelka.Platform.Audio;

/// <summary>Reads a clip from its start, and round again after its end.</summary>
public interface ISampleStream
{
    /// <summary>The next frame: X is the left channel and Y the right.</summary>
    Vector2 Next();
}
