namespace Vontarelka.Platform.Ui;

/// <summary>Takes all keys while it is on, and moves the selection among the buttons under its node.</summary>
public class Modal : Component
{
    private static readonly Key[] Previous =
        [Key.Left, Key.Up, Key.A, Key.W, Key.PadLeft, Key.PadUp, Key.StickLeft, Key.StickUp];

    private static readonly Key[] Next =
        [Key.Right, Key.Down, Key.D, Key.S, Key.PadRight, Key.PadDown, Key.StickRight, Key.StickDown];

    private static readonly Key[] Confirm = [Key.Enter, Key.Space, Key.PadA];
    private static readonly Key[] Back = [Key.Escape, Key.PadB, Key.PadStart];

    private Button? selectedBefore;

    /// <summary>Selected at first, and pressed by the back key.</summary>
    public required Button Cancel { get; set; }

    internal void Steer(InputState input)
    {
        if (input.WentDown(Previous))
            MoveSelection(-1);
        else if (input.WentDown(Next))
            MoveSelection(1);
        else if (input.WentDown(Confirm))
            World.Ui.Selected?.Press();
        else if (input.WentUp(Back))
            Cancel.Press();
    }

    protected override void OnEnable()
    {
        selectedBefore = World.Ui.Selected;
        World.Ui.Selected = Cancel;
        World.Ui.Modals.Add(this);
    }

    protected override void OnDisable()
    {
        World.Ui.Modals.Remove(this);
        World.Ui.Selected = selectedBefore;
    }

    private void MoveSelection(int step)
    {
        List<Button> buttons = Node.GetAllInChildren<Button>().FindAll(button => button.IsUsable);
        int current = buttons.FindIndex(button => button.IsSelected);
        World.Ui.Selected = buttons[(Math.Max(current, 0) + step + buttons.Count) % buttons.Count];
    }
}
