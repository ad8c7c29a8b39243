/*
 * Moves and turns its node part of the way to the target each fixed step, keeping SmoothDamp's
 * velocity in a field between steps.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Trails after a target on a damped spring.</summary>
public sealed class SmoohtlyFollow : Component
{
    public required Node target;
    public float smoothTime = 0.3f;

    private Vector3 velocity;

    protected override void FixedUpdate() => Node.SetPose(
        SmoothDamp(Node.Position, target.Position, ref velocity, smoothTime, Time.Delta),
        Slerp(Node.Rotation, target.Rotation, Time.Delta * smoothTime));
}
