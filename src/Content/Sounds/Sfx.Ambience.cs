/*
 * Defines the background loops for the places a level can be set in. Each is a static property
 * built once, when Sfx is initialised: Sound.Of layers several tones, effects are laid over the
 * mix, and Loop sets the length in seconds and the volume. Slow movements are tuned to the loop,
 * so that they complete whole cycles, or very nearly, before it restarts. Changing a length means
 * retuning these rates.
 */
using static Vontarelka.Content.Sounds.Timbres;
using static Vontarelka.Content.Sounds.Volumes;

namespace Vontarelka.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// In 8 s the rates 0.125, 0.25 and 0.375 complete 1, 2 and 3 cycles, so the gusts meet
    /// themselves at the seam.
    /// </summary>
    public static AudioClip WindLoop { get; } = Sound.Of(
        Tone.Noise.Wide().BandPass(430, q: 1.6f).Wah(0.125f, 0.7f).Tremolo(0.25f, 0.5f).Drone(),
        Tone.Noise.Wide().BandPass(1150, q: 7f).Wah(0.375f, 0.25f).Tremolo(0.125f, 0.9f).Drone().Level(0.6f))
        .Loop(8f, Backdrop);

    public static AudioClip StormLoop { get; } = Sound.Of(
        Rumble(170).Tremolo(0.33f, 0.5f).Drone().Level(2f),
        Tone.Noise.Wide().BandPass(760, q: 5f).Wah(0.5f, 0.5f).Tremolo(0.17f, 0.6f).Drone().Level(2f),
        Tone.Crackle(2400).Wide().BandPass(4200, q: 0.6f).Drone().Level(0.08f)).Loop(6f, Faint);

    /// <summary>
    /// Two waves on opposite sides. The first lasts 1.7 + 3.6 = 5.3 s and the second starts at 3.7
    /// s, so one swells while the other ebbs.
    /// </summary>
    public static AudioClip SeaLoop { get; } = Sound.Of(
        Rumble(300).Drone().Level(0.7f),
        Tone.Noise.Wide().LowPass(500, 4200).Attack(1.7f).Fade(3.6f).Pan(-0.4f).Level(0.7f),
        Tone.Noise.Wide().LowPass(420, 3400).At(3.7f).Attack(2f).Fade(3.8f).Pan(0.4f).Level(0.6f)).Loop(8f, Backdrop);

    public static AudioClip HarbourLoop { get; } = Sound.Of(
        Tone.Noise.Wide().LowPass(650).Wah(0.375f, 0.6f).Tremolo(0.25f, 0.6f).Drone(),
        Tone.Triangle(1900).To(1250).Vibrato(24, 0.02f).Attack(0.04f).Fade(0.28f).At(1.5f)
            .Repeat(4, 0.3f, pitch: 0.96f, level: 0.8f).Pan(0.6f).Level(0.12f),
        Clang(410, 1.6f).At(5f).Pan(-0.5f).Level(0.08f)).Room(0.5f, 1.8f).Loop(8f, Backdrop);

    /// <summary>
    /// The drops are scattered over 6 s, the length of the loop, and a lastLevel of 1 keeps them
    /// from dying away towards its end.
    /// </summary>
    public static AudioClip CaveLoop { get; } = Sound.Of(
        Tone.Noise.Wide().BandPass(150, q: 4f).Wah(0.17f, 0.2f).Drone().Level(2.5f),
        Tone.Sine(1000).To(1900).Fade(0.06f).Scatter(7, 6f, lastLevel: 1f).Level(0.25f))
        .Room(0.9f, 2.4f).Loop(6f, Backdrop);

    public static AudioClip CityLoop { get; } = Sound.Of(
        Rumble(260).Tremolo(0.17f, 0.4f).Drone().Level(1.2f),
        Tone.Saw(100).BandPass(700, q: 3f).Drone().Level(0.06f),
        Whoosh(1000, 420, 2.6f).Scatter(3, 6f, lastLevel: 1f).Level(0.6f)).Loop(6f, Backdrop);

    public static AudioClip TurbinesLoop { get; } = Sound.Of(
        Tone.Saw(50).LowPass(380, q: 1.5f).Drone().Pan(-0.3f),
        Tone.Saw(75.5f).LowPass(520).Tremolo(6, 0.4f).Drone().Level(0.5f).Pan(0.3f),
        Tone.Noise.Wide().BandPass(1800, q: 9f).Drone().Level(0.9f)).Loop(4f, Backdrop);

    /// <summary>
    /// Filters this narrow let little of the noise through, hence levels of 5 and 3, far above the
    /// other layers.
    /// </summary>
    public static AudioClip OrbitLoop { get; } = Sound.Of(
        Tone.Noise.Wide().BandPass(220, q: 14f).Tremolo(0.17f, 0.6f).Drone().Level(5f),
        Tone.Noise.Wide().BandPass(660, q: 30f).Tremolo(0.33f, 0.8f).Drone().Level(3f),
        Tone.Sine(1760).Fade(0.1f).At(2f).Repeat(3, 0.16f).Level(0.03f)).Echo(0.5f, 0.4f).Loop(6f, Backdrop);

    /// <summary>
    /// The repeats fill the loop: 10 chirps at 0.6 s and 7 at 0.857 s both come to 6 s, with the
    /// second voice offset by 0.2 s.
    /// </summary>
    public static AudioClip NightLoop { get; } = Sound.Of(
        Tone.Noise.Wide().BandPass(380).Wah(0.17f, 0.4f).Drone(),
        Tone.Sine(4300).Tremolo(31, 1f).Attack(0.03f).Hold(0.14f).Fade(0.04f).Repeat(10, 0.6f).Pan(-0.6f).Level(0.05f),
        Tone.Sine(4750).Tremolo(38, 1f).Attack(0.03f).Hold(0.1f).Fade(0.04f).At(0.2f).Repeat(7, 0.857f).Pan(0.7f)
            .Level(0.035f)).Loop(6f, Backdrop);
}
