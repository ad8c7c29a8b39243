namespace Vontarelka.Platform.Splines;

/// <summary>A stretch of a divided spline. Its node stands at its start, turned as the spline is there.</summary>
public sealed record SplineSegment(Spline Spline, int Index, Node Node)
{
    public float StartTF => TFAt(0f);
    public float EndTF => TFAt(1f);

    public SplineSegment? Next => After(1);
    public SplineSegment? Previous => After(-1);

    /// <summary>The segment so many further on (or back): round a loop, and none past an open end.</summary>
    public SplineSegment? After(int steps)
    {
        int count = Spline.Segments.Count, index = Index + steps;
        if (Spline.Closed)
            index = (index % count + count) % count;
        return index >= 0 && index < count ? Spline.Segments[index] : null;
    }

    /// <summary>The spline's TF at a share of this segment.</summary>
    public float TFAt(float share) => (Index + share) / Spline.Segments.Count;
}
