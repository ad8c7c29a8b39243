namespace Vontarelka.Content.Kit;

/// <summary>A band of colour along the road, which is laid in rows 5 long.</summary>
public sealed record Stripe(float Width, Color Color, float Glow = 0f)
{
    /// <summary>As a width: an equal share of what the fixed stripes leave.</summary>
    public const float Fill = 0f;

    /// <summary>The unlit colour between dashes; none for a solid stripe.</summary>
    public Color? Between { get; init; }

    /// <summary>A dash comes once in so many rows.</summary>
    public int Every { get; init; } = 2;

    /// <summary>A colour that is not opaque makes a window.</summary>
    public bool IsGlass => Color.A < 1f;
}
