/*
 * Collects texts and shapes in one batch and sends it to the graphics card only when the texture,
 * the clip or the pass changes, which keeps draw calls few without disturbing the order of
 * painting. BeginFrame ages the picture cache and readies the fonts. DrawTextMeshes and Draw each
 * set the view projection that Flush reads, and flush before they return, so nothing is carried
 * over into the next pass.
 */
using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Draws what follows a camera's own picture: the 3D texts that it sees, then its canvases.</summary>
internal sealed class InterfacePainter
{
    /// <summary>
    /// A picture left undrawn for more than 1800 frames, half a minute at 60 a second, is freed and
    /// painted anew when next needed.
    /// </summary>
    private readonly GpuCache<Texture, GpuTexture> pictures = new(texture => new GpuTexture(texture), idleFrames: 1800);
    private readonly ShaderProgram plain = new("interface");
    private readonly ShaderProgram pictured = new("interface", "#define PICTURE\n");
    private readonly GlyphAtlas atlas = new();
    private readonly GpuMesh mesh = new();
    private readonly InterfaceBatch batch;
    private Matrix4x4 viewProjection;

    public InterfacePainter() => batch = new InterfaceBatch(atlas);

    public long Bytes => pictures.Bytes;

    public void BeginFrame(World world)
    {
        pictures.EndFrame();
        foreach (Language language in world.Setup.Content.Languages)
            atlas.Prepare(language.Font);
    }

    public void DrawTextMeshes(in Stage stage)
    {
        foreach (TextMesh text in stage.View.Camera.World.Ui.TextMeshes)
        {
            if (stage.View.Camera.CullingMask.Overlaps(text.Node.Layer))
                Add(text, stage.View);
        }

        viewProjection = stage.ViewProjection;
        // Solid things in front hide the letters, but the letters write no depth, so their
        // see-through quads cannot cut into one another. The flush has to come before these
        // settings are put back.
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Flush();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    private void Add(TextMesh text, in Viewpoint view)
    {
        Matrix4x4 pose = text.Node.DrawnMatrix;
        // Positions are taken relative to the eye, which puts the eye at the origin and makes the
        // translation the line of sight as well.
        pose.Translation -= view.Position;
        Vector3 sight = pose.Translation;
        // With X to the right and Y up, their cross product is (0, 0, 1): a text at (0, 0, 5)
        // gives 5 and is drawn, one at (0, 0, -5) is seen from behind and skipped.
        bool readsForwards = Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), sight) > 0f;

        // Letters fade out where the things around them sink into the fog.
        float depth = Vector3.Dot(pose.Translation, view.Forward);
        // With fog from 50 to a visibility of 100, a text at depth 75 keeps half its opacity, and
        // one at 100 is left out before any layout is done.
        float clearness = view.Fog ? 1f - InverseLerp(text.World.Rendering.FogStart, view.Visibility, depth) : 1f;
        if (!readsForwards || clearness <= 0f)
            return;

        TextLayout layout = text.LayOut(text.Area);
        batch.Add(text, layout.Glyphs, layout.Size, pose, clearness);
    }

    public void Draw(Canvas canvas)
    {
        Vector2 window = canvas.World.Screen.Size;
        viewProjection = Matrix4x4.CreateOrthographicOffCenter(0f, window.X, 0f, window.Y, -1f, 1f);
        Rlgl.EnableScissorTest();
        Rect clip = default;
        foreach (Placement place in canvas.Arrange())
        {
            if (place.Clip != clip)
                ClipTo(clip = place.Clip);

            if (place.Element is Image image)
                Add(image, place);
            else if (place.Element is Text text)
                Add(text, place);
        }

        Flush();
        Rlgl.DisableScissorTest();
    }

    private void Add(Text text, in Placement place) =>
        batch.Add(text, text.GlyphsIn(place.Area, out float size), size, new Matrix4x4(place.ToScreen), place.Opacity);

    private void Add(Image image, in Placement place)
    {
        // What has been gathered so far belongs beneath this picture and uses the atlas, so it is
        // drawn first; the picture then goes out alone with its own texture.
        if (image.Texture is not null)
            Flush();
        Color tint = image.Color.WithAlpha(image.Color.A * place.Opacity);
        batch.Add(image.Shape, image.FitTo(place.Area) * place.ToScreen, tint);
        if (image.Texture is not null)
            Flush(pictured, pictures[image.Texture].Id);
    }

    private void ClipTo(Rect pixels)
    {
        // The scissor acts at the moment of drawing, so shapes gathered under the old clip must go
        // out before it changes.
        Flush();
        var whole = new Rect(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Rlgl.Scissor((int)whole.Min.X, (int)whole.Min.Y, (int)whole.Size.X, (int)whole.Size.Y);
    }

    private void Flush() => Flush(plain, atlas.Id);

    private void Flush(ShaderProgram program, uint texture)
    {
        if (batch.Vertices.IsEmpty)
            return;

        program.Use();
        program.Set("viewProjection", viewProjection);
        Rlgl.EnableTexture(texture);
        mesh.Fill(batch.Vertices, batch.Uvs);
        // Mirrored shapes wind the other way and would vanish if back faces were culled.
        Rlgl.DisableBackfaceCulling();
        mesh.Draw();
        Rlgl.EnableBackfaceCulling();
        batch.Clear();
    }
}
