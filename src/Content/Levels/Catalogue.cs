namespace Vontarelka.Content.Levels;

/// <summary>The campaign: every level and challenge, in the order of play.</summary>
public static class Catalogue
{
    private const int Town = 0;
    private const int City = 1;

    /// <summary>A loader for the entries whose scene the library holds.</summary>
    public static SceneLoader Loader(ContentLibrary library) => new()
    {
        Scenes = [.. Levels().Where(level => library.HasScene(level.SceneName))],
        Challenges = [.. Challenges().Where(challenge => library.HasScene(challenge.SceneName))],
    };

    public static SceneDetails[] Levels() =>
    [
        Stage(Town, "Rivez19", "First Light"),
        Stage(Town, "Rivez20", "Dry Wash"),
        Stage(Town, "Rivez21", "Echo Trail", MusicType.Slow, ghost: true),
        Boss(Town, "Endless9", "The Gatekeeper", energy: 300),
        Stage(Town, "Rivez22", "Worm Country", MusicType.Flight, effect: EffectType.Sand),
        Stage(Town, "Rivez23", "Old Workings"),
        Stage(Town, "Rivez24", "The Tomb", MusicType.Slow),
        Boss(Town, "Endless5", "Open Pit", energy: 1200),
        Stage(Town, "Rivez25", "Low Tide"),
        Stage(Town, "Rivez26", "Dockside", MusicType.Neon),
        Stage(Town, "Rivez27", "Salvo", MusicType.Boss),
        Boss(Town, "Endless6", "Coast Road", energy: 2200),

        Stage(City, "Rivez28", "City Limits", MusicType.Neon),
        Stage(City, "Rivez30", "Afterimage", MusicType.Neon, ghost: true),
        Stage(City, "Rivez31", "Skyline", MusicType.Flight),
        Boss(City, "Endless10", "Turbine Hall", energy: 800),
        Stage(City, "Rivez32", "Visitors"),
        Stage(City, "Rivez33", "Overload", MusicType.Boss),
        Stage(City, "Rivez29", "Re-entry", MusicType.Flight),
        Boss(City, "Endless12", "The Core", energy: 1800),
    ];

    public static SceneDetails[] Challenges() =>
    [
        Challenge("Challenge1", kind: 0, MusicType.Normal),
        Challenge("Challenge2", kind: 1, MusicType.Neon),
        Challenge("Challenge3", kind: 2, MusicType.Flight),
        Challenge("Challenge4", kind: 3, MusicType.Boss),
    ];

    private static SceneDetails Stage(
        int chapter,
        string scene,
        string name,
        MusicType music = MusicType.Normal,
        EffectType effect = EffectType.None,
        bool ghost = false) => new()
        {
            SceneName = scene,
            VisibleName = name,
            Group = chapter,
            SceneMusic = music,
            EffectType = effect,
            GhostFile = ghost ? scene : "",
        };

    private static SceneDetails Boss(int chapter, string scene, string name, int energy) => new()
    {
        SceneName = scene,
        VisibleName = name,
        Group = chapter,
        IsEndless = true,
        StarLockCount = energy,
        Missions = [.. EndScreenEndlessAparaattus.Limits(scene).SkipLast(1)
            .Select(metres => new Mission("IngameUI.Distance", MissionType.DistanceLimit, metres))],
        SceneMusic = MusicType.Boss,
    };

    private static SceneDetails Challenge(string scene, int kind, MusicType music) =>
        new() { SceneName = scene, Group = kind, IsChallenge = true, SceneMusic = music };
}
