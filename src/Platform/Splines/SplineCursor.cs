namespace Vontarelka.Platform.Splines;

/// <summary>A place and a heading on a spline: the core of everything that travels along one.</summary>
public sealed class SplineCursor(Spline spline, float tf = 0f, bool forward = true)
{
    public Spline Spline { get; set; } = spline;
    public float TF { get; set; } = tf;

    /// <summary>Heading for TF 1. A ping-pong move turns it round at the ends.</summary>
    public bool Forward { get; set; } = forward;

    public float Distance => Spline.DistanceAt(TF);
    public Vector3 Position => Spline.PositionAt(TF);
    public Quaternion Orientation => Spline.OrientationAt(TF);

    /// <summary>Moves by a share of the spline. A clamped move stops at exactly 0 or 1, on a loop too.</summary>
    public void Move(float share, Clamping clamping = Clamping.Clamp)
    {
        float reached = TF + (Forward ? share : -share);
        if (reached is >= 0f and <= 1f)
        {
            TF = reached;
            return;
        }

        TF = clamping switch
        {
            Clamping.Loop => Repeat(reached, 1f),
            Clamping.PingPong => PingPong(reached, 1f),
            _ => Clamp01(reached),
        };
        if (clamping == Clamping.PingPong && Repeat(reached, 2f) > 1f)
            Forward = !Forward;
    }

    public void MoveByLength(float length, Clamping clamping = Clamping.Clamp) =>
        Move(length / Spline.Length, clamping);

    /// <summary>Moves round a loop, or on along the connections that match a tag, and stops where none does.</summary>
    public void Travel(float length, ReadOnlySpan<string> tags = default)
    {
        while (Forward && length > Spline.Length - Distance && Spline.Continuation(tags) is { } next)
        {
            length -= Spline.Length - Distance;
            (Spline, TF) = (next, 0f);
        }
        MoveByLength(length, Spline.Closed ? Clamping.Loop : Clamping.Clamp);
        if (Spline.Closed && TF == 1f)
            TF = 0f;
    }

    public void MoveNearestTo(Vector3 position) => TF = Spline.NearestTF(position);

    /// <summary>Puts a node at this place and, unless told not to, turns it with the spline.</summary>
    public void Place(Node node, bool orient = true)
    {
        node.Position = Position;
        if (orient)
            node.Rotation = Orientation;
    }
}
