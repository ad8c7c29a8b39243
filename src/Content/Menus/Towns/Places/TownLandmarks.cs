/*
 * Describes each landmark by a name, a tag height and a delegate that draws its standing parts
 * into a Townscape; most add a second delegate that hangs moving parts, particles or light beams
 * on a Workings. The delegates only describe: Town.Draw runs the first when it draws a district,
 * at the lot of the offer. Both work in the landmark's own coordinates, with the ground at y = 0
 * and the fronts towards -Z. Nothing ties the two together, so a pivot or nozzle in the second
 * delegate repeats numbers from the first, and has to be moved along with them.
 */
using static Vontarelka.Content.Models.Buildings;
using static Vontarelka.Content.Models.Townscape;

namespace Vontarelka.Content.Menus;

/// <summary>The buildings of Vontarelka itself, from its square to its lighthouse.</summary>
public static class TownLandmarks
{
    private static readonly Color Flags = Color.Hex(0xB8A0A0);
    private static readonly Color Gravel = Color.Hex(0x80748C);
    private static readonly Color Water = Color.Hex(0x9CD4FF);

    /// <summary>
    /// The jet starts at 4.9, just over the tip of the stem that the lathe closes at 4.8; a taller
    /// stem needs a higher jet.
    /// </summary>
    public static Landmark Fountain { get; } = new("Fountain", TagHeight: 8, town =>
    {
        // The lathe takes pairs of radius and height from the ground up: a foot of 1.1, a waist of
        // 0.5, the upper bowl flaring to 2.4 at height 2.8, then the stem, closed by a radius of
        // 0.
        town.Yard(8, Flags).Solid.Gradient(Plaster.Shade(0.7f), Plaster).Torus(new(0, 0.6f, 0), 4, 0.6f, 14)
            .Lathe([new(1.1f, 0), new(0.5f, 2), new(2.4f, 2.8f), new(0.35f, 2.8f), new(0.3f, 4.2f), new(1.2f, 4.8f),
                new(0, 4.8f)], 10);
        // Both water discs are smaller than what holds them, 3.8 inside the ring of 4 and 2.1
        // inside the bowl of 2.4, and the upper one lies 0.05 over the bowl's rim so that the two
        // surfaces don't coincide.
        town.Neon(Color.Hex(0x5C9CFF), pool => pool.Disc(new(0, 0.7f, 0), 3.8f, 14).Disc(new(0, 2.85f, 0), 2.1f));
        foreach (int side in (int[])[-1, 1])
            town.At(new(7 * side, 0, 2), 0, lamp => lamp.StreetLamp(), 1.5f);
        // The string of bulbs runs between the two lamps, which stand at x = -7 and 7 with z = 2.
        town.Garland(new(-7, 6, 2), new(7, 6, 2), 11);
    }, works => works.Spray(new(0, 4.9f, 0), Water, 6));

    public static Landmark Market { get; } = new("Market", TagHeight: 6.5f, town =>
    {
        town.Yard(7.5f, Flags);
        for (int i = 0; i < 3; i++)
        {
            // A local made on each pass, so that the lambda below keeps the colour of its own
            // stall.
            Color cloth = Tiles[i];
            // The stalls stand at x = -4.4, 0 and 4.4 with turns of -14, 0 and 14 degrees, the
            // middle one set back to z = 2, which makes a shallow arc.
            town.At(new(4.4f * (i - 1), 0, i == 1 ? 2 : -0.5f), 14 * (i - 1), stall =>
            {
                stall.Solid.Paint(Timber).Box(new(0, 0.6f, -0.6f), new(3.4f, 1.2f, 1.6f))
                    .MirrorX(post => post.Box(new(1.6f, 1.8f, 0.8f), new(0.18f, 3.6f, 0.18f)));
                // The fruit lie at x = -1.2, -0.4, 0.4 and 1.2, on the counter's top: its box is
                // centred at 0.6 and 1.2 high. Each draws its own colour from the stall's dice.
                for (int fruit = 0; fruit < 4; fruit++)
                    stall.Solid.Paint(stall.Dice.Pick(Neons)).Dome(new(0.8f * fruit - 1.2f, 1.2f, -0.9f), new(0.4f), 5);
                stall.Awning(new(0, 4, 1), 3.8f, cloth.Shade(1.2f), depth: 2.2f)
                    .Garland(new(-1.9f, 3.2f, -1.3f), new(1.9f, 3.2f, -1.3f), 4);
            });
        }

        town.Solid.Paint(Timber.Shade(1.3f)).Box(new(1, 0.6f, -3.6f), new(1.2f))
            .Cylinder(new(-0.8f, 0, -4), 0.6f, 1.3f);
    });

    /// <summary>
    /// The sails take their pivot from Mills.Hub, so they follow it when it changes. At 40 degrees
    /// a second they go round in nine seconds.
    /// </summary>
    public static Landmark Windmill { get; } = new("Windmill", TagHeight: 5.5f, town => town
            .Yard(6, Flags).MillTower().At(new(-5.5f, 0, 1), 10, cottage => cottage.House(1), 0.9f),
        works => works.Turning(Mills.Hub, new(0, 0, 40), sails => sails.Append(Mills.SailMesh)));

    public static Landmark Bakery { get; } = new("Bakery", TagHeight: 9.5f, town =>
    {
        // The block is 5.5 deep, so its front wall is at z = -2.75, where the windows and the
        // awning are put. A change of depth has to move them too.
        town.Yard(7.5f, Flags).Block(default, new(8, 5.6f, 5.5f), Washes[1]).Storey(new(0, 4.3f, 0), 8, 5.5f)
            .Window(new(-1.2f, 1.5f, -2.75f), 4.6f, 1.7f).Window(new(2.7f, 1.2f, -2.75f), 1.2f, 2.2f)
            .Awning(new(0, 3.3f, -2.75f), 8, UiColors.Pink);
        // The gable's profile is 6.4 across over walls 5.5 deep, which leaves eaves of 0.45 at
        // front and back. The chimney starts at 2.5 and is 4.5 high, so it ends at 7, and the
        // smoke rises from 7.2 on the same axis.
        town.Solid.Paint(Tiles[0])
            .At(Vector3.Up * 5.7f, roof => roof.ExtrudeX([new(-3.2f, 0), new(3.2f, 0), new(0, 2.2f)], 8.6f))
            .Gradient(Tiles[0].Shade(0.7f), Tiles[0]).Dome(new(6, 0, 0), new(2.3f, 3, 2.3f))
            .Cylinder(new(6, 2.5f, 0.5f), 0.5f, 4.5f, 6);
        // The pretzel is one ring and its mirror image: with centres 0.6 off the middle and a
        // radius of 0.9, the two cross. The quarter turn about X stands them upright to face the
        // front.
        town.Window(new(6, 0.9f, -2.25f), 1.3f, 1, Color.Hex(0xFF9C50))
            .Neon(Lamplight, pretzel => pretzel.At(new(-2.5f, 8.4f, -1.5f), new Vector3(90, 0, 0), knot => knot
                .MirrorX(loop => loop.Torus(new(0.6f, 0, 0), 0.9f, 0.2f, 10, 4))));
    }, works => works.Smoke(new(6, 7.2f, 0.5f)));

    public static Landmark Diner { get; } = new("Diner", TagHeight: 6.8f, town =>
    {
        // The iron pole at x = 5.5 is 5 high and carries the burger, which turns about y = 5.4.
        // Its lowest layer begins 0.6 under that, at 4.8, so the pole's end is hidden inside.
        town.Yard(7.5f, Gravel, UiColors.Pink).Storey(new(-1, 1.9f, 1), 9, 4.4f).Solid
            .Gradient(Washes[3].Shade(0.7f), Plaster).BevelBox(new(-1, 1.7f, 1), new(9, 3.6f, 4.4f), 0.4f)
            .Paint(Tiles[3]).Box(new(-1, 3.6f, 0.6f), new(9.6f, 0.3f, 5.6f))
            .Paint(Iron).Cylinder(new(5.5f, 0, 0), 0.18f, 5, 5)
            .At(new(-2, 0.1f, -4), new Vector3(0, 70, 0), bay =>
                bay.Scaled(new(0.45f), car => car.Append(VehicleModels.Car(1))));
        // The strip is 0.1 wider and deeper than the roof slab and its top meets the slab's
        // underside at 3.45, so it shows as a thin line all round.
        town.Neon(UiColors.Pink, strip => strip.Box(new(-1, 3.35f, 0.6f), new(9.7f, 0.2f, 5.7f)));
    }, works => works.Turning(new(5.5f, 5.4f, 0), new(0, 70, 0), burger => burger
        .Paint(0xF0A850, 0.8f).Cylinder(new(0, -0.6f, 0), 1.3f, 0.4f).Dome(new(0, 0.35f, 0), new(1.35f, 0.9f, 1.35f))
        .Paint(0x7A3C2C, 0.6f).Cylinder(new(0, -0.2f, 0), 1.45f, 0.38f)
        .Paint(UiColors.Gold, 1).Box(new(0, 0.26f, 0), new(2.4f, 0.14f, 2.4f))));

    public static Landmark WaterTower { get; } = new("WaterTower", TagHeight: 5, town =>
    {
        // The heights stack: the trestle ends at 6.5, where the tank begins, and the tank's 3.6
        // bring the cone to 10.1. The pipe's last point is also where the spray starts, pointing
        // down into the tub.
        town.Yard(6, Flags).Trestle(2.8f, 1.9f, 6.5f, Timber.Shade(1.2f))
            .Block(new(-5, 0, -1), new(3, 2.6f, 3), Washes[2], Tiles[1]).Storey(new(-5, 1.4f, -1), 3, 3).Solid
            .Gradient(Tiles[3].Shade(0.8f), Washes[3]).Cylinder(new(0, 6.5f, 0), 3, 3.6f, 12)
            .Paint(Tiles[0]).Cone(new(0, 10.1f, 0), 3.4f, 1.7f, 12)
            .Paint(Iron).Cylinder(new(0, 6.3f, 0), 3.6f, 0.25f, 12)
            .Tube([new(2, 7, -1), new(4.5f, 6, -1.5f), new(4.5f, 4.5f, -1.5f)], 0.3f)
            .Paint(Timber).Cylinder(new(4.5f, 0, -1.5f), 1.8f, 1);
        // The water lies at 1.02, just over the tub's top at 1, since the tub is a closed cylinder
        // that would otherwise share its surface.
        town.Neon(Water, water => water.Disc(new(4.5f, 1.02f, -1.5f), 1.5f).Torus(new(0, 8.4f, 0), 3, 0.16f));
        // Eight turns of 45 degrees close the circle. At a radius of 3.5 the bulbs hang outside
        // the tank's 3 and within the walkway's 3.6.
        for (int i = 0; i < 8; i++)
            town.At(default, 45 * i, ring => ring.Bulb(new(0, 6.8f, -3.5f), 0.24f));
    }, works => works.Spray(new(4.5f, 4.5f, -1.5f), Water, 0.6f, Vector3.Down));

    /// <summary>
    /// The crank makes 120 degrees a second, one round in three seconds, which is the beam's period
    /// as well. Change both together or they drift out of step.
    /// </summary>
    public static Landmark Pumpjack { get; } = new("Pumpjack", TagHeight: 7.5f, town =>
    {
        town.Yard(7, Gravel).Trestle(1.2f, 0.25f, 4.4f, Tiles[1])
            .Block(new(3.2f, 0, 0), new(2.6f, 1.4f, 1.8f), Tiles[3])
            .At(new(5.5f, 0, 3), 0, lamp => lamp.StreetLamp(), 1.2f).Bulb(new(0, 3, -0.9f), 0.3f).Solid
            .Paint(Iron).Cylinder(new(-4.3f, 0, 0), 0.45f, 1.2f).Cylinder(new(-4.3f, 0, 0), 0.08f, 4, 4)
            .Paint(Tiles[0]).Row(3, new(1.3f, 0, -0.3f), drum => drum.Cylinder(new(-2, 0, -3.4f), 0.55f, 1.4f));
    }, works => works
        .Rocking(new(0, 4.6f, 0), new(0, 0, 14), period: 3, beam =>
            beam.Paint(UiColors.Gold, 0.3f).Box(default, new(7.4f, 0.55f, 0.5f))
            .Paint(Tiles[0], 0.3f)
            .ExtrudeZ([new(-3.4f, -0.4f), new(-4.2f, -1.5f), new(-4.6f, 0), new(-4.2f, 1.1f), new(-3.4f, 0.5f)], 0.8f)
            .Paint(Iron).Box(new(3.3f, -1.3f, 0), new(0.2f, 2.6f, 0.2f)))
        .Turning(new(3.2f, 1.6f, -1.1f), new(0, 0, 120), crank =>
            crank.Paint(Tiles[0], 0.3f).SpokedWheel(1.3f, 0.2f, 4)));

    /// <summary>
    /// The name given here is "Mine", unlike the property's.
    /// </summary>
    public static Landmark Headframe { get; } = new("Mine", TagHeight: 5.5f, town =>
    {
        // The cable is a still beam from beside the wheel's hub, at y = 10.3, down to the roof of
        // the winding house at x = 5.5; the wheel turns without moving it.
        town.Yard(7, Gravel).Trestle(2.2f, 1.1f, 8.5f, Tiles[0])
            .Block(new(5.5f, 0, 1), new(4, 3.4f, 4), Washes[2], Tiles[1]).Storey(new(5.5f, 1.8f, 1), 4, 4).Solid
            .Paint(Timber).Box(new(0, 8.5f, 0), new(3.4f, 0.3f, 3.4f))
            .Paint(Iron).Beam(new(1.3f, 11, 0), new(5.5f, 3.5f, 0), 0.12f)
            .Gradient(Color.Hex(0x8A5468), Color.Hex(0xD08C74)).Rock(new(-6, 2, 3), new(9, 8, 7))
            .Paint(Timber).Box(new(-5.5f, 1.5f, -0.6f), new(3.2f, 3.2f, 1))
            .Paint(Iron.Shade(1.6f)).TaperedBox(new(-5, 0.9f, -3.8f), new(1.3f, 1.1f, 1.8f), new(1.8f, 2.3f));
        // The ore's dome sits at 1.45, the cart's upper edge: a centre of 0.9 plus half its height
        // of 1.1.
        town.Window(new(-5.5f, 1.3f, -1.1f), 2.2f, 2.4f).Bulb(new(-1.6f, 8.1f, -1.6f), 0.3f)
            .Bulb(new(1.6f, 8.1f, -1.6f), 0.3f)
            .Neon(Neons[1], ore => ore.Dome(new(-5, 1.45f, -3.8f), new(0.8f, 0.7f, 1), 5));
    }, works => works.Turning(new(0, 10.3f, 0), new(0, 0, 90), wheel =>
        wheel.Paint(UiColors.Gold, 0.4f).SpokedWheel(1.7f, 0.17f, 6)));

    public static Landmark Observatory { get; } = new("Observatory", TagHeight: 5.5f, town =>
    {
        town.Yard(7, Flags, Neons[3]).Block(new(-4.5f, 0, 0), new(5, 3, 4), Plaster, Tiles[1])
            .Storey(new(-4.5f, 1.6f, 0), 5, 4).Solid
            .Gradient(Plaster.Shade(0.7f), Plaster).Cylinder(default, 3.8f, 5, 12);
        // The band circles the drum's top at y = 5, covering the seam with the dome, which swings
        // about that same height.
        town.Neon(Neons[3], band => band.Torus(new(0, 5, 0), 3.85f, 0.2f));
        // Four windows, at turns of 30, 0, -30 and -60 degrees, each pushed out to the drum's
        // radius of 3.8.
        for (int i = -1; i < 3; i++)
            town.At(default, -30 * i, wall => wall.Window(new(0, 2.6f, -3.8f), 0.9f, 2));
    }, works => works.Rocking(new(0, 5, 0), new(0, 50, 0), period: 12, dome => dome
        .Paint(Washes[4], 0.25f).Dome(default, new(3.7f), 12)
        .Paint(UiColors.Gold, 0.4f).Rod(default, new(4.4f, 5, -1), 0.6f, 0.95f, 8)
        .Glow(Water).Sphere(new(4.3f, 4.9f, -1), 0.85f)));

    /// <summary>
    /// The canopy's rim points lie on a circle of radius 5, at 0, 30 and 60 degrees: (0, 5), (2.5,
    /// 4.33) and (4.33, 2.5). A sector thus fills a sixth of the round with two panels, and the
    /// colours alternate. The ride starts at y = 0.5, on top of the platform.
    /// </summary>
    public static Landmark Carousel { get; } = new("Carousel", TagHeight: 8, town =>
    {
        town.Yard(7, Flags).Solid.Paint(Tiles[2]).Cylinder(default, 4.8f, 0.5f, 12);
        town.Neon(Lamplight, column => column.Cylinder(default, 0.9f, 4))
            .Halo(new(0, 2.4f, -2), 12, Lamplight.WithAlpha(0.4f));
    }, works => works.Turning(new(0, 0.5f, 0), new(0, 35, 0), ride => ride.Around(6, sector => sector
        .Paint(UiColors.Pink, 0.45f).Triangle(new(0, 5.8f, 0), new(0, 3.7f, 5), new(2.5f, 3.7f, 4.33f))
        .Paint(Plaster, 0.45f).Triangle(new(0, 5.8f, 0), new(2.5f, 3.7f, 4.33f), new(4.33f, 3.7f, 2.5f))
        .Glow(Lamplight).Sphere(new(0, 3.6f, 5), 0.26f, 4).Sphere(new(2.5f, 3.6f, 4.33f), 0.26f, 4)
        .Paint(UiColors.Gold, 0.4f).Cylinder(new(0, 0, 3.8f), 0.08f, 3.8f, 4)
        .Paint(sector.Dice.Pick(Washes), 0.5f).At(new(0, 1.2f, 3.8f), horse => horse.Box(default, new(1.5f, 0.6f, 0.5f))
            .Beam(new(0.6f, 0, 0), new(0.9f, 0.9f, 0), 0.35f).Box(new(1.1f, 0.85f, 0), new(0.6f, 0.3f, 0.3f))
            .MirrorX(legs => legs.Beam(new(0.5f, 0, 0), new(0.85f, -0.85f, 0), 0.2f))))));

    public static Landmark TownHall { get; } = new("TownHall", TagHeight: 5, town =>
    {
        // The clock is layered towards the viewer: the dial ends at z = -3, the fixed hand lies at
        // -3.15 and the turning one at -3.25, so neither hand sinks into what is behind it.
        town.Yard(8, Flags).Block(new(0, 0, 1), new(13, 5, 5), Washes[2], Tiles[3]).Storey(new(0, 1.4f, 1), 13, 5)
            .Storey(new(0, 3.7f, 1), 13, 5)
            .Block(new(-1, 0, -1), new(3.8f, 9.6f, 3.8f), Plaster).Window(new(-1, 1.4f, -2.9f), 1.6f, 2.6f)
            .Neon(Color.Hex(0xFFF4DC), dial => dial.Rod(new(-1, 7.6f, -2.8f), new(-1, 7.6f, -3), 1.5f, sides: 12))
            .Halo(new(-1, 7.6f, -3.2f), 8, Lamplight.WithAlpha(0.4f)).Solid
            .Paint(Tiles[3]).TaperedBox(new(-1, 11, -1), new(4.2f, 2.6f, 4.2f), new(0.2f))
            .TaperedBox(new(0, 5.9f, 1), new(13.2f, 1.5f, 5.2f), new(10, 0.5f))
            .Paint(UiColors.Ink).Beam(new(-1, 7.6f, -3.15f), new(-0.3f, 7.2f, -3.15f), 0.2f);
    }, works => works.Turning(new(-1, 7.6f, -3.25f), new(0, 0, -30), hand =>
        hand.Paint(UiColors.Ink).Box(new(0, 0.55f, 0), new(0.16f, 1.4f, 0.1f))));

    public static Landmark Crane { get; } = new("Crane", TagHeight: 5, town =>
    {
        town.Yard(8, Gravel).Trestle(1.9f, 1, 7, UiColors.Gold).At(new(7, 0, -2), 0, lamp => lamp.StreetLamp(), 1.4f)
            .Bulb(new(0, 6.5f, -1.3f), 0.35f);
        // The index picks the colour, so Tiles must hold an entry for each container in the list.
        // They are 2 high: those centred at y = 1 stand on the ground, and the one at 3 rests
        // across the first two.
        foreach ((int i, Vector3 place) in ((Vector3[])[new(-5, 1, -2), new(-5.5f, 1, 0.4f), new(-5.2f, 3, -1),
            new(4.8f, 1, 1.5f)]).Index())
            town.Solid.Paint(Tiles[i]).At(place, box => box.Box(default, new(4.4f, 2, 2))
                .Row(6, Vector3.Right * 0.7f, rib => rib.Box(new(-1.75f, 0, 0), new(0.2f, 2.1f, 2.2f))));
    }, works => works.Rocking(new(0, 7, 0), new(0, 45, 0), period: 10, jib => jib
        .Paint(Tiles[0], 0.3f).Box(new(0.6f, 1, 0), new(3.6f, 2, 2.2f))
        .Glow(Lamplight).Box(new(-0.5f, 1.25f, 0), new(1.5f, 0.8f, 2.3f))
        .Paint(UiColors.Gold, 0.3f).Beam(new(-1, 0.4f, 0), new(-8, 4.5f, 0), 0.5f)
        .Beam(new(1, 2, 0), new(0.6f, 4.4f, 0), 0.3f)
        .Paint(Iron).Beam(new(0.6f, 4.4f, 0), new(-8, 4.6f, 0), 0.1f).Beam(new(-8, 4.5f, 0), new(-8, 0.5f, 0), 0.1f)
        .Paint(Timber.Shade(1.5f), 0.3f).Box(new(-8, -0.2f, 0), new(1.6f))));

    public static Landmark DriveIn { get; } = new("DriveIn", TagHeight: 8, town =>
    {
        town.Yard(7.5f, Gravel, Neons[3]).Solid.Paint(Plaster).Box(new(0, 3.6f, 3.3f), new(9, 4.6f, 0.4f))
            .Paint(Iron).MirrorX(post => post.Box(new(3.5f, 1, 3.4f), new(0.3f, 2, 0.3f)));
        // The screen's front is at z = 3.1. The sun at 2.9 and the hills at 2.8 stand before it in
        // that order, so the hills cover the sun's lower part.
        town.Window(new(0, 3.6f, 3.1f), 8.2f, 3.9f, Color.Hex(0xFF8CB4)).Lights
            .Glow(Lamplight).Rod(new(1.6f, 4, 2.9f), new(1.6f, 4, 3), 1.1f, sides: 10)
            .Glow(UiColors.Raised).Polygon(new(-4.1f, 1.65f, 2.8f), new(-4.1f, 2.8f, 2.8f), new(-2, 4.4f, 2.8f),
                new(0.3f, 2.6f, 2.8f), new(2, 3.3f, 2.8f), new(4.1f, 2.2f, 2.8f), new(4.1f, 1.65f, 2.8f));
        // The lambda reads the loop variable itself, not a copy, so each bay gets its own car only
        // as long as At runs it before the next pass.
        for (int i = 0; i < 3; i++)
            town.At(new(3.6f * (i - 1), 0.1f, -2.5f), -12 * (i - 1), bay =>
                bay.Solid.Append(VehicleModels.Car(i)), 0.45f);
    });

    /// <summary>
    /// The tower is scaled by 0.85 but the beams are not: their height of 11.2 is about 13.2 in the
    /// tower's own measure, and must follow any change of scale.
    /// </summary>
    public static Landmark Lighthouse { get; } = new("Lighthouse", TagHeight: 5, town => town
            .Yard(7, Flags).At(default, 0, tower => tower.Lighthouse(), 0.85f)
            .At(new(-6, 0, 0), 0, cottage => cottage.House(1), 0.9f),
        works => works.Beams(new(0, 11.2f, 0), length: 24, rise: 0, Lamplight));
}
