using System.Text.Json;

namespace Vontarelka.Platform.Services;

/// <summary>Addresses and service ids: named texts that whoever installs the game may put in one JSON object.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string?> values = [];

    internal Settings(string path, Action<string> log)
    {
        try
        {
            if (File.Exists(path))
                values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            log($"Settings :: {path} is ignored: {error.Message}");
        }
    }

    public string Get(string name, string fallback = "") =>
        values.GetValueOrDefault(name) is { Length: > 0 } value ? value : fallback;
}
