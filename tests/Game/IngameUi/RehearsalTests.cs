namespace Vontarelka.Tests;

/// <summary>Base of the tests that stage a run and look at its screens.</summary>
public abstract class RehearsalTests : IDisposable
{
    protected RehearsalTests() => Stage = new Rehearsal(Game);

    protected HeadlessGame Game { get; } = new();
    protected Rehearsal Stage { get; }
    protected UIController Ui => Stage.Ui;
    protected GameStats Stats => Game.Find<GameStats>();
    protected GameState RunState => Game.Find<GameController>().State;

    /// <summary>Every text that a player could read just now.</summary>
    protected List<string> OnScreen => [.. TextsOnScreen.Select(text => text.Value)];

    /// <summary>The texts on screen, back to front.</summary>
    protected List<Text> TextsOnScreen => [.. Game.World.Ui.Canvases.ToArray()
        .Where(canvas => canvas.Camera.IsRunning)
        .SelectMany(canvas => canvas.Arrange().Select(place => place.Element).OfType<Text>())];

    protected string? Focus => Game.World.Ui.Selected?.Node.GetInChildren<Text>()?.Value;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Ride(string scene)
    {
        Stage.Enter(scene);
        Stage.SetOff();
    }

    protected void Click(string caption)
    {
        Game.Run(0.7f);
        Text text = Game.World.Scenes.FindAll<Text>().Single(candidate => candidate.Value == caption);
        Game.Click(Game.World.Ui.Locate(text)!.Value.OnScreen.Center);
    }
}
