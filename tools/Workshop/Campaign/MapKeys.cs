namespace Vontarelka.Workshop;

/// <summary>Finds its way about the map that is shown, by the arrow keys and Enter alone.</summary>
public sealed class MapKeys(HeadlessGame game)
{
    private const float SettleTime = 0.3f;

    private MainController Menu => game.Find<MainController>();
    private Map Map => Menu.currentMap;

    public List<SceneDetails> Levels => Map.levelPath.Scenes.GetGroupScenes(Map.levelPath.group);

    /// <summary>
    /// Steps along the path to a level, which opens a boss that has its energy. False if it is locked.
    /// </summary>
    public bool GoTo(SceneDetails level)
    {
        MapLevelSelector goal = NodeOf(level);
        while (!goal.IsSelected)
        {
            MapLevelSelector? from = Map.GetLastSelectedLevel() ?? Map.levelPath.CurrentNode;
            Press(from == goal ? Key.Enter : from?.positionOnMap.X < goal.positionOnMap.X ? Key.Right : Key.Left);
            if (!goal.IsSelected && (Map.GetLastSelectedLevel() ?? from) == from)
                return false;
        }

        return true;
    }

    /// <summary>Pays for an object. False if the way there is still locked.</summary>
    public bool Power(MapObject item)
    {
        if (!StepAside(item.Node, () => item.energyIcon is { IsActivated: true }))
            return false;

        Press(Key.Enter);
        return item.Unlocked;
    }

    public bool TakeHeart(MapLifeGenerator generator) => StepAside(generator.Node, () => !generator.HasHeart);

    public bool Play(MapCutSceneCasette tape)
    {
        if (!StepAside(tape.Node, () => tape.selected))
            return false;

        Press(Key.Enter);
        return true;
    }

    public void Leave()
    {
        Press(Key.Escape);
        game.RunUntil(() => Menu.currentMenu == MenuType.Main && !Map.cameraSpline.IsReturning);
    }

    private MapLevelSelector NodeOf(SceneDetails level) =>
        Map.GetMapLevelSelector(level.SceneName)
            ?? throw new ArgumentException($"{level.SceneName} is not on this map.");

    private bool StepAside(Node thing, Func<bool> reached)
    {
        SceneDetails nearest = Levels.OrderBy(level => Vector3.Distance(NodeOf(level).positionOnMap, thing.Position))
            .First();
        if (!GoTo(nearest))
            return false;

        bool above = thing.Position.Z > NodeOf(nearest).positionOnMap.Z;

        // Over a boss, the first step up only reaches its leaderboard.
        if (above && nearest.IsEndless)
            Press(Key.Up);
        Press(above ? Key.Up : Key.Down);
        return reached();
    }

    private void Press(Key key)
    {
        game.Press(key);
        game.Run(SettleTime);
    }
}
