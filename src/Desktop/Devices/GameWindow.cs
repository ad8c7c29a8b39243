using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vontarelka.Desktop.Devices;

/// <summary>The one window of the process: a view of a world, and a source of input for it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public static readonly Screen SmallestSize = new(320, 240);

    private readonly WorldPainter painter;
    private readonly SmoothingBudget? budget;
    private readonly MemoryKeeper memory = new();
    private bool focused = true;

    /// <summary>Opens the window. Where there can be none, it ends the process with one line that says why.</summary>
    public GameWindow(Screen size, bool fullscreen = false, bool waitsForMonitor = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (waitsForMonitor ? ConfigFlags.VSyncHint : 0)
            | (LinuxGl.IsAvailable ? 0 : ConfigFlags.Msaa4xHint));
        Raylib.InitWindow(size.Width, size.Height, "Vontarelka");
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (fullscreen)
            Raylib.ToggleBorderlessWindowed();
        painter = new WorldPainter();
        budget = LinuxGl.IsSoftware ? new SmoothingBudget() : null;
    }

    public Screen Size => new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));
    public bool CloseRequested { get; private set; }
    public bool SmoothsEdges => budget?.CanSmooth ?? true;

    /// <summary>What the last picture took to draw, the interface apart.</summary>
    public (int Draws, int Triangles) Load => (painter.Surfaces.Draws, painter.Surfaces.Triangles);

    /// <summary>The graphics memory that meshes and textures hold.</summary>
    public long GraphicsBytes => painter.Bytes;

    /// <summary>Tells the world what has happened to the window and the devices since the last call.</summary>
    public void Poll(World world)
    {
        InputDevices.Poll(world.Input, Size);
        CloseRequested |= Raylib.WindowShouldClose();
        world.Screen = Size;
        if (focused != Raylib.IsWindowFocused())
        {
            focused = !focused;
            world.SetBackground(!focused);
        }
    }

    public void Show(World world)
    {
        if (Raylib.IsWindowMinimized())
            return;

        long start = Stopwatch.GetTimestamp();
        painter.Draw(world, SmoothsEdges);
        Raylib.SwapScreenBuffer();
        budget?.Record(Stopwatch.GetElapsedTime(start));
        memory.Tidy(painter);
    }

    /// <summary>Draws the world and returns the picture as the bytes of a PNG file.</summary>
    public byte[] Capture(World world)
    {
        painter.Draw(world, smooth: true);
        Raylib_cs.Image picture = Raylib.LoadImageFromScreen();
        int length;
        byte* file;
        fixed (byte* extension = ".png"u8)
            file = Raylib.ExportImageToMemory(picture, (sbyte*)extension, &length);

        byte[] png = new ReadOnlySpan<byte>(file, length).ToArray();
        Raylib.MemFree(file);
        Raylib.UnloadImage(picture);
        return png;
    }

    public void Dispose() => Raylib.CloseWindow();

    // Raylib only warns when it cannot make the window, then carries on and crashes: this is the last chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        string? reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "no display was found",
            "GLFW: Failed to initialize Window" => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (reason is null)
            return;

        Console.Error.WriteLine($"Vontarelka cannot open its window: {reason}.");
        Environment.Exit(ExitCode.NoWindow);
    }
}
