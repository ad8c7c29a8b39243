namespace Vontarelka.Platform.Storage;

/// <summary>
/// Reads a file that the game did not just write itself: a save, a setting, a document in a synced folder. Whatever
/// lies there, reading it never blocks, never runs on for ever and never leaves its folder.
/// </summary>
/// <remarks>
/// Only a file with content is opened. Pipes and devices report no length, so they are never opened, and neither is
/// an empty file, which holds nothing anyway. A link is followed only to a file inside the same folder.
/// </remarks>
public static class OutsideFile
{
    /// <summary>
    /// The file's bytes; null with no <paramref name="refusal"/> when there is no such file, and null with a refusal,
    /// which says what is wrong with it, when it is there but must not be read.
    /// </summary>
    public static byte[]? Read(string path, string folder, int maxBytes, out string? refusal)
    {
        refusal = null;
        try
        {
            if (Directory.Exists(path))
            {
                refusal = "is a folder";
                return null;
            }

            var file = new FileInfo(path);
            if (file.LinkTarget is not null && !LeadsInto(file, folder))
            {
                refusal = "is a link that leads out of its folder";
                return null;
            }

            if (!file.Exists)
                return null;
            if (file.Length == 0)
            {
                refusal = "is empty, or not a plain file";
                return null;
            }

            if (file.Length > maxBytes)
            {
                refusal = $"is larger than {maxBytes} bytes";
                return null;
            }

            return ReadAtMost(path, maxBytes, ref refusal);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            refusal = $"cannot be read: {error.Message}";
            return null;
        }
    }

    /// <summary>The length is checked again as the bytes come: a file may grow between a look and a read.</summary>
    private static byte[]? ReadAtMost(string path, int maxBytes, ref string? refusal)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var content = new MemoryStream();
        var buffer = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            content.Write(buffer, 0, read);
            if (content.Length > maxBytes)
            {
                refusal = $"is larger than {maxBytes} bytes";
                return null;
            }
        }

        return content.ToArray();
    }

    private static bool LeadsInto(FileInfo link, string folder)
    {
        if (link.ResolveLinkTarget(returnFinalTarget: true) is not { } target)
            return false;

        string destination = Path.GetFullPath(target.FullName);
        return IsInside(destination, folder) || Directory.ResolveLinkTarget(folder, true) is { } real
            && IsInside(destination, real.FullName);
    }

    private static bool IsInside(string path, string folder)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return path.StartsWith(root, StringComparison.Ordinal);
    }
}
