/*
 * Builds the clips for things picked up or dropped in a level. Each initialiser layers its tones,
 * often with staggered starts, so that impact and melody do not mask each other. The volumes rank
 * them: those finished with Loud stand 3 dB above the Clear ones, and only GhostDropBattery is
 * Soft. All of them end in Once, and none depends on another.
 */
using static Vontarelka.Content.Sounds.Timbres;
using static Vontarelka.Content.Sounds.Volumes;

namespace Vontarelka.Content.Sounds;

public static partial class Sfx
{
    /// <summary>Short and plain: it is heard sixty times a level, at a pitch that climbs with the streak.</summary>
    public static AudioClip Battery { get; } = Sound.Of(
        Chime.Fade(0.2f).Notes("E5 B5", every: 0.045f),
        Tone.Pulse(660).To(1320, settle: 0.015f).LowPass(4500).Fade(0.07f).Level(0.3f)).Room(0.12f, 0.4f).Once(Clear);

    /// <summary>
    /// Starts on E5 in steps of 0.045 s, as Battery does, but climbs on to G#6 while the saw rises
    /// two octaves, from 165 to 660 Hz.
    /// </summary>
    public static AudioClip SuperBattery { get; } = Sound.Of(
        Chime.Notes("E5 G#5 B5 E6 G#6", every: 0.045f),
        Tone.Saw(165).To(660, settle: 0.08f).Wide().LowPass(900, 5000, q: 2f).Fade(0.4f).Level(0.5f),
        Sparkle.At(0.15f).Scatter(8, 0.45f).Level(0.35f)).Room(0.25f).Once(Loud);

    public static AudioClip BoostPickup { get; } = Sound.Of(
        Thump(75, 0.2f).Level(0.7f),
        Tone.Saw(130).To(1040).Wide(22).LowPass(600, 7000, q: 2f).Attack(0.02f).Hold(0.25f).Fade(0.4f).Level(0.4f),
        Whoosh(500, 7000, 0.7f)).Room(0.2f).Once(Loud);

    public static AudioClip Letter { get; } = Sound.Of(
        Chime.Fade(0.7f).Notes("C5 G5 C6 D6 G6", every: 0.07f),
        Brass.Hold(0.3f).Fade(0.4f).Notes("C4 G4 D5").Level(0.2f)).Echo(0.25f, 0.14f).Room(0.25f).Once(Loud);

    /// <summary>
    /// The seventh step of the tune, B5, falls at 0.14 + 6 × 0.085 = 0.65 s, the moment the closing
    /// bells start.
    /// </summary>
    public static AudioClip Casette { get; } = Sound.Of(
        Tick(2200).Repeat(2, 0.06f, pitch: 0.6f).Level(3f),
        Blip.At(0.14f).Vibrato(6, 0.012f).Hold(0.07f).Notes("A4 C5 E5 A5 . G5 B5", every: 0.085f),
        Chime.At(0.65f).Fade(0.9f).Notes("E5 B5 E6").Level(0.5f)).Room(0.25f, 1.1f).Once(Loud);

    /// <summary>
    /// Two beats 0.16 s apart, the second at 80 × 1.15 = 92 Hz, make a heartbeat under the notes.
    /// </summary>
    public static AudioClip Heart { get; } = Sound.Of(
        Thump(80, 0.14f).Repeat(2, 0.16f, pitch: 1.15f).Level(0.8f),
        Tone.Triangle().Vibrato(7, 0.008f).Attack(0.01f).Fade(0.6f).At(0.05f).Notes("F5 A5 C6 F6", every: 0.08f))
        .Room(0.3f, 1.1f).Once(Loud);

    /// <summary>
    /// The factor 1.335 is close to a perfect fourth: 1568 Hz is followed by about 2093 Hz.
    /// </summary>
    public static AudioClip Bolt { get; } = Sound.Of(
        Tone.Sine(1568).Fm(3.5f, 1.1f, decay: 0.06f).Fade(0.3f).Repeat(2, 0.06f, pitch: 1.335f),
        Tick(5200).Level(1.5f)).Room(0.15f, 0.5f).Once(Clear);

    /// <summary>
    /// The dots stretch the gaps to one, two and three steps, so the notes start at 0, 0.05, 0.15
    /// and 0.3 s and the tune itself slows down.
    /// </summary>
    public static AudioClip SlowMotionPickup { get; } = Sound.Of(
        Chime.Fade(0.7f).Notes("B6 F#6 . D6 . . B5", every: 0.05f)).Room(0.4f, 1.4f).Once(Clear);

    public static AudioClip GhostCoin { get; } = Sound.Of(
        Tone.Sine().Vibrato(11, 0.015f).Fm(3f, 0.5f, decay: 0.1f).Fade(0.25f).Notes("F#5 C#6", every: 0.05f))
        .Room(0.3f, 0.5f).Once(Clear);

    public static AudioClip Bomb { get; } = Sound.Of(
        Thump(60, 0.45f),
        Blast(0.7f),
        Tone.Crackle(300).Wide().BandPass(2600).Fade(0.6f).Level(0.5f)).Room(0.2f).Once(Loud);

    public static AudioClip WireBomb { get; } = Sound.Of(
        Tone.Saw(100).Vibrato(43, 0.3f).HighPass(500).Drive(6f).Hold(0.25f).Fade(0.25f).Level(0.5f),
        Tone.Crackle(1200).Wide().BandPass(4200).Hold(0.2f).Fade(0.4f).Level(0.6f),
        Thump(70, 0.3f)).Room(0.2f).Once(Loud);

    public static AudioClip GhostDropBattery { get; } = Sound.Of(
        Tone.Sine(420).To(980, settle: 0.03f).Vibrato(14, 0.03f).Fade(0.18f)).Echo(0.3f, 0.09f).Once(Soft);

    /// <summary>
    /// Falls where GhostDropBattery rises, which tells the two apart by ear; the clang lands at
    /// 0.22 s, before the falling tone has ended at 0.3 s.
    /// </summary>
    public static AudioClip GhostDropBomb { get; } = Sound.Of(
        Tone.Triangle(1100).To(260).Hold(0.12f).Fade(0.18f),
        Clang(180, 0.18f).At(0.22f)).Room(0.2f).Once(Clear);
}
