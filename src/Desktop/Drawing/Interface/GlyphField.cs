using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>One glyph as a grid of distances to its outline: 0.5 on it, more inside. Row 0 is the top.</summary>
internal sealed unsafe class GlyphField
{
    /// <summary>How far from the outline, in ems, the field runs out.</summary>
    public const float Reach = 0.125f;

    private const int TexelsPerEm = 80;
    private const int Margin = (int)(Reach * TexelsPerEm);

    /// <summary>The outline is found in a picture of the glyph with this many pixels to a texel.</summary>
    private const int Fineness = 3;

    private const byte HalfCovered = 128;

    private readonly byte[] picture;
    private readonly int pictureWidth;
    private readonly int pictureHeight;
    private readonly float[] squaredDistances;

    public GlyphField(Font font, char character)
    {
        // The rasteriser measures a font by the height of its lines, and places glyphs from the top of theirs.
        int lineHeight = (int)((font.Ascent + font.Descent) * TexelsPerEm * Fineness);
        float pixelsPerEm = lineHeight / (font.Ascent + font.Descent);
        GlyphInfo* glyph = Rasterise(font, character, lineHeight);
        (pictureWidth, pictureHeight) = (glyph->Image.Width, glyph->Image.Height);
        picture = new ReadOnlySpan<byte>(glyph->Image.Data, pictureWidth * pictureHeight).ToArray();
        Vector2 topLeft = new Vector2(glyph->OffsetX, (int)(font.Ascent * pixelsPerEm) - glyph->OffsetY)
            + new Vector2(-Margin, Margin) * Fineness;
        Raylib.UnloadFontData(glyph, 1);

        (Width, Height) = (pictureWidth / Fineness + 2 * Margin + 1, pictureHeight / Fineness + 2 * Margin + 1);
        Box = new Rect(
            (topLeft - new Vector2(0, Height * Fineness)) / pixelsPerEm,
            (topLeft + new Vector2(Width * Fineness, 0)) / pixelsPerEm);
        squaredDistances = new float[Width * Height];
        Array.Fill(squaredDistances, Margin * Margin);
        TraceOutline();
        Texels = new byte[Width * Height];
        for (int i = 0; i < Texels.Length; i++)
            Texels[i] = this[i % Width, i / Width];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The field row by row, as the atlas stores it.</summary>
    public byte[] Texels { get; }

    /// <summary>Where the grid lies, in ems from the glyph's start on the baseline.</summary>
    public Rect Box { get; }

    private byte this[int x, int y]
    {
        get
        {
            int coverage = Coverage((x - Margin) * Fineness + Fineness / 2, (y - Margin) * Fineness + Fineness / 2);
            float distance = MathF.Sqrt(squaredDistances[y * Width + x]) / Margin;
            return (byte)(127.5f * (1f + (coverage >= HalfCovered ? distance : -distance)));
        }
    }

    private static GlyphInfo* Rasterise(Font font, int character, int lineHeight)
    {
        fixed (byte* file = font.File)
            return Raylib.LoadFontData(file, font.File.Length, lineHeight, &character, 1, FontType.Default);
    }

    private int Coverage(int x, int y) =>
        x >= 0 && y >= 0 && x < pictureWidth && y < pictureHeight ? picture[y * pictureWidth + x] : 0;

    /// <summary>The outline passes wherever coverage crosses one half between two neighbouring pixels.</summary>
    private void TraceOutline()
    {
        for (int y = -1; y < pictureHeight; y++)
        {
            for (int x = -1; x < pictureWidth; x++)
            {
                (int here, int right, int below) = (Coverage(x, y), Coverage(x + 1, y), Coverage(x, y + 1));
                if (here >= HalfCovered != right >= HalfCovered)
                    MeasureFrom(new Vector2(x + InverseLerp(here, right, HalfCovered), y));
                if (here >= HalfCovered != below >= HalfCovered)
                    MeasureFrom(new Vector2(x, y + InverseLerp(here, below, HalfCovered)));
            }
        }
    }

    private void MeasureFrom(Vector2 pixel)
    {
        Vector2 texel = (pixel - new Vector2(Fineness / 2)) / Fineness + new Vector2(Margin);
        for (int y = Math.Max((int)texel.Y - Margin, 0); y <= Math.Min((int)texel.Y + Margin, Height - 1); y++)
        {
            for (int x = Math.Max((int)texel.X - Margin, 0); x <= Math.Min((int)texel.X + Margin, Width - 1); x++)
            {
                ref float nearest = ref squaredDistances[y * Width + x];
                nearest = float.MinNative(nearest, Vector2.DistanceSquared(texel, new Vector2(x, y)));
            }
        }
    }
}
