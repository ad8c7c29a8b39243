namespace Vontarelka.Platform.Modelling;

/// <summary>Closed flat figures, and ways to stand them in space as the sections of a loft.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with an edge, not a corner, at its bottom.</summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            corners[i] = new Vector2(sin, -cos) * radius;
        }

        return corners;
    }

    public static Vector2[] Rectangle(float width, float height)
    {
        float x = width / 2, y = height / 2;
        return [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Chamfered(float width, float height, float cut)
    {
        float x = width / 2, y = height / 2;
        return
        [
            new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut),
            new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y),
        ];
    }

    extension(Vector2[] outline)
    {
        public Vector2[] Moved(float x, float y) => Array.ConvertAll(outline, p => p + new Vector2(x, y));

        public Vector2[] Scaled(float x, float y) => Array.ConvertAll(outline, p => p * new Vector2(x, y));

        /// <summary>Stands an outline of (z, y) across the X axis.</summary>
        public Vector3[] AtX(float x) => Array.ConvertAll(outline, p => new Vector3(x, p.Y, p.X));

        /// <summary>Lays an outline of (x, z) flat.</summary>
        public Vector3[] AtY(float y) => Array.ConvertAll(outline, p => new Vector3(p.X, y, p.Y));

        /// <summary>Stands an outline of (x, y) across the Z axis.</summary>
        public Vector3[] AtZ(float z) => Array.ConvertAll(outline, p => new Vector3(p.X, p.Y, z));
    }

    /// <summary>
    /// Cuts a polygon into convex faces of the same winding, by clipping ears until the rest is convex.
    /// </summary>
    internal static List<Vector3[]> Fill(Vector3[] polygon)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < polygon.Length; i++)
            normal += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);

        List<Vector3[]> faces = [];
        List<Vector3> rest = [.. polygon];
        while (rest.Count > 3 && FindCorner(IsReflex) >= 0 && FindCorner(IsEar) is >= 0 and int ear)
        {
            faces.Add([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            rest.RemoveAt(ear);
        }

        faces.Add([.. rest]);
        return faces;

        Vector3 Corner(int index) => rest[(index + rest.Count) % rest.Count];

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsReflex(int i) => Turn(Corner(i - 1), Corner(i), Corner(i + 1)) < 0f;

        bool IsEar(int i)
        {
            Vector3 a = Corner(i - 1), b = Corner(i), c = Corner(i + 1);
            return !IsReflex(i) && !rest.Exists(p =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }

        int FindCorner(Func<int, bool> matches) => Enumerable.Range(0, rest.Count).FirstOrDefault(matches, -1);
    }
}
