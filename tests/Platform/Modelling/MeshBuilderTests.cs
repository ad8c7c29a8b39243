/*
 * Checks generated geometry by sums over its triangles instead of by lists of corners. Shapes
 * pairs each drawing action with the volume it should enclose, and ShapeNames feeds the keys to
 * the theory that looks them up. Triangles builds the mesh and cuts its vertices into threes for
 * the volume and area sums. The texture test goes by vertex index instead, so it depends on the
 * order in which faces are added.
 */
namespace Vontarelka.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The corner at (1, 1) is the concave one. The area is 3 + 2 = 5, which gives the volume of 10
    /// at depth 2.
    /// </summary>
    private static readonly Vector2[] LetterL = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Curved shapes use the exact formulas: the cone is π · 1² · 3 / 3 = π and the torus 2π² · 2 ·
    /// 0.5² = 9.87. A room turned inside out counts as negative.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 2), new(1, 2, 3)), 6f),
        ["wedge"] = (m => m.Wedge(default, new(1, 2, 3)), 3f),
        ["bevelled box"] = (m => m.BevelBox(default, new(2), 0.01f), 8f),
        ["cone"] = (m => m.Cone(default, 1, 3, 64), MathF.PI),
        ["upright beam"] = (m => m.Beam(default, new(0, 4, 0), 0.5f), 1f),
        ["sphere"] = (m => m.Sphere(default, 1, 48), 4.19f),
        ["torus"] = (m => m.Torus(default, 2, 0.5f, 48, 48), 9.87f),
        ["concave outline"] = (m => m.ExtrudeZ(LetterL, 2), 10f),
        ["reversed outline"] = (m => m.ExtrudeZ([.. Enumerable.Reverse(LetterL)], 2), 10f),
        ["mirrored"] = (m => m.MirrorX(half => half.Box(new(3, 0, 0), new(1))), 2f),
        ["inside out"] = (m => m.InsideOut(room => room.Box(default, new(1))), -1f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        builder.At(new Vector3(3, -2, 7), new Vector3(20, 50, 10), Shapes[name].Draw);

        // Each term is the signed volume between the origin and one triangle. Away from the origin
        // the parts outside the shape cancel only if the surface is closed, so a missing or
        // flipped face shifts the sum.
        float volume = Triangles(builder).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6f);

        // The 2% leaves room for flat facets: a cone of 64 sides falls about 0.16% short. Dividing
        // -1 by -1 lets the inside-out room pass only if it faces inwards.
        Assert.InRange(volume / Shapes[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void AConcaveFaceCoversItsOutlineAndNoMore()
    {
        // The outline starts at (3, 0) on purpose: a plain fan from (0, 0) would cover the L
        // exactly, but one from (3, 0) adds up to 9 instead of 5.
        MeshBuilder builder = new MeshBuilder().Polygon([.. LetterL.AtZ(0)[1..], Vector3.Zero]);

        Assert.Equal(5f, Triangles(builder).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2f), 3);
    }

    [Fact]
    public void TexturePlacesStayWithTheirCornersAmongUntexturedFaces()
    {
        // A corner's texture place here is its position's X and Y, so any place that slips to another corner shows.
        static void Card(MeshBuilder m) =>
            m.Quad(new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), default, Vector2.One);
        Mesh plain = new MeshBuilder().Box(default, new(1)).Build();
        // The box fills vertices 0 to 35 without texture places, and the two cards 36 to 47. The
        // earlier corners must therefore be filled up with zeros.
        Mesh card = new MeshBuilder().Box(default, new(1)).At(Vector3.Zero, Card).InsideOut(Card).Build();
        Mesh copied = new MeshBuilder().Append(card).Box(new(3, 0, 0), new(1)).Build();

        Assert.True(plain.Uvs.IsEmpty);
        foreach (Mesh mesh in (Mesh[])[card, copied])
        {
            Assert.Equal(mesh.Vertices.Length, mesh.Uvs.Length);
            int textured = 0;
            for (int i = 0; i < mesh.Vertices.Length; i++)
            {
                bool onCard = i is >= 36 and < 48;
                Vector3 position = mesh.Vertices[i].Position;
                Assert.Equal(onCard ? new Vector2(position.X, position.Y) : Vector2.Zero, mesh.Uvs[i]);
                textured += onCard ? 1 : 0;
            }

            Assert.Equal(12, textured);
        }
    }

    private static Vector3[][] Triangles(MeshBuilder builder) =>
        [.. builder.Build().Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3)];
}
