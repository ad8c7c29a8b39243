/*
 * Puts three houses on a town's map, each with a price icon floating above it and a MapObject that
 * holds its cost and the stat it grants.
 */
namespace Vontarelka.Content.Menus;

/// <summary>What can be powered in a town.</summary>
public static class TownObjects
{
    /// <summary>
    /// One mesh for all the houses; its centre is at half its height, so it stands on the ground.
    /// </summary>
    private static readonly Mesh House = new MeshBuilder().Paint(UiColors.Raised).Box(new(0, 2, 0), new(6, 4, 6)).Build();

    public static List<Interactable> Place(Node town, Camera camera) =>
    [
        Add(town, camera, new(62, 0, 18), 5, PlayerStatType.Magnet),
        Add(town, camera, new(70, 0, -14), 95, PlayerStatType.StartLives),
        Add(town, camera, new(95, 0, 18), 200, PlayerStatType.Character),
    ];

    /// <summary>The marker over a powered object, which can be tapped for a word on what it grants.</summary>
    public static Node Tip() => new Node("Tip").With(new BoxCollider { Size = new(6) }, new InfoBox());

    private static Interactable Add(Node town, Camera camera, Vector3 place, int cost, PlayerStatType stat)
    {
        Node house = town.AddChild($"{stat}", place).With(new MeshRenderer { Mesh = House });
        Node icon = house.AddChild("Icon", new(0, 7, 0)).With(new SphereCollider { Radius = 2.5f });
        // Undoes the icon's facing before applying the selector's: under an icon turned by F, F *
        // inverse(F) * S leaves S, so the price faces as the level selector does.
        Node price = icon.AddChild(new Node("Price") { LocalRotation = Quaternion.Inverse(MapEnergyIcon.Facing) * MapLevelSelector.Facing });
        icon.Add(new MapEnergyIcon
        {
            costText = price.Add(new TextMesh { Size = 2 }),
            fontNotEnoughMoneyColor = UiColors.Pink,
            selectAudio = icon.Sound(Sfx.EnergySelect),
        });
        house.Add(new MapObject
        {
            BatteryCost = cost,
            StatToGet = stat,
            title = "MainMenu.Map.PowerUp",
            description = "MainMenu.Notification.FirstEnergy",
            roadCamera = camera,
        });
        // The side of the road decides: z = 18 counts as above, -14 does not.
        return new Interactable(house, above: place.Z > 0);
    }
}
