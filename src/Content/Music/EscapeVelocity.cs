/*
 * Composes a song on a drum pattern that takes two bars to come round. Compose builds the shared
 * staves, then four passages from them, and derives summit from the chorus by adding a bell. The
 * launch is used twice, as the opening and as the way back from the quiet passage into the last
 * choruses. Passage lengths are four or eight bars, so the two-bar beat comes out whole.
 */
using static Vontarelka.Content.Music.Ensemble;

namespace Vontarelka.Content.Music;

/// <summary>The last rides: long notes soaring over a fast broken beat, from B minor into D.</summary>
internal static class EscapeVelocity
{
    private const string Verse = """
        F#4:6 B4 C#5:4 | D5:12 C#5:2 B4 | B4:6 D5 F#5:4 | E5:12 .:4 |
        F#4:6 B4 C#5:4 | F#5:12 E5:2 D5 | E5:6 D5 B4:4  | C#5:12 .:4
        """;

    private const string Refrain = """
        B4:4 D5 G5:6 F#5:2 | E5:6 A5 E5:4 | F#5:6 E5 C#5:4 | D5:6 F#5 B5:4 |
        B5:6 A5 G5:4 | A5:6 E5 G5:4 | F#5:12 E5:2 D5 | E5:8 C#5:6 .:2
        """;

    /// <summary>
    /// Four bars, sung by bell and flute over a chord list that holds the same four chords twice.
    /// </summary>
    private const string Stars = "B5:6 F#5 D5:4 | E5:16 | A5:6 E5 C#5:4 | D5:8 F#5";

    public static Song Compose()
    {
        // Kick and snare are 32 steps long, two bars of 16, and vary in the second. The hat's 8
        // steps go into that four times.
        Stave[] beat =
        [
            Kick.Plays("x... .... ..x. .... x.x. .... ..x. ...."),
            Snare.Plays(".... x..o .o.. x... .... x..o .... x.o."),
            Hat.Plays("x.xo x.x."),
        ];
        Stave pad = Pad.Plays("x--- ---- ---- ----");
        Stave stream = Pluck.Plays("aceb dfce");
        Stave surge = GrowlBass.Plays("1--- --1- --1- --8-");
        Stave roll = Snare.Fills("o.oo ..oo .oxx .xxx");

        // The pad is struck every 8 steps here, unlike the shared one, so that F# sounds anew
        // after F#sus4 in the last bar. The melody's C#5 belongs to both chords and can be held
        // across the change.
        var verse = new Passage("Bm Bm Gmaj7 A Bm Bm Em7 F#sus4,F#",
            [.. beat, surge, Pad.Plays("x--- ----"), Reed.Sings(Verse), Toms.Fills("c.cb .baa")]);
        var launch = new Passage("Bm Bm Gmaj7 A", [.. beat, surge, stream, Crash.Opens(), roll]);
        var chorus = new Passage("G A F#m7 Bm Em7 A D A",
        [
            .. beat, pad, stream, OpenHat.Plays("..o."), Bass.Plays("1-1- 8-1- 1-1- 8-5-"), Lead.Sings(Refrain),
            Stabs.Plays("x--. ..x- -... o-.."), Crash.Opens(), roll,
        ]);
        // The riser's pattern is 18 steps, more than a bar, to give its swell time: at 168 beats a
        // minute and four steps a beat that is 18 x 60 / 168 / 4 = 1.61 seconds, just over its
        // attack of 1.55.
        var weightless = new Passage("Gmaj7 Aadd9 F#m7 Bm7 Gmaj7 Aadd9 F#m7 Bm7",
            pad, stream, RoundBass.Plays("1--- ---- ---- ----"), Bell.Sings(Stars), Flute.Sings(Stars, octaves: -1),
            Kick.Plays("x... .... .... ...."), Rim.Plays(".... .... x... ...."), Hat.Plays("o.o."), Crash.Opens(),
            Riser.Fills("x. .... .... .... ...."), roll);
        Passage summit = chorus.With(Bell.Sings(Refrain, octaves: 1));

        return new Song("Escape Velocity", 168,
            launch, verse, verse.With(stream), chorus, weightless, launch, chorus, summit);
    }
}
