/*
 * Reads the game state on each fixed step and handles death, rewind, ride and finish in a method
 * each, which switches the screens and moves the run on when a wait is over. dieTimer links them:
 * WaitAfterDeath counts it up, FollowRewind sets it to HeadStart, and FollowRide drains it.
 * endTimer times the finish and is cleared when the screens switch to Normal.
 */
namespace Vontarelka.Game.IngameUi;

/// <summary>
/// Makes the screens follow the run: the wait after a death, the rewind, and the wait after the finish line.
/// </summary>
public sealed class RunWatcher : Component
{
    private const float DeathWait = 2f;
    private const float RetryButtonDelay = 1f;
    private const float FinishWait = 3f;

    /// <summary>
    /// A death soon after a pause or a rewind starts this far into its wait, and gets no screen of its own.
    /// </summary>
    private const float HeadStart = 1f;

    /// <summary>
    /// The head start of 1 lasts 1 / 0.3, about 3.3 s of riding. A death 2 s after a rewind finds 1
    /// - 0.6 = 0.4 on the timer, so it waits 1.6 s instead of 2.
    /// </summary>
    private const float HeadStartLostPerSecond = 0.3f;

    public required IngameScreens screens;

    private CheckPointContoller? checkpointController;
    private SplineWalker? walker;
    private float dieTimer;
    private float endTimer;
    private bool rewound;

    protected override void OnCreate()
    {
        checkpointController = Scenes.Find<CheckPointContoller>();
        walker = Scenes.Find<SplineWalker>();
        screens.Switched += state =>
        {
            if (state == IngameMenuState.Normal)
                endTimer = 0f;
            else if (state == IngameMenuState.Paused)
                dieTimer = HeadStart;
        };
    }

    protected override void FixedUpdate()
    {
        screens.startPrompt.Active = GameController.Is(GameState.Start) && Main.Instance is not { CreditsLevel: true };
        switch (GameController.Instance?.State)
        {
            case GameState.Start when SceneLoader.Level is { EndsAtFirstDeath: true }:
                World.Audio.TransitionTo(Snapshots.Normal, 0.05f);
                break;
            case GameState.Kill:
                WaitAfterDeath();
                break;
            case GameState.Reverse:
                FollowRewind();
                break;
            case GameState.Running:
                FollowRide();
                break;
            case GameState.Ending:
                WaitAfterFinish();
                break;
            case GameState.End:
                screens.SwitchIngameMenu(IngameMenuState.End);
                screens.retryButton.Active = false;
                break;
        }
    }

    /// <summary>
    /// The timer is not reset here, so once it reaches DeathWait the game-over switch or the rewind
    /// is asked for on each step until the state changes. Without a LifeController the run rewinds.
    /// </summary>
    private void WaitAfterDeath()
    {
        if (dieTimer < DeathWait)
        {
            if (dieTimer <= 0f)
                screens.SwitchIngameMenu(IngameMenuState.Killed);
            dieTimer += Time.Delta;
        }
        else if (LifeController.Instance is { LifeCount: <= 0 })
        {
            screens.SwitchIngameMenu(IngameMenuState.GameOver);
        }
        else
        {
            checkpointController?.Rewind();
        }
    }

    private void FollowRewind()
    {
        ClosePauseScreen();
        screens.retryButton.Active = false;
        // The exact comparison works because the same constant is assigned below. It keeps the
        // rest from running again on each step of the rewind.
        if (dieTimer == HeadStart)
            return;

        (dieTimer, rewound) = (HeadStart, true);
        screens.SwitchIngameMenu(IngameMenuState.Normal);
        World.Audio.TransitionTo(Snapshots.Reverse, 0.25f);
    }

    private void FollowRide()
    {
        ClosePauseScreen();
        screens.ChallengeStartInfo.Active = false;

        // What was said about the last life is done with once the next one is under way.
        if (rewound && GameController.Running)
        {
            rewound = false;
            if (Scenes.Find<PopUpController>() is { IsOpen: true } notice)
                notice.Close();
        }

        if (dieTimer > 0f)
            dieTimer -= HeadStartLostPerSecond * Time.Delta;
        if (LevelStats.Instance is not { } stats)
            return;

        bool moving = walker is { Speed: > 0f };
        // UpdateProgress still holds the earlier value here, so the sound changes on the step
        // where the rider sets off; assigning it first would lose that.
        if (moving && !stats.UpdateProgress)
            World.Audio.TransitionTo(Snapshots.Normal, 0.05f);
        stats.UpdateProgress = moving;
    }

    private void WaitAfterFinish()
    {
        endTimer += Time.Delta;
        // The button's own state keeps this branch to one step. SteeringInput takes a press as a
        // request for the results only while the button is active.
        if (endTimer > RetryButtonDelay && !screens.retryButton.Active)
            screens.retryButton.Active = true;
        else if (endTimer > FinishWait)
            GameController.Instance?.Close();
    }

    private void ClosePauseScreen()
    {
        if (screens.IsPauseOpen)
            screens.SwitchIngameMenu(IngameMenuState.Normal);
    }
}
