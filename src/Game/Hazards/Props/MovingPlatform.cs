namespace Vontarelka.Game.Hazards;

/// <summary>Glides along world Z and back, a second each way.</summary>
public sealed class MovingPlatform : Component
{
    public float distance = 4f;

    private Vector3 start;

    protected override void OnStart() => start = Node.Position;

    protected override void Update() =>
        Node.Position = start + Vector3.Forward * SmoothStep(0f, distance, PingPong(Time.Now, 1f));
}
