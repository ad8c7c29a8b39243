/*
 * Composes a song from three written melodies and a few shared staves. Compose sets each melody
 * against a chord list of matching length, or of twice its length for Musing, and passes the
 * passages to Song in playing order. The intro's bell opens with the first three notes of Theme an
 * octave higher and in the same rhythm, so a change to one should be carried to the other.
 */
using static Vontarelka.Content.Music.Ensemble;

namespace Vontarelka.Content.Music;

/// <summary>The menu and the town: warm and unhurried, in A minor. It grows from the notes of the logo.</summary>
internal static class Lamplighter
{
    /// <summary>
    /// The last bar, B4:8 G#4:6 .:2, waits for its chords: G# is the third of E and would clash
    /// with the A of Esus4, so it enters only at step 8.
    /// </summary>
    private const string Theme = """
        E4:3 A4 B4:2 C5:6 B4:2 | A4:6 E4 .:4 | E4:3 G4 A4:2 G4:4 E4:2 C4 | D4:12 .:4 |
        E4:3 A4 B4:2 E5:6 D5:2 | C5:6 A4 .:4 | F4:3 A4 C5:2 D5:4 C5:2 A4 | B4:8 G#4:6 .:2
        """;

    /// <summary>
    /// Bar seven is split to match C,G: E5:6 C5:2 fills the eight steps of C, D5:6 B4:2 the eight
    /// of G.
    /// </summary>
    private const string Refrain = """
        A4:2 C5 F5:4 E5:3 C5 A4:2 | B4:3 D5 G5:6 F5:2 E5 | E5:3 D5 B4:4 G4:2 B4 D5 | C5:3 B4 A4:6 .:4 |
        A4:2 D5 F5:4 E5:3 D5 F5:2 | G5:3 A5 G5:6 D5:2 F5 | E5:6 C5:2 D5:6 B4:2     | B4:14 .:2
        """;

    private const string Musing = "A5:6 F5 E5:4 | E5:6 C5 B4:4 | C5:6 E5 A5:4 | G5:8 B5";

    public static Song Compose()
    {
        Stave[] beat = [Kick.Plays("x... ..x. x... ...."), Snare.Plays(".... x..."), Hat.Plays("o.x. o.xo")];
        Stave arpeggio = Pluck.Plays("a.cb d.cb a.cb e.dc");
        Stave pad = Pad.Plays("x--- ---- x--- ----");

        var intro = new Passage("Am Fmaj7 C G",
            pad, arpeggio, RoundBass.Plays("1--- ---- ---- --5-"), Hat.Plays("..o."), Kick.Plays("x... .... .... ...."),
            Bell.Sings("E5:3 A5 B5:2 E6:8 | .:16 | E5:3 G5 C6:2 E6:8 | D6:16"), Snare.Fills("o.ox"));
        var verse = new Passage("Am Fmaj7 C G Am Fmaj7 Dm7 Esus4,E",
            [.. beat, pad, arpeggio, Bass.Plays("1-1- 1-1- 1-1- 1-8-"), Reed.Sings(Theme), Toms.Fills("c.cb .ba.")]);
        var chorus = new Passage("F G Em7 Am Dm7 G C,G Esus4,E",
            pad, arpeggio, Kick.Plays("x..."), Snare.Plays(".... x..."), Hat.Plays("oo.o"), OpenHat.Plays("..x."),
            Bass.Plays("1-8- 1-8-"), Lead.Sings(Refrain), Crash.Opens(), Snare.Fills("o.o. .oxx"));
        // The riser has 11 steps: at 104 beats a minute they last 11 x 60 / 104 / 4 = 1.59
        // seconds, just past its attack of 1.55.
        var bridge = new Passage("Dm7 Am Fmaj7 G Dm7 Am Fmaj7 G",
            Keys.Plays("x--- --x- ---- o---"), RoundBass.Plays("1--- --1- ---- 5-8-"), Flute.Sings(Musing),
            Kick.Plays("x... ..x. .... ...."), Rim.Plays(".... .... x... ...o"), Hat.Plays("o.o."),
            Riser.Fills("x.. .... ...."), Toms.Fills("d.d. c.c. b.ba"));

        return new Song("Lamplighter", 104, intro, verse, chorus, bridge, chorus.With(Bell.Sings(Refrain, octaves: 1)));
    }
}
