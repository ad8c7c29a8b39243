namespace Vontarelka.Platform.Animation;

public static class Easing
{
    // Gives an overshoot of a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the change is done after the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t >= 1f)
            return 1f;

        t = Clamp01(t);
        float left = 1f - t;
        return ease switch
        {
            Ease.Step => 0f,
            Ease.In => t * t,
            Ease.Out => 1f - left * left,
            Ease.InOut => t * t * (3f - 2f * t),
            Ease.OutQuart => 1f - left * left * left * left,
            Ease.InBack => DrawBack(t),
            Ease.OutBack => 1f - DrawBack(left),
            Ease.OutBounce => 1f - left * left * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1f + t),
            _ => t,
        };
    }

    private static float DrawBack(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);
}
