using System.Text.Json;

namespace Vontarelka.Platform.Services;

/// <summary>Records events as JSON lines in a local file. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog(World world)
{
    /// <summary>A file this large starts over, and its lines are kept beside it, over those kept before.</summary>
    public const int MaxBytes = 256 * 1024;

    public string FilePath { get; } = Path.Combine(world.Setup.DataFolder, "analytics.jsonl");

    public void Record(string name, IReadOnlyDictionary<string, object> parameters)
    {
        string line = JsonSerializer.Serialize(new { time = world.Clock.GetUtcNow(), name, parameters });
        try
        {
            AppendedFile.Append(FilePath, line + "\n", MaxBytes);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            world.Log($"Analytics :: \"{name}\" is dropped: {error.Message}");
        }
    }
}
