namespace Vontarelka.Tests;

/// <summary>Whatever way a run is started, it starts as a fresh one; and nothing of a run outlives its level.</summary>
public sealed class RunStartTests : RehearsalTests
{
    private LifeController Lives => Game.Find<LifeController>();

    [Theory]
    [InlineData("next level")]
    [InlineData("map")]
    [InlineData("restart")]
    public void EveryRunStartsWithItsLivesRefilled(string way)
    {
        Stage.Record("Rivez21").IsOpen = true;
        Ride("Rivez20");
        Stage.Crash();
        Game.RunUntil(() => RunState == GameState.Reverse);
        Assert.Equal(1, Lives.LifeCount);

        Stage.SetOff();
        Stage.CrossFinishLine();
        Stage.WaitFor(IngameMenuState.End);
        UIController ended = Ui;
        switch (way)
        {
            case "next level":
                ended.UIButtonNext();
                Game.RunUntil(() => UIController.Instance is { menuState: IngameMenuState.Normal } ui && ui != ended);
                break;
            case "map":
                Ui.UIButtonToMainMenu();
                Game.Run(2f);
                Stage.Enter("Rivez21");
                break;
            default:
                Ui.Reset();
                break;
        }

        Assert.Equal(2, Lives.LifeCount);
    }
}
