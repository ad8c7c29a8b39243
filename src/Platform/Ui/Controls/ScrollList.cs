namespace Vontarelka.Platform.Ui;

/// <summary>
/// Stacks the children of <see cref="Content"/> from the top of its own rectangle down, and scrolls them by drag,
/// wheel or bar. The rectangle has a fixed height and clips; the content and its rows hang on their top edges.
/// A list let go of while it is being dragged glides on at the drag's speed and eases to a stop.
/// </summary>
public sealed class ScrollList : PointerTarget
{
    private const float RowsPerNotch = 0.75f;
    private const float Stiffness = 16f;

    /// <summary>In seconds: the drag's speed is that of its last few frames, so a drag held still has none left.</summary>
    private const float DragSpeedTime = 0.05f;

    /// <summary>
    /// In seconds: a glide's speed falls by two thirds in this time, and the glide goes as far in all as it would go in
    /// this time at the speed it started with.
    /// </summary>
    private const float GlideTime = 0.4f;

    /// <summary>In units a second, some two thirds of a unit a frame: a glide slower than this has stopped.</summary>
    private const float RestSpeed = 20f;

    /// <summary>In units a second, upwards, as the pointer and the rows move.</summary>
    private float dragSpeed;

    private float glideSpeed;

    /// <summary>Where the glide left the bar: anything else that moves it takes over.</summary>
    private float glidedTo;

    public required UiRect Content { get; set; }

    /// <summary>Holds the list's position: 1 is the top.</summary>
    public required ScrollBar Bar { get; set; }

    /// <summary>From the top of one row to the top of the next.</summary>
    public required float RowPitch { get; set; }

    private float ViewHeight => Node.Get<UiRect>()?.Size.Y ?? 0f;
    private float Overflow => MathF.Max(Content.Node.Children.Count * RowPitch - ViewHeight, 0f);

    /// <summary>A touch catches a gliding list.</summary>
    protected internal override void OnPointerDown() => glideSpeed = dragSpeed = 0f;

    protected internal override void OnDrag(Rect area, Vector2 point, Vector2 step)
    {
        float delta = Time.UnscaledDelta;
        if (delta > 0f)
            dragSpeed = Lerp(dragSpeed, step.Y / delta, 1f - MathF.Exp(-delta / DragSpeedTime));
        ScrollDown(step.Y);
    }

    protected internal override void OnEndDrag()
    {
        glideSpeed = dragSpeed;
        glidedTo = Bar.Value;
    }

    protected internal override void OnWheel(float notches)
    {
        glideSpeed = 0f;
        ScrollDown(-notches * RowsPerNotch * RowPitch);
    }

    protected internal override void LateUpdate()
    {
        Glide(Time.UnscaledDelta);
        IReadOnlyList<Node> rows = Content.Node.Children;
        for (int i = 0; i < rows.Count; i++)
            rows[i].LocalPosition = rows[i].LocalPosition with { Y = -i * RowPitch };

        Bar.HandleShare = ViewHeight / (ViewHeight + Overflow);
        Vector3 target = Content.Node.LocalPosition with { Y = (1f - Bar.Value) * Overflow };
        Content.Node.LocalPosition = Lerp(Content.Node.LocalPosition, target, Stiffness * Time.UnscaledDelta);
    }

    protected override void OnDisable() => glideSpeed = 0f;

    private void Glide(float delta)
    {
        if (glideSpeed == 0f || Bar.Value != glidedTo)
        {
            glideSpeed = 0f;
            return;
        }

        ScrollDown(glideSpeed * delta);
        glideSpeed *= MathF.Exp(-delta / GlideTime);
        glidedTo = Bar.Value;
        if (MathF.Abs(glideSpeed) < RestSpeed || glidedTo is 0f or 1f)
            glideSpeed = 0f;
    }

    private void ScrollDown(float distance)
    {
        if (Overflow > 0f)
            Bar.Value -= distance / Overflow;
    }
}
