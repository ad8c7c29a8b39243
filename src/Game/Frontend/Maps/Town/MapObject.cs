using System.Globalization;

namespace Vontarelka.Game.Frontend;

/// <summary>Something in the town that batteries can power, and that grants a stat in return.</summary>
public sealed class MapObject : Component
{
    public const string TipResource = "MapItemTip";

    private const string KeyPrefix = "MapO_";
    private const float SamePlaceWithin = 2;

    /// <summary>A lives object that costs more is a heart generator; a cheaper one is a single life.</summary>
    private const int SingleLifeCost = 10;

    /// <summary>What is left to pay.</summary>
    public required int BatteryCost;

    public required PlayerStatType StatToGet;

    // Shown and hidden by powering.
    public Node[] ActivateObjects = [];
    public Node[] DeActivateObjects = [];

    // The text keys of the pop-up.
    public required string title;
    public required string description;

    /// <summary>Shown along with the pop-up. An object without one gets a tip marker once it is powered.</summary>
    public InfoBox? notification;

    public required Camera roadCamera;

    private MapItemUnlock? unlockEffect;
    private Node? mapItemTip;

    /// <summary>Where it stands while its map is at rest; a change of chapters moves the whole map.</summary>
    private Vector3 home;

    public string ObjectIdentifier { get; private set; } = "";
    public bool Unlocked { get; private set; }
    public int defaultCost { get; private set; }
    public MapEnergyIcon? energyIcon => Node.GetInChildren<MapEnergyIcon>(includeInactive: true);
    public MapLifeGenerator? LifeGenerator => Node.GetInChildren<MapLifeGenerator>(includeInactive: true);

    /// <summary>The text keys of the tips, by what an object gives; one that gives targets has no tip.</summary>
    public static readonly IReadOnlyDictionary<PlayerStatType, string> TipLocalizationIds =
        new Dictionary<PlayerStatType, string>
        {
            [PlayerStatType.Magnet] = "Map.ObjectTip.Magnet",
            [PlayerStatType.Lives] = "Map.ObjectTip.LifeGenerator",
            [PlayerStatType.StartLives] = "Map.ObjectTip.StartLife",
            [PlayerStatType.BackUps] = "Map.ObjectTip.Lifesaver",
            [PlayerStatType.Targets] = "",
            [PlayerStatType.Character] = "Map.ObjectTip.Character",
        };

    /// <summary>Powers the object; false when it was powered already.</summary>
    /// <param name="isNew">It has just been paid for, and is not being restored from a save.</param>
    public bool Unlock(bool isNew)
    {
        if (Unlocked)
            return false;

        bool grants = isNew || !GameDataController.Exists(ObjectIdentifier);
        GameDataController.Save(BatteryCost = 0, ObjectIdentifier);
        ShowPowered(true);
        if (isNew)
        {
            MakeUnlockEffect();
            foreach (Node lit in ActivateObjects)
                lit.Get<AudioSource>()?.Play();
        }

        if (StatToGet == PlayerStatType.Lives && defaultCost > SingleLifeCost)
            LifeGenerator?.EnableLifeGenerator();
        else if (grants && StatToGet != PlayerStatType.Character)
            PlayerStats.Instance?.UpdateStat(StatToGet);
        return true;
    }

    public void Reset()
    {
        BatteryCost = defaultCost;
        GameDataController.Delete(ObjectIdentifier);
        ShowPowered(false);
    }

    /// <summary>Shows or hides the cost icon, and the arrow that draws the eye to it.</summary>
    public void Offer(bool icon, bool arrow)
    {
        energyIcon?.Node.Active = icon;
        Node.GetInChildren<MapHelperArrow>(includeInactive: true)?.Node.Active = arrow;
    }

    public void MakeUnlockEffect() => unlockEffect?.StartEffect();

    public void EnableTip(bool enable) => mapItemTip?.Active = enable;

    /// <summary>Whether a save key names a position close enough to be this object's.</summary>
    public bool IsObject(string? compareTo)
    {
        if (compareTo?.Split('_', 2) is not [_, ['(', .. var inside, ')']]
            || inside.Split(',') is not { Length: 3 } parts)
            return false;

        float[] point =
            [.. parts.Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out float x) ? x : float.NaN)];
        return Vector3.Distance(new Vector3(point), home) < SamePlaceWithin;
    }

    protected override void OnCreate()
    {
        if (notification is null)
        {
            mapItemTip = World.Resources.Load<Node>(TipResource);
            mapItemTip.Active = false;
            mapItemTip.GetInChildren<InfoBox>(includeInactive: true)?.LocalizationID =
                TipLocalizationIds.GetValueOrDefault(StatToGet, "");
            Node.AddChild(mapItemTip);
        }

        defaultCost = BatteryCost;
        energyIcon?.Node.Scale = new Vector3(1.25f);
        unlockEffect = Node.GetInChildren<MapItemUnlock>(includeInactive: true);
        unlockEffect?.Prepare(StatToGet);

        ObjectIdentifier = SaveKeys.At(KeyPrefix, home = Node.Position);
        if (GameDataController.TryLoad(ObjectIdentifier, out int _))
            Unlock(isNew: false);
        energyIcon?.SetMapObject(this);
    }

    private void ShowPowered(bool powered)
    {
        Unlocked = powered;
        EnableTip(powered);
        Offer(icon: !powered, arrow: false);
        foreach (Node lit in ActivateObjects)
            lit.Active = powered;
        foreach (Node dark in DeActivateObjects)
            dark.Active = !powered;
    }
}
