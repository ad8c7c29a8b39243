namespace Vontarelka.Platform.Rendering;

/// <summary>Four numbers in 0..1, such as the channels of a pixel, at a byte each.</summary>
public readonly record struct FourBytes(byte X, byte Y, byte Z, byte W)
{
    private const float Full = byte.MaxValue;

    public static FourBytes Of(Color color) => Of(new Vector4(color.R, color.G, color.B, color.A));

    public static FourBytes Of(Vector4 numbers)
    {
        Vector4 scaled = Vector4.ClampNative(numbers, Vector4.Zero, Vector4.One) * Full + new Vector4(0.5f);
        return new FourBytes((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    /// <summary>The first three, rounded to five, six and five bits, packed as a 16-bit texel holds them.</summary>
    public ushort ToR5G6B5() => (ushort)((Narrow(X, 31) << 11) | (Narrow(Y, 63) << 5) | Narrow(Z, 31));

    public Color ToColor() => new(X / Full, Y / Full, Z / Full, W / Full);

    public Vector4 ToVector() => new Vector4(X, Y, Z, W) / Full;

    private static int Narrow(byte number, int most) => (number * most + byte.MaxValue / 2) / byte.MaxValue;
}
