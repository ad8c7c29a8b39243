/*
 * Defines the sounds of the board and its rider: engine, grind and boost loops, jumps, tricks,
 * hits, shots, and the signals for rewind, checkpoint and finish. Each property is built once,
 * when Sfx is initialised, by layering tones in Sound.Of and closing with Once for a single play
 * or Loop for a repeating one. Sfx is split over several files, and C# does not fix the order in
 * which their static initialisers run, so a sound here should not be built from one defined in
 * another of them.
 */
using static Vontarelka.Content.Sounds.Timbres;
using static Vontarelka.Content.Sounds.Volumes;

namespace Vontarelka.Content.Sounds;

public static partial class Sfx
{
    /// <summary>Idles at a third of this pitch and a fifth of this volume, hence so bright and loud.</summary>
    public static AudioClip EngineLoop { get; } = Sound.Of(
        Tone.Saw(220).LowPass(2100, q: 1.4f).Wah(3, 0.2f).Drone().Level(0.5f).Pan(-0.2f),
        Tone.Saw(222).LowPass(1500).Drone().Level(0.3f).Pan(0.2f),
        Tone.Sine(440).Fm(1.5f, 1.2f).Tremolo(28, 0.5f).Drone().Level(0.3f),
        Tone.Sine(1760).Vibrato(7, 0.004f).Drone().Level(0.05f),
        Tone.Noise.Wide().BandPass(2600, q: 0.7f).Drone().Level(0.45f)).Loop(2f, Loud);

    /// <summary>Climbs two octaves as the grind goes on, hence so low.</summary>
    public static AudioClip GrindLoop { get; } = Sound.Of(
        Tone.Noise.Wide().BandPass(620, q: 9f).Wah(5, 0.05f).Drone().Level(5f),
        Tone.Noise.BandPass(1130, q: 12f).Drone().Level(3f),
        Tone.Sine(147).Fm(2.76f, 1.6f).Tremolo(17, 0.6f).Drone().Level(0.2f),
        Tone.Crackle(160).Wide().BandPass(1500).Drone().Level(0.8f)).Loop(2f, Soft);

    /// <summary>
    /// The rates 23 and 9 give 46 and 18 whole cycles in the 2 s loop, so the flutter does not skip
    /// at the seam.
    /// </summary>
    public static AudioClip BoostLoop { get; } = Sound.Of(
        Tone.Noise.Wide().LowPass(1100).Tremolo(23, 0.35f).Drive(5f).Drone(),
        Tone.Noise.Wide().BandPass(3400).Drone().Level(0.4f),
        Tone.Saw(98).LowPass(700, q: 2f).Vibrato(9, 0.02f).Drone().Level(0.3f)).Loop(2f, Loud);

    /// <summary>
    /// Pitch and filter rise together, 170 to 640 and 700 to 4200, so the sound opens upwards.
    /// Landing does the reverse with a filter that closes from 3600 to 400.
    /// </summary>
    public static AudioClip Jump { get; } = Sound.Of(
        Thump(95, 0.14f).Level(0.6f),
        Tone.Saw(170).To(640, settle: 0.12f).Wide().LowPass(700, 4200, q: 2.5f).Attack(0.01f).Hold(0.08f).Fade(0.3f)
            .Level(0.45f),
        Whoosh(600, 4200, 0.45f)).Room(0.15f).Once(Clear);

    public static AudioClip Landing { get; } = Sound.Of(
        Thump(70, 0.22f),
        Tone.Noise.Wide().LowPass(3600, 400, settle: 0.06f).Fade(0.26f).Level(1.3f),
        Clang(210, 0.12f).Level(0.25f)).Once(Clear);

    public static AudioClip GrindStart { get; } = Sound.Of(
        Clang(740, 0.4f).Level(0.6f),
        Thump(120, 0.08f).Level(0.6f),
        Tone.Crackle(900).Wide().BandPass(5200).Fade(0.35f).Level(0.7f)).Room(0.2f).Once(Clear);

    /// <summary>
    /// Three whooshes start at 0, 0.11 and 0.22 s, each higher and softer than the one before, over
    /// a tone that lasts 0.45 s.
    /// </summary>
    public static AudioClip Flip { get; } = Sound.Of(
        Whoosh(900, 2600, 0.16f).Repeat(3, 0.11f, pitch: 1.25f, level: 0.85f),
        Tone.Triangle(330).To(880).Tremolo(9, 0.9f).Attack(0.05f).Fade(0.4f).Level(0.2f)).Once(Soft);

    public static AudioClip RareTrick { get; } = Sound.Of(
        Whoosh(800, 6000, 0.3f).Level(0.8f),
        Blip.Notes("E5 A5 B5 E6", every: 0.055f)).Echo(0.3f, 0.13f).Once(Clear);

    /// <summary>
    /// A longer run than RareTrick: the sixth note starts at 5 × 0.048 = 0.24 s, and the sparkle
    /// follows at 0.25 s. Changing the spacing means moving the sparkle too.
    /// </summary>
    public static AudioClip RareTrick2 { get; } = Sound.Of(
        Whoosh(800, 8000, 0.4f).Level(0.8f),
        Blip.Notes("A5 B5 E6 F#6 A6 B6", every: 0.048f),
        Sparkle.At(0.25f).Scatter(6, 0.3f).Level(0.3f)).Echo(0.3f, 0.13f).Once(Clear);

    /// <summary>
    /// Two falling notes, the second at 0.72 of the first's pitch, so 392 becomes about 282.
    /// </summary>
    public static AudioClip RareTrickMiss { get; } = Sound.Of(
        Tone.Pulse(392).To(350).LowPass(1800, 600, q: 2f).Hold(0.07f).Fade(0.14f).Repeat(2, 0.13f, pitch: 0.72f))
        .Once(Soft);

    public static AudioClip Hit { get; } = Sound.Of(
        Thump(85, 0.25f),
        Blast(0.3f).Level(0.7f),
        Clang(310, 0.3f).Level(0.5f)).Room(0.15f).Once(Loud);

    /// <summary>
    /// The saw falls four octaves, from 880 to 55, in 1.1 s of hold and fade, while nine small
    /// clangs scatter like debris from 0.1 s on.
    /// </summary>
    public static AudioClip Death { get; } = Sound.Of(
        Thump(48, 0.7f),
        Blast(1.2f),
        Tone.Saw(880).To(55).Wide(25).LowPass(4000, 300, q: 3f).Tremolo(22, 0.6f).Hold(0.4f).Fade(0.7f).Level(0.35f),
        Clang(900, 0.14f).At(0.1f).Scatter(9, 0.8f).Level(0.3f)).Room(0.3f, 1.4f).Once(Huge);

    /// <summary>
    /// Nine bursts 0.13 s apart: the last starts at 1.04 s. Each lasts 0.09 s, which leaves a gap
    /// that makes the sound stutter.
    /// </summary>
    public static AudioClip Flicker { get; } = Sound.Of(
        Blast(0.25f).Level(0.6f),
        Tone.Square(880).To(620).LowPass(3000).Hold(0.04f).Fade(0.05f).Repeat(9, 0.13f, pitch: 0.97f, level: 0.8f)
            .Level(0.5f)).Once(Clear);

    /// <summary>
    /// Each blip lasts 0.06 s and the next comes after 0.075 s, so they stay separate. The pitch
    /// climbs by 6% a step, from 1320 to about 1572.
    /// </summary>
    public static AudioClip Targetting { get; } = Sound.Of(
        Tone.Sine(1320).Fm(1f, 0.8f).Hold(0.03f).Fade(0.03f).Repeat(4, 0.075f, pitch: 1.06f)).Echo(0.2f, 0.1f)
        .Once(Soft);

    /// <summary>
    /// Attack, hold and fade add up to 1.3 s, in which the saw climbs three octaves, from 110 to
    /// 880. BurstEnd answers with sweeps that go down.
    /// </summary>
    public static AudioClip Burst { get; } = Sound.Of(
        Thump(60, 0.4f).Level(0.7f),
        Tone.Saw(110).To(880).Wide(20).LowPass(400, 6000, q: 4f).Tremolo(18, 0.5f).Attack(0.3f).Hold(0.7f).Fade(0.3f)
            .Level(0.4f),
        Whoosh(300, 5000, 1f).Level(1f)).Room(0.25f).Once(Clear);

    public static AudioClip Shoot { get; } = Sound.Of(
        Tone.Saw(3400).To(140, settle: 0.07f).Wide(30).Drive(2f).Fade(0.45f).Level(0.6f),
        Tone.Noise.Wide().HighPass(2800).Fade(0.12f),
        Thump(65, 0.3f)).Echo(0.25f, 0.11f).Room(0.2f).Once(Loud);

    public static AudioClip BurstEnd { get; } = Sound.Of(
        Whoosh(5000, 350, 0.55f),
        Tone.Triangle(660).To(110).Attack(0.02f).Fade(0.5f).Level(0.4f)).Room(0.2f).Once(Soft);

    /// <summary>
    /// The two thumps form a heartbeat: the second follows the first by 0.22 s, at 0.9 and 1.12 s,
    /// then 1.65 and 1.87 s, and so on for four beats. Both must keep the same 0.75 s interval or
    /// the pairs drift apart.
    /// </summary>
    public static AudioClip SlowMotion { get; } = Sound.Of(
        Tone.Saw(520).To(62, settle: 0.35f).Wide(18).LowPass(3800, 240, q: 3f).Attack(0.02f).Hold(0.6f).Fade(1f)
            .Level(0.5f),
        Thump(58, 0.25f).At(0.9f).Repeat(4, 0.75f, level: 0.85f).Level(0.7f),
        Thump(52, 0.25f).At(1.12f).Repeat(4, 0.75f, level: 0.85f).Level(0.5f)).Room(0.35f, 1.4f).Once(Clear);

    /// <summary>A tape spooling back, and the key that stops it.</summary>
    public static AudioClip Rewind { get; } = Sound.Of(
        Tone.Saw(300).To(1900).Vibrato(17, 0.28f).BandPass(900, 3400).Attack(0.2f).Hold(0.8f).Fade(0.15f),
        Tone.Pulse(1500).To(500).Fade(0.05f).Scatter(18, 0.85f, lastLevel: 1f).Level(0.2f),
        Tone.Noise.Wide().BandPass(1500, 6000).Attack(0.7f).Hold(0.85f).Fade(0.08f).Level(0.5f),
        Thump(140, 0.07f).At(0.92f).Level(0.6f)).Once(Soft);

    /// <summary>
    /// Two notes 0.25 s apart fill the 0.5 s loop exactly. Each lasts 0.235 s, so it has faded out
    /// before the next begins.
    /// </summary>
    public static AudioClip OffLimitsLoop { get; } = Sound.Of(
        Tone.Square().LowPass(2600).Attack(0.005f).Hold(0.17f).Fade(0.06f).Notes("A5 Eb5", every: 0.25f))
        .Loop(0.5f, Soft);

    public static AudioClip Teleport { get; } = Sound.Of(
        Tone.Sine(220).To(2400).Fm(1.5f, 2f).Tremolo(30, 0.7f).Attack(0.05f).Hold(0.2f).Fade(0.2f),
        Sparkle.At(0.2f).Scatter(6, 0.3f).Level(0.4f)).Room(0.3f).Once(Clear);

    /// <summary>
    /// The chime's third note falls at 0.16 s, the moment the brass enters. Notes given without a
    /// spacing, as for the brass, sound together as a chord.
    /// </summary>
    public static AudioClip Checkpoint { get; } = Sound.Of(
        Whoosh(1200, 7000, 0.35f).Level(0.7f),
        Chime.Notes("D5 A5 D6", every: 0.08f),
        Brass.At(0.16f).Hold(0.15f).Fade(0.4f).Notes("D4 A4 E5").Level(0.3f)).Room(0.3f, 1.2f).Once(Loud);

    /// <summary>
    /// The dot in the notes is a rest: the run sounds at 0, 0.1, 0.2, 0.3 and 0.5 s, and the long
    /// chord, the thump and the noise all land at 0.6 s. Move those together if the run changes.
    /// </summary>
    public static AudioClip FinishLine { get; } = Sound.Of(
        Brass.Notes("G4 C5 E5 G5 . E5", every: 0.1f),
        Brass.At(0.6f).Hold(0.7f).Fade(0.8f).Notes("C3 C4 G4 E5 G5 C6").Level(0.5f),
        Thump(60, 0.4f).At(0.6f),
        Tone.Noise.Wide().HighPass(5500).At(0.6f).Fade(1.4f).Level(0.5f),
        Sparkle.At(0.65f).Scatter(14, 1.1f).Level(0.35f)).Room(0.3f, 1.5f).Once(Loud);
}
