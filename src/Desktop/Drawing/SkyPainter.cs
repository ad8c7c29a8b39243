using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Draws the sky: its gradient, then the stars, the sun and the clouds.</summary>
internal sealed class SkyPainter(SurfacePainter surfaces)
{
    private const float CloudDegreesPerSecond = 0.25f;
    private const float HaloSize = 3.5f;

    private readonly Lazy<(ShaderProgram Program, GpuMesh Mesh)> dome = new(LoadDome);

    // Made with the window: a sky that clouds over in mid-ride must not stall it.
    private readonly Mesh stars = SkyShapes.Stars();
    private readonly Mesh clouds = SkyShapes.Clouds();
    private readonly Mesh patch = SkyShapes.Patch();
    private readonly Material starlight = Material.Additive(Color.White, Texture.SoftDot);
    private readonly Material halo = Material.Translucent(Color.White, Texture.SoftDot);
    private readonly Material vapour = Material.Translucent(Color.White);
    private readonly Material disc =
        Material.Translucent(Color.White, new Texture(256, 256, PaintDisc) { Repeats = false });

    /// <summary>
    /// Comes before the backdrop's pass. Below the dome the picture is already cleared to the fog colour.
    /// </summary>
    public void DrawGradient(in Stage stage)
    {
        (ShaderProgram program, GpuMesh mesh) = dome.Value;
        program.Use();
        stage.SetUniforms(program);
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        mesh.Draw();
    }

    public void DrawOrnaments(in Stage stage)
    {
        Sky sky = stage.Sky;
        Draw(stars, starlight, Color.White.WithAlpha(sky.Stars), Matrix4x4.Identity);
        if (sky.SunSize > 0f)
        {
            Color glow = Lerp(sky.SunGlow, sky.SunColor, 0.5f).WithAlpha(0.8f * sky.SunGlow.A);
            DrawAroundSun(stage, halo, glow, HaloSize * sky.SunSize);
            DrawAroundSun(stage, disc, sky.SunColor, sky.SunSize);
        }

        float drift = stage.View.Camera.World.Time.Now * CloudDegreesPerSecond;
        Draw(clouds, vapour, sky.Clouds, Matrix4x4.CreateRotationY(drift * Angles.ToRadians));
    }

    private void Draw(Mesh mesh, Material material, Color color, in Matrix4x4 pose)
    {
        material.Color = color;
        if (color.A > 0f)
            surfaces.Draw(mesh, material, pose);
    }

    private void DrawAroundSun(in Stage stage, Material material, Color color, float degrees)
    {
        float radius = SkyShapes.Radius * MathF.Tan(MathF.Min(degrees, 35f) * Angles.ToRadians);

        // Parallel to the picture, so that it stays round at the edge of a wide view.
        radius *= Clamp01(Vector3.Dot(stage.ToSunDisc, stage.View.Forward));
        var place = Matrix4x4.CreateWorld(stage.ToSunDisc * SkyShapes.Radius, -stage.View.Forward, stage.View.Up);
        material.Color = color;
        surfaces.Draw(patch, material, Matrix4x4.CreateScale(radius) * place);
    }

    private static Color PaintDisc(float u, float v) =>
        Color.White.WithAlpha(InverseLerp(0.495f, 0.475f, new Vector2(u - 0.5f, v - 0.5f).Length()));

    private static (ShaderProgram, GpuMesh) LoadDome()
    {
        var mesh = new GpuMesh();
        mesh.Fill(SkyShapes.Dome().Vertices);
        return (new ShaderProgram("dome"), mesh);
    }
}
