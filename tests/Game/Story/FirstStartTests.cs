/*
 * Plays the game from the splash screen as a new player would. StartTutorial waits for the ride to
 * run, a test may then disturb it, and FinishTutorial hands the controls to an expert pilot who
 * must still complete it. The main test goes on through the intro to the menu and starts the game
 * again.
 */
namespace Vontarelka.Tests;

/// <summary>What a new player meets: splash, tutorial, cassette, intro, logo and menu.</summary>
public sealed class FirstStartTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneDeviceLeadsFromTheSplashToTheMenu(bool byMouse)
    {
        using var game = new HeadlessGame();
        StartTutorial(game);
        FinishTutorial(game, byMouse);

        var story = new StoryWatcher(game, byMouse);
        story.WaitForOpening();
        // On this first showing the intro offers no skip button, so it has to be played through.
        Assert.False(game.Find<CutSceneController>().SkipCanvas.Active);
        story.PlayThrough();
        ExpectLogoThenMenu(game);

        // The second start goes from splash to logo with no tutorial or intro between, so the
        // progress must have outlasted a killed game.
        game.Relaunch(Main.SplashScreenName, killed: true);
        ExpectLogoThenMenu(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AMinuteOfRandomPressesIsNoDeadEnd(long seed)
    {
        using var game = new HeadlessGame(seed);
        StartTutorial(game);
        // The same seed drives the game and the presses, so a failing run can be repeated.
        var dice = new Dice(seed);
        for (float end = game.World.Time.Now + 60; game.World.Time.Now < end;)
        {
            game.Press(dice.Chance(0.5f) ? Key.Left : Key.Right, dice.Range(0.05f, 0.9f));
            game.Run(dice.Range(0f, 0.5f));
        }

        FinishTutorial(game, byMouse: false);
    }

    [Fact]
    public void ARiderWhoDoesNothingIsPutBack()
    {
        using var game = new HeadlessGame();
        StartTutorial(game);
        game.Run(90);
        // After 90 idle seconds the tutorial must stand at its first rule, and still be possible
        // to finish.
        Assert.Equal(0, game.Find<Tutorial>().RuleCounter);
        FinishTutorial(game, byMouse: false);
    }

    private static void StartTutorial(HeadlessGame game)
    {
        game.Load(Main.SplashScreenName);
        game.RunUntil(() => GameController.Running);
    }

    private static void FinishTutorial(HeadlessGame game, bool byMouse)
    {
        RideResult result = new Ride(game, new Pilot(game.World, PilotKind.Expert, 1) { UsesMouse = byMouse }).Finish();
        Assert.Equal((true, 4), (result.Finished, result.Collected));
        Assert.Equal(2, game.Find<Tutorial>().TutorialCompleted);
    }

    private static void ExpectLogoThenMenu(HeadlessGame game)
    {
        game.RunUntil(() => Main.Instance is { MenuActive: MenuType.Logo });
        // The logo has to give way to the menu within 10 seconds, without any press.
        game.RunUntil(() => MainController.Instance is { IsRunning: true }, timeout: 10);
        game.Run(3);
        Assert.Equal([0], AudioControllerTests.Playing);
    }
}
