namespace Vontarelka.Content;

/// <summary>The game's languages, read once from the embedded text files.</summary>
public static class Languages
{
    private static readonly Font Font = new(Embedded.Read("Font.ttf"));

    public static IReadOnlyList<Language> All { get; } =
        [Load("en", "English"), Load("de", "Deutsch"), Load("es", "Español")];

    private static Language Load(string code, string nativeName) =>
        Language.Parse(code, nativeName, Font, System.Text.Encoding.UTF8.GetString(Embedded.Read($"{code}.txt")));
}
