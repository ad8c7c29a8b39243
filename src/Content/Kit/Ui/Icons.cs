/*
 * Builds each pictogram once, in a static initialiser, from polygons, strokes, arcs, boxes and
 * discs on a square of about 100 by 100 units with y pointing up. Later parts cover earlier ones,
 * so the dark details have to follow the white they cut into. Initialisers run from top to bottom:
 * the colours must stay first, and a shape made by turning another must stay below it. Callers
 * such as Button and BatteryTotal take the shared Shape and choose its colour when they paint it.
 */
namespace Vontarelka.Content.Kit;

/// <summary>The interface's pictograms, drawn in white to be tinted. Details are cut in with a dark tone.</summary>
public static class Icons
{
    private static readonly Color White = Color.White;
    private static readonly Color Grey = White.Shade(0.68f);
    private static readonly Color Cut = UiColors.Ink;

    public static Shape Play { get; } = Shape.Empty.Fill(White, 18, 6, 92, 50, 18, 94);
    public static Shape Pause { get; } = Shape.Empty.Box(White, 18, 10, 42, 90).Box(White, 58, 10, 82, 90);
    public static Shape Right { get; } = Shape.Empty.Fill(White, 20, 6, 48, 6, 86, 50, 48, 94, 20, 94, 58, 50);
    /// <summary>
    /// Reads Right, which has to be initialised first; placed above it, this would turn a shape
    /// that is not set yet.
    /// </summary>
    public static Shape Left { get; } = Right.Turned(180);
    public static Shape Next { get; } =
        Shape.Empty.Fill(White, 4, 12, 52, 50, 4, 88).Fill(White, 50, 12, 98, 50, 50, 88);
    public static Shape Rewind { get; } = Next.Turned(180);
    public static Shape Pointer { get; } = Shape.Empty.Fill(White, 50, 98, 6, 6, 50, 28, 94, 6);
    public static Shape Check { get; } = Shape.Empty.Stroke(White, 20, 8, 52, 38, 22, 92, 82);
    public static Shape Cross { get; } =
        Shape.Empty.Stroke(White, 20, 14, 14, 86, 86).Stroke(White, 20, 14, 86, 86, 14);
    /// <summary>
    /// The centre is at 46, not 50, because the points reach 52 units up but only about 42 down:
    /// the star then spans from 98 to about 4.
    /// </summary>
    public static Shape Star { get; } = Spiked(points: 5, inner: 23, outer: 52, y: 46);
    public static Shape Lightning { get; } = Shape.Empty.Fill(White, 64, 100, 16, 42, 44, 42, 34, 0, 86, 60, 56, 60);

    /// <summary>
    /// Angles are in degrees, counterclockwise from the right, and may pass 360. This arc ends at
    /// 450, which is straight up, where its band runs from 71 to 89; the arrowhead's tip at height
    /// 80 carries on from its middle.
    /// </summary>
    public static Shape Restart { get; } = Shape.Empty
        .Arc(White, 50, 46, 25, 43, from: 160, to: 450)
        .Fill(White, 52, 56, 52, 104, 18, 80);

    /// <summary>
    /// The doorway is a step in the outline between 40 and 60, not a dark patch, so the background
    /// shows through it.
    /// </summary>
    public static Shape Home { get; } = Shape.Empty
        .Fill(White, 50, 96, 0, 48, 15, 48, 15, 6, 40, 6, 40, 38, 60, 38, 60, 6, 85, 6, 85, 48, 100, 48);

    public static Shape Map { get; } = Shape.Empty
        .Fill(White, 2, 6, 30, 18, 30, 94, 2, 82)
        .Fill(White, 36, 18, 64, 6, 64, 82, 36, 94)
        .Fill(White, 70, 6, 98, 18, 98, 94, 70, 82);

    /// <summary>
    /// One outline, counterclockwise from the lower tip. The right lobe ends at 150 degrees, near
    /// (50.5, 79), and the left one begins at 30 degrees, near (49.5, 79), which makes the notch.
    /// </summary>
    public static Shape Heart { get; } = Shape.Empty.Fill(
        [new(50, 4), .. Shape.Curve(new(73, 66), 26, -42, 150), .. Shape.Curve(new(27, 66), 26, 30, 222)],
        _ => White);

    public static Shape Battery { get; } = Shape.Empty
        .Box(Grey, 38, 86, 62, 100)
        .Fill(White, 27, 0, 73, 0, 79, 6, 79, 82, 73, 88, 27, 88, 21, 82, 21, 6)
        .Fill(Cut, 57, 78, 32, 39, 47, 39, 43, 10, 68, 50, 53, 50);

    /// <summary>The challenges' currency.</summary>
    public static Shape Bolt { get; } = Shape.Empty
        .Fill(Grey, 34, 66, 34, 8, 42, 0, 58, 0, 66, 8, 66, 66)
        .Stroke(White, 8, 29, 14, 71, 22).Stroke(White, 8, 29, 30, 71, 38).Stroke(White, 8, 29, 46, 71, 54)
        .Fill(White, 14, 66, 86, 66, 86, 90, 76, 100, 24, 100, 14, 90)
        .Box(Grey, 33, 66, 37, 100).Box(Grey, 63, 66, 67, 100)
        .Turned(-35);

    /// <summary>
    /// The legs continue the arc's edges: 50 - 28 = 22 and 50 - 15 = 35, mirrored on the right.
    /// They reach down to 54 while the body rises to 56, so no gap shows.
    /// </summary>
    public static Shape Lock { get; } = Shape.Empty
        .Arc(White, 50, 68, 15, 28, from: 0, to: 180).Box(White, 22, 54, 35, 69).Box(White, 65, 54, 78, 69)
        .Box(White, 12, 2, 88, 56)
        .Disc(Cut, 50, 35, 9).Box(Cut, 46, 14, 54, 32);

    public static Shape LifeSaver { get; } = Enumerable.Range(0, 4).Aggregate(
        Shape.Empty.Arc(White, 50, 50, 23, 47),
        (ring, i) => ring.Arc(UiColors.Pink, 50, 50, 21, 49, from: 90 * i + 24, to: 90 * i + 66));

    public static Shape Shield { get; } = Shape.Empty
        .Fill(White, 50, 100, 10, 86, 10, 46, 22, 20, 50, 0, 78, 20, 90, 46, 90, 86)
        .Fill(Grey, 50, 88, 50, 13, 70, 28, 79, 49, 79, 78);

    public static Shape Trophy { get; } = Shape.Empty
        .Arc(Grey, 24, 70, 12, 21, from: 70, to: 290).Arc(Grey, 76, 70, 12, 21, from: -110, to: 110)
        .Box(Grey, 43, 14, 57, 42)
        .Fill([new(78, 96), new(22, 96), .. Shape.Curve(new(50, 62), 28, 180, 360)], _ => White)
        .Fill(White, 24, 2, 76, 2, 70, 18, 30, 18);

    public static Shape Podium { get; } = Shape.Empty
        .Box(White, 2, 8, 31, 58).Box(White, 35, 8, 65, 90).Box(White, 69, 8, 98, 40);

    public static Shape Flag { get; } = Shape.Empty
        .Box(White, 10, 0, 20, 98)
        .Box(White, 20, 40, 95, 94)
        .Box(Cut, 22, 67, 45, 90).Box(Cut, 45, 44, 68, 67).Box(Cut, 68, 67, 91, 90);

    public static Shape Warning { get; } = Shape.Empty
        .Fill(White, 45, 95, 0, 14, 5, 6, 95, 6, 100, 14, 55, 95)
        .Fill(Cut, 43, 70, 46, 35, 54, 35, 57, 70).Disc(Cut, 50, 22, 7);

    public static Shape Info { get; } = Shape.Circle.Box(Cut, 42, 18, 58, 57).Disc(Cut, 50, 73, 10);

    /// <summary>
    /// The tooth is drawn at the top and turned 45 degrees further for each i. Its foot at 82 lies
    /// inside the ring, which reaches 87 there, so the curved rim leaves no gap.
    /// </summary>
    public static Shape Gear { get; } = Enumerable.Range(0, 8).Aggregate(
        Shape.Empty.Arc(White, 50, 50, 16, 37),
        (gear, i) => gear.With(
            Shape.Empty.Fill(White, 39, 82, 61, 82, 57, 99, 43, 99),
            Matrix3x2.CreateRotation(i * MathF.PI / 4f, new Vector2(50))));

    public static Shape Power { get; } =
        Shape.Empty.Arc(White, 50, 45, 29, 44, from: 122, to: 418).Box(White, 42, 46, 58, 98);

    public static Shape Clock { get; } =
        Shape.Empty.Arc(White, 50, 50, 37, 49).Stroke(White, 11, 50, 78, 50, 48, 70, 34);

    public static Shape Magnet { get; } = Shape.Empty
        .Arc(White, 50, 46, 17, 42, from: 180, to: 360).Box(White, 8, 45, 33, 70).Box(White, 67, 45, 92, 70)
        .Box(Grey, 8, 75, 33, 96).Box(Grey, 67, 75, 92, 96);

    public static Shape Note { get; } = Shape.Empty
        .Disc(White, 22, 20, 17).Disc(White, 74, 30, 17)
        .Fill(White, 29, 20, 39, 20, 39, 66, 81, 75, 81, 30, 91, 30, 91, 98, 29, 85);

    public static Shape Speaker { get; } = Shape.Empty
        .Fill(White, 2, 34, 22, 34, 50, 10, 50, 90, 22, 66, 2, 66)
        .Arc(White, 48, 50, 17, 27, from: -48, to: 48).Arc(White, 48, 50, 38, 48, from: -48, to: 48);

    /// <summary>
    /// The meridians are arcs of larger circles centred at 84 and 16, each cut to 104 degrees so
    /// that they meet near the poles.
    /// </summary>
    public static Shape Globe { get; } = Shape.Empty
        .Arc(White, 50, 50, 40, 49)
        .Arc(White, 84, 50, 50, 58, from: 128, to: 232).Arc(White, 16, 50, 50, 58, from: -52, to: 52)
        .Box(White, 6, 46, 94, 54);

    public static Shape Cloud { get; } = Shape.Empty
        .Disc(White, 22, 38, 21).Disc(White, 48, 56, 28).Disc(White, 77, 39, 22).Box(White, 22, 17, 77, 44);

    public static Shape Share { get; } = Shape.Empty
        .Stroke(White, 9, 78, 82, 22, 50, 78, 18)
        .Disc(White, 78, 82, 16).Disc(White, 22, 50, 16).Disc(White, 78, 18, 16);

    public static Shape Cassette { get; } = Shape.Empty
        .Box(White, 0, 16, 100, 84).Box(Cut, 30, 44, 70, 66).Disc(Cut, 30, 55, 11).Disc(Cut, 70, 55, 11)
        .Disc(White, 30, 55, 5).Disc(White, 70, 55, 5).Fill(Grey, 20, 16, 80, 16, 74, 32, 26, 32);

    /// <summary>
    /// After the curve of the skull the points follow the jaw and come back inward to (40, 62);
    /// that notch is the opening for the face.
    /// </summary>
    public static Shape Helmet { get; } = Shape.Empty
        .Fill(
            [
                .. Shape.Curve(new(48, 52), 45, 18, 215),
                new(24, 12), new(78, 4), new(96, 16), new(95, 32), new(62, 32), new(44, 42), new(40, 62),
            ],
            _ => White);

    /// <summary>
    /// Alternates outer and inner corners clockwise from the top, 180 / points degrees apart. For
    /// the star, i = 0 gives (50, 98), i = 1 about (63.5, 64.6) and i = 2 about (99.5, 62).
    /// </summary>
    private static Shape Spiked(int points, float inner, float outer, float y) => Shape.Empty.Fill(
        Enumerable.Range(0, 2 * points).Select(i => new Vector2(50, y)
            + (i % 2 == 0 ? outer : inner)
            * new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points))),
        _ => White);
}
