/*
 * Builds the clips of the splash, the title and the story scenes, whose layers are timed against
 * each other. In MakerJingle the thump and the first bell share 0.9 s. In Logo the sputter and the
 * 0.88 s swell of noise lead up to 0.9 s, where thump, blast and chord strike together. In
 * CasetteInsert the first thump meets the second tick at 0.24 s, and the running tape starts at
 * 0.55 s, just after the second thump. Move one of these times and its partners must move too.
 */
using static Vontarelka.Content.Sounds.Timbres;
using static Vontarelka.Content.Sounds.Volumes;

namespace Vontarelka.Content.Sounds;

public static partial class Sfx
{
    /// <summary>Tarvik's signature on the splash: a swell, and two syllables of bell.</summary>
    public static AudioClip MakerJingle { get; } = Sound.Of(
        Tone.Saw().Wide(9).LowPass(260, 2400).Attack(1f).Hold(1.8f).Fade(2f).Notes("D2 D3 A3 E4 F#4").Level(0.2f),
        Whoosh(300, 5000, 1.4f).Level(0.4f),
        Thump(55, 0.8f).At(0.9f).Level(0.5f),
        Chime.At(0.9f).Fade(2f).Notes("A5 D6", every: 0.3f),
        Sparkle.At(1.25f).Scatter(10, 1.4f).Level(0.12f)).Echo(0.25f, 0.3f).Room(0.4f, 2f).Once(Clear);

    /// <summary>The title sputters alight like a neon sign, and holds a chord.</summary>
    public static AudioClip Logo { get; } = Sound.Of(
        Tone.Saw(100).BandPass(1300, q: 1.5f).Drive(4f).Hold(0.04f).Fade(0.03f).Scatter(6, 0.8f, 0.02f, lastLevel: 1f)
            .Level(0.4f),
        Tone.Noise.Wide().BandPass(400, 6000).Attack(0.88f).Fade(0.06f).Level(0.7f),
        Thump(46, 1.1f).At(0.9f),
        Blast(1.2f).At(0.9f).Level(0.3f),
        Tone.Saw().Wide(14).LowPass(5200, 700).At(0.9f).Hold(1.4f).Fade(2.2f).Notes("A2 E3 A3 E4 A4 B4").Level(0.2f),
        Chime.At(1.2f).Fade(1.2f).Notes("E5 A5 B5 E6", every: 0.15f).Level(0.4f)).Room(0.4f, 2f).Once(Loud);

    /// <summary>A cassette slides home and the tape starts to run.</summary>
    public static AudioClip CasetteInsert { get; } = Sound.Of(
        Tone.Noise.BandPass(1500, 2600, q: 2f).Attack(0.08f).Fade(0.12f),
        Tick(1900).At(0.18f).Repeat(2, 0.06f, pitch: 0.6f).Level(5f),
        Thump(130, 0.09f).At(0.24f).Repeat(2, 0.3f, pitch: 0.8f).Level(0.7f),
        Tone.Saw(40).To(120, settle: 0.1f).BandPass(700).At(0.55f).Attack(0.05f).Hold(0.5f).Fade(0.8f).Level(0.25f),
        Tone.Noise.Wide().HighPass(5000).At(0.55f).Attack(0.1f).Hold(0.6f).Fade(0.8f).Level(0.05f)).Once(Soft);

    /// <summary>
    /// Thump and clang join the second tick at 0.035 s, so a light click is followed by a heavier
    /// one; that tick is at 2300 × 0.55 = 1265 Hz, close to the clang.
    /// </summary>
    public static AudioClip DeckKey { get; } = Sound.Of(
        Tick(2300).Repeat(2, 0.035f, pitch: 0.55f).Level(4f),
        Thump(150, 0.07f).At(0.035f).Level(0.7f),
        Clang(1250, 0.1f).At(0.035f).Level(0.08f)).Once(Soft);

    /// <summary>One lamp of the town fizzles out.</summary>
    public static AudioClip LampOut { get; } = Sound.Of(
        Tick(2600).Level(4f),
        Tone.Crackle(900).BandPass(4200).Fade(0.2f).Level(0.5f),
        Tone.Saw(440).To(110).LowPass(2800, 300, q: 2f).Tremolo(26, 0.7f).Hold(0.1f).Fade(0.4f).Level(0.7f))
        .Room(0.3f, 1.2f).Once(Clear);

    /// <summary>
    /// The clangs sink in pitch and level at 0.3 s intervals, while the saw slides down from 240 Hz
    /// and sounds for 1.2 + 1.6 = 2.8 s.
    /// </summary>
    public static AudioClip Blackout { get; } = Sound.Of(
        Clang(130, 0.5f).Repeat(3, 0.3f, pitch: 0.85f, level: 0.7f).Level(0.5f),
        Thump(50, 0.7f),
        Tone.Saw(240).To(28).Wide().LowPass(2600, 120, q: 2.5f).Hold(1.2f).Fade(1.6f).Level(0.5f))
        .Room(0.45f, 2f).Once(Loud);

    /// <summary>
    /// Four strokes 1 s apart and two creaks 2 s apart both fill the 4 s loop, so it repeats on the
    /// beat. A stroke lasts 1.1 s and overlaps the next by 0.1 s.
    /// </summary>
    public static AudioClip WindmillLoop { get; } = Sound.Of(
        Whoosh(700, 240, 1.1f).Repeat(4, 1f),
        Tone.Saw(31).To(44).BandPass(820, q: 7f).Attack(0.15f).Fade(0.4f).At(0.5f).Repeat(2, 2f, pitch: 1.2f)
            .Level(1.5f)).Loop(4f, Clear);

    /// <summary>
    /// Sixteen ticks 0.125 s apart and four clangs 0.5 s apart both fill the 2 s loop; a spacing
    /// that does not divide it would stumble at the seam.
    /// </summary>
    public static AudioClip GearsLoop { get; } = Sound.Of(
        Tone.Saw(49).LowPass(320, q: 2f).Tremolo(4, 0.5f).Drone().Level(0.6f),
        Tick(1300).Repeat(16, 0.125f).Level(2.5f).Pan(0.4f),
        Clang(150, 0.35f).Repeat(4, 0.5f).Level(0.4f).Pan(-0.3f),
        Tone.Noise.BandPass(4000).At(0.75f).Attack(0.03f).Fade(0.4f).Level(0.35f)).Room(0.3f).Loop(2f, Clear);
}
