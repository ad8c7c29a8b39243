namespace Vontarelka.Content.Kit;

/// <summary>
/// One spline of a level with its road. Everything on it is placed in track coordinates: "at" a distance along it,
/// "across" to the rider's right, and "up" from its surface.
/// </summary>
public class Track
{
    /// <summary>The road is drawn, and long volumes are built, in rows this long.</summary>
    public const float RowLength = 5f;

    internal Track(Level level, string name, Route route)
    {
        Level = level;
        Route = route;
        Node = level.Root.AddChild(name);
        Spline = Node.Add(new Spline { Curve = route.Curve });
    }

    public Level Level { get; }

    /// <summary>Carries the spline. It stands at the origin, so its children's local poses are world poses.</summary>
    public Node Node { get; }

    public Spline Spline { get; }
    public float Length => Route.Length;
    public Biome Biome => Level.Biome;

    internal Route Route { get; }
    internal Earthworks Earthworks { get; } = new();

    /// <summary>The other branch of a fork, and the side on which it runs.</summary>
    internal (Track Track, Side Side)? Neighbour { get; set; }

    /// <summary>The walker's position parameter at a distance.</summary>
    public float TF(float at) => Route.Confine(at) / Length;

    public Section SectionAt(float at) => Route.SectionAt(at);

    /// <summary>The offsets across between which there is road, and no sand.</summary>
    public Interval FirmGroundAt(float at)
    {
        float half = SectionAt(at).Width / 2f;
        return (Earthworks.DriftAt(at, Side.Left) - half, half - Earthworks.DriftAt(at, Side.Right));
    }

    public Spot SpotAt(float at, float across = 0f, float up = 0f)
    {
        Spot centre = Route.CentreAt(at), surface = SectionAt(at).Surface(across).Moved(Vector3.Up * up);
        return centre.Moved(surface.Position) with { Rotation = centre.Rotation * surface.Rotation };
    }

    public Vector3 PointAt(float at, float across = 0f, float up = 0f) => SpotAt(at, across, up).Position;

    /// <summary>Puts an object into the level, with its +Z along the track.</summary>
    public Node Place(Node node, float at, float across = 0f, float up = 0f) =>
        Level.Place(node, SpotAt(at, across, up));

    /// <summary>
    /// A trigger box that stands on the road; as wide as the track and 30 high unless a size is given.
    /// </summary>
    public Node Volume(string name, float at, float across = 0f, Vector3? size = null)
    {
        Vector3 box = size ?? new Vector3(2f * SectionAt(at).Reach + 8f, 30f, 3f);
        var collider = new BoxCollider { IsTrigger = true, Size = box, Center = Vector3.Up * (box.Y / 2f - 0.5f) };
        return Place(new Node(name).With(collider), at, across);
    }

    /// <summary>A spline through points of (at, across, up), for whatever travels beside or above the track.</summary>
    public Spline Path(string name, params (float At, float Across, float Up)[] points)
    {
        Curve curve = new([.. points.Select(point => ControlPointAt(point.At, point.Across, point.Up))]);
        return Level.Root.AddChild(name).Add(new Spline { Curve = curve });
    }

    /// <summary>
    /// A spline that keeps to the road between two distances, or all along it, as a lane or a pipe's axis does.
    /// </summary>
    public Spline Parallel(string name, Line across, float up = 0f, float from = 0f, float? to = null)
    {
        float end = to ?? Length;
        Curve curve = new(
            [.. Rows(from, end).Select(at => ControlPointAt(at, across.At(InverseLerp(from, end, at)), up))],
            closed: to is null && Spline.Closed);
        return Level.Root.AddChild(name).Add(new Spline { Curve = curve });
    }

    /// <summary>Evenly spaced distances from one to another, both included.</summary>
    public static float[] Rows(float from, float to, float spacing = RowLength)
    {
        int count = Math.Max(1, (int)MathF.Ceiling((to - from) / spacing - 0.01f));
        return [.. Enumerable.Range(0, count + 1).Select(row => Lerp(from, to, (float)row / count))];
    }

    /// <summary>The sections of a solid that follows the track, for a loft: at each row, a box across and up.</summary>
    public List<Vector3[]> Prism(float from, float to, Func<float, Interval> across, Interval up) =>
    [
        .. Rows(from, to).Select(at => new[]
        {
            PointAt(at, across(at).Min, up.Min), PointAt(at, across(at).Max, up.Min),
            PointAt(at, across(at).Max, up.Max), PointAt(at, across(at).Min, up.Max),
        }),
    ];

    /// <summary>
    /// Splits the end of this track, which must run straight along +X, into two branches that meet again. The right
    /// branch is bent, if need be, to end where the left one does.
    /// </summary>
    public (Track Left, Track Right, Track Onward) Fork(
        Action<Course> left, Action<Course> right, Action<Course> onward)
    {
        Track first = Continue("Left", left), second = Continue("Right", right, first.PointAt(first.Length));
        (first.Neighbour, second.Neighbour) = ((second, Side.Right), (first, Side.Left));
        Spline.Connect(first.Spline, "Left");
        Spline.Connect(second.Spline, "Right");

        Track joined = first.Continue("Onward", onward);
        first.Spline.Connect(joined.Spline, first.Node.Name);
        second.Spline.Connect(joined.Spline, second.Node.Name);
        return (first, second, joined);
    }

    private Track Continue(string suffix, Action<Course> describe, Vector3? goal = null) =>
        Level.Lay(Node.Name + suffix, describe, SectionAt(Length), SpotAt(Length), goal);

    private ControlPoint ControlPointAt(float at, float across, float up)
    {
        Spot spot = SpotAt(at, across, up);
        return new ControlPoint(spot.Position, spot.Rotation * Vector3.Up);
    }
}
