namespace Vontarelka.Platform.Input;

/// <summary>Whatever can be held down, on any device.</summary>
public enum Key
{
    /// <summary>The primary mouse button, which stands in for a touch.</summary>
    Pointer,

    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    R,
    Enter,
    Space,
    Escape,
    Tab,
    Backspace,

    PadLeft,
    PadRight,
    PadUp,
    PadDown,
    PadA,
    PadB,
    PadY,
    PadStart,
    PadLeftShoulder,
    PadRightShoulder,

    /// <summary>The stick pushed well over, as set by <see cref="InputState.SetStick"/>.</summary>
    StickLeft,
    StickRight,
    StickUp,
    StickDown,

    /// <summary>The secondary mouse button.</summary>
    SecondaryPointer,
}
