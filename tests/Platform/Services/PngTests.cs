/*
 * Checks the PNG reader against pictures made by the writer itself, then against damaged versions
 * of the same bytes. Refusal is a null result, never an exception.
 */
using CsCheck;

namespace Vontarelka.Tests;

public class PngTests
{
    private static readonly byte[] Gradient = Png.Write(new Texture(4, 2, (u, v) => new Color(u, v, 1f, 0.6f)));

    [Fact]
    public void APictureComesBackTheRightWayUp()
    {
        // Index 3 ends the first row: u is 3.5/4, stored as 223/255, and v is 0.5/2. An
        // upside-down picture would give 0.75 for green.
        Color pixel = Png.Read(Gradient)!.ToPixels()[3].ToColor();
        Assert.Equal([0.87, 0.25, 1, 0.6], new[] { pixel.R, pixel.G, pixel.B, pixel.A }.Select(c => Math.Round(c, 2)));
    }

    [Fact]
    public void AnOversizedPictureIsRefused() =>
        Assert.Null(Png.Read(Png.Write(new Texture(Png.MaxSide + 1, 1, (_, _) => Color.White))));

    [Fact]
    public void NoDamageMakesReadingThrow() =>
        Gen.Select(Gen.Int[0, Gradient.Length - 1], Gen.Byte, Gen.Int[0, Gradient.Length]).Sample((at, value, length) =>
        {
            byte[] damaged = [.. Gradient];
            damaged[at] = value;
            Png.Read(damaged)?.ToPixels();
            // Lengths run from zero to the whole file, and pixels are fetched too, as accepted
            // data must also unpack.
            Png.Read(damaged[..length])?.ToPixels();
        }, iter: 3000);
}
