namespace Vontarelka.Game.Flow;

/// <summary>Which effects a device can afford. Phones, tablets and television boxes get the light profile.</summary>
public readonly record struct DeviceProfile(bool IsLight)
{
    public bool EnableBloom => false;

    /// <summary>Every device fades the cheap way; no effect asks.</summary>
    public bool EnableOptimizedFade => true;

    public bool EnableFloatingBatteryShadows => !IsLight;
    public bool EnableWaves => !IsLight;
    public bool OptimizedWorms => IsLight;
    public bool EnableScreenParticles => !IsLight;
    public bool EnableBatteryRotation => !IsLight;
    public bool EnableMaterialColorFlicker => !IsLight;
    public bool EnableDrawDistanceLimitter => IsLight;
    public bool EnableOptimizedMaterials => IsLight;
}
