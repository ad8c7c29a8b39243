/*
 * Stops the music, takes the game through level changes, relaunches or the background, and checks
 * that it stays silent while the chosen track may change. The sounding tracks are read through the
 * helper of the audio controller's tests. The last test compares the keys of the deck with what
 * really plays.
 */
namespace Vontarelka.Tests;

/// <summary>The player's stop on the deck holds until the player starts the music again.</summary>
public sealed class MusicStopTests : RehearsalTests
{
    /// <summary>
    /// Looks the instance up at each use, so it also holds after a relaunch.
    /// </summary>
    private AudioController Audio => AudioController.Instance!;

    [Theory]
    [InlineData("level start", (int)MusicType.Normal)]
    [InlineData("level leave", (int)MusicType.Menu)]
    [InlineData("chapter switch", (int)MusicType.Slow)]
    [InlineData("two relaunches", (int)MusicType.Menu)]
    [InlineData("background and back", (int)MusicType.Menu)]
    public void AStopHoldsUntilPlayAndASwitchMeanwhileOnlyChoosesTheTrack(string way, int wanted)
    {
        Audio.Stop();
        switch (way)
        {
            case "level start":
                Stage.Enter("Rivez20");
                break;
            case "level leave":
                Stage.Enter("Rivez20");
                Ui.UIButtonToMainMenu();
                Game.Run(2.5f);
                break;
            case "chapter switch":
                // The first level of map 1 is opened before the switch, so that the chapter change
                // has an open level to go to.
                Game.Find<SceneLoader>().GetFirstLevel(1)!.Storage.IsOpen = true;
                Game.Find<MainController>().SwitchMap();
                Game.Run(2.5f);
                break;
            case "two relaunches":
                for (int start = 0; start < 2; start++)
                {
                    Game.Relaunch(Main.MainScene);
                    Game.Run(0.5f);
                    // Silence is checked after each relaunch, not only at the end, so a brief
                    // start of the music in between would not go unnoticed.
                    Assert.Empty(AudioControllerTests.Playing);
                }

                break;
            default:
                Game.World.SetBackground(true);
                Game.Run(0.5f);
                Game.World.SetBackground(false);
                Game.Run(0.5f);
                break;
        }

        Assert.Empty(AudioControllerTests.Playing);
        Assert.True(Audio.isStopped);
        // The id has moved on to the wanted track even though nothing sounds.
        Assert.Equal(wanted, Audio.GetMusicId());

        Audio.PlayMusic();
        // The 1.5 s let any fade finish, so exactly one track is left to compare.
        Game.Run(1.5f);
        Assert.Equal([wanted], AudioControllerTests.Playing);
        Assert.False(GameDataController.Exists(AudioController.StoppedKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeckShowsWhetherTheMusicPlays(bool stopped)
    {
        if (stopped)
            Audio.Stop();
        Game.Find<Main>().SwitchMenu(MenuType.Loading);
        Game.Run(2.5f);

        MusicPlayer deck = Game.Find<MusicPlayer>();
        // The two keys are opposites: while music plays the play key is down and the stop key up,
        // and after a stop it is the other way round.
        Assert.Equal(
            (stopped ? MusicPlayer.KeyUp : MusicPlayer.KeyDown, stopped ? MusicPlayer.KeyDown : MusicPlayer.KeyUp),
            (deck.playAnimator.State, deck.stopAnimator.State));
        Assert.Equal(stopped, AudioControllerTests.Playing.Length == 0);
    }
}
