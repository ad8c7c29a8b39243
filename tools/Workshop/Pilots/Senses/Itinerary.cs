namespace Vontarelka.Workshop;

/// <summary>
/// The way on from one spline, by the branches with the most items. It gives the world track coordinates: X across to
/// the right, Y up from the spline, and Z along it.
/// </summary>
internal sealed class Itinerary
{
    /// <summary>On a loop, what lies less than this behind the rider counts as behind, not as a lap ahead.</summary>
    private const float Hindsight = 150f;

    private readonly List<Leg> legs = [];

    public Itinerary(Spline first, IReadOnlyList<Vector3> items)
    {
        HashSet<Spline> network = [];
        Explore(first, network);
        var itemsOn = items.CountBy(item => network.MinBy(spline => Gap(spline, item)) ?? first).ToDictionary();

        int Haul(Spline? spline, int depth) => spline is null || depth > network.Count
            ? 0
            : itemsOn.GetValueOrDefault(spline) + Branches(spline).Max(next => Haul(next, depth + 1));

        float start = 0f;
        for (Spline? spline = first; spline is not null && legs.Count <= network.Count;)
        {
            Spline?[] ways = Branches(spline);
            int side = ways[0] == ways[1] ? 0 : ways[0] is null || Haul(ways[1], 0) > Haul(ways[0], 0) ? 1 : -1;
            legs.Add(new Leg(spline, start, side));
            start += spline.Length;
            spline = ways[side > 0 ? 1 : 0];
        }
    }

    public Spline First => legs[0].Spline;
    public IReadOnlyList<Leg> Legs => legs;

    public TrackFrame FrameAt(float along)
    {
        Leg leg = legs[0];
        for (int i = 1; i < legs.Count && along >= legs[i].Start; i++)
            leg = legs[i];

        float tf = leg.Spline.TFAt(along - leg.Start);
        return new TrackFrame(leg.Spline.PositionAt(tf), leg.Spline.OrientationAt(tf));
    }

    /// <summary>A point's track coordinates, for a rider who is <paramref name="rider"/> along.</summary>
    public Vector3 Locate(Vector3 point, float rider)
    {
        (float Along, float Gap) best = (0f, float.MaxValue);
        foreach (Leg leg in legs)
        {
            float tf = leg.Spline.NearestTF(point);
            float gap = Vector3.DistanceSquared(leg.Spline.PositionAt(tf), point);
            if (gap < best.Gap)
                best = (leg.Start + leg.Spline.DistanceAt(tf), gap);
        }

        float along = First.Closed
            ? rider - Hindsight + Repeat(best.Along - rider + Hindsight, First.Length)
            : best.Along;
        return FrameAt(along).ToLocal(point) + Vector3.Forward * along;
    }

    private static float Gap(Spline spline, Vector3 point) =>
        Vector3.Distance(spline.PositionAt(spline.NearestTF(point)), point);

    private static Spline?[] Branches(Spline spline) =>
    [
        spline.Continuation(SplineWalker.ConnectionTags(spline, SplineWalker.LEFT)),
        spline.Continuation(SplineWalker.ConnectionTags(spline, SplineWalker.RIGHT)),
    ];

    private static void Explore(Spline spline, HashSet<Spline> network)
    {
        if (!network.Add(spline))
            return;

        foreach (SplineConnection connection in spline.Connections)
            Explore(connection.Next, network);
    }

    /// <param name="Side">Where to be at its end: -1 left, +1 right, 0 anywhere.</param>
    public readonly record struct Leg(Spline Spline, float Start, int Side)
    {
        public float End { get; } = Start + Spline.Length;
    }
}
