/*
 * Holds the picture in a plain texture and smooths it while drawing it to the window in two
 * passes. EdgeSmoothing makes one for each window size, directs drawing into Framebuffer, and
 * calls CopyToWindow once the window is the target again. Both shader programs belong to the
 * caller and outlive this buffer.
 */
using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>
/// Smooths by finding edges in the finished picture: on a software rasteriser, far cheaper than multisampling.
/// </summary>
internal sealed class FilteredBuffer : ISmoothingBuffer
{
    private readonly ShaderProgram mark;
    private readonly ShaderProgram filter;
    private readonly RenderTexture2D target;
    /// <summary>
    /// Its long side runs along x + y = 2 and so just touches the picture's corner at (1, 1).
    /// </summary>
    private readonly GpuMesh cover = new();

    public FilteredBuffer(Screen size, ShaderProgram mark, ShaderProgram filter)
    {
        (Size, this.mark, this.filter) = (size, mark, filter);
        target = Raylib.LoadRenderTexture(size.Width, size.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        // With null, EdgeSmoothing draws straight to the window and does not call CopyToWindow.
        Framebuffer = Raylib.IsRenderTextureValid(target) ? target.Id : null;

        // One triangle, large enough to hold the whole picture.
        cover.Fill(
        [
            new() { Position = new(-1, -1, 0) },
            new() { Position = new(3, -1, 0) },
            new() { Position = new(-1, 3, 0) },
        ]);
    }

    public Screen Size { get; }
    public uint? Framebuffer { get; }

    public void CopyToWindow()
    {
        // Depths left in the window could otherwise reject the triangle, as the depth test is on
        // for both passes.
        WorldPainter.ClearDepth();
        Rlgl.EnableTexture(target.Texture.Id);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        mark.Use();
        cover.Draw();
        filter.Use();
        // The size of one pixel as a share of the picture: 1/800 across for a width of 800. It is
        // set after Use, since it goes to the program in use.
        filter.Set("pixelSize", Vector2.One / Size.Size);
        cover.Draw();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        cover.Dispose();
    }
}
