namespace Vontarelka.Content.Kit;

/// <summary>A course laid out in the world. An open route runs straight on beyond both its ends.</summary>
internal sealed class Route
{
    private const float PointSpacing = 4f;

    /// <param name="course">The shape.</param>
    /// <param name="start">Where it begins, and its heading there.</param>
    /// <param name="goal">Where it must end, if it has to meet another route.</param>
    public Route(Course course, Spot start, Vector3? goal = null)
    {
        Stretches = course.Stretches;
        Length = Stretches[^1].End;
        List<ControlPoint> points = Walk(start);
        if ((course.IsLoop ? start.Position : goal) is { } end)
            Steer(points, end);
        Curve = new Curve(points, course.IsLoop);
    }

    public IReadOnlyList<Stretch> Stretches { get; }
    public Curve Curve { get; }

    /// <summary>
    /// The sum of the pieces, which all distances refer to; the curve may be a little longer or shorter.
    /// </summary>
    public float Length { get; }

    public float Confine(float at) => Curve.Closed ? Repeat(at, Length) : Math.Clamp(at, 0f, Length);

    public Stretch StretchAt(float at)
    {
        at = Confine(at);
        int index = 0;
        while (index < Stretches.Count - 1 && at >= Stretches[index].End)
            index++;
        return Stretches[index];
    }

    public Section SectionAt(float at) => StretchAt(at).SectionAt(Confine(at));

    /// <summary>The middle of the road.</summary>
    public Spot CentreAt(float at)
    {
        float on = Confine(at), distance = on / Length * Curve.Length;
        var centre = new Spot(Curve.PositionAt(distance), Curve.OrientationAt(distance));
        if (!Curve.Closed && at != on)
            return centre.Upright.Moved(Vector3.Forward * (at - on));

        Stretch stretch = StretchAt(on);
        return stretch.IsLedge ? centre.Upright.Moved(Vector3.Down * stretch.SinkAt(on)) : centre;
    }

    private List<ControlPoint> Walk(Spot start)
    {
        Vector3 position = start.Position;
        float heading = start.Rotation.EulerAngles.Y;
        List<ControlPoint> points = [position];
        foreach (Stretch stretch in Stretches)
        {
            int steps = (int)MathF.Ceiling(stretch.Length / PointSpacing);
            float step = stretch.Length / steps;
            for (int i = 1; i <= steps; i++)
            {
                float at = stretch.Start + i * step;
                float rise = stretch.HeightAt(at) - stretch.HeightAt(at - step);
                var facing = Quaternion.Euler(0f, heading + stretch.HeadingAt(at - step / 2f), 0f);
                position += facing * new Vector3(0f, rise, MathF.Sqrt(step * step - rise * rise));
                points.Add(new(position, facing * Quaternion.Euler(0f, 0f, -stretch.BankAt(at)) * Vector3.Up));
            }

            heading += stretch.Turn;
        }

        return points;
    }

    /// <summary>
    /// Bends the middle of the line so that it ends at the goal, leaving the shape of both ends alone.
    /// </summary>
    private static void Steer(List<ControlPoint> points, Vector3 goal)
    {
        Vector3 miss = goal - points[^1].Position;
        for (int i = 0; i < points.Count; i++)
        {
            float share = SmoothStep(0f, 1f, InverseLerp(0.15f, 0.85f, i / (points.Count - 1f)));
            points[i] = points[i] with { Position = points[i].Position + miss * share };
        }
    }
}
