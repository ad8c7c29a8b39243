using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>A multisampled picture to draw into. Unlike a multisampled window, it can be done without at any time.</summary>
internal sealed class SmoothBuffer : IDisposable
{
    private const int Samples = 4;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint color;

    public SmoothBuffer(Screen size)
    {
        Size = size;
        color = Attach(LinuxGl.Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(LinuxGl.Depth24, FramebufferAttachType.Depth);
        IsUsable = Rlgl.FramebufferComplete(framebuffer);
    }

    public Screen Size { get; }
    public bool IsUsable { get; }

    public void Begin() => Rlgl.EnableFramebuffer(framebuffer);

    /// <summary>Averages the samples into the window.</summary>
    public void End()
    {
        (int width, int height) = Size;
        Rlgl.BindFramebuffer(LinuxGl.DrawFramebuffer, 0);
        LinuxGl.Blit(0, 0, width, height, 0, 0, width, height, LinuxGl.ColorBuffer, LinuxGl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    // Raylib frees the depth buffer along with the framebuffer.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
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
