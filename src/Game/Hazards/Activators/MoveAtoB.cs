namespace Vontarelka.Game.Hazards;

/// <summary>Shudders as a warning, if it is set to, and then slides to its target.</summary>
public sealed class MoveAtoB : TravellingActivator
{
    private const float ShakeTime = 0.4f;
    private const float ShakeRate = 100f;

    /// <summary>It shudders before it moves; cleared once it has, until it is rearmed.</summary>
    public bool Shake;

    private Vector3 startPos;
    private bool ShakeStartValue;

    protected override void OnStart()
    {
        (startPos, ShakeStartValue) = (Node.LocalPosition, Shake);
        base.OnStart();
    }

    protected override void Rearm()
    {
        base.Rearm();
        Shake = ShakeStartValue;
    }

    protected override void Advance()
    {
        if (Shake)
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
            (animationLerp, Shake) = (0f, false);
        childObject?.Active = !Shake;
    }
}
