/*
 * Polls Raylib once per call and passes the state of all devices on to an InputState. Poll arms
 * ClickWatch, lets Raylib gather events, then runs one report per kind of device. The tables map
 * Raylib's keys and buttons to the game's; keyboard and gamepads have separate Key values, so
 * neither report overwrites the other. Presses too short to be seen as held are sent as down and
 * then up within one poll.
 */
using Raylib_cs;

namespace Vontarelka.Desktop.Devices;

/// <summary>Reports the keyboard, the mouse and every gamepad to a world's input.</summary>
internal static class InputDevices
{
    private const int MostGamepads = 4;

    /// <summary>
    /// A key counts as down while any of its sources is, so either Enter key will do.
    /// </summary>
    private static readonly (Key Key, KeyboardKey[] Sources)[] Keyboard =
    [
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.W, [KeyboardKey.W]),
        (Key.A, [KeyboardKey.A]),
        (Key.S, [KeyboardKey.S]),
        (Key.D, [KeyboardKey.D]),
        (Key.R, [KeyboardKey.R]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Backspace, [KeyboardKey.Backspace]),
    ];

    private static readonly (Key Key, GamepadButton Source)[] Gamepad =
    [
        (Key.PadLeft, GamepadButton.LeftFaceLeft),
        (Key.PadRight, GamepadButton.LeftFaceRight),
        (Key.PadUp, GamepadButton.LeftFaceUp),
        (Key.PadDown, GamepadButton.LeftFaceDown),
        (Key.PadA, GamepadButton.RightFaceDown),
        (Key.PadB, GamepadButton.RightFaceRight),
        (Key.PadY, GamepadButton.RightFaceUp),
        (Key.PadStart, GamepadButton.MiddleRight),
        (Key.PadLeftShoulder, GamepadButton.LeftTrigger1),
        (Key.PadRightShoulder, GamepadButton.RightTrigger1),
    ];

    public static void Poll(InputState input, Screen picture)
    {
        // Must come before the poll, whose button events then overwrite the planted gesture.
        ClickWatch.Arm();
        Raylib.PollInputEvents();
        ReportKeyboard(input);
        ReportMouse(input, picture);
        ReportGamepads(input);
    }

    private static void ReportKeyboard(InputState input)
    {
        // Takes characters until the queue gives 0, so several typed since the last poll all
        // arrive in order.
        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            input.Type((char)letter);

        // The queue also holds keys that are up again already.
        for (int struck = Raylib.GetKeyPressed(); struck != 0; struck = Raylib.GetKeyPressed())
        {
            foreach ((Key key, KeyboardKey[] sources) in Keyboard)
            {
                if (Array.IndexOf(sources, (KeyboardKey)struck) >= 0)
                    input.SetKey(key, true);
            }
        }

        // Must follow the queue: a key tapped between polls was set to true above and is set to
        // false here, so the input sees both press and release. The other way round it would stay
        // down until the next poll.
        foreach ((Key key, KeyboardKey[] sources) in Keyboard)
            input.SetKey(key, Array.Exists(sources, static source => Raylib.IsKeyDown(source)));
    }

    private static void ReportMouse(InputState input, Screen picture)
    {
        // A dense display has more pixels than the window has points.
        Vector2 share = Raylib.GetMousePosition()
            / Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        // Raylib counts y from the top, the world from the bottom. In an 800 × 600 window with a
        // 1600 × 1200 picture, the mouse at (200, 150) becomes (400, 900). The Max above keeps a
        // window of size zero from dividing by zero.
        input.MovePointer(new Vector2(share.X, 1f - share.Y) * picture.Size);
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        if (ClickWatch.SawBriefClick)
            input.SetKey(Key.Pointer, true);
        // After a brief click this reports the release, as no button is down any more.
        input.SetKey(Key.Pointer, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetKey(Key.SecondaryPointer, Raylib.IsMouseButtonDown(MouseButton.Right));
    }

    private static void ReportGamepads(InputState input)
    {
        foreach ((Key key, GamepadButton source) in Gamepad)
        {
            bool down = false;
            for (int pad = 0; pad < MostGamepads; pad++)
                down |= Raylib.IsGamepadButtonDown(pad, source);
            // Set once for all pads together; set pad by pad, an idle pad would release a button
            // held on another.
            input.SetKey(key, down);
        }

        Vector2 tilt = Vector2.Zero;
        for (int pad = 0; pad < MostGamepads; pad++)
        {
            tilt.X += Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX);
            // Subtracted because Raylib's stick axis grows downwards, so pushing up gives a
            // positive Y.
            tilt.Y -= Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY);
        }

        // Sent on every poll, even when zero, so that letting go recentres the stick.
        input.SetStick(tilt);
    }
}
