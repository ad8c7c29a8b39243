using System.Collections.Immutable;

namespace Vontarelka.Platform.Ui;

/// <summary>
/// A vector picture: polygons painted in order on a square that runs from 0 to 100, y up, which an
/// <see cref="Image"/> stretches over its rectangle and tints. Every drawing method returns a new shape.
/// </summary>
public sealed class Shape
{
    public const float Side = 100f;
    private const float DegreesPerEdge = 7.5f;

    private Shape(ImmutableArray<Polygon> polygons) => Polygons = polygons;

    public static Shape Empty { get; } = new([]);
    public static Shape Square { get; } = Empty.Box(Color.White, 0, 0, Side, Side);
    public static Shape Circle { get; } = Empty.Disc(Color.White, Side / 2, Side / 2, Side / 2);

    public ImmutableArray<Polygon> Polygons { get; }

    public Shape Fill(IEnumerable<Vector2> outline, Func<Vector2, Color> colorAt) =>
        new(Polygons.Add(new Polygon(outline, colorAt)));

    /// <summary>A polygon, its corners given as x, y, x, y and so on.</summary>
    public Shape Fill(Color color, params float[] corners) => Fill(Pairs(corners), _ => color);

    public Shape Box(Color color, float left, float bottom, float right, float top) =>
        Fill(color, left, bottom, right, bottom, right, top, left, top);

    public Shape Disc(Color color, float x, float y, float radius) =>
        Fill(Curve(new Vector2(x, y), radius, 0, 360).SkipLast(1), _ => color);

    /// <summary>A band between two radii. Angles are degrees, anticlockwise from +x.</summary>
    public Shape Arc(Color color, float x, float y, float inner, float outer, float from = 0, float to = 360) =>
        Fill([.. Curve(new Vector2(x, y), outer, from, to), .. Curve(new Vector2(x, y), inner, to, from)], _ => color);

    /// <summary>A line with mitred corners through points given as x, y, x, y and so on.</summary>
    public Shape Stroke(Color color, float width, params float[] path)
    {
        Vector2[] points = Pairs(path);
        Vector2[] sides = [.. points.Select((point, i) => width / 2f * Mitre(
            i > 0 ? point - points[i - 1] : points[1] - point,
            i < points.Length - 1 ? points[i + 1] - point : point - points[i - 1]))];
        return Fill([.. points.Zip(sides, Vector2.Add), .. points.Zip(sides, Vector2.Subtract).Reverse()], _ => color);
    }

    /// <summary>Another shape on top of this one, moved by a transform.</summary>
    public Shape With(Shape other, Matrix3x2 transform) => other.Polygons.Aggregate(this, (shape, polygon) =>
    {
        Vector2[] moved = [.. polygon.Points.ToArray().Select(point => Vector2.Transform(point, transform))];
        return shape.Fill(moved, point => polygon.Colors[Array.IndexOf(moved, point)]);
    });

    /// <summary>Turned anticlockwise about the middle of the square.</summary>
    public Shape Turned(float degrees) =>
        Empty.With(this, Matrix3x2.CreateRotation(degrees * Angles.ToRadians, new Vector2(Side / 2)));

    public static IEnumerable<Vector2> Curve(Vector2 center, float radius, float from, float to)
    {
        int edges = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerEdge));
        for (int i = 0; i <= edges; i++)
        {
            (float sin, float cos) = float.SinCosPi((from + (to - from) * i / edges) / 180f);
            yield return center + radius * new Vector2(cos, sin);
        }
    }

    /// <summary>
    /// The step from a corner that lands one unit to the right of both its edges; sharp corners are cut short.
    /// </summary>
    public static Vector2 Mitre(Vector2 arriving, Vector2 leaving)
    {
        Vector2 mean = (RightOf(arriving) + RightOf(leaving)) / 2f;
        return mean / MathF.Max(mean.LengthSquared(), 0.2f);

        static Vector2 RightOf(Vector2 edge) => new Vector2(edge.Y, -edge.X) / MathF.Max(edge.Length(), 1e-6f);
    }

    private static Vector2[] Pairs(float[] values) => [.. values.Chunk(2).Select(pair => new Vector2(pair))];
}
