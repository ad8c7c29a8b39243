/*
 * Builds one song from note strings and step patterns. Compose first makes the staves that several
 * passages share, then pairs each chord list with its staves, and hands the passages to Song in
 * playing order. Melodies are written against the chords bar by bar, so notes and chord lists have
 * to change together.
 */
using static Vontarelka.Content.Music.Ensemble;

namespace Vontarelka.Content.Music;

/// <summary>The city seen from afar, and the ride home: a slow, swaying ballad in F.</summary>
internal static class AcrossTheBay
{
    /// <summary>
    /// A length carries over to what follows until the next one, rests included: .:2 A4 C5 E5:6
    /// C5:2 A4 makes 2+2+2+6+2+2 = 16, the sum that each bar keeps.
    /// </summary>
    private const string Verse = """
        .:2 A4 C5 E5:6 C5:2 A4 | G4:6 A4:2 E4:6 .:2 | .:2 F4 A4 D5:6 C5:2 A4 | G4:12 .:4 |
        .:2 A4 C5 E5:6 F5:2 G5 | E5:6 C5:2 A4:6 .:2 | Bb4:3 D5 F5:6 D5:2 Bb4 | C5:12 .:4
        """;

    private const string Refrain = """
        D5:2 F5 A5:8 G5:2 F5 | G5:6 E5:2 C5:6 D5:2 | E5:2 G5 C6:6 A5:2 G5 E5 | F5:6 E5:2 D5:6 .:2 |
        D5:2 F5 Bb5:6 A5:2 G5 F5 | G5:6 A5:2 G5:4 E5 | F5:12 C5:4 | Db5:6 F5 G5:4
        """;

    /// <summary>
    /// Eight entries for the eight bars of Verse. A comma puts two chords into one bar.
    /// </summary>
    private const string VerseChords = "Fmaj7 Am7 Bbmaj7 Csus4,C Fmaj7 Am7 Gm7 Csus4,C";

    public static Song Compose()
    {
        Stave kick = Kick.Plays("x... ...o ..x. ....");
        Stave bass = RoundBass.Plays("1--- ---1 5-1- --5-");
        Stave keys = Keys.Plays("x--- --o- x--- -o--");
        Stave pad = Pad.Plays("x--- ---- x--- ----");
        Stave ripple = Pluck.Plays("a.c. e.d. f.d. e.c.");

        var intro = new Passage("Fmaj7 Bbmaj7 Fmaj7 Bbmaj7",
            keys, pad, RoundBass.Plays("1--- ---- ---- ----"), Bell.Plays("a.b. c.d- ---- ...."), Hat.Plays("..o."));
        var verse = new Passage(VerseChords,
            kick, bass, keys, Rim.Plays(".... x..."), Hat.Plays("o.xo"), Flute.Sings(Verse), Toms.Fills("b.ba"));
        var chorus = new Passage("Bbmaj7 C Am7 Dm7 Gm7 C Fmaj7 Bbm",
            kick, bass, keys, pad, ripple, Snare.Plays(".... x... .... x..o"), Hat.Plays("ooxo"),
            OpenHat.Plays(".... .... .... ..o."), Flute.Sings(Refrain), Reed.Sings(Refrain, octaves: -1),
            Crash.Opens("o"));
        // The flute line is four bars, half the chord list. Its last, F4:8 E4, goes with Csus4,C:
        // the suspended F falls to E at mid-bar, as the chord resolves.
        var reprise = new Passage(VerseChords,
            kick, bass, pad, ripple, Clap.Plays(".... o..."), Hat.Plays("o.xo"), Bell.Sings(Verse, octaves: 1),
            Keys.Sings(Verse), Flute.Sings("A4:16 | G4:16 | F4:16 | F4:8 E4"));

        return new Song("Across the Bay", 84, intro, verse, chorus, reprise) { Swing = 0.14f };
    }
}
