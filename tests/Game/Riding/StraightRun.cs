namespace Vontarelka.Tests;

/// <summary>
/// A straight level along +X, entered from the main menu under a catalogue name and waiting for its first press.
/// </summary>
internal sealed class StraightRun : IDisposable
{
    public const string Stage = "Rivez19";
    public const string GhostStage = "Rivez21";
    public const string Challenge = "Challenge2";

    public StraightRun(Action<Track> furnish, string scene = Stage, Action<HeadlessGame>? prepare = null,
        float length = 400f)
    {
        Game = NewGame(furnish, scene, length);
        prepare?.Invoke(Game);
        Ride.Enter(Game, scene);
        WaitAtTheLine();
    }

    public HeadlessGame Game { get; }
    public RivezController Board => Game.Find<RivezController>();
    public LeanAnimationsTest Rider => Game.Find<LeanAnimationsTest>();
    public int Collected => Game.Find<LevelStats>().CollectebleCollectCount;

    public static HeadlessGame NewGame(Action<Track> furnish, string scene, float length = 400f)
    {
        var game = new HeadlessGame();
        game.Content.AddScene(scene, () =>
        {
            var level = new Level(scene, Dunes.Day);
            furnish(level.Track(course => course.Straight(length)));
            return level.Build();
        });
        return game;
    }

    /// <summary>
    /// Starts with both keys, which does not steer, and rides on until so far along or until the run stops.
    /// </summary>
    public void RideTo(float at)
    {
        if (!GameController.Running)
        {
            Hold(left: true, right: true);
            Game.RunUntil(() => GameController.Running);
            Hold(left: false, right: false);
        }

        Game.RunUntil(() => Board.Node.Position.X >= at || !GameController.Running);
    }

    public void Hold(bool left, bool right)
    {
        Game.World.Input.SetKey(Key.Left, left);
        Game.World.Input.SetKey(Key.Right, right);
    }

    public void Rewind()
    {
        Board.checkpointController.Rewind();
        WaitAtTheLine();
    }

    public void Restart()
    {
        Board.checkpointController.Reset();
        WaitAtTheLine();
    }

    public void Dispose() => Game.Dispose();

    private void WaitAtTheLine()
    {
        Game.Step();
        Game.RunUntil(() => GameController.Is(GameState.Start) && Board.walker.levelReady);
    }
}
