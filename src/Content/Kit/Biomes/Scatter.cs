namespace Vontarelka.Content.Kit;

/// <summary>A rule that stands a prop on the ground beside the track, again and again.</summary>
/// <param name="Prop">What stands there.</param>
/// <param name="Every">The mean distance along the track from one to the next, on each side.</param>
/// <param name="Out">How far from the edge of the ridable ground.</param>
public sealed record Scatter(Prop Prop, float Every, Interval Out = default)
{
    /// <summary>It is null only if its class, while it was starting, has used the biome that scatters it.</summary>
    public Prop Prop { get; init; } = Prop ?? throw new ContentFault("A biome has started before its props.");

    public Arrangement Arrangement { get; init; }

    /// <summary>The scale of wild and painted props.</summary>
    public Interval Size { get; init; } = (0.75f, 1.3f);

    /// <summary>Up to this many wild props stand together.</summary>
    public int Clump { get; init; } = 1;

    /// <summary>The steepest ground, in degrees, that a wild prop stands on.</summary>
    public float Steepest { get; init; } = 35f;

    /// <summary>One side only; both unless set.</summary>
    public Side? Side { get; init; }
}
