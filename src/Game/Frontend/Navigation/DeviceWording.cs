namespace Vontarelka.Game.Frontend;

/// <summary>
/// Texts that name controls come in one form for each device: a key with ".Tv" after it is the remote's words, with
/// ".Touch" a touch screen's. A device without words of its own reads the key itself, which names the keys and the
/// mouse of a desktop.
/// </summary>
public static class DeviceWording
{
    public const string TvForm = ".Tv";
    public const string TouchForm = ".Touch";

    /// <summary>The key of the form that this device reads.</summary>
    public static string Key(Localization texts, string key)
    {
        string? form = DeviceSettings.RunningOnTV ? TvForm
            : DeviceSettings.Profile.IsLight && !DeviceSettings.EnableInputDevices ? TouchForm
            : null;
        return form is not null && texts.Find(key + form) is not null ? key + form : key;
    }
}
