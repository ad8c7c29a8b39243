namespace Vontarelka.Content.Screens;

/// <summary>The red rim, the sign and the arrow that call a rider back into the picture.</summary>
internal static class OffLimitsWarning
{
    private static readonly Shape Arrow = Shape.Empty
        .Fill(UiColors.Ink, 50, 112, -8, -2, 50, 22, 108, -2)
        .With(Icons.Pointer, Matrix3x2.Identity);

    public static void Build(Node screen, InfoController hint)
    {
        // It reaches past the edges, which a television's smaller screen would otherwise lay bare.
        Node rim = screen.Cover("OffLimits", -40, -24).Paint(Signal.Deadly.WithAlpha(0.68f), UiShapes.Vignette);
        Node sign = screen.Box(0, 90, 520, 92, "Alert").StampIn();
        Node plate = sign.Cover().Pulse(1.07f, 0.5f).Plate(Signal.Deadly);
        plate.Cover(marginX: 104).Label("IngameUI.OffLimits", 62);
        plate.Icon(Icons.Warning, Anchors.Left, 58, 0, 62);
        plate.Icon(Icons.Warning, Anchors.Right, -58, 0, 62);
        rim.Add(new OffScreenEffect
        {
            spriteRenderer = rim.Require<Image>(),
            audioSource = rim.Sound(Sfx.OffLimitsLoop, loop: true),
            alertObject = sign,
            offScreenInfo = hint,
        });

        Node arrow = screen.Box(0, 0, 0, 0, "Arrow");
        Image picture = arrow.Box(Anchors.Top, 0, 0, 70, 70).Paint(UiColors.Gold, Arrow).Require<Image>();
        arrow.Add(new OffScreenIndicator { onScreenImage = picture, isPlayer = true });
    }
}
