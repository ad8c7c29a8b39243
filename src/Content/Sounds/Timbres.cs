/*
 * Defines the tones that effects start from, as ready-made properties or as methods that work out
 * a tone from pitch and length. Callers chain further settings onto them, such as another Fade.
 * The properties are shared, so this relies on such calls leaving the tone they start from
 * unchanged.
 */
namespace Vontarelka.Content.Sounds;

/// <summary>The few voices that the effects have in common, so that they sound like one family.</summary>
internal static class Timbres
{
    /// <summary>Good news: a soft glass bell.</summary>
    public static Tone Chime { get; } = Tone.Sine().Fm(2f, 1.3f, decay: 0.12f).Fade(0.5f);

    /// <summary>The interface speaking.</summary>
    public static Tone Blip { get; } = Tone.Pulse().LowPass(5200, 1400, settle: 0.05f).Hold(0.03f).Fade(0.1f);

    /// <summary>Fanfares.</summary>
    public static Tone Brass { get; } =
        Tone.Saw().Wide(11).LowPass(5200, 1700, q: 1.1f, settle: 0.18f).Attack(0.012f).Hold(0.09f).Fade(0.14f);

    public static Tone Sparkle { get; } = Tone.Sine(3600).Fade(0.16f);

    /// <summary>
    /// Drops from three times the pitch to the pitch itself, which gives the knock: at 70 Hz it
    /// starts from 210 Hz.
    /// </summary>
    public static Tone Thump(float hertz, float seconds) =>
        Tone.Sine(3f * hertz).To(hertz, settle: 0.025f).Drive(1.8f).Fade(seconds);

    public static Tone Tick(float hertz) => Tone.Noise.BandPass(hertz, q: 3f).Fade(0.03f);

    public static Tone Clang(float hertz, float seconds) =>
        Tone.Sine(hertz).Fm(2.76f, 3.2f, decay: 0.3f * seconds).Fade(seconds);

    /// <summary>
    /// The shares 0.3 and 0.7 add up to one, so the sound lasts the given seconds: 0.24 s becomes
    /// 0.072 s of rise and 0.168 s of fall.
    /// </summary>
    public static Tone Whoosh(float from, float to, float seconds) =>
        Tone.Noise.Wide().BandPass(from, to, q: 1.8f).Attack(0.3f * seconds).Fade(0.7f * seconds).Level(2f);

    public static Tone Blast(float seconds) =>
        Tone.Noise.Wide().LowPass(7000, 260, settle: 0.22f * seconds).Drive(4f).Fade(seconds);

    public static Tone Rumble(float hertz) => Tone.Noise.Wide().LowPass(hertz, q: 1.2f).Level(4f);
}
