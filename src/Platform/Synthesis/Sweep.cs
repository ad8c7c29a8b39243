namespace Vontarelka.Platform.Synthesis;

/// <summary>
/// A frequency that moves, by octaves, over the life of a tone: evenly from start to end or, given
/// <paramref name="Settle"/> seconds, quickly at first and then ever more slowly.
/// </summary>
internal readonly record struct Sweep(float From, float To, float Settle = 0f)
{
    public float At(float time, float length)
    {
        if (From == To)
            return From;

        float progress = Settle > 0f ? 1f - MathF.Exp(-time / Settle) : Clamp01(time / length);
        return From * MathF.Pow(To / From, progress);
    }
}
