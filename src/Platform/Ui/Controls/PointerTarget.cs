namespace Vontarelka.Platform.Ui;

/// <summary>Takes the pointer inside its node's rectangle. By itself it only shields whatever lies behind it.</summary>
public class PointerTarget : Component
{
    public bool IsHovered => World.Ui.Hovered == this;

    /// <summary>The pointer went down on it and has not come up yet.</summary>
    public bool IsHeld => World.Ui.Held == this;

    protected internal virtual void OnPointerDown() { }

    /// <summary>Called every frame of a hold, the first too, with points and steps in the node's own space.</summary>
    protected internal virtual void OnDrag(Rect area, Vector2 point, Vector2 step) { }

    protected internal virtual void OnPointerUp(bool inside) { }

    /// <summary>
    /// Called once, after <see cref="OnPointerUp"/>, when a hold in which the pointer moved ends: a hold that never
    /// moved is a tap, not a drag.
    /// </summary>
    protected internal virtual void OnEndDrag() { }

    protected internal virtual void OnWheel(float notches) { }
}
