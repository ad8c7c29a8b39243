using Vontarelka.Game.Presentation;

namespace Vontarelka.Desktop.Drawing;

/// <summary>What all draws of one pass share: the lens, the light and the sky.</summary>
internal readonly struct Stage
{
    private const float BackdropNear = 10f;
    private const float BackdropFar = 20000f;

    /// <summary>The last share of the visible depth, over which things fade into whatever is behind them.</summary>
    private const float FadeShare = 0.12f;

    /// <summary>
    /// Fog that ends nearer than the first depth hides the backdrop; beyond the second it leaves it clear.
    /// </summary>
    private static readonly Interval ThickToThinFog = (70f, 180f);

    /// <summary>
    /// Shares of the distance from the eye to the rider: nearer than the first, a surface is wholly thinned out; beyond
    /// the second it is whole. The chasing camera hangs about ten units back, the ground some four below.
    /// </summary>
    private const float ThinnedOut = 0.25f, Whole = 0.6f;

    /// <summary>A share of the eye's height above the rider, below which a surface is the ground that it rides.</summary>
    private const float GroundDepth = 0.45f;

    private readonly WorldRendering air;

    /// <param name="view">The camera.</param>
    /// <param name="isBackdrop">The pass of the sky and the horizon, which surround the eye wherever it is.</param>
    public Stage(in Viewpoint view, bool isBackdrop)
    {
        View = view;
        IsBackdrop = isBackdrop;
        air = view.Camera.World.Rendering;
        ToSun = air.Sun is { } sun ? sun.Node.DrawnRotation * Vector3.Back : Vector3.Up;
        (Rider, NearThinning) = isBackdrop ? (null, Vector3.Zero) : Chase(view);
        ViewProjection = Turn(view) * (isBackdrop
            ? Lens(view.Camera, BackdropNear, BackdropFar)
            : Lens(view.Camera, view.Camera.NearClip, view.Camera.FarClip));
    }

    public Viewpoint View { get; }
    public bool IsBackdrop { get; }

    /// <summary>From world axes with the origin at the eye, to clip space.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The board that the camera chases, which is never thinned out; or none.</summary>
    public Node? Rider { get; }

    /// <summary>Where surfaces near the eye thin out (see the surface shader); zero for none.</summary>
    public Vector3 NearThinning { get; }

    public Vector3 ToSun { get; }
    public Vector3 ToSunDisc => air.Sky.SunDirection?.Normalized ?? ToSun;
    public Sky Sky => air.Sky;

    /// <summary>How much of the backdrop the fog lets through, 0..1.</summary>
    public float Clearness => View.Fog ? InverseLerp(ThickToThinFog.Min, ThickToThinFog.Max, air.FogEnd) : 1f;

    /// <summary>The depth from which fogged surfaces are no longer wholly opaque.</summary>
    public float FadeStart => View.Fog && !IsBackdrop ? (1f - FadeShare) * View.Visibility : float.PositiveInfinity;

    /// <summary>Slope and offset of the fog's amount over depth, then those of the fade's opacity.</summary>
    public Vector4 FogAndFadeByDepth(Material material)
    {
        if (IsBackdrop)
            return new Vector4(0f, 1f - Clearness, 0f, 1f);
        if (!View.Fog || !material.Fog)
            return new Vector4(0f, 0f, 0f, 1f);

        float start = MathF.Min(air.FogStart, 0.9f * air.FogEnd);
        float thickening = 1f / MathF.Max(air.FogEnd - start, 1e-3f);
        return new Vector4(thickening, -start * thickening, -1f / (FadeShare * View.Visibility), 1f / FadeShare);
    }

    public void SetUniforms(ShaderProgram program)
    {
        bool underSky = View.Camera.Clear == CameraClear.Sky;
        program.Set("viewProjection", ViewProjection);
        program.Set("forward", View.Forward);
        program.Set("horizon", air.FogColor.Rgb);
        program.Set("zenith", (underSky ? View.Camera.BackgroundColor : air.FogColor).Rgb);
        program.Set("toSunDisc", ToSunDisc);
        program.Set("sunGlow", (underSky ? Sky.SunGlow : Color.Clear).Rgba);
        program.Set("toSun", ToSun);
        program.Set("sunLight", air.Sun is { } sun ? sun.Color.Rgb * sun.Intensity : Vector3.Zero);
        program.Set("ambientSky", air.AmbientSky.Rgb);
        program.Set("ambientGround", air.AmbientGround.Rgb);
        program.Set("up", View.Up);
    }

    /// <summary>Whether a renderer is thinned out near the eye: opaque scenery, not the rider.</summary>
    public bool Thins(Renderer renderer)
    {
        if (Rider is null || renderer.Material.Blend != Blend.Opaque)
            return false;

        for (Node? node = renderer.Node; node is not null; node = node.Parent)
        {
            if (node == Rider)
                return false;
        }

        return true;
    }

    private static (Node?, Vector3) Chase(in Viewpoint view)
    {
        if (CameraFollowAnimation.Instance is not { mainCam: var camera, player.Node: var board }
            || camera != view.Camera)
            return (null, Vector3.Zero);

        Vector3 toRider = board.DrawnPosition - view.Position;
        float reach = toRider.Length();
        float height = MathF.Max(-Vector3.Dot(toRider, view.Up), 0f);
        return (board, new Vector3(ThinnedOut * reach, Whole * reach, GroundDepth * height));
    }

    private static Matrix4x4 Turn(in Viewpoint view) =>
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, view.Forward, view.Up);

    // The one place where handedness matters: the lens takes +Z as depth, so +X stays on the right and front faces
    // wind clockwise in the picture.
    private static Matrix4x4 Lens(Camera camera, float near, float far)
    {
        Vector2 half = camera.HalfExtent(1f);
        float depth = far - near;
        var lens = Matrix4x4.CreateScale(1f / half.X, 1f / half.Y, (far + near) / depth);
        return lens with { M34 = 1f, M43 = -2f * near * far / depth, M44 = 0f };
    }
}
