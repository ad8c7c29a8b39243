namespace Vontarelka.Game.Hazards;

/// <summary>Shudders as a warning, if it is set to, and then slides to its target.</summary>
public sealed class MoveAtoB : TravellingActivator
{
    private const float ShakeTime = 0.4f;
    private const float ShakeRate = 100f;

    public bool Shake;

    private Vector3 startPos;
    private bool hasShaken;

    protected override void OnStart()
    {
        startPos = Node.LocalPosition;
        base.OnStart();
    }

    protected override void Rearm()
    {
        base.Rearm();
        hasShaken = false;
    }

    protected override void Advance()
    {
        if (Shake && !hasShaken)
            Shudder();
        else
            base.Advance();
    }

    private void Shudder()
    {
        float sway = PingPong(Time.Now * ShakeRate * animationLerp, animationLerp + 0.01f);
        Node.LocalPosition = startPos + Vector3.Right * sway;
        animationLerp += Time.Delta;
        if (animationLerp >= ShakeTime)
            (animationLerp, hasShaken) = (0f, true);
        childObject?.Active = hasShaken;
    }
}
