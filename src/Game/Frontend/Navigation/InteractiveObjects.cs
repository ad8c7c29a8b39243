namespace Vontarelka.Game.Frontend;

public enum SelectionType { Up, Down, Left, Right }

/// <summary>A town object or a tape beside the path, and whether it lies above the path on the screen.</summary>
public sealed record Interactable(Node obj, bool above);

/// <summary>Lets keys and pads step from a level's node to the things beside the path, and back.</summary>
public sealed class InteractiveObjects : Component
{
    private const float VerticalReach = 47;
    private const float HorizontalReach = 99;

    public List<Interactable> InteractiveObjectList = [];

    private Interactable? selectedObject;
    private MapLevelSelector? lastSelected;

    /// <summary>The chosen tape is the last entry, which stands beyond the chapter's last level.</summary>
    public bool LastCutSceneSelected => SelectedCasette is not null && selectedObject == InteractiveObjectList[^1];

    private Map Map => Node.GetInParents<Map>() ?? throw new ContentFault($"\"{Node.Name}\" is on no map.");

    // The pointer may have changed the selection since, so the things themselves are asked.
    private MapCutSceneCasette? SelectedCasette =>
        selectedObject?.obj.Get<MapCutSceneCasette>() is { selected: true } casette ? casette : null;

    private bool IconSelected => selectedObject?.obj.Get<MapObject>() is { energyIcon.IsActivated: true };

    public bool IsItemSelected() => IconSelected || SelectedCasette is not null;

    /// <summary>
    /// Steps to the nearest thing in a direction, or back to the path; false when there is nowhere to go.
    /// </summary>
    public bool GetClosestItem(Vector3 pos, SelectionType selecting)
    {
        bool vertical = selecting is SelectionType.Up or SelectionType.Down;
        bool upward = selecting == SelectionType.Up;
        if (vertical && IsItemSelected())
        {
            bool towardsPath = upward != selectedObject?.above;
            if (towardsPath)
                SelectLastAndClear();
            return towardsPath;
        }

        Interactable? nearest = InteractiveObjectList
            .Where(entry => (!vertical || entry.above == upward) && IsOnOffer(entry.obj))
            .MinBy(entry => Vector3.Distance(entry.obj.Position, pos));
        if (nearest is null
            || Vector3.Distance(nearest.obj.Position, pos) > (vertical ? VerticalReach : HorizontalReach))
            return false;

        Choose(nearest);
        return true;
    }

    /// <summary>Plays the chosen tape or pays for the chosen object; false when nothing is chosen.</summary>
    public bool MakeAction()
    {
        if (!IsItemSelected())
            return false;

        if (SelectedCasette is { } casette)
            Map.SelectCutsenePlayer(casette);
        else if (!Map.PowerButtonCheck())
            return true;

        ReturnToLevel();
        return true;
    }

    public void SelectLastAndClear()
    {
        if (IsItemSelected())
            ReturnToLevel();
        ClearSelections();
    }

    public void ClearSelections() => (selectedObject, lastSelected) = (null, null);

    private static bool IsOnOffer(Node thing) =>
        thing.Get<MapCutSceneCasette>() is { Casette.Active: true }
        || thing.Get<MapObject>() is { energyIcon.Node.Active: true } or { LifeGenerator.HasHeart: true };

    private void Choose(Interactable entry)
    {
        if (entry.obj.Get<MapObject>() is { Unlocked: true, LifeGenerator: { } generator })
        {
            generator.CollectLife();
            return;
        }

        (selectedObject, lastSelected) = (entry, Map.GetLastSelectedLevel() ?? Map.levelPath.CurrentNode);
        if (entry.obj.Get<MapCutSceneCasette>() is { } casette)
            Map.SelectCutsenePlayer(casette);
        else if (entry.obj.Get<MapObject>()?.energyIcon is { } icon)
            Map.SelectMapEnergyObject(icon);
    }

    private void ReturnToLevel()
    {
        if (lastSelected is not null)
            Map.SelectOnMap(lastSelected.sceneDetails.SceneName);
        ClearSelections();
    }
}
