using System.Text.Json;

namespace Vontarelka.Tests;

internal static class ServiceSetup
{
    /// <summary>Puts a settings file into the set-up's data folder.</summary>
    public static WorldSetup WithSettings(this WorldSetup setup, params (string Name, string Value)[] settings)
    {
        string json = JsonSerializer.Serialize(settings.ToDictionary());
        File.WriteAllText(Path.Combine(setup.DataFolder, Settings.FileName), json);
        return setup;
    }

    /// <summary>The events in the analytics log, each as its name and its parameters in JSON.</summary>
    public static List<string> AnalyticsEvents(this HeadlessGame game) =>
    [
        .. (game.World.Services.Analytics.FilePath is var path && File.Exists(path) ? File.ReadLines(path) : [])
            .Select(line => JsonElement.Parse(line))
            .Select(entry => $"{entry.GetProperty("name")} {entry.GetProperty("parameters")}"),
    ];
}
