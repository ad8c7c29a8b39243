namespace Vontarelka.Platform.Synthesis;

/// <summary>
/// A tone's level over time. It rises for the attack; while held, it sinks towards the sustain level with the decay
/// as its time constant; then it fades, to exactly nothing.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Fade)
{
    public float Length(float hold) => MathF.Max(Attack, hold) + Fade;

    public float At(float time, float hold)
    {
        if (time < Attack)
            return SmoothStep(0f, 1f, time / Attack);

        float left = Clamp01((Length(hold) - time) / Fade);
        return Lerp(Sustain, 1f, MathF.Exp((Attack - time) / Decay)) * left * left * left;
    }
}
