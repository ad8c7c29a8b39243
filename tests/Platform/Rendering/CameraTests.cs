/*
 * Checks how cameras map points to the screen, which of them is the main one, and what they
 * collect for drawing. AddCamera and AddCube put nodes into the headless world. The drawing test
 * then fills a DrawList from a Viewpoint and compares the names in its three lists, order
 * included, so a cube's name tells why it should be drawn or left out.
 */
namespace Vontarelka.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APixelsRayRunsThroughWhatThePixelShows()
    {
        Camera camera = AddCamera(new Camera { FieldOfView = 90f });
        camera.Node.SetPose(new Vector3(100, 5, 0), Quaternion.Euler(0, 90, 0));

        // Looking along +X, -Z is on the right.
        var point = new Vector3(110, 10, -160f / 9f);
        // At a depth of 10, a 90 degree view reaches 10 up and 160/9 sideways. The point is 5
        // above the camera and at the right edge, hence x = 1, y = (5/10 + 1)/2 = 0.75, and the
        // depth as z.
        Vector3 viewport = camera.WorldToViewport(point);
        Assert.True(Vector3.Distance(new Vector3(1f, 0.75f, 10f), viewport) < 1e-3f, $"{viewport}");

        // The same place in pixels: 540 is 0.75 of 720, with rows counted from the bottom.
        Ray ray = camera.ScreenRay(new Vector2(1280, 540));
        Assert.True(Vector3.Angle(ray.Direction, point - ray.Origin) < 0.01f);
    }

    [Fact]
    public void TheMainCameraIsTheTaggedOneEnabledLast()
    {
        Camera menu = AddCamera(new Camera(), Camera.MainTag);
        Camera level = AddCamera(new Camera(), Camera.MainTag);
        // Enabled later than the others, but without the tag, so it must not win.
        AddCamera(new Camera());
        Assert.Same(level, game.World.Rendering.MainCamera);

        // Removing the latest camera brings back the one before it, with no step in between.
        level.Node.DestroyNow();
        Assert.Same(menu, game.World.Rendering.MainCamera);
        menu.Enabled = false;
        Assert.Null(game.World.Rendering.MainCamera);
    }

    [Fact]
    public void ItDrawsWhatItCanSeeSolidsFromNearAndGlassFromFar()
    {
        (game.World.Rendering.Fog, game.World.Rendering.FogEnd) = (true, 100f);
        Camera camera = AddCamera(new Camera { FarClip = 200f, CullingMask = Layers.World });
        Material glass = Material.Translucent(Color.White);
        AddCube("switched off", new(0, 0, 10));
        AddCube("far", new(0, 0, 90));
        AddCube("near", new(0, 0, 5));
        // This cube spans 20.5 to 22.5 and the next 23 to 25: the edge of the view must pass
        // between them, so culling goes by extent and not by centre.
        AddCube("peeping in", new(21.5f, 0, 20));
        AddCube("to the side", new(24, 0, 20));
        AddCube("behind", new(0, 0, -5));
        AddCube("in the fog", new(0, 0, 150));
        // Both this and the cube before it lie past the fog's end at 100, but a material without
        // fog stays visible up to the clip at 200.
        AddCube("beacon", new(0, 0, 150), new Material { Fog = false });
        AddCube("beyond the clip", new(0, 0, 250), new Material { Fog = false });
        AddCube("of the menu", new(0, 0, 10)).Layer = Layers.UI;
        AddCube("near glass", new(0, 0, 10), glass);
        AddCube("far glass", new(0, 0, 50), glass);
        // Although nearest, it must come before the glass because its order is lower.
        AddCube("shadow", new(0, 0, 5), new Material { Blend = Blend.Alpha, Order = -1 });
        // Behind the camera and far past the clip, yet still listed: backdrops are exempt from
        // both tests.
        AddCube("ridge", new(0, 0, -5000)).Require<MeshRenderer>().Backdrop = true;
        game.World.Scenes.Find("switched off")!.Active = false;

        var list = new DrawList();
        list.Collect(new Viewpoint(camera));

        // Solids run from near to far. Glass runs from far to near, since blending needs what lies
        // behind to be drawn first.
        Assert.Equal(["near", "peeping in", "far", "beacon"], Names(list.Opaque));
        Assert.Equal(["shadow", "far glass", "near glass"], Names(list.Blended));
        Assert.Equal(["ridge"], Names(list.Backdrops));
    }

    private Camera AddCamera(Camera camera, string tag = "") => game.Add(new Node("Camera") { Tag = tag }).Add(camera);

    private Node AddCube(string name, Vector3 position, Material? material = null) =>
        game.Add(new Node(name) { LocalPosition = position }.With(new MeshRenderer
        {
            Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(2f)).Build(),
            Material = material ?? Material.Default,
        }));

    private static string[] Names(ReadOnlySpan<DrawList.Entry> entries) =>
        [.. entries.ToArray().Select(entry => entry.Renderer.Node.Name)];
}
