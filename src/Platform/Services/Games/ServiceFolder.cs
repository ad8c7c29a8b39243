using System.Text.Json;

namespace Vontarelka.Platform.Services;

/// <summary>
/// The games service's files, which several installations may share with no lock between them. Each installation
/// writes its own file of results per account, and readers join those; every file is replaced whole.
/// </summary>
/// <remarks>
/// Anybody may put anything in a shared folder, so a file counts only when it is a plain file inside the folder, of a
/// sensible size, and holds sensible values. Whatever else is there is passed over, and logged once.
/// </remarks>
internal sealed class ServiceFolder(string root, Action<string> log)
{
    private const int MaxResultsBytes = 64 * 1024;
    private const int MaxSnapshotBytes = 4 * 1024 * 1024;
    private const int MaxAccounts = 1000;
    private const int MaxFilesPerFolder = 200;

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 8,
    };

    /// <summary>The files passed over, as they were then, so that each is looked into and logged only once.</summary>
    private readonly Dictionary<string, (DateTime Written, long Length, bool InTheWay)> passedOver = [];

    private readonly HashSet<string> linksReported = [];

    public string Root => root;

    public List<string> Accounts() => Directory.Exists(root)
        ? [.. new DirectoryInfo(root).EnumerateDirectories()
            .Take(MaxAccounts)
            .Select(folder => Uri.UnescapeDataString(folder.Name))
            .Where(HasAccount)
            .Order(StringComparer.Ordinal)]
        : [];

    public bool HasAccount(string account) =>
        IsOwnFolder(AccountFolder(account)) && IsOwnFolder(ResultsFolder(account));

    public IEnumerable<Results> ResultsOf(string account) =>
        HasAccount(account) ? ReadAll(ResultsFolder(account), ReadResults) : [];

    public void ChangeResults(string account, string installation, Action<Results> change)
    {
        string path = FileIn(ResultsFolder(account), installation);
        Results results = ReadResults(path, out bool inTheWay) ?? new Results([], []);
        if (inTheWay)
            throw new IOException($"{path} is not a file that the game may replace");

        change(results);
        Write(path, results);
    }

    public List<Snapshot> SnapshotsOf(string account) =>
        IsOwnFolder(SnapshotsFolder(account)) ? [.. ReadAll(SnapshotsFolder(account), ReadSnapshot)] : [];

    public Snapshot? FindSnapshot(string account, string title) =>
        IsOwnFolder(SnapshotsFolder(account)) ? ReadSnapshot(FileIn(SnapshotsFolder(account), title), out _) : null;

    public void WriteSnapshot(string account, Snapshot snapshot) =>
        Write(FileIn(SnapshotsFolder(account), snapshot.Title), snapshot);

    public void DeleteSnapshot(string account, string title) => File.Delete(FileIn(SnapshotsFolder(account), title));

    private string AccountFolder(string account) => Path.Combine(root, FileNames.Escape(account));

    private string ResultsFolder(string account) => Path.Combine(AccountFolder(account), "results");

    private string SnapshotsFolder(string account) => Path.Combine(AccountFolder(account), "saves");

    private static string FileIn(string folder, string name) => Path.Combine(folder, FileNames.Escape(name) + ".json");

    private IEnumerable<T> ReadAll<T>(string folder, Reader<T> read) where T : class =>
        Directory.EnumerateFiles(folder, "*.json").Take(MaxFilesPerFolder).Order(StringComparer.Ordinal)
            .Select(path => read(path, out _)).OfType<T>();

    private Results? ReadResults(string path, out bool inTheWay)
    {
        Results? results = Read<Results>(path, MaxResultsBytes, out inTheWay);
        return results is null ? null : Kept(results, path);
    }

    private Snapshot? ReadSnapshot(string path, out bool inTheWay)
    {
        Snapshot? snapshot = Read<Snapshot>(path, MaxSnapshotBytes, out inTheWay);
        string? fault = snapshot is null ? null : ServiceLimits.FaultIn(snapshot);
        if (fault is null)
            return snapshot;

        PassOver(path, fault);
        return null;
    }

    /// <summary>The results less any entry that no game could have posted, which is passed over by itself.</summary>
    private Results? Kept(Results results, string path)
    {
        if (ServiceLimits.FaultIn(results) is { } fault)
        {
            PassOver(path, fault);
            return null;
        }

        string[] strange = [.. results.Scores.Where(score => !ServiceLimits.IsScore(score.Value)).Select(s => s.Key)];
        if (strange.Length > 0)
            Report(path, $"has scores out of range, which are passed over: {string.Join(", ", strange)}");
        foreach (string board in strange)
            results.Scores.Remove(board);
        return results;
    }

    /// <summary>
    /// The content of a file, or null when there is none or it is passed over. <paramref name="inTheWay"/> tells that
    /// something is there that is not a plain file of the folder's own.
    /// </summary>
    private T? Read<T>(string path, int maxBytes, out bool inTheWay) where T : class
    {
        inTheWay = false;
        lock (passedOver)
        {
            if (passedOver.TryGetValue(path, out var then) && (then.Written, then.Length) == Stamp(path))
            {
                inTheWay = then.InTheWay;
                return null;
            }
        }

        byte[]? content = OutsideFile.Read(path, root, maxBytes, out string? refusal);
        if (refusal is not null)
        {
            inTheWay = true;
            PassOver(path, refusal, inTheWay);
            return null;
        }

        try
        {
            return content is null ? null : JsonSerializer.Deserialize<T>(content, Format);
        }
        catch (JsonException error)
        {
            // A file that is half synced counts as missing too, and is looked into again once it changes.
            PassOver(path, $"is not a readable {typeof(T).Name.ToLowerInvariant()} file: {error.Message}");
            return null;
        }
    }

    private void PassOver(string path, string why, bool inTheWay = false)
    {
        lock (passedOver)
        {
            (DateTime written, long length) = Stamp(path);
            passedOver[path] = (written, length, inTheWay);
        }

        Report(path, why);
    }

    private void Report(string path, string why) =>
        log($"ServiceFolder :: {Path.GetRelativePath(root, path)} {why}");

    private static (DateTime, long) Stamp(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : (Directory.GetLastWriteTimeUtc(path), -1);
    }

    /// <summary>A folder inside the root, not one that a link takes elsewhere.</summary>
    private bool IsOwnFolder(string folder)
    {
        var info = new DirectoryInfo(folder);
        if (!info.Exists)
            return false;
        if (info.LinkTarget is null)
            return true;

        string target = Path.GetFullPath(info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? "");
        string inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        string realInside = Directory.ResolveLinkTarget(root, true) is { } real
            ? Path.TrimEndingDirectorySeparator(real.FullName) + Path.DirectorySeparatorChar
            : inside;
        bool stays = target.StartsWith(inside, StringComparison.Ordinal)
            || target.StartsWith(realInside, StringComparison.Ordinal);
        bool first;
        lock (linksReported)
            first = linksReported.Add(folder);
        if (!stays && first)
            Report(folder, "is a link that leads out of the service folder, and is passed over");
        return stays;
    }

    private static void Write<T>(string path, T content) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(content, Format), shared: true);

    private delegate T? Reader<out T>(string path, out bool inTheWay);

    /// <summary>What one account has achieved on one installation.</summary>
    public sealed record Results(Dictionary<string, long> Scores, HashSet<string> Achievements);
}
