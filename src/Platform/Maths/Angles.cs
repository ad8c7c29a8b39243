namespace Vontarelka.Platform.Maths;

/// <summary>Angles are in degrees everywhere but inside trigonometric calls.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>The shortest signed turn from one angle to another, in -180..180.</summary>
    public static float Delta(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>The same angle in 0..360. Rounding noise just below zero reads as 0, not as a full turn.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = Repeat(degrees, 360f);
        return wrapped > 359.999f ? 0f : wrapped;
    }
}
