namespace Vontarelka.Platform.Storage;

public static class AtomicFile
{
    /// <summary>Whenever the process or the machine dies, the file holds either its old or its new content.</summary>
    /// <remarks>
    /// The draft is named after this process and a fresh number, so two writers, in one process or in two, never
    /// write into each other's draft, and a file that other processes write too needs nothing more
    /// (<paramref name="shared"/> says no more than that). A draft that fails is removed.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> content, bool shared = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        WriteInto(path, content);
    }

    /// <summary>As <see cref="Write"/>, into a folder that must already be there: it is never made anew.</summary>
    public static void WriteInto(string path, ReadOnlySpan<byte> content)
    {

        string draft = $"{path}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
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

    private static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A draft that cannot be removed is only a stray file; the value it was for is reported by the caller.
        }
    }
}
