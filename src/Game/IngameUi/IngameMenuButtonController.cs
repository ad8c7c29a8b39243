namespace Vontarelka.Game.IngameUi;

/// <summary>Decides which buttons each in-game screen offers, and blinks the steering hints.</summary>
public sealed class IngameMenuButtonController : Component
{
    private const float HintTime = 2f;
    private const float BlinkSpeed = 26f;
    private const float TelevisionInset = 10f;

    public required Node PauseButton;
    public required Node LeftButton;
    public required Node RightButton;

    /// <summary>The pictures of the steering buttons, which show only while they blink.</summary>
    public required Node leftButtonImage;

    public required Node rightButtonImage;

    public required Node PausedNormal;
    public required Node PausedEndless;

    public required MenuButton ExitToMenu;
    public required MenuButton RestartEnd;
    public required MenuButton NextLevel;

    /// <summary>Stands in for <see cref="NextLevel"/> while the map has yet to open that level.</summary>
    public required MenuButton LevelButton;

    public required Node GameOver;
    public required MenuButton LifeSaver;
    public required MenuButton BackUpButton;
    public required MenuButton GameOverReset;

    /// <summary>A way to the menu from a corner, and a large start button, which a level's screens may have.</summary>
    public MenuButton? MainMenuCorner;

    public MenuButton? PlayBig;

    /// <summary>The share buttons, which are offered on the pause and end screens alone.</summary>
    public SocialShare? SocialSharing;

    private float blinkTimer;
    private bool blinkLeft;
    private bool blinkRight;

    public void SetMenuButtons(IngameMenuState menu)
    {
        if (menu is < IngameMenuState.None or > IngameMenuState.GameOver)
            return;

        ShowRidingButtons(menu);
        bool endless = SceneLoader.Level is { EndsAtFirstDeath: true };
        PausedEndless.Active = menu == IngameMenuState.Paused && endless;
        PausedNormal.Active = menu == IngameMenuState.Paused && !endless;
        ShowEndButtons(menu == IngameMenuState.End);
        ShowGameOverButtons(menu == IngameMenuState.GameOver);
        HideOptionalButtons(menu);
        SocialSharing?.ShowSharing(menu is IngameMenuState.Paused or IngameMenuState.End);
    }

    /// <summary>A timer of 0 or less hides both hints at once.</summary>
    public void BlinkButtons(float timer, bool left, bool right)
    {
        (blinkTimer, blinkLeft, blinkRight) = (timer, left, right);
        if (timer <= 0f)
            leftButtonImage.Active = rightButtonImage.Active = false;
    }

    protected override void OnStart()
    {
        if (DeviceSettings.RunningOnTV)
            PauseButton.LocalPosition += TelevisionInset * Vector3.Left;
    }

    protected override void Update()
    {
        if (blinkTimer <= 0f)
            return;

        blinkTimer -= Time.Delta;
        bool lit = blinkTimer > 0f && MathF.Sin(Time.Now * BlinkSpeed) < 0f;
        leftButtonImage.Active = lit && blinkLeft;
        rightButtonImage.Active = lit && blinkRight;
    }

    private void ShowRidingButtons(IngameMenuState menu)
    {
        bool firstLaunch = Main.Instance is { TutorialLevel: true }
            && SceneLoader.Instance is not { ManualStartTutorial: true };

        // The credits ride themselves and offer only their own way out.
        bool credits = Main.Instance is { CreditsLevel: true };
        PauseButton.Active = menu == IngameMenuState.Normal && !firstLaunch && !credits;
        LeftButton.Active = RightButton.Active = menu is IngameMenuState.Normal or IngameMenuState.Killed;
        if (menu == IngameMenuState.Normal && SceneLoader.Level is { HintsSteering: true })
            BlinkButtons(HintTime, left: true, right: true);
    }

    private void ShowEndButtons(bool shown)
    {
        bool challenge = SceneLoader.Level is { IsChallenge: true };
        bool nextIsOpen = SceneLoader.Instance is { OpenNextLevel: not null };
        ExitToMenu.Show(shown);
        RestartEnd.Show(shown && !(challenge && ChallengeScreenAparaattus.IsPassed(Scenes)));
        NextLevel.Show(shown && nextIsOpen);
        LevelButton.Show(shown && !nextIsOpen && !challenge);
    }

    // The table only ever hides these two; where else they show is the business of the screens that have them.
    private void HideOptionalButtons(IngameMenuState menu)
    {
        if (menu is not (IngameMenuState.Killed or IngameMenuState.GameOver))
            MainMenuCorner?.Show(false);
        if (menu == IngameMenuState.Paused)
            PlayBig?.Show(false);
    }

    private void ShowGameOverButtons(bool shown)
    {
        bool canBeSaved = LifeController.Instance is { LifeSavers: > 0 };
        GameOver.Active = shown;
        LifeSaver.Show(shown);
        BackUpButton.Show(shown && canBeSaved);
        GameOverReset.Show(shown && !canBeSaved);
    }
}
