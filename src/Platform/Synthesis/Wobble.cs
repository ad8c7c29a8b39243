namespace Vontarelka.Platform.Synthesis;

/// <summary>A slow sine that sways a tone's pitch, level or cutoff.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0f ? 0f : Depth * MathF.Sin(MathF.Tau * Rate * time);

    /// <summary>The nearest wobble that swings a whole number of times in a loop.</summary>
    public Wobble FittedTo(float loopLength) => this with { Rate = Pitches.FittedTo(loopLength, Rate) };
}
