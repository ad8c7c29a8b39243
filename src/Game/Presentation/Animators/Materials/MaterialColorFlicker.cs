namespace Vontarelka.Game.Presentation;

/// <summary>Swings the tint's opacity upwards from where it was authored.</summary>
public sealed class MaterialColorFlicker : MaterialAnimator
{
    public float amountFlicker = 0.2f;
    public float speedFlicker = 0.1f;

    private Color authored;

    protected override void OnStart() => authored = Renderer.Material.Color;

    protected override void FixedUpdate()
    {
        if (DeviceSettings.Profile.EnableMaterialColorFlicker)
            Material.Color = authored.WithAlpha(authored.A + PingPong(Time.Now * speedFlicker, amountFlicker));
    }
}
