/*
 * Turns an outline into anticlockwise points, a colour for each, and triangle indices, all in the
 * constructor. ClipEars cuts off one corner at a time where IsEar allows it, and those tests hold
 * only for anticlockwise points, so the direction is settled first.
 */
namespace Vontarelka.Platform.Ui;

/// <summary>A filled outline that does not cross itself, cut into triangles.</summary>
public sealed class Polygon
{
    private readonly Vector2[] points;
    private readonly Color[] colors;
    private readonly int[] triangles;

    public Polygon(IEnumerable<Vector2> outline, Func<Vector2, Color> colorAt)
    {
        points = [.. outline];
        if (SignedArea(points) < 0f)
            Array.Reverse(points);
        // Taken after any reversal, so that colours and points share their indices.
        colors = [.. points.Select(colorAt)];
        Fades = colors.Any(color => color.A == 0f);
        triangles = ClipEars();
    }

    /// <summary>Anticlockwise.</summary>
    public ReadOnlySpan<Vector2> Points => points;

    public ReadOnlySpan<Color> Colors => colors;

    /// <summary>It is clear at one corner or more.</summary>
    public bool Fades { get; }

    /// <summary>Indices into <see cref="Points"/>, three to a triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0f;
        // The unit square from (0, 0) anticlockwise sums 0 + 1 + 1 + 0 = 2, an area of 1.
        for (int i = 0; i < outline.Length; i++)
            twice += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        return twice / 2f;
    }

    private int[] ClipEars()
    {
        List<int> corners = [.. Enumerable.Range(0, points.Length)];
        List<int> cut = [];
        // Misses count corners refused in a row, so a full round without an ear ends the loop. A
        // square gives 3, 0, 1 and then 1, 2, 3.
        for (int at = 0, misses = 0; corners.Count >= 3 && misses < corners.Count; at = (at + 1) % corners.Count)
        {
            int before = corners[(at + corners.Count - 1) % corners.Count];
            int after = corners[(at + 1) % corners.Count];
            if (!IsEar(points[before], points[corners[at]], points[after], corners))
            {
                misses++;
                continue;
            }

            cut.AddRange(before, corners[at], after);
            corners.RemoveAt(at);
            misses = 0;
        }

        return [.. cut];
    }

    private bool IsEar(Vector2 a, Vector2 b, Vector2 c, List<int> corners)
    {
        // A cross product of zero passes, so a corner on a straight line is cut as a flat
        // triangle.
        return Vector2.Cross(b - a, c - b) >= 0f && !corners.Exists(corner => Covers(points[corner]));

        // Points equal to a corner are exempt, but others on an edge count as covered.
        bool Covers(Vector2 p) => p != a && p != b && p != c
            && Vector2.Cross(b - a, p - a) >= 0f
            && Vector2.Cross(c - b, p - b) >= 0f
            && Vector2.Cross(a - c, p - c) >= 0f;
    }
}
