namespace Vontarelka.Content.Kit;

/// <summary>The interface's palette: a town at night, with its lamps in gold.</summary>
public static class UiColors
{
    /// <summary>Shadows, outlines, and text on gold.</summary>
    public static Color Ink => Color.Hex(0x110E2A);

    public static Color Panel => Color.Hex(0x241E54);

    /// <summary>Buttons and rows, which stand out from a panel.</summary>
    public static Color Raised => Color.Hex(0x453A9A);

    public static Color Paper => Color.Hex(0xFFFFFF);

    /// <summary>Captions that matter less than the figures beside them.</summary>
    public static Color Muted => Color.Hex(0xB9B0F0);

    /// <summary>The focus, and whatever has been won.</summary>
    public static Color Gold => Color.Hex(0xFFD230);

    /// <summary>Titles and stripes.</summary>
    public static Color Pink => Color.Hex(0xF5359B);
}
