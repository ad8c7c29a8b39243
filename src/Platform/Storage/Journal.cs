namespace Vontarelka.Platform.Storage;

/// <summary>
/// The one file that holds a group of saves while they go to their own files. While it is there, the group may be
/// half written; once all of it is, the journal is removed.
/// </summary>
public sealed class Journal(string folder, Func<string, string> pathOf, Action<string> log)
{
    private static readonly JournalType Type = new();

    public const string FileName = "group.journal";

    private string FilePath => Path.Combine(folder, FileName);

    /// <summary>False, and a line in the log, if the journal could not be written: then nothing of the group is.</summary>
    public bool Write(Dictionary<string, byte[]?> group)
    {
        try
        {
            AtomicFile.WriteInto(FilePath, SaveFormat.Encode(Type, group));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            log($"Save :: failed for a group of {group.Count} saves: {error.Message}");
            return false;
        }
    }

    public void Remove()
    {
        try
        {
            File.Delete(FilePath);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            log($"Save :: the finished group's journal cannot be removed: {error.Message}");
        }
    }

    /// <summary>
    /// The group that a killed process left, to be written again. A damaged journal, and one that a later save has
    /// overtaken, are set aside: either would bring back old values.
    /// </summary>
    public Dictionary<string, byte[]?> Replay()
    {
        var group = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        byte[]? file = OutsideFile.Read(FilePath, folder, SaveFiles.LargestFile, out string? refusal);
        if (file is null && refusal is null)
            return group;

        if (file is null || !SaveFormat.TryDecode(Type, file, out var found))
            SetAside($"is damaged{(refusal is null ? "" : ": it " + refusal)}");
        else if (found.Keys.FirstOrDefault(IsOvertaken(found)) is { } later)
            SetAside($"is older than the save \"{later}\"");
        else
            return found;
        return group;
    }

    private Func<string, bool> IsOvertaken(Dictionary<string, byte[]?> group)
    {
        DateTime written = File.GetLastWriteTimeUtc(FilePath);
        return identifier =>
        {
            string path = pathOf(identifier);
            return File.Exists(path) && File.GetLastWriteTimeUtc(path) > written
                && (group[identifier] is not { } entry || !entry.AsSpan().SequenceEqual(ReadQuietly(path)));
        };
    }

    private byte[]? ReadQuietly(string path) => OutsideFile.Read(path, folder, SaveFiles.LargestFile, out _);

    private void SetAside(string reason)
    {
        log($"Load :: the journal of a group of saves {reason}; it is set aside");
        try
        {
            File.Move(FilePath, FilePath + ".damaged", overwrite: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            log($"Load :: the journal cannot be set aside: {error.Message}");
        }
    }

    /// <summary>Each entry: the identifier, whether it is a file or a deletion, and the file's bytes.</summary>
    private sealed class JournalType() : SaveType<Dictionary<string, byte[]?>>("journal")
    {
        public override void Write(BinaryWriter writer, Dictionary<string, byte[]?> value)
        {
            writer.Write(value.Count);
            foreach ((string identifier, byte[]? file) in value)
            {
                writer.Write(identifier);
                writer.Write(file is not null);
                if (file is not null)
                {
                    writer.Write(file.Length);
                    writer.Write(file);
                }
            }
        }

        public override Dictionary<string, byte[]?> Read(BinaryReader reader)
        {
            var group = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
            long left = reader.BaseStream.Length;
            int count = reader.ReadInt32();
            if (count < 0 || count > left)
                throw new FormatException("The journal's count is out of range.");
            for (int entry = 0; entry < count; entry++)
            {
                string identifier = reader.ReadString();
                if (!reader.ReadBoolean())
                {
                    group[identifier] = null;
                    continue;
                }

                int length = reader.ReadInt32();
                if (length < 0 || length > left)
                    throw new FormatException("A journal entry's length is out of range.");
                byte[] file = reader.ReadBytes(length);
                if (file.Length != length || !SaveFormat.IsIntact(file))
                    throw new FormatException("A journal entry is damaged.");
                group[identifier] = file;
            }

            return group;
        }
    }
}
