using System.Runtime.InteropServices;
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
    private readonly Dictionary<Font, Task<(char, GlyphField)[]>> preparing = [];
    private int left;
    private int top;
    private int rowHeight;

    public GlyphAtlas()
    {
        // Outside the collector's heap: it would keep the 4 MB of its largest objects long after.
        void* blank = NativeMemory.AllocZeroed(Side * Side);
        Id = Rlgl.LoadTexture(blank, Side, Side, Format, 1);
        NativeMemory.Free(blank);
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

            if (preparing.Remove(font, out var prepared))
            {
                foreach ((char staple, GlyphField field) in prepared.Result)
                    glyphs.TryAdd((font, staple), Pack(field));
            }

            foreach (char wanted in Staples + character)
            {
                if (!glyphs.ContainsKey((font, wanted)))
                    glyphs[(font, wanted)] = Pack(new GlyphField(font, wanted));
            }

            return glyphs[(font, character)];
        }
    }

    /// <summary>
    /// Works out a font's staples on a spare core, well before its first text is drawn: doing it then, on the spot,
    /// would stall the picture for a tenth of a second.
    /// </summary>
    public void Prepare(Font font)
    {
        if (!preparing.ContainsKey(font) && !glyphs.ContainsKey((font, Staples[0])))
            preparing[font] = WorkOutStaples(font);
    }

    // Apart, because a lambda allocates its captures on entry to the method that holds it, which is every frame here.
    private static Task<(char, GlyphField)[]> WorkOutStaples(Font font) =>
        Task.Run(() => Staples.Select(staple => (staple, new GlyphField(font, staple))).ToArray());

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

        fixed (byte* data = field.Texels)
            Rlgl.UpdateTexture(Id, left, top, field.Width, field.Height, Format, data);

        var uv = new Rect(new Vector2(left, top + field.Height) / Side, new Vector2(left + field.Width, top) / Side);
        left += field.Width;
        rowHeight = Math.Max(rowHeight, field.Height);
        return (field.Box, uv);
    }
}
