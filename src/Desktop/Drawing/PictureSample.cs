using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>A captured picture, shrunk to a few pixels across for the tools that judge what it shows.</summary>
public static class PictureSample
{
    /// <returns>Rows from the top, each pixel as red, green and blue; and the height kept in proportion.</returns>
    public static (byte[] Pixels, int Height) Shrink(byte[] png, int width)
    {
        Raylib_cs.Image picture = Raylib.LoadImageFromMemory(".png", png);
        int height = Math.Max(1, width * picture.Height / picture.Width);
        Raylib.ImageResizeNN(ref picture, width, height);
        var pixels = new byte[3 * width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Raylib_cs.Color pixel = Raylib.GetImageColor(picture, x, y);
                int at = 3 * (y * width + x);
                (pixels[at], pixels[at + 1], pixels[at + 2]) = (pixel.R, pixel.G, pixel.B);
            }
        }

        Raylib.UnloadImage(picture);
        return (pixels, height);
    }
}
