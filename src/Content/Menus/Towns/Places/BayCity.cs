/*
 * Describes the second town through the overrides of Town: what is for sale on which lot, and how
 * ground, streets, perch and surroundings are drawn. DrawGround paints one mesh, DrawStreets hands
 * small drawings to put with a position and a turn, and Furnish adds air, sound, water and the
 * overlook to the map node. Quay and Welcome tie these together: paving, wall, boats and water are
 * measured from Quay, and hoarding and lettering share Welcome.
 */
using static Vontarelka.Content.Menus.CityLandmarks;
using static Vontarelka.Game.Flow.PlayerStatType;

namespace Vontarelka.Content.Menus;

/// <summary>Chapter 2: the city across the bay, with its towers behind the avenue and its quay before it.</summary>
public sealed class BayCity : Town
{
    private const float Quay = -24;

    private static readonly Vector3 Welcome = new(14, 0, 11);
    private static readonly Color Paving = Color.Hex(0x6C68A4);
    private static readonly Color Asphalt = Color.Hex(0x3C3A6C);

    /// <summary>
    /// Kept below the static fields, which are initialised in order, so they are set before the
    /// constructor runs.
    /// </summary>
    public static BayCity Instance { get; } = new();

    /// <summary>
    /// Counted from zero, so chapter 2 is 1.
    /// </summary>
    public override int Chapter => 1;
    public override Color Haze => Color.Hex(0x4A3A9C);

    // The first three levels pay 900 at 60%: whatever is bought with that first, it comes to the first boss's 800.
    public override IReadOnlyList<Offer> Offers { get; } =
    [
        new(Lot.Behind(0), Substation, 100, StartLives),
        new(Lot.Before(0), NoodleBar, 200, BackUps),
        new(Lot.Behind(1), Hospital, 300, Lives),
        new(Lot.Before(1), Arcade, 200, Magnet),
        new(Lot.Behind(2), Heliport, 400, Character),
        new(Lot.Before(2), Monorail, 300, StartLives),
        new(Lot.Behind(4), TvTower, 500, BackUps),
        new(Lot.Before(5), Stadium, 500, Magnet),
        new(Lot.Behind(5), BigWheel, 700, StartLives),
        new(Lot.Behind(6), PowerPlant, 800, BackUps),
    ];

    protected override string FinaleScene => StoryScenes.Finale;

    protected override void DrawGround(MeshBuilder ground)
    {
        (float middle, float length) = ((West + East) / 2, East - West);
        for (float x = West; x < East; x += 8)
        {
            // Near the road the paving is in squares of 8. From z = 40 on, a single slab 120 long,
            // centred 60 further back, reaches 160 and ends the loop. This works out because Quay
            // lies a whole number of squares from 40.
            for (float z = Quay; z < 160; z += z < 40 ? 8 : 120)
                ground.Paint(Paving.Shade(ground.Dice.Range(0.94f, 1.06f)))
                    .Slab(new(x + 4, 0, z + (z < 40 ? 4 : 60)), 8, z < 40 ? 8 : 120);
        }

        // The asphalt lies 0.06 above the paving so that the two surfaces don't coincide, and its
        // edges meet the kerbs at RoadHalfWidth + 1.
        ground.Paint(Asphalt).Slab(new(middle, 0.06f, 0), length, 2 * RoadHalfWidth + 2)
            .Paint(UiColors.Muted).MirrorZ(kerb => kerb.Box(new(middle, 0, RoadHalfWidth + 1), new(length, 0.4f, 0.5f)))
            .Gradient(Asphalt, UiColors.Muted).Box(new(middle, -1.2f, Quay), new(length, 3.4f, 1));
        // A zebra crossing for each step: six stripes 1.3 apart run from -3.25 to 3.25, centred on
        // the road, and lie just above the asphalt.
        for (float x = Lot.FirstNode - 75; x < East; x += Lot.NodePitch)
            ground.Paint(UiColors.Muted.Shade(0.7f))
                .Row(6, Vector3.Forward * 1.3f, stripe => stripe.Slab(new(x, 0.1f, -3.25f), 2.6f, 0.7f));
    }

    protected override void DrawStreets(Action<Vector3, float, Action<Townscape>> put, Dice dice)
    {
        put(Welcome, 0, town => Overlook.Hoarding(town, UiColors.Panel));
        for (float x = Lot.FirstNode - 135; x < East; x += Lot.NodePitch / 2)
        {
            put(new(x + 4, 0, RoadHalfWidth + 2), 0, town => town.At(default, 0, lamp => lamp.StreetLamp(), 1.1f));
            put(new(x + 4, 0, Quay + 1.6f), 0, town => town.StreetLamp());
            // The gap keeps planters from x = -1 to 24 away, since they stand 9 further on than x,
            // and so leaves the hoarding at 14 in view.
            if (x is < -10 or > 15)
                put(new(x + 9, 0, 11), 0, Planter);
            if (x is < -5 or > 30)
                put(new(x + 2, 0, -15), 0, dice.Chance(0.5f) ? Planter : Kiosk);
            if (dice.Chance(0.6f))
                put(new(x + 7, 0.05f, -6.8f), 90, town =>
                    town.Solid.Scaled(new(0.45f), car => car.Append(VehicleModels.Car(dice.Range(0, 8)))));
            // Between 4 and 12 out from the quay, which is within the water that Furnish lays.
            if (dice.Chance(0.5f))
                put(new(x, -0.9f, Quay - dice.Range(4f, 12f)), dice.Range(-20f, 20f), town => town.Boat());
        }

        for (float x = West + 50; x < East; x += 10)
        {
            // Five rows, 12 apart, with the odd ones shifted by half a step to fill the gaps in
            // front of them.
            for (int row = 0; row < 5; row++)
            {
                // Rows grow taller towards the back, so they show over the nearer ones: 4 to 6.5
                // in the first, 8 to 22.5 in the last.
                float height = dice.Range(4f + row, 6.5f + 4 * row);
                if (dice.Chance(0.75f))
                    put(new(x + 5 * (row % 2), 0, 24 + 12 * row), 0, town =>
                        town.Highrise(height, dice.Range(5.5f, 7.5f), livedIn: 0.42f, onTheStreet: row == 0));
            }
        }
    }

    protected override void DrawPerch(Townscape landing)
    {
        landing.Solid.Gradient(Paving, Color.Hex(0xA8A0D8)).Cylinder(default, 7.4f, 0.7f, 12)
            .Cylinder(default, 6, 1.5f, 12)
            .Paint(Townscape.Iron).Tube(
                [new(-4, 0.9f, -4), new(-6, 0.9f, -6), new(-7, 0.3f, -9), new(-7, 0.3f, -12), new(-7, -2, -14)], 0.4f);
        landing.Neon(Signal.Collect, ring => ring.Torus(new(0, 1.4f, 0), 6, 0.14f, 12, 4))
            .Pool(new(0, 0.7f, 0), 24, Signal.Collect.WithAlpha(0.2f));
    }

    protected override void Furnish(Node map)
    {
        map.With(Overlook.Air(Haze, fogEnd: 160)).AddChild("Night")
            .Humming(Sfx.HarbourLoop, range: 0);
        // Runs 4 in under the paving, so no gap opens at the foot of the quay wall.
        map.AddChild(Landforms.Water(new(-90, Quay - 48), new(East + 20, Quay + 4), 8));
        // The height is that of the upper step in DrawPerch, 1.5.
        map.AddChild(Overlook.Build(Perch, height: 1.5f));
        Overlook.Letter(map, Welcome, "Map.City");
    }

    private static void Planter(Townscape town) =>
        town.At(default, 0, tree => tree.Tree(), 0.85f).Solid.Paint(UiColors.Muted.Shade(0.8f))
            .Cylinder(default, 1.4f, 0.5f);

    private static void Kiosk(Townscape town) =>
        town.Block(default, new(3.6f, 2.6f, 2.6f), town.Dice.Pick(Buildings.Tiles))
        .Window(new(0, 1.3f, -1.3f), 2.8f, 1).Awning(new(0, 2.7f, -1.3f), 3.6f, town.Dice.Pick(Buildings.Neons), 1)
        .Pool(new(0, 0, -2), 9);
}
