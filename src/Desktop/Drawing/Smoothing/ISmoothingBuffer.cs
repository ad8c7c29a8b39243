namespace Vontarelka.Desktop.Drawing;

/// <summary>A picture to draw into, which comes out with smooth edges when it is copied to the window.</summary>
internal interface ISmoothingBuffer : IDisposable
{
    Screen Size { get; }

    /// <summary>Null where the driver would not make it.</summary>
    uint? Framebuffer { get; }

    /// <summary>Copies it over the window's picture, which must be the one being drawn to.</summary>
    void CopyToWindow();
}
