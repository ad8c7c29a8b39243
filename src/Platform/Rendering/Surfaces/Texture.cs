namespace Vontarelka.Platform.Rendering;

/// <summary>
/// A picture given by code. It is painted only when it is drawn, and perhaps again later, so that code must give the
/// same every time; a headless world never pays for it.
/// </summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="fill">Writes every pixel, row by row from the bottom.</param>
public sealed class Texture(int width, int height, Action<Span<FourBytes>> fill)
{
    /// <summary>From a colour for each (u, v), both in 0..1 with v upwards.</summary>
    public Texture(int width, int height, Func<float, float, Color> paint)
        : this(width, height, pixels =>
        {
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = FourBytes.Of(paint((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        })
    {
    }

    /// <summary>White, fading from the centre to nothing at the rim: glows, sparks, blob shadows.</summary>
    public static Texture SoftDot { get; } = Radial(radius => MathF.Pow(Clamp01(1f - radius * radius), 3f));

    /// <summary>A white disc with a crisp rim.</summary>
    public static Texture Disc { get; } = Radial(radius => InverseLerp(0.97f, 0.9f, radius));

    /// <summary>A white ring, soft on its inside: shock waves, target marks.</summary>
    public static Texture Ring { get; } =
        Radial(radius => MathF.Pow(InverseLerp(0.55f, 0.9f, radius), 2f) * InverseLerp(0.98f, 0.9f, radius));

    /// <summary>A white band along u that fades towards both edges in v: trails and beams.</summary>
    public static Texture SoftBand { get; } =
        new(2, 32, (_, v) => Color.White.WithAlpha(MathF.Pow(MathF.Sin(v * MathF.PI), 2f)));

    public int Width => width;
    public int Height => height;

    /// <summary>Tiles outside 0..1; otherwise its edge goes on.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>
    /// Opaque, and of soft shades that lose nothing at five or six bits a channel: kept in half the memory.
    /// </summary>
    public bool IsCoarse { get; init; }

    public void Paint(Span<FourBytes> pixels) => fill(pixels[..(width * height)]);

    public FourBytes[] ToPixels()
    {
        var pixels = new FourBytes[width * height];
        Paint(pixels);
        return pixels;
    }

    private static Texture Radial(Func<float, float> alphaAtRadius) =>
        new(64, 64, (u, v) => Color.White.WithAlpha(alphaAtRadius(new Vector2(2f * u - 1f, 2f * v - 1f).Length())))
        {
            Repeats = false,
        };
}
