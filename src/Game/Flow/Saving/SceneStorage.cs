using System.Text.Json.Nodes;

namespace Vontarelka.Game.Flow;

/// <summary>The saved record of one level or challenge.</summary>
public sealed class SceneStorage
{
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

    public JsonObject ToJson() => new()
    {
        [nameof(IsOpen)] = IsOpen,
        [nameof(HighScore)] = HighScore,
        [nameof(TrickCount)] = TrickCount,
        [nameof(BestDistance)] = BestDistance,
        [nameof(BestTime)] = BestTime,
        [nameof(KillCount)] = KillCount,
        [nameof(CasetteState)] = CasetteState,
        [nameof(GhostState)] = GhostState,
    };

    /// <summary>Merges a cloud copy in. No value is ever lowered.</summary>
    public void FromJson(JsonObject json)
    {
        IsOpen = json.Merge(nameof(IsOpen), IsOpen);
        HighScore = json.Merge(nameof(HighScore), HighScore);
        TrickCount = json.Merge(nameof(TrickCount), TrickCount);
        BestDistance = json.Merge(nameof(BestDistance), BestDistance);
        BestTime = json.Merge(nameof(BestTime), BestTime);
        KillCount = json.Merge(nameof(KillCount), KillCount);
        CasetteState = json.Merge(nameof(CasetteState), CasetteState);
        GhostState = json.Merge(nameof(GhostState), GhostState);
    }
}
