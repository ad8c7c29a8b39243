namespace Vontarelka.Game.Frontend;

/// <summary>
/// What keys and pads do on a chapter map: sideways along the levels, up and down to what is beside them.
/// </summary>
internal static class MapControls
{
    public static void Confirm(Map map)
    {
        if (LevelNode(map) is { IsSelected: true } selected)
            map.PressLevel(selected);
        else if (map.ActiveObjects.IsItemSelected())
            map.ActiveObjects.MakeAction();
        else if (map.mapPopUp.IsActive)
            map.PowerButton();
        else if (map.levelPath.CurrentNode is { } current)
            map.SelectOnMap(current.sceneDetails.SceneName);
    }

    /// <summary>False when there is nothing that way; below the path, that leaves the buttons under the map.</summary>
    public static bool StepVertically(Map map, bool up)
    {
        if (LevelNode(map) is not { IsSelected: true, GameCenterItem: { } sign } || up == sign.IsChosen)
            return StepAside(map, up ? SelectionType.Up : SelectionType.Down);

        sign.Choose(up);
        return true;
    }

    /// <summary>Lets go of the town for the buttons under it.</summary>
    public static void LeavePath(Map map)
    {
        map.ClearSelectedMapItem();
        map.ClearCutSceneSelector();
        map.ActiveObjects.ClearSelections();
        map.ClearSelectedLevel();
    }

    /// <summary>Comes back from the buttons to the level that was selected last.</summary>
    public static void ReturnToPath(Map map)
    {
        if (LevelNode(map) is { } node)
            map.SelectOnMap(node.sceneDetails.SceneName);
    }

    /// <summary>False when the step leads off the start of the path, and so out of the map.</summary>
    public static bool StepSideways(Map map, bool right)
    {
        if (map.ActiveObjects.IsItemSelected())
        {
            if (!right && map.ActiveObjects.LastCutSceneSelected)
                StepAside(map, SelectionType.Up);
        }
        else if (Neighbour(map, right) is { } node)
        {
            StepTo(map, node);
        }
        else if (right)
        {
            StepAside(map, SelectionType.Down);
        }
        else
        {
            return false;
        }

        return true;
    }

    // A player who dragged onto the map has selected nothing yet.
    private static MapLevelSelector? LevelNode(Map map) => map.GetLastSelectedLevel() ?? map.levelPath.CurrentNode;

    private static MapLevelSelector? Neighbour(Map map, bool right)
    {
        if (LevelNode(map)?.sceneDetails is not { } level)
            return null;

        SceneLoader catalogue = map.levelPath.Scenes;
        SceneDetails? neighbour = right
            ? catalogue.GetNextLevel(level.SceneName, level.Group)
            : catalogue.GetPreviousLevel(level.SceneName, level.Group);
        return neighbour is null ? null : map.GetMapLevelSelector(neighbour.SceneName);
    }

    private static void StepTo(Map map, MapLevelSelector node)
    {
        if (node.sceneDetails.Storage.IsOpen || node.MakeUnlock)
            map.SelectOnMap(node.sceneDetails.SceneName);
        else if (node.LockedInfo is { } info)
            map.ShowLockedInfo(node, info);
    }

    private static bool StepAside(Map map, SelectionType direction) =>
        map.ActiveObjects.GetClosestItem(map.cameraSpline.GetPanTarget(), direction);
}
