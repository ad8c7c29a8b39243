/*
 * Each frame, while the camera is enabled, eases the colour towards its starting colour with an
 * alpha worked out from the node's horizontal distance to the middle of the view.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Makes a thing solid in the middle of the picture and faint towards its sides.</summary>
public sealed class ScreenSpaceColorFader : Component
{
    private const float MiddleOpacity = 1.45f;
    private const float LossPerScreenWidth = 2.4f;
    private const float Quickness = 2f;

    public required ColorAnimate colorAnimate;
    public required Camera cam;

    private Color targetColor;

    protected override void OnStart() => targetColor = colorAnimate._Color;

    protected override void Update()
    {
        if (!cam.Enabled)
            return;

        float offCentre = MathF.Abs(cam.WorldToViewport(Node.Position).X - 0.5f);
        // The alpha aimed at is 1.45 in the middle, 1 at 0.1875 of a screen width from it, and
        // 0.25 at the edge.
        Color target = targetColor.WithAlpha(MiddleOpacity - LossPerScreenWidth * offCentre);
        colorAnimate._Color = Lerp(colorAnimate._Color, target, Quickness * Time.Delta);
    }
}
