using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vontarelka.Workshop;

/// <summary>
/// What a soak looks at when it is over: the log, the saves against what the game holds, time and poses. Each fault
/// found is one line.
/// </summary>
internal static partial class Checkup
{
    public static List<string> Of(HeadlessGame game)
    {
        List<string> faults = [];
        faults.AddRange(game.Log.Where(line => !IsExpected(line)).Distinct().Select(line => $"The log says: {line}"));
        faults.AddRange(Measures(game));
        faults.AddRange(Saves(game));
        return faults;
    }

    /// <summary>Notes that the game makes of its own settings and of what it is asked to open.</summary>
    [GeneratedRegex(@"^(fogStartDistance|fogEndDistance|far clip) from |^opening (fb|twitter) in browser$|^promo open |^app \S+ set disabled, skipping$|^das follow it$")]
    private static partial Regex Expected();

    private static bool IsExpected(string line) => Expected().IsMatch(line);

    private static IEnumerable<string> Measures(HeadlessGame game)
    {
        float scale = game.World.Time.Scale;
        if (!float.IsFinite(scale) || scale < 0f)
            yield return $"The time scale is {scale}.";
        if (Soak.FirstLostPose(game) is { } lost)
            yield return $"The pose of {lost} is not a number.";
    }

    /// <summary>
    /// Every save file reads back whole, and a game started afresh on them holds the statistics and records that the
    /// game held before it quit.
    /// </summary>
    private static IEnumerable<string> Saves(HeadlessGame game)
    {
        string folder = new SaveFiles(game.World).Folder;
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
        {
            if (file.EndsWith(".damaged", StringComparison.Ordinal))
                yield return $"{Path.GetFileName(file)} was set aside as damaged.";
            else if (!SaveFormat.IsIntact(File.ReadAllBytes(file)))
                yield return $"{Path.GetFileName(file)} is damaged.";
        }

        Dictionary<string, string> before = Held(game);
        game.Relaunch(Main.MainScene);
        game.Run(1f);
        Dictionary<string, string> after = Held(game);
        foreach ((string name, string held) in before)
        {
            // The played time runs on until the quit that saves it.
            bool keepsRunning = name == nameof(GameStats.TimePlayed)
                && float.Parse(after[name], CultureInfo.InvariantCulture) >= float.Parse(held, CultureInfo.InvariantCulture);
            if (!keepsRunning && after.GetValueOrDefault(name) != held)
                yield return $"The game held {name} = {held}, and read back {after.GetValueOrDefault(name)}.";
        }
    }

    private static Dictionary<string, string> Held(HeadlessGame game)
    {
        Dictionary<string, string> held = [];
        foreach ((string name, JsonNode? value) in game.Find<GameStats>().ToJson())
            held[name] = value?.ToJsonString() ?? "";
        SceneLoader catalogue = game.Find<SceneLoader>();
        foreach (SceneDetails level in catalogue.Scenes.Concat(catalogue.Challenges))
            held[level.SceneName] = level.Storage.ToJson().ToJsonString();
        return held;
    }
}
