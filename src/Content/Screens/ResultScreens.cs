/*
 * Builds the normal, endless and challenge end screens and the button row beneath them. Column and
 * Figure make up the captioned numbers, Card the frame, and the Build methods combine these into a
 * script for each dialog. Finish completes every script with its hold action and a menu panel. The
 * constructor's order matters, since the Build methods use the level button and Finish uses the
 * row.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The three end screens, and the row of buttons that they share.</summary>
internal sealed class ResultScreens
{
    private const float ButtonsY = -248;

    private readonly ButtonRow buttons;
    private readonly Button levelButton;
    private readonly Node levelButtonOn;

    /// <summary>
    /// The lambdas delay ui.Value until a click. Reading it here would be too early, because the
    /// caller passes a Lazy for a controller that it adds after the screens.
    /// </summary>
    public ResultScreens(Node canvas, Lazy<UIController> ui)
    {
        Normal = canvas.Cover("EndDialog").Hidden();
        Endless = canvas.Cover("EndDialogEndless").Hidden();
        Challenge = canvas.Cover("EndDialogChallenge").Hidden();

        // Belongs to the canvas and not to a dialog, so one row serves three screens and hiding a
        // dialog does not hide it.
        buttons = new ButtonRow(canvas, ButtonsY);
        Exit = buttons.Add("IngameUI.Leave", Icons.Map, 220, () => ui.Value.UIButtonToMainMenu());
        Restart = buttons.Add("IngameUI.Restart", Icons.Restart, 260, () => ui.Value.UIButtonRestart());
        Next = buttons.Add("IngameUI.NextLevel", Icons.Play, 300, () => ui.Value.UIButtonNext());
        Continue = buttons.Add("IngameUI.Continue", Icons.Play, 300, () => ui.Value.UIButtonNext());
        // Entries[0] is Leave, the first button added. A button put in front of it would take over
        // the star and the LevelButton role.
        levelButton = buttons.Entries[0].Require<Button>();
        levelButtonOn = levelButton.Node.Icon(Icons.Star, Anchors.TopRight, 2, -2, 44, UiColors.Pink).StampIn();

        Finish(BuildNormal(), InputMenu.EndScreenNormal);
        Finish(BuildEndless(), InputMenu.EndScreenEndless);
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
    /// Returns the card for the caller to fill and passes out the two parts that every screen
    /// script needs. The hold button hangs on the dialog, outside the card, at the height of the
    /// button row.
    /// </summary>
    private static Node Card(Node dialog, out Text stageName, out Button hold)
    {
        dialog.Cover().Veil(0.55f).FadeIn();
        Node card = dialog.Box(0, 26, 1040, 410, "Card").SlideIn(260, 0).Plate(stripe: UiColors.Pink);
        stageName = card.Box(Anchors.TopLeft, 50, 52, 560, 84).SlideIn(-420, 0, delay: 0.08f).Title();
        hold = dialog.Box(490, ButtonsY, 88, 72, "Hold").SlideIn(0, -120, delay: 0.25f).Button(null, Icons.Next);
        return card;
    }

    /// <summary>A caption over a figure. Returns the figure's place.</summary>
    private static Node Column(Node card, float x, float y, float width, string key)
    {
        // The caption sits 8 to the right and 66 above the figure's centre. For a place at (-265,
        // 76) that is (-257, 142), which leaves a gap of 5 between the 30 high caption and the 92
        // high figure.
        card.Box(x + 8, y + 66, width, 30).Label(key, 27, TextAlign.Left, UiColors.Muted);
        return card.Box(x, y, width, 92);
    }

    /// <summary>
    /// Scales icon and text together from the one size. At 96 the icon is 76.8 wide, centred 34.56
    /// from the left, and the text starts at 82.56; at 64 these are 51.2, 23.04 and 55.04. A null
    /// color is passed on to Words as it is.
    /// </summary>
    private static Text Figure(Node place, Shape icon, Color iconColor, float size = 96, Color? color = null)
    {
        place.Icon(icon, Anchors.Left, size * 0.36f, 0, size * 0.8f, iconColor);
        return place.Between(size * 0.86f, 0).Words(size: size, align: TextAlign.Left, color: color);
    }

    /// <summary>
    /// Only the wheels are returned, since the battery icon beside them never changes after this.
    /// </summary>
    private static DigitRollers Payout(Node card)
    {
        Node place = Column(card, 330, 76, 300, "IngameUI.Earned");
        place.Icon(Icons.Battery, Anchors.Right, -30, 0, 70, Signal.Collect);
        return place.Box(Anchors.Left, 0, 0, 236, 88).NumberWheels(4);
    }

    /// <summary>
    /// The callers ignore the returned node; Finish finds the button again through its
    /// IngameGameCenterItem.
    /// </summary>
    private static Node RankButton(Node card) => ButtonRow.Rank(card.Box(Anchors.TopRight, -20, 40, 170, 60, "Rank"));

    /// <summary>
    /// Call it after the screen is on its node and its card is filled, because the rank button is
    /// searched for among the children. The normal screen has none and lists five entries, the hold
    /// button and the row's four; the other two list six.
    /// </summary>
    private void Finish(EndScreen screen, InputMenu kind)
    {
        screen.HoldButton.OnHold = screen.SkipFill;
        List<Node> entries = [screen.HoldButton.Node, .. buttons.Entries];
        if (screen.Node.GetInChildren<IngameGameCenterItem>() is { } rank)
            entries.Add(rank.Node);
        screen.Node.Add(new MenuPanel { Inputs = { InMenu = kind, InObjects = entries } });
    }

    /// <summary>
    /// The only screen with the dial and the perfect stamp. The stamp takes the card's top right
    /// corner, which the rank button fills on the other screens.
    /// </summary>
    private EndScreenAparaattus BuildNormal()
    {
        Node card = Card(Normal, out Text stageName, out Button hold);
        var gauge = new Gauge(card);
        Node collected = Column(card, -265, 76, 390, "IngameUI.Collected");
        return Normal.Add(new EndScreenAparaattus
        {
            StageName = stageName,
            HoldButton = hold,
            CollectableCounter = Figure(collected, Icons.Battery, Signal.Collect),
            PointerObject = Gauge.Dial(Column(card, 50, 76, 180, "IngameUI.Record")),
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
    /// Runs its script in the fixed step, as the challenge screen does, while the normal one keeps
    /// the default. Of the three lamps only the first gets a tag.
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
            DistanceCounter = Figure(Column(card, -210, 76, 500, "IngameUI.Distance"), Icons.Flag, UiColors.Paper),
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
    /// Shows five plain figures in two rows and no gauge, so no bars, lamps or roll sound are
    /// assigned. The main figures use the default size of 96 and the lesser ones 64.
    /// </summary>
    private ChallengeScreenAparaattus BuildChallenge()
    {
        Node card = Card(Challenge, out Text stageName, out Button hold);
        RankButton(card);
        card.Box(0, 2, 940, 3).Paint(UiColors.Raised);
        // The same node is stamped and handed over as ChallengePassed, so the script controls the
        // sign and its rays together.
        Node passed = card.Box(330, 92, 300, 80, "Passed").StampIn(delay: 0.4f);
        Gauge.Stamp(passed, "IngameUI.Endscreen.Notification.Passed");
        return Challenge.Add(new ChallengeScreenAparaattus
        {
            UpdateIn = UpdatePhase.FixedStep,
            StageName = stageName,
            HoldButton = hold,
            Score = Figure(Column(card, -300, 70, 320, "IngameUI.Result"), Icons.Flag, UiColors.Paper),
            HighScore = Figure(Column(card, 25, 70, 250, "IngameUI.Record"), Icons.Trophy, UiColors.Gold, 64),
            BoltsCollected = Figure(Column(card, -280, -118, 400, "IngameUI.Earned"), Icons.Bolt, UiColors.Gold, 96, UiColors.Gold),
            ChallengeNumber = Figure(Column(card, 75, -118, 200, "IngameUI.Level"), Icons.Star, UiColors.Muted, 64),
            ChallengeLimit = Figure(Column(card, 335, -118, 260, "IngameUI.NextGoal"), Icons.Next, UiColors.Muted, 64),
            ChallengePassed = passed,
            audioLvlPassed = Challenge.Sound(Sfx.LevelPassed),
            audioSource = Challenge.Sound(Sfx.GaugeLoop, loop: true),
            audioSourceCompleted = Challenge.Sound(Sfx.Completed),
        });
    }
}
