namespace Vontarelka.Game.Presentation;

public sealed class ContinuosRotation : ContinuousMotion
{
    public bool rotateOnlyOnPlayerMove;

    /// <summary>Degrees per fixed step, about the object's own axes.</summary>
    public Vector3 rotationVector;

    public float RotatingSpeedMultiplier = 1f;

    public void SetTargetRotation(Vector3 target, float overrideSpeed) => EaseTo(target, overrideSpeed);

    /// <summary>Stands still at once, and gives up the speed that it was easing to.</summary>
    public void Stop()
    {
        rotationVector = Vector3.Zero;
        EndEase();
    }

    protected override void FixedUpdate()
    {
        if (rotateOnlyOnPlayerMove && !GameController.Running)
            return;

        Node.Rotate(rotationVector * RotatingSpeedMultiplier);
        rotationVector = Eased(rotationVector);
    }
}
