/*
 * Checks when notices and the tutorial's box appear and vanish, by running the game for set times
 * or until a state is reached and then looking at the pop-up. The first two tests use the game of
 * the base class, while the tutorial test builds and disposes its own.
 */
namespace Vontarelka.Tests;

public sealed class NoticeTests : RehearsalTests
{
    private PopUpController PopUp => Game.Find<PopUpController>();

    private float Shown => PopUp.content.Require<UiRect>().Opacity;

    [Fact]
    public void ANoticeArrivesWithItsFirstLettersNotWithALoneCaret()
    {
        Stage.Enter("Rivez20");
        Game.Add(new Node("Page")).Add(new InfoBox { popupDebugText = "Mind the gap" }).ShowInfo();

        // At 0.8 s the pop-up is already open but fully transparent; at 1.8 s it is opaque and has
        // letters.
        Game.Run(0.8f);
        Assert.True(PopUp.IsOpen);
        Assert.Equal(0f, Shown);
        Game.Run(1f);
        Assert.Equal(1f, Shown, 0.01f);
        Assert.StartsWith("MIND", PopUp.popUpText.item.Value);
    }

    [Fact]
    public void TheCrashNoticeIsGoneOnceTheNextLifeRides()
    {
        Ride("Rivez20");
        Stage.Crash();
        Game.RunUntil(() => PopUp.IsOpen);
        // Reverse must be awaited before Start, or the wait could end before the rewind has begun.
        Game.RunUntil(() => RunState == GameState.Reverse);
        Game.RunUntil(() => RunState == GameState.Start);
        Assert.True(PopUp.IsOpen, "The notice could not be read while the rider was wound back.");

        Stage.SetOff();
        Assert.False(PopUp.IsOpen);
    }

    [Fact]
    public void TheTutorialsBoxWaitsForItsFirstWords()
    {
        using var game = new HeadlessGame();
        Workshop.Ride.Enter(game, SceneLoader.TUTORIAL_SCENE);
        Tutorial coach = game.Find<Tutorial>();
        game.Run(1f);
        Assert.False(coach.tutoBox.IsLive, "The box shows a caret alone.");

        game.Run(4f);
        Assert.True(coach.tutoBox.IsLive);
        Assert.StartsWith("MORNING", coach.writer.item.Value);
    }
}
