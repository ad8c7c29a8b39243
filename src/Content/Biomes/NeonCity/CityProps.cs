/*
 * Supplies the small things of the streets: lamps, vending machines, stalls, trees, strings of
 * lanterns and signs. The colours mostly come from random picks among Gases, and a recipe keeps a
 * pick in a local where several shapes have to share it. Flat neon pictures are drawn in the XY
 * plane and face -Z. Light that falls from a lamp or a sign is a prop of its own, placed apart
 * from the object that seems to cast it.
 */
using static Vontarelka.Content.Biomes.NeonCity;

namespace Vontarelka.Content.Biomes;

/// <summary>What stands on the city's pavements, and hangs over its streets.</summary>
internal static class CityProps
{
    /// <summary>
    /// Shared by Lamp and LampLight, so that the glow stays on the lamp when it is moved.
    /// </summary>
    private static readonly Vector3 LampHead = new(-3.6f, 9f, 0);

    /// <summary>
    /// The arm runs on to x = -4.6, above the head, which spans -4.7 to -2.5, so the head seems to
    /// hang from it. If LampHead moves, the tube has to follow by hand.
    /// </summary>
    public static Prop Lamp { get; } = new(m => m
        .Paint(Concrete).Tube([default, new(0, 7.8f, 0), new(-1.2f, 9.2f, 0), new(-4.6f, 9.3f, 0)], 0.17f, 3)
        .Glow(Pearl).Box(LampHead, new(2.2f, 0.22f, 0.5f)));

    /// <summary>
    /// Only the glow. It is placed like Lamp, with the same origin and turn, to fall on the head.
    /// </summary>
    public static Prop LampLight { get; } = new(m => m.Shine(LampHead, Lerp(Violet, Pearl, 0.3f), 2.6f, 5.5f));

    /// <summary>A sign's light, smeared along the wet road.</summary>
    public static Prop Reflection { get; } = new(m =>
    {
        // The clear colour keeps the gas's hue and drops only its opacity, so the smear fades
        // without a dark fringe.
        Color gas = m.Dice.Pick(Gases).WithAlpha(0.42f), clear = gas.WithAlpha(0f);
        float width = m.Dice.Range(0.9f, 1.9f);
        // Four triangles round the centre make a diamond, bright in the middle and clear at its
        // corners. The scale stretches it to 8 either way along the road and to width on either
        // side. It floats at 0.16, because at road level it would flicker against the surface.
        m.At(new Vector3(-m.Dice.Range(1.6f, 4.6f), 0.16f, 0), Quaternion.Identity, new(width, 1f, 8f), smear => smear
            .Around(4, quarter => quarter.Triangle(default, gas, Vector3.Forward, clear, Vector3.Right, clear)));
    }, variants: 9);

    /// <summary>A drinks machine, a poster column or a hydrant and bin.</summary>
    public static Prop Furniture { get; } = new(m =>
    {
        // Shared by the machine and the column. The hydrant has fixed colours and ignores it.
        Color gas = m.Dice.Pick(Gases);
        // The second chance is rolled only when the first fails, so the shares are 0.4 for the
        // machine, then 0.6 * 0.5 = 0.3 each for the column and the hydrant.
        if (m.Dice.Chance(0.4f))
            m.Paint(Concrete.Shade(1.3f)).Box(new(0, 1.4f, 0), new(1.6f, 2.8f, 1.4f))
                .Gradient(gas, Pearl, 1f).Pane(new(0, 1.8f, -0.75f), 1.2f, 1.5f)
                .Paint(Asphalt).Pane(new(0, 0.55f, -0.75f), 1f, 0.35f);
        else if (m.Dice.Chance(0.5f))
            m.Gradient(Violet, gas, 0.9f).Cylinder(new(0, 0.4f, 0), 0.7f, 2.8f, 6)
                .Paint(Asphalt).Cylinder(default, 0.85f, 0.5f, 6).Cone(new(0, 3.2f, 0), 1f, 0.8f, 6);
        else
            m.Paint(Amber).Lathe([new(0.3f, 0), new(0.28f, 0.9f), new(0, 1.2f)], 5)
                .Box(new(0, 0.7f, 0), new(0.9f, 0.2f, 0.2f))
                .Paint(Azure.Shade(0.6f)).Frustum(new(0.8f, 0, 2f), 0.5f, 0.65f, 1.4f, 6);
    }, variants: 9);

    /// <summary>A scrawl in luminous paint, for the wall of a drain.</summary>
    public static Prop Graffiti { get; } = new(m => m.At(Vector3.Up * 0.1f, new Vector3(90f, 0, 0), wall => wall.Neon(
        m.Dice.Pick(Gases).Shade(0.7f), 0.35f,
        [.. Enumerable.Range(0, 7).Select(i => new Vector2(m.Dice.Range(0.3f, 1f) * (i % 2 * 2 - 1), 1.3f * i - 4f))])),
        variants: 8);

    /// <summary>
    /// The posts are 5 apart and the bar 10.2 long. Pieces set 10 apart therefore keep an even
    /// spacing of posts, and their bars overlap by 0.2.
    /// </summary>
    public static Prop Railing { get; } = new(m => m
        .Paint(Concrete.Shade(1.4f)).MirrorZ(post => post.Rod(new(0, 0, 2.5f), new(0, 1.6f, 2.5f), 0.12f, sides: 3))
        .Glow(Azure).Rod(new(0, 1.6f, -5.1f), new(0, 1.6f, 5.1f), 0.1f, sides: 3));

    /// <summary>
    /// The crown's origin is the top of the trunk, (0, 7.5), and the fronds start from there.
    /// Change the trunk's last point and the crown's position together.
    /// </summary>
    public static Prop NeonPalm { get; } = new(m => m
        .Paint(Concrete).Frustum(default, 1f, 1.2f, 0.8f, 5)
        .Neon(Amber, 0.4f, new(0, 0.8f), new(0.5f, 4f), new(0, 7.5f))
        .At(new Vector3(0, 7.5f, -0.2f), crown => crown.MirrorX(side => side
            .Neon(Magenta, 0.36f, default, new(1.7f, 0.3f), new(3f, -1.3f))
            .Neon(Magenta, 0.36f, default, new(1.2f, 1.5f), new(3f, 1.4f))
            .Neon(Magenta, 0.36f, default, new(1.2f, -0.9f), new(1.5f, -2.3f)))));

    /// <summary>
    /// The trunk ends at 4, while the main clump is centred at 5.2 and 3.8 high, so it reaches down
    /// to about 3.3 and swallows the trunk's top.
    /// </summary>
    public static Prop Blossom { get; } = new(m => m
        .Paint(Asphalt).Frustum(default, 0.45f, 0.25f, 4f, 4)
        .Gradient(Violet.Shade(0.7f), Lerp(Magenta, Pearl, 0.5f), 0.5f).Vary(0.1f)
        .Rock(new(0, 5.2f, 0), new(6.5f, 3.8f, 6f)).Rock(new(2f, 4f, 1f), new(4f, 2.4f, 4f), sides: 4), variants: 3);

    /// <summary>
    /// The open side is towards -X: the wares lie at x = -0.7, in front of the lit back wall, which
    /// starts at 0.2. They stand at 1.2, the top of the counter.
    /// </summary>
    public static Prop Stall { get; } = new(m =>
    {
        // Colours only the awning. The wares make a separate pick further down, so the two may or
        // may not match.
        Color gas = m.Dice.Pick(Gases);
        m.Paint(Concrete.Shade(1.2f)).Box(new(0, 0.6f, 0), new(2.6f, 1.2f, 5f))
            .Gradient(Amber.Shade(0.5f), Amber, 1f).Box(new(0.7f, 2.2f, 0), new(1f, 2f, 4.6f))
            .Paint(gas, 0.55f).Vary(0.15f).TaperedBox(new(0, 3.8f, 0), new(4f, 1.3f, 6.2f), new(0.2f, 4.6f))
            .Glow(Pearl).Row(3, new(0, 0, 2.4f), bulb => bulb.Cone(new(-1.8f, 2.6f, -2.4f), 0.26f, 0.55f, 4))
            .Paint(m.Dice.Pick(Gases), 0.4f)
            .Row(3, new(0, 0, 1.5f), wares => wares.Cone(new(-0.7f, 1.2f, -1.5f), 0.55f, 0.6f, 4));
    }, variants: 8);

    public static Prop Lanterns { get; } = new(m =>
    {
        // The cord sags as a parabola: 10.8 high over the middle of the road, and 10.8 + 361 /
        // 110, about 14.1, at 19 out. A smaller divisor makes it hang more steeply.
        Vector3[] cord = Array.ConvertAll(
            Track.Rows(-19f, 19f, 3.8f), x => new Vector3(x, 10.8f + x * x / 110f, 0));
        m.Paint(Asphalt).Tube(cord, 0.07f, 3);
        // Skips the first and last points, where the cord is held up. The shape hangs down from
        // its hook, so the lowest lantern ends at about 10.8 - 1.4 = 9.4 above the road.
        foreach (Vector3 hook in cord[1..^1])
            m.Gradient(m.Dice.Pick(Gases), Pearl, 1f).At(hook, lantern => lantern
                .Lathe([new(0.25f, -1.4f), new(0.7f, -0.7f), new(0.25f, 0)], 5, caps: false));
    }, variants: 4);

    /// <summary>
    /// The origin is at the narrow lower end, so it is placed by its base and not by its middle.
    /// </summary>
    public static Prop FloatingLantern { get; } = new(m => m
        .Gradient(m.Dice.Pick(Gases), Pearl, 1f).Frustum(default, 0.5f, 0.7f, 1f, 4), variants: 5);

    /// <summary>A cocktail, a bolt of power, a gem or a cat, in tubes on a mast.</summary>
    public static Prop Billboard { get; } = new(m =>
    {
        // A picture is one unbroken line, so it passes through some points twice: the glass
        // returns to (0, 0) before its stem goes down. The points stay within 2.7 of the middle,
        // on a panel that reaches 4 sideways and 3.7 up.
        Vector2[][] pictures =
        [
            [new(0, 0), new(-2.4f, 2.4f), new(2.4f, 2.4f), new(0, 0), new(0, -2.4f), new(-1.3f, -2.4f),
                new(1.3f, -2.4f)],
            [new(1f, 2.7f), new(-1.8f, -0.4f), new(0, -0.4f), new(-1f, -2.7f), new(1.8f, 0.5f), new(0, 0.5f),
                new(1f, 2.7f)],
            [new(-2.7f, 1f), new(-1.4f, 2.3f), new(1.4f, 2.3f), new(2.7f, 1f), new(0, -2.5f), new(-2.7f, 1f),
                new(2.7f, 1f)],
            [new(-2.2f, 2.4f), new(-1f, 1.2f), new(1f, 1.2f), new(2.2f, 2.4f), new(2.5f, -1f), new(0, -2.4f),
                new(-2.5f, -1f), new(-2.2f, 2.4f)],
        ];
        // For the frame and the dim panel. The picture's own colour is a further pick.
        Color gas = m.Dice.Pick(Gases);
        // The layers run backwards from the viewer: tubes at z = 0, the panel's face at 0.2, the
        // frame's at 0.4. The frame is 0.5 larger than the panel, so it shows as a border of 0.25.
        // The mast stands behind and goes 20 below the origin, so the sign can rise from lower
        // ground.
        m.Paint(Concrete).Cylinder(new(2f, -20f, 1f), 0.5f, 28f, 4).At(new Vector3(2f, 9f, 0), board => board
            .Glow(gas).Box(new(0, 0, 0.6f), new(8.5f, 7.9f, 0.4f))
            .Gradient(gas.Shade(0.35f), gas.Shade(0.12f), 1f).Box(new(0, 0, 0.4f), new(8f, 7.4f, 0.4f))
            .Neon(m.Dice.Pick(Gases), 0.45f, m.Dice.Pick(pictures)));
    }, variants: 10);
}
