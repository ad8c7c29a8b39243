namespace Vontarelka.Game.Presentation;

/// <summary>Races its animator for a moment when shown, so that copies of one object do not move in step.</summary>
public sealed class startAnimationAtRandomFrame : Component
{
    private const float RaceTime = 0.1f;
    private const int TopSpeed = 2000;

    private float waitTime;

    private Animator Animator => field ??= Node.Require<Animator>();

    protected override void OnEnable() => (Animator.Speed, waitTime) = (Random.Range(0, TopSpeed), RaceTime);

    protected override void Update()
    {
        if (waitTime > 0f)
            waitTime -= Time.Delta;
        else
            Animator.Speed = 1f;
    }
}
