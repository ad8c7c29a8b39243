namespace Vontarelka.Tests;

/// <summary>A bare level of the test's own making, entered from the main menu and ridden with the keys.</summary>
internal sealed class TestRide : IDisposable
{
    public const string Normal = "Rivez19";
    public const string Endless = "Endless5";
    public const string Haunted = "Rivez21";
    public const string Challenge = "Challenge2";

    private static readonly Biome Bare =
        Dunes.Day.SeenTo(230) with { Terrain = null, Scatter = [], Horizon = [], Life = null };

    /// <param name="course">The track's shape.</param>
    /// <param name="furnish">What stands on it.</param>
    /// <param name="scene">The catalogue entry that it takes the place of.</param>
    public TestRide(
        Action<Course> course,
        Action<Track>? furnish = null,
        string scene = Normal,
        long seed = 1,
        bool inPipe = false,
        int challengeLevel = 0)
    {
        Game = NewGame(course, furnish, scene, seed, inPipe);
        Ride.Enter(Game, scene, challengeLevel);
        Board = Game.Find<RivezController>();
        Game.RunUntil(() => Walker.levelReady && Walker.State == SplineWalker.LevelState.Start);
    }

    public HeadlessGame Game { get; }
    public RivezController Board { get; }
    public SplineWalker Walker => Board.walker;
    public LeanAnimationsTest Rider => Game.Find<LeanAnimationsTest>();
    public int Collected => Game.Find<LevelStats>().CollectebleCollectCount;
    public GameState State => Game.Find<GameController>().State;

    /// <summary>How far along its present spline the rider is.</summary>
    public float At => Walker.Spline.DistanceAt(Walker.TF);

    public float Across => Board.Node.LocalPosition.X;
    public float Height => Board.Node.LocalPosition.Y;

    /// <summary>On a level track along +X.</summary>
    public static TestRide Straight(Action<Track> furnish, string scene = Normal, float length = 400f) =>
        new(course => course.Straight(length), furnish, scene);

    /// <summary>A game that holds the level but has not entered it.</summary>
    public static HeadlessGame NewGame(
        Action<Course> course, Action<Track>? furnish, string scene, long seed = 1, bool inPipe = false)
    {
        var game = new HeadlessGame(seed);
        game.Content.AddScene(scene, () =>
        {
            var level = new Level(scene, Bare) { InPipe = inPipe };
            Track track = level.Track(course);
            furnish?.Invoke(track);
            return level.Build();
        });
        return game;
    }

    /// <summary>Starts the run with both keys, which steers nowhere.</summary>
    public TestRide Go()
    {
        Hold(left: true, right: true);
        Game.RunUntil(() => State == GameState.Running);
        Hold();
        return this;
    }

    public void Hold(bool left = false, bool right = false)
    {
        Game.World.Input.SetKey(Key.Left, left);
        Game.World.Input.SetKey(Key.Right, right);
    }

    /// <summary>Rides up to a distance along the present spline, doing something after every frame.</summary>
    public void RideTo(float at, Action? eachFrame = null) => Game.RunUntil(() =>
    {
        eachFrame?.Invoke();
        return At >= at;
    }, timeout: 120f);

    /// <summary>Starts the run if need be, and rides up to a distance or until something stops it.</summary>
    public void RideOn(float at)
    {
        if (State != GameState.Running)
            Go();
        Game.RunUntil(() => At >= at || State != GameState.Running);
    }

    public void Rewind() => GoBack(Board.checkpointController.Rewind);

    public void Restart() => GoBack(Board.checkpointController.Reset);

    public void Dispose() => Game.Dispose();

    private void GoBack(Action jump)
    {
        jump();
        Game.RunUntil(() => State == GameState.Start && Walker.levelReady);
    }
}
