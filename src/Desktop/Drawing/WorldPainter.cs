/*
 * Paints one frame of a world for each call to Draw. The cameras are sorted and thinned out first;
 * then each one with something to show collects what it sees into a shared list and paints
 * backdrop, opaque and blended surfaces in that order, with its canvases on top before the next
 * camera starts. The camera list is reused and only ever added to while choosing, so a frame must
 * end by emptying it.
 */
using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Draws a world through each of its enabled cameras in turn.</summary>
internal sealed class WorldPainter
{
    private readonly List<Camera> cameras = [];
    private readonly DrawList visible = new();
    private readonly InterfacePainter overlays = new();
    private readonly EdgeSmoothing smoothing = new();
    private readonly SkyPainter sky;
    private int changesDrawnBelowCover = -1;

    public WorldPainter() => sky = new SkyPainter(Surfaces);

    public SurfacePainter Surfaces { get; } = new();
    public long Bytes => Surfaces.Bytes + overlays.Bytes;

    public void Draw(World world, bool smooth)
    {
        bool covered = ChooseCameras(world);
        Surfaces.BeginFrame(ages: !covered);
        overlays.BeginFrame(world);
        if (smooth && world.Rendering.AntiAliasing)
            smoothing.Begin(world.Screen);
        Rlgl.Viewport(0, 0, world.Screen.Width, world.Screen.Height);

        // After ChooseCameras only the first camera can paint the whole picture. If it clears
        // depth alone, or there is none, black goes down so that no older picture shows through.
        if (cameras.Count == 0 || cameras[0].Clear == CameraClear.Depth)
            Clear(Color.Black);
        foreach (Camera camera in cameras)
        {
            if (camera.CullingMask != Layer.None || camera.Clear != CameraClear.Depth)
                DrawThrough(new Viewpoint(camera));
            DrawCanvases(camera);
        }

        smoothing.End();
        cameras.Clear();
        visible.Clear();
    }

    /// <summary>
    /// By rising depth, equals as they were enabled, from the last one that paints over the whole picture. Whether the
    /// ones below a cover were left out.
    /// </summary>
    private bool ChooseCameras(World world)
    {
        foreach (Camera camera in world.Rendering.Cameras)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }

        // With no painting camera the index is -1, which Max turns into removing none. With clears
        // of sky, depth, sky, depth the index is 2, and the first two cameras go.
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => camera.Clear != CameraClear.Depth), 0));

        // Below a cover, only the frame in which something comes or goes is drawn: it gets the new shapes ready for
        // when the cover lifts. A scene is built behind the curtain, and it was drawn twice over, for nothing.
        int cover = cameras.FindLastIndex(static camera => camera.Covers);
        int changes = world.Rendering.Changes;
        // A cover at index 0 has nothing below it. With a new cover and Changes at 7, the stored
        // -1 differs, so all is drawn and 7 is kept; the next frame finds 7 again and drops the
        // cameras below. At 8 they are drawn once more.
        bool unchanged = cover > 0 && changes == changesDrawnBelowCover;
        changesDrawnBelowCover = cover > 0 ? changes : -1;
        if (unchanged)
            cameras.RemoveRange(0, cover);
        return unchanged;
    }

    private void DrawThrough(in Viewpoint view)
    {
        Camera camera = view.Camera;
        visible.Collect(view);

        if (camera.Clear != CameraClear.Depth)
            Clear(camera.Clear == CameraClear.Sky ? camera.World.Rendering.FogColor : camera.BackgroundColor);
        if (camera.Clear == CameraClear.Sky || !visible.Backdrops.IsEmpty)
            DrawBackdrop(new Stage(view, isBackdrop: true));
        // The backdrop's depth is wiped so that the world draws over it at any distance. A camera
        // that painted the picture and has no backdrops skips this, since Clear emptied the depth
        // too.
        if (camera.Clear == CameraClear.Depth || !visible.Backdrops.IsEmpty)
            ClearDepth();

        var stage = new Stage(view, isBackdrop: false);
        Surfaces.BeginPass(stage);
        Surfaces.Draw(visible.Opaque);
        Surfaces.Draw(visible.Blended);
        Surfaces.EndPass();
        overlays.DrawTextMeshes(stage);
    }

    private void DrawCanvases(Camera camera)
    {
        foreach (Canvas canvas in camera.World.Ui.Canvases)
        {
            if (canvas.Camera != camera)
                continue;

            smoothing.SpareInterface();
            overlays.Draw(canvas);
        }
    }

    private void DrawBackdrop(in Stage stage)
    {
        bool underSky = stage.View.Camera.Clear == CameraClear.Sky;
        if (underSky)
            sky.DrawGradient(stage);
        else
            ClearDepth();

        Surfaces.BeginPass(stage);
        if (underSky)
            sky.DrawOrnaments(stage);
        Surfaces.Draw(visible.Backdrops);
        Surfaces.EndPass();
    }

    private static void Clear(Color color)
    {
        (byte red, byte green, byte blue, _) = FourBytes.Of(color);
        Rlgl.ClearColor(red, green, blue, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        // ClearScreenBuffers empties colour and depth together. Masking colour writes keeps the
        // picture, and they must be switched on again or later drawing would leave no trace.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
