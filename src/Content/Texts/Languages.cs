namespace Vontarelka.Content;

/// <summary>The game's languages, read once from the embedded text files.</summary>
public static class Languages
{
    private static readonly Font Font = new(Read("Font.ttf"));

    public static IReadOnlyList<Language> All { get; } =
        [Load("en", "English"), Load("de", "Deutsch"), Load("es", "Español")];

    private static Language Load(string code, string nativeName) =>
        Language.Parse(code, nativeName, Font, System.Text.Encoding.UTF8.GetString(Read($"{code}.txt")));

    private static byte[] Read(string name)
    {
        using Stream stream = typeof(Languages).Assembly.GetManifestResourceStream(name)
            ?? throw new ContentFault($"\"{name}\" is not embedded.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
