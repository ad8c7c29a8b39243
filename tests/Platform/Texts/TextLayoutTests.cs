/*
 * Checks that text is wrapped or shrunk to fit its box, and that numbers can be shown repeatedly
 * without allocating. Both tests lay out with the first language's font, and the line counts
 * depend on its letter widths.
 */
using System.Globalization;

namespace Vontarelka.Tests;

public sealed class TextLayoutTests
{
    private static readonly Font Font = Languages.All[0].Font;

    /// <summary>
    /// Wrapping comes before shrinking where the height allows it: at 130 by 200 the words take two
    /// lines at full size, but at a height of 30 they shrink onto one. A word without spaces can
    /// only shrink, and an empty line still counts.
    /// </summary>
    [Theory]
    [InlineData("ONE TWO THREE", 400, 100, true, 1, false)]
    [InlineData("ONE TWO THREE", 130, 200, true, 2, false)]
    [InlineData("ONE\nTWO\n\nTHREE", 400, 200, false, 4, false)]
    [InlineData("ONE TWO THREE", 130, 200, false, 1, true)]
    [InlineData("ONE TWO THREE", 130, 30, true, 1, true)]
    [InlineData("KONTROLLPUNKT", 130, 200, true, 1, true)]
    public void TextWrapsAtSpacesAndShrinksIntoItsBox(
        string words, float width, float height, bool wrap, int lines, bool shrinks)
    {
        var box = Rect.Around(Vector2.Zero, new Vector2(width, height));

        TextLayout layout = new Text { Value = words, Font = Font, Size = 32, Wrap = wrap }.LayOut(box);

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.Size < 32));
        Assert.Equal(words.Where(char.IsLetter), layout.Glyphs.ToArray().Select(glyph => glyph.Character));
        // Both the origin and the opposite corner, from advance and cap height, must lie inside.
        Assert.All(layout.Glyphs.ToArray(), glyph => Assert.True(box.Contains(glyph.Origin)
            && box.Contains(glyph.Origin + layout.Size * new Vector2(Font.Advance(glyph.Character), Font.CapHeight))));
    }

    [Fact]
    public void ChangingNumbersAreInvariantAndAllocateNothing()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var text = new Text { Font = Font };

        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (int i = 0; i <= 42; i++)
                Count(i);
        }));
        // German formatting would have given "42/10,5".
        Assert.Equal("42/10.5", text.Value);

        void Count(int n)
        {
            text.Show($"{n}/{n / 4f:0.0}");
            text.LayOut(Rect.Around(Vector2.Zero, new Vector2(200, 50)));
        }
    }
}
