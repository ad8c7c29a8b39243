namespace Vontarelka.Platform.Storage;

public static class AtomicFile
{
    /// <summary>Whenever the process or the machine dies, the file holds either its old or its new content.</summary>
    /// <remarks>A <paramref name="shared"/> file may be written by another process at the same moment.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> content, bool shared = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        string draft = shared ? $"{path}.{Guid.NewGuid():N}.tmp" : path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The outcome of some work with files; null, and a line in the log, if a file failed it.</summary>
    public static T? Attempt<T>(string operation, Func<T?> work, Action<string> log) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception error) when (IsFileError(error))
        {
            log($"{operation} :: {error.Message}");
            return null;
        }
    }

    /// <summary>The errors of a full, missing, locked or forbidden file, as opposed to those of a bug.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
