namespace Vontarelka.Platform.Ui;

/// <summary>
/// Stacks the children of <see cref="Content"/> from the top of its own rectangle down, and scrolls them by drag,
/// wheel or bar. The rectangle has a fixed height and clips; the content and its rows hang on their top edges.
/// </summary>
public sealed class ScrollList : PointerTarget
{
    private const float RowsPerNotch = 0.75f;
    private const float Stiffness = 16f;

    public required UiRect Content { get; set; }

    /// <summary>Holds the list's position: 1 is the top.</summary>
    public required ScrollBar Bar { get; set; }

    /// <summary>From the top of one row to the top of the next.</summary>
    public required float RowPitch { get; set; }

    private float ViewHeight => Node.Get<UiRect>()?.Size.Y ?? 0f;
    private float Overflow => MathF.Max(Content.Node.Children.Count * RowPitch - ViewHeight, 0f);

    protected internal override void OnDrag(Rect area, Vector2 point, Vector2 step) => ScrollDown(step.Y);

    protected internal override void OnWheel(float notches) => ScrollDown(-notches * RowsPerNotch * RowPitch);

    protected internal override void LateUpdate()
    {
        IReadOnlyList<Node> rows = Content.Node.Children;
        for (int i = 0; i < rows.Count; i++)
            rows[i].LocalPosition = rows[i].LocalPosition with { Y = -i * RowPitch };

        Bar.HandleShare = ViewHeight / (ViewHeight + Overflow);
        Vector3 target = Content.Node.LocalPosition with { Y = (1f - Bar.Value) * Overflow };
        Content.Node.LocalPosition = Lerp(Content.Node.LocalPosition, target, Stiffness * Time.UnscaledDelta);
    }

    private void ScrollDown(float distance)
    {
        if (Overflow > 0f)
            Bar.Value -= distance / Overflow;
    }
}
