using System.Text.Json.Nodes;

namespace Vontarelka.Game.Flow;

/// <summary>The saved record of one level or challenge.</summary>
public sealed class SceneStorage
{
    // What no player reaches: a record beyond these was not made by this game.
    public const int MostItems = 10_000;
    public const float MostDistance = 10_000_000;
    public const int MostDeaths = 100_000_000;
    public const int MostChallengeLevels = 100_000;

    public bool IsOpen { get; set; }

    /// <summary>One entry for each letter of RIVEZ; not 0 means collected in this level.</summary>
    public List<int> CollectableLetters { get; init; } = [.. new int[Collectable.LETTER_COUNT]];

    /// <summary>The most items collected in one finished run.</summary>
    public float HighScore { get; set; }

    /// <summary>How many items the level holds; known once it has been finished.</summary>
    public int TrickCount { get; set; }

    /// <summary>On a challenge, grows by the distance of every finished run.</summary>
    public float BestTime { get; set; } = 25;

    public int KillCount { get; set; } = -1;

    /// <summary>On a level, 1 when it holds a cassette. On a challenge, how often it has been passed.</summary>
    public int CasetteState { get; set; }

    /// <summary>How many items the level's ghost drops.</summary>
    public int GhostState { get; set; }

    public float BestDistance { get; set; }

    /// <summary>The best run's share of the level's items; 0 for a level never finished.</summary>
    public float CollectedShare => TrickCount > 0 ? HighScore / TrickCount : 0;

    /// <summary>Every value lies where a player can bring it.</summary>
    public bool IsPlausible =>
        CollectableLetters.Count == Collectable.LETTER_COUNT
        && IsWithin(HighScore, MostItems) && TrickCount is >= 0 and <= MostItems
        && IsWithin(BestTime, MostDistance * MostDeaths) && KillCount >= -1 && KillCount <= MostDeaths
        && CasetteState is >= 0 and <= MostChallengeLevels && GhostState is >= 0 and <= MostItems
        && IsWithin(BestDistance, MostDistance);

    // The keys are stored in cloud saved games: they keep their spelling whatever the properties are called.
    public JsonObject ToJson() => new()
    {
        ["IsOpen"] = IsOpen,
        ["HighScore"] = HighScore,
        ["TrickCount"] = TrickCount,
        ["BestDistance"] = BestDistance,
        ["BestTime"] = BestTime,
        ["KillCount"] = KillCount,
        ["CasetteState"] = CasetteState,
        ["GhostState"] = GhostState,
    };

    /// <summary>
    /// Merges a cloud copy in. No value is ever lowered, and none rises beyond what a run here could bring it to:
    /// the items the level holds are the level's own, known here once it has been finished.
    /// </summary>
    public void FromJson(JsonObject json, Action<string>? refuse = null)
    {
        int items = TrickCount > 0 ? TrickCount : json.Merge("TrickCount", 0, most: MostItems, refuse: refuse);
        IsOpen = json.Merge("IsOpen", IsOpen);
        HighScore = json.Merge("HighScore", HighScore, most: items, refuse: refuse);
        TrickCount = items;
        BestDistance = json.Merge("BestDistance", BestDistance, most: MostDistance, refuse: refuse);
        BestTime = json.Merge("BestTime", BestTime, most: MostDistance * MostDeaths, refuse: refuse);
        KillCount = json.Merge("KillCount", KillCount, most: MostDeaths, refuse: refuse);
        CasetteState = json.Merge("CasetteState", CasetteState, most: MostChallengeLevels, refuse: refuse);
        GhostState = GhostState > 0 ? GhostState : json.Merge("GhostState", 0, most: items, refuse: refuse);
    }

    private static bool IsWithin(float value, float most) => float.IsFinite(value) && value >= 0 && value <= most;
}
