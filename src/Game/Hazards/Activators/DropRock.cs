/*
 * Holds the rock still while its shadow grows, then lets the inherited move carry it to Bposition.
 * Both phases count on animationLerp, and falling tells Advance which one is running. Rearm
 * returns to the shadow phase whenever the activator is off.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>A shadow grows for a second, and then the rock falls onto it. The child object is the impact.</summary>
public sealed class DropRock : TravellingActivator
{
    private const float ShadowGrowth = 4f;
    private const float FirstShadowScale = 0.1f;
    private const float ImpactDistance = 1f;

    public required Node ShadowObject;

    private Vector3 startShadowScale;
    private bool falling;

    protected override void OnStart()
    {
        startShadowScale = ShadowObject.LocalScale;
        ShadowObject.Active = false;
        base.OnStart();
    }

    protected override void Rearm()
    {
        base.Rearm();
        (falling, ShadowObject.Active) = (false, false);
    }

    protected override void Advance()
    {
        if (!falling)
        {
            GrowShadow();
            return;
        }

        base.Advance();
        if (Vector3.Distance(Node.Position, Bposition) < ImpactDistance)
            childObject?.Active = true;
    }

    private void GrowShadow()
    {
        // Activate has already shown the child, so the impact is hidden again until the rock comes
        // within ImpactDistance.
        childObject?.Active = false;
        ShadowObject.LocalScale = startShadowScale * (ShadowGrowth * animationLerp + FirstShadowScale);
        ShadowObject.Active = true;
        animationLerp += Time.Delta;
        // Back to 0, because the base class stops calling Advance at 1 and the rock would never
        // fall.
        if (animationLerp >= 1f)
            (animationLerp, falling) = (0f, true);
    }
}
