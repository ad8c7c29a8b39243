namespace Vontarelka.Platform.Maths;

/// <summary>Blends and waves. Every fraction is clamped to 0..1, so a timer may run past its end.</summary>
public static class Interpolation
{
    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float t) => t >= 1f ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t >= 1f ? to : from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1f ? to : from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Lerp(from.R, to.R, t), Lerp(from.G, to.G, t), Lerp(from.B, to.B, t), Lerp(from.A, to.A, t));

    /// <summary>Normalised linear blend, the short way round.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Swings the direction about the origin and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (t >= 1f || from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            return Lerp(from, to, t);

        var swing = Quaternion.AngleAxis(Vector3.Angle(from, to) * Clamp01(t), Vector3.Cross(from, to - from));
        return swing * from * (Lerp(from.Length(), to.Length(), t) / from.Length());
    }

    /// <summary>Where <paramref name="value"/> lies between the two ends, as a fraction.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    /// <summary>A critically damped spring that reaches <paramref name="to"/> in about the given time.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        Vector3 offset = from - to;
        Vector3 drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        length <= 0f ? 0f : Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, over and over.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2f * length) - length);
}
