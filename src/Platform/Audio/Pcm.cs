/*
 * Clamps and rounds float samples to 16 bits, and writes stereo frames as an uncompressed WAV
 * file: a 44-byte header, then left and right samples in turn.
 */
using System.Text;

namespace Vontarelka.Platform.Audio;

/// <summary>16-bit samples, and the WAV files that hold them.</summary>
public static class Pcm
{
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    /// <summary>
    /// The clamp keeps loud input from overflowing a short. 1 gives 32767 and -1 gives -32767, so
    /// -32768 never comes out.
    /// </summary>
    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    public static void WriteWav(string path, ReadOnlySpan<Vector2> frames)
    {
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        const short BitsPerSample = 16;

        using var wav = new BinaryWriter(File.Create(path), Encoding.ASCII);
        wav.Write("RIFF"u8);
        // RIFF counts what follows this field: 4 bytes for WAVE, 24 for the format chunk, 8 for
        // the data chunk's header, then the samples.
        wav.Write(HeaderBytes + frames.Length * BytesPerFrame);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Uncompressed);
        wav.Write(Channels);
        wav.Write(AudioClip.SampleRate);
        wav.Write(AudioClip.SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write(BitsPerSample);
        wav.Write("data"u8);
        wav.Write(frames.Length * BytesPerFrame);
        foreach (Vector2 frame in frames)
        {
            wav.Write(Quantise(frame.X));
            wav.Write(Quantise(frame.Y));
        }
    }
}
