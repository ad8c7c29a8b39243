using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>
/// The fields of the glyphs that have been drawn, packed into one texture row by row as they are first needed.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    private const int Side = 2048;
    private const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    /// <summary>Made along with a font's first glyph, so that no counter or notice stalls a ride.</summary>
    private const string Staples = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789/+-_!.,:";

    private readonly Dictionary<(Font, char), (Rect Box, Rect Uv)> glyphs = [];
    private int left;
    private int top;
    private int rowHeight;

    public GlyphAtlas()
    {
        fixed (byte* blank = new byte[Side * Side])
            Id = Rlgl.LoadTexture(blank, Side, Side, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    /// <summary>A glyph's box in ems, and the texture coordinates of that box's corners.</summary>
    public (Rect Box, Rect Uv) this[Font font, char character]
    {
        get
        {
            if (glyphs.TryGetValue((font, character), out var glyph))
                return glyph;

            foreach (char wanted in Staples + character)
            {
                if (!glyphs.ContainsKey((font, wanted)))
                    glyphs[(font, wanted)] = Pack(new GlyphField(font, wanted));
            }

            return glyphs[(font, character)];
        }
    }

    private (Rect Box, Rect Uv) Pack(GlyphField field)
    {
        if (left + field.Width > Side)
            (left, top, rowHeight) = (0, top + rowHeight, 0);

        // Some 700 glyphs fit. Past that the atlas starts over, at the cost of one frame of wrong letters.
        if (top + field.Height > Side)
        {
            glyphs.Clear();
            top = 0;
        }

        byte[] texels = new byte[field.Width * field.Height];
        for (int i = 0; i < texels.Length; i++)
            texels[i] = field[i % field.Width, i / field.Width];
        fixed (byte* data = texels)
            Rlgl.UpdateTexture(Id, left, top, field.Width, field.Height, Format, data);

        var uv = new Rect(new Vector2(left, top + field.Height) / Side, new Vector2(left + field.Width, top) / Side);
        left += field.Width;
        rowHeight = Math.Max(rowHeight, field.Height);
        return (field.Box, uv);
    }
}
