/*
 * Plays cut-scenes by pressing keys whenever the story waits for the player, and separately opens
 * the music deck. CutScene follows the controller's own list of shots in order, and for each one
 * waits for its cue, acts until the story stops waiting, and pictures the outcome.
 */
namespace Vontarelka.Workshop;

/// <summary>Every shot of the cut-scenes, before and after the player's part in it; and the music page.</summary>
internal static class StoryStoryboard
{
    public static void CutScene(Shoot shoot)
    {
        HeadlessGame game = shoot.Game;
        game.Load(shoot.Scene);
        var story = game.Find<CutSceneController>();
        foreach (CutScene shot in story.cutScenes)
        {
            game.RunUntil(() => story.Shot == shot && story.AwaitsPlayer);
            shoot.TakeAfter(1.6f, "cue");
            // The number of presses a shot needs is not fixed, so this goes on until the story no
            // longer waits. Pictures fall on rounds 2, 6, 10 and so on.
            for (int taps = 1; story.AwaitsPlayer; taps++)
            {
                game.Press(Key.Enter);
                game.Press(Key.Right, 0.8f);
                if (taps % 4 == 2)
                    shoot.Take("under-way");
            }

            // Stops 1.9 seconds short of the shot's own time: a value of 5 waits 3.1 seconds.
            shoot.TakeAfter(shot.fadeAfterActionTime - 1.9f, "action");
        }
    }

    public static void Deck(Shoot shoot)
    {
        shoot.Game.Load(Main.MusicScene);
        shoot.TakeAfter(1, "playing");
        MusicPlayer deck = shoot.Game.Find<MusicPlayer>();
        new MenuHand(shoot.Game).Touch(deck.ejectAnimator, deck.musicCam);
        shoot.Take("open");
    }
}
