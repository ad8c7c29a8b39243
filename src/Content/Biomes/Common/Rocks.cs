namespace Vontarelka.Content.Biomes;

/// <summary>Stone, in the colours of a biome's strata, listed from the foot up.</summary>
public sealed class Rocks(params Color[] strata)
{
    public Prop Pebble { get; } = new(m => m
        .Gradient(strata[0], strata[1]).Vary(0.06f).Rock(new(0, 0.15f, 0), new(1.2f, 0.7f, 1f), 0.35f, 4), variants: 4);

    public Prop Boulder { get; } = new(m => m
        .Gradient(strata[0], strata[2]).Vary(0.05f)
        .Rock(new(0, 1.2f, 0), new(5f, 3.8f, 4.2f), 0.3f)
        .Rock(new(2.5f, 0.4f, 1.2f), new(2.4f, 1.8f, 2.2f), 0.3f, 5), variants: 4);

    /// <summary>A wind-worn pillar under a cap stone, about 17 high.</summary>
    public Prop Hoodoo { get; } = new(m =>
    {
        float top = m.Dice.Range(13f, 18f);
        Stack(m, strata, [new(5f, -2f), new(3.2f, 0.2f * top), new(2.9f, 0.4f * top), new(2f, 0.55f * top),
            new(2.4f, 0.72f * top), new(1.2f, top)], 6);
        m.Gradient(strata[0], strata[2]).Rock(new(0.3f, top + 0.9f, 0), new(6.5f, 2.8f, 5.5f), 0.25f);
    }, variants: 4);

    /// <summary>A flat-topped tower on a skirt of scree, about 55 high and 80 across.</summary>
    public Prop Butte { get; } = new(m =>
    {
        float top = m.Dice.Range(42f, 62f), girth = m.Dice.Range(12f, 21f);
        Stack(m, strata, [new(girth + 24f, -12f), new(girth + 8f, 0.2f * top), new(girth + 2f, 0.36f * top),
            new(girth + 0.5f, 0.55f * top), new(girth + 1f, 0.62f * top), new(girth - 1f, 0.9f * top),
            new(girth - 3f, top)], 9);
        m.At(new Vector3(girth + 7f, 0, 2f), spire => Stack(spire, strata,
            [new(8f, 0f), new(4f, 0.36f * top), new(3.2f, 0.55f * top), new(2f, 0.78f * top)], 5));
    }, variants: 5);

    /// <summary>A natural bridge over a road up to 36 wide.</summary>
    public Prop Arch { get; } = new(m =>
    {
        const int Joints = 13;
        Vector3[][] rings = new Vector3[Joints][];
        for (int i = 0; i < Joints; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / (Joints - 1));
            float girth = 3.2f + 5.5f * MathF.Pow(1f - sin, 1.5f);
            rings[i] = Array.ConvertAll(Outlines.Circle(girth, 6), p => m.Dice.InsideUnitSphere() * 1.1f
                + new Vector3((27f + p.X) * cos, (29f + p.X) * MathF.Pow(MathF.Max(sin, 0f), 0.8f) - 4f, p.Y * 1.2f));
        }

        for (int i = 1; i < Joints; i++)
            m.Paint(strata[Math.Min(i - 1, Joints - 1 - i) % strata.Length]).Vary(0.05f)
                .Loft([rings[i - 1], rings[i]], caps: false);
    }, variants: 2);

    /// <summary>
    /// Layers of rock by a profile of (radius, height). They share one ragged plan, which makes the flutes.
    /// </summary>
    private static void Stack(MeshBuilder mesh, Color[] strata, Vector2[] profile, int sides)
    {
        Vector2[] plan = Array.ConvertAll(Outlines.Circle(1f, sides), corner => corner * mesh.Dice.Range(0.78f, 1.15f));
        Vector3[][] rings = Array.ConvertAll(profile, level => Array.ConvertAll(
            plan.Scaled(level.X, level.X).AtY(level.Y),
            corner => corner + mesh.Dice.InsideUnitSphere() * 0.09f * level.X));
        for (int i = 1; i < rings.Length; i++)
        {
            Color layer = strata[i % strata.Length];
            mesh.Gradient(layer.Shade(0.9f), layer).Vary(0.04f)
                .Loft([rings[i - 1], rings[i]], caps: i == rings.Length - 1);
        }
    }
}
