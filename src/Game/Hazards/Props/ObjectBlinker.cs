/*
 * Lights the renderer while a sine of the time is not negative, about 3.2 blinks a second at the
 * default 20.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Blinks a light, evenly or like a failing one.</summary>
public sealed class ObjectBlinker : Component
{
    public required Renderer BlinkRenderer;
    public bool MakeItRandom;

    /// <summary>Radians a second.</summary>
    public float BlinkInterval = 20f;

    private float blinkStart;

    protected override void OnStart() => blinkStart = BlinkInterval;

    protected override void FixedUpdate()
    {
        BlinkRenderer.Enabled = MathF.Sin(Time.Now * BlinkInterval) >= 0f;
        // Rolled at each dark step: from 20, the next rate lies between 20 and 40.
        if (MakeItRandom && !BlinkRenderer.Enabled)
            BlinkInterval = blinkStart + Random.Value() * BlinkInterval;
    }
}
