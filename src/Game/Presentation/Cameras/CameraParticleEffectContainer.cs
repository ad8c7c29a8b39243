namespace Vontarelka.Game.Presentation;

/// <summary>Names the screen particles that emit while the camera null it sits on is in force.</summary>
public sealed class CameraParticleEffectContainer : ResetObject
{
    public IReadOnlyList<CameraParticleEffectType> EnabledParticleEffects { get; set; } = [];
}
