/*
 * Drives a headless game with random input, one act at a time. Each act rolls once for its kind
 * and draws its details from the same dice, then goes through the game's key, click and pointer
 * calls, a menu hand, or the window's state. Keys set down here can stay down between acts, so a
 * caller ends a run of acts with the release of them all.
 */
using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>Does at random whatever can be done to the game's window and devices.</summary>
internal sealed class Monkey(HeadlessGame game, Dice dice)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// Enter and Right stand twice, which doubles their weight in an even draw.
    /// </summary>
    private static readonly Key[] TellingKeys =
        [Key.Enter, Key.Enter, Key.Escape, Key.Tab, Key.Left, Key.Right, Key.Right, Key.Up, Key.Down];

    private readonly MenuHand hand = new(game);

    private InputState Input => game.World.Input;
    /// <summary>
    /// Reaches a tenth of the screen beyond each edge: 1000 pixels wide gives x from -100 to 1100.
    /// </summary>
    private Vector2 Anywhere => game.World.Screen.Size * new Vector2(dice.Range(-0.1f, 1.1f), dice.Range(-0.1f, 1.1f));

    public void Act()
    {
        switch (dice.Range(0, 100))
        {
            case < 40:
                game.Press(dice.Pick(TellingKeys), HeadlessGame.FrameTime);
                break;
            case < 55:
                Input.SetKey(dice.Pick(AllKeys), down: dice.Value() < 0.3f);
                break;
            // With nothing to click the guard fails and the roll, say 60, drops to the next case,
            // a click anywhere.
            case < 72 when hand.Clickable() is { Count: > 0 } buttons:
                game.Click(game.World.Ui.Locate(dice.Pick(buttons))!.Value.OnScreen.Center, HeadlessGame.FrameTime);
                break;
            case < 82:
                game.Click(Anywhere, dice.Range(0f, 0.5f));
                break;
            case < 84:
                hand.Drag(Anywhere, dice.Range(-60f, 60f), frames: 3);
                break;
            case < 88:
                Input.MovePointer(Anywhere);
                Input.TurnWheel(dice.Range(-3, 4));
                break;
            case < 91:
                Input.Type(dice.Pick(['a', 'Z', '7', ' ', '.', '/', '<', 'ß', '字']));
                break;
            case < 95:
                LookAway();
                break;
            default:
                Screen least = GameWindow.SmallestSize;
                game.World.Screen = new Screen(dice.Range(least.Width, 3840), dice.Range(least.Height, 2160));
                break;
        }
    }

    public void LetGo()
    {
        foreach (Key key in AllKeys)
            Input.SetKey(key, false);
        // Gives the game a step in which to see the releases.
        game.Step();
    }

    private void LookAway()
    {
        game.World.SetBackground(true);
        game.Run(dice.Range(0f, 2f));
        game.World.SetBackground(false);
    }
}
