namespace Vontarelka.Game.Frontend;

/// <summary>Keeps the text on its node in the words of this device, in whatever language is in use.</summary>
public sealed class DeviceText : Component
{
    public required string Key { get; set; }

    protected override void OnEnable()
    {
        World.Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisable() => World.Localization.LanguageChanged -= Show;

    private void Show() =>
        Node.Require<Lettering>().Value = LocalizationLoader.GetText(DeviceWording.Key(World.Localization, Key));
}
