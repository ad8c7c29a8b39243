namespace Vontarelka.Platform.Splines;

/// <summary>
/// A curve in the world, moving and turning with its node (but not scaling). A place on it is a TF: the share of its
/// length that lies behind, 0 at the start and 1 at the end.
/// </summary>
public sealed class Spline : Component
{
    private readonly List<SplineConnection> connections = [];
    private readonly List<SplineSegment> segments = [];

    /// <summary>Raised when the spline takes another shape.</summary>
    public event Action? Refreshed;

    public required Curve Curve
    {
        get;
        set
        {
            field = value;
            Refreshed?.Invoke();
        }
    }

    public float Length => Curve.Length;
    public bool Closed => Curve.Closed;

    /// <summary>The ways on from the end of the spline.</summary>
    public IReadOnlyList<SplineConnection> Connections => connections;

    /// <summary>The stretches that <see cref="Divide"/> has made, in order.</summary>
    public IReadOnlyList<SplineSegment> Segments => segments;

    public float DistanceAt(float tf) => tf * Length;

    public float TFAt(float distance) => Curve.Confine(distance) / Length;

    public Vector3 PositionAt(float tf) => Node.Position + Node.Rotation * Curve.PositionAt(DistanceAt(tf));

    public Vector3 TangentAt(float tf) => Node.Rotation * Curve.TangentAt(DistanceAt(tf));

    /// <summary>+Z along the spline, +Y out of its banked surface.</summary>
    public Quaternion OrientationAt(float tf) => Node.Rotation * Curve.OrientationAt(DistanceAt(tf));

    public float NearestTF(Vector3 position) => TFAt(Curve.NearestDistance(ToCurveSpace(position)));

    /// <summary>Looks only from one TF on to another; on a loop that may be across the start.</summary>
    public float NearestTF(Vector3 position, float fromTF, float toTF) => TFAt(
        Curve.NearestDistance(ToCurveSpace(position), DistanceAt(fromTF), DistanceAt(toTF < fromTF ? toTF + 1 : toTF)));

    /// <summary>
    /// Lets travellers who carry one of the tags go on from this spline's end to the next one's start.
    /// </summary>
    public void Connect(Spline next, params string[] tags) => connections.Add(new SplineConnection(next, tags));

    /// <summary>The spline behind the connection that matches the most tags, if any matches at all.</summary>
    public Spline? Continuation(ReadOnlySpan<string> tags)
    {
        (Spline? Next, int Matches) best = (null, 0);
        foreach (SplineConnection connection in connections)
        {
            int matches = connection.Matches(tags);
            if (matches > best.Matches)
                best = (connection.Next, matches);
        }
        return best.Next;
    }

    /// <summary>Cuts the spline, once, into equally long segments, each with a child node at its start.</summary>
    public IReadOnlyList<SplineSegment> Divide(int count)
    {
        for (int index = 0; index < count; index++)
        {
            float distance = Length * index / count;
            var marker = new Node($"Segment{index}")
            {
                LocalPosition = Curve.PositionAt(distance),
                LocalRotation = Curve.OrientationAt(distance),
            };
            Node.AddChild(marker);
            segments.Add(new SplineSegment(this, index, marker));
        }
        return segments;
    }

    public SplineSegment SegmentAt(float tf) => segments[Math.Clamp((int)(tf * segments.Count), 0, segments.Count - 1)];

    private Vector3 ToCurveSpace(Vector3 position) => Quaternion.Conjugate(Node.Rotation) * (position - Node.Position);
}
