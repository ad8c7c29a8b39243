namespace Vontarelka.Platform.Synthesis;

/// <summary>A verse or a chorus: one chord a bar ("Am F"), or two ("Dm,G"), and the staves played over them.</summary>
public sealed class Passage(string chords, params Stave[] staves)
{
    internal const int StepsPerBar = 16;

    private readonly Chord[][] bars =
        [.. chords.Split(' ').Select(bar => Array.ConvertAll(bar.Split(','), Chord.Parse))];

    internal int Bars => bars.Length;
    internal int Steps => Bars * StepsPerBar;
    internal IEnumerable<Note> Notes => staves.SelectMany(stave => stave.NotesIn(this));

    /// <summary>The same passage with more going on.</summary>
    public Passage With(params Stave[] more) => new(chords, [.. staves, .. more]);

    internal Chord ChordAt(int step)
    {
        Chord[] bar = bars[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }
}
