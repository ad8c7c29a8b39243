namespace Vontarelka.Desktop.Drawing;

/// <summary>Colours in the forms that the graphics card takes.</summary>
internal static class Channels
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
        public Vector4 Rgba => new(color.R, color.G, color.B, color.A);
    }

    /// <summary>Four numbers in 0..1 as four bytes, the first at the lowest address.</summary>
    public static uint Pack(Vector4 channels)
    {
        Vector4 scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)(int)scaled.X | (uint)(int)scaled.Y << 8 | (uint)(int)scaled.Z << 16 | (uint)(int)scaled.W << 24;
    }
}
