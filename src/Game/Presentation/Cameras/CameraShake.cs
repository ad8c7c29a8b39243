namespace Vontarelka.Game.Presentation;

/// <summary>Shakes the main camera inside its rig, ever more weakly. One shake at a time.</summary>
public sealed class CameraShake : Component
{
    /// <summary>The largest offset along each axis.</summary>
    public Vector3 ShakeVector;

    private Vector3 originalPos;
    private float shakeTimeMax;

    /// <summary>The seconds of shaking left.</summary>
    public float ShakeTime { get; private set; }

    /// <summary>The shake of the main camera, if it has one.</summary>
    public static CameraShake? Main => World.Current.Rendering.MainCamera?.Node.Get<CameraShake>();

    public void StartShake(float time) => StartShake(time, ShakeVector);

    public void StartShake(float time, Vector3 vector)
    {
        if (ShakeTime > 0f)
            return;

        (ShakeVector, originalPos) = (vector, Node.LocalPosition);
        ShakeTime = shakeTimeMax = time;
    }

    protected override void FixedUpdate()
    {
        if (ShakeTime <= 0f)
            return;

        // The rewind's easing brings the camera back from wherever the shake left it.
        if (GameController.Is(GameState.Reverse))
        {
            ShakeTime = 0f;
            return;
        }

        ShakeTime -= Time.Delta;
        Vector3 shakeTemp = Random.InsideUnitSphere() * ShakeVector * Clamp01(ShakeTime / shakeTimeMax);
        Node.LocalPosition = originalPos + shakeTemp;
    }
}
