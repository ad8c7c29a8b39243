namespace Vontarelka.Workshop;

/// <summary>One run of a level by a pilot, from the start line until it is over one way or another.</summary>
public sealed class Ride(HeadlessGame game, Pilot pilot)
{
    /// <summary>A ride on an endless track is called off here.</summary>
    public const float LongEnough = 6500f;

    private const float LongestRide = 600f;
    private const int FramesBetweenDismissals = 20;

    private int frames;
    private int framesRunning;
    private float distance;
    private Vector3? lastPlace;

    /// <summary>Told of each death and each item missed, in track coordinates.</summary>
    public RideLog? Log { get; init; }

    public bool IsOver => HasEnded || frames * HeadlessGame.FrameTime > LongestRide
        || RivezController.Instance is { walker.TotalDistance: >= LongEnough }
        || GameController.Is(GameState.Kill) && LifeController.Instance is { LifeCount: <= 0 };

    private static bool HasEnded => GameController.Is(GameState.Ending) || GameController.Is(GameState.End)
        || CutSceneLoader.Instance is { LoadingOperation: true };

    /// <summary>Loads a level from the main menu, as the map would, and rides it in a world of its own.</summary>
    public static RideResult Of(
        string scene, PilotKind kind, long seed = 1, RideLog? log = null, int challengeLevel = 0)
    {
        using var game = new HeadlessGame(seed);
        Enter(game, scene, challengeLevel);
        return new Ride(game, new Pilot(game.World, kind, seed)) { Log = log }.Finish();
    }

    /// <summary>Takes a fresh world through the main menu to a level's start line.</summary>
    public static void Enter(HeadlessGame game, string scene, int challengeLevel = 0)
    {
        game.Load("MenuMain");
        game.Step();
        Load(game, scene, challengeLevel);
    }

    /// <summary>Goes from wherever the game is to a level's start line.</summary>
    public static void Load(HeadlessGame game, string scene, int challengeLevel = 0)
    {
        StartLoading(game, scene, challengeLevel);
        game.RunUntil(() => SceneLoader.Instance is { IsLoading: false } && Main.Instance is { InMenu: false });
    }

    public static void StartLoading(HeadlessGame game, string scene, int challengeLevel = 0)
    {
        SceneLoader loader = game.Find<SceneLoader>();
        if (loader.GetDailyChallenge(scene) is { } challenge)
        {
            challenge.Storage.CasetteState = challengeLevel;
            loader.LoadChallenge(scene);
        }
        else
        {
            loader.LoadLevel(scene);
        }
    }

    public RideResult Finish()
    {
        game.World.MakeCurrent();
        while (!IsOver)
            Step();

        pilot.LetGo();
        LevelStats stats = game.Find<LevelStats>();
        RivezController board = game.Find<RivezController>();
        return new RideResult(
            SceneLoader.Level?.SceneName ?? game.World.Scenes.FirstName,
            Finished: board.PlayerState != PlayerState.Dying && (HasEnded || board.walker.TotalDistance >= LongEnough),
            stats.CollectebleCollectCount,
            stats.CollectablesMax(),
            stats.LevelKillCount,
            Distance: MathF.Round(board.walker.Spline.Closed ? board.walker.TotalDistance : distance),
            Seconds: MathF.Round(framesRunning * HeadlessGame.FrameTime, 1));
    }

    /// <summary>Plays one frame.</summary>
    public void Step(Action? draw = null)
    {
        // An information page stops the run until it is dismissed, which is no part of riding.
        frames++;
        game.World.Input.SetKey(
            Key.Enter, GameController.Is(GameState.Paused) && frames % FramesBetweenDismissals == 0);
        pilot.Act();
        game.Step(draw);
        if (RivezController.Instance is not { } board)
            return;

        Log?.Observe(board);
        Vector3 place = board.walker.Node.Position;
        if (GameController.Running)
            (framesRunning, distance) = (framesRunning + 1, distance + Vector3.Distance(lastPlace ?? place, place));
        lastPlace = place;
    }
}
