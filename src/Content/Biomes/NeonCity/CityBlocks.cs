/*
 * Builds the street's shops, the towers behind them and a painted skyline, with random colours,
 * heights and lit windows. Shop draws a box and calls Windows for its two visible faces, then
 * ShopFront and BladeSign for the street side. These helpers draw on a wall that faces -Z, so the
 * caller turns the builder by 90 degrees to use them on the face towards -X. Downtown stands
 * apart: it draws straight into the sky's mesh, by bearing and elevation.
 */
using static Vontarelka.Content.Biomes.NeonCity;

namespace Vontarelka.Content.Biomes;

/// <summary>The city's buildings. Only the faces that a rider sees have windows: those towards -X and -Z.</summary>
internal static class CityBlocks
{
    /// <summary>
    /// Frontage is a shop's extent along Z, the street's direction, and Depth its extent along X,
    /// away from the street.
    /// </summary>
    private const float Frontage = 20f;
    private const float Depth = 18f;
    /// <summary>
    /// Used both for a shop's total height and for the spacing of its window rows. They must agree,
    /// or the windows would run past the roof.
    /// </summary>
    private const float Storey = 3.6f;
    /// <summary>
    /// Height of the ground floor, where the windows begin. ShopFront's awning tops out at 5.6,
    /// just below it.
    /// </summary>
    private const float ShopHeight = 6f;

    /// <summary>The left side of a street is a mirror image, so signs run downwards in symmetrical letters.</summary>
    private static readonly string[] Trades = ["TAXI", "WATT", "OHM", "AUTO", "YUM", "MOTO", "WOW", "MIAU", "ATOM"];

    /// <summary>
    /// Dark tones, so that the glowing panes and signs stand out.
    /// </summary>
    private static readonly Color[] Walls =
        [Color.Hex(0x3C3478), Color.Hex(0x52357E), Color.Hex(0x2E3C7C), Color.Hex(0x2A2458)];

    /// <summary>A shop with flats above it. Its front lies at x = 0.</summary>
    public static Prop Shop { get; } = new(m =>
    {
        // One gas colour serves the wall's tint, the roof line and the shop front, which ties a
        // building together. The sign rolls its own.
        Color wall = m.Dice.Pick(Walls), gas = m.Dice.Pick(Gases);
        int storeys = m.Dice.Range(2, 8);
        // The extra 1 is a strip of wall above the top storey. Four storeys give 6 + 14.4 + 1 =
        // 21.4. The box is 4 taller than that and its centre is 2 lower, so its top is at this
        // height and its foot 4 below ground.
        float height = ShopHeight + storeys * Storey + 1f;
        m.Gradient(Lerp(wall, gas, 0.22f), wall.Shade(0.8f), 0.3f)
            .Box(new(Depth / 2f, height / 2f - 2f, 0), new(Depth, height + 4f, Frontage))
            .Glow(gas).Box(new(Depth / 2f, height - 0.6f, 0), new(Depth + 0.4f, 0.3f, Frontage + 0.4f))
            .Paint(Concrete).Box(new(m.Dice.Range(5f, 11f), height + 1.2f, m.Dice.Range(-5f, 5f)), new(5f, 2.4f, 6f));
        // A turn of 90 degrees about Y carries the -Z side to -X. What is drawn at z = -0.1 in
        // here therefore ends up 0.1 in front of the wall at x = 0.
        m.At(default, new Vector3(0, 90f, 0), front =>
        {
            Windows(front, new(0, ShopHeight, -0.1f), 4, storeys, Frontage);
            ShopFront(front, gas);
        });
        // This face already looks towards -Z and needs no turn. It is centred at half the depth
        // and moved 0.1 off the wall, so that the panes don't flicker against it.
        Windows(m, new(Depth / 2f, ShopHeight, -Frontage / 2f - 0.1f), 3, storeys, Depth);
        BladeSign(m, m.Dice.Pick(Trades), m.Dice.Pick(Gases));
    }, variants: 18);

    public static Prop Tower { get; } = new(m =>
    {
        Color wall = m.Dice.Pick(Walls), gas = m.Dice.Pick(Gases);
        // The plan is square, so one half-width places both the windowed faces and the glowing
        // edge on the corner between them. The body reaches 20 below ground, and the tapered crown
        // occupies the 10 above height.
        float width = m.Dice.Range(22f, 30f), height = m.Dice.Range(55f, 125f), half = width / 2f;
        m.Gradient(Lerp(wall, Magenta, 0.15f), wall.Shade(0.6f), 0.3f)
            .Box(new(0, height / 2f - 10f, 0), new(width, height + 20f, width))
            .Paint(wall).TaperedBox(new(0, height + 5f, 0), new(0.7f * width, 10f, 0.7f * width), new(0.5f * width))
            .Glow(gas).Box(new(0, height, 0), new(width + 0.8f, 1.2f, width + 0.8f))
            .Box(new(-half, height / 2f, -half), new(0.8f, height, 0.8f))
            .Cone(new(0, height + 10f, 0), 0.9f, m.Dice.Range(4f, 26f), 3);
        // Rolled once per tower, so that its rows differ in brightness but not in hue.
        Color light = m.Dice.Chance(0.5f) ? Amber : Lerp(gas, Pearl, 0.4f);
        // A turn of 0 covers the face towards -Z, and 90 the one towards -X.
        foreach (float turn in (float[])[0f, 90f])
            m.At(default, new Vector3(0, turn, 0), face =>
            {
                // Rows are 5 apart and stop short of the roof. A tower of 55 has them from 10 to
                // 50, which is nine.
                for (float y = 10f; y < height - 4f; y += 5f)
                {
                    // A row is one lit strip, shifted at random by up to slack, so its end never
                    // passes 0.45 of the width from the middle. With a width of 24 and a strip of
                    // 12, slack is 10.8 - 6 = 4.8. The strip must not exceed 0.9 of the width, or
                    // slack would turn negative.
                    float lit = m.Dice.Range(0.2f, 0.85f) * width, slack = 0.45f * width - lit / 2f;
                    face.Glow(light.Shade(m.Dice.Range(0.4f, 1f)))
                        .Pane(new(m.Dice.Range(-slack, slack), y, -half - 0.3f), lit, 1.5f);
                }
            });
    }, variants: 10);

    /// <summary>Far towers and searchlights. Their feet fade out, so they suit a haze of any colour.</summary>
    public static void Downtown(MeshBuilder sky)
    {
        const float Radius = 800f;
        Color stone = Color.Hex(0x1C1258, 0.75f);
        // A searchlight is a triangle that widens upwards and fades to nothing. Multiplying the
        // bearing by 1.5 makes the beams lean apart: the one at 14 ends between 18 and 22.
        foreach (float bearing in (float[])[-41f, -17f, -6f, 14f, 33f])
            sky.Triangle(
                Point(bearing, 0f), Pearl.WithAlpha(0.3f), Point(1.5f * bearing - 3f, 36f), Violet.WithAlpha(0f),
                Point(1.5f * bearing + 1f, 36f), Violet.WithAlpha(0f));
        // Goes once round the horizon. A tower is 2 wide in a step of 2.2, which leaves a slit of
        // 0.2.
        for (float left = -180f; left < 180f; left += 2.2f)
        {
            // The power keeps most towers low and lets a few rise: a roll of 0.5 gives about 4.9,
            // a roll of 1 gives 11.5.
            float right = left + 2f, top = 3.5f + 8f * MathF.Pow(sky.Dice.Value(), 2.5f);
            sky.Quad(
                Point(right, 0f), Point(left, 0f), stone.WithAlpha(0f), Point(left, top), Point(right, top), stone);
            for (float up = 2f; up < top - 0.6f; up += 0.8f)
            {
                // A window starts at most 1.2 in and is 0.6 wide, so it ends at 1.8, inside the
                // tower's 2.
                float from = left + sky.Dice.Range(0.2f, 1.2f), to = from + 0.6f;
                // Windows fade with their tower: opacity is 0.2 at a height of 2 and levels off at
                // 0.7 from 7 upwards.
                sky.Paint(sky.Dice.Pick(Gases).WithAlpha(0.1f * MathF.Min(up, 7f)))
                    .Quad(Point(from, up), Point(from, up + 0.2f), Point(to, up + 0.2f), Point(to, up));
            }
        }

        static Vector3 Point(float bearing, float height) => Atmosphere.Direction(bearing, height) * Radius;
    }

    /// <summary>
    /// Draws a grid of panes on a wall that faces -Z. The foot is the middle of the grid's lower
    /// edge, not a corner.
    /// </summary>
    private static void Windows(MeshBuilder mesh, Vector3 foot, int columns, int storeys, float width)
    {
        // A margin of 1 is left at both ends: a width of 20 in four columns gives bays of 4.5. The
        // pane's width is rolled once, so a face has panes of equal size.
        float bay = (width - 2f) / columns, glass = bay * mesh.Dice.Range(0.5f, 0.85f);
        for (int storey = 0; storey < storeys; storey++)
            for (int column = 0; column < columns; column++)
            {
                // About seven panes in ten take the warm colour. Whether the pane is lit at all is
                // a second roll, and unlit ones get a dark tone.
                Color light = mesh.Dice.Chance(0.7f) ? Amber : Lerp(mesh.Dice.Pick(Gases), Pearl, 0.3f);
                mesh.Glow(mesh.Dice.Chance(0.5f) ? light.Shade(mesh.Dice.Range(0.6f, 1f)) : Asphalt.Shade(0.6f)).Pane(
                    foot + new Vector3(bay * (column - (columns - 1) / 2f), Storey * (storey + 0.5f), 0), glass, 1.8f);
            }
    }

    /// <summary>
    /// Expects a builder turned so that the street lies towards -Z and the wall is at z = 0.
    /// </summary>
    private static void ShopFront(MeshBuilder front, Color gas)
    {
        // The three display panes end at x = 4.65 and the door starts at 5.9, so they don't
        // overlap if either is left where it is.
        front.Gradient(gas.Shade(0.55f), Lerp(gas, Pearl, 0.55f), 1f)
            .Row(3, new(4.7f, 0, 0), pane => pane.Pane(new(-6.8f, 2.3f, -0.1f), 4.1f, 3.2f))
            .Gradient(Amber.Shade(0.6f), Amber, 1f).Pane(new(7f, 1.8f, -0.1f), 2.2f, 3.6f);
        // Eight stripes of 2.3 make an awning 18.4 wide, centred by starting at -9.2. It slopes
        // from 5.6 at the wall down to 4.1 at its edge, above the top of the panes at 3.9.
        for (int stripe = 0; stripe < 8; stripe++)
        {
            float left = 2.3f * stripe - 9.2f, right = left + 2.3f;
            front.Paint(stripe % 2 == 0 ? gas : Asphalt, 0.6f)
                .Quad(new(left, 4.1f, -1.7f), new(left, 5.6f, 0), new(right, 5.6f, 0), new(right, 4.1f, -1.7f));
        }
    }

    /// <summary>
    /// The sign is not turned with the front: it juts out over the street and its letters face -Z,
    /// along the road.
    /// </summary>
    private static void BladeSign(MeshBuilder mesh, string trade, Color gas)
    {
        const float Pitch = 2.3f;
        // Four letters give 2 * 2.3 + 0.5 = 5.1, that is, half the word plus a margin. The centre
        // is raised by this same half, so the lower edge stays at 5.6 for a word of any length.
        float half = Pitch * trade.Length / 2f + 0.5f;
        // At x = -2 the board spans -3.6 to 0, so its inner edge just meets the wall.
        mesh.At(new Vector3(-2f, 5.6f + half, mesh.Dice.Range(-9f, 0f)), sign => sign
            .Glow(gas.Shade(0.24f)).Box(new(0.2f, 0, 0.4f), new(3.6f, 2f * half, 0.6f))
            .Neon(gas, 0.22f, new(-1.5f, -half), new(-1.5f, half), new(1.5f, half), new(1.5f, -half), new(-1.5f, -half))
            .NeonWord(trade, gas, 1.6f, new(0, -Pitch)));
    }
}
