using System.Diagnostics.CodeAnalysis;

namespace Vontarelka.Platform.Storage;

/// <summary>
/// Typed values, one file for each identifier. No trouble with the disk ends the game: it is logged, the value is
/// kept here and written again at the next save, and until then every read gets the kept value.
/// </summary>
/// <remarks>
/// Values saved <see cref="Together"/> reach the disk all at once or not at all: they are first written as one
/// journal, then to their files, and a journal found at the start is the group that a killed process left half done.
/// </remarks>
public sealed class SaveFiles
{
    /// <summary>No save of this game comes near it; a larger file is not one of ours.</summary>
    public const int LargestFile = 4 << 20;

    private readonly World world;
    private readonly Journal journal;

    /// <summary>What has not reached the disk yet, by identifier; null stands for a file to delete.</summary>
    private readonly Dictionary<string, byte[]?> kept = new(StringComparer.Ordinal);

    private Dictionary<string, byte[]?>? group;
    private int groupDepth;

    /// <summary>Once the folder has been there, it is never made anew: that would start an empty profile.</summary>
    private bool folderSeen;

    private bool vanishedReported;

    public SaveFiles(World world)
    {
        this.world = world;
        Folder = Path.Combine(world.Setup.DataFolder, "saves");
        folderSeen = Directory.Exists(Folder);
        RemoveDrafts();
        journal = new Journal(Folder, PathOf, world.Log);
        foreach ((string identifier, byte[]? file) in journal.Replay())
            kept[identifier] = file;
        if (kept.Count > 0)
            world.Log($"Load :: a group of {kept.Count} saves was cut short; it is written again");
        Retry();
    }

    public string Folder { get; }

    /// <summary>Values that could not be written, and wait to be.</summary>
    public int Unsaved => kept.Count;

    /// <summary>The folder was there at the start, or was made, and is gone now.</summary>
    public bool FolderVanished => folderSeen && !Directory.Exists(Folder);

    /// <summary>Rises each time a save fails to reach the disk, and once it has: the player should know.</summary>
    public event Action<bool>? Reached;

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

    public void Save<T>(string identifier, SaveType<T> type, T value) => Put(identifier, SaveFormat.Encode(type, value));

    public void Delete(string identifier) => Put(identifier, null);

    /// <summary>
    /// Until the scope ends, saves are gathered; then they are written as one group. Scopes may nest: the outermost
    /// one writes.
    /// </summary>
    public IDisposable Together()
    {
        groupDepth++;
        group ??= new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        return new Scope(this);
    }

    /// <summary>Writes what is kept, if anything is. For now and then, not only at the next save.</summary>
    public void Retry()
    {
        if (kept.Count > 0 && group is null)
            Commit([]);
    }

    // A draft is left by a process that died while it wrote; only one process at a time owns the folder.
    private void RemoveDrafts()
    {
        if (!folderSeen)
            return;

        foreach (string draft in Directory.EnumerateFiles(Folder, "*.tmp"))
            Attempt("RemoveDraft", Path.GetFileName(draft), _ => File.Delete(draft));
    }

    private void Put(string identifier, byte[]? file)
    {
        if (group is not null)
            group[identifier] = file;
        else
            Commit(new Dictionary<string, byte[]?>(StringComparer.Ordinal) { [identifier] = file });
    }

    private void EndGroup()
    {
        if (--groupDepth > 0 || group is not { } gathered)
            return;

        group = null;
        Commit(gathered);
    }

    private void Commit(Dictionary<string, byte[]?> changes)
    {
        // What waits from earlier goes with the new: a kept value is written before any newer one can be lost.
        var all = new Dictionary<string, byte[]?>(kept, StringComparer.Ordinal);
        foreach ((string identifier, byte[]? file) in changes)
            all[identifier] = file;

        // Waiting for the disk takes milliseconds, and most of what is saved together has not changed.
        foreach (string same in all.Keys.Where(identifier => !kept.ContainsKey(identifier) && IsOnDisk(identifier, all[identifier])).ToList())
            all.Remove(same);
        if (all.Count == 0)
            return;

        bool wasTroubled = kept.Count > 0;
        if (!CanWrite() || all.Count > 1 && !journal.Write(all))
        {
            Keep(all);
            return;
        }

        kept.Clear();
        foreach ((string identifier, byte[]? file) in all)
        {
            if (!Apply(identifier, file))
                kept[identifier] = file;
        }

        if (kept.Count == 0)
            journal.Remove();
        if (kept.Count > 0)
            Reached?.Invoke(false);
        else if (wasTroubled)
            Reached?.Invoke(true);
    }

    private void Keep(Dictionary<string, byte[]?> all)
    {
        foreach ((string identifier, byte[]? file) in all)
            kept[identifier] = file;
        Reached?.Invoke(false);
    }

    private bool CanWrite()
    {
        if (!FolderVanished)
        {
            vanishedReported = false;
            return true;
        }

        if (!vanishedReported)
            world.Log($"Save :: the folder {Folder} has gone; what is saved is kept until it is back");
        vanishedReported = true;
        return false;
    }

    private bool IsOnDisk(string identifier, byte[]? file) =>
        file is null ? !File.Exists(PathOf(identifier)) : file.AsSpan().SequenceEqual(ReadFromDisk(identifier));

    private bool Apply(string identifier, byte[]? file) => file is null
        ? !File.Exists(PathOf(identifier)) || Attempt("Delete", identifier, File.Delete)
        : Attempt("Save", identifier, path =>
        {
            if (folderSeen)
                AtomicFile.WriteInto(path, file);
            else
                AtomicFile.Write(path, file);
            folderSeen = true;
        });

    private byte[]? ReadIntact(string identifier)
    {
        if (group is not null && group.TryGetValue(identifier, out byte[]? gathered))
            return gathered;
        if (kept.TryGetValue(identifier, out byte[]? waiting))
            return waiting;

        return ReadFromDisk(identifier);
    }

    private byte[]? ReadFromDisk(string identifier)
    {
        byte[]? file = OutsideFile.Read(PathOf(identifier), Folder, LargestFile, out string? refusal);
        if (refusal is not null)
        {
            SetAside(identifier, $"is damaged or no save: it {refusal}");
            return null;
        }

        if (file is null || SaveFormat.IsIntact(file))
            return file;

        SetAside(identifier, "is damaged");
        return null;
    }

    /// <summary>Moved out of the way once, so that it is neither read again nor in the way of the next save.</summary>
    private void SetAside(string identifier, string reason)
    {
        world.Log($"Load :: \"{identifier}\" {reason}; it is set aside and counts as missing");
        Attempt("SetAside", identifier, path =>
        {
            string aside = path + ".damaged";
            if (Directory.Exists(aside))
                Directory.Delete(aside, recursive: true);
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: true);
        });
    }

    private bool Attempt(string operation, string identifier, Action<string> onPath)
    {
        try
        {
            onPath(PathOf(identifier));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            world.Log($"{operation} :: failed for \"{identifier}\": {error.Message}");
            return false;
        }
    }

    private sealed class Scope(SaveFiles files) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (!ended)
                files.EndGroup();
            ended = true;
        }
    }
}
