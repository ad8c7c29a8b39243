namespace Vontarelka.Game.Frontend;

/// <summary>A page of buttons, which hands them to the keys and pads when it comes to the front.</summary>
public abstract class MenuPanel : Component
{
    public bool IsActive { get; set; }

    /// <summary>Shown exactly while the panel is active.</summary>
    public Node? ActiveContent { get; set; }

    public InputButtons Inputs { get; set; } = new();

    public virtual void Activate(bool enable)
    {
        IsActive = enable;
        ActiveContent?.Active = enable;
        if (!enable || Inputs.InObjects.Count == 0)
            return;

        Inputs.Panel = this;
        CustomInputController.Instance?.SetCurrentButtons(Inputs, 0);
    }

    protected override void OnCreate() => Activate(IsActive);
}
