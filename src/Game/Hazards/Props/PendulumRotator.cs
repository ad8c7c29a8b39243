namespace Vontarelka.Game.Hazards;

public sealed class PendulumRotator : Component
{
    /// <summary>Swings per second.</summary>
    public float Amplitude;

    /// <summary>How far it swings about each axis, in right angles.</summary>
    public Vector3 RotateVector;

    public bool RandomStart;

    private float startTime;

    protected override void OnStart() => startTime = RandomStart ? Random.Range(0f, 5f) : 0f;

    protected override void FixedUpdate() =>
        Node.LocalRotation =
            Quaternion.Euler(RotateVector * 90f * MathF.Sin(Amplitude * (startTime + Time.Now) * MathF.Tau));
}
