namespace Vontarelka.Platform.Synthesis;

/// <summary>A verse or a chorus: one chord a bar ("Am F"), or two ("Dm,G"), and the parts played over them.</summary>
public sealed class Section(string chords, params Part[] parts)
{
    internal const int StepsPerBar = 16;

    private readonly Chord[][] bars =
        [.. chords.Split(' ').Select(bar => Array.ConvertAll(bar.Split(','), Chord.Parse))];

    internal int Bars => bars.Length;
    internal int Steps => Bars * StepsPerBar;
    internal IEnumerable<Note> Notes => parts.SelectMany(part => part.NotesIn(this));

    /// <summary>The same section with more going on.</summary>
    public Section With(params Part[] more) => new(chords, [.. parts, .. more]);

    internal Chord ChordAt(int step)
    {
        Chord[] bar = bars[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }
}
