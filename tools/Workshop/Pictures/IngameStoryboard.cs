/*
 * Drives one headless game through a curtain, a ride that ends in game over, a normal finish, a
 * boss ride and a challenge, saving pictures on the way. In returns a delegate; when that runs,
 * its five acts play in turn on the same game, so each act starts from the state that the one
 * before leaves behind. The acts steer through stage and take pictures through shoot, which
 * numbers them in order, so a picture added in the middle shifts the number of each later one.
 */
namespace Vontarelka.Workshop;

/// <summary>Every screen, prompt and notice that a level can show.</summary>
internal sealed class IngameStoryboard
{
    private readonly Shoot shoot;
    private readonly Rehearsal stage;

    private IngameStoryboard(Shoot shoot)
    {
        this.shoot = shoot;
        stage = new Rehearsal(shoot.Game);
    }

    private HeadlessGame Game => shoot.Game;

    public static Action<Shoot> In(string languageCode) => shoot =>
    {
        var storyboard = new IngameStoryboard(shoot);
        // Single throws unless exactly one language has this code, and it does so when the
        // storyboard runs, not when In is called.
        shoot.Game.World.Localization.Change(Languages.All.Single(language => language.Code == languageCode));
        storyboard.Curtain();
        storyboard.Mishaps();
        storyboard.NormalEnd();
        storyboard.Boss();
        storyboard.Challenge();
    };

    private void Curtain()
    {
        Game.Find<Main>().FakeFadeIn();
        shoot.TakeAfter(0.3f, "curtain-falling");
        shoot.TakeAfter(1.2f, "curtain");
    }

    private void Mishaps()
    {
        stage.Record("Rivez19").HighScore = 12;
        stage.Enter("Rivez19");
        shoot.Take("start");
        stage.Ui.UIButtonDebugGhost();
        shoot.TakeAfter(0.5f, "designers-question");
        stage.Ui.UIButtonPopUpButton(1);
        stage.SetOff();
        stage.Collect(14);
        Game.Find<GameStats>().Ducky = true;
        shoot.TakeAfter(1f, "riding");
        TakePause("pause");

        Game.Run(3.5f);
        stage.Crash();
        shoot.TakeAfter(0.4f, "death");
        // Waits for the state itself, so the pictures of the rewind do not depend on how long the
        // death lasts.
        Game.RunUntil(() => GameController.Is(GameState.Reverse));
        shoot.TakeAfter(0.3f, "rewind");
        shoot.TakeAfter(2.6f, "hint");

        stage.SetOff();
        Game.Find<LifeController>().LifeSavers = 2;
        // The stray hangs on the rider's own node, so it moves along with the rider.
        Node stray = Game.Find<RivezController>().Node.AddChild("Stray", 30 * Vector3.Right);
        Game.Find<OffScreenIndicator>().objectToFollow = stray;
        shoot.TakeAfter(1.6f, "off-limits");
        stage.WaitFor(IngameMenuState.GameOver);
        shoot.TakeAfter(6f, "game-over");
    }

    private void NormalEnd()
    {
        stage.Enter("Rivez19");
        stage.SetOff();
        stage.Collect(Rehearsal.Batteries);
        stage.CrossFinishLine();
        shoot.TakeAfter(1.8f, "finish");
        stage.WaitFor(IngameMenuState.End);
        // The waits add up: these three pictures come about 3, 5.7 and 7.2 seconds after the End
        // state, plus a frame for each picture.
        shoot.TakeAfter(3f, "end-filling");
        shoot.TakeAfter(2.7f, "end-rolling");
        shoot.TakeAfter(1.5f, "end");
    }

    private void Boss()
    {
        stage.Record("Endless5").BestDistance = 40;
        stage.Enter("Endless5");
        stage.SetOff();
        shoot.TakeAfter(3f, "boss");
        TakePause("boss-pause");
        stage.CrashAt(3456);
        shoot.TakeAfter(7f, "boss-end");
    }

    private void Challenge()
    {
        stage.Enter("Challenge1");
        stage.Ui.challengeHits.SetHitLifes(3);
        shoot.TakeAfter(0.6f, "challenge");
        stage.SetOff();
        TakePause("challenge-pause");
        stage.Collect(20);
        shoot.TakeAfter(4f, "challenge-end");

        // Looked up after In has changed the language, so the question appears in the storyboard's
        // language.
        Localization texts = Game.World.Localization;
        Game.World.Ui.Ask(texts["MainMenu.Exit"], texts["MainMenu.Quit"], texts["Ingame.Yes"], texts["Ingame.No"]);
        shoot.TakeAfter(0.6f, "question");
    }

    /// <summary>
    /// Leaves the pause again with Enter, because the callers go straight on with the ride.
    /// </summary>
    private void TakePause(string name)
    {
        Game.Press(Key.Escape);
        shoot.TakeAfter(0.8f, name);
        Game.Press(Key.Enter);
    }
}
