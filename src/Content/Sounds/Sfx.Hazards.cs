/*
 * Defines the sounds of what threatens or surrounds the rider: blasts, falling rock, lasers,
 * vehicles, horns, missiles, machinery and weather. As with the other sounds of Sfx, each is a
 * static property built once from layered tones. Loops carry steady drones, and their repeats and
 * pulses are counted to fit the loop's length, so a change to either needs a change to the other.
 * One-shots are shaped by attack, hold and fade, which add up to a layer's duration in seconds.
 */
using static Vontarelka.Content.Sounds.Timbres;
using static Vontarelka.Content.Sounds.Volumes;

namespace Vontarelka.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// The crackle starts 0.1 s after the thump, so the first blow stays distinct, and its band
    /// sinks from 2400 to 700 as it fades.
    /// </summary>
    public static AudioClip Explosion { get; } = Sound.Of(
        Thump(42, 0.9f),
        Blast(1.7f),
        Tone.Crackle(220).Wide().BandPass(2400, 700).At(0.1f).Fade(1.4f).Level(0.8f)).Room(0.3f, 1.6f).Once(Huge);

    /// <summary>Stone or timber giving way.</summary>
    public static AudioClip Smash { get; } = Sound.Of(
        Thump(80, 0.22f),
        Blast(0.35f).Level(0.7f),
        Tone.Noise.BandPass(950, q: 5f).Fade(0.08f).Scatter(16, 0.65f, octaves: 1.1f).Level(6f)).Room(0.2f).Once(Loud);

    /// <summary>
    /// Rumble and crackle swell in instead of striking. The seven thumps between them start from
    /// 0.2 s, and lastLevel lets them weaken to half as the fall dies down.
    /// </summary>
    public static AudioClip RockFall { get; } = Sound.Of(
        Rumble(240).Attack(0.25f).Hold(0.9f).Fade(1.2f),
        Tone.Crackle(260).Wide().BandPass(1300, 600).Attack(0.1f).Hold(0.8f).Fade(1f).Level(1.3f),
        Thump(72, 0.25f).At(0.2f).Scatter(7, 1.4f, lastLevel: 0.5f).Level(0.7f)).Room(0.3f, 1.4f).Once(Loud);

    public static AudioClip RockImpact { get; } = Sound.Of(
        Thump(50, 0.5f),
        Tone.Noise.Wide().LowPass(2200, 200, settle: 0.1f).Drive(4f).Fade(0.6f),
        Tone.Crackle(240).Wide().BandPass(1100).At(0.05f).Fade(0.8f)).Room(0.25f, 1.2f).Once(Loud);

    /// <summary>
    /// Eight clangs 0.25 s apart fill the 2 s loop, so the beat runs on evenly across the seam.
    /// </summary>
    public static AudioClip MachineLoop { get; } = Sound.Of(
        Tone.Saw(55).LowPass(420, q: 3f).Wah(2, 0.6f).Drone(),
        Tone.Sine(330).Fm(1.5f, 1.5f).Tremolo(8, 0.7f).Drone().Level(0.15f),
        Clang(260, 0.09f).Repeat(8, 0.25f).Level(0.15f)).Loop(2f, Soft);

    /// <summary>
    /// The saw leaps three octaves, from 110 to 880, and settles in 0.07 s. LaserOff has no settle
    /// time and slides down from 740 to 70.
    /// </summary>
    public static AudioClip LaserOn { get; } = Sound.Of(
        Tone.Saw(110).To(880, settle: 0.07f).Wide(30).BandPass(500, 3200, q: 2f).Tremolo(50, 0.5f).Attack(0.02f)
            .Hold(0.2f).Fade(0.25f),
        Tick(3800).Level(1.5f)).Room(0.2f).Once(Clear);

    public static AudioClip LaserOff { get; } = Sound.Of(
        Tone.Saw(740).To(70).Wide(30).LowPass(3200, 250, q: 3f).Tremolo(40, 0.5f).Hold(0.1f).Fade(0.35f))
        .Room(0.2f).Once(Soft);

    /// <summary>
    /// The two voices, at 120 and 121, beat against each other once a second, which is exactly the
    /// length of the loop.
    /// </summary>
    public static AudioClip LaserLoop { get; } = Sound.Of(
        Tone.Saw(120).BandPass(1100, q: 2.5f).Wah(6, 0.3f).Drone(),
        Tone.Pulse(121).LowPass(500).Drone().Level(0.3f),
        Tone.Crackle(70).BandPass(5000).Drone().Level(0.15f)).Loop(1f, Soft);

    /// <summary>
    /// Thump and clang are both set at 0.05 s, so that they fall as one blow just after the scrape
    /// begins.
    /// </summary>
    public static AudioClip BarrierDrop { get; } = Sound.Of(
        Tone.Noise.BandPass(4200, 1800).Fade(0.22f),
        Thump(85, 0.2f).At(0.05f),
        Clang(240, 0.35f).At(0.05f).Level(0.5f)).Room(0.25f).Once(Clear);

    /// <summary>
    /// 26 strokes at 1/13 s last exactly 2 s, the length of the loop. The saw's tremolo runs at the
    /// same 13 a second, so engine and rotor pulse together; change these numbers as a set.
    /// </summary>
    public static AudioClip ChopperLoop { get; } = Sound.Of(
        Tone.Noise.LowPass(1300, 220, settle: 0.02f).Drive(5f).Attack(0.004f).Fade(0.1f).Repeat(26, 1f / 13f),
        Tone.Saw(78).LowPass(420).Tremolo(13, 0.7f).Drone().Level(0.3f),
        Tone.Sine(2350).Vibrato(3, 0.003f).Drone().Level(0.015f),
        Tone.Noise.Wide().BandPass(2800).Drone().Level(0.12f)).Loop(2f, Clear);

    /// <summary>
    /// Three knocks at 0, 0.17 and 0.34 s, each at half the level of the one before, as from a
    /// barrel bouncing to rest.
    /// </summary>
    public static AudioClip BarrelDrop { get; } = Sound.Of(
        Thump(95, 0.15f),
        Clang(165, 0.4f).Repeat(3, 0.17f, pitch: 1.04f, level: 0.5f)).Room(0.2f).Once(Clear);

    /// <summary>
    /// The two voices sway at different rates on opposite sides, yet 6.5 and 5.5 a second still
    /// make 13 and 11 whole cycles in 2 s.
    /// </summary>
    public static AudioClip UfoLoop { get; } = Sound.Of(
        Tone.Sine(620).Vibrato(6.5f, 0.09f).Drone().Level(0.5f).Pan(-0.3f),
        Tone.Sine(877).Vibrato(5.5f, 0.06f).Tremolo(1, 0.7f).Drone().Level(0.3f).Pan(0.3f),
        Tone.Saw(82).LowPass(380, q: 4f).Wah(4, 0.7f).Drone().Level(0.6f)).Loop(2f, Soft);

    /// <summary>
    /// The pitch falls an octave, from 125 to 62, with a fast, deep vibrato and heavy drive to
    /// roughen it. Its three stages add up to 1.75 s.
    /// </summary>
    public static AudioClip WormRoar { get; } = Sound.Of(
        Tone.Saw(125).To(62).Wide(45).Vibrato(27, 0.14f).BandPass(900, 380, q: 2.5f).Drive(7f).Attack(0.15f)
            .Hold(0.8f).Fade(0.8f),
        Tone.Noise.Wide().BandPass(2300, 900, q: 3f).Tremolo(31, 0.7f).Attack(0.2f).Hold(0.6f).Fade(0.8f).Level(2f),
        Rumble(160).Attack(0.05f).Hold(0.6f).Fade(1f)).Room(0.3f, 1.5f).Once(Loud);

    public static AudioClip WormLoop { get; } = Sound.Of(
        Rumble(190).Tremolo(5, 0.5f).Drone(),
        Tone.Crackle(420).Wide().BandPass(900).Tremolo(1.5f, 0.6f).Drone().Level(0.5f)).Loop(2f, Soft);

    public static AudioClip CarLoop { get; } = Sound.Of(
        Tone.Saw(92).LowPass(750, q: 1.5f).Drive(2.5f).Tremolo(23, 0.4f).Drone(),
        Tone.Pulse(138).LowPass(900).Drone().Level(0.3f),
        Tone.Noise.BandPass(1100, q: 0.6f).Drone().Level(0.8f)).Loop(1f, Soft);

    /// <summary>
    /// A short toot and a long one, both the same two-note chord. The first ends after 0.16 s and
    /// the second starts at 0.19 s, leaving a brief gap between them.
    /// </summary>
    public static AudioClip CarHorn { get; } = Sound.Of(
        Tone.Pulse().BandPass(1300, q: 0.9f).Drive(3f).Attack(0.01f).Hold(0.11f).Fade(0.04f).Notes("F4 A4"),
        Tone.Pulse().BandPass(1300, q: 0.9f).Drive(3f).Attack(0.01f).Hold(0.4f).Fade(0.1f).Notes("F4 A4").At(0.19f))
        .Room(0.15f).Once(Clear);

    /// <summary>
    /// Clangs in pairs, as of wheels over a joint: 0 and 0.12 s, then 0.5 and 0.62 s, four pairs to
    /// the 2 s loop. The shared interval keeps each pair together.
    /// </summary>
    public static AudioClip TrainLoop { get; } = Sound.Of(
        Rumble(260).Drone().Level(2.2f),
        Tone.Saw(62).LowPass(340).Tremolo(8, 0.5f).Drone().Level(0.3f),
        Clang(190, 0.1f).Repeat(4, 0.5f).Level(0.5f),
        Clang(160, 0.12f).At(0.12f).Repeat(4, 0.5f).Level(0.6f)).Loop(2f, Clear);

    /// <summary>
    /// Four notes without a spacing sound at once, which makes this a single sustained chord of 1.3
    /// s.
    /// </summary>
    public static AudioClip TrainHorn { get; } = Sound.Of(
        Tone.Saw().LowPass(2100, q: 1.3f).Attack(0.05f).Hold(0.9f).Fade(0.35f).Notes("D4 F4 Ab4 C5"))
        .Room(0.35f, 1.6f).Once(Clear);

    public static AudioClip BoatLoop { get; } = Sound.Of(
        Tone.Pulse(58).LowPass(460, q: 2f).Tremolo(7, 0.8f).Drone(),
        Tone.Noise.Wide().BandPass(1500, q: 0.6f).Tremolo(1, 0.4f).Drone().Level(0.4f)).Loop(2f, Soft);

    public static AudioClip ShipHorn { get; } = Sound.Of(
        Tone.Saw().Wide(7).LowPass(720, q: 2f).Attack(0.12f).Hold(1.3f).Fade(0.5f).Notes("G2 D3"))
        .Room(0.5f, 2.2f).Once(Clear);

    /// <summary>
    /// The noise band sweeps up from 500 to 3400 and the thin tone from 700 to 2100, so the missile
    /// seems to climb away after the opening thump.
    /// </summary>
    public static AudioClip MissileLaunch { get; } = Sound.Of(
        Thump(70, 0.3f),
        Tone.Noise.Wide().BandPass(500, 3400, q: 0.9f).Drive(5f).Attack(0.03f).Hold(0.35f).Fade(0.9f).Level(0.7f),
        Tone.Sine(700).To(2100).Attack(0.2f).Fade(0.9f).Level(0.12f)).Room(0.25f, 1.2f).Once(Loud);

    public static AudioClip MissileLoop { get; } = Sound.Of(
        Tone.Noise.BandPass(1500, q: 0.8f).Tremolo(37, 0.4f).Drive(4f).Drone(),
        Tone.Sine(1850).Vibrato(8, 0.01f).Drone().Level(0.1f)).Loop(1f, Soft);

    public static AudioClip TargetSeek { get; } = Sound.Of(
        Tone.Sine(780).Fm(2f, 0.6f).Hold(0.04f).Fade(0.08f).Repeat(2, 0.11f)).Echo(0.2f, 0.11f).Once(Soft);

    /// <summary>
    /// The tone at 0.1 s continues the run of notes spaced 0.05 s apart: 1976 is the B an octave
    /// above the first note, held with a fast tremolo.
    /// </summary>
    public static AudioClip TargetLock { get; } = Sound.Of(
        Blip.Notes("B5 F#6", every: 0.05f),
        Tone.Sine(1976).Tremolo(32, 0.8f).At(0.1f).Hold(0.14f).Fade(0.08f).Level(0.5f)).Once(Clear);

    /// <summary>
    /// Ten clangs spread over 0.9 s and an octave of pitch make the fragments; the falling saw
    /// beneath them is the gate losing power.
    /// </summary>
    public static AudioClip GateBreak { get; } = Sound.Of(
        Thump(55, 0.5f),
        Blast(0.9f).Level(0.8f),
        Tone.Saw(1200).To(80).Tremolo(35, 0.8f).LowPass(3500).Fade(0.6f).Level(0.3f),
        Clang(520, 0.3f).Scatter(10, 0.9f, octaves: 1f).Level(0.4f)).Room(0.3f, 1.3f).Once(Huge);

    /// <summary>
    /// The step lands first, with thump, clang and noise together; the softer hiss follows at 0.2
    /// s, once the blow has passed.
    /// </summary>
    public static AudioClip RobotStep { get; } = Sound.Of(
        Thump(44, 0.6f),
        Clang(118, 0.6f).Level(0.6f),
        Tone.Noise.LowPass(1800, 200, settle: 0.08f).Drive(3f).Fade(0.4f).Level(0.7f),
        Tone.Noise.BandPass(4500, 2800).At(0.2f).Attack(0.04f).Fade(0.45f).Level(0.4f)).Room(0.35f, 1.6f).Once(Loud);

    /// <summary>Something heavy passing close: a pendulum, a spinner's arm.</summary>
    public static AudioClip Swing { get; } = Sound.Of(
        Whoosh(900, 170, 0.8f),
        Tone.Triangle(140).To(75).Attack(0.25f).Fade(0.5f).Level(0.12f)).Room(0.2f).Once(Clear);

    /// <summary>
    /// Each rising wail lasts 0.4 s and the next starts after 0.42 s, so the three follow almost
    /// without a break.
    /// </summary>
    public static AudioClip Alarm { get; } = Sound.Of(
        Tone.Saw(520).To(980).BandPass(1400, q: 0.8f).Attack(0.02f).Hold(0.3f).Fade(0.08f).Repeat(3, 0.42f))
        .Room(0.3f, 1.3f).Once(Clear);

    /// <summary>
    /// Twelve ticks at 1/6 s fill the 2 s loop, so the rattle stays regular when it restarts.
    /// </summary>
    public static AudioClip ConveyorLoop { get; } = Sound.Of(
        Tone.Saw(74).LowPass(380).Drone().Level(0.5f),
        Tick(900).Repeat(12, 1f / 6f).Level(3f),
        Tone.Noise.BandPass(600, q: 2f).Tremolo(3, 0.5f).Drone()).Loop(2f, Faint);

    /// <summary>A gate, a lift or a platform on the move, and its stop.</summary>
    public static AudioClip Hydraulics { get; } = Sound.Of(
        Tone.Saw(90).To(150, settle: 0.2f).BandPass(650, q: 2f).Attack(0.08f).Hold(0.8f).Fade(0.12f),
        Tone.Noise.Wide().BandPass(3600).Attack(0.02f).Fade(0.7f).Level(0.4f),
        Clang(140, 0.35f).At(0.85f).Level(0.5f)).Room(0.25f).Once(Clear);

    /// <summary>
    /// The splash comes first and the twelve droplets start only at 0.12 s, each a short tone
    /// sliding up from 600 to 1300.
    /// </summary>
    public static AudioClip WaterSplash { get; } = Sound.Of(
        Tone.Noise.Wide().BandPass(3200, 900, q: 0.6f).Attack(0.015f).Fade(0.9f),
        Thump(90, 0.15f).Level(0.4f),
        Tone.Sine(600).To(1300).Fade(0.06f).At(0.12f).Scatter(12, 0.7f).Level(0.2f)).Once(Clear);

    /// <summary>
    /// Four cracks within 0.35 s come before the roll, which takes 0.2 s to rise and then lasts
    /// until 3.8 s.
    /// </summary>
    public static AudioClip Thunder { get; } = Sound.Of(
        Blast(0.5f).Scatter(4, 0.35f, lastLevel: 0.6f).Level(0.6f),
        Rumble(210).Tremolo(3.3f, 0.5f).Attack(0.2f).Hold(1f).Fade(2.6f).Level(6f)).Room(0.4f, 2f).Once(Loud);

    /// <summary>A heavy breaker, and the lamps humming up behind it.</summary>
    public static AudioClip LightSwitch { get; } = Sound.Of(
        Tick(1500).Repeat(2, 0.04f, pitch: 0.6f).Level(4f),
        Thump(85, 0.18f).At(0.04f),
        Tone.Saw(100).BandPass(900, q: 2f).At(0.06f).Attack(0.05f).Fade(0.8f).Level(0.7f))
        .Room(0.35f, 1.3f).Once(Clear);
}
