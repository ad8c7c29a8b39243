using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>
/// Gives pictures smooth edges in the way that suits the machine. Outside Linux the window itself is multisampled; on
/// Linux only an open window tells whether there is a graphics card, so the picture goes through a buffer.
/// </summary>
internal sealed class EdgeSmoothing
{
    private readonly (ShaderProgram Mark, ShaderProgram Filter)? softwarePasses =
        LinuxGl.IsSoftware ? (new("edges", "#define MARK\n"), new("edges")) : null;

    private ISmoothingBuffer? buffer;
    private bool isBuffering;

    public void Begin(Screen size)
    {
        if (!LinuxGl.IsAvailable)
            return;

        if (buffer?.Size != size)
        {
            buffer?.Dispose();
            buffer = softwarePasses is var (mark, filter)
                ? new FilteredBuffer(size, mark, filter)
                : new MultisampledBuffer(size);
        }

        isBuffering = buffer.Framebuffer is not null;
        Rlgl.EnableFramebuffer(buffer.Framebuffer ?? 0);
    }

    /// <summary>
    /// A canvas is about to be drawn. It smooths its own edges, and the filter would only blur its letters.
    /// </summary>
    public void SpareInterface()
    {
        if (softwarePasses is not null)
            End();
    }

    public void End()
    {
        if (!isBuffering)
            return;

        isBuffering = false;
        Rlgl.DisableFramebuffer();
        buffer?.CopyToWindow();
    }
}
