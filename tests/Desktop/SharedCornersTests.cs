/*
 * Checks how SharedCorners turns a list of triangle corners into distinct vertices plus, for each
 * corner, its place among them. Find leaves its result in static members that the next call
 * replaces, so each result is checked before Find is called again.
 */
using Vontarelka.Desktop.Drawing;

namespace Vontarelka.Tests;

public sealed class SharedCornersTests
{
    [Fact]
    public void EachTriangleCornerPointsAtItsOwnCornerAndTexturePlacesKeepCornersApart()
    {
        // Two quads that share an edge, then the first quad again with its texture turned round.
        Vertex[] square = [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1), Corner(2, 0), Corner(2, 1)];
        int[] triangles = [0, 1, 2, 0, 2, 3, 1, 4, 5, 1, 5, 2, 0, 1, 2, 0, 2, 3];
        Vertex[] corners = Array.ConvertAll(triangles, index => square[index]);
        // The first twelve corners have 6 distinct positions. The last six repeat 4 of them with
        // other texture places, for example (1, 1) at 0.75 instead of 0.5, which makes 10
        // vertices.
        Vector2[] uvs = [.. corners.Take(12).Select(corner => corner.Position.AsVector2() / 2f),
            .. corners.Skip(12).Select(corner => Vector2.One - corner.Position.AsVector2() / 4f)];

        Assert.True(SharedCorners.Find(corners, uvs));
        Assert.Equal(10, SharedCorners.Vertices.Length);
        Assert.Equal(corners.Length, SharedCorners.Places.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            Assert.Equal(corners[i], SharedCorners.Vertices[SharedCorners.Places[i]]);
            Assert.Equal(uvs[i], SharedCorners.Uvs[SharedCorners.Places[i]]);
        }

        // Without texture places position alone tells these corners apart, so the repeated quad
        // adds nothing and 6 remain.
        Assert.True(SharedCorners.Find(corners, default));
        Assert.Equal(6, SharedCorners.Vertices.Length);
        Assert.True(SharedCorners.Uvs.IsEmpty);
    }

    [Fact]
    public void TheLargestMeshIsSortedOutAndALargerOneRefused()
    {
        int most = SharedCorners.MostCorners;
        // Each corner gets its own position, so none can be merged: 9001 becomes (1, 1).
        Vertex[] corners = [.. Enumerable.Range(0, most + 1).Select(i => Corner(i % 9000, i / 9000))];
        Assert.False(SharedCorners.Find(corners, default));
        Assert.True(SharedCorners.Find(corners.AsSpan(0, most), default));
        Assert.Equal(most, SharedCorners.Vertices.Length);
        // The span left out the last corner, so its own last one is corners[^2].
        Assert.Equal(corners[^2], SharedCorners.Vertices[SharedCorners.Places[^1]]);
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0f), Vector3.Back, Color.White);
}
