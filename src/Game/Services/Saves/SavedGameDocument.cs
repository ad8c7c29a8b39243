/*
 * Gathers the player's progress from the live game objects into one JSON text, and hands such a
 * text back to the same objects. Each section has one name, used in both directions, so a changed
 * name cuts off the texts written before it. Merging first parses the whole text and then passes
 * each section to the object that owns it. A singleton that is absent adds no entries when
 * writing, and its part is passed over when merging.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vontarelka.Game.Services;

/// <summary>
/// The whole of the player's progress as one JSON object. Merging one in never lowers or locks anything.
/// </summary>
internal static class SavedGameDocument
{
    private const string SCENE_DATA = "SceneData";
    private const string MAP_OBJECTS = "MapObjects";
    private const string GAME_STATS = "GameStats";
    private const string LAST_SCENE = "LastScene";
    private const string CHALLENGE_CHARACTERS = "ChallengeCharacters";

    private static IEnumerable<SceneDetails> Entries =>
        SceneLoader.Instance is { } levels ? levels.Scenes.Concat(levels.Challenges) : [];

    private static Map[] Maps => MainController.Instance is { } menu ? [menu.map, menu.map2] : [];

    private static CharacterMenuItem[] Riders => ChallengeCharacterPanel.Instance?.Characters ?? [];

    /// <summary>
    /// Map objects are written as unlocked flags but riders as locked flags, so true means opposite
    /// things in the two sections. SyncMapData therefore looks for true, and MergeRiders for false.
    /// </summary>
    public static string Write() => new JsonObject
    {
        [SCENE_DATA] = Section(Entries, entry => entry.SceneName, entry => entry.Storage.ToJson()),
        [MAP_OBJECTS] =
            Section(Maps.SelectMany(map => map.GetMapObjects()), item => item.ObjectIdentifier, item => item.Unlocked),
        [GAME_STATS] = GameStats.Instance?.ToJson(),
        [LAST_SCENE] = GameDataController.Load(SaveKeys.LastScene, "saved"),
        [CHALLENGE_CHARACTERS] =
            Section(Riders, rider => rider.Character.CharacterName, rider => rider.Character.IsLocked),
    }.ToJsonString();

    public static bool Merge(string text)
    {
        // Nothing has been touched at this point, so a refused text leaves the progress as it was.
        // An array such as [1] is valid JSON but is refused too.
        if (Parse(text) is not { } document)
            return false;

        // The whole document comes in as one group: a killed game keeps all of it, or none.
        using IDisposable together = GameDataController.Together();
        // A section that is missing or of another kind is passed over while the others still come
        // in, and the result is still true.
        if (document[SCENE_DATA] is JsonObject records)
            MergeRecords(records);
        if (document[CHALLENGE_CHARACTERS] is JsonObject locks)
            MergeRiders(locks);
        if (document[MAP_OBJECTS] is JsonObject towns)
            SyncMapData(towns);
        if (document[GAME_STATS] is JsonObject statistics)
            GameStats.Instance?.FromJson(statistics);
        if (document[LAST_SCENE] is JsonValue value && value.TryGetValue(out string? lastScene))
            GameDataController.Save(lastScene, SaveKeys.LastScene);

        // Comes after the last section, so that the maps work from progress that is already
        // merged.
        foreach (Map map in Maps)
            map.ShowRestoredProgress();
        return true;
    }

    /// <summary>
    /// Keys must be unique within a section, because JsonObject throws on a second entry of the
    /// same name.
    /// </summary>
    private static JsonObject Section<T>(IEnumerable<T> items, Func<T, string> key, Func<T, JsonNode?> value) =>
        new(items.Select(item => KeyValuePair.Create(key(item), value(item))));

    private static JsonObject? Parse(string text)
    {
        try
        {
            // Members are decoded lazily. The round trip finds a bad one now, and not half way through the merge.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(JsonNode.Parse(text, documentOptions: strict)?.ToJsonString() ?? "") as JsonObject;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Malformed text, a repeated name as in {"a":1,"a":2} and a member that cannot be
            // decoded give the caller the same answer.
            return null;
        }
    }

    /// <summary>
    /// Goes through the game's own scenes and not the document's, so a record for an unknown scene
    /// is ignored, and a scene without a record is not saved again.
    /// </summary>
    private static void MergeRecords(JsonObject records)
    {
        foreach (SceneDetails entry in Entries)
        {
            if (records[entry.SceneName] is not JsonObject record)
                continue;

            entry.Storage.FromJson(record, what => World.Current.Log($"Merge :: {entry.SceneName}: refused {what}"));
            if (entry.IsChallenge)
                SceneLoader.Instance?.SaveChallenge(entry.SceneName, entry.Storage);
            else
                SceneLoader.Instance?.SaveSceneStorage(entry.SceneName, entry.Storage);
        }
    }

    /// <summary>
    /// Only an explicit false unlocks. True, a missing name or another kind of value changes
    /// nothing, so a rider who is already free stays free.
    /// </summary>
    private static void MergeRiders(JsonObject locks)
    {
        foreach (CharacterMenuItem rider in Riders)
        {
            if (locks[rider.Character.CharacterName]?.GetValueKind() == JsonValueKind.False)
                ChallengeCharacterPanel.Instance?.Unlock(rider);
        }
    }

    private static void SyncMapData(JsonObject towns)
    {
        // From {"A":true,"B":false} only A is kept, so a false entry can never lock an object
        // again.
        string[] powered =
            [.. towns.Where(item => item.Value?.GetValueKind() == JsonValueKind.True).Select(item => item.Key)];
        foreach (Map map in Maps)
        {
            foreach (MapObject item in map.GetMapObjects().Where(item => powered.Any(item.IsObject)))
            {
                if (item.Unlock(isNew: false) && item.StatToGet == PlayerStatType.Character)
                    map.characterPanel.Unlock();
            }
        }
    }
}
