namespace Vontarelka.Platform.Storage;

/// <summary>
/// Only one copy of the game at a time owns a data folder: two would overwrite each other's progress. The lock is
/// the system's own, on a file in the folder, so it ends with the process however that ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// The lock, or null when another copy holds it (and then the player has been told on <paramref name="say"/>).
    /// A folder that cannot be written is not refused: the game then plays without saving, and says so.
    /// </summary>
    public static DataFolderLock? Take(string dataFolder, TextWriter say)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new DataFolderLock(new FileStream(
                Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (IsHeldElsewhere(Path.Combine(dataFolder, FileName)))
        {
            say.WriteLine($"Vontarelka is already running on the data folder {dataFolder}. Close the other copy first.");
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// Even a shared look at the file is refused while another process holds it alone; a folder that only cannot
    /// be written still lets one look.
    /// </summary>
    private static bool IsHeldElsewhere(string path)
    {
        try
        {
            using var look = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException
            or UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
