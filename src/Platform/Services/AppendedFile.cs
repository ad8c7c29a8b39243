using System.Text;

namespace Vontarelka.Platform.Services;

/// <summary>
/// A file that grows by lines, such as a log. It is written whole each time, so that nothing but a plain file of its
/// own is ever opened: a pipe or a device in its place would hold the game up.
/// </summary>
public static class AppendedFile
{
    /// <summary>Adds the text. A file that would grow past the cap starts over, its old lines kept beside it.</summary>
    public static void Append(string path, string text, int maxBytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        byte[] old = OutsideFile.Read(path, folder, maxBytes, out _) ?? [];
        byte[] added = Encoding.UTF8.GetBytes(text);
        if (old.Length > 0 && old.Length + added.Length > maxBytes)
        {
            AtomicFile.Write(path + ".old", old, shared: true);
            old = [];
        }

        AtomicFile.Write(path, [.. old, .. added], shared: true);
    }
}
