/*
 * Builds the interface's clips as get-only properties, whose initialisers run once, together with
 * all of Sfx's, when the class is first used. Each Sound.Of layers one or more tones, which At
 * places in seconds from the start; Echo and Room treat the mix, and Once or Loop ends the chain
 * with a level from Volumes. No clip reads another, so their order is free. All finds them by
 * reflection, so a new public AudioClip property joins it without being registered.
 */
using static Vontarelka.Content.Sounds.Timbres;
using static Vontarelka.Content.Sounds.Volumes;

namespace Vontarelka.Content.Sounds;

public static partial class Sfx
{
    /// <summary>A button is pressed.</summary>
    public static AudioClip Click { get; } = Sound.Of(
        Tick(3200).Level(1.5f),
        Blip.Hold(0.01f).Fade(0.07f).Notes("A5 E6", every: 0.035f)).Room(0.1f, 0.4f).Once(Soft);

    /// <summary>The focus moves to another button.</summary>
    public static AudioClip Focus { get; } = Sound.Of(
        Tick(4200),
        Tone.Triangle(1175).Fade(0.07f)).Once(Faint);

    /// <summary>A carousel turns, or a page.</summary>
    public static AudioClip Change { get; } = Sound.Of(
        Whoosh(1100, 4800, 0.16f),
        Tone.Triangle(880).At(0.09f).Fade(0.09f).Level(0.6f)).Once(Soft);

    /// <summary>
    /// Each buzz lasts 0.07 + 0.04 = 0.11 s and they start 0.12 s apart, so a gap of 0.01 s keeps
    /// them two; the second sits at 147 × 0.94, about 138 Hz.
    /// </summary>
    public static AudioClip Denied { get; } = Sound.Of(
        Tone.Square(147).Wide(35).LowPass(1300).Hold(0.07f).Fade(0.04f).Repeat(2, 0.12f, pitch: 0.94f)).Once(Soft);

    public static AudioClip PopUp { get; } = Sound.Of(
        Tone.Sine(300).To(760, settle: 0.03f).Fade(0.14f),
        Chime.At(0.06f).Fade(0.35f).Notes("G5 D6", every: 0.06f).Level(0.6f)).Room(0.2f).Once(Soft);

    public static AudioClip Notification { get; } = Sound.Of(
        Chime.Notes("A5 E6", every: 0.11f)).Echo(0.2f, 0.16f).Room(0.2f).Once(Soft);

    /// <summary>
    /// The dot takes up a step without a note, so the eighth step, F#6, falls at 7 × 0.075 = 0.525
    /// s, where the brass chord comes in at 0.52 s.
    /// </summary>
    public static AudioClip Achievement { get; } = Sound.Of(
        Chime.Fade(0.8f).Notes("D5 F#5 A5 D6 . C#6 D6 F#6", every: 0.075f),
        Brass.At(0.52f).Hold(0.3f).Fade(0.7f).Notes("D4 A4 F#5").Level(0.4f),
        Sparkle.At(0.55f).Scatter(10, 0.7f).Level(0.3f)).Room(0.3f, 1.4f).Once(Clear);

    /// <summary>A rider or a challenge is bought.</summary>
    public static AudioClip Unlock { get; } = Sound.Of(
        Tick(1800).Repeat(3, 0.05f, pitch: 1.3f).Level(4f),
        Clang(660, 0.25f).At(0.15f).Level(0.5f),
        Brass.At(0.22f).Notes("F4 A4 C5", every: 0.07f).Level(0.7f),
        Chime.At(0.43f).Fade(0.9f).Notes("F5 C6 F6").Level(0.6f)).Room(0.3f, 1.2f).Once(Clear);

    public static AudioClip PanelSlide { get; } = Sound.Of(
        Whoosh(500, 2600, 0.24f),
        Thump(150, 0.06f).At(0.18f).Level(0.3f)).Once(Faint);

    /// <summary>
    /// Sixteen steps of 0.075 s, the two dots included, make 1.2 s, the loop's length; change one
    /// and the other must follow, or the rhythm breaks at the seam.
    /// </summary>
    public static AudioClip TypingLoop { get; } = Sound.Of(
        Blip.Hold(0.012f).Fade(0.035f)
            .Notes("A4 C5 A4 D5 G4 . C5 E5 D5 A4 C5 . G4 A4 D5 C5", every: 0.075f)).Loop(1.2f, Backdrop);

    public static AudioClip TypingDone { get; } = Sound.Of(Chime.Fade(0.25f).Notes("A5")).Once(Faint);

    public static AudioClip TutorialSuccess { get; } = Sound.Of(
        Chime.Notes("G5 B5 D6 G6", every: 0.07f),
        Blip.Notes("G4 B4 D5 G5", every: 0.07f).Level(0.4f)).Room(0.25f).Once(Clear);

    /// <summary>
    /// The second thump, at 0.28 + 0.2 = 0.48 s, lands on the first bell.
    /// </summary>
    public static AudioClip LifeSaver { get; } = Sound.Of(
        Tone.Sine(400).To(3000).Attack(0.25f).Fade(0.04f).Level(0.25f),
        Thump(70, 0.2f).At(0.28f).Repeat(2, 0.2f),
        Tone.Crackle(1500).Wide().BandPass(4000).At(0.28f).Fade(0.2f).Level(0.5f),
        Chime.At(0.48f).Fade(0.8f).Notes("F5 A5 C6 F6 A6", every: 0.06f).Level(0.7f)).Room(0.3f, 1.2f).Once(Loud);

    /// <summary>
    /// Three steps of 0.26 s end at 0.78 s, where the chord takes the place of a fourth note.
    /// </summary>
    public static AudioClip GameOver { get; } = Sound.Of(
        Brass.Hold(0.2f).Notes("E5 C5 B4", every: 0.26f),
        Brass.At(0.78f).Hold(0.6f).Fade(1f).Notes("A2 E3 C4 A4").Level(0.6f)).Room(0.35f, 1.6f).Once(Clear);

    /// <summary>The end screen's gauge rising; its pitch is raised as it fills.</summary>
    public static AudioClip GaugeLoop { get; } = Sound.Of(
        Tone.Pulse(262).LowPass(1900, q: 2f).Tremolo(16, 0.8f).Drone(),
        Tone.Sine(524).Drone().Level(0.25f)).Loop(0.5f, Faint);

    public static AudioClip GaugeLamp { get; } = Sound.Of(
        Thump(120, 0.1f).Level(0.6f),
        Chime.Fade(0.8f).Notes("C6 G6", every: 0.02f)).Room(0.25f).Once(Clear);

    /// <summary>
    /// Twelve repeats 0.05 s apart fill the 0.6 s loop exactly.
    /// </summary>
    public static AudioClip NumberRollLoop { get; } = Sound.Of(
        Tick(2600).Repeat(12, 0.05f).Level(3f),
        Tone.Triangle(1047).Fade(0.035f).Repeat(12, 0.05f).Level(0.5f)).Loop(0.6f, Faint);

    public static AudioClip NumberStop { get; } = Sound.Of(
        Tick(1400).Level(4f),
        Tone.Sine(2093).Fm(3.5f, 0.7f, decay: 0.1f).At(0.03f).Fade(0.55f)).Room(0.15f).Once(Soft);

    /// <summary>The end screen has finished counting.</summary>
    public static AudioClip Completed { get; } = Sound.Of(
        Thump(100, 0.12f).Level(0.6f),
        Chime.Fade(0.7f).Notes("G5 C6 E6", every: 0.05f)).Room(0.25f).Once(Clear);

    /// <summary>
    /// Four steps of 0.095 s lead up to the chord at 0.38 s.
    /// </summary>
    public static AudioClip LevelPassed { get; } = Sound.Of(
        Brass.Notes("C5 C5 D5 E5", every: 0.095f),
        Brass.At(0.38f).Hold(0.4f).Fade(0.7f).Notes("C4 E4 C5 G5").Level(0.55f),
        Sparkle.At(0.4f).Scatter(9, 0.7f).Level(0.3f)).Room(0.3f, 1.3f).Once(Clear);
}
