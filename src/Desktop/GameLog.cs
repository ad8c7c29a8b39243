namespace Vontarelka.Desktop;

/// <summary>
/// The log of this run, in the data folder, beside the log of the run before: a crashed or killed run's log is still
/// there when the player starts again to look. Where that cannot be written, it goes to the error stream.
/// </summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    /// <summary>In characters; after them the log says that it stops, and stops.</summary>
    public const long Cap = 4 << 20;

    private readonly object gate = new();
    private readonly TextWriter writer = Console.Error;
    private long written;
    private bool full;

    public GameLog(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            string path = Path.Combine(dataFolder, FileName);
            var last = new FileInfo(path);
            if (last.Exists || last.LinkTarget is not null)
                File.Move(path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);

            // Made new, so that whatever else stands there (a pipe, a link planted since) is never written through.
            var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Write($"GameLog :: Cannot write to {dataFolder}: {failure.Message}");
        }
    }

    public void Write(string line)
    {
        lock (gate)
        {
            if (full)
                return;

            written += line.Length + 1;
            full = written > Cap;
            try
            {
                writer.WriteLine(full ? $"GameLog :: The log has reached {Cap} characters and stops here" : line);
            }
            catch (IOException)
            {
                Console.Error.WriteLine(line);
            }
        }
    }

    public void Dispose() => writer.Dispose();
}
