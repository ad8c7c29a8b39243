namespace Vontarelka.Content.Kit;

/// <summary>The colours that tell the player what a thing does. They are used for nothing else.</summary>
public static class Signal
{
    /// <summary>Lime: pick it up.</summary>
    public static Color Collect => Color.Hex(0xA6FF1F);

    /// <summary>Red: it kills.</summary>
    public static Color Deadly => Color.Hex(0xFF1F3D);

    /// <summary>Cyan: grind it.</summary>
    public static Color Rail => Color.Hex(0x1FF0FF);

    /// <summary>Orange, as chevrons: a ramp or a boost.</summary>
    public static Color Boost => Color.Hex(0xFF8A0F);
}
