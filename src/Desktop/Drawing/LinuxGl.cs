/*
 * Calls the system's OpenGL library directly, for multisampled renderbuffers, copies between
 * framebuffers and the name of the renderer. Check IsAvailable first, since an import is looked up
 * only when it is called and throws if the library is missing. The calls act on the context
 * current on the calling thread, so a window must be open.
 */
using System.Runtime.InteropServices;

namespace Vontarelka.Desktop.Drawing;

/// <summary>The few OpenGL calls that Raylib does not pass on, where the system's library exports them.</summary>
internal static partial class LinuxGl
{
    public const uint RenderbufferTarget = 0x8D41;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint ColorBuffer = 0x4000;
    public const uint Nearest = 0x2600;

    private const string Library = "libGL.so.1";
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Worked out once; on other systems the library is not even looked for.
    /// </summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>The open window's pictures are worked out by the processor, for want of a graphics card.</summary>
    public static bool IsSoftware =>
        IsAvailable && Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name && name.Contains("llvmpipe");

    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glGenRenderbuffers")]
    public static partial void GenRenderbuffers(int count, out uint id);

    [LibraryImport(Library, EntryPoint = "glDeleteRenderbuffers")]
    public static partial void DeleteRenderbuffers(int count, in uint id);

    [LibraryImport(Library, EntryPoint = "glBindRenderbuffer")]
    public static partial void BindRenderbuffer(uint target, uint id);

    /// <summary>
    /// Gives storage to the renderbuffer bound to the target, so BindRenderbuffer comes first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glRenderbufferStorageMultisample")]
    public static partial void AllocateMultisampled(uint target, int samples, uint format, int width, int height);

    [LibraryImport(Library, EntryPoint = "glBlitFramebuffer")]
    public static partial void Blit(
        int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, uint mask, uint filter);

    /// <summary>
    /// Returns a bare pointer because OpenGL owns the text: marshalled as a string, it would be
    /// freed after the call.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGetString")]
    private static partial nint GetString(uint name);
}
