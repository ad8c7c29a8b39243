namespace Vontarelka.Game.Presentation;

/// <summary>The screen particle systems among the walker's children, which the camera rig switches.</summary>
public sealed class CameraParticleEffects : Component
{
    public List<CameraParticleEffect> ParticleEffects { get; } = [];

    /// <summary>
    /// Switches the first effect of each listed type. Switching on also stops the others; switching off does not.
    /// </summary>
    public void UpdateEffects(IReadOnlyList<CameraParticleEffectType> enabled, bool enable)
    {
        if (enable)
            DisableAllEffects();
        foreach (CameraParticleEffectType type in enabled.Where(type => type != CameraParticleEffectType.None))
            ParticleEffects.Find(effect => effect.EffectType == type)?.UpdateEffect(enable);
    }

    public void DisableAllEffects() => ParticleEffects.ForEach(effect => effect.UpdateEffect(false));

    protected override void OnCreate()
    {
        DisableAllEffects();
        ParticleEffects.ForEach(effect => effect.particleSystem.Node.Active = true);
    }
}
