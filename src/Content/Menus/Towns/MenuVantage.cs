namespace Vontarelka.Content.Menus;

/// <summary>
/// Swings the map's camera down to eye level at the start of its rail, so that the main menu looks over the roofs to
/// the sky, and up again on the way into the town. It sits on a child of the rail's carriage.
/// </summary>
public sealed class MenuVantage : Component
{
    private const float FieldOfView = 36.5f;

    /// <summary>A narrower window sees more above and below, rather than less to the sides.</summary>
    private const float FramedFor = 16 / 9f;

    private const float WidestFieldOfView = 47;

    /// <summary>Along the rail. The camera is up before it can come to rest on the first level.</summary>
    private const float SwingLength = 48;

    private const float HorizonSink = 40;

    /// <summary>The road runs towards a corner of the picture: looking ahead keeps the next sign in it.</summary>
    private static readonly Vector3 Lead = Vector3.Right * 8;

    private static readonly Vector3 MenuFocus = new(14, 5.4f, 26);
    private static readonly Quaternion MenuGaze = Quaternion.Euler(0.5f, 5, 0);

    public required Camera Camera;
    public required Camera TapCamera;
    public required Node Horizon;

    /// <summary>
    /// The courier whom the main menu looks at. A window wider than the picture was framed for sees it at the edge of
    /// the map, cut in half, so it goes once the camera is up.
    /// </summary>
    public Node? Overlook;

    protected override void LateUpdate()
    {
        Vector3 onRail = Node.Parent?.Position ?? default;
        float risen = SmoothStep(0, 1, onRail.X / SwingLength);
        Node.Position = onRail + Lerp(MenuFocus, Lead, risen);
        Node.Rotation = Slerp(MenuGaze, MapLevelSelector.Facing, risen);
        Camera.FieldOfView = TapCamera.FieldOfView =
            Math.Clamp(FieldOfView * FramedFor / World.Screen.Aspect, FieldOfView, WidestFieldOfView);

        // From above, the town fills the picture, and a sky behind it would be painted for nothing.
        Horizon.Active = risen < 1;
        Overlook?.Active = risen < 1;
        Horizon.LocalPosition = Vector3.Down * (HorizonSink * risen);
        (Camera.Clear, Camera.BackgroundColor) =
            Horizon.Active ? (CameraClear.Sky, Nightfall.Zenith) : (CameraClear.Color, World.Rendering.FogColor);
    }
}
