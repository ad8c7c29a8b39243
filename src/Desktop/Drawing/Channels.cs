namespace Vontarelka.Desktop.Drawing;

/// <summary>Colours in the forms that the graphics card takes.</summary>
internal static class Channels
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
        public Vector4 Rgba => new(color.R, color.G, color.B, color.A);
    }
}
