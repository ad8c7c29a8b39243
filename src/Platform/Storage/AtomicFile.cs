namespace Vontarelka.Platform.Storage;

public static class AtomicFile
{
    /// <summary>Whenever the process or the machine dies, the file holds either its old or its new content.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The errors of a full, missing, locked or forbidden file, as opposed to those of a bug.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
