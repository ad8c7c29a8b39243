/*
 * Checks that level titles are distinct and translated, and that they appear on the pause screen,
 * the end screen and the challenges page. Each test changes the language first and only then opens
 * the scene or page whose texts it reads. LevelTitle.Of supplies the names for the catalogue
 * check, while the other tests look for fixed titles among the texts on screen.
 */
namespace Vontarelka.Tests;

public sealed class LevelTitleTests : RehearsalTests
{
    [Fact]
    public void EveryChallengeHasANameOfItsOwnInEveryLanguage()
    {
        Localization texts = Game.World.Localization;
        foreach (Language language in texts.Languages)
        {
            texts.Change(language);
            string[] names = [.. Catalogue.Challenges().Select(LevelTitle.Of)];
            Assert.Equal(names.Length, names.Distinct().Count());
            Assert.All(names.Zip(Catalogue.Challenges()), pair =>
            {
                Assert.DoesNotContain("CHALLENGE", pair.First);
                Assert.True(pair.First.Length > 3, $"{pair.Second.SceneName} in {language.Code}: \"{pair.First}\"");
            });
        }
    }

    [Theory]
    [InlineData("en", "Challenge2", "LONG HAUL")]
    [InlineData("de", "Challenge3", "TRÜMMERLAUF")]
    [InlineData("es", "Rivez20", "DRY WASH")]
    public void ThePauseScreenAndTheEndScreenNameTheLevel(string language, string scene, string title)
    {
        // Single throws if the code is missing or listed twice, so a wrong language code fails
        // here and not as a missing title later.
        Game.World.Localization.Change(Game.World.Localization.Languages.Single(known => known.Code == language));
        Ride(scene);
        Game.Press(Key.Escape);
        Game.Run(0.5f);
        List<Text> names = [.. TextsOnScreen.Where(text => text.Value == title)];
        // Exactly two texts must carry the title, one in each colour and in this order, and their
        // centres must differ so that one does not cover the other.
        Assert.Equal([UiColors.Ink, UiColors.Gold], names.Select(text => text.Color));
        Assert.NotEqual(Place(names[0]), Place(names[1]));

        Game.Press(Key.Escape);
        Game.Run(0.5f);
        // A level that ends at the first death is finished by a crash, others by the finish line.
        // Both ways lead to the End state awaited below.
        if (SceneLoader.Level is { EndsAtFirstDeath: true })
            Stage.CrashAt(200);
        else
            Stage.CrossFinishLine();
        Stage.WaitFor(IngameMenuState.End);
        Game.Run(0.5f);
        Assert.Contains(title, OnScreen);
    }

    [Theory]
    [InlineData("en", "DUNE HARVEST")]
    [InlineData("es", "COSECHA DE DUNAS")]
    public void TheChallengesPageNamesTheChallenge(string language, string title)
    {
        Game.World.Localization.Change(Game.World.Localization.Languages.Single(known => known.Code == language));
        Game.Find<MainController>().MenuItemClicked(MenuType.Challenges);
        Game.Run(1f);
        Assert.Contains(title, OnScreen);
    }

    /// <summary>
    /// Locate can return null, so call this only for a text that is laid out on screen; otherwise
    /// reading the value throws.
    /// </summary>
    private Vector2 Place(Text text) => Game.World.Ui.Locate(text)!.Value.OnScreen.Center;
}
