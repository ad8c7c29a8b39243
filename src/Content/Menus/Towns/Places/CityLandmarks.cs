/*
 * Models the ten buildings that BayCity offers for sale, as static Landmark values. The first
 * drawing of a landmark is its fixed structure on a Townscape; the optional second one adds what
 * runs once it is powered, and TownObjects.Place calls it with the site's Dark and Powered nodes.
 * Both use the lot's own coordinates, with the ground at y = 0 and fronts towards negative z, so a
 * part moved in one must be moved in the other. In a chain, Solid passes from the townscape to its
 * mesh builder, so later lights start again from town.
 */
using static Vontarelka.Content.Models.Buildings;
using static Vontarelka.Content.Models.Townscape;

namespace Vontarelka.Content.Menus;

/// <summary>The buildings of the city across the bay.</summary>
public static class CityLandmarks
{
    private static readonly Color Concrete = Color.Hex(0xB4AEE0);
    private static readonly Color Plaza = Color.Hex(0x8C84BC);
    private static readonly Color Daylight = Color.Hex(0xE8F0FF);

    /// <summary>
    /// The arc hangs at x = 2, midway between the coils at -0.5 and 4.5, and level with their bulbs
    /// at 7.3. Its two ends lie on the axis it spins about, so they stay in place while the kinks
    /// between them whirl.
    /// </summary>
    public static Landmark Substation { get; } = new("Substation", TagHeight: 8, town =>
    {
        town.Yard(8, Plaza, Neons[3]).Block(new(-5.5f, 0, 1), new(4, 4, 5), Concrete).Storey(new(-5.5f, 2.2f, 1), 4, 5)
            .Neon(UiColors.Gold, sign =>
                sign.At(new(-5.5f, 6.2f, 0), bolt => bolt.ExtrudeZ(Emblems.Lightning.Scaled(3.4f, 3.4f), 0.3f)));
        foreach (float x in (float[])[-0.5f, 4.5f])
        {
            town.At(new(x, 0, 0), 0, coil =>
            {
                // The four discs sit at 2.8, 3.7, 4.6 and 5.5 on a rod that ends at 7, just under
                // the bulb.
                coil.Block(default, new(3, 2.2f, 3), Tiles[3]).Solid.Paint(Iron).Cylinder(default, 0.35f, 7)
                    .Paint(0xE09C60).Row(4, Vector3.Up * 0.9f, disc => disc.Frustum(new(0, 2.8f, 0), 1.2f, 0.5f, 0.5f));
                coil.Bulb(new(0, 7.3f, 0), 0.9f, Neons[3]);
            });
        }
    }, works => works.Turning(new(2, 7.3f, 0), new(900, 0, 0), arc => arc.Glow(Daylight)
        .Tube([new(-1.7f, 0, 0), new(-0.9f, 0.6f, 0), new(-0.2f, -0.4f, 0), new(0.7f, 0.5f, 0), new(1.7f, 0, 0)], 0.09f,
            3)));

    /// <summary>
    /// The roof ends at 4.1, where the bowl stands. The bowl is 1.4 high, so the noodles start at
    /// 5.5 and the steam just above them, at 6.
    /// </summary>
    public static Landmark NoodleBar { get; } = new("NoodleBar", TagHeight: 7.5f, town =>
    {
        // Counter and stools stand in front of the block's face at z = -2. The stools run from x =
        // -2.5 to 2.6.
        town.Yard(7, Plaza).Block(default, new(8, 3, 4), Tiles[2]).Window(new(0, 1.7f, -2), 6.6f, 1.3f).Solid
            .Paint(Tiles[3]).TaperedBox(new(0, 3.6f, 0), new(10, 1, 6), new(6, 2.5f))
            .Paint(Timber).Box(new(0, 1, -2.4f), new(7, 0.2f, 0.9f))
            .Paint(Plaster)
            .Row(4, Vector3.Right * 1.7f, stool => stool.Frustum(new(-2.5f, 0, -3.6f), 0.15f, 0.45f, 0.9f, 6))
            .Paint(Timber.Shade(1.6f)).Rod(new(-2, 5, 0), new(-4.4f, 7.4f, 0), 0.1f)
            .Rod(new(-1.8f, 5, 0), new(-3.6f, 7.8f, 0), 0.1f);
        town.Neon(UiColors.Pink, bowl => bowl.Frustum(new(-2, 4.1f, 0), 0.8f, 1.9f, 1.4f, 10))
            .Neon(Lamplight, noodles => noodles.Dome(new(-2, 5.5f, 0), new(1.6f, 0.5f, 1.6f)));
        foreach (float x in (float[])[-4.6f, 4.6f])
            town.Bulb(new(x, 2.4f, -2.8f), 0.5f, Color.Hex(0xFF9C50));
    }, works => works.Smoke(new(-2, 6, 0), size: 0.9f));

    /// <summary>
    /// Has no second drawing, so nothing is added to its powered side.
    /// </summary>
    public static Landmark Hospital { get; } = new("Hospital", TagHeight: 7, town =>
    {
        // A wide wing 5 high crossed by a narrower tower of 8.4. The lower two storeys follow the
        // wing's measures and the upper two the tower's, so a changed block needs its storeys
        // changed too. The cross is 3.4 high about 10.4 and so clears the roof by 0.3.
        town.Yard(8.5f, Plaza, Daylight).Block(new(0, 0, 1), new(13, 5, 5), Plaster)
            .Block(new(-2, 0, 0.5f), new(6, 8.4f, 7), Plaster)
            .Storey(new(0, 1.4f, 1), 13, 5, light: Daylight).Storey(new(0, 3.6f, 1), 13, 5, light: Daylight)
            .Storey(new(-2, 4.4f, 0.5f), 6, 7, light: Daylight).Storey(new(-2, 6.8f, 0.5f), 6, 7, light: Daylight)
            .Window(new(-2, 1.3f, -3), 3, 2.4f).Awning(new(-2, 3.3f, -3), 5, Tiles[3])
            .Neon(Washes[3], cross => cross
                .Box(new(-2, 10.4f, -1), new(3.4f, 1.1f, 0.5f)).Box(new(-2, 10.4f, -1), new(1.1f, 3.4f, 0.5f)))
            .Halo(new(-2, 10.4f, -1.5f), 10, Washes[3].WithAlpha(0.5f));
    });

    public static Landmark Arcade { get; } = new("Arcade", TagHeight: 8, town =>
    {
        town.Yard(7, Plaza, Neons[1]).Block(default, new(9, 3.8f, 5), UiColors.Raised.Shade(1.3f)).Solid
            .Paint(Concrete).Cylinder(new(-2.6f, 3.8f, 0), 0.22f, 2.2f);
        // Centres fall at -3.15, -1.05, 1.05 and 3.15, even about the middle, with 0.6 between
        // windows. Neons must hold at least four colours.
        for (int i = 0; i < 4; i++)
            town.Window(new(2.1f * i - 3.15f, 1.5f, -2.5f), 1.5f, 2.1f, Neons[i]);
        // The strip is 0.3 wider and deeper than the block, so it stands out by 0.15 all round
        // instead of sinking into the walls.
        town.Neon(Neons[1], strip => strip.Box(new(0, 3.3f, 0), new(9.3f, 0.3f, 5.3f)))
            .Bulb(new(-2.6f, 6.4f, 0), 0.95f, UiColors.Pink, halo: 6)
            .Neon(Lamplight, button => button.Cylinder(new(0.6f, 3.9f, -0.6f), 0.9f, 0.5f))
            .Neon(Neons[3], button => button.Cylinder(new(2.9f, 3.9f, 0.4f), 0.9f, 0.5f));
    });

    /// <summary>
    /// The rotor turns at (0.4, 9.7), exactly the top of the mast, which starts at 9 and is 0.7
    /// high. Move the helicopter and the rotor must follow.
    /// </summary>
    public static Landmark Heliport { get; } = new("Heliport", TagHeight: 4.5f, town =>
    {
        town.Yard(7.5f, Plaza).Block(default, new(7, 5.6f, 7), Concrete).Storey(new(0, 1.5f, 0), 7, 7)
            .Storey(new(0, 3.8f, 0), 7, 7)
            .Neon(Lamplight, ring => ring.Torus(new(0, 6.3f, 0), 5, 0.16f, 16, 4)).Solid
            .Paint(Iron.Shade(1.4f)).Cylinder(new(0, 5.8f, 0), 5.6f, 0.45f, 16)
            .Paint(UiColors.Gold, 0.15f).Ellipsoid(new(0.6f, 8, 0), new(2.1f, 1.2f, 1.2f))
            .Rod(new(-1, 8.2f, 0), new(-4.8f, 8.7f, 0), 0.45f, 0.16f)
            .Box(new(-4.7f, 9.1f, 0), new(0.6f, 1.3f, 0.14f))
            .Paint(Iron).Cylinder(new(0.4f, 9, 0), 0.16f, 0.7f).MirrorZ(skid => skid.Box(
                new(0.6f, 6.5f, 1), new(3.4f, 0.18f, 0.18f)).Beam(new(0.6f, 6.5f, 1), new(0.6f, 7.4f, 0.5f), 0.16f));
        // The pad's ring and this glass are lights, so they are drawn through Neon and not with
        // the painted body.
        town.Neon(Daylight, glass => glass.Ellipsoid(new(1.6f, 8.25f, 0), new(1.15f, 0.8f, 1)));
    }, works => works.Turning(new(0.4f, 9.7f, 0), new(0, 500, 0), rotor => rotor
        .Paint(Plaster, 0.3f).Around(3, blade => blade.Box(new(2.2f, 0, 0), new(4.4f, 0.08f, 0.45f)))));

    /// <summary>
    /// The track is a ring of radius 5.6 on six piers, and the train is drawn at that same radius
    /// about the same centre, so that turning it keeps it on the track.
    /// </summary>
    public static Landmark Monorail { get; } = new("Monorail", TagHeight: 7, town =>
    {
        town.Yard(7.5f, Plaza, Neons[3]).Block(default, new(3.6f, 3.2f, 3.6f), Concrete, UiColors.Pink)
            .Storey(new(0, 1.7f, 0), 3.6f, 3.6f, 1.8f).Solid
            .Paint(Concrete).Torus(new(0, 2.2f, 0), 5.6f, 0.32f, 20, 4)
            .Around(6, pier => pier.Frustum(new(5.6f, 0, 0), 0.45f, 0.25f, 2.1f, 5));
    }, works => works.Turning(new(0, 3.1f, 0), new(0, 40, 0), train =>
    {
        for (int i = 0; i < 3; i++)
        {
            // A coach is modelled at the front of the ring and then swung about the centre to -50,
            // -17 or 16 degrees. At radius 5.6 a step of 33 degrees is about 3.2 long, which
            // leaves a small gap between coaches 3 long.
            train.At(default, new Vector3(0, 33 * i - 50, 0), coach => coach
                .Paint(Plaster, 0.35f).BevelBox(new(0, 0, -5.6f), new(3, 1.5f, 1.4f), 0.3f)
                .Glow(Lamplight).Box(new(0, 0.2f, -5.6f), new(2.3f, 0.5f, 1.46f))
                .Paint(UiColors.Pink, 0.6f).Box(new(0, -0.35f, -5.6f), new(2.9f, 0.2f, 1.46f)));
        }
    }));

    /// <summary>
    /// The dish turns on the roof of the side building, which spans x from -7 to -1 and is 2.8
    /// high. Its bowl is tipped inside the turning part, so it sweeps round at a constant tilt.
    /// </summary>
    public static Landmark TvTower { get; } = new("TvTower", TagHeight: 4.5f, town =>
    {
        town.Yard(7, Plaza, UiColors.Pink).Block(new(-4, 0, 0), new(6, 2.8f, 4), Concrete)
            .Storey(new(-4, 1.5f, 0), 6, 4).Solid
            .Gradient(Concrete.Shade(0.7f), Plaster).Lathe([new(2.2f, 0), new(0.9f, 2.5f), new(0.7f, 7.4f),
                new(3.2f, 8.4f), new(3.2f, 9.8f), new(0.5f, 10.8f), new(0.1f, 15)], 12);
        // The lit band has a radius of 3.25 against the cabin's 3.2, so it shows outside the wall.
        // It needs no caps, as the cabin closes it.
        town.Neon(Lamplight, deck => deck.Lathe([new(3.25f, 8.7f), new(3.25f, 9.5f)], 12, caps: false))
            .Neon(UiColors.Pink, ring => ring.Torus(new(0, 6.2f, 0), 1.4f, 0.16f).Torus(new(0, 5.2f, 0), 1.2f, 0.16f))
            .Bulb(new(0, 13, 0), 0.4f, UiColors.Pink).Halo(new(0, 9, -3.3f), 13, Lamplight.WithAlpha(0.3f));
    }, works => works.Turning(new(-5, 3, 0), new(0, 50, 0), dish =>
        dish.Paint(Plaster, 0.3f).Cylinder(default, 0.2f, 1.4f)
        .At(new(0, 1.3f, 0), new Vector3(-55, 0, 0), bowl =>
            bowl.Frustum(default, 0.3f, 1.6f, 0.6f, 10).Cone(default, 0.15f, 2, 4))));

    public static Landmark Stadium { get; } = new("Stadium", TagHeight: 7.5f, town =>
    {
        // The points are radius and height. The outer wall rises to 2.3 and the stands fall from
        // there to 0.8 at radius 3.8; scaling by 1.25 and 0.9 makes the round bowl oval.
        town.Yard(8, Plaza, Daylight).Solid.Scaled(new(1.25f, 1, 0.9f), bowl => bowl
            .Gradient(Concrete.Shade(0.7f), Plaster)
            .Lathe([new(4.8f, 0), new(5.6f, 2.3f), new(5.1f, 2.3f)], 16, caps: false)
            .Paint(Tiles[2]).Vary(0.2f).Lathe([new(5.1f, 2.3f), new(4.5f, 1.5f), new(3.8f, 0.8f)], 16, caps: false));
        // Uses the bowl's scaling, or the pitch would not fit it. Its radius of 3.9 reaches just
        // under the stands' inner edge, and the lines lie 0.1 above it.
        town.Neon(Color.Hex(0x3CB484), pitch =>
            pitch.Scaled(new(1.25f, 1, 0.9f), oval => oval.Disc(new(0, 0.8f, 0), 3.9f, 16)))
            .Neon(Daylight, lines =>
                lines.Torus(new(0, 0.9f, 0), 1.1f, 0.07f, 10, 3).Box(new(0, 0.9f, 0), new(0.12f, 0.1f, 6.4f)));
        // The masts stand outside the oval, and the bulbs sit 0.2 above their tops.
        foreach (Vector3 corner in (Vector3[])[new(-6, 0, 4), new(6, 0, 4), new(-6, 0, -4), new(6, 0, -4)])
            town.Bulb(corner + Vector3.Up * 5.4f, 0.55f, Daylight).Solid.Paint(Iron.Shade(1.6f))
                .Cylinder(corner, 0.15f, 5.2f, 4);
    });

    /// <summary>
    /// One beam mirrored twice makes four legs that meet at the hub, at y = 7, where the wheel
    /// turns. Around spreads its copies about the upright axis, so the cabins' ring is tipped by 90
    /// degrees into the plane of the wheel. Cabin centres come down to 7 - 5.6 = 1.4 above the
    /// ground.
    /// </summary>
    public static Landmark BigWheel { get; } = new("BigWheel", TagHeight: 3.5f, town => town
            .Yard(8, Plaza, UiColors.Pink).Block(new(-6, 0, -3), new(2.4f, 2.4f, 2.4f), Tiles[2], UiColors.Gold)
            .Storey(new(-6, 1.4f, -3), 2.4f, 2.4f)
            .Halo(new(0, 7, 1.2f), 24, Neons[1].WithAlpha(0.45f)).Solid
            .Paint(Plaster).MirrorX(leg => leg.MirrorZ(side => side.Beam(new(3.4f, 0, 1.6f), new(0, 7, 0.7f), 0.35f))),
        works => works.Turning(new(0, 7, 0), new(0, 0, 14), wheel => wheel
            .Paint(UiColors.Pink, 1).SpokedWheel(5.4f, 0.14f, 10).Paint(Lamplight, 1).SpokedWheel(2.8f, 0.12f, 5)
            .At(default, new Vector3(90, 0, 0), rim => rim.Around(10, cabin => cabin
                .Paint(cabin.Dice.Pick(Neons), 0.9f).Sphere(new(5.6f, 0, 0), 0.8f, 6)))));

    /// <summary>
    /// The name given here, not the property's, goes into the node names and the text keys, as in
    /// Map.PowerStation.Title.
    /// </summary>
    public static Landmark PowerPlant { get; } = new("PowerStation", TagHeight: 6, town =>
    {
        town.Yard(9, Plaza, Neons[1]).Block(new(1.5f, 0, -2), new(9, 4, 4), Tiles[2], Concrete)
            .Storey(new(1.5f, 2, -2), 9, 4, 2.4f);
        foreach (float x in (float[])[-5, 2.5f])
        {
            // The outline turns in at the rim and drops to the middle at 7, which makes the top
            // look hollow. The smoke starts at the rim, at height 9 over x = -5 and 2.5, so it has
            // to move with the towers.
            town.At(new(x, 0, 3), 0, tower =>
                tower.Neon(Neons[1], band => band.Torus(new(0, 7.6f, 0), 2.15f, 0.18f)).Solid
                .Gradient(Concrete.Shade(0.6f), Plaster)
                .Lathe([new(3.5f, 0), new(2.4f, 3.6f), new(2, 6.4f), new(2.3f, 9), new(2, 9), new(0, 7)], 12));
        }
    }, works => works.Smoke(new(-5, 9, 3), size: 2.4f).Smoke(new(2.5f, 9, 3), size: 2.4f)
        .Beams(new(5, 4.4f, -2), length: 26, rise: 50, Neons[1]));
}
