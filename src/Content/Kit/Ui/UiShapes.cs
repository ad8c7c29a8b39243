namespace Vontarelka.Content.Kit;

/// <summary>Surfaces that are stretched to any size and tinted.</summary>
public static class UiShapes
{
    /// <summary>Lit from above. The shade is warm, which turns gold to amber where a grey one would muddy it.</summary>
    public static Shape Shaded { get; } = Gradient(new Color(0.95f, 0.78f, 0.84f), Color.White);

    /// <summary>Solid at the bottom, gone at the top.</summary>
    public static Shape FadingUp { get; } = Gradient(Color.White, Color.White.WithAlpha(0f));

    public static Shape FadingDown { get; } = FadingUp.Turned(180);
    public static Shape FadingRight { get; } = FadingUp.Turned(-90);
    public static Shape FadingLeft { get; } = FadingUp.Turned(90);

    /// <summary>Solid along the four edges and clear inside, where it costs nothing to draw.</summary>
    public static Shape Vignette { get; } = Enumerable.Range(0, 4).Aggregate(Shape.Empty, (shape, side) => shape.With(
        Shape.Empty.Fill([new(0, 0), new(100, 0), new(76, 24), new(24, 24)], p => Color.White.WithAlpha(1 - p.Y / 24)),
        Matrix3x2.CreateRotation(side * MathF.PI / 2f, new Vector2(50))));

    /// <summary>A soft light, brightest in the middle.</summary>
    public static Shape Glow { get; } = Fan(24, duty: 1f);

    /// <summary>Sun rays, for what has just been won.</summary>
    public static Shape Rays { get; } = Fan(14, duty: 0.5f);

    public static Shape Gradient(Color bottom, Color top) =>
        Shape.Empty.Fill([new(0, 0), new(100, 0), new(100, 100), new(0, 100)], p => Lerp(bottom, top, p.Y / 100f));

    /// <summary>Upright bars with gaps as wide as themselves; slanted, they make a hazard tape.</summary>
    public static Shape Stripes(int count) => Enumerable.Range(0, count).Aggregate(Shape.Empty, (shape, i) =>
        shape.Box(Color.White, 100f * i / (count - 0.5f), 0, 100f * (i + 0.5f) / (count - 0.5f), 100));

    private static Shape Fan(int blades, float duty) => Enumerable.Range(0, blades).Aggregate(Shape.Empty, (shape, i) =>
    {
        Vector2 middle = new(50);
        Vector2[] rim = [.. Shape.Curve(middle, 50, 360f * i / blades, 360f * (i + duty) / blades)];
        return shape.Fill([middle, rim[0], rim[^1]], p => Color.White.WithAlpha(p == middle ? 1f : 0f));
    });
}
