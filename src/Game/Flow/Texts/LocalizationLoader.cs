namespace Vontarelka.Game.Flow;

/// <summary>Puts the current language's texts, in capitals and in its font, into canvas texts and 3D texts.</summary>
public static class LocalizationLoader
{
    public static Font GetFont() => World.Current.Localization.Current.Font;

    /// <summary>The text of a key, in capitals.</summary>
    public static string GetText(string localeID) => Capitals(World.Current.Localization[localeID]);

    /// <summary>A key that has no text leaves the component as it was.</summary>
    public static void SetText(Lettering t, string localeID)
    {
        if (World.Current.Localization.Find(localeID) is not { } text)
            return;

        t.Value = Capitals(text);
        SetTextFont(t);
    }

    public static void SetTextFont(Lettering t) => t.Font = GetFont();

    // The German sharp s has no capital of its own in everyday writing.
    public static string Capitals(string text) => text.Replace("ß", "SS").ToUpperInvariant();
}
