/*
 * Casts a ray from the tap through the map's UI camera and passes what it hits to the matching
 * action on the map or node; a tap that nothing takes clears the level and tape selections.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>Works out what a tap on the map has hit, and what that means.</summary>
internal static class MapTaps
{
    private const float Reach = 200;

    public static void Handle(Map map, Vector2 pointer)
    {
        Ray ray = map.roadUICamera.ScreenRay(pointer);
        if (map.World.Physics.Raycast(ray.Origin, ray.Direction, Reach, map.MapObjectLayer, out RayHit hit)
            && Tap(map, hit.Node))
            return;

        map.ClearSelectedLevel();
        map.ClearCutSceneSelector();
    }

    private static bool Tap(Map map, Node hit)
    {
        InfoBox? info = hit.Get<InfoBox>() is { Enabled: true } box ? box : null;
        if (hit.Get<MapEnergyIcon>() is { } icon)
            map.SelectMapEnergyObject(icon);
        else if (hit.GetInParents<MapLevelSelector>() is { } level)
            TapLevel(map, level, hit, info);
        else if (hit.GetInParents<MapCutSceneCasette>() is { } casette)
            map.SelectCutsenePlayer(casette);
        else if (hit.Tag == Tags.ExtraLife)
            hit.GetInParents<MapLifeGenerator>()?.CollectLife();
        else if (info is not null)
            info.ShowInfo();
        else
            return false;

        return true;
    }

    /// <summary>
    /// UpdateState disables the boxes of an open level or a boss ready to unlock, so lockedInfo is
    /// null for those and the tap reaches PressLevel.
    /// </summary>
    private static void TapLevel(Map map, MapLevelSelector level, Node hit, InfoBox? lockedInfo)
    {
        // Tested first, because PressLevel on an already selected boss would start it.
        if (hit.Name == MapLevelSelector.LeaderboardItemName)
            level.GameCenterOpen();
        else if (lockedInfo is not null)
            map.ShowLockedInfo(level, lockedInfo);
        else
            map.PressLevel(level);
    }
}
