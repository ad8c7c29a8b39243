using System.Buffers.Binary;
using System.Diagnostics;

namespace Vontarelka.Tests;

/// <summary>A private X display whose pixels can be read, and whose keyboard and mouse can be worked.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vontarelka-screen-");
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>Runs xdotool commands, such as "keydown Left".</summary>
    public void Do(string commands)
    {
        using var tool =
            Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Where the pixels of some kind are, counted from the top left corner.</summary>
    public List<Vector2> Find(Func<Color, bool> isWanted)
    {
        // The server's window dump ends in the rows of pixels, four bytes each.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        ReadOnlySpan<byte> pixels = dump.AsSpan(^(4 * Width * Height));
        List<Vector2> found = [];
        for (int i = 0; i < Width * Height; i++)
        {
            if (isWanted(Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixels[(4 * i)..]))))
                found.Add(new Vector2(i % Width, i / Width));
        }

        return found;
    }

    public void Dispose()
    {
        // Asked to stop, the server also removes its socket.
        Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
