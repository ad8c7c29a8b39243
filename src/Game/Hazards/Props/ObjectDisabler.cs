namespace Vontarelka.Game.Hazards;

/// <summary>Hides its object a while after it was shown.</summary>
public sealed class ObjectDisabler : Component
{
    public float DisableTime = 5f;

    private float disableTimer;

    protected override void OnEnable() => disableTimer = DisableTime;

    protected override void Update()
    {
        disableTimer -= Time.Delta;
        if (disableTimer <= 0f)
            Node.Active = false;
    }
}
