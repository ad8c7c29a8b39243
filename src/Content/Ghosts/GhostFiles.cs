namespace Vontarelka.Content.Ghosts;

/// <summary>
/// The recorded rides in this folder, one for each ghost level. <c>Workshop record-ghosts</c> writes them.
/// </summary>
public static class GhostFiles
{
    public const string Extension = ".ghost";

    public static void Register(ContentLibrary library)
    {
        foreach (string file in Embedded.Names.Where(name => Path.GetExtension(name) == Extension))
            library.AddResource(GhostRecording.Folder + Path.GetFileNameWithoutExtension(file),
                () => Embedded.Read(file));
    }
}
