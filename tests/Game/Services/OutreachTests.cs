/*
 * Plays runs and uses menus to check which analytics events, store visits and shared pictures
 * result. Most tests open an OpenMenu, enter a level through its Stage, bring the run to an end or
 * a pause, and compare the recorded events or the state of the buttons. Tests about rating start
 * through WithAStore, which gives the game a store address, a number of completed levels and a
 * list that catches opened addresses. Sharing is observed by replacing the screen grabber, so that
 * the state of the screen is noted at the very moment of the picture.
 */
namespace Vontarelka.Tests;

/// <summary>Analytics, rating and sharing, as they come about in play.</summary>
public sealed class OutreachTests
{
    private const string Store = "https://store.example/vontarelka";

    private readonly List<Uri> opened = [];

    [Theory]
    [InlineData("Endless9")]
    [InlineData("Challenge1")]
    public void ARunThatEndsInACrashIsReported(string scene)
    {
        using var menu = new OpenMenu();
        menu.Stage.Enter(scene);
        menu.Stage.SetOff();
        menu.Stage.Collect(3);
        // This crash is the single kill in the expected event, and the three items collected
        // before it are the score.
        menu.Stage.CrashAt(3.7f);
        menu.Stage.WaitFor(IngameMenuState.End);
        Assert.Equal($$"""LevelCompleted {"stage":"{{scene}}","score":3,"kills":1}""", menu.Game.AnalyticsEvents()[^1]);
    }

    [Fact]
    public void ARunSavedByALifeSaverIsReportedFromStartToEnd()
    {
        using var menu = new OpenMenu();
        menu.Stage.Enter("Rivez19");
        menu.Stage.SetOff();
        (LifeController.Instance!.LifeCount, LifeController.Instance.LifeSavers) = (1, 1);
        // With one life left and one life saver in hand, this crash leads to the game-over menu,
        // where the life saver can be spent to go on with the same run.
        menu.Stage.Crash();
        menu.Stage.WaitFor(IngameMenuState.GameOver);
        menu.Stage.Ui.UIButtonLifeSaver();
        menu.Stage.SetOff();
        menu.Stage.Collect(7);
        menu.Stage.WaitFor(IngameMenuState.End);

        // The resumed run counts as one: there is a single LevelStarted, and the crash before the
        // rescue still counts as a kill in the final event.
        Assert.Equal(
            [
                """LevelStarted {"stage":"Rivez19","score":0}""",
                """BackupUse {"stage":"Rivez19","kills":1}""",
                """LevelCompleted {"stage":"Rivez19","score":7,"kills":1}""",
            ],
            menu.Game.AnalyticsEvents());
    }

    [Theory]
    [InlineData("Rate", true, false)]
    [InlineData("Later", false, true)]
    [InlineData("No", false, false)]
    [InlineData(null, false, true)]
    public void OnlyARatingOrARefusalEndsTheRatePrompt(string? answer, bool rated, bool asksAgain)
    {
        using OpenMenu menu = WithAStore(levelsCompleted: 10);
        Array.ForEach(["Options", "Rate"], menu.Hand.Click);
        // A null answer stands for closing the prompt with Escape, which must count like "Later":
        // nothing is opened or reported, and the prompt is offered again after a relaunch.
        if (answer is null)
            menu.Press(Key.Escape);
        else
            menu.Hand.Click(answer);
        Assert.Empty(menu.Game.World.Scenes.FindAll<Modal>());
        Assert.Equal(rated ? [new Uri(Store)] : [], opened);
        Assert.Equal(rated ? ["""RateUs {"stage":"","firstLocked":""}"""] : [], menu.Game.AnalyticsEvents());

        menu.Relaunch();
        menu.Hand.Click("Options");
        Assert.Equal(asksAgain, menu.Game.Find<RateUsButton>().RateObject.Active);
    }

    [Fact]
    public void ANewPlayerIsNotAskedForARating()
    {
        using OpenMenu menu = WithAStore(levelsCompleted: 9);
        // Nine completed levels are one short of the ten with which the prompt is offered in the
        // test above.
        menu.Hand.Click("Options");
        Assert.False(menu.Game.Find<RateUsButton>().RateObject.Active);
    }

    [Fact]
    public void TheRateButtonComesByChanceAtARunsEndWithinReachOfTheKeysAndGoesAtTheNextStart()
    {
        using OpenMenu menu = WithAStore(levelsCompleted: 40);
        menu.Stage.Enter("Rivez19");
        RateUsButton rate = menu.Stage.Ui.Node.RequireInChildren<RateUsButton>();
        // The button appears by chance, so runs are repeated, up to twelve, until it does. Should
        // it never come, the check of the focus order below fails for want of RATE.
        for (int ends = 0; ends < 12 && !rate.RateObject.Active; ends++)
        {
            menu.Game.Press(Key.R);
            menu.Stage.SetOff();
            menu.Stage.CrossFinishLine();
            menu.Stage.WaitFor(IngameMenuState.End);
            menu.Game.Run(7);
        }

        // Notes which button has the focus after each of six steps to the left. Since the starting
        // point is not fixed, the check below skips to LEAVE and compares the three from there.
        string?[] foci = [.. Enumerable.Range(0, 6).Select(_ =>
        {
            menu.Game.Press(Key.Left, seconds: 1f);
            return menu.Game.World.Ui.Selected?.Node.GetInChildren<Text>()?.Value;
        })];
        Assert.Equal(["LEAVE", "RATE", "FACEBOOK"], foci.SkipWhile(focus => focus != "LEAVE").Take(3));

        menu.Game.Press(Key.R);
        menu.Stage.SetOff();
        menu.Press(Key.Escape);
        // In the pause menu the share buttons are live while the rate button is not, so a chance
        // win at one run's end does not carry over into the next run.
        Assert.Equal((true, false), (menu.Game.Find<SocialShare>().buttonGrid.IsLive, rate.RateObject.IsLive));
    }

    [Theory]
    [InlineData(IngameMenuState.Paused, false)]
    [InlineData(IngameMenuState.End, true)]
    public void ASharedPictureLeavesOutTheButtonsAndThenTheyComeBack(IngameMenuState screen, bool showsScreen)
    {
        using var menu = new OpenMenu();
        menu.Stage.Enter("Rivez19");
        menu.Stage.SetOff();
        if (screen == IngameMenuState.Paused)
            menu.Press(Key.Escape);
        // When the end screen is wanted, the run is simply left to itself until it gets there;
        // when paused, the state is already reached.
        menu.Stage.WaitFor(screen);
        menu.Game.Run(1);

        SocialShare share = menu.Game.Find<SocialShare>();
        (bool Screen, bool Buttons) Shown() =>
            (share.UICamera.Enabled, share.UICamera.Enabled && share.buttonGrid.IsLive);
        (bool, bool)? pictured = null;
        // Called when the game takes its picture. It records what was visible just then and
        // returns three bytes that can be recognised in the shared file.
        menu.Game.World.Rendering.ScreenGrabber = () =>
        {
            pictured = Shown();
            return [1, 2, 3];
        };
        menu.Hand.Click("Twitter");

        // A pause is pictured without any menu, and an end screen with its figures but without the
        // share buttons. Afterwards both the screen and the buttons must be visible again.
        Assert.Equal(((showsScreen, false), (true, true)), (pictured, Shown()));
        string text =
            Assert.Single(Directory.GetFiles(Path.Combine(menu.Game.World.Setup.DataFolder, "shares"), "*.txt"));
        Assert.Equal("#vontarelka ", File.ReadAllText(text));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.ChangeExtension(text, ".png")));
        Assert.Equal(screen, menu.Stage.Ui.menuState);
    }

    [Fact]
    public void ResumingInTheMomentOfASharedPictureBringsTheScreensBackAndSharesNothing()
    {
        using var menu = new OpenMenu();
        menu.Stage.Enter("Rivez19");
        menu.Stage.SetOff();
        menu.Press(Key.Escape);
        SocialShare share = menu.Game.Find<SocialShare>();

        share.ShareToTwitter();
        // No frame runs between the two calls, so the resume arrives while the picture is still
        // pending.
        menu.Stage.Ui.UIButtonResume();
        menu.Game.Run(1);

        // The picture goes with the screen that it was of: nothing is shared, and no share button rides along.
        Assert.Equal((true, false), (share.UICamera.Enabled, share.buttonGrid.Active));
        Assert.Empty(menu.Game.World.Scenes.FindAll<Modal>());
    }

    private OpenMenu WithAStore(int levelsCompleted) => new(
        before: _ => GameDataController.Save(levelsCompleted, nameof(GameStats.LevelCompetions)),
        adjust: setup => setup.WithSettings(("storeUrl", Store)) with { OpenAddress = opened.Add });
}
