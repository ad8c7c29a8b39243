namespace Vontarelka.Platform.Rendering;

/// <summary>
/// A camera as it stands for one picture: at its drawn pose, and seeing no further than the fog allows.
/// </summary>
public readonly struct Viewpoint
{
    private readonly Vector2 extentAtEye;
    private readonly Vector2 extentPerDepth;

    public Viewpoint(Camera camera)
    {
        Camera = camera;
        Matrix4x4 pose = camera.Node.DrawnMatrix;
        Position = pose.Translation;
        Right = Vector3.TransformNormal(Vector3.Right, pose).Normalized;
        Forward = Vector3.TransformNormal(Vector3.Forward, pose).Normalized;
        Up = Vector3.Cross(Forward, Right);
        Fog = camera.Fog ?? camera.World.Rendering.Fog;
        Visibility = Fog ? MathF.Min(camera.World.Rendering.FogEnd, camera.FarClip) : camera.FarClip;
        extentAtEye = camera.HalfExtent(0f);
        extentPerDepth = camera.HalfExtent(1f) - extentAtEye;
    }

    public Camera Camera { get; }
    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool Fog { get; }

    /// <summary>The depth beyond which nothing that takes fog is seen.</summary>
    public float Visibility { get; }

    /// <summary>The depths of a box's nearest and furthest corner.</summary>
    public Interval Depths(Bounds bounds)
    {
        float middle = Vector3.Dot(bounds.Center - Position, Forward);
        float reach = Reach(bounds, Forward);
        return new Interval(middle - reach, middle + reach);
    }

    /// <summary>False for a box that lies wholly beyond one of the four sides of the view.</summary>
    public bool Frames(Bounds bounds) =>
        IsWithin(bounds, Right - Forward * extentPerDepth.X, extentAtEye.X)
        && IsWithin(bounds, -Right - Forward * extentPerDepth.X, extentAtEye.X)
        && IsWithin(bounds, Up - Forward * extentPerDepth.Y, extentAtEye.Y)
        && IsWithin(bounds, -Up - Forward * extentPerDepth.Y, extentAtEye.Y);

    private bool IsWithin(Bounds bounds, Vector3 outward, float limit) =>
        Vector3.Dot(bounds.Center - Position, outward) - Reach(bounds, outward) <= limit;

    private static float Reach(Bounds bounds, Vector3 direction) =>
        0.5f * Vector3.Dot(bounds.Size, Vector3.Abs(direction));
}
