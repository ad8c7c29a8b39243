namespace Vontarelka.Platform.Texts;

/// <summary>The game's languages, and the texts of the one in use. It starts in the first.</summary>
public sealed class Localization(WorldSetup setup)
{
    private Language? chosen;

    public event Action? LanguageChanged;

    public IReadOnlyList<Language> Languages => setup.Content.Languages;
    public Language Current => chosen ?? Languages[0];

    /// <summary>The language that the device is set to, if the game has it.</summary>
    public Language? SystemLanguage => Languages.FirstOrDefault(language => language.Code == setup.SystemLanguage);

    /// <summary>The text of a key that the content must have.</summary>
    public string this[string key] => Find(key) ?? throw new ContentFault($"There is no text \"{key}\".");

    public string? Find(string key) => Current.Texts.GetValueOrDefault(key);

    public void Change(Language language)
    {
        if (language == Current)
            return;

        chosen = language;
        LanguageChanged?.Invoke();
    }
}
