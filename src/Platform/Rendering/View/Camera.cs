namespace Vontarelka.Platform.Rendering;

/// <summary>
/// Looks along its object's +Z and fills the window. Viewport points run from (0, 0) at the bottom left to (1, 1),
/// screen points likewise in pixels; the Z of both is the depth in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag on the object of <see cref="WorldRendering.MainCamera"/>.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>Cameras draw by rising depth, each over the ones before.</summary>
    public float Depth { get; set; }

    /// <summary>The layers that it sees.</summary>
    public Layer CullingMask { get; set; } = Layer.All;

    public CameraClear Clear { get; set; }

    /// <summary>
    /// Its picture hides all that the cameras below it would show, though it does not clear them away: a curtain once
    /// it has closed. What lies below is drawn only when it changes, so that it is ready when the cover lifts.
    /// </summary>
    public bool Covers { get; set; }
    public Color BackgroundColor { get; set; } = Color.Hex(0x3F7FD0);

    /// <summary>Fog on or off for this camera alone; null follows the world.</summary>
    public bool? Fog { get; set; }

    /// <summary>Half the view's width and height at a depth.</summary>
    public Vector2 HalfExtent(float depth) =>
        new Vector2(World.Screen.Aspect, 1f) * (depth * MathF.Tan(0.5f * FieldOfView * Angles.ToRadians));

    public Vector3 WorldToViewport(Vector3 point)
    {
        const float LeastDepth = 1e-5f;
        Vector3 local = Quaternion.Conjugate(Node.Rotation) * (point - Node.Position);
        Vector2 half = HalfExtent(MathF.Abs(local.Z) < LeastDepth ? LeastDepth : local.Z);
        return new Vector3(0.5f + 0.5f * local.X / half.X, 0.5f + 0.5f * local.Y / half.Y, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = new Vector2(2f * point.X - 1f, 2f * point.Y - 1f) * HalfExtent(point.Z);
        return Node.Position + Node.Rotation * new Vector3(across, point.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(World.Screen.Size, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(World.Screen.Size, 1f));

    /// <summary>The ray that starts on the near plane and runs through all that a pixel shows.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorld(new Vector3(point, NearClip));
        return new Ray(origin, (ScreenToWorld(new Vector3(point, NearClip + 100f)) - origin).Normalized);
    }

    protected override void OnEnable() => World.Rendering.Add(this);

    protected override void OnDisable() => World.Rendering.Remove(this);
}
