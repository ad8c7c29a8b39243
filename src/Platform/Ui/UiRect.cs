namespace Vontarelka.Platform.Ui;

/// <summary>
/// Gives a node a rectangle on a canvas. The node's own position is an offset from where the anchors put it, so
/// animating a node never fights with layout. A node without one shares its parent's rectangle. Y is up.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The corners of the anchor box, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Center;

    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    /// <summary>The point of this rectangle that is the node's origin, as a fraction of it.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>Added to the size of the anchor box, which has none while both anchors are one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Multiplies the opacity of everything at and under this node.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Nothing at or under this node shows, or takes the pointer, outside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>A rectangle whose <paramref name="anchor"/> point hangs on the same point of its parent.</summary>
    public static UiRect At(Vector2 anchor, float width, float height) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Size = new Vector2(width, height) };

    /// <summary>The parent's rectangle, less a margin on each side.</summary>
    public static UiRect Stretched(float marginX = 0f, float marginY = 0f) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = -2f * new Vector2(marginX, marginY) };

    internal (Vector2 Origin, Rect Area) PlaceIn(Rect parent)
    {
        var anchors = new Rect(parent.At(AnchorMin), parent.At(AnchorMax));
        Vector2 size = anchors.Size + Size;
        return (anchors.At(Pivot), new Rect(-Pivot * size, (Vector2.One - Pivot) * size));
    }
}
