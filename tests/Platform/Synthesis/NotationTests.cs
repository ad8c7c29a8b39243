/*
 * Renders one-bar songs and measures their pitch, then checks that faulty melodies are refused. At
 * tempo 60 a bar lasts four seconds, so one-second windows from 0.5 and 2.5 lie well inside its
 * two halves.
 */
namespace Vontarelka.Tests;

public sealed class NotationTests
{
    private static readonly Instrument Whistle = new(Tone.Sine().Fade(0.01f)) { Floor = "C4", Volume = -12f };

    /// <summary>
    /// The 3 is the chord's third: F4 under Dm, B4 under G7. Letters count chord notes up from the
    /// floor C4, so under Am a is C4 and f is A5.
    /// </summary>
    [Theory]
    [InlineData("C", "A4:8 Bb5", true, 440f, 932f)]
    [InlineData("Dm,G7", "3--- ----", false, 349f, 494f)]
    [InlineData("Am", "a--- ---- f--- ----", false, 262f, 880f)]
    public void Each_half_bar_sounds_as_written(string chords, string notes, bool sung, float first, float second)
    {
        var song = new Song("Bar", 60, new Passage(chords, sung ? Whistle.Sings(notes) : Whistle.Plays(notes)));
        Vector2[] frames = song.Render();

        Assert.Equal(4f, song.Length, tolerance: 0.02f);
        Assert.Equal(first, HertzIn(frames[AudioClip.Frames(0.5f)..]), tolerance: 2f);
        Assert.Equal(second, HertzIn(frames[AudioClip.Frames(2.5f)..]), tolerance: 2f);
    }

    /// <summary>
    /// These are a bar one sixteenth short, an unknown note name, and three bars over two chords.
    /// Building the song must succeed, as only Open runs inside the assertion.
    /// </summary>
    [Theory]
    [InlineData("A4:8 B4:7")]
    [InlineData("H4:16")]
    [InlineData("A4:16 | A4:16 | A4:16")]
    public void A_slip_of_the_pen_is_refused(string melody) =>
        Assert.Throws<FormatException>(new Song("Slip", 60, new Passage("C C", Whistle.Sings(melody))).Open);

    /// <summary>
    /// Counts upward zero crossings in one second, which for a plain sine is its frequency. It
    /// needs one frame more than a second.
    /// </summary>
    private static int HertzIn(Vector2[] frames) =>
        Enumerable.Range(0, AudioClip.SampleRate).Count(i => frames[i].X < 0f && frames[i + 1].X >= 0f);
}
