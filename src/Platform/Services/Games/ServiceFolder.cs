using System.Text.Json;

namespace Vontarelka.Platform.Services;

/// <summary>
/// The games service's files, which several installations may share with no lock between them. Each installation
/// writes its own file of results per account, and readers join those; every file is replaced whole.
/// </summary>
/// <remarks>
/// Anybody may put anything in a shared folder, so a file counts only when it is a plain file inside the folder, of a
/// sensible size, and holds sensible values. Whatever else is there is passed over and logged, once for as long as it
/// stays as it is.
/// </remarks>
internal sealed class ServiceFolder(string root, Action<string> log)
{
    private const int MaxResultsBytes = 32 * 1024;
    private const int MaxSnapshotBytes = 4 * 1024 * 1024;
    private const int MaxAccounts = 200;
    private const int MaxFilesPerFolder = 32;

    /// <summary>How <see cref="OutsideFile"/> tells of a file that the drive failed to give.</summary>
    private const string UnreadablePrefix = "cannot be read";

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 8,
    };

    private readonly Lock gate = new();

    /// <summary>The files refused as they were then, with the reason, so that none is looked into twice.</summary>
    private readonly Dictionary<string, (Stamp Stamp, string Refusal)> refused = [];

    private readonly HashSet<string> reported = [];

    public List<string> Accounts() => Directory.Exists(root)
        ? [.. new DirectoryInfo(root).EnumerateDirectories()
            .Take(MaxAccounts)
            .Select(folder => Uri.UnescapeDataString(folder.Name))
            .Where(HasAccount)
            .Order(StringComparer.Ordinal)]
        : [];

    public bool HasAccount(string account) =>
        IsOwnFolder(AccountFolder(account)) && IsOwnFolder(ResultsFolder(account));

    /// <summary>Makes the account's folder, and tells whether it is one that may be used.</summary>
    public bool AddAccount(string account)
    {
        Directory.CreateDirectory(ResultsFolder(account));
        return HasAccount(account);
    }

    public IEnumerable<Results> ResultsOf(string account) =>
        HasAccount(account) ? ReadAll(ResultsFolder(account), ReadResults) : [];

    public void ChangeResults(string account, string installation, Action<Results> change)
    {
        string path = FileIn(ResultsFolder(account), installation);
        Results results = ReadResults(path, out string? refusal) ?? new Results([], []);
        SetAside(path, refusal);
        change(results);
        Write(path, results);
    }

    public List<Snapshot> SnapshotsOf(string account) =>
        IsOwnFolder(SnapshotsFolder(account)) ? [.. ReadAll(SnapshotsFolder(account), ReadSnapshot)] : [];

    public Snapshot? FindSnapshot(string account, string title) =>
        IsOwnFolder(SnapshotsFolder(account)) ? ReadSnapshot(FileIn(SnapshotsFolder(account), title), out _) : null;

    public void WriteSnapshot(string account, Snapshot snapshot)
    {
        string path = FileIn(SnapshotsFolder(account), snapshot.Title);
        ReadSnapshot(path, out string? refusal);
        SetAside(path, refusal);
        Write(path, snapshot);
    }

    public void DeleteSnapshot(string account, string title) => File.Delete(FileIn(SnapshotsFolder(account), title));

    private string AccountFolder(string account) => Path.Combine(root, FileNames.Escape(account));

    private string ResultsFolder(string account) => Path.Combine(AccountFolder(account), "results");

    private string SnapshotsFolder(string account) => Path.Combine(AccountFolder(account), "saves");

    private static string FileIn(string folder, string name) => Path.Combine(folder, FileNames.Escape(name) + ".json");

    private IEnumerable<T> ReadAll<T>(string folder, Reader<T> read) where T : class =>
        Directory.EnumerateFiles(folder, "*.json").Take(MaxFilesPerFolder).Order(StringComparer.Ordinal)
            .Select(path => read(path, out _)).OfType<T>();

    /// <summary>The results less any score that no game could have posted, which is passed over by itself.</summary>
    private Results? ReadResults(string path, out string? refusal)
    {
        if (Read<Results>(path, MaxResultsBytes, out refusal) is not { } results)
            return null;
        if (ServiceLimits.FaultIn(results) is { } fault)
        {
            Refuse(path, fault, inTheWay: false);
            return null;
        }

        string[] strange = [.. results.Scores.Where(score => !ServiceLimits.IsScore(score.Value)).Select(s => s.Key)];
        if (strange.Length > 0)
            Report(path, $"has scores out of range, which are passed over: {string.Join(", ", strange)}");
        foreach (string board in strange)
            results.Scores.Remove(board);
        return results;
    }

    private Snapshot? ReadSnapshot(string path, out string? refusal)
    {
        if (Read<Snapshot>(path, MaxSnapshotBytes, out refusal) is not { } snapshot)
            return null;
        if (ServiceLimits.FaultIn(snapshot) is not { } fault)
            return snapshot;

        Refuse(path, fault, inTheWay: false);
        return null;
    }

    /// <summary>
    /// The content of a file, or null when there is none or it is passed over. <paramref name="inTheWay"/> says what
    /// lies there that is no plain file of the folder's, if anything does.
    /// </summary>
    private T? Read<T>(string path, int maxBytes, out string? inTheWay) where T : class
    {
        lock (gate)
        {
            if (refused.TryGetValue(path, out var then) && then.Stamp == Stamp.Of(path))
            {
                inTheWay = then.Refusal.Length > 0 ? then.Refusal : null;
                return null;
            }
        }

        byte[]? content = OutsideFile.Read(path, root, maxBytes, out inTheWay);
        if (inTheWay is not null)
        {
            Refuse(path, inTheWay, inTheWay: true);
            return null;
        }

        try
        {
            return content is null ? null : JsonSerializer.Deserialize<T>(content, Format);
        }
        catch (JsonException error)
        {
            // Half synced, or not the game's: looked into again once it changes.
            Refuse(path, $"is not a readable {typeof(T).Name.ToLowerInvariant()} file: {error.Message}", false);
            return null;
        }
    }

    private void Refuse(string path, string why, bool inTheWay)
    {
        lock (gate)
            refused[path] = (Stamp.Of(path), inTheWay ? why : "");
        Report(path, why);
    }

    /// <summary>
    /// Moves whatever lies where the game must write, and is no plain file, out of the way under a name of its own.
    /// A file that the drive failed to give is left where it is, and the write fails.
    /// </summary>
    private void SetAside(string path, string? inTheWay)
    {
        if (inTheWay is null)
            return;
        if (inTheWay.StartsWith(UnreadablePrefix, StringComparison.Ordinal))
            throw new IOException($"{path} {inTheWay}");

        string aside = Enumerable.Range(1, 10).Select(n => path + (n == 1 ? ".in-the-way" : $".in-the-way-{n}"))
            .FirstOrDefault(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null)
            ?? throw new IOException($"{path} is in the way, and so is all that was moved aside before it");
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Report(path, $"was in the way, and is moved to {Path.GetFileName(aside)}");
    }

    private void Report(string path, string why)
    {
        lock (gate)
        {
            if (!reported.Add($"{path}\n{Stamp.Of(path)}\n{why}"))
                return;
        }

        log($"ServiceFolder :: {Path.GetRelativePath(root, path)} {why}");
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
        bool stays = IsInside(target, root)
            || Directory.ResolveLinkTarget(root, returnFinalTarget: true) is { } real && IsInside(target, real.FullName);
        if (!stays)
            Report(folder, "is a link that leads out of the service folder, and is passed over");
        return stays;
    }

    private static bool IsInside(string path, string folder) => path.StartsWith(
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar,
        StringComparison.Ordinal);

    private static void Write<T>(string path, T content) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(content, Format), shared: true);

    private delegate T? Reader<out T>(string path, out string? inTheWay);

    /// <summary>What one account has achieved on one installation.</summary>
    public sealed record Results(Dictionary<string, long> Scores, HashSet<string> Achievements);

    /// <summary>Tells whether a file has changed since it was last looked at, without opening it.</summary>
    private readonly record struct Stamp(DateTime Written, long Length)
    {
        public static Stamp Of(string path) => new FileInfo(path) is { Exists: true } file
            ? new Stamp(file.LastWriteTimeUtc, file.Length)
            : new Stamp(Directory.Exists(path) ? Directory.GetLastWriteTimeUtc(path) : default, -1);
    }
}
