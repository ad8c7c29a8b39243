namespace Vontarelka.Game.Presentation;

/// <summary>Lets the pointer turn a view about its pivot, and the wheel zoom it; zooming in makes it louder.</summary>
public sealed class MouseOrbitController : Component
{
    /// <summary>What a pixel of pointer travel, or a notch of the wheel, counts as.</summary>
    private const float AxisUnit = 0.1f;

    public required Camera cam;
    public float minX = -360f;
    public float maxX = 360f;
    public float sensX = 50f;
    public float minFov;
    public float maxFov;
    public float zoomSpeed = 12f;

    private float deltaX;

    protected override void Update()
    {
        Zoom(Input.Wheel * AxisUnit);
        if (Input.IsHeld(Key.Pointer))
            Orbit(Input.PointerDelta.X * AxisUnit);
    }

    private void Zoom(float wheel)
    {
        float fieldOfView = cam.FieldOfView - wheel * zoomSpeed;
        if (fieldOfView <= minFov || fieldOfView >= maxFov)
            return;

        cam.FieldOfView = fieldOfView;
        Node.Get<AudioSource>()?.Volume = (minFov + maxFov - fieldOfView) / 100f;
    }

    private void Orbit(float drag)
    {
        Vector3 angles = Node.LocalRotation.EulerAngles;
        float rotationX = drag - deltaX * sensX * Time.Delta;
        float yaw = angles.Y + rotationX;
        deltaX = drag;
        if (yaw > minX && yaw < maxX)
            Node.LocalRotation = Quaternion.Euler(angles with { Y = yaw });
    }
}
