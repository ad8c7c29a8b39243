/*
 * Gathers shapes and letters into one list of triangles, so what is added first is drawn first,
 * until Clear empties it. The public overloads split a shape into polygons or a text into layers
 * of glyphs, and the private ones append those. Shapes go through a 2D transform straight to
 * pixels, while letters take a full pose, which serves canvases and texts in the world alike.
 */
namespace Vontarelka.Desktop.Drawing;

/// <summary>Turns shapes and letters into triangles. A letter's vertices carry its edge value as their glow.</summary>
internal sealed class InterfaceBatch(GlyphAtlas atlas)
{
    private const float GlyphEdge = 0.5f;
    /// <summary>
    /// Stays below GlyphField.Reach: at 0.125 ems the edge value would reach 0, which is what the
    /// field holds everywhere further out.
    /// </summary>
    private const float ThickestOutline = 0.1f;

    /// <summary>Shapes fade out over a rim this many pixels wide, which smooths their edges.</summary>
    private const float Rim = 0.9f;

    private readonly QuadList triangles = new();

    public ReadOnlySpan<Vertex> Vertices => triangles.Vertices;
    public ReadOnlySpan<Vector2> Uvs => triangles.Uvs;

    public void Clear() => triangles.Clear();

    public void Add(Shape shape, Matrix3x2 toScreen, Color tint)
    {
        float determinant = toScreen.GetDeterminant();
        if (tint.A <= 0f || determinant == 0f)
            return;

        // A mirroring transform has a negative determinant and reverses the order of the points,
        // so the rim's sign turns with it to keep the rim outside the shape.
        foreach (Polygon polygon in shape.Polygons)
            Add(polygon, toScreen, tint, MathF.CopySign(Rim, determinant));
    }

    /// <summary>Shadows, then outlines, then faces, so that no letter's outline cuts into its neighbour.</summary>
    public void Add(Lettering text, ReadOnlySpan<PlacedGlyph> glyphs, float size, in Matrix4x4 pose, float opacity)
    {
        // The field falls evenly from 0.5 on the outline to 0 at Reach, so a lower edge value
        // gives a fatter letter: an outline of 0.05 ems gives 0.5 * (1 - 0.05 / 0.125) = 0.3.
        float outline = GlyphEdge * (1f - MathF.Min(text.Outline, ThickestOutline) / GlyphField.Reach);
        Color rim = text.OutlineColor.WithAlpha(text.OutlineColor.A * text.Color.A * opacity);
        Font font = text.FontInUse;
        // Multiplied in before the pose, the shift is in the text's own space and turns and scales
        // with it.
        var shadow = Matrix4x4.CreateTranslation(new Vector3(text.Shadow * size, 0f));
        if (text.Shadow != Vector2.Zero)
            Add(font, glyphs, size, shadow * pose, rim, outline);
        if (text.Outline > 0f)
            Add(font, glyphs, size, pose, rim, outline);
        Add(font, glyphs, size, pose, text.Color.WithAlpha(text.Color.A * opacity), GlyphEdge);
    }

    private void Add(Polygon polygon, Matrix3x2 toScreen, Color tint, float rim)
    {
        int count = polygon.Points.Length;
        Span<Vertex> inner = stackalloc Vertex[count];
        Span<Vertex> outer = stackalloc Vertex[count];
        Span<Vector2> uvs = stackalloc Vector2[count];
        for (int i = 0; i < count; i++)
        {
            var place = new Vector3(Vector2.Transform(polygon.Points[i], toScreen), 0f);
            inner[i] = new Vertex(place, default, polygon.Colors[i] * tint);
            uvs[i] = polygon.Points[i] / Shape.Side;
        }

        for (int i = 0; i < count; i++)
        {
            // Needs the finished inner ring, since it reads both neighbours; adding count keeps
            // the index of the point before the first from going negative.
            Vector3 place = inner[i].Position;
            Vector2 outwards = Shape.Mitre(
                (place - inner[(i + count - 1) % count].Position).AsVector2(),
                (inner[(i + 1) % count].Position - place).AsVector2());
            outer[i] = new Vertex(place + new Vector3(rim * outwards, 0f), default, inner[i].Color.WithAlpha(0f));
        }

        triangles.Add(inner, uvs, polygon.Triangles);

        // A polygon that fades by itself needs no rim, and one would show as a seam against its neighbour.
        for (int i = 0; i < count && !polygon.Fades; i++)
        {
            int next = (i + 1) % count;
            triangles.Add((inner[i], uvs[i]), (outer[i], uvs[i]), (outer[next], uvs[next]), (inner[next], uvs[next]));
        }
    }

    private void Add(Font font, ReadOnlySpan<PlacedGlyph> glyphs, float size, Matrix4x4 pose, Color color, float edge)
    {
        foreach ((char character, Vector2 origin) in glyphs)
        {
            (Rect box, Rect uv) = atlas[font, character];
            triangles.Add(At(Anchors.BottomLeft), At(Anchors.BottomRight), At(Anchors.TopRight), At(Anchors.TopLeft));

            (Vertex, Vector2) At(Vector2 corner) => (
                new(Vector3.Transform(new Vector3(origin + size * box.At(corner), 0f), pose), default, color, edge),
                uv.At(corner));
        }
    }
}
