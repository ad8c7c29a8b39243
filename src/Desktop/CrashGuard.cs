namespace Vontarelka.Desktop;

/// <summary>Sees to it that a world quits properly, and so saves, however its run ends.</summary>
public static class CrashGuard
{
    private const int MaxReportBytes = 1024 * 1024;

    /// <summary>
    /// Plays, then quits the world. After an exception it also writes a report and says where that is.
    /// </summary>
    public static int Run(World world, Action play, TextWriter complaints)
    {
        List<Exception> faults = [];
        Attempt(play, faults);
        Attempt(world.Dispose, faults);
        if (faults.Count == 0)
            return ExitCode.Success;

        string report = string.Join(Environment.NewLine, faults);
        string path = Path.Combine(world.Setup.DataFolder, "crash.log");
        try
        {
            AppendedFile.Append(path, $"{world.Clock.GetUtcNow():u}\n{report}\n\n", MaxReportBytes);
            complaints.WriteLine($"Vontarelka has stopped on an unexpected error. The details are in {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            complaints.WriteLine($"Vontarelka has stopped on an unexpected error, and cannot write {path}");
            complaints.WriteLine(report);
        }

        return ExitCode.Crash;
    }

    private static void Attempt(Action action, List<Exception> faults)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            faults.Add(fault);
        }
    }
}
