/*
 * Describes the first town through the overrides of Town: its offers, the intro tape, and the
 * drawing of land, streets, perch and surroundings. Height is the shape of the land: DrawGround
 * builds the terrain from it, and DrawStreets sets its scattered plants, houses and boats on it.
 * For those, DrawStreets walks a jittered grid and asks Choose what to draw at each free place.
 * Furnish adds the air, the sound, the water and the overlook.
 */
using static Vontarelka.Content.Menus.TownLandmarks;
using static Vontarelka.Game.Flow.PlayerStatType;

namespace Vontarelka.Content.Menus;

/// <summary>Chapter 1: Vontarelka, strung along the road from the desert down to its harbour.</summary>
public sealed class DesertTown : Town
{
    private const float HarbourFrom = 300;

    private static readonly Vector3 Welcome = new(14, 0, 11);
    private static readonly Color Sand = Color.Hex(0xA88478);
    private static readonly Color Cobbles = Color.Hex(0x64588C);
    private static readonly Rocks Stone =
        new(Color.Hex(0x8A5468), Color.Hex(0xB86C64), Color.Hex(0xD8947C), Color.Hex(0xB86C64));

    public static DesertTown Instance { get; } = new();

    public override int Chapter => 0;
    public override Color Haze => Color.Hex(0x7A46A0);

    /// <summary>
    /// The first two together cost 100, and the whole list 4500. Lot.Before(0) is left out because
    /// the intro tape stands there.
    /// </summary>
    public override IReadOnlyList<Offer> Offers { get; } =
    [
        new(Lot.Behind(0), Fountain, 5, BackUps),
        new(Lot.Before(1), Market, 95, StartLives),
        new(Lot.Behind(1), Windmill, 200, Character),
        new(Lot.Behind(2), Bakery, 150, Lives),
        new(Lot.Before(3), Diner, 250, BackUps),
        new(Lot.Behind(3), WaterTower, 300, StartLives),
        new(Lot.Behind(4), Observatory, 350, Magnet),
        new(Lot.Behind(5), Headframe, 400, Character),
        new(Lot.Before(6), Pumpjack, 300, BackUps),
        new(Lot.Behind(7), TownHall, 450, StartLives),
        new(Lot.Before(8), Carousel, 400, Magnet),
        new(Lot.Behind(9), Crane, 500, Magnet),
        new(Lot.Before(10), DriveIn, 500, BackUps),
        new(Lot.Behind(11), Lighthouse, 600, StartLives),
    ];

    protected override string FinaleScene => StoryScenes.Bay;

    protected override IEnumerable<Tape> RoadTapes =>
        [new(Lot.Before(0).Position + new Vector3(0, 0, 3), StoryScenes.Intro)];

    protected override void DrawGround(MeshBuilder ground)
    {
        ground.Land(new(West, -62), new(East, 150), 7, Height, point => point.Y < -0.4f ? Sand.Shade(0.8f)
            : Lerp(Sand, Color.Hex(0x80607C), Noise.Perlin(point.X / 26, point.Z / 18) * 1.6f - 0.45f));
        // The road stops 4 short of the point beyond the last level, and the round plaza below is
        // centred on that point.
        float end = BeyondLevel(Levels - 1).X - 4;
        for (float x = West; x < end; x += 4)
        {
            for (int lane = -1; lane <= 1; lane++)
            {
                // Three lanes, each a third of the road's width. The middle one is shifted by 2,
                // half a slab, so that the joints don't line up across the road.
                Vector3 slab = new(x + (lane == 0 ? 2 : 0), 0.06f, lane * RoadHalfWidth * 2 / 3);
                ground.Paint(Cobbles.Shade(ground.Dice.Range(0.9f, 1.1f))).Slab(slab, 4, RoadHalfWidth * 2 / 3);
            }
        }

        ground.Paint(Buildings.Plaster.Shade(0.7f))
            .MirrorZ(kerb => kerb.Box(new((West + end) / 2, 0, RoadHalfWidth), new(end - West, 0.4f, 0.5f)));
        ground.Cylinder(new(end + 4, 0, 0), 7.5f, 0.22f, 16).Paint(Cobbles).Disc(new(end + 4, 0.26f, 0), 7, 16);
        // A path from the middle of the road to the lot, centred halfway. A lot at z = -12 would
        // get a box at -6 that is 12 long, hence the absolute value.
        foreach (Offer offer in Offers)
            ground.Paint(Cobbles).Box(offer.Lot.Position with { Z = offer.Lot.Position.Z / 2 },
                new(3, 0.08f, MathF.Abs(offer.Lot.Position.Z)));
    }

    protected override void DrawStreets(Action<Vector3, float, Action<Townscape>> put, Dice dice)
    {
        put(Welcome, 0, town => Overlook.Hoarding(town, UiColors.Panel));
        for (float x = Lot.FirstNode - 42; x < Length; x += Lot.NodePitch)
            put(new(x, 0, RoadHalfWidth + 1), 0, town => town.At(default, 0, lamp => lamp.StreetLamp(), 1.25f));

        for (float x = West; x < East; x += 7.6f)
        {
            for (float z = -47; z < 125; z += 7.6f)
            {
                // A shift of at most 1.1 either way keeps neighbours in a row at least 5.4 apart
                // along it.
                Vector3 place = new(x + dice.Range(-1.1f, 1.1f), 0, z + dice.Range(-1.1f, 1.1f));
                place.Y = Height(place.X, place.Z);
                bool underTheMenu = place is { X: > -8 and < 36, Z: < 17 };
                // Keeps the road and the view from the main menu clear. Choose comes last, so it
                // rolls no dice for a place already ruled out, and its null leaves the place
                // empty.
                if (MathF.Abs(place.Z) > 7 && !underTheMenu && Choose(place, dice) is { } draw)
                    put(place, dice.Range(-14f, 14f), draw);
            }
        }
    }

    protected override void DrawPerch(Townscape camp)
    {
        camp.Solid.Gradient(Color.Hex(0x8A5468), Color.Hex(0xD8947C)).Vary(0.06f).Frustum(default, 7.5f, 5.6f, 2, 7)
            .Rock(new(-6.5f, 0.6f, -2), new(4, 2.6f, 4)).Rock(new(7, 0.4f, 2), new(3.4f, 2, 3));
        camp.At(new(5, 1, 4.5f), 0, plant => plant.Prop(Plants.Saguaro, 0.75f))
            .At(new(3, 0, -7), 0, plant => plant.Prop(Plants.Agave, 1.2f));
        camp.Solid.At(new(-4, 3, -2), cell => cell.Scaled(new(1.3f), m => m.Append(PickupMeshes.Battery)));
        camp.Halo(new(-4, 3, -2.6f), 7, Signal.Collect.WithAlpha(0.45f))
            .Pool(new(-3, 2, -1), 7, Signal.Collect.WithAlpha(0.3f));
    }

    protected override void Furnish(Node map)
    {
        map.With(Overlook.Air(Haze, fogEnd: 205)).AddChild("Night").Humming(Sfx.NightLoop, range: 0);
        map.AddChild(Landforms.Water(new(-70, -70), new(East + 20, 160), 12));
        // The height is that of the mound in DrawPerch, 2.
        map.AddChild(Overlook.Build(Perch, height: 2));
        Overlook.Letter(map, Welcome, "Map.Town");
    }

    private static Action<Townscape>? Choose(Vector3 place, Dice dice)
    {
        // Places this deep are sea. A boat is lifted from the seabed to float at -0.9: at a depth
        // of -5 it goes up by 4.1.
        if (place.Y < -2)
            return dice.Chance(place.X > HarbourFrom ? 0.06f : 0.02f) ? town =>
                town.At(Vector3.Up * (-0.9f - place.Y), 0, boat => boat.Boat(), 1.3f) : null;
        // The strip between the boats and dry land stays bare.
        if (place.Y < -0.3f)
            return null;

        bool inTown = place is { X: > -12, Z: > -32 and < 44 };
        // Houses stand behind z = 14 or, more sparsely, before -12; between them the chance is 0.
        // Those before the road are smaller.
        if (inTown && dice.Chance(place.Z > 14 ? 0.7f : place.Z < -12 ? 0.4f : 0))
            return town => town.At(default, 0, house => house.House(place.Z < 0 ? 1 : 0), place.Z < 0 ? 0.8f : 0.95f);

        // One roll is tested from the top, and an arm whose condition fails passes it on. At x =
        // -20, z = 30 a roll of 0.05 is no palm, as that is out of town, but a hoodoo; 0.1 there
        // is a saguaro. From 0.45 up nothing grows.
        return dice.Value() switch
        {
            < 0.2f when inTown && place.Z > 0 => town => town.Prop(Plants.Palm, 0.5f),
            < 0.07f when place is { X: < 0, Z: > 20 } => town => town.Prop(Stone.Hoodoo, 0.7f),
            < 0.13f => town => town.Prop(Plants.Saguaro, 0.45f),
            < 0.22f => town => town.Prop(Stone.Boulder, 0.5f),
            < 0.45f when place.Z < 30 => town => town.Prop(dice.Chance(0.5f) ? Plants.Agave : Plants.DryGrass, 0.9f),
            _ => null,
        };
    }

    // Flat through the town, dunes before it and to the west, and the bay behind it and at the road's end.
    private static float Height(float x, float z)
    {
        // The z where the bay begins: about 43 behind the town, receding by up to 130 towards x =
        // -80 in the west and drawing 14 closer at the harbour. The noise makes the line waver.
        float shore = 43 + 130 * InverseLerp(10, -80, x) - 14 * InverseLerp(HarbourFrom - 30, HarbourFrom + 10, x)
            + 8 * (Noise.Perlin(x / 30, 3.3f) - 0.5f);
        // How far the point lies beyond the nearer of two coasts, the bay's or the one at the
        // road's end at x = 431. Negative means inland.
        float outAtSea = MathF.Max(z - shore, x - 431 - 0.3f * MathF.Max(-z, 0));
        float wild = MathF.Max(InverseLerp(-24, -44, z), InverseLerp(0, -50, x) * InverseLerp(10, 40, z));
        // Dunes rise to about 6 where wild is 1 and vanish in town, where it is 0. The seabed
        // falls by 9 over the first 22 from the shore, so 11 out it is at -4.5, deep enough for
        // boats.
        return wild * 6 * Noise.Perlin(x / 22, z / 16) - 9 * InverseLerp(0, 22, outAtSea);
    }
}
