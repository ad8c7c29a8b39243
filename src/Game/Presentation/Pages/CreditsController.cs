/*
 * Steers by setting the left and right buttons of UIController, as a player would, and scrolls the
 * text in the same fixed step. Both stand still unless the game is running and there is a board.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Weaves the board from side to side of a track along -Z, while the credits roll round and round.</summary>
public sealed class CreditsController : Component
{
    private const float WeaveWidth = 5f;
    private const float WeaveVariation = 0.5f;
    private const float ShortestSwing = 1f;

    /// <summary>For each fixed step.</summary>
    public Vector3 moveVector = new(0, 0.3f, 0);

    public required Node creditsText;
    public required float loopY;

    private Vector3 creditsStartPosition;
    /// <summary>
    /// Starting below zero keeps both buttons released for the first second.
    /// </summary>
    private float timer = -1;
    private float changeDirTarget = WeaveWidth;
    private bool flip;

    public void OpenURL(string url) => World.Services.OpenAddress(url);

    protected override void OnStart() => creditsStartPosition = creditsText.Position;

    protected override void FixedUpdate()
    {
        if (!GameController.Running || RivezController.Instance is not { } board)
            return;

        Weave(board.Node.Position.X - board.walker.Node.Position.X);
        creditsText.Translate(moveVector);
        if (creditsText.Position.Y > loopY)
            creditsText.Position = creditsStartPosition;
    }

    private void Weave(float offset)
    {
        timer += Time.Delta;
        // Right is held until the board is more than changeDirTarget beyond the walker and over a
        // second has passed; left is held until it is as far on the other side. Each turn draws a
        // new target between 4.5 and 5.5.
        if (flip ? offset < -changeDirTarget : timer > ShortestSwing && offset > changeDirTarget)
        {
            (flip, timer) = (!flip, 0);
            changeDirTarget = WeaveWidth + Random.Range(-WeaveVariation, WeaveVariation);
        }

        UIController.Instance?.leftPressed = timer >= 0 && flip;
        UIController.Instance?.rightPressed = timer >= 0 && !flip;
    }
}
