/*
 * Draws letters from outlines and sets them in a row. Spell works out where each letter stands and
 * hands its box to a callback: Logo stacks the neon layers there, and SplashScene paints the
 * maker's name with Letter. Boxes are named by the letter's index, and the clips of both opening
 * scenes use those names as paths.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The drawn letters of the game's name and of its maker's.</summary>
public static class Wordmark
{
    private const string Title = "VONTARELKA";
    private const float Gap = 0.08f;

    /// <summary>Each letter's width for a height of 1, and its outlines.</summary>
    private static readonly Dictionary<char, (float Width, float[][] Outlines)> Alphabet = new()
    {
        ['A'] = (0.84f, [[0, 0, 29, 0, 50, 68, 71, 0, 100, 0, 66, 100, 34, 100], [24, 14, 76, 14, 70, 33, 30, 33]]),
        ['E'] = (0.64f,
            [[0, 0, 100, 0, 100, 22, 36, 22, 36, 40, 88, 40, 88, 60, 36, 60, 36, 78, 100, 78, 100, 100, 0, 100]]),
        ['I'] = (0.23f, [[0, 0, 100, 0, 100, 100, 0, 100]]),
        ['K'] = (0.78f,
            [[0, 0, 30, 0, 30, 38, 37, 38, 66, 0, 100, 0, 62, 50, 98, 100, 65, 100, 37, 62, 30, 62, 30, 100, 0, 100]]),
        ['L'] = (0.6f, [[0, 0, 100, 0, 100, 22, 38, 22, 38, 100, 0, 100]]),
        ['N'] = (0.78f, [[0, 0, 29, 0, 29, 52, 71, 0, 100, 0, 100, 100, 71, 100, 71, 48, 29, 100, 0, 100]]),
        ['O'] = (0.8f, [[20, 0, 80, 0, 100, 16, 100, 84, 80, 100, 20, 100, 0, 84, 0, 16]]),
        ['R'] = (0.76f, [[0, 100, 76, 100, 96, 85, 96, 52, 79, 39, 100, 0, 67, 0, 49, 36, 30, 36, 30, 0, 0, 0, 0, 57,
            66, 57, 66, 78, 0, 78]]),
        ['T'] = (0.74f, [[0, 100, 100, 100, 100, 78, 66, 78, 66, 0, 34, 0, 34, 78, 0, 78]]),
        ['V'] = (0.84f, [[0, 100, 29, 100, 50, 32, 71, 100, 100, 100, 66, 0, 34, 0]]),
    };

    /// <summary>Pairs whose slopes let them stand closer.</summary>
    private static readonly Dictionary<string, float> Kerning =
        new() { ["TA"] = -0.17f, ["VO"] = -0.07f, ["RV"] = -0.08f };

    private static readonly Shape Spark = Shape.Empty.Fill(Color.White, 58, 88, 26, 43, 47, 43, 42, 12, 74, 57, 53, 57);

    public static int TitleLength => Title.Length;

    /// <summary>Adds a box for each letter of a word, named by its place, centred as a whole on the parent.</summary>
    public static void Spell(Node parent, string word, float height, float spacing, Action<Node, char> dress)
    {
        // Widths are in units of the height. The last slice holds a single letter, which matches
        // no pair and so gets no kerning. A letter missing from Alphabet, such as a lower-case
        // one, throws here, before a box has been added.
        float[] advances =
        [
            .. word.Select((letter, i) =>
                Alphabet[letter].Width + spacing + Kerning.GetValueOrDefault(word[i..Math.Min(i + 2, word.Length)])),
        ];
        // The sum has a spacing after the last letter too, which is taken off before halving. For
        // TARVIK at a spacing of 0.32 that is 5.86 - 0.32 = 5.54, so the first letter starts 2.77
        // heights left of the centre.
        float left = -(advances.Sum() - spacing) / 2;
        for (int i = 0; i < word.Length; left += advances[i++])
        {
            float width = Alphabet[word[i]].Width;
            dress(parent.Box((left + width / 2) * height, 0, width * height, height, $"{i}"), word[i]);
        }
    }

    /// <summary>
    /// Outlines are x, y pairs in percent of the letter's box, so an outline needs an even count of
    /// numbers. The colour follows the height, from bottom at y = 0 to top at y = 100.
    /// </summary>
    public static Shape Letter(char letter, Color bottom, Color top) => Alphabet[letter].Outlines.Aggregate(
        Shape.Empty,
        (shape, outline) =>
            shape.Fill(outline.Chunk(2).Select(xy => new Vector2(xy)), p => Lerp(bottom, top, p.Y / 100)));

    /// <summary>
    /// The game's name as a neon sign. Each letter has a dark tube and, over it, a child named "Lit".
    /// </summary>
    public static Node Logo(Node parent, float height)
    {
        Spell(parent, Title, height, Gap, (box, letter) =>
        {
            Shape plain = Letter(letter, Color.White, Color.White);
            Layer(box, "Shadow", plain, UiColors.Ink, 0.07f * height);
            Layer(box, "Tube", plain, UiColors.Raised, 0);
            Node lit = box.Cover("Lit");
            Layer(lit, "Side", plain, UiColors.Pink, 0.04f * height);
            Layer(lit, "Face", Letter(letter, Color.Hex(0xFFB020), Color.Hex(0xFFFBD8)), Color.White, 0);
            // The spark is laid over Lit but outside it, so it stays on the O whether or not the
            // letter is lit.
            if (letter == 'O')
                Layer(box, "Spark", Spark, UiColors.Ink, 0);
        });
        return parent;
    }

    /// <summary>
    /// Shifts a layer down by drop and right by 0.7 of it: at a height of 132 the shadow falls 9.24
    /// down and about 6.5 to the right.
    /// </summary>
    private static void Layer(Node letter, string name, Shape shape, Color color, float drop) =>
        letter.Cover(name).Paint(color, shape, UiStyle.Slant).LocalPosition = new Vector3(drop * 0.7f, -drop, 0);
}
