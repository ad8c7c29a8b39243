using System.Text.Json;

namespace Vontarelka.Platform.Services;

/// <summary>
/// Addresses and service ids: named texts that whoever installs the game may put in one JSON object. Each entry is
/// judged by itself, so one that is wrong costs only itself.
/// </summary>
/// <remarks>
/// An entry whose name ends in "Url" is an address that the game opens or fetches, and is kept only when it is an
/// https address: anything else turns off what needs it, as a blank one does.
/// </remarks>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private const int MaxBytes = 1024 * 1024;
    private const int MaxEntries = 256;
    private const int MaxLength = 2048;

    private readonly Dictionary<string, string> values = [];
    private readonly Action<string> log;

    internal Settings(string folder, Action<string> log)
    {
        this.log = log;
        byte[]? file = OutsideFile.Read(Path.Combine(folder, FileName), folder, MaxBytes, out string? refusal);
        if (refusal is not null)
            log($"Settings :: {FileName} is ignored: it {refusal}");
        else if (file is not null)
            ReadEntries(file.AsSpan().StartsWith("\uFEFF"u8) ? file[3..] : file);
    }

    public string Get(string name, string fallback = "") =>
        values.GetValueOrDefault(name) is { Length: > 0 } value ? value : fallback;

    private void ReadEntries(ReadOnlySpan<byte> json)
    {
        // The depth is limited by the size alone, so that a deep value can be stepped over rather than end the read.
        var reader = new Utf8JsonReader(json, new JsonReaderOptions
        {
            MaxDepth = json.Length + 1,
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                log($"Settings :: {FileName} is ignored: it is not one JSON object");
                return;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString() ?? "";
                reader.Read();
                string? value = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
                reader.Skip();
                Keep(name, value);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            log($"Settings :: the rest of {FileName} is ignored: {error.Message}");
        }
    }

    private void Keep(string name, string? value)
    {
        string? fault = value is null ? "is not a text"
            : value.Length > MaxLength ? $"is longer than {MaxLength} letters"
            : values.ContainsKey(name) ? "is given twice, and the first is kept"
            : values.Count >= MaxEntries ? $"is past the first {MaxEntries} entries"
            : name.EndsWith("Url", StringComparison.Ordinal) && value.Length > 0 && WebAccess.ParseSecure(value) is null
                ? "is not an https address"
                : null;
        if (fault is null)
            values[name] = value!;
        else
            log($"Settings :: \"{Shorten(name)}\" {fault}, and is ignored");
    }

    private static string Shorten(string name) => name.Length <= 64 ? name : name[..64] + "...";
}
