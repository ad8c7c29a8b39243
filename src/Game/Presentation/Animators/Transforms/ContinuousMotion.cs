namespace Vontarelka.Game.Presentation;

/// <summary>Applies one vector every fixed step, and can ease that vector over to another.</summary>
public abstract class ContinuousMotion : Component
{
    private Vector3 lerpToVector;
    private float lerpTimer = 1f;
    private float speedMultiplier = 1f;

    protected void EaseTo(Vector3 target, float speed) =>
        (lerpToVector, lerpTimer, speedMultiplier) = (target, 0f, speed);

    /// <summary>Forgets the vector that it was easing to.</summary>
    protected void EndEase() => lerpTimer = 1f;

    /// <summary>The vector for the next step.</summary>
    protected Vector3 Eased(Vector3 vector)
    {
        if (lerpTimer >= 1f)
            return vector;

        lerpTimer += Time.Delta * speedMultiplier;
        return Lerp(vector, lerpToVector, lerpTimer);
    }
}
