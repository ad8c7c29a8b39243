/*
 * Works the music page through clicks, touches and keys, and checks which tracks sound after each.
 * The page is opened from the menu, and the deck's parts are touched as its own camera sees them.
 */
namespace Vontarelka.Tests;

public sealed class DeckTests
{
    [Fact]
    public void TheTapeClicksHomeWhenThePageOpensAndNotWhenItIsLoaded()
    {
        using var game = new HeadlessGame();
        game.Load(Main.MainScene);
        AudioSource effects = game.Find<AudioController>().Node.Require<AudioSource>();
        game.Run(0.5f);
        Assert.False(effects.IsPlaying);

        game.Run(3);
        new MenuHand(game).Click("Music");
        game.RunUntil(() => effects.IsPlaying);
    }

    [Fact]
    public void TheDeckPlaysOneTapeAtATime()
    {
        using var menu = new OpenMenu();
        menu.Hand.Click("Music");
        menu.Game.Run(3);
        MusicPlayer deck = menu.Game.Find<MusicPlayer>();
        Hear(0);

        // With tape 0 in the deck, touching another cassette changes nothing; it has to be ejected
        // first.
        Touch(deck.casettes[2]);
        Hear(0);
        Touch(deck.stopAnimator);
        Hear();
        Touch(deck.playAnimator);
        Hear(0);

        Touch(deck.ejectAnimator);
        Hear();
        // Into an empty deck the cassette goes and plays at once, so the play button then has
        // nothing to change.
        Touch(deck.casettes[4]);
        Hear(4);
        Touch(deck.playAnimator);
        Hear(4);

        menu.Hand.Click("Next");
        Hear(5);
        menu.Press(Key.Left);
        Assert.Equal("Previous", menu.Focus);
        menu.Press(Key.Enter);
        Hear(4);
        Assert.Contains(
            Soundtrack.Tracks[4].Name.ToUpperInvariant(), menu.Game.Find<MusicPlayerController>().songTitle.Value);

        menu.Press(Key.Escape);
        menu.WaitForMenu();

        void Touch(Component part) => menu.Hand.Touch(part, deck.musicCam);

        // Gives the deck 3 seconds to settle, then compares the whole list of playing tracks; no
        // arguments means silence.
        void Hear(params int[] tracks)
        {
            menu.Game.Run(3);
            Assert.Equal(tracks, AudioControllerTests.Playing);
        }
    }
}
