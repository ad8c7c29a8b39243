namespace Vontarelka.Platform.Audio;

/// <summary>Factors on a sound's amplitude.</summary>
public static class Gain
{
    /// <summary>The level, in decibels, at and below which nothing is heard.</summary>
    public const float Silence = -80f;

    public static float FromDecibels(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    /// <summary>Left and right gain for a pan of -1 (left) to 1 (right), at constant power; 1 in the middle.</summary>
    public static Vector2 Panned(float pan) => new(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
}
