using Raylib_cs;

namespace Vontarelka.Desktop.Devices;

/// <summary>
/// Catches a click that begins and ends between two polls, as a touchpad's tap does. Raylib's button state forgets it,
/// but every button event overwrites its current gesture: so one that no mouse can make is planted before each poll.
/// </summary>
internal static class ClickWatch
{
    private const uint SetGestureEvent = 17;
    private const Gesture Planted = Gesture.PinchIn;

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    public static bool SawBriefClick => Raylib.GetGestureDetected() != Planted
        && !Array.Exists(
            Buttons, static button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button));

    public static unsafe void Arm()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
    }
}
