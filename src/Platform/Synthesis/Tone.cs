namespace Vontarelka.Platform.Synthesis;

/// <summary>
/// The recipe for one layer of a sound effect or an instrument: a wave through a filter under an envelope. It is
/// written as a chain, in seconds and hertz: <c>Tone.Saw(200).To(800).LowPass(900).Fade(0.3f)</c>.
/// </summary>
public sealed record Tone
{
    /// <summary>The pitch that instruments are written at; a note transposes it.</summary>
    public const float Reference = 440f;

    private Tone(Waveform wave, float hertz) => (Waveform, Pitch) = (wave, new Sweep(hertz, hertz));

    internal Waveform Waveform { get; }
    internal Sweep Pitch { get; init; }
    internal float Detune { get; init; }
    internal (float Ratio, float Depth, float Decay) Modulator { get; init; } = (1f, 0f, 1f);
    internal float Overdrive { get; init; }
    internal FilterShape? Shape { get; init; }
    internal Sweep Cutoff { get; init; }
    internal float Resonance { get; init; }
    internal Envelope Envelope { get; init; } = new(Attack: 0.001f, Decay: 1f, Sustain: 1f, Fade: 0.1f);
    internal float HoldTime { get; init; }
    internal Wobble PitchWobble { get; init; }
    internal Wobble LevelWobble { get; init; }
    internal Wobble CutoffWobble { get; init; }
    internal float Volume { get; init; } = 1f;
    internal float Balance { get; init; }
    internal float Start { get; init; }
    internal bool IsDrone { get; init; }
    internal IReadOnlyList<Strike> Strikes { get; init; } = [new Strike(0f, 1f, 1f, 0f)];

    internal bool IsPitched => Waveform is not (Waveform.Noise or Waveform.Crackle);
    internal float End => Start + Strikes.Max(strike => strike.Time) + Envelope.Length(HoldTime);

    public static Tone Noise { get; } = new(Waveform.Noise, Reference);

    public static Tone Sine(float hertz = Reference) => new(Waveform.Sine, hertz);

    public static Tone Triangle(float hertz = Reference) => new(Waveform.Triangle, hertz);

    public static Tone Saw(float hertz = Reference) => new(Waveform.Saw, hertz);

    public static Tone Square(float hertz = Reference) => new(Waveform.Square, hertz);

    public static Tone Pulse(float hertz = Reference) => new(Waveform.Pulse, hertz);

    public static Tone Crackle(float perSecond) => new(Waveform.Crackle, perSecond);

    /// <summary>Slides the pitch: evenly over the whole tone, or settling with the given time constant.</summary>
    public Tone To(float hertz, float settle = 0f) => this with { Pitch = new Sweep(Pitch.From, hertz, settle) };

    /// <summary>Adds a voice on either side, this many cents flat and sharp. Noise just becomes stereo.</summary>
    public Tone Wide(float cents = 12f) => this with { Detune = MathF.Pow(2f, cents / 1200f) };

    /// <summary>Modulates a sine with another: whole ratios sound like keys, others like bells and metal.</summary>
    public Tone Fm(float ratio, float depth, float decay = float.PositiveInfinity) =>
        this with { Modulator = (ratio, depth, decay) };

    public Tone Drive(float amount) => this with { Overdrive = amount };

    public Tone LowPass(float hertz, float? to = null, float q = 0.7f, float settle = 0f) =>
        Filtered(FilterShape.LowPass, new Sweep(hertz, to ?? hertz, settle), q);

    public Tone BandPass(float hertz, float? to = null, float q = 1.2f, float settle = 0f) =>
        Filtered(FilterShape.BandPass, new Sweep(hertz, to ?? hertz, settle), q);

    public Tone HighPass(float hertz) => Filtered(FilterShape.HighPass, new Sweep(hertz, hertz), 0.7f);

    public Tone Attack(float seconds) => this with { Envelope = Envelope with { Attack = seconds } };

    /// <summary>How long after its start the tone begins to fade. A note of music brings its own.</summary>
    public Tone Hold(float seconds) => this with { HoldTime = seconds };

    public Tone Decay(float seconds, float sustain = 0f) =>
        this with { Envelope = Envelope with { Decay = seconds, Sustain = sustain } };

    public Tone Fade(float seconds) => this with { Envelope = Envelope with { Fade = seconds } };

    /// <summary>Sounds without start or end, all the way round a loop.</summary>
    public Tone Drone() => this with { IsDrone = true };

    /// <summary>The depth is a share of the pitch.</summary>
    public Tone Vibrato(float rate, float depth) => this with { PitchWobble = new Wobble(rate, depth) };

    /// <summary>At depth 1 the level dips to nothing.</summary>
    public Tone Tremolo(float rate, float depth) => this with { LevelWobble = new Wobble(rate, depth) };

    public Tone Wah(float rate, float octaves) => this with { CutoffWobble = new Wobble(rate, octaves) };

    public Tone Level(float volume) => this with { Volume = volume };

    public Tone Pan(float pan) => this with { Balance = pan };

    public Tone At(float seconds) => this with { Start = seconds };

    /// <summary>Plays the named notes one after another, or as a chord. A dot is a rest.</summary>
    public Tone Notes(string names, float every = 0f) => this with
    {
        Strikes =
        [
            .. names.Split(' ').Index().Where(note => note.Item != ".").Select(note =>
                new Strike(note.Index * every, Pitches.Hertz(Pitches.Note(note.Item)) / Pitch.From, 1f, 0f)),
        ],
    };

    /// <summary>Strikes at even intervals, each time with pitch and level multiplied by the given factors.</summary>
    public Tone Repeat(int count, float every, float pitch = 1f, float level = 1f) => this with
    {
        Strikes =
        [
            .. Enumerable.Range(0, count)
                .Select(i => new Strike(i * every, MathF.Pow(pitch, i), MathF.Pow(level, i), 0f)),
        ],
    };

    /// <summary>Strikes at uneven times, pitches and places, dwindling to a last level: debris, sparkle.</summary>
    public Tone Scatter(int count, float over, float octaves = 0.6f, float lastLevel = 0.2f)
    {
        var dice = new Dice(count + (long)Pitch.From);
        Strike Roll(int i) => new(
            over * (i + dice.Value()) / count,
            MathF.Pow(2f, dice.Range(-octaves, octaves)),
            Lerp(1f, lastLevel, (float)i / count) * dice.Range(0.6f, 1f),
            dice.Range(-0.7f, 0.7f));
        return this with { Strikes = [.. Enumerable.Range(0, count).Select(Roll)] };
    }

    private Tone Filtered(FilterShape shape, Sweep cutoff, float resonance) =>
        this with { Shape = shape, Cutoff = cutoff, Resonance = resonance };
}
