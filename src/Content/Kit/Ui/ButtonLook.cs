namespace Vontarelka.Content.Kit;

/// <summary>
/// Makes a button answer: gold in a white frame while selected, lighter under the pointer, a dip on a press.
/// </summary>
public sealed class ButtonLook : Component
{
    private const float Quickness = 18f;
    private const float DisabledOpacity = 0.4f;

    private float focus;
    private float hover;
    private float dip;

    public required Button Button { get; set; }
    public required UiRect Face { get; set; }
    public required Image Plate { get; set; }
    public required Image Frame { get; set; }

    /// <summary>What turns dark on the gold.</summary>
    public List<Text> Captions { get; } = [];

    public List<Image> Pictograms { get; } = [];

    protected override void OnCreate() => Button.Pressed += () => dip = 1f;

    protected override void OnEnable() => (focus, hover, dip) = (0f, 0f, 0f);

    protected override void LateUpdate()
    {
        float step = Quickness * Time.UnscaledDelta;
        focus = Lerp(focus, Button is { IsSelected: true, Interactable: true } ? 1f : 0f, step);
        hover = Lerp(hover, Button is { IsHovered: true, Interactable: true } ? 1f : 0f, step);
        dip = Lerp(dip, Button is { IsHeld: true, Interactable: true } ? 1f : 0f, step);

        // Wide buttons grow by as many units as small ones, not by as large a share.
        float growth = 14f * MathF.Max(focus, hover) - 22f * dip;
        Face.Node.LocalScale = new Vector3(1f + growth / MathF.Max(Node.Require<UiRect>().Size.X, 120f));
        Face.Opacity = Button.Interactable ? 1f : DisabledOpacity;
        Plate.Color = Lerp(Lerp(UiColors.Raised, UiColors.Muted, 0.35f * hover), UiColors.Gold, focus);
        Frame.Color = UiColors.Paper.WithAlpha(focus * (0.85f + 0.15f * MathF.Sin(7f * Time.RealNow)));

        Color ink = Lerp(UiColors.Paper, UiColors.Ink, focus);
        foreach (Text caption in Captions)
            (caption.Color, caption.OutlineColor) = (ink, UiColors.Ink.WithAlpha(1f - focus));
        foreach (Image pictogram in Pictograms)
            pictogram.Color = ink;
    }
}
