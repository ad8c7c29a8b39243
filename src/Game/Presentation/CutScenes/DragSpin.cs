namespace Vontarelka.Game.Presentation;

/// <summary>Turns an object about its upright axis as the pointer drags across it, and lets it run down.</summary>
public sealed class DragSpin : IOwnedData
{
    private const float Standstill = 0.01f;

    /// <summary>The share of its speed that the object keeps from one frame to the next.</summary>
    public float damping = 0.9f;

    /// <summary>Degrees a second for each degree dragged.</summary>
    public float speed = 0.1f;

    private Vector3 vDown;
    private float direction;
    private float angularVelocity;

    public bool Dragging { get; private set; }

    /// <param name="grip">From the object's position to the point under the pointer.</param>
    public void Grab(Vector3 grip) => (vDown, Dragging) = (grip, true);

    public void Drag(Vector3 grip)
    {
        direction = MathF.Sign(Vector3.Cross(vDown, grip).Y);
        angularVelocity = Vector3.Angle(vDown, grip) * speed;
    }

    public void LetGo() => Dragging = false;

    public void Turn(Node node, float seconds)
    {
        if (angularVelocity <= 0)
            return;

        node.Rotate(Vector3.Up * (direction * angularVelocity * seconds));
        angularVelocity = angularVelocity > Standstill ? angularVelocity * damping : 0;
    }

    /// <summary>What the held pointer is on, among the things of a stage.</summary>
    public static RayHit? UnderPointer(Camera camera)
    {
        Ray ray = camera.ScreenRay(camera.World.Input.Pointer);
        return camera.World.Input.IsHeld(Key.Pointer)
            && camera.World.Physics.Raycast(ray.Origin, ray.Direction, camera.FarClip, Layers.Stage, out RayHit hit)
            ? hit
            : null;
    }
}
