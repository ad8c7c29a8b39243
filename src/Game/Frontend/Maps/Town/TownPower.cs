namespace Vontarelka.Game.Frontend;

/// <summary>A town's objects as a whole: what has been paid into them, and which are on offer.</summary>
internal sealed class TownPower(Map map)
{
    private const string FirstNoticeKey = "firstEnergyInfo";
    private const string LargeNoticeKey = "200Info";
    private const int FirstNoticeBelowCost = 100;
    private const int LargeNoticeAboveEnergy = 500;

    // While the town is all dark, a poor player is shown only the object that the starting batteries pay for.
    private const int AllIconsFromBatteries = 200;
    private const int AllArrowsAboveBatteries = 1000;

    public List<MapObject> Objects => field ??= map.Node.GetAllInChildren<MapObject>();

    public int Energy => Objects.Sum(item => item.defaultCost - (item.Unlocked ? 0 : item.BatteryCost));

    public bool Buy(MapObject item)
    {
        int cost = item.BatteryCost;
        if (GameStats.Instance is not { } stats || stats.TotalBattery < cost)
        {
            map.notEnoughEnergy.ShowInfo();
            return false;
        }

        if (cost < FirstNoticeBelowCost)
            ShowOnce(FirstNoticeKey, map.firstEnergyUnlock);
        if (Energy + cost > LargeNoticeAboveEnergy)
            ShowOnce(LargeNoticeKey, map.energyOver200InfoBox);

        // The object, what it grants and its price are saved as one group: none of them without the others.
        using IDisposable together = GameDataController.Together();
        stats.TotalBattery -= cost;
        stats.UnlockedBattery += cost;
        item.Unlock(isNew: true);
        ShowWhatToPower();
        if (item.StatToGet == PlayerStatType.Character)
            map.characterPanel.Unlock();
        stats.SaveStats();
        return true;
    }

    public void ShowWhatToPower()
    {
        if (Objects.Count == 0 || GameStats.Instance is not { TotalBattery: var batteries } stats)
            return;

        List<MapObject> dark = Objects.FindAll(item => !item.Unlocked);
        MapObject? starter = dark.FindLast(item => item.BatteryCost == GameStats.StartingBattery);
        foreach (MapObject item in dark)
        {
            if (dark.Count == Objects.Count && item != starter)
                item.Offer(icon: batteries >= AllIconsFromBatteries, arrow: batteries > AllArrowsAboveBatteries);
            else
                item.Offer(icon: true, arrow: Energy < GameStats.StartingBattery);
        }

        stats.PoweredUp = 100f * (Objects.Count - dark.Count) / Objects.Count;
    }

    public void Reset()
    {
        using IDisposable together = GameDataController.Together();
        Objects.ForEach(item => item.Reset());
        GameStats.Instance?.TotalBattery = GameStats.StartingBattery;
        LifeController.Instance?.HardReset();
        PlayerStats.Instance?.ResetStats();
        ShowWhatToPower();
        GameStats.Instance?.SaveStats();
    }

    private void ShowOnce(string key, InfoBox notice)
    {
        if (map.World.Preferences.HasKey(key))
            return;

        notice.ShowInfo();
        map.World.Preferences.SetInt(key, 1);
    }
}
