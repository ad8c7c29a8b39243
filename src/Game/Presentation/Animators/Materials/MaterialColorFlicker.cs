/*
 * Adds a ping-pong of the clock to the opacity read at the start, so it moves between that and
 * amountFlicker above it, if the device's profile allows it.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Swings the tint's opacity upwards from where it was authored.</summary>
public sealed class MaterialColorFlicker : MaterialAnimator
{
    public float amountFlicker = 0.2f;
    public float speedFlicker = 0.1f;

    private Color colorUsed;

    protected override void OnStart() => colorUsed = Renderer.Material.Color;

    protected override void FixedUpdate()
    {
        if (DeviceSettings.Profile.EnableMaterialColorFlicker)
            Material.Color = colorUsed.WithAlpha(colorUsed.A + PingPong(Time.Now * speedFlicker, amountFlicker));
    }
}
