/*
 * Composes a song whose groove, a beat with bass, keys and a closing fill, underlies both the
 * first passage and the verse. The chorus keeps the beat but changes what is over it, and the solo
 * replaces the drums and keeps only the fill. Hook serves twice: the reed sings it in the verse,
 * and a bell adds it when the groove returns.
 */
using static Vontarelka.Content.Music.Ensemble;

namespace Vontarelka.Content.Music;

/// <summary>The city at night: strutting electro-funk in C minor.</summary>
internal static class NeonAfterimage
{
    /// <summary>
    /// Four bars: once through the groove, twice through the verse. Rests take a length and pass it
    /// on, so the :1 after C5:2 matters: without it that rest would last 2 and the bar would run to
    /// 17. The A natural, the third of F7, is kept to the F7 bars.
    /// </summary>
    private const string Hook = """
        G4:1 Bb4 . C5:2 .:1 Eb5:2 C5:1 . Bb4 C5:3 .:2 | .:2 A4:1 C5 Eb5:2 F5:1 Eb5:2 C5 A4:3 .:2 |
        G4:1 Bb4 . C5:2 .:1 Eb5:2 F5:1 . Gb5 G5:3 Bb5:2 | A5:3 F5 Eb5:2 C5:4 .:4
        """;

    /// <summary>
    /// The last bar spells out G7, with B natural, and so pulls back to C minor.
    /// </summary>
    private const string Refrain = """
        C5:2 Eb5 G5:3 G5 F5:2 Eb5 C5 | D5:3 F5 Bb5:6 G5:2 F5 | D5:2 F5 G5:3 G5 F5:2 D5 Bb4 | C5:3 Eb5 G5:6 .:4 |
        Ab4:2 C5 Eb5:3 Ab5 G5:2 F5 Eb5 | F5:3 D5 Bb4:6 C5:2 D5 | Eb5:3 G5 C6:4 Bb5:2 Ab5 G5 | B5:3 G5 F5:2 D5:4 B4
        """;

    private const string Solo = """
        Ab5:3 G5 F5:2 C5:6 Eb5:2 | D5:3 F5 Bb5:10 | G5:3 F5 Eb5:2 C5:6 Eb5:2 | D5:6 B4 G4:4 |
        F5:2 Ab5 C6:6 Bb5:2 Ab5 G5 | F5:3 G5 D5:10 | C5:2 Eb5 G5 Ab5 C6:4 Ab5 | G5:14 .:2
        """;

    public static Song Compose()
    {
        Stave[] beat = [Kick.Plays("x..."), Clap.Plays(".... x..."), Hat.Plays("xo.o"), OpenHat.Plays("..x.")];
        Stave strut = Bass.Plays("1-.8 .1.7 8.1. 5.78");
        Stave chops = Keys.Plays("..x. .x-. ..o. x-.o");
        Stave fill = Snare.Fills("o.xo .xox");

        var groove = new Passage("Cm7 F7 Cm7 F7", [.. beat, strut, chops, Pluck.Plays("..e. ...e .d.. ...c"), fill]);
        // The riser's 12 steps last 12 x 60 / 118 / 4 = 1.53 seconds, about as long as its attack
        // of 1.55.
        var verse = new Passage("Cm7 F7 Cm7 F7 Cm7 F7 Cm7 F7",
            [.. beat, strut, chops, Reed.Sings(Hook), Riser.Fills("x... .... ...."), fill]);
        var chorus = new Passage("Abmaj7 Bb Gm7 Cm7 Fm7 Bb Abmaj7 G7",
        [
            .. beat, Bass.Plays("1-8. 1-88"), Stabs.Plays("x-.x -.x- ..o. x-.."), Pad.Plays("x--- ---- ---- ----"),
            Lead.Sings(Refrain), Crash.Opens(), Toms.Fills("d.cb .ba."),
        ]);
        var solo = new Passage("Fm7 Gm7 Abmaj7 G7 Fm7 Gm7 Abmaj7 G7",
            Kick.Plays("x..x ..x. ..x. ...."), Rim.Plays(".... x..o"), Hat.Plays("xoxo"), Flute.Sings(Solo),
            RoundBass.Plays("1--1 --5- --8- 7-5-"), Keys.Plays("x--- --x- ---- o---"), Pluck.Plays("abcd edcb"), fill);

        return new Song("Neon Afterimage", 118,
            groove, verse, chorus, groove.With(Bell.Sings(Hook)), solo, chorus.With(Bell.Sings(Refrain, octaves: 1)))
        {
            Swing = 0.1f,
        };
    }
}
