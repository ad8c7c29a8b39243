using System.Runtime.InteropServices;

namespace Vontarelka.Platform.Texts;

/// <summary>A glyph and the point of the baseline where it starts.</summary>
public readonly record struct PlacedGlyph(char Character, Vector2 Origin);

/// <summary>
/// Breaks a text into lines and places its glyphs in a box. The block is centred on its capitals' height.
/// </summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.14f;
    private const float Tracking = 0.018f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.2f;

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<(int Start, int Length, float Width)> lines = [];

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public int LineCount => lines.Count;

    /// <summary>The em size that was used: less than was asked for where the text had to shrink.</summary>
    public float Size { get; private set; }

    /// <summary>From the first capital's top left to the end of the longest line and the last baseline.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Lays the text out, shrinking it until it fits the box.</summary>
    public void Arrange(ReadOnlySpan<char> text, Font font, float size, Rect box, TextAlign align, bool wrap)
    {
        for (Size = size; ; Size *= ShrinkStep)
        {
            BreakLines(text, font, wrap ? box.Size.X / Size : float.PositiveInfinity);
            if (Extent.X <= box.Size.X && Extent.Y <= box.Size.Y || Size < size * SmallestShare)
                break;
        }

        PlaceGlyphs(text, font, box, align);
    }

    private void BreakLines(ReadOnlySpan<char> text, Font font, float maxWidth)
    {
        lines.Clear();
        float widest = 0f;
        for (int start = 0; start <= text.Length;)
        {
            int length = LineLength(text[start..], font, maxWidth);
            float width = Measure(text.Slice(start, length), font);
            lines.Add((start, length, width));
            widest = MathF.Max(widest, width);
            start += length + 1;
        }

        Extent = new Vector2(widest, font.CapHeight + (lines.Count - 1) * LineHeight) * Size;
    }

    // A word that is too long by itself is never split: the text shrinks instead.
    private static int LineLength(ReadOnlySpan<char> text, Font font, float maxWidth)
    {
        int lastSpace = -1;
        float width = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (text[i] == ' ')
                lastSpace = i;

            width += font.Advance(text[i]) + Tracking;
            if (width > maxWidth && lastSpace >= 0)
                return lastSpace;
        }

        return text.Length;
    }

    private static float Measure(ReadOnlySpan<char> line, Font font)
    {
        float width = 0f;
        foreach (char character in line)
            width += font.Advance(character) + Tracking;
        return width;
    }

    private void PlaceGlyphs(ReadOnlySpan<char> text, Font font, Rect box, TextAlign align)
    {
        glyphs.Clear();
        float baseline = box.Center.Y + Extent.Y / 2f - font.CapHeight * Size;
        foreach ((int start, int length, float width) in lines)
        {
            float x = align switch
            {
                TextAlign.Left => box.Min.X,
                TextAlign.Right => box.Max.X - width * Size,
                _ => box.Center.X - width * Size / 2f,
            };
            foreach (char character in text.Slice(start, length))
            {
                if (character != ' ')
                    glyphs.Add(new PlacedGlyph(font.Drawable(character), new Vector2(x, baseline)));
                x += (font.Advance(character) + Tracking) * Size;
            }

            baseline -= LineHeight * Size;
        }
    }
}
