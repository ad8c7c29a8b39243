/*
 * Defines the instruments that the songs draw on through a static using. Each is made of one or
 * two Tone chains, which shape the sound itself, and an initializer that sets how it sits in the
 * mix. The properties are initialized once and then hand out the same object, so a change to one
 * is heard in each song that uses it. Levels are relative to one another: raising one instrument
 * alone shifts the balance everywhere. Floor is given to those that get chord patterns or lettered
 * fills; Lead, Reed and Flute have none, and the songs give them only written notes.
 */
namespace Vontarelka.Content.Music;

/// <summary>The instruments of the soundtrack, balanced against each other once for all songs.</summary>
internal static class Ensemble
{
    /// <summary>
    /// A falling sine for the body, held 0.05 and faded over 0.24, under a burst of noise that is
    /// gone after 0.015 and gives only the click. This is the one instrument with Leads set; Duck
    /// is set on the basses, Pad, Stabs and Pluck.
    /// </summary>
    public static Instrument Kick { get; } = new(
        Tone.Sine(210).To(50, settle: 0.022f).Drive(1.7f).Hold(0.05f).Fade(0.24f),
        Tone.Noise.BandPass(3200).Fade(0.015f).Level(0.6f))
    { Volume = -8f, Leads = true };

    public static Instrument Snare { get; } = new(
        Tone.Triangle(290).To(180, settle: 0.015f).Fade(0.15f).Level(0.8f),
        Tone.Noise.Wide().BandPass(3400, 2200, q: 0.45f).Hold(0.015f).Fade(0.25f).Level(1.5f))
    { Volume = -13.5f, Room = 0.3f };

    /// <summary>
    /// Two layers that hand over: the fluttering burst has died by 0.025 + 0.02 = 0.045, while the
    /// second takes 0.03 to rise and then carries the tail. Change these times together, or a gap
    /// opens between them.
    /// </summary>
    public static Instrument Clap { get; } = new(
        Tone.Noise.Wide().BandPass(1350).Tremolo(95, 1f).Hold(0.025f).Fade(0.02f).Level(3f),
        Tone.Noise.Wide().BandPass(1700, q: 0.9f).Attack(0.03f).Fade(0.22f).Level(2f))
    { Volume = -12.5f, Room = 0.4f };

    public static Instrument Rim { get; } = new(Tone.Sine(820).Fm(2.1f, 1.4f, decay: 0.012f).Fade(0.06f).Pan(-0.2f))
    { Volume = -15.5f, Room = 0.5f, Echo = 0.2f };

    public static Instrument Hat { get; } = new(Tone.Noise.BandPass(9500, q: 1.1f).Fade(0.07f).Pan(0.3f))
    { Volume = -11.5f };

    /// <summary>
    /// Rings four times as long as Hat, 0.28 against 0.07, and sits on the opposite side. The songs
    /// that use both rest Hat on the steps where this one plays.
    /// </summary>
    public static Instrument OpenHat { get; } = new(Tone.Noise.Wide().BandPass(8600, q: 1.3f).Fade(0.28f).Pan(-0.25f))
    { Volume = -15.5f, Room = 0.1f };

    public static Instrument Crash { get; } = new(Tone.Noise.Wide().BandPass(7200, 5200, q: 0.8f).Fade(2.4f))
    { Volume = -15.5f, Room = 0.3f };

    /// <summary>
    /// The glide ends on Tone.Reference and not on a fixed frequency as in Kick, so that the drum
    /// can be tuned to the notes of a fill.
    /// </summary>
    public static Instrument Toms { get; } = new(
        Tone.Sine(700).To(Tone.Reference, settle: 0.05f).Drive(1.5f).Decay(0.12f).Fade(0.25f))
    { Volume = -14.5f, Floor = "G2", Room = 0.4f };

    /// <summary>Swells for a second and a half: a bar's run-up to a chorus.</summary>
    public static Instrument Riser { get; } = new(Tone.Noise.Wide().BandPass(500, 9000, q: 2f).Attack(1.55f).Fade(0.2f))
    { Volume = -12.5f, Room = 0.4f };

    /// <summary>
    /// Level is a plain factor elsewhere here, so -0.5 means half strength with the wave turned
    /// over. Dropping the minus would change how the sine adds to the saw.
    /// </summary>
    public static Instrument Bass { get; } = new(
        Tone.Saw().LowPass(2300, 380, q: 1.5f, settle: 0.07f).Attack(0.003f).Fade(0.06f),
        Tone.Sine().Attack(0.003f).Fade(0.06f).Level(-0.5f))
    { Volume = -18.5f, Floor = "E1", Duck = 0.55f };

    public static Instrument RoundBass { get; } = new(
        Tone.Sine().Fm(1f, 1.7f, decay: 0.35f).Drive(1.2f).Attack(0.006f).Decay(0.8f, sustain: 0.5f).Fade(0.12f))
    { Volume = -14.5f, Floor = "G1", Duck = 0.25f };

    public static Instrument GrowlBass { get; } = new(
        Tone.Saw().LowPass(3400, 420, q: 3f, settle: 0.06f).Drive(2.5f).Attack(0.003f).Fade(0.04f))
    { Volume = -16.5f, Floor = "A1", Duck = 0.5f };

    /// <summary>
    /// The fade of 0.8 outlasts the attack of 0.22, so one chord is still dying away while the next
    /// swells and the change has no hole in it.
    /// </summary>
    public static Instrument Pad { get; } = new(
        Tone.Saw().Wide(13).LowPass(1500).Wah(0.2f, 0.6f).Attack(0.22f).Fade(0.8f))
    { Volume = -28.5f, Floor = "G3", Room = 0.5f, Duck = 0.6f };

    public static Instrument Stabs { get; } = new(
        Tone.Saw().Wide(17).LowPass(6000, 1100, q: 1.2f, settle: 0.09f).Attack(0.003f).Decay(0.2f, 0.5f).Fade(0.1f))
    { Volume = -24.5f, Floor = "A3", Room = 0.3f, Echo = 0.2f, Duck = 0.3f };

    public static Instrument Keys { get; } = new(
        Tone.Sine().Fm(1f, 1.9f, decay: 0.5f).Tremolo(4.5f, 0.2f).Attack(0.003f).Decay(0.9f).Fade(0.3f))
    { Volume = -23.5f, Floor = "G3", Room = 0.4f };

    public static Instrument Pluck { get; } = new(
        Tone.Square().LowPass(5200, 700, q: 1.6f, settle: 0.06f).Decay(0.1f).Fade(0.1f).Pan(0.4f))
    { Volume = -25.5f, Floor = "A3", Room = 0.2f, Echo = 0.45f, Duck = 0.3f };

    public static Instrument Bell { get; } = new(
        Tone.Sine().Fm(4f, 1f, decay: 0.16f).Decay(0.4f).Fade(0.6f).Pan(-0.3f))
    { Volume = -23.5f, Floor = "A4", Room = 0.5f, Echo = 0.4f };

    /// <summary>
    /// The square at half of Tone.Reference lies an octave under it and thickens the tune at a
    /// fifth of full level.
    /// </summary>
    public static Instrument Lead { get; } = new(
        Tone.Saw().Wide(9).LowPass(6500, 3000, q: 1.1f, settle: 0.2f).Vibrato(5.5f, 0.004f).Attack(0.006f)
            .Decay(0.3f, sustain: 0.7f).Fade(0.14f),
        Tone.Square(Tone.Reference / 2f).LowPass(1500).Attack(0.006f).Fade(0.1f).Level(0.2f))
    { Volume = -17.5f, Room = 0.3f, Echo = 0.3f };

    /// <summary>Scoops up into each note, as a singer would.</summary>
    public static Instrument Reed { get; } = new(
        Tone.Pulse(425).To(Tone.Reference, settle: 0.02f).LowPass(4200, 2200, settle: 0.15f).Vibrato(5.8f, 0.005f)
            .Attack(0.008f).Decay(0.35f, sustain: 0.65f).Fade(0.12f))
    { Volume = -21.5f, Room = 0.3f, Echo = 0.3f };

    /// <summary>
    /// The noise is breath: its band is centred on four times Tone.Reference, two octaves up, so it
    /// follows the note.
    /// </summary>
    public static Instrument Flute { get; } = new(
        Tone.Sine().Fm(1f, 0.9f).Vibrato(5f, 0.005f).Attack(0.05f).Decay(0.8f, sustain: 0.7f).Fade(0.3f),
        Tone.Noise.BandPass(4f * Tone.Reference, q: 5f).Attack(0.03f).Decay(0.1f, sustain: 0.3f).Level(0.5f))
    { Volume = -20.5f, Room = 0.55f, Echo = 0.3f };
}
