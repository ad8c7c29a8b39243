using System.Text.Json;

namespace Vontarelka.Platform.Services;

/// <summary>
/// The games service's files, which several installations may share with no lock between them. Each installation
/// writes its own file of results per account, and readers join those; every file is replaced whole.
/// </summary>
internal sealed class ServiceFolder(string root)
{
    private const int MaxFileBytes = 4 * 1024 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public List<string> Accounts() => Directory.Exists(root)
        ? [.. new DirectoryInfo(root).EnumerateDirectories()
            .Select(folder => Uri.UnescapeDataString(folder.Name))
            .Where(HasAccount)
            .Order(StringComparer.Ordinal)]
        : [];

    public bool HasAccount(string account) => Directory.Exists(ResultsFolder(account));

    public IEnumerable<Results> ResultsOf(string account) => ReadAll<Results>(ResultsFolder(account));

    public void ChangeResults(string account, string installation, Action<Results> change)
    {
        string path = FileIn(ResultsFolder(account), installation);
        Results results = Read<Results>(path) ?? new Results([], []);
        change(results);
        Write(path, results);
    }

    public List<Snapshot> SnapshotsOf(string account) => [.. ReadAll<Snapshot>(SnapshotsFolder(account))];

    public Snapshot? FindSnapshot(string account, string title) =>
        Read<Snapshot>(FileIn(SnapshotsFolder(account), title));

    public void WriteSnapshot(string account, Snapshot snapshot) =>
        Write(FileIn(SnapshotsFolder(account), snapshot.Title), snapshot);

    public void DeleteSnapshot(string account, string title) => File.Delete(FileIn(SnapshotsFolder(account), title));

    private string ResultsFolder(string account) => Path.Combine(root, FileNames.Escape(account), "results");

    private string SnapshotsFolder(string account) => Path.Combine(root, FileNames.Escape(account), "saves");

    private static string FileIn(string folder, string name) => Path.Combine(folder, FileNames.Escape(name) + ".json");

    private static IEnumerable<T> ReadAll<T>(string folder) where T : class =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.json").Order().Select(Read<T>).OfType<T>() : [];

    // A file that is half synced, or is not ours, counts as missing.
    private static T? Read<T>(string path) where T : class
    {
        try
        {
            return new FileInfo(path) is { Exists: true, Length: <= MaxFileBytes }
                ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Format)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Write<T>(string path, T content) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(content, Format), shared: true);

    /// <summary>What one account has achieved on one installation.</summary>
    public sealed record Results(Dictionary<string, long> Scores, HashSet<string> Achievements);
}
