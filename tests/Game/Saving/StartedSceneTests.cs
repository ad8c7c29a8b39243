/*
 * Checks that a level loaded directly by name ends on a screen showing that run's own figures, and
 * that the stored battery total stays as it was. The test drives a HeadlessGame from the start
 * state through a short run to the end menu, then reads the counter that suits the kind of end
 * screen.
 */
namespace Vontarelka.Tests;

/// <summary>A level started by itself, as a player may start one from the command line.</summary>
public sealed class StartedSceneTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Endless5")]
    [InlineData("Rivez19")]
    public void TheEndScreenShowsTheRunsOwnResult(string scene)
    {
        game.Load(scene);
        game.RunUntil(() => GameController.Is(GameState.Start));
        game.World.Input.SetKey(Key.Left, true);
        game.RunUntil(() => GameController.Running);
        // The key is held just long enough to start the run; the four seconds after that pass
        // without input.
        game.World.Input.SetKey(Key.Left, false);
        game.Run(4);
        LevelStats run = game.Find<LevelStats>();
        int paidBefore = game.Find<GameStats>().TotalBattery;
        int collected = run.CollectebleCollectCount;
        if (scene == "Rivez19")
        {
            run.LevelCompleted(0);
            GameController.Instance!.Close();
        }
        else
        {
            game.Find<CheckPointContoller>().PlayerDie();
        }

        game.RunUntil(() => UIController.Instance is { menuState: IngameMenuState.End });
        game.Run(6);

        BatteryEndScreen screen = game.Find<BatteryEndScreen>();
        string shown = screen is EndScreenEndlessAparaattus boss
            ? boss.DistanceCounter.Value
            : ((EndScreenAparaattus)screen).CollectableCounter.Value;
        Assert.Equal(
            scene == "Rivez19" ? $"{collected}/{run.CollectablesMax()}" : $"{(int)run.LevelDistance}",
            shown);
        // The expected text drops the fraction of a metre, so a distance of 57.9 must show as 57;
        // the range guards against a distance that is absurd yet shown consistently.
        Assert.InRange(run.LevelDistance, 0, 1000);
        Assert.Equal(paidBefore, game.Find<GameStats>().TotalBattery);
    }
}
