namespace Vontarelka.Platform.Rendering;

/// <summary>A ribbon along the way its object has just come. The texture's u runs from head to tail.</summary>
public sealed class Trail : QuadRenderer
{
    private const float PointSpacing = 0.2f;

    /// <summary>
    /// An object that moves further in one frame has been put elsewhere, and its trail starts afresh.
    /// </summary>
    private const float TeleportDistance = 25f;

    private static readonly Material Streak = Material.Additive(Color.White, Texture.SoftBand);

    private readonly List<Point> points = [];
    private float clock;

    public Trail() => Material = Streak;

    /// <summary>While off, the ribbon gets no longer and dies away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>How long, in seconds, each piece lasts.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public float Width { get; set; } = 0.5f;
    public float EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the tail; unless set, <see cref="Color"/> faded to nothing.</summary>
    public Color? EndColor { get; set; }

    /// <summary>
    /// Spreads along the object's X axis, like a track on the ground, and does not turn to the camera.
    /// </summary>
    public bool Flat { get; set; }

    public override Bounds? DrawnBounds
    {
        get
        {
            if (points.Count < 2)
                return null;

            Bounds bounds = Bounds.Empty;
            foreach (Point point in points)
                bounds = bounds.Including(Bounds.Around(point.Position, new Vector3(MathF.Max(Width, EndWidth))));
            return bounds;
        }
    }

    public void Clear() => points.Clear();

    public override void Build(QuadList quads, in Viewpoint view)
    {
        Edge behind = EdgeAt(0, view);
        for (int i = 1; i < points.Count; i++)
        {
            Edge ahead = EdgeAt(i, view);
            quads.Add(
                behind.Left, ahead.Left, ahead.Right, behind.Right,
                new Rect(new(behind.Progress, 0f), new(ahead.Progress, 1f)));
            behind = ahead;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void LateUpdate()
    {
        clock += Time.Delta;
        if (Emitting)
            Extend(new Point(Node.DrawnPosition, Node.DrawnRotation * Vector3.Right, clock));

        // One expired point stays as the tail's end, so that the ribbon shrinks smoothly.
        while (points.Count > 1 && clock - points[1].Birth >= Lifetime)
            points.RemoveAt(0);
    }

    private void Extend(Point head)
    {
        if (points.Count > 0 && Vector3.Distance(points[^1].Position, head.Position) > TeleportDistance)
            Clear();

        if (points.Count > 1 && Vector3.Distance(points[^2].Position, points[^1].Position) < PointSpacing)
            points[^1] = head;
        else
            points.Add(head);
    }

    private Edge EdgeAt(int index, in Viewpoint view)
    {
        Point point = points[index];
        Vector3 heading = points[Math.Min(index + 1, points.Count - 1)].Position
            - points[Math.Max(index - 1, 0)].Position;
        Vector3 side = Flat ? point.Right : Vector3.Cross(heading, point.Position - view.Position).Normalized;
        float progress = Clamp01((clock - point.Birth) / Lifetime);
        side *= 0.5f * Lerp(Width, EndWidth, progress);
        Color color = Lerp(Color, EndColor ?? Color.WithAlpha(0f), progress);
        return new(
            new Vertex(point.Position - side, Vector3.Up, color),
            new Vertex(point.Position + side, Vector3.Up, color),
            progress);
    }

    private readonly record struct Point(Vector3 Position, Vector3 Right, float Birth);

    /// <summary>Across the trail at a point; the texture's u is how far the point is through its life.</summary>
    private readonly record struct Edge(Vertex Left, Vertex Right, float Progress);
}
