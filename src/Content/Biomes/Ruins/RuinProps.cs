/*
 * Models the stonework, fires, plants and treasure of the ruins as props, each a function that
 * draws into a mesh builder in the colours that Ruins defines. Where a prop asks for variants, the
 * dice inside its function make them differ. The sizes of several props depend on how Ruins spaces
 * them or on each other, so they have to change together. Orrery is the one member that returns a
 * node, since its hoops must turn on their own.
 */
using static Vontarelka.Content.Biomes.Ruins;

namespace Vontarelka.Content.Biomes;

/// <summary>What the tomb's builders have left.</summary>
public static class RuinProps
{
    /// <summary>A squat, horned head whose eyes and mouth burn.</summary>
    public static Prop Idol { get; } = new(m => m
        .Gradient(TrackPieces.Soot, Weathered).BevelBox(new(0, 1.3f, 0), new(2.8f, 2.7f, 1.8f), 0.3f)
        .Glow(Signal.Deadly).Box(new(0, 0.7f, -0.9f), new(2.1f, 0.9f, 0.2f))
        .MirrorX(side => side
            .Glow(Signal.Deadly).Beam(new(0.25f, 1.7f, -0.9f), new(1.15f, 2f, -0.9f), 0.45f)
            .Cone(new(1f, 2.6f, 0), 0.45f, 1.1f, 4)
            .Paint(Limestone, 0.5f).Rod(new(0.55f, 1.2f, -1f), new(0.55f, 0.5f, -1.05f), 0.25f, 0f, 4))
        .Glow(Signal.Deadly).Cone(new(0, 2.6f, 0), 0.45f, 0.8f, 4));

    public static Prop Parapet { get; } = new(m => m
        .Gradient(Weathered, Limestone).Box(new(0, 0.7f, 0), new(1f, 1.6f, 4.9f))
        .Paint(Lapis).Box(new(0, 1.7f, 0), new(1.2f, 0.4f, 2.6f)));

    /// <summary>Whole, with its capital, or broken off at some height.</summary>
    public static Prop Column { get; } = new(m =>
    {
        // A broken shaft rolls its height as well, so the two kinds use up different numbers of
        // rolls before the rest of the column is drawn.
        bool isWhole = m.Dice.Chance(0.55f);
        float top = isWhole ? 11f : m.Dice.Range(3f, 7.5f);
        m.Paint(Weathered).Box(new(0, 0.3f, 0), new(3.2f, 1.4f, 3.2f))
            .Gradient(Lerp(Moss, Weathered, 0.6f), Limestone).Vary(0.06f).Frustum(default, 1.25f, 1f, top, 6);
        // The capital fills the 1.6 above the shaft and the slab starts where it ends, so a whole
        // column is 11 + 2.4 = 13.4 high. The wedge on a broken one sinks 0.05 into the shaft to
        // hide the joint.
        if (isWhole)
            m.Gradient(Lapis, Gold, 0.2f).Frustum(new(0, top, 0), 1f, 1.9f, 1.6f, 6)
                .Paint(Limestone).Box(new(0, top + 2f, 0), new(3f, 0.8f, 3f));
        else
            m.Paint(Limestone).Wedge(new(0, top + 0.4f, 0), new(1.3f, 0.9f, 1.3f));
    }, variants: 6);

    /// <summary>
    /// Base, shaft and capital stack up to 34, with the capital starting 0.5 below the shaft's top.
    /// In the Vault the ceiling is only about 32.7 high at 7 out from the road, so the capital runs
    /// into it and seems to carry it.
    /// </summary>
    public static Prop Pillar { get; } = new(m => m
        .Paint(Lapis, 0.3f).Frustum(default, 2.8f, 2.3f, 2.5f, 6)
        .Gradient(Gold, Limestone.Shade(0.6f), 0.35f).Vary(0.08f).Frustum(new(0, 2.5f, 0), 2.1f, 1.7f, 23f, 6)
        .Paint(Lapis, 0.4f).Row(2, new(0, 2f, 0), ring => ring.Cylinder(new(0, 9f, 0), 2.15f, 0.9f, 6))
        .Gradient(Moss, Gold, 0.3f).Frustum(new(0, 25f, 0), 1.7f, 4f, 9f, 6));

    public static Prop Brazier { get; } = new(m => m
        .Gradient(Basalt, Gold, 0.3f).Lathe([new(0.6f, 0), new(0.25f, 2.2f), new(0.9f, 2.9f)], 4)
        .Gradient(Gold, Flame, 1f).Lathe([new(0.45f, 2.9f), new(0.62f, 3.4f), new(0, 4.7f)], 4, caps: false));

    /// <summary>
    /// Goes with Brazier, which has no light of its own. The light sits at 3.6, within the flame's
    /// height of 2.9 to 4.7, but 0.7 forward, just outside the flame's radius of 0.62.
    /// </summary>
    public static Prop Firelight { get; } = new(m => m.Shine(new(0, 3.6f, -0.7f), Gold, halo: 2.6f, pool: 8f));

    /// <summary>
    /// The signs step 0.09 inwards for each 2.6 they climb, because the shaft's faces lean that
    /// much: (2.8 - 1.7) / 2 over a height of 16 is 0.034 for each unit. Change the taper and the
    /// signs sink in or float.
    /// </summary>
    public static Prop Obelisk { get; } = new(m => m
        .Paint(Weathered).Box(new(0, 0.5f, 0), new(4.6f, 2f, 4.6f))
        .Gradient(Weathered, Limestone).TaperedBox(new(0, 9f, 0), new(2.8f, 16f, 2.8f), new(1.7f, 1.7f))
        .Glow(Gold).TaperedBox(new(0, 18f, 0), new(1.7f, 2f, 1.7f), default)
        .Row(4, new(0, 2.6f, 0.09f), sign => sign
            .Box(new(0, 4.5f, -1.25f), new(m.Dice.Range(0.4f, 1.1f), 1.3f, 0.2f))));

    public static Prop Rubble { get; } = new(m => m
        .Gradient(Moss, Limestone).Vary(0.08f).Rod(new(-1.6f, 0.7f, 0), new(1.4f, 0.9f, 0.5f), 1f)
        .At(new(1f, 0.4f, 2.2f), new(12, 30, 8), block => block.Box(default, new(1.8f, 1.3f, 1.4f))));

    public static Prop Lily { get; } = new(m => m
        .Paint(Moss.Shade(1.3f), 0.3f).Disc(new(0, 0.08f, 0), 1.3f, 6)
        .Glow(Color.Hex(0xF5B8E0)).Frustum(new(0.3f, 0.1f, 0), 0.1f, 0.45f, 0.45f, 4));

    public static Prop Treasure { get; } = new(m => m
        .Gradient(Gold.Shade(0.7f), Flame, 0.6f).Vary(0.2f).Rock(new(0, 0.3f, 0), new(4.4f, 2.2f, 3.8f), 0.15f, 5)
        .Gradient(Lapis, Lapis.Shade(1.6f), 0.4f).At(new Vector3(2.4f, 0, 0.8f), urn => urn
            .Lathe([new(0.4f, 0), new(1f, 1.5f), new(0.35f, 2.3f), new(0.65f, 2.8f)], 5, caps: false)), variants: 3);

    /// <summary>A panel of picture writing, for a wall that faces -X.</summary>
    public static Prop Mural { get; } = new(m =>
    {
        // The gold post stands 7.5 along from the panel's middle, half of the 15 at which Ruins
        // repeats the mural, so posts and panels alternate evenly.
        m.Paint(Basalt).Box(new(0, 6.2f, 0), new(0.5f, 6f, 6.4f))
            .Gradient(Gold, Basalt, 0.3f).Box(new(-0.2f, 5f, 7.5f), new(1.6f, 10f, 1.4f));
        // Whole-number division gives the row and the remainder the column: sign 5 is in row 1,
        // column 2, at a height of 6.2 and a Z of 2. The turn of 90 about Z stands the flat disc
        // up to face -X.
        for (int i = 0; i < 9; i++)
            m.At(new Vector3(-0.3f, 4.3f + i / 3 * 1.9f, i % 3 * 2f - 2f), new Vector3(0, 0, 90), sign => sign
                .Glow(m.Dice.Chance(0.7f) ? Gold : Limestone).Disc(default, 0.75f, m.Dice.Range(3, 6)));
    }, variants: 5);

    public static Prop Shrine { get; } = new(m =>
    {
        // Each tier narrows from 26 to 23 while the next starts at 21, so a ledge of 1 is left all
        // round. The lowest is centred on 0 and has its lower half in the ground.
        for (int tier = 0; tier < 4; tier++)
            m.Gradient(Moss, Limestone).Vary(0.05f).TaperedBox(
                new(0, 4.5f * tier, 0), new(26f - 5f * tier, 4.5f, 26f - 5f * tier), new(23f - 5f * tier));
        // The two glowing bars are 6.2 long in a house 6 wide. They cross inside it and show 0.1
        // on each side, as four lit doorways.
        m.Paint(Weathered).Box(new(0, 18f, 0), new(6f, 5f, 6f)).Paint(Lapis).Box(new(0, 21f, 0), new(7.5f, 1f, 7.5f))
            .Glow(Gold).Box(new(0, 17.6f, 0), new(1.8f, 3f, 6.2f)).Box(new(0, 17.6f, 0), new(6.2f, 3f, 1.8f));
    });

    /// <summary>A jackal that sits 22 high on its plinth, and looks along -Z.</summary>
    public static Prop Jackal { get; } = new(m => m
        .Gradient(Weathered, Limestone).BevelBox(new(0, 0.5f, 0), new(9f, 5f, 13f), 0.5f)
        .Gradient(Basalt, Basalt.Shade(1.7f)).Vary(0.06f)
        .TaperedBox(new(0, 8.5f, 1.8f), new(5.5f, 11f, 7f), new(4f, 3.4f), new(0, -3f))
        .BevelBox(new(0, 16.3f, -1.8f), new(3.8f, 3.8f, 4.2f), 0.8f)
        .Rod(new(0, 15.9f, -3f), new(0, 15.2f, -7.4f), 1.3f, 0.55f, 5)
        .MirrorX(side => side
            .Beam(new(1.4f, 11.5f, -2f), new(1.4f, 3f, -3.8f), 1.4f).Box(new(1.4f, 3.5f, -4.6f), new(1.6f, 1f, 2.6f))
            .Ellipsoid(new(2.5f, 5f, 2f), new(1.4f, 2.6f, 3.2f), 6)
            .Gradient(Basalt, Gold, 0.3f).Rod(new(1.2f, 17.6f, -1.3f), new(1.8f, 22.5f, -1.2f), 1f, 0f, 4)
            .Glow(Flame).Beam(new(0.6f, 16.9f, -3.9f), new(1.6f, 17.2f, -3.6f), 0.4f))
        .Paint(Gold, 0.5f).Frustum(new(0, 12.4f, -1.3f), 3.6f, 2.3f, 2f, 8));

    /// <summary>A gateway 26 wide, thick enough to hide where the open road becomes a passage.</summary>
    public static Prop Pylon { get; } = new(m => m
        .MirrorX(side => side
            .Gradient(Weathered, Limestone).Vary(0.04f)
            .TaperedBox(new(29f, 15f, 0), new(32f, 38f, 22f), new(26f, 16f), new(-3f, 0))
            .Paint(Lapis, 0.2f).TaperedBox(new(26f, 35.5f, 0), new(26f, 3f, 16f), new(29f, 19f))
            .MirrorZ(face => face
                .Paint(Gold, 0.7f).Box(new(13.6f, 9f, -10.5f), new(1.6f, 20f, 2f))
                .Paint(Lapis, 0.4f).Row(2, new(9f, 0, 0), banner => banner
                    .Box(new(21f, 17f, -10f), new(3.6f, 22f, 1.6f)))
                .Glow(Gold).Rod(new(3f, 24f, -9.6f), new(14f, 26.5f, -9.6f), 2.2f, 0.3f, 4)))
        .Gradient(Weathered, Limestone).Box(new(0, 25f, 0), new(28f, 12f, 18f))
        .Glow(Flame).Rod(new(0, 24f, -11.8f), new(0, 24f, 11.8f), 2.8f, sides: 10));

    /// <summary>The tomb itself: 180 square and 110 high, with room for a passage under it.</summary>
    public static Prop Pyramid { get; } = new(m =>
    {
        for (int tier = 0; tier < 9; tier++)
        {
            // Tiers are 11 high and step in by 9. The lowest runs from -4 to 7, which buries its
            // foot, and the last ends at 95, where the golden cap starts.
            float half = 90f - 9f * tier, y = 11f * tier + 1.5f;
            m.Gradient(Lerp(Moss, Weathered, 0.4f + tier / 6f), Limestone).Vary(0.04f);
            // The three lowest tiers are split into two blocks whose inner sides stay at 20 from
            // the middle whatever half is. That leaves a way 40 wide and open up to 29, roofed by
            // tier 3.
            if (tier < 3)
                m.MirrorX(side => side.Box(new(half / 2f + 10f, y, 0), new(half - 20f, 11f, 2f * half)));
            else
                m.TaperedBox(new(0, y, 0), new(2f * half, 11f, 2f * half), new(2f * half - 5f))
                    .Glow(Gold).Box(new(0, y + 1f, 0), new(7f, 5f, 2f * half));
        }

        m.Gradient(Gold, Flame, 1f).TaperedBox(new(0, 104f, 0), new(26f, 18f, 26f), default);
    });

    private static Prop Hoop { get; } = new(m => m.At(default, new(90, 0, 0), hoop => hoop
        .Paint(Gold, 0.8f).Torus(default, 7f, 0.35f, 16, 4)
        .Around(8, ray => ray.Rod(new(7f, 0, 0), new(9.5f, 0, 0), 0.6f, 0f, 4))));

    private static Prop Orb { get; } = new(m => m.Gradient(Gold, Flame, 1f).Sphere(default, 3.4f, 10));

    /// <summary>The king's sun, which hangs over the road and turns in its hoops.</summary>
    public static Node Orrery()
    {
        var orrery = new Node("Orrery");
        orrery.Wearing(Orb.Mesh).Halo(Gold, 26f);
        orrery.Part("Outer", Hoop.Mesh).Spinning(new(0, 0, 20f));
        // At 0.7 the tips of the inner rays reach 9.5 * 0.7 = 6.65, exactly the inner edge of the
        // outer ring, 7 - 0.35. A larger size would make the two cross as they turn about
        // different axes.
        orrery.Part("Inner", Hoop.Mesh).Sized(0.7f).Spinning(new(0, 45f, 0));
        return orrery;
    }
}
