/*
 * Assembles the whole interface of a level as one node tree and wires it to its controllers. Build
 * first lays out the screens on a canvas, then adds the button controller, the screen switcher and
 * the UIController to the root, each taking the one before it. The screens' buttons need that last
 * controller before it exists, so they hold a Lazy that looks it up on the root at the first
 * click. The order of the screens on the canvas is also their drawing order.
 */
namespace Vontarelka.Content.Screens;

/// <summary>Everything that is drawn over a level, and its controller. Every level has one under its root.</summary>
public static class IngameInterface
{
    public static Node Build()
    {
        var root = new Node("IngameInterface") { Layer = Layers.UI };
        Node canvas = root.AddCanvas("Canvas");
        RewindLook.Build(canvas);

        // The screens are laid out before the controller that their buttons call can be made.
        var actions = new Lazy<UIController>(root.Require<UIController>);
        // From here on the screens receive the Lazy and must not read its Value while they are
        // built, as the root has no UIController until near the end of this method.
        var riding = new RidingScreen(canvas, actions);
        // The display is only created here. It joins the root later, in the UIController's
        // initializer, but the game over screen already needs its collectedText.
        HeadsUpDisplay display = HudCounters.Build(riding.Dialog);
        // Comes before the pause and end screens because both copy its buttons into their input
        // lists. Its grid stays off the canvas until they are laid out.
        var sharing = new ShareBar(canvas);
        var pause = new PauseScreen(canvas, actions, sharing);
        var results = new ResultScreens(canvas, actions, sharing);
        canvas.AddChild(sharing.Grid);
        var gameOver = new GameOverScreen(canvas, actions, display.collectedText);
        IngamePopUp question = BreakablesQuestion(canvas, actions);

        // Gathers buttons from the riding, pause, end and game over screens in one controller.
        // NextLevel and LevelButton are two buttons of the end screens' shared row.
        IngameMenuButtonController buttons = root.Add(new IngameMenuButtonController
        {
            PauseButton = riding.PauseButton,
            LeftButton = riding.Left.Button,
            RightButton = riding.Right.Button,
            leftButtonImage = riding.Left.Image,
            rightButtonImage = riding.Right.Image,
            PausedNormal = pause.Normal,
            PausedEndless = pause.Endless,
            ExitToMenu = results.Exit,
            RestartEnd = results.Restart,
            NextLevel = results.Next,
            LevelButton = results.Continue,
            GameOver = gameOver.Buttons,
            LifeSaver = gameOver.LifeSaver,
            BackUpButton = gameOver.UseLifeSaver,
            GameOverReset = gameOver.Restart,
            SocialSharing = sharing.Share,
        });

        IngameScreens screens = root.Add(new IngameScreens
        {
            NormalDialog = riding.Dialog,
            PauseDialog = pause.Dialog,
            PopUpDialog = question.Node,
            GameOverDialog = gameOver.Dialog,
            EndDialog = results.Normal,
            EndDialogEndless = results.Endless,
            EndDialogChallenge = results.Challenge,
            ChallengeStartInfo = riding.ChallengeCard,
            startPrompt = riding.StartPrompt,
            retryButton = riding.FinishPrompt,
            lifeUI = riding.Lives,
            LevelName = pause.LevelName,
            LevelNameShadow = pause.LevelNameShadow,
            KillInfo = Hint(root, "Ingame.KillInfo"),
            buttonController = buttons,
        });

        // Once this is on the root, the Lazy can find it and the buttons work. It takes the two
        // controllers above, so it has to come after them.
        UIController controller = root.Add(new UIController
        {
            screens = screens,
            display = root.Add(display),
            buttonController = buttons,
            popUpController = question,
            challengeHits = riding.Hits,
            achievementNotification = Notices.Achievement(canvas),
            audioSource = root.Sound(Sfx.Click),
            lifeSaverClip = Sfx.LifeSaver,
            flipControls = true,
        });
        return root.With(new SteeringInput { ui = controller }, new RunWatcher { screens = screens });
    }

    /// <summary>A page of help that a player is shown once.</summary>
    internal static InfoController Hint(Node parent, string key) =>
        parent.AddChild(key).With(new InfoBox { LocalizationID = key }).Add(new InfoController { infoPrefix = key });

    /// <summary>
    /// Also places the debug ghost button, which hangs on the canvas and not on the dialog, so
    /// hiding the question leaves it alone.
    /// </summary>
    private static IngamePopUp BreakablesQuestion(Node canvas, Lazy<UIController> ui)
    {
        canvas.Box(Anchors.Right, -30, 0, 72, 60, "DebugGhost").With(new DebugObjectEnabler())
            .Button(null, Icons.Gear, () => ui.Value.UIButtonDebugGhost());

        Node dialog = canvas.Cover("PopUpDialog").Veil().Hidden();
        Node card = dialog.Box(0, 0, 640, 240).Plate(stripe: UiColors.Pink);
        Image picture = card.Box(-240, 46, 84, 84).Paint(UiColors.Gold).Require<Image>();
        card.Box(54, 46, 460, 90).Label("IngameUI.BreakableQuestion", 38).Wrapped();
        // The answer travels as a number: 0 for yes and 1 for no. Whoever handles
        // UIButtonPopUpButton depends on that order.
        card.Box(-140, -56, 230, 66).Button("Ingame.Yes", Icons.Check, () => ui.Value.UIButtonPopUpButton(0));
        card.Box(124, -56, 230, 66).Button("Ingame.No", Icons.Cross, () => ui.Value.UIButtonPopUpButton(1));
        return dialog.Add(new IngamePopUp
        {
            popUpImage = picture,
            TypeSprites = [Icons.Warning],
        });
    }
}
