namespace Vontarelka.Platform.Ui;

/// <summary>A shape stretched over its node's rectangle.</summary>
public sealed class Image : Component
{
    public Shape Shape { get; set; } = Shape.Square;

    /// <summary>Multiplies the shape's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A picture laid over the shape's square, if any.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How far the shape leans to the right for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>The share of the rectangle's width, from the left, that a bar takes up.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>From the shape's square to the node's own space.</summary>
    public Matrix3x2 FitTo(Rect area)
    {
        Vector2 scale = area.Size * new Vector2(Clamp01(FillAmount), 1f) / Shape.Side;
        return new Matrix3x2(scale.X, 0f, Slant * scale.Y, scale.Y, area.Min.X - Slant * area.Size.Y / 2f, area.Min.Y);
    }
}
