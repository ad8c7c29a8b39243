namespace Vontarelka.Platform.Input;

/// <summary>
/// The devices as one frame sees them. A window, a test or the autopilot reports changes at any time; they take effect
/// at the start of the next frame. Questions about several keys ask about any of them.
/// </summary>
public sealed class InputState
{
    private const float StickPushed = 0.6f;
    private const float StickReleased = 0.4f;

    private readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
    private Vector2 reportedPointer;
    private float reportedWheel;
    private string reportedText = "";

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned since the last frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Whether menus can be driven without the pointer. A keyboard counts.</summary>
    public bool HasController { get; set; } = true;

    /// <summary>A modal dialog has the keys: everyone else finds them all at rest.</summary>
    internal bool Captured { get; set; }

    public bool IsHeld(params ReadOnlySpan<Key> any) => Matches(any, held: true, changedOnly: false);

    public bool WentDown(params ReadOnlySpan<Key> any) => Matches(any, held: true, changedOnly: true);

    public bool WentUp(params ReadOnlySpan<Key> any) => Matches(any, held: false, changedOnly: true);

    public float Axis(InputAxis axis) => (IsHeld(axis.Positive) ? 1f : 0f) - (IsHeld(axis.Negative) ? 1f : 0f);

    public void SetKey(Key key, bool down) => keys[(int)key].Report(down);

    public void MovePointer(Vector2 position) => reportedPointer = position;

    public void TurnWheel(float notches) => reportedWheel += notches;

    public void Type(char letter) => reportedText += letter;

    /// <summary>Right and up are positive.</summary>
    public void SetStick(Vector2 tilt)
    {
        SetStickKey(Key.StickLeft, -tilt.X);
        SetStickKey(Key.StickRight, tilt.X);
        SetStickKey(Key.StickDown, -tilt.Y);
        SetStickKey(Key.StickUp, tilt.Y);
    }

    internal void Sample()
    {
        foreach (ref KeyState key in keys.AsSpan())
            key.Sample();

        PointerDelta = reportedPointer - Pointer;
        Pointer = reportedPointer;
        (Wheel, reportedWheel) = (reportedWheel, 0f);
        (Typed, reportedText) = (reportedText, "");
    }

    private void SetStickKey(Key key, float tilt) => SetKey(key, tilt > (IsHeld(key) ? StickReleased : StickPushed));

    private bool Matches(ReadOnlySpan<Key> any, bool held, bool changedOnly)
    {
        foreach (Key key in any)
        {
            KeyState state = keys[(int)key];
            if (state.Held == held && (state.Changed || !changedOnly))
                return !Captured;
        }

        return false;
    }

    /// <summary>Shows one change a frame, so that a tap shorter than a frame is still seen.</summary>
    private struct KeyState
    {
        private const int MostWaiting = 3;

        private bool reported;
        private int waiting;

        public bool Held { get; private set; }
        public bool Changed { get; private set; }

        public void Report(bool down)
        {
            if (down == reported)
                return;

            reported = down;
            waiting += waiting < MostWaiting ? 1 : -1;
        }

        public void Sample()
        {
            Changed = waiting > 0;
            if (!Changed)
                return;

            waiting--;
            Held = !Held;
        }
    }
}
