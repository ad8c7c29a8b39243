namespace Vontarelka.Platform.Synthesis;

/// <summary>Note names such as "C4", "F#3" and "Bb5", their numbers (60 is middle C) and their frequencies.</summary>
public static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static float Hertz(int note) => 440f * MathF.Pow(2f, (float)(note - ConcertA) / Octave);

    public static int Note(string name)
    {
        int pitchClass = PitchClass(name, out string rest);
        return rest is [>= '0' and <= '9' and var octave]
            ? pitchClass + Octave * (octave - '0' + 1)
            : throw new FormatException($"'{name}' is not a note.");
    }

    /// <summary>The semitones above C of the letter and accidental that a name starts with.</summary>
    public static int PitchClass(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{name}' does not start with a note.");

        int accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }

    /// <summary>The nearest frequency that fits a whole number of cycles into a loop.</summary>
    internal static float FittedTo(float loopLength, float hertz) =>
        MathF.Max(1f, MathF.Round(hertz * loopLength)) / loopLength;
}
