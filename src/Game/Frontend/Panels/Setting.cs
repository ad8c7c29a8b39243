namespace Vontarelka.Game.Frontend;

/// <summary>One row of the options: a volume from 0 to 1, a switch, or the index of the language.</summary>
public sealed class Setting
{
    public const string STORAGE_ID_PREFIX = "GameSetti_";

    /// <summary>The value of each is also its number in the save key.</summary>
    public enum SettingType { Music, Sfx, Language, iCloud }

    public required SettingType type { get; init; }
    public required Text uiText { get; init; }
    public ScrollBar? uiScroll { get; init; }
    public float defaultValue { get; init; }
    public float value { get; private set; }

    public int id => (int)type;

    private static Localization Localization => World.Current.Localization;

    private string SaveKey => STORAGE_ID_PREFIX + id;

    /// <summary>Puts the saved value in force; one that is missing or out of range gives way to the default.</summary>
    public void Restore()
    {
        bool isLanguage = type == SettingType.Language;
        float saved = GameDataController.Load(SaveKey, float.NaN);
        bool inRange = saved >= 0 && saved <= (isLanguage ? Localization.Languages.Count - 1 : 1);
        SettingChanged(inRange ? saved : isLanguage ? FirstRunLanguage() : defaultValue);
    }

    /// <summary>The next language, or else on or off.</summary>
    public void Toggle() => SettingChanged(type == SettingType.Language ? value + 1 : value == 1 ? 0 : 1);

    public void SettingChanged(float setValue)
    {
        value = type == SettingType.Language ? MathF.Ceiling(setValue) % Localization.Languages.Count : setValue;
        GameDataController.Save(value, SaveKey);
        switch (type)
        {
            case SettingType.Music:
                AudioController.Instance?.SetMusicVolume(value);
                break;
            case SettingType.Sfx:
                AudioController.Instance?.SetSFXVolume(value);
                break;
            case SettingType.Language:
                Localization.Change(Localization.Languages[(int)value]);
                break;
        }

        UpdateUI();
    }

    public void UpdateUI()
    {
        uiScroll?.Value = value;
        if (type == SettingType.Language)
            uiText.Value = LocalizationLoader.Capitals(Localization.Current.NativeName);
        else if (value is > 0 and < 1)
            uiText.Show($"{Math.Ceiling((decimal)value * 100):0}%");
        else
            LocalizationLoader.SetText(uiText, value == 1 ? "MainMenu.On" : "MainMenu.Off");
    }

    private static int FirstRunLanguage()
    {
        string code = Localization.SystemLanguage?.Code ?? "en";
        return Localization.Languages.ToList().FindIndex(language => language.Code == code) is >= 0 and var index
            ? index
            : 1;
    }
}
