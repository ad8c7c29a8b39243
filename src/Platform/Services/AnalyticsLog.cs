using System.Text.Json;

namespace Vontarelka.Platform.Services;

/// <summary>Records events as JSON lines in a local file. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog(World world)
{
    /// <summary>A file this large is moved aside, over the one moved aside before it.</summary>
    public const int MaxBytes = 256 * 1024;

    public string FilePath { get; } = Path.Combine(world.Setup.DataFolder, "analytics.jsonl");

    public void Record(string name, IReadOnlyDictionary<string, object> parameters)
    {
        string line = JsonSerializer.Serialize(new { time = world.Clock.GetUtcNow(), name, parameters });
        try
        {
            Directory.CreateDirectory(world.Setup.DataFolder);
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes } full)
                full.MoveTo(FilePath + ".old", overwrite: true);
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            world.Log($"Analytics :: \"{name}\" is dropped: {error.Message}");
        }
    }
}
