/*
 * Converts a grind rail to track coordinates once, in the constructor, so that At can look up its
 * place without searching the spline. The rail is sampled, located on the itinerary and resampled
 * at whole steps along the track; Gauge then probes the catching volume with overlap boxes halfway
 * along the stretch it covers.
 */
namespace Vontarelka.Workshop;

/// <summary>A rail in track coordinates, with the cross-section of the volume that catches the board.</summary>
internal sealed class RailLine
{
    private const float GaugeStep = 0.1f;
    private const float WidestVolume = 4f;

    private readonly List<Vector2> places = [];

    public RailLine(GrindTrigger trigger, Collider volume, Itinerary itinerary, float rider)
    {
        Trigger = trigger;
        Spline rail = trigger.curve;
        Vector3[] points = [.. Enumerable.Range(0, (int)rail.Length + 2).Select(i => rail.PositionAt(i / rail.Length))];
        // The last two samples of a loop lie less than one unit before the join or past it, and
        // would bring End back to Start.
        if (rail.Closed)
            points = points[..^2];

        Vector3[] located = [.. points.Select(point => itinerary.Locate(point, rider))];
        (Start, End) = (located[0].Z, located[^1].Z);
        for (int next = 1; next < located.Length; next++)
        {
            // Place k lies at Start + k. With samples at 20, 20.8 and 21.6, place 1 is at 21, a
            // quarter of the way between the last two.
            while (Start + places.Count <= located[next].Z)
            {
                float share = InverseLerp(located[next - 1].Z, located[next].Z, Start + places.Count);
                places.Add(Lerp(located[next - 1], located[next], share).AsVector2());
            }
        }

        places.Add(located[^1].AsVector2());
        Bounds reach = Bounds.Around(volume.Bounds.Center, volume.Bounds.Size + Vector3.One * 2f);
        // Keeps the samples inside the slightly enlarged bounds; if there are none, the -1 becomes
        // the first sample.
        int first = Math.Max(0, Array.FindIndex(points, point => reach.Including(point) == reach));
        int last = Math.Max(0, Array.FindLastIndex(points, point => reach.Including(point) == reach));
        CatchesAlong = (located[first].Z, located[last].Z);
        int middle = (first + last) / 2;
        Gauge(volume, itinerary.FrameAt(located[middle].Z) with { Origin = points[middle] });
    }

    public GrindTrigger Trigger { get; }
    public float Start { get; }
    public float End { get; }
    public Interval CatchesAlong { get; }

    /// <summary>The volume's extent above the rail.</summary>
    public Interval CatchesUp { get; private set; }

    public float CatchesAside { get; private set; }

    /// <summary>Where across and how high the rail is.</summary>
    public Vector2 At(float along)
    {
        int index = Math.Clamp((int)(along - Start), 0, places.Count - 1);
        return Lerp(places[index], places[Math.Min(index + 1, places.Count - 1)], along - Start - index);
    }

    private void Gauge(Collider volume, TrackFrame rail)
    {
        List<Collider> found = [];
        bool Touches(Vector3 centre, Vector3 size)
        {
            volume.World.Physics.OverlapBox(rail.ToWorld(centre), size, rail.Rotation, volume.Node.Layer, found);
            return found.Contains(volume);
        }

        // Steps inwards from the far side until the box touches the volume, which finds its outer
        // face. The result is negative if that face lies on the other side of the rail: a volume
        // that starts 0.3 above it gives about -0.3 downwards, so CatchesUp starts at 0.3.
        float Reach(Vector3 way, Vector3 size)
        {
            float reach = WidestVolume;
            while (reach > -WidestVolume && !Touches(way * reach, size))
                reach -= GaugeStep;
            return reach;
        }

        Vector3 sheet = new(WidestVolume, GaugeStep, GaugeStep);
        CatchesUp = (-Reach(Vector3.Down, sheet), Reach(Vector3.Up, sheet));
        CatchesAside = Reach(Vector3.Right, new Vector3(GaugeStep, WidestVolume, GaugeStep));
    }
}
