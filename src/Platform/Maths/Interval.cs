namespace Vontarelka.Platform.Maths;

/// <summary>A stretch of numbers. A single number or a pair converts to one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public float Middle => 0.5f * (Min + Max);

    public float Roll(Dice dice) => dice.Range(Min, Max);

    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);
}
