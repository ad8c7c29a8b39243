/*
 * Exercises the pages beside the map: options, language, riders, challenges and achievements. Most
 * tests open a page through OpenMenu's pointer, change something there and read the panel's texts
 * and values back. Those about saved choices, purchases or achievements also relaunch the game,
 * usually as a kill, to show that the change had already been stored.
 */
namespace Vontarelka.Tests;

public sealed class PanelTests
{
    [Fact]
    public void VolumesLanguageAndRiderSurviveARestart()
    {
        using var menu = new OpenMenu();
        menu.Game.Find<CharacterPanel>(includeInactive: true).Unlock();
        menu.Hand.Click("Options");
        // Two Lefts lower the music from its default 0.7 to 0.5, the next row switches the effects
        // off, and the third changes the language to German. The fourth row is not touched and so
        // still reads AN.
        menu.Press(Key.Left, Key.Left, Key.Down, Key.Enter, Key.Down, Key.Enter, Key.Escape);
        menu.Hand.Click("Play");
        menu.Game.Run(2);
        menu.Press(Key.Tab, Key.Enter, Key.Left, Key.Enter);

        menu.Relaunch(killed: true);

        Assert.Equal(0.5f, menu.Game.Find<AudioController>().MusicVolume);
        Assert.Equal(Gain.Silence, menu.Game.World.Audio.EffectsVolume);
        Assert.Equal(["50%", "AUS", "DEUTSCH", "AN"], Options(menu).GameSettings.Select(row => row.uiText.Value));
        Assert.Equal(Roster.ForMap()[1].CharacterName, TrickController.Instance?.CurrentCharacter?.CharacterName);
    }

    [Fact]
    public void AChangeOfLanguageLeavesNoEnglishOnAnyPage()
    {
        using var menu = new OpenMenu();
        menu.Hand.Click("Options");
        menu.Hand.Click("Language");
        (Language english, Language german) = (Languages.All[0], Languages.All[1]);
        // Texts that are the same in both languages are taken out, so only words that should have
        // changed count as left over. Capitals on both sides make the comparison independent of
        // case.
        HashSet<string> stale =
            [.. english.Texts.Values.Except(german.Texts.Values).Select(LocalizationLoader.Capitals)];

        string[] tour = ["Back", "Achievements", "Back", "Challenges", "Back", "Play", "Stats", "Back"];
        // The page on show is checked before the click that leaves it, so the first turn examines
        // Options itself.
        foreach (string button in tour)
        {
            // World texts are checked wherever they stand, others only when on screen. Trailing
            // digits and punctuation are trimmed, so a caption with a number after it still
            // matches its bare text.
            Assert.DoesNotContain(
                menu.Game.World.Scenes.FindAll<Lettering>()
                    .Where(text => text is TextMesh || menu.Hand.IsOnScreen(text)),
                text => stale.Contains(LocalizationLoader.Capitals(text.Value.TrimEnd("0123456789:/ ".ToCharArray()))));
            menu.Hand.Click(button);
            menu.Game.Run(1);
        }
    }

    [Fact]
    public void TheChapterCaptionsFollowAChangeOfLanguageWhereverTheyStand()
    {
        using var menu = new OpenMenu();
        menu.Hand.Click("Play");
        menu.Game.Run(1);

        menu.Game.World.Localization.Change(Languages.All[1]);
        menu.Game.Step();

        // Hidden captions are included, because they too must have followed the change by the time
        // they are shown.
        string[] captions = [.. menu.Game.World.Scenes.FindAll<Chapter2Text>(includeInactive: true)
            .Select(caption => caption.buttonText.Value)
            .Concat(menu.Game.World.Scenes.FindAll<Chapter2Button>(includeInactive: true)
                .Select(button => button.buttonText.Value))];
        // Assert.All passes on an empty list, so this guards against finding no captions at all.
        Assert.NotEmpty(captions);
        Assert.All(captions, caption => Assert.Contains(LocalizationLoader.Capitals(Languages.All[1].Texts["MainMenu.Chapter"]), caption));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1)]
    [InlineData(40)]
    public void SavedChoicesThatAreOutOfRangeFallBackToTheDefaults(float saved)
    {
        // The bad values are saved before the menu opens, so that they are met as an earlier
        // session's saves would be.
        using var menu = new OpenMenu(
            before: _ =>
            {
                for (int id = 0; id < 4; id++)
                    GameDataController.Save(saved, Setting.STORAGE_ID_PREFIX + id);
                // NaN has no meaningful integer value, so that case stores 4 as the rider instead.
                GameDataController.Save(float.IsNaN(saved) ? 4 : (int)saved, CharacterPanel.CHARACTER_PREFIX);
            },
            adjust: setup => setup with { SystemLanguage = "es" });

        // The third row is the language, whose default follows the device: with the system set to
        // es it comes out as 2.
        Assert.Equal([0.7f, 1, 2, 1], Options(menu).GameSettings.Select(row => row.value));
        Assert.True(TrickController.Instance?.CurrentCharacter?.IsDefaultCharacter);
    }

    [Theory]
    [InlineData("NextChallenge", "Unlock")]
    [InlineData("NextRider", "UnlockRider")]
    public void APurchaseTakesItsExactPriceOnceAndSurvivesAKill(string browse, string buy)
    {
        const int Price = 6000;
        using var menu = new OpenMenu();
        // Either kind of ownership counts, so the same check serves both the challenge and the
        // rider; a new game owns neither.
        bool IsOwned() =>
            menu.Record("Challenge2").IsOpen || !TrickController.Instance!.ChallengeCharacter!.IsDefaultCharacter;
        menu.Hand.Click("Challenges");
        menu.Hand.Click(browse);
        menu.Stats.ChallengeMoney = Price - 1;
        menu.Hand.Click(buy);
        Assert.False(IsOwned());

        // Twice the price is there, so a second charge would be affordable and would show in the
        // balance.
        menu.Stats.ChallengeMoney = 2 * Price;
        // The action is taken before the purchase, since the button may no longer be clickable
        // afterwards. Calling it again stands for a second click that arrives late.
        Action purchase = menu.Hand.Clickable().Single(button => button.Node.Name == buy).OnClick!;
        menu.Hand.Click(buy);
        purchase();
        menu.Relaunch(killed: true);

        Assert.True(IsOwned());
        Assert.Equal(Price, menu.Stats.ChallengeMoney);
    }

    [Theory]
    [InlineData("PreviousChallenge", "NextChallenge")]
    [InlineData("PreviousRider", "NextRider")]
    public void AnArrowCanBeUsedExactlyWhileThereIsSomethingThatWay(string previous, string next)
    {
        using var menu = new OpenMenu();
        bool Usable(string arrow) => menu.Hand.Clickable().Exists(button => button.Node.Name == arrow);
        menu.Hand.Click("Challenges");
        Assert.Equal((false, true), (Usable(previous), Usable(next)));

        // The arrow going dead ends the loop; the range check stops it if the carousel never
        // reaches an end.
        for (int steps = 0; Usable(next); steps++)
        {
            Assert.InRange(steps, 0, 20);
            menu.Hand.Click(next);
        }

        Assert.True(Usable(previous), "The last one cannot be left.");
        menu.Hand.Click(previous);
        // One step back from the end both ways must be open, which holds only with at least three
        // entries.
        Assert.Equal((true, true), (Usable(previous), Usable(next)));
    }

    [Fact]
    public void ACarouselStopsAtItsEndsAndALockedRiderCannotBeChosen()
    {
        using var menu = new OpenMenu();
        menu.Hand.Click("Challenges");
        ChallengeCharacterPanel riders = menu.Game.Find<ChallengeCharacterPanel>();

        // The panel is called directly, past the arrows, so it has to hold its ends itself: one
        // step back from the first rider, then more steps forward than there are riders.
        riders.ChangeCharacter(next: false);
        for (int i = 0; i < 9; i++)
            riders.ChangeCharacter(next: true);
        riders.ActivateCharacter();
        menu.Game.Run(1);

        Assert.Equal("UFO", riders.characterName.Value);
        Assert.Single(menu.Game.World.Scenes.FindAll<CharacterObject>(), model => model.Model.Active);
        Assert.True(TrickController.Instance?.ChallengeCharacter?.IsDefaultCharacter);
    }

    [Fact]
    public void ARiderComesInFacingTheFrontEvenWhenCalledBackOnTheWayOut()
    {
        using var menu = new OpenMenu();
        menu.Hand.Click("Challenges");
        ChallengeCharacterPanel carousel = menu.Game.Find<ChallengeCharacterPanel>();
        List<CharacterObject> riders = menu.Game.World.Scenes.FindAll<CharacterObject>();
        float Facing(int rider) => riders[rider].CharacterAnimator.Node.LocalRotation.EulerAngles.Y;
        menu.Game.Run(2);

        carousel.ChangeCharacter(next: true);
        menu.Game.Step();
        // Rider 1's angle one frame after coming in serves as the reference for facing front.
        float front = Facing(1);
        menu.Game.Run(0.1f);
        // Only 0.1 seconds have passed, so rider 0 is still on the way out when called back. It
        // must start again from the front, within half a degree, and not keep the angle it had
        // turned to.
        carousel.ChangeCharacter(next: false);
        menu.Game.Step();

        Assert.True(riders[0].Model.Active);
        Assert.Equal(front, Facing(0), 0.5f);
    }

    [Fact]
    public void TheAchievementsPageShowsProgressAndKeepsWhatWasReached()
    {
        using var menu = new OpenMenu();
        (menu.Stats.CoinsCollected, menu.Stats.RegenLifesCollected) = (400, 10);
        menu.Hand.Click("Achievements");
        AchievementsPanel panel = menu.Game.Find<AchievementsPanel>();
        AchievementItem hearts = menu.Game.Find<AchievementItem>();

        Assert.Equal(("COMPLETED 1/13", "0 400"), (panel.completedText.Value, panel.CoinsCollected.Value));
        // Ten hearts out of the twenty asked for give 50.0%, which the bar draws as 0.51.
        Assert.Equal(("50.0%", 0.51f), (hearts.description2.Value, hearts.FillBarValue.FillAmount));
        Assert.StartsWith("20 ", hearts.description1.Value);
        Assert.NotEqual("0:00:00", panel.TimePlayed.Value);
        // Holding Down for two seconds has to bring the scroll to 0, its far end.
        menu.Game.Press(Key.Down, seconds: 2);
        Assert.Equal(0, panel.scroll.Value);

        menu.Relaunch(killed: true);
        Assert.True(menu.Game.Find<AchievementController>().GetAchievement("A15")?.Achieved);
        // The reset is followed by another relaunch, so the achievement must be gone from the save
        // and not just from the page.
        menu.Game.Find<AchievementsPanel>().ResetAchievements();
        menu.Relaunch();
        Assert.False(menu.Game.Find<AchievementController>().GetAchievement("A15")?.Achieved);
    }

    private static OptionsPanel Options(OpenMenu menu) => menu.Game.Find<OptionsPanel>();
}
