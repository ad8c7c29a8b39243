using System.Diagnostics;

namespace Vontarelka.Tests;

/// <summary>The real program, with a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vontarelka-");
    private readonly Process process;
    private readonly Task<string> complaints;

    /// <param name="display">The X display, or null for none.</param>
    /// <param name="arguments">The command line.</param>
    public GameProcess(string? display, params string[] arguments)
        : this(display, folder => folder, arguments)
    {
    }

    /// <param name="display">The X display, or null for none.</param>
    /// <param name="dataDir">Prepares the files that the game starts on, and gives the data folder to name.</param>
    /// <param name="arguments">The rest of the command line.</param>
    public GameProcess(string? display, Func<string, string> dataDir, params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Vontarelka.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", dataDir(DataFolder), .. arguments])
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            RedirectStandardError = true,
        })!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder => folder.FullName;

    public bool HasExited => process.HasExited;

    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public (int ExitCode, string Complaints) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, complaints.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
