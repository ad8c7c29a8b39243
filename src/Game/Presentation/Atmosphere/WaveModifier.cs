namespace Vontarelka.Game.Presentation;

/// <summary>While active, eases the swell of the sea on its object to another height. No reset undoes it.</summary>
public sealed class WaveModifier : ObjectActivator
{
    public float targetScale;
    public float AnimationSpeed = 1f;

    private float animationLerp;

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!IsActive || animationLerp >= 1f)
        {
            animationLerp = 0f;
            return;
        }

        animationLerp += Time.Delta * AnimationSpeed;
        Swell swell = Node.Require<Wave>().swell;
        swell.scale = Lerp(swell.scale, targetScale, animationLerp);
    }
}
