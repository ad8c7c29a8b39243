/*
 * Gives a scene its night air and its moon as two separate pieces. Air returns new fog, ambient
 * and sky settings on each call, and Moonlight a new light node.
 */
namespace Vontarelka.Content.Models;

/// <summary>The moonlight that the towns are seen by.</summary>
public static class Nightfall
{
    public static readonly Color Zenith = Color.Hex(0x0E0C38);
    public static readonly Color Haze = Color.Hex(0x4A3488);

    /// <summary>
    /// A null haze falls back to Haze. The moon's disc has its own direction here, so turning the
    /// light in Moonlight does not move it.
    /// </summary>
    public static SceneRenderSettings Air(Color? haze = null, float fogStart = 60, float fogEnd = 260) => new()
    {
        fog = true,
        fogColor = haze ?? Haze,
        fogStartDistance = fogStart,
        fogEndDistance = fogEnd,
        ambientSkyColor = Color.Hex(0x6662AC),
        ambientGroundColor = Color.Hex(0x463870),
        skybox = new Sky
        {
            Stars = 1,
            SunDirection = Quaternion.Euler(-17, 18, 0) * Vector3.Forward,
            SunSize = 2.6f,
            SunColor = Color.Hex(0xFFF4DC),
            SunGlow = Color.Hex(0xB49CFF, 0.35f),
            Clouds = Color.Hex(0x8468C8, 0.35f),
        },
    };

    public static Node Moonlight() =>
        new Node("Moon").Turned(42, 38, 0).With(new Light { Color = Color.Hex(0xC8CCFF), Intensity = 0.42f });
}
