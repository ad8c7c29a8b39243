namespace Vontarelka.Platform.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A square that is high for a quarter of its cycle: thin and reedy.</summary>
    Pulse,

    Noise,

    /// <summary>Random clicks, on average as many a second as the frequency says: sparks, gravel, rain.</summary>
    Crackle,
}
