/*
 * Renders the sound effects and the music tracks to WAV files and prints the length, peak and mean
 * loudness of each.
 */
using System.CommandLine;

namespace Vontarelka.Workshop;

internal sealed class SoundsCommand : Command
{
    public SoundsCommand() : base("sounds", "Render every sound effect and every track to a WAV file.")
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        Add(folder);
        SetAction(parsed =>
        {
            DirectoryInfo output = parsed.GetRequiredValue(folder);
            // Separate folders keep an effect and a track of the same name apart; they are created
            // if missing.
            Write(Sfx.All, output.CreateSubdirectory("effects"));
            Write(Soundtrack.Tracks, output.CreateSubdirectory("music"));
        });
    }

    private static void Write(IEnumerable<AudioClip> clips, DirectoryInfo folder)
    {
        foreach (AudioClip clip in clips)
        {
            Vector2[] frames = clip.Render();
            // The clip's name becomes the file name, so it must be unique within its set.
            Pcm.WriteWav(Path.Combine(folder.FullName, clip.Name + ".wav"), frames);
            (float peak, float mean) = (Loudness.Peak(frames), Loudness.Mean(frames));
            Console.WriteLine($"{clip.Name,-20} {clip.Length,6:F2} s  peak {peak:F2}  mean {mean:F1} dB");
        }
    }
}
