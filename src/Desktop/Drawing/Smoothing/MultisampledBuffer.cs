/*
 * Draws into a framebuffer whose colour and depth hold several samples per pixel, then lets a blit
 * average them into the window. EdgeSmoothing binds Framebuffer for drawing and returns to the
 * window before it calls CopyToWindow.
 */
using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Smooths by taking four samples of each pixel, which a graphics card does almost for free.</summary>
internal sealed class MultisampledBuffer : ISmoothingBuffer
{
    private const int Samples = 4;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint color;

    public MultisampledBuffer(Screen size)
    {
        // Comes first, because Attach takes its dimensions from Size.
        Size = size;
        color = Attach(LinuxGl.Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(LinuxGl.Depth24, FramebufferAttachType.Depth);
        // Can be judged only after both attachments are in place. Null makes EdgeSmoothing draw
        // straight to the window.
        Framebuffer = Rlgl.FramebufferComplete(framebuffer) ? framebuffer : null;
    }

    public Screen Size { get; }
    public uint? Framebuffer { get; }

    public void CopyToWindow()
    {
        (int width, int height) = Size;
        // Only the reading side is bound, so the window stays the target. Source and destination
        // rectangles must match, since OpenGL does not scale multisampled pictures.
        Rlgl.BindFramebuffer(LinuxGl.ReadFramebuffer, framebuffer);
        LinuxGl.Blit(0, 0, width, height, 0, 0, width, height, LinuxGl.ColorBuffer, LinuxGl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    // Raylib frees the depth buffer along with the framebuffer.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        // The colour buffer must be deleted by hand, which is why only its id is kept.
        LinuxGl.DeleteRenderbuffers(1, color);
    }

    private uint Attach(uint format, FramebufferAttachType role)
    {
        LinuxGl.GenRenderbuffers(1, out uint id);
        LinuxGl.BindRenderbuffer(LinuxGl.RenderbufferTarget, id);
        LinuxGl.AllocateMultisampled(LinuxGl.RenderbufferTarget, Samples, format, Size.Width, Size.Height);
        Rlgl.FramebufferAttach(framebuffer, id, role, FramebufferAttachTextureType.Renderbuffer, 0);
        return id;
    }
}
