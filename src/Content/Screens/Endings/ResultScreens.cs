/*
 * Lays out three end dialogs on one canvas, all hidden at first, with a single row of buttons that
 * serves them all. The constructor makes the dialogs, then the row, and then fills each dialog
 * through its Build method. Each of those returns the script that runs the screen, with its texts,
 * bars and sounds already assigned. Finish then links the hold button to that script and lists the
 * buttons that the menu input can reach. Both steps read the row and the share bar, so these must
 * be in place first.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The three end screens, and the row of buttons that they share.</summary>
internal sealed class ResultScreens
{
    private const float ButtonsY = -248;

    private readonly ShareBar sharing;
    private readonly ButtonRow buttons;
    /// <summary>
    /// The row's first button, Leave. The normal and endless scripts are both given it and its
    /// star, so they act on the same two objects; the challenge script gets neither.
    /// </summary>
    private readonly Button levelButton;
    private readonly Node levelButtonOn;

    /// <summary>
    /// The controller does not exist yet while the screens are built, so ui.Value may be read only
    /// inside the click handlers, never in this constructor.
    /// </summary>
    public ResultScreens(Node canvas, Lazy<UIController> ui, ShareBar sharing)
    {
        this.sharing = sharing;
        Normal = canvas.Cover("EndDialog").Hidden();
        Endless = canvas.Cover("EndDialogEndless").Hidden();
        Challenge = canvas.Cover("EndDialogChallenge").Hidden();

        // Made after the dialogs, so that the row is drawn over them, and before the Build and
        // Finish calls, which use its entries.
        buttons = new ButtonRow(canvas, ButtonsY);
        Exit = buttons.Add("IngameUI.Leave", Icons.Map, 240, () => ui.Value.UIButtonToMainMenu());
        Restart = buttons.Add("IngameUI.Restart", Icons.Restart, 260, () => ui.Value.UIButtonRestart());
        // Next and Continue differ in caption and icon row place only: both call UIButtonNext.
        // They stay separate properties so that each can be handed on by itself.
        Next = buttons.Add("IngameUI.NextLevel", Icons.Play, 300, () => ui.Value.UIButtonNext());
        Continue = buttons.Add("IngameUI.Continue", Icons.Play, 300, () => ui.Value.UIButtonNext());
        levelButton = buttons.Entries[0].Require<Button>();
        levelButtonOn = levelButton.Node.Icon(Icons.Star, Anchors.TopRight, 2, -2, 44, UiColors.Pink).StampIn();

        Finish(BuildNormal(), InputMenu.EndScreenNormal);
        Finish(BuildEndless(), InputMenu.EndScreenEndless);
        // The challenge screen shares the endless screen's input kind, so the two panels differ
        // only in their node and their entries.
        Finish(BuildChallenge(), InputMenu.EndScreenEndless);
    }

    public Node Normal { get; }
    public Node Endless { get; }
    public Node Challenge { get; }
    public MenuButton Exit { get; }
    public MenuButton Restart { get; }
    public MenuButton Next { get; }
    public MenuButton Continue { get; }

    /// <summary>
    /// Builds what all three dialogs have in common. The veil comes first so that it lies under the
    /// card, and the hold button takes the height of the shared row, to stand in line with it.
    /// </summary>
    private static Node Card(Node dialog, out Text stageName, out Button hold)
    {
        dialog.Cover().Veil(0.55f).FadeIn();
        Node card = dialog.Box(0, 26, 1040, 410, "Card").SlideIn(260, 0).Plate(stripe: UiColors.Pink);
        stageName = card.Box(Anchors.TopLeft, 50, 52, 560, 84).SlideIn(-420, 0, delay: 0.08f).Title();
        hold = dialog.Box(512, ButtonsY, 88, 72, "Hold").SlideIn(0, -120, delay: 0.25f).Button(null, Icons.Next);
        return card;
    }

    private static DigitRollers Payout(Node card)
    {
        Node place = card.Box(330, 76, 300, 92).Captioned("IngameUI.Earned");
        place.Icon(Icons.Battery, Anchors.Right, -30, 0, 70, Signal.Collect);
        return place.Box(Anchors.Left, 0, 0, 236, 88).NumberWheels(4);
    }

    /// <summary>Shows the rank on the level's leaderboard, and opens it.</summary>
    private static void RankButton(Node card)
    {
        Button button = card.Box(Anchors.TopRight, -20, 40, 170, 60, "Rank").Button("", Icons.Podium);
        // The caption starts empty because its text is handed to the item as the place for the
        // ranking. The button must therefore exist before the item, and the click handler can be
        // set only after both.
        var item = new IngameGameCenterItem { GameCenterRanking = button.Node.Require<ButtonLook>().Captions[0] };
        button.OnClick = button.Node.Add(item).UIButtonGameCenter;
    }

    /// <summary>
    /// Expects a screen that is already on its node and has its HoldButton set. The entries are the
    /// hold button, the four of the row, the three of the share bar and, where there is one, the
    /// rank button: eight on the normal screen, nine on the others. The list is a copy, so a button
    /// added to the row later would be missing from it.
    /// </summary>
    private void Finish(EndScreen screen, InputMenu kind)
    {
        screen.HoldButton.OnHold = screen.SkipFill;
        List<Node> entries = [screen.HoldButton.Node, .. buttons.Entries];
        entries.AddRange(sharing.Buttons);
        if (screen.Node.GetInChildren<IngameGameCenterItem>() is { } rank)
            entries.Add(rank.Node);
        screen.Node.Add(new EmptyPanel { Inputs = { InMenu = kind, InObjects = entries } });
    }

    /// <summary>
    /// All three lamps get a tag here, matched by index: 0 for the level, 1 for the score, 2 for
    /// the battery. The gauge must be made before the initializer, which takes its bars and lamps.
    /// </summary>
    private EndScreenAparaattus BuildNormal()
    {
        Node card = Card(Normal, out Text stageName, out Button hold);
        var gauge = new Gauge(card);
        Node collected = card.Box(-265, 76, 390, 92).Captioned("IngameUI.Collected");
        return Normal.Add(new EndScreenAparaattus
        {
            StageName = stageName,
            HoldButton = hold,
            CollectableCounter = collected.Figure(Icons.Battery, Signal.Collect),
            PointerObject = Gauge.Dial(card.Box(50, 76, 180, 92).Captioned("IngameUI.Record")),
            BatteryRollers = Payout(card),
            CollectedBar = gauge.Bar,
            CollectedBarGhost = gauge.BestBar,
            Lamps = gauge.Lamps,
            levelNotification = gauge.Tag(0, 110),
            scoreNotification = gauge.Tag(1, 110),
            batteryNotification = gauge.Tag(2, 110),
            maxedOutAnimation = Gauge.PerfectStamp(card.Box(Anchors.TopRight, -20, 44, 290, 68)),
            LevelButton = levelButton,
            LevelButtonOn = levelButtonOn,
            audioSource = Normal.Sound(Sfx.GaugeLoop, loop: true),
            audioSourceNumberRoll = Normal.Sound(Sfx.NumberRollLoop, loop: true),
            audioSourceCompleted = Normal.Sound(Sfx.Completed),
        });
    }

    /// <summary>
    /// Uses the same gauge, but only lamp 0 gets a tag, 250 wide instead of 110. The rank button
    /// has to be placed before Finish runs, as Finish searches for it.
    /// </summary>
    private EndScreenEndlessAparaattus BuildEndless()
    {
        Node card = Card(Endless, out Text stageName, out Button hold);
        var gauge = new Gauge(card);
        RankButton(card);
        return Endless.Add(new EndScreenEndlessAparaattus
        {
            UpdateIn = UpdatePhase.FixedStep,
            StageName = stageName,
            HoldButton = hold,
            DistanceCounter = card.Box(-210, 76, 500, 92).Captioned("IngameUI.Distance")
                .Figure(Icons.Flag, UiColors.Paper),
            MaxedColor = UiColors.Gold,
            BatteryRollers = Payout(card),
            CollectedBar = gauge.Bar,
            CollectedBarGhost = gauge.BestBar,
            Lamps = gauge.Lamps,
            levelNotification = gauge.Tag(0, 250),
            LevelButton = levelButton,
            LevelButtonOn = levelButtonOn,
            audioSource = Endless.Sound(Sfx.GaugeLoop, loop: true),
            audioSourceNumberRoll = Endless.Sound(Sfx.NumberRollLoop, loop: true),
            audioSourceCompleted = Endless.Sound(Sfx.Completed),
        });
    }

    /// <summary>
    /// Has no gauge and no payout wheels. A thin line at height 2 parts the upper figures, at 70,
    /// from the lower ones, at -118, and the stamp stands where the other two screens show the
    /// payout.
    /// </summary>
    private ChallengeScreenAparaattus BuildChallenge()
    {
        Node card = Card(Challenge, out Text stageName, out Button hold);
        RankButton(card);
        card.Box(0, 2, 940, 3).Paint(UiColors.Raised);
        Node passed = card.Box(330, 76, 300, 80, "Passed").StampIn(delay: 0.4f);
        Gauge.Stamp(passed, "IngameUI.Endscreen.Notification.Passed");
        return Challenge.Add(new ChallengeScreenAparaattus
        {
            UpdateIn = UpdatePhase.FixedStep,
            StageName = stageName,
            HoldButton = hold,
            Score = card.Box(-300, 70, 320, 92).Captioned("IngameUI.Result")
                .Figure(Icons.Flag, UiColors.Paper),
            HighScore = card.Box(25, 70, 250, 92).Captioned("IngameUI.Record")
                .Figure(Icons.Trophy, UiColors.Gold, 64),
            BoltsCollected = card.Box(-280, -118, 400, 92).Captioned("IngameUI.Earned")
                .Figure(Icons.Bolt, UiColors.Gold, 96, UiColors.Gold),
            ChallengeNumber = card.Box(75, -118, 200, 92).Captioned("IngameUI.Level")
                .Figure(Icons.Star, UiColors.Muted, 64),
            ChallengeLimit = card.Box(335, -118, 260, 92).Captioned("IngameUI.NextGoal")
                .Figure(Icons.Next, UiColors.Muted, 64),
            ChallengePassed = passed,
            audioLvlPassed = Challenge.Sound(Sfx.LevelPassed),
            audioSource = Challenge.Sound(Sfx.GaugeLoop, loop: true),
            audioSourceCompleted = Challenge.Sound(Sfx.Completed),
        });
    }
}
