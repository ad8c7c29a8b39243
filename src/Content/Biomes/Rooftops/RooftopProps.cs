/*
 * Draws the small things that stand on roofs, hang over the road's edge or drift between the
 * buildings. Each prop is a recipe run on a mesh builder, with its foot near the origin so that a
 * verge or biome can scatter it by distance alone. Random heights and colours are rolled inside
 * the recipes, which is why those props ask for several variants. Rooftops scatters them or uses
 * them as obstacles, and Thunderstorm hangs four of them in a saucer's beam.
 */
using static Vontarelka.Content.Biomes.Rooftops;

namespace Vontarelka.Content.Biomes;

/// <summary>What stands on a roof.</summary>
public static class RooftopProps
{
    private static readonly Color Zinc = Color.Hex(0xB9C4D4);
    private static readonly Color Timber = Color.Hex(0xA8683E);
    private static readonly Color Blossom = Color.Hex(0xF7A8C4);
    /// <summary>
    /// Static fields are set in the order written, so Blossom has to stand above this array, which
    /// copies its value.
    /// </summary>
    private static readonly Color[] Linen = [Color.White, Blossom, Gold, Glazing, Color.Hex(0x9C94CC)];
    /// <summary>
    /// Shared by Lantern and LanternGlare, which are placed separately and line up only because
    /// both are drawn about this point.
    /// </summary>
    private static readonly Vector3 Bulb = new(-1.3f, 5.6f, 0f);

    public static Prop Vent { get; } = new(m =>
    {
        // The cap is set from the same roll as the pipe: a height of 1.5 puts its base at 1.55,
        // just clear of the rim.
        float height = m.Dice.Range(0.9f, 2f);
        m.Paint(m.Dice.Pick([Zinc, Brick, Copper])).Cylinder(default, 0.3f, height, 5)
            .Paint(Slate).Cone(new(0, height + 0.05f, 0), 0.65f, 0.45f, 5);
    }, variants: 5);

    /// <summary>
    /// The two fan blades cross at depths 0.01 apart, so that their faces do not coincide and
    /// flicker. The duct leaves the back at a height of 2 and bends down to the roof.
    /// </summary>
    public static Prop Cooler { get; } = new(m => m
        .Paint(Slate).Box(new(0, 0.2f, 0), new(2.4f, 0.4f, 4.4f))
        .Paint(m.Dice.Pick([Zinc, Cream, Copper])).Box(new(0, 1.5f, 0), new(2.8f, 2.2f, 4.8f))
        .Paint(Slate).Rod(new(0, 1.5f, -2.3f), new(0, 1.5f, -2.5f), 0.9f, sides: 8)
        .Row(3, new(0, 0.5f, 0), slat => slat.Box(new(-1.4f, 1f, 0), new(0.1f, 0.25f, 3.8f)))
        .Paint(Zinc).Beam(new(-0.7f, 1.2f, -2.55f), new(0.7f, 1.8f, -2.55f), 0.08f, 0.3f)
        .Beam(new(0.3f, 0.8f, -2.56f), new(-0.3f, 2.2f, -2.56f), 0.08f, 0.3f)
        .Tube([new(0, 2f, 2.4f), new(0, 2f, 4.4f), new(0, 1.4f, 5.2f), new(0, 0, 5.4f)], 0.6f, 4), variants: 4);

    /// <summary>
    /// Each turn of Around draws a leg and a brace from its foot to the top of the next leg. Vary
    /// is set back to 0 after the timber so that hoops and lid keep an even colour. The tank starts
    /// at 5 and is 4.6 high, which is where the lid's 9.6 comes from.
    /// </summary>
    public static Prop WaterTank { get; } = new(m => m
        .Paint(Slate).Around(4, leg => leg.Beam(new(2.8f, 0, 0), new(2.1f, 5f, 0), 0.3f)
            .Rod(new(2.8f, 0.3f, 0), new(0, 4.8f, 2.1f), 0.1f, sides: 3))
        .Paint(Timber).Vary(0.1f).Frustum(new(0, 5f, 0), 2.9f, 2.7f, 4.6f, 10).Vary(0f)
        .Paint(Slate).Row(2, new(0, 2.2f, 0), hoop => hoop.Lathe([new(2.95f, 6f), new(2.95f, 6.3f)], 10, caps: false))
        .Paint(Copper).Cone(new(0, 9.6f, 0), 3.2f, 2.1f, 10));

    /// <summary>
    /// The profile is drawn from the side: a door wall at z = -3.5 and a roof that slopes down
    /// behind it. Frame and door each reach a little further forward, to -3.6 and -3.675, so
    /// neither is buried in the other.
    /// </summary>
    public static Prop StairHead { get; } = new(m => m
        .Paint(Brick).ExtrudeX([new(-3.5f, 0), new(-3.5f, 5f), new(0, 5f), new(4.5f, 1f), new(4.5f, 0)], 4.6f)
        .Paint(Cream).Box(new(0, 5.1f, -1.8f), new(5.2f, 0.4f, 4.2f))
        .Box(new(0, 1.8f, -3.5f), new(2.4f, 3.6f, 0.2f))
        .Paint(Copper).Box(new(0, 1.65f, -3.55f), new(1.8f, 3.3f, 0.25f))
        .Glow(Gold).Box(new(0, 4.2f, -3.6f), new(0.7f, 0.35f, 0.4f)));

    public static Prop Aerial { get; } = new(m => m.Paint(Slate).Cylinder(default, 0.1f, 9f, 3)
        .Rod(new(0, 8.2f, -1.6f), new(0, 8.2f, 1.6f), 0.07f, sides: 3)
        .Row(3, new(0, 0, 1.3f), bar => bar.Rod(new(-1.1f, 8.2f, -1.3f), new(1.1f, 8.2f, -1.3f), 0.07f, sides: 3))
        .Rod(new(-1.4f, 6.4f, 0), new(1.4f, 6.4f, 0), 0.07f, sides: 3));

    /// <summary>
    /// The bowl is an open sheet without caps, so it needs TwoSided to be seen from behind as well.
    /// </summary>
    public static Prop Dish { get; } = new(m => m.Paint(Slate).Frustum(default, 0.6f, 0.2f, 2.2f, 4)
        .At(new(0, 2.1f, 0), new(50f, 0, 0), dish => dish.Cylinder(default, 0.07f, 2f, 3).Paint(Cream)
            .TwoSided(bowl => bowl.Lathe([new(0f, 0f), new(1.1f, 0.25f), new(1.8f, 0.8f)], 8, caps: false))));

    /// <summary>A little tree in a tub.</summary>
    public static Prop Tub { get; } = new(m => m
        .Paint(Brick).Frustum(default, 0.6f, 0.85f, 1f, 5).Paint(Timber).Cylinder(new(0, 1f, 0), 0.14f, 1.6f, 3)
        .Paint(m.Dice.Pick([Blossom, Blossom, Color.Hex(0x3E8C64)])).Vary(0.08f)
        .Rock(new(0, 3.4f, 0), new(2.8f, 2.3f, 2.8f), sides: 5), variants: 5);

    public static Prop Washing { get; } = new(m =>
    {
        // The second post is the first moved by (6, 0, 6), which puts it at (6, 3), under the far
        // end of the line.
        m.Paint(Slate).Rod(new(0, 4.4f, -3f), new(6f, 4.4f, 3f), 0.05f, sides: 3)
            .Row(2, new(6f, 0, 6f), post => post.Cylinder(new(0, 0, -3f), 0.13f, 4.6f, 4));
        for (int i = 0; i < 4; i++)
        {
            // Pegs lie on the line, where z = x - 3. Sheets are 1.1 wide at steps of 1.35, so 0.25
            // stays free between them, and the fourth ends at x = 5.55, short of the post at 6.
            Vector3 peg = new(0.4f + 1.35f * i, 4.4f, 1.35f * i - 2.6f), width = new(1.1f, 0, 1.1f);
            // The longest sheet hangs 2.6 below 4.4 and so stays 1.8 off the roof. The sideways
            // parts make it look blown.
            Vector3 drop = new(0.3f, -m.Dice.Range(1.2f, 2.6f), -0.4f);
            m.Paint(m.Dice.Pick(Linen), 0.4f)
                .TwoSided(sheet => sheet.Quad(peg, peg + width, peg + width + drop, peg + drop));
        }
    }, variants: 3);

    public static Prop Glasshouse { get; } = new(m =>
    {
        // Serves both the glass and the ribs, so a change of outline keeps them together. The ribs
        // start at z = -6 and step by 4 to reach 6, the two ends of the 12 long house.
        Vector2[] gable = [new(-2.8f, 0), new(-2.8f, 3.4f), new(0, 5.6f), new(2.8f, 3.4f), new(2.8f, 0)];
        m.Gradient(Copper, Color.Hex(0xCDEBF0), 0.3f).ExtrudeZ(gable, 12f)
            .Paint(Cream).Box(new(0, 2.8f, 0), new(0.25f, 5.8f, 12.3f)).Box(new(0, 3.4f, 0), new(5.9f, 0.25f, 12.3f))
            .Row(4, new(0, 0, 4f), rib => rib.Tube(gable.AtZ(-6f), 0.18f, 3))
            .Paint(Brick).Box(new(0, 0.5f, 0), new(6f, 1f, 12.4f));
    });

    /// <summary>
    /// The cloth's inner corners follow the lean of the pole, which has moved 0.6 across at a
    /// height of 5.4 and 0.8 near the top.
    /// </summary>
    public static Prop Flag { get; } = new(m => m.Paint(Cream).Rod(new(0, 1f, 0), new(0.8f, 7f, 0), 0.1f, sides: 3)
        .Paint(m.Dice.Pick(Linen), 0.4f)
        .TwoSided(cloth => cloth.Triangle(new(0.8f, 6.9f, 0), new(3.6f, 6f, -0.8f), new(0.6f, 5.4f, 0))), variants: 5);

    /// <summary>
    /// The arm ends 0.5 above the bulb, inside the shade that covers it.
    /// </summary>
    public static Prop Lantern { get; } = new(m => m
        .Paint(Slate).Tube([default, new(0, 5.4f, 0), new(-0.5f, 6.2f, 0), Bulb + Vector3.Up * 0.5f], 0.12f, 3)
        .Cone(Bulb, 0.7f, 0.6f, 5).Glow(Gold).Box(Bulb, new(0.5f, 0.4f, 0.5f)));

    public static Prop LanternGlare { get; } = new(m => m.Shine(Bulb, Gold, halo: 2f, pool: 6f));

    /// <summary>
    /// The slots are flat quads at y = 0 with no thickness, meant for a painted arrangement.
    /// </summary>
    public static Prop Drain { get; } = new(m => m.Paint(Slate.Shade(0.6f)).Row(4, new(0, 0, 0.5f), slot => slot
        .Quad(new(-0.5f, 0, 0), new(-0.5f, 0, 0.3f), new(0.5f, 0, 0.3f), new(0.5f, 0, 0))));

    /// <summary>A billow on the sea of cloud.</summary>
    public static Prop Cloud { get; } = new(m => m
        .Gradient(Mist.Shade(0.85f), Color.Hex(0xF4ECE8), 0.15f).Dome(default, new(14f, 12f, 13f), 9)
        .Around(3, side => side.Dome(new(m.Dice.Range(11f, 16f), 0, 0), new(m.Dice.Range(6f, 10f)), 7)), variants: 4);

    /// <summary>A live transformer.</summary>
    public static Prop Transformer { get; } = new(m => m
        .Paint(TrackPieces.Soot).BevelBox(new(0, 1.1f, 0), new(2.9f, 2.2f, 1.8f), 0.2f)
        .DangerBand(new(0, 1.2f, -0.9f), new(2.7f, 1.1f, 0.2f))
        .Row(3, new(0.95f, 0, 0), terminal => terminal
            .Paint(Cream).Frustum(new(-0.95f, 2.2f, 0), 0.3f, 0.14f, 0.6f, 5)
            .Glow(Signal.Deadly).Sphere(new(-0.95f, 3f, 0), 0.3f, 5)));
}
