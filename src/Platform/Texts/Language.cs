namespace Vontarelka.Platform.Texts;

/// <summary>The texts of one language, by key, and the font that can show them.</summary>
public sealed record Language(string Code, string NativeName, Font Font, IReadOnlyDictionary<string, string> Texts)
{
    /// <summary>
    /// Reads "key = value" lines. A line that starts with # is a comment, and \n breaks a text's line.
    /// </summary>
    public static Language Parse(string code, string nativeName, Font font, string file)
    {
        var texts = new Dictionary<string, string>();
        foreach (string line in file.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [string key, string text])
                throw new FormatException($"The texts of '{code}' have a line without '=': {line}");

            texts[key] = text.Replace("\\n", "\n");
        }

        return new Language(code, nativeName, font, texts);
    }
}
