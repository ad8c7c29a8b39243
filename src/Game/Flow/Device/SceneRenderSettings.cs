/*
 * Writes one scene's fog, ambient colours and sky into the shared World.Rendering when
 * LoadSettings is called. Where the device profile limits draw distance, PullFogIn then overwrites
 * the fog distances with shorter ones.
 */
namespace Vontarelka.Game.Flow;

/// <summary>The air and light of one menu page or level, put in place when it comes to the front.</summary>
public sealed class SceneRenderSettings : Component
{
    private const float LightProfileFogDepth = 0.8f;

    public bool fog;
    public Color fogColor;
    public float fogStartDistance;
    public float fogEndDistance;
    public Color ambientSkyColor = Color.Hex(0x8A93A6);
    public Color ambientGroundColor = Color.Hex(0x5C5450);
    public Sky skybox = new();

    public void LoadSettings()
    {
        WorldRendering rendering = World.Rendering;
        rendering.Fog = fog;
        rendering.FogColor = fogColor;
        rendering.FogStart = fogStartDistance;
        rendering.FogEnd = fogEndDistance;
        if (DeviceSettings.Profile.EnableDrawDistanceLimitter)
            PullFogIn(rendering);

        rendering.AmbientSky = ambientSkyColor;
        rendering.AmbientGround = ambientGroundColor;
        rendering.Sky = skybox;
    }

    /// <summary>
    /// Scales from the fields, not from what rendering holds, so repeated calls don't shrink the
    /// fog further: 50 and 200 become 40 and 160 each time.
    /// </summary>
    private void PullFogIn(WorldRendering rendering)
    {
        float start = fogStartDistance * LightProfileFogDepth;
        float end = fogEndDistance * LightProfileFogDepth;
        World.Log(FormattableString.Invariant($"fogStartDistance from {fogStartDistance} to {start}"));
        World.Log(FormattableString.Invariant($"fogEndDistance from {fogEndDistance} to {end}"));
        // A start of 0 or below stays as LoadSettings wrote it; only the end moves closer.
        if (start > 0)
            rendering.FogStart = start;
        rendering.FogEnd = end;
    }
}
