using System.Globalization;

namespace Vontarelka.Platform.Synthesis;

/// <summary>
/// A tune written out: "E5:6 D5:2 C5 .:6 |" is a note of six sixteenths, two of two (a length holds until another is
/// given), a rest and a bar line. It is repeated until the passage is full.
/// </summary>
internal sealed class Melody(Instrument instrument, string text, int octaves) : Stave
{
    internal override IEnumerable<Note> NotesIn(Passage passage)
    {
        string[] bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (passage.Bars % bars.Length != 0)
            throw new FormatException($"The melody that starts \"{bars[0]}\" does not fit its passage.");

        return Enumerable.Range(0, passage.Bars).SelectMany(bar => Read(bars[bar % bars.Length], bar));
    }

    private IEnumerable<Note> Read(string bar, int index)
    {
        int step = 0;
        int steps = 1;
        foreach (string[] word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            if (word is [_, var length])
                steps = int.Parse(length, CultureInfo.InvariantCulture);
            if (word[0] != ".")
            {
                int pitch = Pitches.Note(word[0]) + octaves * Pitches.Octave;
                yield return new Note(instrument, index * Passage.StepsPerBar + step, steps, pitch);
            }

            step += steps;
        }

        if (step != Passage.StepsPerBar)
            throw new FormatException($"The bar \"{bar}\" has {step} sixteenths.");
    }
}
