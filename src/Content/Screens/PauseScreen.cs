/*
 * Builds the pause dialog with one card and two sets of content laid over it, one for normal and
 * one for endless levels. Each set has its own button row, its goals and an input panel, and
 * starts hidden inside a dialog that is hidden as well, so both the dialog and one set must be
 * switched on.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The pause screen: how the run stands against the level's three goals, and the ways on.</summary>
internal sealed class PauseScreen
{
    /// <summary>
    /// Shared by the card and by the goals, which are not children of the card. Both are 860 by
    /// 320, so equal heights keep the goals lying on it.
    /// </summary>
    private const float CardY = 2;
    private const float NameSize = 54;

    /// <summary>How far the dark copy of the level's name lies below and to the right of it.</summary>
    private static readonly Vector3 NameShadowOffset = new(4, -5, 0);

    /// <summary>
    /// The empty path means the animated node itself. The goals slide in from 260, as the card
    /// does, because they would not move with it.
    /// </summary>
    private static readonly AnimationClip GoalsArrive = AnimationClip.Once(GoalsPanel.ANIM_NAME_IN, clip => clip
        .Move("", (0.05f, 260, 0, 0), (0.37f, 0, 0, 0, Ease.OutBack))
        .Opacity("", (0.05f, 0), (0.2f, 1)));

    private readonly Lazy<UIController> ui;
    private readonly ShareBar sharing;

    public PauseScreen(Node canvas, Lazy<UIController> ui, ShareBar sharing)
    {
        (this.ui, this.sharing) = (ui, sharing);
        Dialog = canvas.Cover("PauseDialog").Hidden();
        Dialog.Cover().Veil().FadeIn();
        Node card = Dialog.Box(0, CardY, 860, 320).SlideIn(260, 0).Plate(stripe: UiColors.Pink);
        card.Box(Anchors.TopLeft, 50, 50, 340, 84).SlideIn(-420, 0, delay: 0.08f).Title("IngameUI.Paused");
        Node name = card.Box(Anchors.TopLeft, 50, -52, 400, 60, "LevelName");
        // The dark copy is made first so that the gold name is drawn over it. These are two
        // separate texts, so whoever sets the name must set both.
        LevelNameShadow = name.Words("", NameSize, TextAlign.Left, UiColors.Ink);
        LevelNameShadow.Node.LocalPosition = NameShadowOffset;
        LevelName = name.Words("", NameSize, TextAlign.Left, UiColors.Gold);
        LevelName.Shadow = Vector2.Zero;

        Normal = ButtonSet("PausedNormal", InputMenu.Pause);
        var batteries = Goals(Normal, "IngameUI.Collected", Icons.Battery, Signal.Collect);
        // Both scripts sit on the goals node: one gets the current figure, the other the three
        // limits. The endless panel below takes both, and the animator too.
        batteries.Node.With(
            new BatteryGoals { collected = batteries.Current },
            new GoalsPanel { scoreLimits = batteries.Limits });

        Endless = ButtonSet("PausedEndless", InputMenu.PauseEndless);
        var distances = Goals(Endless, "IngameUI.Distance", Icons.Flag, UiColors.Paper);
        distances.Node.Add(new GoalsPanelEndless
        {
            currentScore = distances.Current,
            distanceLimits = distances.Limits,
            animator = distances.Node.Require<Animator>(),
        });
    }

    public Node Dialog { get; }
    public Text LevelName { get; }
    public Text LevelNameShadow { get; }
    public Node Normal { get; }
    public Node Endless { get; }

    private static (Node Node, Text Current, Text[] Limits) Goals(Node set, string key, Shape icon, Color color)
    {
        Node goals = set.Box(0, CardY, 860, 320, "Goals").Animate(GoalsArrive).Node;
        Text current = goals.Box(Anchors.BottomLeft, 38, 34, 420, 92).Captioned(key).Figure(icon, color);
        // The chips are made only when the spread below runs through this query, so it must be run
        // through just once; a second pass would add three more. They step down and left, at (254,
        // 84), (238, 0) and (222, -84), with one, two and three stars.
        var limits = Enumerable.Range(0, 3).Select(i => Goal(goals.Box(254 - 16 * i, 84 - 84 * i, 290, 64), i + 1));
        return (goals, current, [.. limits]);
    }

    private static Text Goal(Node chip, int stars)
    {
        chip.Plate(UiColors.Ink);
        for (int i = 0; i < stars; i++)
            chip.Icon(Icons.Star, Anchors.Left, 36 + 26 * i, 0, 36, UiColors.Gold);
        Text limit = chip.Words(size: 40, align: TextAlign.Right);
        // A negative width insets the text: 48 less than the chip's 290 leaves 242.
        limit.Node.Require<UiRect>().Size = new Vector2(-48, 0);
        return limit;
    }

    private Node ButtonSet(string name, InputMenu kind)
    {
        Node set = Dialog.Cover(name).Hidden();
        var buttons = new ButtonRow(set, -226);
        buttons.Add("IngameUI.Leave", Icons.Map, 240, () => ui.Value.UIButtonToMainMenu());
        buttons.Add("IngameUI.Restart", Icons.Restart, 270, () => ui.Value.UIButtonRestart());
        buttons.Add("IngameUI.Resume", Icons.Play, 300, () => ui.Value.UIButtonResume());
        List<Node> entries = [.. buttons.Entries, .. sharing.ShareButtons];
        // The panel goes on the dialog and not on the set, so the dialog holds two, told apart by
        // kind. The rate button is left out of the entries.
        Dialog.Add(new EmptyPanel { Inputs = { InMenu = kind, InObjects = entries } });
        return set;
    }
}
