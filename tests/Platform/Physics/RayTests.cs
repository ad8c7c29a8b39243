/*
 * Casts rays into the physics space of a headless game and checks whether, where and on which side
 * they hit. xUnit makes a new instance of the class for each test case, so each has its own world,
 * which Dispose ends. Colliders are placed through their nodes, and rays are cast without stepping
 * the game, so the tests also show that queries follow changes of pose, layer and activity at
 * once.
 */
namespace Vontarelka.Tests;

public sealed class RayTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private PhysicsSpace Physics => game.World.Physics;

    public void Dispose() => game.Dispose();

    /// <summary>A strip along +X with a seam down its middle and one across it every two units.</summary>
    internal static Mesh Road(int length, Func<float, float> height)
    {
        List<Vertex> vertices = [];
        // Each pass adds two squares of two triangles, so a length of 40 gives 20 · 2 · 6 = 240
        // vertices over z from -8 to 8. An odd length runs one unit over.
        for (int x = 0; x < length; x += 2)
        {
            foreach (int z in (int[])[-8, 0])
            {
                // This order of corners makes the triangles face up. Heights depend on x alone, so
                // neighbouring squares meet without a gap.
                foreach ((int dx, int dz) in ((int, int)[])[(0, 0), (0, 8), (2, 8), (0, 0), (2, 8), (2, 0)])
                    vertices.Add(new Vertex(new Vector3(x + dx, height(x + dx), z + dz), Vector3.Up, Color.White));
            }
        }

        return new Mesh([.. vertices]);
    }

    [Fact]
    public void NoRaySlipsThroughASeamOfATurnedRoadFarFromTheOrigin()
    {
        Node road = game.Add(new Node("Road")
            .With(new MeshCollider { Mesh = Road(3000, x => 9f * MathF.Sin(x / 70f)) }));
        road.SetPose(new Vector3(2000f, 30f, -500f), Quaternion.Euler(4f, 27f, 2f));

        // All rays aim at the middle seam, z = 0, and every eighth one also meets a seam across
        // the road, where six triangles touch.
        for (float x = 1f; x < 2999f; x += 0.25f)
        {
            Vector3 above = road.ToWorld(new Vector3(x, 9f * MathF.Sin(x / 70f) + 0.8f, 0f));
            Assert.True(Physics.Raycast(above, -road.Up, 20f, Layer.All, out RayHit hit), $"missed at {x}");
            // The road is straight between corners two units apart, so it strays from the sine by
            // at most about 0.001, well within the tolerance.
            Assert.Equal(0.8f, hit.Distance, 0.01f);
        }
    }

    [Fact]
    public void TheNearestOfManyMeshesIsHitAndOnlyFromItsFront()
    {
        Mesh shared = Road(40, _ => 0f);
        foreach (int y in (int[])[-3, -9, -1, -7, -5])
            game.Add(new Node($"{y}") { LocalPosition = new Vector3(0, y, 0) }.With(
                new MeshCollider { Mesh = shared }));

        // From y = -2 the sheet at -1 lies behind the start, and of those ahead -3 is nearest.
        Assert.True(Physics.Raycast(new Vector3(5f, -2f, 1f), Vector3.Down, 20f, Layer.All, out RayHit hit));
        Assert.Equal(("-3", Vector3.Up), (hit.Node.Name, hit.Normal));
        // This ray crosses all five sheets, but from behind.
        Assert.False(Physics.Raycast(new Vector3(5f, -20f, 1f), Vector3.Up, 40f, Layer.All, out _));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("mesh")]
    public void AShapeIsHitWhereItNowIsUnlessTheRayShouldSkipIt(string shape)
    {
        Collider collider = TestShapes.Of(shape, width: 2f);
        Node carrier = game.Add(new Node("Carrier") { Layer = Layers.Level, LocalScale = new Vector3(2f) });
        carrier.AddChild("Shape").Add(collider);
        // The direction is three units long while the length still counts in world units: 7.9 must
        // miss a face 8 away.
        bool Hits(float length, Layer mask) => Physics.Raycast(Vector3.Zero, Vector3.Right * 3f, length, mask, out _);

        Assert.False(Hits(50f, Layer.All)); // It starts inside.
        carrier.SetPose(new Vector3(10f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Right, 50f, Layers.Level, out RayHit hit));
        // Width 2 under a scale of 2 is 4, so the near side lies at 10 - 2 = 8.
        Assert.Equal(8f, hit.Distance, 1e-3f);
        Assert.Equal(-1f, hit.Normal.X, 1e-3f);

        Assert.False(Hits(7.9f, Layer.All));
        Assert.False(Hits(50f, Layers.Ground));
        collider.IsTrigger = true;
        Assert.False(Hits(50f, Layer.All));
        (collider.IsTrigger, carrier.Active) = (false, false);
        // The collider is solid again here, so the inactive node alone makes the ray miss.
        Assert.False(Hits(50f, Layer.All));
        carrier.Active = true;
        Assert.True(Hits(50f, Layer.All));
    }

    [Fact]
    public void RaysFollowADeformedMesh()
    {
        Mesh sea = Road(20, _ => 0f);
        MeshCollider collider = game.Add(new Node("Sea")).Add(new MeshCollider { Mesh = sea });
        Assert.True(Physics.Raycast(new Vector3(5f, 6f, 1f), Vector3.Down, 7f, Layer.All, out _));

        sea.Deform([.. sea.Vertices.ToArray().Select(vertex => vertex.Position + Vector3.Up * 5f)]);
        collider.Mesh = sea;

        // From y = 6 a ray of length 2 ends at 4: it reaches the sheet raised to 5, but not the
        // former height of 0.
        Assert.True(Physics.Raycast(new Vector3(5f, 6f, 1f), Vector3.Down, 2f, Layer.All, out RayHit hit));
        Assert.Equal(5f, hit.Point.Y, 1e-3f);
    }
}
