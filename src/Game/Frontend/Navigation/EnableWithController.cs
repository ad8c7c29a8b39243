namespace Vontarelka.Game.Frontend;

/// <summary>
/// Keeps its object only where keys, a pad or a remote are in use; or, if asked, only where they are not.
/// </summary>
public sealed class EnableWithController : Component
{
    public bool OnlyOnTouch;

    /// <summary>A television counts even with no controller connected.</summary>
    public bool OnlyWithAndroidTV;

    public bool OnlyWithAppleTV;

    protected override void OnStart()
    {
        (bool controller, bool television) = (DeviceSettings.EnableInputDevices, DeviceSettings.RunningOnTV);
        Node.Active = DeviceSettings.Instance is not null && (OnlyOnTouch
            ? !controller && !television
            : !OnlyWithAppleTV && (controller || (OnlyWithAndroidTV && television)));
    }
}
