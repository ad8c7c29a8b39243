namespace Vontarelka.Game.Frontend;

/// <summary>Keeps the text on its node in the words of this device, in whatever language is in use.</summary>
public sealed class DeviceText : LocalizedText
{
    protected override string Shown => DeviceWording.Key(World.Localization, Key);
}
