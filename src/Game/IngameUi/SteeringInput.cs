namespace Vontarelka.Game.IngameUi;

/// <summary>
/// Sets the steering flags from the halves of the screen and from the keys, before anything reads them.
/// </summary>
public sealed class SteeringInput : Component
{
    /// <summary>The share of the screen's height that steers; the strip above it belongs to the pause button.</summary>
    private const float SteeringHeight = 0.85f;

    public required UIController ui;

    protected override int Order => -100;

    private bool AsksForResults => GameController.Is(GameState.Ending) && ui.screens.retryButton.Active
        && (Input.IsHeld(Key.Pointer) || Input.WentDown(Controls.Fire) || Input.WentUp(Controls.Submit));

    protected override void Update()
    {
        if (AsksForResults)
        {
            ui.leftPressed = true;
            return;
        }

        // The credits steer themselves.
        if (ui.menuState == IngameMenuState.PopUp || Main.Instance is { CreditsLevel: true })
            return;

        Vector2 pointer = Input.Pointer / World.Screen.Size;
        bool touching = Input.IsHeld(Key.Pointer) && pointer.Y < SteeringHeight;
        bool free = !ui.screens.IsPauseOpen;

        // The secondary button is the right control, so a mouse can hold both wherever the pointer is.
        bool bothButtons = touching && Input.IsHeld(Key.SecondaryPointer);
        ui.PressLeft(free && (touching && pointer.X <= 0.5f || bothButtons || Input.IsHeld(Controls.SteerLeft)));
        ui.PressRight(free && (touching && pointer.X > 0.5f || Input.IsHeld(Controls.SteerRight)));
    }
}
