namespace Vontarelka.Platform.Ui;

/// <summary>
/// A slider whose track is its node's rectangle: 0 at the left or the bottom, 1 at the right or the top.
/// </summary>
public sealed class ScrollBar : PointerTarget
{
    public bool Vertical { get; set; }

    /// <summary>A child of the track, which is anchored to the value's place on it.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleShare { get; set; }

    /// <summary>A bar that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Told when the player moves the slider, not when <see cref="Value"/> is set.</summary>
    public Action<float>? OnChanged { get; set; }

    public float Value { get; set => field = Clamp01(value); }

    /// <summary>Moves the slider on the player's behalf, in whole hundredths so that steps add up exactly.</summary>
    public void Slide(float value)
    {
        value = Clamp01(MathF.Round(value, 2));
        if (value == Value)
            return;

        Value = value;
        OnChanged?.Invoke(value);
    }

    protected internal override void OnDrag(Rect area, Vector2 point, Vector2 step)
    {
        Vector2 fraction = (point - area.Min) / area.Size;
        Slide(InverseLerp(HandleShare / 2f, 1f - HandleShare / 2f, Vertical ? fraction.Y : fraction.X));
    }

    protected internal override void LateUpdate()
    {
        Fill?.FillAmount = Value;
        float start = Value * (1f - HandleShare);
        Handle?.AnchorMin = Vertical ? new Vector2(0.5f, start) : new Vector2(start, 0.5f);
        Handle?.AnchorMax = Handle.AnchorMin + HandleShare * (Vertical ? Vector2.UnitY : Vector2.UnitX);
    }
}
