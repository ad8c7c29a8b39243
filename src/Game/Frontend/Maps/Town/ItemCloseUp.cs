namespace Vontarelka.Game.Frontend;

/// <summary>
/// Raises or lowers the map's camera to bring a selected icon to mid-height, and takes it back afterwards.
/// </summary>
internal sealed class ItemCloseUp(Map map)
{
    /// <summary>The height that the camera sees, in world units.</summary>
    private const float ViewHeight = 42;

    private const float EaseRate = 3;
    private const float ReturnTime = 1;
    private const float LingerTime = 1.5f;

    private Vector3 defCamPosition;
    private Vector3? camTarget;
    private float camMoveTimer;
    private float selectionClearWaitTimer;

    private Node Camera => map.roadCamera.Node;

    public void RememberRest() => defCamPosition = Camera.LocalPosition;

    public void LookAt(MapEnergyIcon icon) =>
        camTarget = defCamPosition
            + Vector3.Up * (map.roadCamera.WorldToViewport(icon.Node.Position).Y - 0.5f) * ViewHeight;

    /// <summary>Delays the next return, so that the player sees the object light up.</summary>
    public void Linger() => selectionClearWaitTimer = LingerTime;

    public void Release() => (camTarget, camMoveTimer) = (null, ReturnTime);

    public void Step(float delta)
    {
        if (camTarget is { } target)
        {
            Camera.LocalPosition = Lerp(Camera.LocalPosition, target, EaseRate * delta);
        }
        else if (selectionClearWaitTimer > 0)
        {
            selectionClearWaitTimer -= delta;
        }
        else if (camMoveTimer > 0)
        {
            camMoveTimer -= delta;
            Camera.LocalPosition = Lerp(Camera.LocalPosition, defCamPosition, camMoveTimer > 0 ? EaseRate * delta : 1);
        }
    }
}
