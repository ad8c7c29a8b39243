namespace Vontarelka.Content.Kit;

/// <summary>The road's surface, as stripes listed from the edge to the centre and mirrored on the other half.</summary>
public sealed record RoadLook(params Stripe[] Stripes)
{
    /// <summary>The loose ground of the shoulders and of drifts.</summary>
    public required Color Sand { get; init; }

    /// <summary>The walls of gaps and ledges, and the outside of pipes.</summary>
    public required Color Bedrock { get; init; }

    /// <summary>How much the brightness differs from slab to slab; it is what shows speed on a plain road.</summary>
    public float Wear { get; init; } = 0.035f;

    /// <summary>The width that a course begins with.</summary>
    public float Width { get; init; } = 20f;

    /// <summary>The sand that can be ridden on beside the road, on each side, that a course begins with.</summary>
    public float Shoulder { get; init; }

    public int SlabCount => Stripes.Count(stripe => stripe.Width == Stripe.Fill);
}
