using System.Diagnostics;

namespace Vontarelka.Tests;

/// <summary>
/// A data folder on a disk of its own, which can be filled up and emptied again. Where no disk can be mounted, a
/// folder in the way of the journal makes every group of saves fail instead.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly bool mounted;
    private string Filler => Path.Combine(Folder, "filler");

    public SmallDisk()
    {
        Folder = Directory.CreateTempSubdirectory("vontarelka-disk-").FullName;
        mounted = Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", Folder);
    }

    public string Folder { get; }

    private string InTheWay => Path.Combine(Folder, "saves", Journal.FileName);

    public void Fill()
    {
        if (!mounted)
        {
            Directory.CreateDirectory(InTheWay);
            return;
        }

        using var filler = new FileStream(Filler, FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free()
    {
        if (mounted)
            File.Delete(Filler);
        else
            Directory.Delete(InTheWay);
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", "-l", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
