namespace Vontarelka.Workshop;

/// <summary>A chapter's map at its costliest: all powered and passed, seen from one level after another.</summary>
internal sealed class LitMap
{
    private const float SecondsALevel = 1.5f;

    private readonly HeadlessGame game;
    private readonly Map map;

    public LitMap(HeadlessGame game, int chapter)
    {
        this.game = game;
        _ = new Rehearsal(game);
        game.Run(1);
        MainController menu = game.Find<MainController>();
        if (chapter > 0)
        {
            LightUp(game, menu.currentMap);
            menu.SwitchMap();
            game.Run(2);
        }

        map = menu.currentMap;
        LightUp(game, map);
        if (map.levelPath.group != chapter)
            throw new InvalidOperationException($"Chapter {chapter + 1} did not open.");
    }

    /// <summary>The chapters, by the names that the commands know their lit maps by.</summary>
    public static IReadOnlyDictionary<string, int> Chapters { get; } =
        new Dictionary<string, int> { ["LitTown"] = 0, ["LitCity"] = 1 };

    public static void LightUp(HeadlessGame game, Map map)
    {
        foreach (MapObject item in map.GetMapObjects())
            item.Unlock(isNew: false);
        foreach ((int index, SceneDetails level) in LevelsOf(map).Index())
        {
            SceneStorage record = level.Storage;
            (record.IsOpen, record.HighScore, record.TrickCount) = (true, 22 + index * 11 % 29, 50);
            record.BestDistance = level.IsEndless ? 1200 + 300 * index : 0;
        }

        // Away and back, so that the tapes show and a heart has grown.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        map.Node.Active = false;
        map.Node.Active = true;
        map.SetOnMap(enable: true, moveCamera: false);
    }

    public void Survey(Action draw)
    {
        foreach (SceneDetails level in LevelsOf(map))
        {
            map.SelectOnMap(level.SceneName);
            float until = game.World.Time.RealNow + SecondsALevel;
            while (game.World.Time.RealNow < until)
                game.Step(draw);
        }
    }

    private static List<SceneDetails> LevelsOf(Map map) => map.levelPath.Scenes.GetGroupScenes(map.levelPath.group);
}
