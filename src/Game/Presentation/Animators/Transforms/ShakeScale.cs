namespace Vontarelka.Game.Presentation;

/// <summary>Jitters the scale, alternately above and below the authored one: flames and sparks.</summary>
public sealed class ShakeScale : Component
{
    public float shakeX;
    public float shakeY;
    public float shakeZ;
    public float randomRange;
    public bool uniformScale;

    /// <summary>The time between two jitters, of which every frame counts one fixed step.</summary>
    public float amplitude;

    private Vector3 realScale;
    private float amplitudeUsed;
    private float sign = 1f;

    protected override void OnStart() => (realScale, amplitudeUsed) = (Node.LocalScale, amplitude);

    protected override void Update()
    {
        amplitudeUsed -= GameTime.FixedStep;
        if (amplitudeUsed >= 0f)
            return;

        Vector3 shake = uniformScale ? new Vector3(shakeX) : new Vector3(shakeX, shakeY, shakeZ);
        Node.LocalScale = realScale + sign * (shake + new Vector3(Random.Range(0f, randomRange)));
        (sign, amplitudeUsed) = (-sign, amplitude);
    }
}
