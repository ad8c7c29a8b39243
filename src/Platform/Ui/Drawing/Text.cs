namespace Vontarelka.Platform.Ui;

/// <summary>Words in their node's rectangle on a canvas.</summary>
public sealed class Text : Lettering
{
    /// <summary>
    /// The whole of a text that this one is the beginning of. Its layout is used, so that words being typed stay put.
    /// </summary>
    public Text? Whole { get; set; }

    /// <summary>The glyphs to draw in a rectangle, and their em size.</summary>
    public ReadOnlySpan<PlacedGlyph> GlyphsIn(Rect area, out float size)
    {
        TextLayout layout = LayOut(area);
        int count = layout.Glyphs.Length;
        if (Whole is not null && Whole.Value.StartsWith(Value, StringComparison.OrdinalIgnoreCase))
            layout = Whole.LayOut(area);
        size = layout.Size;
        return layout.Glyphs[..count];
    }
}
