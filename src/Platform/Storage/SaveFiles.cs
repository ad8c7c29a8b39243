using System.Diagnostics.CodeAnalysis;

namespace Vontarelka.Platform.Storage;

/// <summary>
/// Typed values, one file for each identifier. No trouble with the disk ends the game: it is logged, and whatever was
/// saved before stays as it was.
/// </summary>
public sealed class SaveFiles(World world)
{
    public string Folder { get; } = Path.Combine(world.Setup.DataFolder, "saves");

    /// <summary>Names the storage folder, a frame later. Whatever is saved until then goes there as well.</summary>
    public void RequestFolder(Action<string> answer) => world.Post(() => answer(Folder));

    public string PathOf(string identifier) => Path.Combine(Folder, FileNames.Escape(identifier) + ".sav");

    public bool Exists(string identifier) => ReadIntact(identifier) is not null;

    public bool TryLoad<T>(string identifier, SaveType<T> type, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (ReadIntact(identifier) is not { } file)
            return false;
        if (SaveFormat.TryDecode(type, file, out value))
            return true;

        SetAside(identifier, $"holds no {type.Tag}");
        return false;
    }

    public void Save<T>(string identifier, SaveType<T> type, T value)
    {
        byte[] file = SaveFormat.Encode(type, value);

        // Waiting for the disk takes milliseconds, and most of what is saved together has not changed.
        if (!file.AsSpan().SequenceEqual(ReadIntact(identifier)))
            Attempt("Save", identifier, path => AtomicFile.Write(path, file));
    }

    public void Delete(string identifier)
    {
        if (File.Exists(PathOf(identifier)))
            Attempt("Delete", identifier, File.Delete);
    }

    private byte[]? ReadIntact(string identifier)
    {
        byte[]? file = null;
        if (File.Exists(PathOf(identifier)))
            Attempt("Load", identifier, path => file = File.ReadAllBytes(path));
        if (file is null || SaveFormat.IsIntact(file))
            return file;

        SetAside(identifier, "is damaged");
        return null;
    }

    private void SetAside(string identifier, string reason)
    {
        world.Log($"Load :: \"{identifier}\" {reason}; it is set aside and counts as missing");
        Attempt("SetAside", identifier, path => File.Move(path, path + ".damaged", overwrite: true));
    }

    private void Attempt(string operation, string identifier, Action<string> onPath)
    {
        try
        {
            onPath(PathOf(identifier));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            world.Log($"{operation} :: failed for \"{identifier}\": {error.Message}");
        }
    }
}
