namespace Vontarelka.Game.Presentation;

public enum CameraParticleEffectType { None, Normal, Stationary }

/// <summary>One of the screen particle systems that travel with the walker.</summary>
public sealed record CameraParticleEffect(CameraParticleEffectType EffectType, ParticleEmitter particleSystem)
{
    public void UpdateEffect(bool enable) => particleSystem.Emitting = enable;
}
