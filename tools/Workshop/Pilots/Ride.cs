namespace Vontarelka.Workshop;

/// <summary>One run of a level by a pilot, from the start line until it is over one way or another.</summary>
public sealed class Ride(HeadlessGame game, Pilot pilot)
{
    /// <summary>A ride on an endless track is called off here.</summary>
    public const float LongEnough = 6500f;

    private const float LongestRide = 600f;
    private const int FramesBetweenDismissals = 20;

    /// <summary>How long a rider who has let go may take to crash.</summary>
    private const float LongestCoast = 240f;

    /// <summary>Long enough for the game to save the record that it has merged.</summary>
    private const float SavingTime = 1.5f;

    private int frames;
    private int framesRunning;
    private float distance;
    private Vector3? lastPlace;
    private float lastRollHeight = float.NegativeInfinity;

    /// <summary>Told of each death and each item missed, in track coordinates.</summary>
    public RideLog? Log { get; init; }

    public bool IsOver => HasEnded || frames * HeadlessGame.FrameTime > LongestRide
        || RivezController.Instance is { walker.TotalDistance: >= LongEnough }
        || GameController.Is(GameState.Kill) && LifeController.Instance is { LifeCount: <= 0 }
        || pilot.HasGivenUp || CreditsRolled;

    /// <summary>The credits have risen through the picture and begun again: they have no other end.</summary>
    public bool CreditsRolled { get; private set; }

    private static bool HasEnded => GameController.Is(GameState.Ending) || GameController.Is(GameState.End)
        || CutSceneLoader.Instance is { LoadingOperation: true };

    /// <summary>
    /// Loads a level from the main menu, as the map would, and rides it in a world of its own. Then lets the game end
    /// the run in its own way, and reads back what it saved.
    /// </summary>
    /// <param name="byMouse">The pilot holds the mouse's two buttons and nothing else.</param>
    public static RideResult Of(
        string scene, PilotKind kind, long seed = 1, RideLog? log = null, int challengeLevel = 0, bool byMouse = false)
    {
        using var game = new HeadlessGame(seed);
        Enter(game, scene, challengeLevel);
        var ride = new Ride(game, new Pilot(game.World, kind, seed) { UsesMouseButtons = byMouse }) { Log = log };
        RideResult result = ride.Finish();
        ride.LetTheGameEnd();
        return Verdict.Read(game, result, challengeLevel, ride.CreditsRolled);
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
            Finished: board.PlayerState != PlayerState.Dying
                && (HasEnded || CreditsRolled || board.walker.TotalDistance >= LongEnough),
            stats.CollectebleCollectCount,
            stats.CollectablesMax(),
            stats.LevelKillCount,
            Distance: MathF.Round(board.walker.Spline.Closed ? board.walker.TotalDistance : distance),
            Seconds: MathF.Round(framesRunning * HeadlessGame.FrameTime, 1));
    }

    /// <summary>
    /// A ride that was called off while the board still rides on an endless track or a challenge is left to crash, as
    /// the game records such a run only at its end; then the game is given the time to save.
    /// </summary>
    public void LetTheGameEnd()
    {
        pilot.LetGo();
        if (SceneLoader.Level is { EndsAtFirstDeath: true })
        {
            for (float coast = 0f; GameController.Running && coast < LongestCoast; coast += HeadlessGame.FrameTime)
                game.Step();
        }

        game.Run(SavingTime);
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
        WatchCredits();
        Vector3 place = board.walker.Node.Position;
        if (GameController.Running)
            (framesRunning, distance) = (framesRunning + 1, distance + Vector3.Distance(lastPlace ?? place, place));
        lastPlace = place;
    }

    private void WatchCredits()
    {
        if (!GameController.Running || game.World.Scenes.Find<CreditsController>() is not { } credits)
            return;

        float height = credits.creditsText.Position.Y;
        CreditsRolled |= height < lastRollHeight;
        lastRollHeight = height;
    }
}
