namespace Vontarelka.Platform.Ui;

/// <summary>Where a picture, text or pointer target of a canvas is just now.</summary>
/// <param name="Area">Its rectangle, in its node's own space.</param>
/// <param name="ToScreen">From that space to pixels, counted from the bottom left of the window.</param>
/// <param name="Clip">The pixels outside which it is cut off.</param>
public readonly record struct Placement(Component Element, Rect Area, Matrix3x2 ToScreen, Rect Clip, float Opacity)
{
    /// <summary>The box of pixels around the rectangle.</summary>
    public Rect OnScreen
    {
        get
        {
            Vector2 span = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12)) * Area.Size.X
                + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22)) * Area.Size.Y;
            return Rect.Around(Vector2.Transform(Area.Center, ToScreen), span);
        }
    }

    /// <summary>A pixel in the node's own space; not a number while the node is squashed flat.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 fromScreen);
        return Vector2.Transform(pixel, fromScreen);
    }

    public bool Covers(Vector2 pixel) => Clip.Contains(pixel) && Area.Contains(ToLocal(pixel));
}
