/*
 * Slows the shared game clock for a time, then brings it back to full speed. Switch starts or ends
 * the effect; SlowMotionEnabled must be called repeatedly while it runs, since that call counts
 * timeLeft down and writes time.Scale. Once timeLeft is below zero, Recover takes over and
 * finishes through Switch(false).
 */
namespace Vontarelka.Game.Riding;

/// <summary>Four seconds of game time at half speed, eased into quickly and out of slowly.</summary>
internal sealed class SlowMotion(GameTime time, Node? overlay, ParticleEmitter? particles)
{
    private const float Duration = 4f;
    private const float Scale = 0.5f;
    private const float ScaleTolerance = 0.01f;
    private const float SlowingRate = 10f;
    private const float ParticlesPerSecondLeft = 100f;

    private bool inSlowMotion;
    private float timeLeft;
    private float easing;

    public void Switch(bool on)
    {
        inSlowMotion = on;
        timeLeft = Duration;
        overlay?.Active = on;
        particles?.Node.Active = on;
        if (!on)
            (time.Scale, easing) = (1f, 0f);
    }

    public void SlowMotionEnabled()
    {
        if (!inSlowMotion)
            return;

        timeLeft -= time.Delta;
        easing += time.Delta;
        particles?.Rate = MathF.Max(0f, timeLeft * ParticlesPerSecondLeft);
        // On the way down, easing needs 0.1 to reach half speed. It is then held at zero, so that
        // Recover starts its own climb from the beginning.
        if (timeLeft < 0f)
            Recover();
        else if (time.Scale > Scale + ScaleTolerance)
            time.Scale = Lerp(1f, Scale, easing * SlowingRate);
        else
            (time.Scale, easing) = (Scale, 0f);
    }

    private void Recover()
    {
        // An easing of 0.5 gives a scale of 0.75; near 0.98 the tolerance is met and Switch sets
        // exactly 1.
        time.Scale = Lerp(Scale, 1f, easing);
        if (time.Scale >= 1f - ScaleTolerance)
            Switch(false);
    }
}
