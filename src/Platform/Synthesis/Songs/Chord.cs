namespace Vontarelka.Platform.Synthesis;

/// <summary>A chord symbol such as "F#m7": a root, as semitones above C, and the semitones stacked on it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) => new(Pitches.PitchClass(symbol, out string quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus4" => [0, 5, 7],
        "add9" => [0, 4, 7, 14],
        _ => throw new FormatException($"'{symbol}' is not a chord."),
    });

    /// <summary>Its notes in the octave above a floor, so that voices move little between chords.</summary>
    public int[] Voicing(int floor) => [.. Intervals.Select(interval => Above(floor, Root + interval)).Order()];

    /// <summary>The root ('1'), third, fifth, seventh or octave ('8'), with the root just above a floor.</summary>
    public int Degree(char degree, int floor) => Above(floor, Root) + degree switch
    {
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' when Intervals is [_, _, _, < Pitches.Octave and var seventh] => seventh,
        '7' or '8' => Pitches.Octave,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
    };

    private static int Above(int floor, int pitchClass) =>
        floor + ((pitchClass - floor) % Pitches.Octave + Pitches.Octave) % Pitches.Octave;
}
