namespace Vontarelka.Content.Levels;

/// <summary>
/// The campaign: every level and challenge, in the order of play, with the builder of its scene. The scenes are
/// registered from here, the towns' roads and the map count these lines, and a boss or a challenge has its board.
/// </summary>
public static class Catalogue
{
    private const int Town = 0;
    private const int City = 1;

    /// <summary>A loader for the whole catalogue.</summary>
    public static SceneLoader Loader() => new() { Scenes = [.. Levels()], Challenges = [.. Challenges()] };

    /// <summary>Every level and challenge, each under its own name.</summary>
    public static void Register(ContentLibrary library)
    {
        foreach (SceneDetails entry in Levels().Concat(Challenges()))
            library.AddScene(entry.SceneName, entry.Builder!);
    }

    /// <summary>The scenes whose boards the games service keeps: the bosses, then the challenges.</summary>
    public static string[] RankedScenes() =>
        [.. Levels().Concat(Challenges()).Where(entry => entry.IsRanked).Select(entry => entry.SceneName)];

    /// <summary>The levels of a chapter, in the order of its road.</summary>
    public static SceneDetails[] Chapter(int chapter) => [.. Levels().Where(level => level.Group == chapter)];

    public static SceneDetails[] Levels() =>
    [
        Stage(Town, nameof(Rivez19), Rivez19.Build, "First Light", hintsSteering: true),
        Stage(Town, nameof(Rivez20), Rivez20.Build, "Dry Wash"),
        Stage(Town, nameof(Rivez21), Rivez21.Build, "Echo Trail", MusicType.Slow, ghost: true),
        Boss(Town, nameof(Endless9), Endless9.Build, "The Gatekeeper", energy: 300, goal: 1000),
        Stage(Town, nameof(Rivez22), Rivez22.Build, "Worm Country", MusicType.Flight, effect: EffectType.Sand),
        Stage(Town, nameof(Rivez23), Rivez23.Build, "Old Workings", explorer: true),
        Stage(Town, nameof(Rivez24), Rivez24.Build, "The Tomb", MusicType.Slow, searchlights: true),
        Boss(Town, nameof(Endless5), Endless5.Build, "Open Pit", energy: 1200),
        Stage(Town, nameof(Rivez25), Rivez25.Build, "Low Tide"),
        Stage(Town, nameof(Rivez26), Rivez26.Build, "Dockside", MusicType.Neon),
        Stage(Town, nameof(Rivez27), Rivez27.Build, "Salvo", MusicType.Boss),
        Boss(Town, nameof(Endless6), Endless6.Build, "Coast Road", energy: 2200),

        Stage(City, nameof(Rivez28), Rivez28.Build, "City Limits", MusicType.Neon, finish: FinishLineFit.DistantModel),
        Stage(City, nameof(Rivez30), Rivez30.Build, "Afterimage", MusicType.Neon, ghost: true),
        Stage(City, nameof(Rivez31), Rivez31.Build, "Skyline", MusicType.Flight),
        Boss(City, nameof(Endless10), Endless10.Build, "Turbine Hall", energy: 800),
        Stage(City, nameof(Rivez32), Rivez32.Build, "Visitors"),
        Stage(City, nameof(Rivez33), Rivez33.Build, "Overload", MusicType.Boss),
        Stage(City, nameof(Rivez29), Rivez29.Build, "Re-entry", MusicType.Flight, orbit: true,
            finish: FinishLineFit.NarrowVolume),
        Boss(City, nameof(Endless12), Endless12.Build, "The Core", energy: 1800),
    ];

    public static SceneDetails[] Challenges() =>
    [
        Challenge(nameof(Challenge1), Challenge1.Build, kind: 0, MusicType.Normal, price: 0, ChallengePictures.Dunes),
        Challenge(nameof(Challenge2), Challenge2.Build, kind: 1, MusicType.Neon, 6000, ChallengePictures.Highway),
        Challenge(nameof(Challenge3), Challenge3.Build, kind: 2, MusicType.Flight, 10000, ChallengePictures.Mine),
        Challenge(nameof(Challenge4), Challenge4.Build, kind: 3, MusicType.Boss, 15000, ChallengePictures.Pipe),
    ];

    /// <param name="ghost">The level has a ghost, recorded under its own name.</param>
    /// <param name="orbit">The ride opens with the long fly-in from orbit.</param>
    /// <param name="hintsSteering">The steering hints blink as the ride starts.</param>
    /// <param name="explorer">Taking every battery earns the explorer's achievement.</param>
    /// <param name="searchlights">Finishing unseen by the searchlights earns the achievement for that.</param>
    private static SceneDetails Stage(
        int chapter,
        string scene,
        Func<Node> build,
        string name,
        MusicType music = MusicType.Normal,
        EffectType effect = EffectType.None,
        bool ghost = false,
        FinishLineFit finish = FinishLineFit.Standard,
        bool orbit = false,
        bool hintsSteering = false,
        bool explorer = false,
        bool searchlights = false) => new()
        {
            SceneName = scene,
            Builder = build,
            VisibleName = name,
            Group = chapter,
            SceneMusic = music,
            EffectType = effect,
            GhostFile = ghost ? scene : "",
            FinishLine = finish,
            FliesInFromOrbit = orbit,
            HintsSteering = hintsSteering,
            AwardsExplorer = explorer,
            AwardsAvoidTheLight = searchlights,
        };

    /// <param name="energy">The town energy that opens the boss.</param>
    /// <param name="goal">The distance that passes it.</param>
    private static SceneDetails Boss(
        int chapter, string scene, Func<Node> build, string name, int energy,
        int goal = SceneDetails.StandardBossGoal) => new()
        {
            SceneName = scene,
            Builder = build,
            VisibleName = name,
            Group = chapter,
            IsEndless = true,
            StarLockCount = energy,
            BossGoal = goal,
            Missions = [.. EndScreenEndlessAparaattus.Limits(goal).SkipLast(1)
                .Select(metres => new Mission("IngameUI.Distance", MissionType.DistanceLimit, metres))],
            SceneMusic = MusicType.Boss,
        };

    /// <param name="price">In bolts, to open the challenge.</param>
    private static SceneDetails Challenge(
        string scene, Func<Node> build, int kind, MusicType music, int price, Shape picture) => new()
        {
            SceneName = scene,
            Builder = build,
            Group = kind,
            IsChallenge = true,
            SceneMusic = music,
            Price = price,
            Picture = picture,
        };
}
