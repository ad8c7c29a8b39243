namespace Vontarelka.Game.Flow;

/// <summary>Turns its object to a target in the first second, or as far as it gets in a shorter time.</summary>
public sealed class SplashRotator : Component
{
    public Vector3 rotationTarget;
    public float rotationTime = 1;

    private Quaternion start;
    private float elapsed;

    protected override void OnStart() => start = Node.LocalRotation;

    protected override void FixedUpdate()
    {
        if (elapsed < rotationTime)
            Node.LocalRotation = Lerp(start, Quaternion.Euler(rotationTarget), elapsed += Time.Delta);
    }
}
