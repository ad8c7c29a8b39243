namespace Vontarelka.Workshop;

/// <summary>The circle that a board follows round the inside of a closed pipe, in the track's cross-section.</summary>
/// <param name="End">How far along the pipe opens again; infinite while that is out of range.</param>
internal sealed record Bore(Vector2 Axis, float Radius, float End)
{
    private const float WidestPipe = 60f;
    private const float SoundingStep = 8f;

    /// <summary>Null unless the board is in a pipe that goes all the way round.</summary>
    public static Bore? Around(RivezController board, Itinerary itinerary, Interval stretch)
    {
        if (!board.isOnPipe())
            return null;

        // A chord's middle lies on a diameter, so each chord in turn leads nearer to the axis.
        Node walker = board.walker.Node;
        Vector3 centre = board.Node.Position;
        float diameter = 0f;
        foreach (Vector3 way in (ReadOnlySpan<Vector3>)[board.Node.Up, walker.Right, walker.Up])
        {
            if (!Meets(board.World, centre, way, out RayHit one) || !Meets(board.World, centre, -way, out RayHit other))
                return null;
            (centre, diameter) = ((one.Point + other.Point) / 2f, one.Distance + other.Distance);
        }

        Vector3 axis = walker.ToLocal(centre) with { Z = 0f };
        float end = stretch.Min;
        while (end < stretch.Max && HasRoof(board.World, itinerary.FrameAt(end), axis))
            end += SoundingStep;
        float radius = diameter / 2f - Hoverboard.GROUND_DISTANCE;
        return new Bore(axis.AsVector2(), radius, end < stretch.Max ? end : float.PositiveInfinity);
    }

    /// <summary>How far round from the floor a point lies; positive is up the right-hand side.</summary>
    public float WayRoundTo(Vector2 point) => MathF.Atan2(point.X - Axis.X, Axis.Y - point.Y) * Radius;

    public Vector2 UpAt(float wayRound)
    {
        (float sin, float cos) = MathF.SinCos(wayRound / Radius);
        return new Vector2(-sin, cos);
    }

    private static bool HasRoof(World world, TrackFrame frame, Vector3 axis) =>
        Meets(world, frame.ToWorld(axis), frame.Rotation * Vector3.Up, out _);

    private static bool Meets(World world, Vector3 from, Vector3 way, out RayHit hit) =>
        world.Physics.Raycast(from, way, WidestPipe, Layers.Solid, out hit) && hit.Node.Tag == Tags.TAG_PIPE;
}
