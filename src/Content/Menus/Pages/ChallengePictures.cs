/*
 * Composes four posters as layered shapes, built once and kept in properties. Coordinates are
 * percentages of the poster, with y upwards, and what is drawn later covers what came before. The
 * private extensions add a piece of scenery and return the result, so the calls chain from the
 * background to the nearest things. Pieces that must keep their proportions go through
 * Unstretched.
 */
namespace Vontarelka.Content.Menus;

/// <summary>A poster of each challenge's track. They are shown some 2.7 times as wide as high.</summary>
public static class ChallengePictures
{
    /// <summary>
    /// The picture box on the challenges page is 560 by 210; a change there needs the same change
    /// here, or the discs turn oval.
    /// </summary>
    private const float Aspect = 560f / 210;
    private const float Horizon = 46;

    /// <summary>
    /// The near dune is level at 46, the horizon, from x = 40 to 76, so the road ends on its crest.
    /// </summary>
    public static Shape Dunes { get; } = UiShapes.Gradient(Hex(0xFFE3B0), Hex(0x3F8FE0))
        .Round(Hex(0xFFF8E0), 76, 70, 17)
        .Fill(Hex(0xE8935A), 0, 0, 100, 0, 100, 56, 86, 48, 66, 58, 48, 46, 30, 54, 24, 70, 12, 70, 8, 52, 0, 50)
        .Fill(Hex(0xF7C173), 0, 0, 100, 0, 100, 34, 76, 46, 40, 46, 18, 36, 0, 42)
        .Road(Hex(0x8A5A48), Hex(0xFFF1D0))
        .Battery(50, 42, 8).Battery(54, 30, 13).Battery(46, 10, 22);

    public static Shape Highway { get; } = UiShapes.Gradient(Hex(0xFFC060), Hex(0x6A2C8C))
        .Round(Hex(0xFFF0B0), 50, 54, 24)
        .Box(Hex(0x34407F), 0, 0, 100, Horizon)
        .Fill(Hex(0x3A2060), 0, 0, 46, Horizon, 30, 52, 20, 68, 9, 60, 0, 78)
        .Road(Hex(0x2B2740), Hex(0xFFE080))
        .Car(Hex(0xF2F0FF), 54, 30, 0.55f).Car(Hex(0x3F8FE0), 40, 8, 1.1f);

    public static Shape Mine { get; } = UiShapes.Gradient(Hex(0x5A3A30), Hex(0x1C1420))
        .Round(Hex(0xFFB860, 0.35f), 50, 52, 30).Round(Hex(0xFFD890), 50, 52, 9)
        .Road(Hex(0x3A2A28), Hex(0xB89070))
        .Timbers(9, 66, 1).Timbers(20, 80, 2).Timbers(38, 98, 3.6f)
        .Crate(55, 27, 12).Crate(41, 6, 24);

    /// <summary>
    /// Each hoop has 0.7 of the radius before it, from 48 down to about 8. The last colour is 5/6
    /// of the way to the darker one.
    /// </summary>
    public static Shape Pipe { get; } = Enumerable.Range(0, 6)
        .Aggregate(Shape.Square.Box(Hex(0x16123A), 0, 0, 100, 100), (tube, ring) =>
            tube.Hoop(Lerp(Hex(0x9A7BFF), Hex(0x2E2670), ring / 6f), 48 * MathF.Pow(0.7f, ring)))
        .Fill(Hex(0x453A9A), 0, 100, 0, 84, 47, 52, 12, 100).Fill(Hex(0x453A9A), 100, 100, 88, 100, 53, 52, 100, 84)
        .Fill(Hex(0x453A9A), 0, 0, 12, 0, 47, 48, 0, 16).Fill(Hex(0x453A9A), 100, 0, 100, 16, 53, 48, 88, 0)
        .Round(Color.White, 50, 50, 4)
        .Stroke(Signal.Deadly, 2, 38, 38, 61, 68).Stroke(Signal.Deadly, 3, 34, 24, 67, 30);

    private static Color Hex(uint rgb, float alpha = 1) => Color.Hex(rgb, alpha);

    /// <summary>
    /// The scale stands first in the product and so acts first, about the shape's own origin,
    /// before the move. A radius of 17 becomes about 6.4% of the width and 17% of the height, some
    /// 36 units either way in a 560 by 210 box.
    /// </summary>
    private static Matrix3x2 Unstretched(float x, float y) =>
        Matrix3x2.CreateScale(1 / Aspect, 1) * Matrix3x2.CreateTranslation(x, y);

    extension(Shape poster)
    {
        private Shape Round(Color color, float x, float y, float radius) =>
            poster.With(Shape.Empty.Disc(color, 0, 0, radius), Unstretched(x, y));

        private Shape Hoop(Color color, float radius) =>
            poster.With(Shape.Empty.Arc(color, 0, 0, radius * 0.9f, radius), Unstretched(50, 50));

        // The surface goes over the lines and is narrower by 2 on either side at the bottom and by
        // 0.2 at the horizon, so just the edges of the lines show.
        private Shape Road(Color surface, Color lines) => poster
            .Fill(lines, 22, 0, 78, 0, 51.4f, Horizon, 48.6f, Horizon)
            .Fill(surface, 24, 0, 76, 0, 51.2f, Horizon, 48.8f, Horizon)
            .Fill(lines, 49.3f, 2, 50.7f, 2, 50.5f, 16, 49.5f, 16)
            .Fill(lines, 49.6f, 24, 50.4f, 24, 50.3f, 33, 49.7f, 33);

        private Shape Battery(float x, float y, float height) => poster.With(
            Shape.Empty.Box(Signal.Collect, -0.3f, 0, 0.3f, 0.9f).Box(Color.White, -0.14f, 0.9f, 0.14f, 1.04f)
                .Fill(UiColors.Ink, 0.06f, 0.78f, -0.16f, 0.4f, -0.01f, 0.4f, -0.06f, 0.12f, 0.16f, 0.5f, 0.01f, 0.5f),
            Matrix3x2.CreateScale(height) * Unstretched(x, y));

        private Shape Car(Color paint, float x, float y, float size) => poster.With(
            Shape.Empty.Box(UiColors.Ink, -12, 0, 12, 4)
                .Fill(paint, -14, 3, 14, 3, 14, 12, 10, 21, -10, 21, -14, 12)
                .Fill(UiColors.Ink, -11, 13, 11, 13, 8.5f, 19, -8.5f, 19)
                .Box(Signal.Deadly, -13, 7, -7, 10).Box(Signal.Deadly, 7, 7, 13, 10),
            Matrix3x2.CreateScale(size) * Unstretched(x, y));

        private Shape Crate(float x, float y, float size) => poster.With(
            Shape.Empty.Box(Hex(0xE8B068), -5, 0, 5, 10).Box(Hex(0x9A6234), -3.8f, 1.2f, 3.8f, 8.8f)
                .Stroke(Hex(0xE8B068), 1.3f, -4, 1, 4, 9),
            Matrix3x2.CreateScale(size / 10) * Unstretched(x, y));

        private Shape Timbers(float halfWidth, float top, float thickness)
        {
            Color wood = Hex(0xA8703C).Shade(1.05f - 0.13f * thickness);
            // The feet come down from the horizon as the frame widens: a half width of 9 gives
            // 34.75 and 20 gives 21, while 38 would give -1.5 and is held at the poster's bottom
            // edge.
            float foot = MathF.Max(Horizon - halfWidth * 1.25f, 0);
            // The beam's depth is multiplied by Aspect to match the posts' width: a thickness of 2
            // comes to 11.2 units either way.
            return poster.Box(wood, 50 - halfWidth - thickness, foot, 50 - halfWidth, top)
                .Box(wood, 50 + halfWidth, foot, 50 + halfWidth + thickness, top)
                .Box(wood.Shade(1.15f), 49 - halfWidth - thickness, top - Aspect * thickness,
                    51 + halfWidth + thickness, top);
        }
    }
}
