namespace Vontarelka.Game.IngameUi;

/// <summary>A tab of a grouped list, lit while the list is scrolled to its group.</summary>
public sealed class GroupTapItem : Component
{
    private const float Reach = 10f;

    public required Image tapImage;
    public Color enabledColor = Color.Black;
    public Color disabledColor;
    public float ScrollPosition;

    public void ScrollingTo(float scroll) =>
        tapImage.Color = MathF.Abs(ScrollPosition - scroll) < Reach ? enabledColor : disabledColor;
}
