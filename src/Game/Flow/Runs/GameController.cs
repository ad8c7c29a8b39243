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

    public void SetState(GameState state)
    {
        if (state != State)
            (PreviousState, State) = (State, state);
    }

    public void ResumeLastState() => SetState(PreviousState);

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

        if (level.GhostFile.Length > 0 && Main.Instance is { TestingLevel: false })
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
