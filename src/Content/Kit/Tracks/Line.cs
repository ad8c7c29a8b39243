namespace Vontarelka.Content.Kit;

/// <summary>
/// How a row of things, or a rail, moves across the track from its start to its end. A number is a straight line.
/// </summary>
public readonly struct Line
{
    private readonly Func<float, float>? across;

    private Line(Func<float, float> across) => this.across = across;

    public static implicit operator Line(float across) => new(_ => across);

    /// <summary>Eases from one offset to another, as a steered board does.</summary>
    public static Line Sweep(float from, float to) => new(t => SmoothStep(from, to, t));

    /// <summary>Out to an offset and back again.</summary>
    public static Line Bow(float from, float apex) => new(t => Lerp(from, apex, MathF.Sin(t * MathF.PI)));

    public float At(float share) => across?.Invoke(share) ?? 0f;
}
