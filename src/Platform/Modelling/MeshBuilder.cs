using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Makes flat-shaded meshes: choose a paint, add shapes (see <see cref="Solids"/> and <see cref="Sweeps"/>), build.
/// A nested block such as <see cref="At(Vector3, Action{MeshBuilder})"/> restores the place and the paint when it ends.
/// </summary>
public sealed class MeshBuilder(long seed = 1)
{
    private readonly Pile<Vertex> vertices = new();

    /// <summary>Stays empty until the first textured face, and trails behind the vertices from then on.</summary>
    private readonly Pile<Vector2> uvs = new();
    private Pen pen = new(Matrix4x4.Identity, Color.White, Color.White);

    /// <summary>For whatever is irregular about the model; the same seed gives the same mesh.</summary>
    public Dice Dice { get; } = new(seed);

    public int TriangleCount => vertices.Count / 3;

    public Mesh Build()
    {
        if (uvs.Count == 0)
            return new(vertices.ToArray());

        uvs.FillTo(vertices.Count);
        return new(vertices.ToArray(), uvs.ToArray());
    }

    /// <summary>Builds, and lets go of what was drawn: a builder that lives on would hold it a second time.</summary>
    public Mesh Finish()
    {
        Mesh mesh = Build();
        vertices.Clear();
        uvs.Clear();
        return mesh;
    }

    public MeshBuilder Paint(Color color, float glow = 0f) => With(pen with { Low = color, High = color, Glow = glow });

    public MeshBuilder Paint(uint rgb, float glow = 0f) => Paint(Color.Hex(rgb), glow);

    /// <summary>Paints in a colour that shines by itself.</summary>
    public MeshBuilder Glow(Color color) => Paint(color, 1f);

    /// <summary>Each following shape blends from one colour at its lowest point to another at its highest.</summary>
    public MeshBuilder Gradient(Color low, Color high, float glow = 0f) =>
        With(pen with { Low = low, High = high, Glow = glow });

    /// <summary>Each following face is brighter or darker at random, by up to this fraction.</summary>
    public MeshBuilder Vary(float amount) => With(pen with { Variation = amount });

    [OverloadResolutionPriority(1)]
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw) =>
        At(Matrix4x4.CreateTranslation(position), draw);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> draw) =>
        At(position, Quaternion.Euler(euler), Vector3.One, draw);

    public MeshBuilder At(Vector3 position, Quaternion rotation, Vector3 scale, Action<MeshBuilder> draw) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position), draw);

    public MeshBuilder At(Matrix4x4 place, Action<MeshBuilder> draw) =>
        Using(pen with { Place = place * pen.Place, Flipped = pen.Flipped != place.GetDeterminant() < 0f }, draw);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> draw) => At(Matrix4x4.CreateScale(scale), draw);

    /// <summary>Draws once as given and once reflected from +X to -X.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> draw) => Using(pen, draw).Scaled(new(-1, 1, 1), draw);

    /// <summary>Draws once as given and once reflected from +Z to -Z.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> draw) => Using(pen, draw).Scaled(new(1, 1, -1), draw);

    /// <summary>Draws at even turns about the Y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> draw)
    {
        for (int i = 0; i < count; i++)
            At(Matrix4x4.CreateRotationY(MathF.Tau * i / count), draw);
        return this;
    }

    /// <summary>Draws several times, each a step further on.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> draw)
    {
        for (int i = 0; i < count; i++)
            At(step * i, draw);
        return this;
    }

    /// <summary>Draws shapes that are seen from within, such as tunnels.</summary>
    public MeshBuilder InsideOut(Action<MeshBuilder> draw) => Using(pen with { Flipped = !pen.Flipped }, draw);

    /// <summary>Draws faces that are seen from both sides, such as flags and leaves.</summary>
    public MeshBuilder TwoSided(Action<MeshBuilder> draw) => Using(pen, draw).InsideOut(draw);

    /// <summary>A face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Faces([[a, b, c]]);

    /// <summary>A face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Faces([[a, b, c, d]]);

    /// <summary>
    /// A textured face: corner a is at <paramref name="uvA"/>, b differs in v, d in u, and c is opposite.
    /// </summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvA, Vector2 uvC)
    {
        Vertex first = Corner(a, pen.High), opposite = Corner(c, pen.High);
        Emit(first, Corner(b, pen.High), opposite, (uvA, new(uvA.X, uvC.Y), uvC));
        Emit(first, opposite, Corner(d, pen.High), (uvA, uvC, new(uvC.X, uvA.Y)));
        return this;
    }

    /// <summary>A face that blends between the colours of its corners.</summary>
    public MeshBuilder Triangle(Vector3 a, Color colorA, Vector3 b, Color colorB, Vector3 c, Color colorC)
    {
        Emit(Corner(a, colorA), Corner(b, colorB), Corner(c, colorC));
        return this;
    }

    /// <summary>A face that blends from one colour along edge ab to another along edge cd.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Color near, Vector3 c, Vector3 d, Color far) =>
        Triangle(a, near, b, near, c, far).Triangle(a, near, c, far, d, far);

    /// <summary>One shape made of convex faces, each clockwise as seen from its front.</summary>
    public MeshBuilder Faces(IReadOnlyList<Vector3[]> faces)
    {
        (float low, float high) = pen.Low == pen.High ? default : HeightRange(faces);
        foreach (Vector3[] face in faces)
        {
            float shade = pen.Variation == 0f ? 1f : 1f + Dice.Range(-pen.Variation, pen.Variation);
            for (int i = 2; i < face.Length; i++)
                Emit(Painted(face[0], shade), Painted(face[i - 1], shade), Painted(face[i], shade));
        }

        return this;

        Vertex Painted(Vector3 point, float shade)
        {
            Vector3 placed = Vector3.Transform(point, pen.Place);
            Color color = Lerp(pen.Low, pen.High, InverseLerp(low, high, placed.Y)).Shade(shade);
            return new Vertex(placed, default, color, pen.Glow);
        }
    }

    /// <summary>Adds a finished mesh in its own colours, multiplied by the tint if one is given.</summary>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        ReadOnlySpan<Vertex> source = mesh.Vertices;
        ReadOnlySpan<Vector2> places = mesh.Uvs;
        for (int i = 0; i < source.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (Placed(source[i]), Placed(source[i + 1]), Placed(source[i + 2]));
            Emit(a, b, c, places.IsEmpty ? null : (places[i], places[i + 1], places[i + 2]));
        }

        return this;

        Vertex Placed(Vertex vertex) => vertex with
        {
            Position = Vector3.Transform(vertex.Position, pen.Place),
            Color = tint is { } color ? vertex.Color * color : vertex.Color,
        };
    }

    /// <summary>Gives everything drawn so far new colours.</summary>
    public MeshBuilder Repaint(Func<Vertex, Color> paint)
    {
        for (int i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = paint(vertices[i]) };
        return this;
    }

    /// <summary>Darkens everything drawn so far towards y = 0, as if the ground took the light away.</summary>
    public MeshBuilder Grounded(float height, float shade = 0.65f) =>
        Repaint(v => v.Glow > 0.5f ? v.Color : v.Color.Shade(Lerp(shade, 1f, v.Position.Y / height)));

    private MeshBuilder With(Pen next)
    {
        pen = next;
        return this;
    }

    private MeshBuilder Using(Pen inner, Action<MeshBuilder> draw)
    {
        Pen outer = pen;
        draw(With(inner));
        return With(outer);
    }

    private (float Low, float High) HeightRange(IReadOnlyList<Vector3[]> faces)
    {
        Bounds bounds = Bounds.Empty;
        foreach (Vector3[] face in faces)
            foreach (Vector3 point in face)
                bounds = bounds.Including(Vector3.Transform(point, pen.Place));
        return (bounds.Min.Y, bounds.Max.Y);
    }

    private Vertex Corner(Vector3 point, Color color) => new(Vector3.Transform(point, pen.Place), default, color, pen.Glow);

    /// <param name="places">For a textured face, the texture places of its corners.</param>
    private void Emit(Vertex a, Vertex b, Vertex c, (Vector2 A, Vector2 B, Vector2 C)? places = null)
    {
        if (pen.Flipped)
        {
            (b, c) = (c, b);
            places = places is var (uvA, uvB, uvC) ? (uvA, uvC, uvB) : null;
        }

        // Tips of cones and poles of spheres give faces without area.
        Vector3 normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
        if (normal == Vector3.Zero)
            return;

        if (places is var (first, second, third))
        {
            uvs.FillTo(vertices.Count);
            uvs.Add(first);
            uvs.Add(second);
            uvs.Add(third);
        }

        vertices.Add(a with { Normal = normal });
        vertices.Add(b with { Normal = normal });
        vertices.Add(c with { Normal = normal });
    }

    private readonly record struct Pen(
        Matrix4x4 Place, Color Low, Color High, float Glow = 0f, float Variation = 0f, bool Flipped = false);
}
