namespace Vontarelka.Game.Hazards;

/// <summary>An activator that rushes to a target point, gathering speed as it goes.</summary>
public abstract class TravellingActivator : ObjectActivator
{
    public required Node BpositionObject;
    public float AnimationSpeed = 1f;

    /// <summary>The progress of the warning phase, and after it of the move.</summary>
    protected float animationLerp;

    public Vector3 Bposition => BpositionObject.Position;

    protected sealed override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!IsActive)
            Rearm();
        else if (animationLerp < 1f)
            Advance();
    }

    // A rewind into the window switches the activator on again before it has had a step to notice that it was off.
    public override void Reset(bool isRewind)
    {
        base.Reset(isRewind);
        if (!IsActive)
            Rearm();
    }

    protected virtual void Rearm() => animationLerp = 0f;

    protected virtual void Advance()
    {
        animationLerp += Time.Delta * AnimationSpeed;
        Node.Position = Lerp(Node.Position, Bposition, animationLerp);
    }
}
