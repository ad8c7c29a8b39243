namespace Vontarelka.Game.Flow;

/// <summary>Holds the state of the run, which nearly everything that moves in a level asks for.</summary>
public sealed class GameController : Component
{
    /// <summary>How far above the walker the board is placed.</summary>
    public float PlayerLocalStartY = 0.5f;

    /// <summary>The walker's normal speed on this level.</summary>
    public float RivezSpeed = 30;

    public bool BoostSpeedOnDistance;

    private StartPages? startPages;
    private bool tutorialStarted;

    /// <summary>The controller of the newest level.</summary>
    public static GameController? Instance => Singleton.Get<GameController>();

    public static bool Running => Is(GameState.Running);

    /// <summary>The rider is under way, or stands ready for the next press.</summary>
    public static bool Riding => Instance is { State: GameState.Running or GameState.Start };

    /// <summary>Null on a level that has none.</summary>
    public Ghost? Ghost { get; private set; }

    public TargetIndicator? TargetIndicator { get; private set; }

    public GameState State { get; private set; }
    public GameState PreviousState { get; private set; }

    /// <summary>False when there is no level.</summary>
    public static bool Is(GameState state) => Instance?.State == state;

    /// <summary>The first press, or a run that starts by itself.</summary>
    public void SetOff() => Move(nameof(SetOff), GameState.Running, GameState.Start);

    /// <summary>The board died on a level that goes on after a death.</summary>
    public void Die() => Move(nameof(Die), GameState.Kill, GameState.Running);

    /// <summary>The board crossed the finish line, and slows to a stop.</summary>
    public void Finish() => Move(nameof(Finish), GameState.Ending, GameState.Running);

    /// <summary>
    /// The run is over: a death on a level that ends at the first one, a challenge's goal, or the wait after the finish.
    /// </summary>
    public void Close() => Move(nameof(Close), GameState.End, GameState.Running, GameState.Ending);

    /// <summary>A checkpoint is being loaded, for a rewind or a restart; never behind the pause screen.</summary>
    public void Rewind() => Move(
        nameof(Rewind),
        GameState.Reverse,
        GameState.Start,
        GameState.Kill,
        GameState.Reverse,
        GameState.Running,
        GameState.Ending,
        GameState.End);

    /// <summary>The camera is back at the checkpoint, and the board waits there for a press.</summary>
    public void Rewound() => Move(nameof(Rewound), GameState.Start, GameState.Reverse);

    public void Pause() => Move(nameof(Pause), GameState.Paused, GameState.Running, GameState.Start);

    /// <summary>The state before the pause returns.</summary>
    public void ResumeLastState() => Move(nameof(ResumeLastState), PreviousState, GameState.Paused);

    /// <summary>The level is being left: nothing of it may go on while the curtain falls over it.</summary>
    public void Leave() => SetState(GameState.Paused);

    private void Move(string move, GameState to, params ReadOnlySpan<GameState> from)
    {
        if (from.Contains(State))
            SetState(to);
        else
            World.Log($"GameController :: illegal move {move} from {State} to {to}");
    }

    private void SetState(GameState state)
    {
        if (state != State)
            (PreviousState, State) = (State, state);
    }

    public void SetTutorialAsRead() => startPages?.MarkAsRead();

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        TargetIndicator = World.Resources.Create("TargetIndicator", Node).Require<TargetIndicator>();
        TargetIndicator.Node.Active = false;

        if (SceneLoader.Level is not { } level)
            return;

        startPages = new StartPages(Node, level);
        if (startPages.AreDue)
            StartRoutine(startPages.Show());

        if (level.GhostAvailable && Main.Instance is { TestingLevel: false })
        {
            Ghost = Node.Add(new Ghost());
            Ghost.Init();
            Ghost.EnableGhostMode(true);
        }
    }

    protected override void Update()
    {
        if (!tutorialStarted && Main.Instance is { TutorialLevel: true } or { CreditsLevel: true })
            StartUnprompted();

        if (State == GameState.Paused && Presses.Current.Any)
            Main.Instance?.ResumeGame(fromMenu: false);
    }

    private void StartUnprompted()
    {
        if (RivezController.Instance?.walker is not { State: SplineWalker.LevelState.Start } walker)
            return;

        tutorialStarted = true;
        walker.TutorialStart();
    }
}
