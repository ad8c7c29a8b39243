namespace Vontarelka.Platform.Synthesis;

/// <summary>
/// A rhythm that follows the passage's chords, one sign a sixteenth. "x" strikes the drum or the whole chord and "o"
/// does so softly; "1", "3", "5", "7" and "8" are degrees above the root; "a" to "h" climb the notes of the chord
/// from the instrument's floor. "-" holds, "." rests, and blanks are only for the eye.
/// </summary>
internal sealed class Figure(Instrument instrument, string text, FigurePlace place) : Stave
{
    private const float SoftLevel = 0.45f;

    internal override IEnumerable<Note> NotesIn(Passage passage)
    {
        string figure = text.Replace(" ", "");
        string signs = place switch
        {
            FigurePlace.Start => figure,
            FigurePlace.End => figure.PadLeft(passage.Steps, '.'),
            _ when passage.Steps % figure.Length == 0 =>
                string.Concat(Enumerable.Repeat(figure, passage.Steps / figure.Length)),
            _ => throw new FormatException($"\"{text}\" does not fit its passage."),
        };

        for (int step = 0; step < signs.Length; step++)
        {
            if (signs[step] is '.' or '-')
                continue;

            int steps = 1 + signs.Skip(step + 1).TakeWhile(sign => sign == '-').Count();
            foreach (int? pitch in PitchesOf(signs[step], passage.ChordAt(step)))
                yield return new Note(instrument, step, steps, pitch, signs[step] == 'o' ? SoftLevel : 1f);
        }
    }

    private int?[] PitchesOf(char sign, Chord chord)
    {
        if (instrument.Floor is null)
            return [null];

        int floor = Pitches.Note(instrument.Floor);
        int[] voicing = chord.Voicing(floor);
        int rung = sign - 'a';
        return sign switch
        {
            'x' or 'o' => [.. voicing],
            >= 'a' and <= 'h' => [voicing[rung % voicing.Length] + rung / voicing.Length * Pitches.Octave],
            _ => [chord.Degree(sign, floor)],
        };
    }
}
