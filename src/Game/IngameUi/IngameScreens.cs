/*
 * Keeps the level's dialogs, buttons and sound mix in step with a single screen state. Every
 * change goes through SwitchIngameMenu, which stores the state, sets the buttons, shows or hides
 * the dialogs, runs the steps for entering that state and then tells the listeners. The later
 * steps read the stored state rather than a parameter, so it has to be set first.
 */
namespace Vontarelka.Game.IngameUi;

/// <summary>Shows the dialogs of one screen state at a time, with their sound mix and their buttons.</summary>
public sealed class IngameScreens : Component
{
    private const float TelevisionScale = 0.95f;
    private const float KillInfoDelay = 0.5f;

    public required Node NormalDialog;
    public required Node PauseDialog;
    public required Node PopUpDialog;
    public required Node GameOverDialog;
    public required Node EndDialog;
    public required Node EndDialogEndless;
    public required Node EndDialogChallenge;
    public required Node ChallengeStartInfo;

    /// <summary>Says that the rider is waiting for a press.</summary>
    public required Node startPrompt;

    /// <summary>The prompt after the finish line that a press brings the results.</summary>
    public required Node retryButton;

    public required Node lifeUI;
    public required Text LevelName;

    /// <summary>The pause screen's dark copy of the level's name, behind it.</summary>
    public required Text LevelNameShadow;

    public required InfoController KillInfo;
    public required IngameMenuButtonController buttonController;

    /// <summary>
    /// Raised last, when buttons and dialogs already match the new state. Asking for the current
    /// state again does not raise it.
    /// </summary>
    public event Action<IngameMenuState>? Switched;

    public IngameMenuState State { get; private set; }
    public bool IsPauseOpen => State == IngameMenuState.Paused;

    /// <summary>
    /// The order matters: a challenge that is also endless gets the challenge dialog. With no level
    /// loaded the plain one is used.
    /// </summary>
    private Node EndDialogOfLevel => SceneLoader.Level switch
    {
        { IsChallenge: true } => EndDialogChallenge,
        { IsEndless: true } => EndDialogEndless,
        _ => EndDialog,
    };

    public void SwitchIngameMenu(IngameMenuState newState)
    {
        if (newState == State)
            return;

        State = newState;
        buttonController.SetMenuButtons(newState);
        ShowDialogs();
        Enter();
        Switched?.Invoke(newState);
    }

    protected override void OnCreate()
    {
        // State starts as UnSet, so this first switch gets past the check for an unchanged state
        // and puts every dialog in a known position.
        SwitchIngameMenu(Main.Instance is null ? IngameMenuState.Normal : IngameMenuState.None);
        retryButton.Active = false;
    }

    protected override void OnStart()
    {
        if (DeviceSettings.RunningOnTV)
            NormalDialog.LocalScale *= TelevisionScale;
    }

    private void ShowDialogs()
    {
        // The riding dialog stays up beneath the pause, pop-up and killed screens.
        NormalDialog.Active = State is not (IngameMenuState.None or IngameMenuState.End or IngameMenuState.GameOver);
        PauseDialog.Active = State == IngameMenuState.Paused;
        PopUpDialog.Active = State == IngameMenuState.PopUp;
        GameOverDialog.Active = State == IngameMenuState.GameOver;
        foreach (Node dialog in (ReadOnlySpan<Node>)[EndDialog, EndDialogEndless, EndDialogChallenge])
            dialog.Active = State == IngameMenuState.End && dialog == EndDialogOfLevel;
    }

    /// <summary>
    /// Runs after ShowDialogs, so the menu panels it activates lie in dialogs that are already
    /// showing. A case that names no snapshot leaves the previous mix playing.
    /// </summary>
    private void Enter()
    {
        switch (State)
        {
            case IngameMenuState.Normal:
                World.Audio.TransitionTo(Snapshots.Normal, 0.1f);
                ShowLivesOrChallengeGoal();
                break;
            case IngameMenuState.Paused:
                World.Audio.TransitionTo(Snapshots.Paused, 0.05f);
                OpenPausePanels();
                break;
            case IngameMenuState.Killed:
                World.Audio.TransitionTo(Snapshots.Killed, 0.75f);
                if (Main.Instance is not { TutorialLevel: true })
                    KillInfo.ShowInfos(KillInfoDelay);
                break;
            case IngameMenuState.End:
                if (SceneLoader.Level is { EndsAtFirstDeath: true })
                    World.Audio.TransitionTo(Snapshots.Killed, 0.75f);
                EndDialogOfLevel.Get<MenuPanel>()?.Activate(true);
                break;
            case IngameMenuState.PopUp:
                World.Audio.TransitionTo(Snapshots.Normal, 0.1f);
                break;
            case IngameMenuState.GameOver:
                GameOverDialog.Get<MenuPanel>()?.Activate(true);
                break;
        }
    }

    private void ShowLivesOrChallengeGoal()
    {
        if (SceneLoader.Level is not { } level || Main.Instance is not { } main)
            return;

        // Lives are hidden where the first death ends the level, and in the tutorial and the
        // credits.
        lifeUI.Active = !level.EndsAtFirstDeath && !main.TutorialLevel && !main.CreditsLevel;
        // Resuming also comes through here, so the card returns after a pause before the start but
        // not after one in mid-ride.
        ChallengeStartInfo.Active = level.IsChallenge && GameController.Is(GameState.Start);
    }

    private void OpenPausePanels()
    {
        retryButton.Active = startPrompt.Active = ChallengeStartInfo.Active = false;
        SceneDetails? level = SceneLoader.Level;
        LevelName.Value = LevelNameShadow.Value = level is null ? "" : LevelTitle.Of(level);
        foreach (MenuPanel panel in PauseDialog.GetAll<MenuPanel>())
        {
            // Panels marked PauseEndless depend on EndsAtFirstDeath, the others on IsEndless. With
            // no level loaded, only the others open.
            bool forEndless = panel.Inputs.InMenu == InputMenu.PauseEndless;
            if (forEndless ? level is { EndsAtFirstDeath: true } : level is not { IsEndless: true })
                panel.Activate(true);
        }
    }
}
