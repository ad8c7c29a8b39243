namespace Vontarelka.Game.Frontend;

/// <summary>What keys and pads do on a chapter map: sideways along the levels, up and down to what is beside them.</summary>
internal sealed class MapControls(Map map)
{
    private InteractiveObjects SideItems => map.ActiveObjects;

    // A player who dragged onto the map has selected nothing yet.
    private MapLevelSelector? LevelNode => map.GetLastSelectedLevel() ?? map.levelPath.CurrentNode;

    public void Confirm()
    {
        if (LevelNode is { IsSelected: true } selected)
            map.PressLevel(selected);
        else if (!SideItems.MakeAction() && !map.PowerButtonCheck() && !map.mapPopUp.IsActive && map.levelPath.CurrentNode is { } node)
            map.SelectOnMap(node.sceneDetails.SceneName);
    }

    public void StepVertically(bool up)
    {
        if (!SideItems.IsItemSelected() && LevelNode is { IsSelected: true, leaderboard: { } sign } && (up || sign.IsChosen))
            sign.Choose(up);
        else
            StepAside(up ? SelectionType.Up : SelectionType.Down);
    }

    /// <summary>False when the step leads off the start of the path, and so out of the map.</summary>
    public bool StepSideways(bool right)
    {
        if (SideItems.IsItemSelected())
        {
            if (!right && SideItems.LastCutSceneSelected)
                StepAside(SelectionType.Up);
            return true;
        }

        if (Neighbour(right) is { } node)
            StepTo(node);
        else if (right)
            StepAside(SelectionType.Down);
        else
            return false;
        return true;
    }

    private MapLevelSelector? Neighbour(bool right)
    {
        if (LevelNode?.sceneDetails is not { } level)
            return null;

        SceneLoader catalogue = map.levelPath.Scenes;
        SceneDetails? neighbour = right
            ? catalogue.GetNextLevel(level.SceneName, level.Group)
            : catalogue.GetPreviousLevel(level.SceneName, level.Group);
        return neighbour is null ? null : map.GetMapLevelSelector(neighbour.SceneName);
    }

    private void StepTo(MapLevelSelector node)
    {
        if (node.sceneDetails.Storage.IsOpen || node.MakeUnlock)
            map.SelectOnMap(node.sceneDetails.SceneName);
        else if (node.LockedInfo is { } info)
            map.ShowLockedInfo(node, info);
    }

    private void StepAside(SelectionType direction) =>
        SideItems.GetClosestItem(map.cameraSpline.GetPanTarget(), direction);
}
