/*
 * Builds the clips of the level map, each in a property initialiser that mixes its tones and ends
 * in Once, so none of them loops. Pitch carries the meaning: selecting and powering up glide
 * upwards, deselecting glides down. Where a tone is made without a frequency, as in ChapterSwitch,
 * Notes supplies it.
 */
using static Vontarelka.Content.Sounds.Timbres;
using static Vontarelka.Content.Sounds.Volumes;

namespace Vontarelka.Content.Sounds;

public static partial class Sfx
{
    public static AudioClip LevelSelect { get; } = Sound.Of(
        Tone.Sine(330).To(660, settle: 0.025f).Fade(0.12f),
        Chime.At(0.04f).Fade(0.3f).Notes("B5").Level(0.6f)).Room(0.2f).Once(Soft);

    /// <summary>
    /// Falls about an octave where LevelSelect rises one, and lies 5 dB lower, at Faint instead of
    /// Soft.
    /// </summary>
    public static AudioClip LevelDeselect { get; } = Sound.Of(
        Tone.Sine(620).To(300, settle: 0.04f).Fade(0.15f)).Room(0.15f, 0.5f).Once(Faint);

    public static AudioClip LevelStart { get; } = Sound.Of(
        Thump(70, 0.3f),
        Brass.Notes("A4 E5 A5", every: 0.07f).Level(0.7f),
        Whoosh(400, 7000, 0.9f)).Echo(0.25f, 0.14f).Room(0.25f).Once(Clear);

    /// <summary>
    /// The ticks fall at 0 and 0.07 s, and the bells begin where a third would, at 0.14 s.
    /// </summary>
    public static AudioClip LevelUnlock { get; } = Sound.Of(
        Tick(1700).Repeat(2, 0.07f, pitch: 1.4f).Level(4f),
        Chime.At(0.14f).Fade(0.7f).Notes("A4 E5 A5 C#6 E6", every: 0.065f),
        Sparkle.At(0.35f).Scatter(7, 0.5f).Level(0.25f)).Room(0.3f, 1.2f).Once(Clear);

    public static AudioClip EnergySelect { get; } = Sound.Of(
        Tone.Saw(220).To(440, settle: 0.04f).LowPass(2600, q: 3f).Tremolo(45, 0.6f).Fade(0.22f),
        Tone.Crackle(500).BandPass(5000).Fade(0.15f).Level(0.4f)).Room(0.15f).Once(Soft);

    /// <summary>A generator winds up and the lights come on.</summary>
    public static AudioClip PowerUp { get; } = Sound.Of(
        Tick(1300).Level(4f),
        Tone.Saw(45).To(220, settle: 0.25f).Wide().LowPass(250, 3200, q: 3f).Attack(0.1f).Hold(0.6f).Fade(0.5f)
            .Level(0.5f),
        Thump(75, 0.3f).At(0.55f).Level(0.7f),
        Chime.At(0.55f).Fade(1.1f).Notes("A4 E5 A5 B5 C#6 E6", every: 0.05f).Level(0.6f)).Room(0.35f, 1.5f).Once(Clear);

    /// <summary>
    /// The second note comes at 0.12 + 0.13 = 0.25 s, just as the noise has faded out.
    /// </summary>
    public static AudioClip HeartGenerated { get; } = Sound.Of(
        Tone.Noise.BandPass(3800, 2000).Fade(0.25f).Level(0.7f),
        Tone.Triangle().At(0.12f).Fade(0.6f).Notes("C6 F6", every: 0.13f)).Room(0.3f).Once(Soft);

    public static AudioClip ChapterSwitch { get; } = Sound.Of(
        Whoosh(250, 3800, 1.2f),
        Tone.Saw().Wide().LowPass(300, 2600).Attack(0.5f).Fade(0.9f).Notes("D3 A3 E4").Level(0.2f))
        .Room(0.35f, 1.5f).Once(Soft);
}
