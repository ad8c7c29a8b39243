/*
 * Binds each action to the keys that work it: a button is an array of keys, an axis a pair of
 * arrays for its two directions. Some arrays are built from others, and static fields are set in
 * textual order, so Fire must stay above Submit and Pause above Back.
 */
namespace Vontarelka.Game;

/// <summary>The game's buttons and axes, and the keys that work them.</summary>
public static class Controls
{
    public static readonly Key[] SteerLeft = [Key.Left, Key.A, Key.PadLeft, Key.StickLeft, Key.PadLeftShoulder];
    public static readonly Key[] SteerRight =
        [Key.Right, Key.D, Key.PadRight, Key.StickRight, Key.PadRightShoulder, Key.SecondaryPointer];

    public static readonly Key[] Fire = [Key.Enter, Key.Space, Key.PadA];
    public static readonly Key[] Submit = Fire;
    public static readonly Key[] Pause = [Key.Escape, Key.PadStart];
    public static readonly Key[] Stats = [Key.Tab, Key.PadY];
    public static readonly Key[] Restart = [Key.R];

    /// <summary>What "Pause" is in the menus, where it leads back.</summary>
    public static readonly Key[] Back = [.. Pause, Key.PadB];

    /// <summary>
    /// Leaves out the shoulder buttons and the secondary pointer, which appear only in the steering
    /// arrays.
    /// </summary>
    public static readonly InputAxis Horizontal = new(
        Negative: [Key.Left, Key.A, Key.PadLeft, Key.StickLeft],
        Positive: [Key.Right, Key.D, Key.PadRight, Key.StickRight]);

    public static readonly InputAxis Vertical = new(
        Negative: [Key.Down, Key.S, Key.PadDown, Key.StickDown],
        Positive: [Key.Up, Key.W, Key.PadUp, Key.StickUp]);
}
