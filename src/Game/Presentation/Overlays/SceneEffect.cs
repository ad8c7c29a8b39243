namespace Vontarelka.Game.Presentation;

/// <summary>
/// Particles in front of the camera that stay on only in a level of their kind, on a device that affords them.
/// </summary>
public sealed class SceneEffect : Component
{
    public EffectType Effect;
    public bool ManualDisable;

    /// <summary>A slow-motion effect switches itself off when this is cleared.</summary>
    public bool effectEnabled;

    protected override void OnStart()
    {
        SceneDetails? level = SceneLoader.Level ?? SceneLoader.Instance?.GetSceneDetails(Scenes.FirstName);
        bool belongsHere = Effect == (level?.EffectType ?? EffectType.None);
        if (!DeviceSettings.Profile.EnableScreenParticles || ManualDisable || !belongsHere)
            Node.Active = false;
    }

    protected override void FixedUpdate()
    {
        if (Effect == EffectType.SlowMotion)
            Node.Active = effectEnabled;
    }
}
