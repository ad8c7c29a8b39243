namespace Vontarelka.Platform.Ui;

/// <summary>Takes all keys while it is on, and moves the selection among the buttons under its node.</summary>
public class Modal : Component
{
    private static readonly (Vector2 Direction, Key Letter, Key[] Keys)[] Moves =
    [
        (-Vector2.UnitX, Key.A, [Key.Left, Key.PadLeft, Key.StickLeft]),
        (Vector2.UnitX, Key.D, [Key.Right, Key.PadRight, Key.StickRight]),
        (-Vector2.UnitY, Key.S, [Key.Down, Key.PadDown, Key.StickDown]),
        (Vector2.UnitY, Key.W, [Key.Up, Key.PadUp, Key.StickUp]),
    ];

    private static readonly Key[] Confirm = [Key.Enter, Key.Space, Key.PadA];
    private static readonly Key[] Back = [Key.Escape, Key.PadB, Key.PadStart];

    private Button? selectedBefore;

    /// <summary>Selected at first, and pressed by the back key unless <see cref="OnBack"/> is given.</summary>
    public required Button Cancel { get; set; }

    /// <summary>What the back key does, where backing out is not the same as any of the buttons.</summary>
    public Action? OnBack { get; set; }

    /// <summary>Takes what is typed, with a backspace as '\b'. Letter keys then type and do not steer.</summary>
    public Action<char>? OnType { get; set; }

    internal void Steer(InputState input)
    {
        if (OnType is not null && (input.WentDown(Key.Backspace) ? "\b" : input.Typed.Trim()) is { Length: > 0 } typed)
        {
            foreach (char letter in typed)
                OnType(letter);
            return;
        }

        foreach ((Vector2 direction, Key letter, Key[] keys) in Moves)
        {
            // A key and the letter that it types may arrive in different frames.
            if (input.WentDown(keys) || OnType is null && input.WentDown(letter))
                MoveSelection(direction);
        }

        if (input.WentDown(Confirm))
            World.Ui.Selected?.Press();
        else if (input.WentUp(Back) && OnBack is not null)
            OnBack();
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

    /// <summary>Selects the nearest button that way, preferring one straight ahead to one off to the side.</summary>
    private void MoveSelection(Vector2 direction)
    {
        Button from = World.Ui.Selected ?? Cancel;
        World.Ui.Selected = Node.GetAllInChildren<Button>()
            .Where(button => button.IsUsable)
            .Select(button => (Button: button, Offset: CenterOf(button) - CenterOf(from)))
            .Where(other => Vector2.Dot(other.Offset, direction) > 0.3f * other.Offset.Length())
            .OrderBy(other => other.Offset.Length() + 2f * MathF.Abs(Vector2.Cross(other.Offset, direction)))
            .FirstOrDefault((Button: from, Offset: default))
            .Button;
    }

    private Vector2 CenterOf(Button button) => World.Ui.Locate(button)?.OnScreen.Center ?? default;
}
