namespace Vontarelka.Platform.Ui;

/// <summary>Something to click, to hold or to select and confirm. It has no look of its own.</summary>
public sealed class Button : PointerTarget
{
    public bool Interactable { get; set; } = true;
    public Action? OnClick { get; set; }

    /// <summary>Told when the pointer goes down on the button (true) and when it comes up anywhere (false).</summary>
    public Action<bool>? OnHold { get; set; }

    /// <summary>Raised just before <see cref="OnClick"/>, for whatever makes the button move and sound.</summary>
    public event Action? Pressed;

    public bool IsUsable => Interactable && IsRunning;
    public bool IsSelected => World.Ui.Selected == this;

    /// <summary>Does what a click does, if the button can be used.</summary>
    public void Press()
    {
        if (!IsUsable)
            return;

        Pressed?.Invoke();
        OnClick?.Invoke();
    }

    protected internal override void OnPointerDown()
    {
        if (Interactable)
            OnHold?.Invoke(true);
    }

    protected internal override void OnPointerUp(bool inside)
    {
        OnHold?.Invoke(false);
        if (inside)
            Press();
    }
}
