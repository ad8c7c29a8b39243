namespace Vontarelka.Game.Frontend;

/// <summary>Keeps its object only in the builds, or on the devices, that it is meant for.</summary>
public sealed class PlatformSpecificEnabler : Component
{
    /// <summary>The flag that this build goes by.</summary>
    public bool isOnAndroid;

    public bool isOnTVOnly;

    protected override void OnStart() =>
        Node.Active = isOnAndroid && (!isOnTVOnly || DeviceSettings.RunningOnTV || DeviceSettings.Instance is null);
}
