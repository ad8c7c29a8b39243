/*
 * Checks each language for complete texts, a font that covers them and labels that stay readable
 * in the level's interface. Codes supplies one test case per language. The first test compares the
 * source text file with the loaded texts, and the second lays out the real interface in that
 * language.
 */
using System.Runtime.CompilerServices;

namespace Vontarelka.Tests;

public sealed class TextsTests
{
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void ALanguageHasEveryKeyOnceAndItsFontEveryLetter(string code)
    {
        Language language = Languages.All.Single(known => known.Code == code);
        // Read from the source file, where a key written twice still shows as two lines.
        string[] keys = [.. File.ReadLines(Path.Combine(Sources(), "Content", "Texts", code + ".txt"))
            .Where(line => line.Contains('=') && !line.StartsWith('#'))
            .Select(line => line.Split('=')[0].Trim())];

        // The keys of all languages together, less this file's: whatever remains is missing here.
        Assert.Empty(Languages.All.SelectMany(other => other.Texts.Keys).Except(keys));
        Assert.Empty(keys.CountBy(key => key).Where(count => count.Value > 1).Select(count => count.Key));
        Assert.DoesNotContain("", language.Texts.Values);
        // Capitals are added because they can need letters that the text itself lacks; a line
        // break needs no glyph.
        Assert.Empty(language.Texts.Values.Append(language.NativeName)
            .SelectMany(text => text + LocalizationLoader.Capitals(text))
            .Except("\n")
            .Where(letter => !language.Font.Covers(letter))
            .Distinct());
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void NoLabelOfALevelsScreensHasToShrinkOutOfReading(string code)
    {
        using var game = new HeadlessGame();
        game.World.Localization.Change(Languages.All.Single(known => known.Code == code));
        Canvas canvas = IngameInterface.Build().GetInChildren<Canvas>()!;
        game.Add(canvas.Node);
        // Hidden panels are switched on so that their labels are laid out too.
        foreach (Node node in canvas.Node.Descendants().ToList())
            node.Active = true;

        var labels = canvas.Arrange().Where(place => place.Element.Node.Get<LocalizedText>() is not null).ToList();

        // Keeps the next check from passing merely because no labels were found.
        Assert.True(labels.Count > 25);
        Assert.Empty(labels
            .Where(place => place.Element is Text text && text.LayOut(place.Area).Size < 0.7f * text.Size)
            .Select(place => ((Text)place.Element).Value));
    }

    /// <summary>
    /// The compiler fills in this file's path; the first ".." drops the file name, the next two
    /// climb out of Content and tests.
    /// </summary>
    private static string Sources([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../src", thisFile);
}
