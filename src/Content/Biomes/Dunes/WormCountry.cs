using static Vontarelka.Content.Biomes.Dunes;

namespace Vontarelka.Content.Biomes;

/// <summary>What the worms have left of those who tried to live among them.</summary>
public static class WormCountry
{
    private static readonly Color Rust = Color.Hex(0x8A4E3A);
    private static readonly Color Pit = Color.Hex(0x3A2226);
    private static readonly Color Amber = Color.Hex(0xFFE08A);

    /// <summary>The crater that a worm has come out of.</summary>
    public static Prop Burrow { get; } = new(m => m
        .Gradient(Sandstorm.Clay, Sandstorm.Dust).Vary(0.06f)
        .Lathe([new(7.5f, -1.5f), new(4.4f, 2.8f), new(3.4f, 2.9f)], 8, false)
        .Paint(Pit).Disc(new(0, 2.7f, 0), 3.6f, 8)
        .Paint(Bone).Around(5, tooth => tooth.Rod(new(5f, 1f, 0), new(6.4f, m.Dice.Range(3f, 6f), 0), 0.5f, 0f, 4)), 2);

    /// <summary>A pole with a storm lamp and a torn flag, which shows the road when nothing else does.</summary>
    public static Prop StormLamp { get; } = new(m => m
        .Paint(Rust).Rod(new(0, -1f, 0), new(0.5f, 6.5f, 0), 0.16f, sides: 4).Cone(new(0.5f, 7.2f, 0), 0.7f, 0.5f, 4)
        .Glow(Amber).Box(new(0.5f, 6.8f, 0), new(0.7f, 0.8f, 0.7f))
        .Paint(Teal, 0.2f)
        .TwoSided(flag => flag.Triangle(new(0.45f, 6f, 0), new(3.2f, 5.6f, 0.4f), new(0.35f, 4.6f, 0))));

    public static Prop StormLampGlare { get; } = new(m => m.Shine(new(0.5f, 6.8f, -0.6f), Amber, halo: 3f, pool: 6f));

    /// <summary>A blade of black rock, which leans the way the wind blows.</summary>
    public static Prop Fang { get; } = new(m =>
    {
        float height = m.Dice.Range(9f, 17f);
        m.Gradient(Pit, Rust).Vary(0.1f)
            .Rod(new(0, -2f, 0), new(0.4f * height, height, 0), 2.6f, 0.2f, 4)
            .Rod(new(1.5f, -2f, 2f), new(0.35f * height, 0.45f * height, 3f), 1.8f, 0f, 4);
    }, variants: 4);

    /// <summary>What is left of a pylon of the power line.</summary>
    public static Prop BrokenPylon { get; } =
        new(m => m.At(default, new Vector3(12f, 0, m.Dice.Range(25f, 60f)), p => p.Append(DuneProps.Pylon.Mesh)), 3);

    /// <summary>One ring of a shed skin, wide enough for the road.</summary>
    public static Prop Husk { get; } = new(m => m.At(Vector3.Up * 2f, new Vector3(90f, 0, 0), ring => ring
        .Paint(Bone.Shade(0.9f), 0.1f).Vary(0.1f)
        .Lathe([new(16f, -3f), new(18.5f, -2f), new(17f, 3f), new(15.6f, 2.6f), new(16f, -3f)], 12, caps: false)
        .Paint(Rust).Around(12, spine => spine.Rod(new(17.5f, -1f, 0), new(23f, 2f, 0), 1.2f, 0f, 4))));

    /// <summary>The ring at the head of that skin, with its teeth.</summary>
    public static Prop Jaws { get; } = new(m => m
        .Append(Husk.Mesh)
        .At(Vector3.Up * 2f, new Vector3(90f, 0, 0), ring => ring
            .Paint(Bone, 0.25f)
            .Around(20, tooth => tooth.Rod(new(16.5f, -2f, 0), new(12.5f, -7f, 0), 1.3f, 0f, 4))));

    /// <summary>A sand crawler, 40 long, bitten and sunk by the stern.</summary>
    public static Prop Crawler { get; } = new(m => m.At(Vector3.Up * 2f, new Vector3(14f, 0, -9f), hull => hull
        .Gradient(Rust.Shade(0.7f), Rust).TaperedBox(new(0, 10f, 0), new(17f, 14f, 40f), new(12f, 30f))
        .Paint(Teal).BevelBox(new(0, 20f, -8f), new(10f, 6f, 10f), 0.8f).Box(new(0, 7f, 0), new(16.6f, 1.6f, 38.4f))
        .Glow(Amber).Box(new(0, 20.6f, -8.2f), new(8f, 1.6f, 9.8f)).Box(new(0, 20.6f, -8f), new(10.2f, 1.6f, 7f))
        .Paint(Pit).Row(2, new(0, 0, 6f), funnel => funnel.Cylinder(new(2f, 17f, 4f), 1.5f, 11f, 6))
        .Beam(new(-2f, 22f, -8f), new(-12f, 34f, -20f), 0.9f).Rod(new(-12f, 34f, -20f), new(-12f, 20f, -22f), 0.15f)
        .MirrorX(side => side
            .Paint(Pit).BevelBox(new(9f, 1.5f, 0), new(4f, 7f, 43f), 1.9f)
            .Paint(Bone.Shade(0.7f)).Row(6, new(0, 0, 6.6f), wheel => wheel
                .Rod(new(9f, 1.5f, -16.5f), new(11.3f, 1.5f, -16.5f), 2.4f, sides: 8)))));
}
