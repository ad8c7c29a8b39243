namespace Vontarelka.Content.Biomes;

/// <summary>Things that people have put on the road.</summary>
public static class Roadworks
{
    private static readonly Color Chalk = Color.Hex(0xF7F1E6);

    /// <summary>A spiked roadblock under a striped board.</summary>
    public static Prop Barricade { get; } = new(m =>
    {
        m.Paint(TrackPieces.Soot).TaperedBox(new(0, 0.4f, 0), new(3f, 0.9f, 1.6f), new(2.8f, 0.8f));
        m.MirrorX(side => side.Box(new(1.2f, 1.7f, 0.1f), new(0.22f, 2f, 0.22f))
            .Glow(Signal.Deadly).Sphere(new(1.2f, 2.9f, 0.1f), 0.27f, 6));
        m.Paint(Signal.Deadly, 0.7f).Box(new(0, 1.8f, -0.1f), new(3f, 1.3f, 0.2f))
            .Row(3, new(0.95f, 0, 0), spike =>
                spike.Rod(new(-0.95f, 0.45f, -0.5f), new(-0.95f, 0.85f, -1.5f), 0.26f, 0f, 4));
        m.Paint(Chalk, 0.6f).Row(3, new(0.95f, 0, 0), stripe => stripe
            .Quad(new(-1.4f, 1.15f, -0.23f), new(-0.9f, 2.45f, -0.23f), new(-0.52f, 2.45f, -0.23f),
                new(-1.02f, 1.15f, -0.23f)));
    });

    /// <summary>A forked crack, to be painted on the road.</summary>
    public static Prop Crack(Color color) => new(m =>
    {
        m.Paint(color);
        Vector3 at = new(0, 0, -2.5f);
        for (int i = 0; i < 4; i++)
        {
            Vector3 next = at + new Vector3(m.Dice.Range(-0.7f, 0.7f), 0, m.Dice.Range(0.9f, 1.6f));
            Vector3 width = Vector3.Right * 0.04f;
            m.Quad(at - width, next - width, next + width, at + width);
            if (i == 2)
                m.Triangle(at, at + Vector3.Forward * 0.16f, at + new Vector3(m.Dice.Range(0.7f, 1.4f), 0, 0.9f));
            at = next;
        }
    }, variants: 5);

    /// <summary>An uneven blotch of so many sides, to be painted on the road: a repair, a puddle, a stain.</summary>
    public static Prop Blotch(Color fill, Vector2 size, int sides) => new(m => m.Paint(fill).Polygon(Array.ConvertAll(
        Outlines.Circle(0.5f, sides).Scaled(-size.X, size.Y).AtY(-0.01f), corner => corner with
        {
            X = corner.X * m.Dice.Range(0.7f, 1.15f),
            Z = corner.Z * m.Dice.Range(0.7f, 1.15f),
        })), variants: 5);

    /// <summary>A lick of blown sand, to be painted at the road's edge.</summary>
    public static Prop Wisps(Color sand) => new(m =>
    {
        float depth = m.Dice.Range(0.9f, 1.9f), skew = m.Dice.Range(0.6f, 1.5f);
        m.Paint(sand).Polygon(Array.ConvertAll(Track.Rows(0f, 1f, 0.125f), t =>
            new Vector3(
                0.05f - depth * MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(t, skew)), 2f), 0.01f, 11f * t - 5.5f)));
    }, variants: 5);

    /// <summary>One length of concrete crash barrier.</summary>
    public static Prop Divider(Color concrete, Color stripe) => new(m => m
        .Gradient(concrete.Shade(0.7f), concrete)
        .ExtrudeZ([new(-0.65f, -0.2f), new(-0.3f, 0.7f), new(-0.25f, 1.7f), new(0.25f, 1.7f), new(0.3f, 0.7f),
            new(0.65f, -0.2f)], 4.8f)
        .Paint(stripe).Box(new(0, 1.25f, 0), new(0.6f, 0.3f, 4.84f)));
}
