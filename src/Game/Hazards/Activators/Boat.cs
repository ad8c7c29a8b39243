namespace Vontarelka.Game.Hazards;

/// <summary>Gets under way while active, and drifts to a stop afterwards.</summary>
public sealed class Boat : ObjectActivator
{
    public const float TopSpeed = 5f;

    private const float Acceleration = 3f;

    public float speed;

    private float startSpeed;

    /// <summary>Back at its start, a boat stands there as it did at first, until its window opens again.</summary>
    public override void Reset(bool isRewind)
    {
        base.Reset(isRewind);
        if (!IsActive)
            speed = startSpeed;
    }

    protected override void OnStart()
    {
        startSpeed = speed;
        base.OnStart();
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        float change = Acceleration * Time.Delta;
        speed = IsActive ? MathF.Min(TopSpeed, speed + change) : MathF.Max(0f, speed - change);
        if (speed > 0f)
            Node.Translate(Vector3.Forward * speed * Time.Delta);
    }
}
