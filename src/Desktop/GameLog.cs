namespace Vontarelka.Desktop;

/// <summary>
/// The log of this run, in the data folder. Where that cannot be written, it goes to the error stream.
/// </summary>
public sealed class GameLog : IDisposable
{
    private readonly TextWriter writer = Console.Error;

    public GameLog(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            writer = TextWriter.Synchronized(
                new StreamWriter(Path.Combine(dataFolder, "game.log")) { AutoFlush = true });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Write($"GameLog :: Cannot write to {dataFolder}: {failure.Message}");
        }
    }

    public void Write(string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (IOException)
        {
            Console.Error.WriteLine(line);
        }
    }

    public void Dispose() => writer.Dispose();
}
