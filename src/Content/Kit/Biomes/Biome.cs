namespace Vontarelka.Content.Kit;

/// <summary>
/// Everything about how a place looks. Another time of day is the same biome <c>with</c> another atmosphere.
/// </summary>
public sealed record Biome
{
    public required Atmosphere Atmosphere { get; init; }
    public required RoadLook Road { get; init; }

    /// <summary>
    /// The ground on both sides of the road, until a course chooses another with <see cref="Course.Sides"/>.
    /// </summary>
    public required Verge Verge { get; init; }

    /// <summary>The country beyond the verges; none indoors and in space.</summary>
    public Terrain? Terrain { get; init; }

    /// <summary>Gaps show no floor, as between houses, and rails cross them on girders.</summary>
    public bool HasOpenGaps { get; init; }

    /// <summary>Props along every track. Those that belong to one kind of verge are listed on that verge.</summary>
    public IReadOnlyList<Scatter> Scatter { get; init; } = [];

    /// <summary>Silhouettes on the horizon, the furthest first.</summary>
    public IReadOnlyList<Skyline> Horizon { get; init; } = [];

    /// <summary>What ramps, rail posts and gates are made of.</summary>
    public required Color Structure { get; init; }

    /// <summary>
    /// The deadly thing that stands in the road: 3 wide, about 3 high, 2 deep, with red on its -Z side.
    /// </summary>
    public required Prop Obstacle { get; init; }

    /// <summary>One length of harmless wall: 5 long on Z, 1 thick, about 2 high.</summary>
    public required Prop Wall { get; init; }

    /// <summary>Adds whatever moves, such as birds, to each track once the ground exists.</summary>
    public Action<Track>? Life { get; init; }
}
