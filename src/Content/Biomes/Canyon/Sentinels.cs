namespace Vontarelka.Content.Biomes;

/// <summary>The carvings of the people who rode the canyon first. Their eyes still glow at dusk.</summary>
public static class Sentinels
{
    private static readonly Color Stone = Color.Hex(0xD8B49C);
    private static readonly Color Ember = Color.Hex(0xFFD98A);
    private static readonly Color Spirit = Color.Hex(0xC9A8FF);

    /// <summary>A hooded figure, 27 high, that faces the rider and holds a lamp out to its right.</summary>
    public static Prop Watcher { get; } = new(m => m
        .Paint(Stone.Shade(0.7f)).Vary(0.08f).TaperedBox(new(0, -1f, 0), new(12f, 7f, 11f), new(10f, 9f))
        .Gradient(Stone.Shade(0.75f), Stone)
        .Lathe([new(4.6f, 2f), new(3.4f, 11f), new(4.6f, 17f), new(2f, 19.5f)], 6)
        .Paint(Stone).Lathe([new(2f, 18.6f), new(3.3f, 21f), new(2.8f, 24.5f), new(0f, 27.5f)], 6)
        .Tube([new(-3.6f, 16.5f, 0), new(-6.5f, 13.5f, -2f), new(-10f, 16f, -3f)], t => Lerp(1.7f, 1f, t), 5)
        .Tube([new(3.6f, 16.5f, 0), new(4.6f, 12f, -1.5f), new(0.5f, 12.5f, -4f)], t => Lerp(1.7f, 1f, t), 5)
        .Paint(TrackPieces.Soot).BevelBox(new(0, 22f, -2.3f), new(3.4f, 3.6f, 1.8f), 0.6f)
        .Rod(new(-10.4f, 16f, -3f), new(-10.4f, 13f, -3f), 0.15f).Cone(new(-10.4f, 12.6f, -3f), 1.6f, 1f, 5)
        .Glow(Ember).MirrorX(eye => eye.Box(new(0.8f, 22.3f, -3.2f), new(0.9f, 0.5f, 0.2f)))
        .Sphere(new(-10.4f, 11.6f, -3f), 1.3f, 6)
        .Glow(Spirit).Frustum(new(0, 10.4f, 0), 3.62f, 3.55f, 0.6f, 6));

    /// <summary>A ring of cut stones that the road runs through, with a glowing sign on each.</summary>
    public static Prop MoonGate { get; } = new(m => m.At(Vector3.Up * 3f, new Vector3(90f, 0, 0), ring => ring
        .Around(18, block => block
            .Paint(Stone).Vary(0.1f).BevelBox(new(17f, 0, 0), new(3.4f, 3f, 5.9f), 0.4f)
            .Glow(Spirit).Box(new(15.3f, 0, 0), new(0.2f, 1f, 4.6f))
            .Glow(Ember).Box(new(17f, 0, 0), new(m.Dice.Range(0.4f, 1.6f), 3.1f, m.Dice.Range(0.5f, 2.6f))))));

    /// <summary>A standing stone with a lit slot.</summary>
    public static Prop Waystone { get; } = new(m => m
        .Paint(Stone).Vary(0.1f).TaperedBox(new(0, 1.6f, 0), new(1.5f, 4.4f, 1.1f), new(0.9f, 0.7f))
        .Glow(Spirit).Box(new(0, 2.6f, 0), new(0.3f, 1.3f, 0.95f)));

    /// <summary>A paper lantern that has been let go.</summary>
    public static Prop SkyLantern { get; } = new(m => m.At(Vector3.Up * m.Dice.Range(14f, 42f), lantern => lantern
        .Gradient(Ember, Color.Hex(0xFF9A70), glow: 1f)
        .Lathe([new(0.45f, 0f), new(0.8f, 1.2f), new(0.5f, 1.7f)], 4)), variants: 6);
}
