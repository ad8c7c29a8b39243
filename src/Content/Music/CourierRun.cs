/*
 * Composes a song whose passages add and drop layers over a common stock of staves. The drums in
 * beat are spread into the verse and the climb, while gallop, arpeggio, pad and roll are placed
 * singly wherever they are wanted. Song receives the passages in playing order, and the verse and
 * chorus come back through With, which puts more staves on top.
 */
using static Vontarelka.Content.Music.Ensemble;

namespace Vontarelka.Content.Music;

/// <summary>The open road: driving and bright, in E minor with a chorus in G.</summary>
internal static class CourierRun
{
    private const string Verse = """
        B4:2 . B4 E5:3 D5 B4:2 A4 | B4:3 G4 E4:6 .:4 | G4:2 . G4 C5:3 B4 G4:2 E4 | F#4:3 A4 D5:6 .:4 |
        B4:2 . B4 E5:3 F#5 G5:2 F#5 | E5:3 B4 G4:6 .:2 B4 | C5:3 E5 G5:2 E5 C5 B4 A4 | B4:6 D#5 F#5:4
        """;

    /// <summary>
    /// One bar for each chord of the climb. The first three start on the roots A, B and C, the last
    /// on F#, the third of D.
    /// </summary>
    private const string Climb = "A4:6 B4 C5:4 | B4:6 C5 D5:4 | C5:6 D5 E5:4 | F#5:3 F#5 F#5:2 A5:4 F#5";

    private const string Refrain = """
        G5:6 F#5:2 G5 D5:4 B4:2 | A4:3 D5 F#5:6 E5:2 D5 | E5:6 D5:2 E5 B4:4 G4:2 | G4:3 C5 E5:6 D5:2 E5 |
        G5:6 F#5:2 G5 B5:4 G5:2 | A5:3 F#5 D5:6 E5:2 F#5 | G5:3 E5 C5:2 E5:3 G5 A5:2 | F#5:12 .:4
        """;

    /// <summary>
    /// Four bars for the breather's eight chords, which are the same four twice, so one call suits
    /// either half.
    /// </summary>
    private const string Call = "E5:3 G5 B5:10 | A5:3 G5 E5:10 | D5:3 G5 B5:10 | A5:3 G5 F#5:10";

    public static Song Compose()
    {
        Stave[] beat = [Kick.Plays("x..."), Snare.Plays(".... x..."), Hat.Plays("ooxo")];
        Stave gallop = Bass.Plays("1-11 1-11 1-11 8-58");
        Stave arpeggio = Pluck.Plays("acdb cdac dbcd edcb");
        Stave pad = Pad.Plays("x--- ---- ---- ----");
        Stave roll = Snare.Fills("o.oo .oxx");

        var intro = new Passage("Em Em C D",
            Kick.Plays("x..."), Hat.Plays("..x."), gallop, arpeggio, Crash.Opens(), roll);
        var verse = new Passage("Em Em C D Em Em C B",
            [.. beat, gallop, Stabs.Plays("x-.. ..x- .... o..."), Reed.Sings(Verse), Toms.Fills("ccba")]);
        var climb = new Passage("Am Bm C D",
            [.. beat, pad, Bass.Plays("1-"), Lead.Sings(Climb), Riser.Fills("x. .... .... ...."), roll]);
        // Beat is not spread here because its hat would not fit: this one rests on the third step,
        // where the open hat strikes. The pad is also its own, struck every 8 steps and not every
        // 16, so that both halves of Dsus4,D get a stroke.
        var chorus = new Passage("G D Em C G D C Dsus4,D",
            Kick.Plays("x..."), Snare.Plays(".... x..."), Clap.Plays(".... o..."), Hat.Plays("oo.o"),
            OpenHat.Plays("..x."), Bass.Plays("1-8- 1-88"), Pad.Plays("x--- ----"), arpeggio, Lead.Sings(Refrain),
            Crash.Opens(), Toms.Fills("d.dc .cba"));
        var breather = new Passage("Em C G D Em C G D",
            pad, arpeggio, RoundBass.Plays("1--- ---- --1- 5-8-"), Bell.Sings(Call), Flute.Sings(Call, octaves: -1),
            Kick.Plays("x... .... ..x. ...."), Clap.Plays(".... .... x... ...."), Hat.Plays("o.x."), Crash.Opens(),
            Riser.Fills("x. .... .... ...."), Snare.Fills("o.o. o.o. oooo xxxx"));

        return new Song("Courier Run", 132,
            intro, verse, verse.With(arpeggio, pad), climb, chorus, breather, chorus.With(Bell.Sings(Refrain, 1)));
    }
}
