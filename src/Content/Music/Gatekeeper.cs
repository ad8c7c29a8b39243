/*
 * Composes a song around a bass riff that is written out note by note, while the other passages
 * give the same bass a step pattern. Compose makes the shared beat, pad, whirl and toms, then the
 * passages, and derives alarm from riff with With. In the final order threat and chase return,
 * each with the stave that it lacked the first time: threat gains whirl, chase gains pad.
 */
using static Vontarelka.Content.Music.Ensemble;

namespace Vontarelka.Content.Music;

/// <summary>The machine: relentless, in D minor, leaning on the half step above the root.</summary>
internal static class Gatekeeper
{
    /// <summary>
    /// Two bars of 16 for a passage of four. The first is sixteen single steps; the second has
    /// eight, then four notes of 2. The closing Eb is the half step above the root D.
    /// </summary>
    private const string Riff = """
        D2:1 D2 D3 D2 D2 C3 D2 D2 A2 D2 D2 Ab2 D2 G2 F2 D2 | D2:1 D2 D3 D2 D2 C3 D2 D2 F2:2 F3 Eb2 Eb3
        """;

    private const string Threat = """
        D5:6 A4:2 D5 F5 E5 D5 | Eb5:6 Bb4 G4:4 | D5:6 A4:2 D5 F5 G5 A5 | G5:6 Eb5 Bb4:4 |
        F5:6 D5 Bb4:4         | G5:6 D5 Bb4:4  | A4:2 C#5 E5 G5 Bb5:4 A5 | A5:12 .:4
        """;

    private const string Chase = """
        A5:3 A5 G5:2 A5:4 F5:2 D5 | F5:3 F5 E5:2 F5:4 D5:2 Bb4 | G4:2 Bb4 D5 G5 Bb5:3 A5 G5:2 | A5:6 E5 C#5:4 |
        A5:3 A5 G5:2 A5:4 D6      | D6:3 C6 Bb5:2 F5:4 D5      | Eb5:2 G5 Bb5 G5 Eb5:3 F5 G5:2 | E5:4 C#5 A4:6 .:2
        """;

    /// <summary>
    /// Both notes of each bar belong to its chord in the lull: D and A to Dm, Bb and G to Eb, F and
    /// D to Bb, C# and E to A. Changing those chords means changing these notes.
    /// </summary>
    private const string Toll = "D5:8 A5 | Bb5:12 G5:4 | F5:8 D5 | C#5:12 E5:4";

    public static Song Compose()
    {
        Stave[] beat = [Kick.Plays("x... x... x... x..x"), Snare.Plays(".... x..."), Hat.Plays("xoxo")];
        Stave pad = Pad.Plays("x--- ---- ---- ----");
        Stave whirl = Pluck.Plays("fcdb ecdb");
        Stave toms = Toms.Fills("ddcc bbaa");

        var riff = new Passage("Dm Dm Dm Dm", [.. beat, GrowlBass.Sings(Riff), Crash.Opens(), toms]);
        var threat = new Passage("Dm Eb Dm Eb Bb Gm A A",
            [.. beat, pad, GrowlBass.Plays("1181 1811 8118 1158"), Reed.Sings(Threat), Snare.Fills("oooo .xxx")]);
        var chase = new Passage("Dm Bb Gm A Dm Bb Eb A",
            Kick.Plays("x..."), Snare.Plays(".... x... .... x..o"), Hat.Plays("oo.o"), OpenHat.Plays("..x."), whirl,
            GrowlBass.Plays("1181"), Stabs.Plays("x-.x -.x- .... o-.."), Lead.Sings(Chase), Crash.Opens(), toms);
        // The riser takes 16 steps, which at 150 beats a minute last 1.6 seconds, enough for its
        // attack of 1.55. A faster song would need a longer pattern.
        var lull = new Passage("Dm Eb Bb A Dm Eb Bb A",
            pad, whirl, Bell.Sings(Toll), Flute.Sings(Toll, octaves: -1), GrowlBass.Plays("1--- --1- ---- 1-11"),
            Kick.Plays("x... ..x. .... ...."), Snare.Plays(".... .... x... ...."), Hat.Plays("o.o."), Crash.Opens(),
            Riser.Fills("x... .... .... ...."), Snare.Fills("oooo oooo .xxx xxxx"));
        Passage alarm = riff.With(Stabs.Plays("x-.x -.x- .... .... x-.x -.x- .... ...."), whirl);

        return new Song("Gatekeeper", 150, riff, alarm, threat, chase, lull, threat.With(whirl), chase.With(pad));
    }
}
