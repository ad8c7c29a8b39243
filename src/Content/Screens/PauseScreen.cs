namespace Vontarelka.Content.Screens;

/// <summary>The pause screen: how the run stands against the level's three goals, and the ways on.</summary>
internal sealed class PauseScreen
{
    private static readonly AnimationClip GoalsArrive = AnimationClip.Once(GoalsPanel.ANIM_NAME_IN, clip => clip
        .Move("", (0.05f, 160, 0, 0), (0.37f, 0, 0, 0, Ease.OutBack))
        .Opacity("", (0.05f, 0), (0.2f, 1)));

    private readonly Lazy<UIController> ui;

    public PauseScreen(Node canvas, Lazy<UIController> ui)
    {
        this.ui = ui;
        Dialog = canvas.Cover("PauseDialog").Hidden();
        Dialog.Cover().Veil().FadeIn();
        Node heading = Dialog.Box(0, 215, 420, 92).SlideIn(-200, 0);
        heading.Title("IngameUI.Paused");
        LevelName = heading.Box(Anchors.Bottom, 0, -72, 700, 56).Words(size: 48, color: UiColors.Gold);

        Normal = ButtonSet("PausedNormal", InputMenu.Pause);
        Node batteries = Goals(Normal, Icons.Battery, Signal.Collect, out Text collected, out Text[] limits);
        batteries.With(new BatteryGoals { collected = collected, limits = limits }, new GoalsPanel { scoreLimits = limits });

        Endless = ButtonSet("PausedEndless", InputMenu.PauseEndless);
        Node distances = Goals(Endless, Icons.Flag, UiColors.Paper, out Text ridden, out limits);
        distances.Add(new GoalsPanelEndless
        {
            currentScore = ridden,
            distanceLimits = limits,
            animator = distances.Require<Animator>(),
        });
    }

    public Node Dialog { get; }
    public Text LevelName { get; }
    public Node Normal { get; }
    public Node Endless { get; }

    private static Node Goals(Node set, Shape icon, Color color, out Text current, out Text[] limits)
    {
        Node goals = set.Box(0, -10, 0, 0, "Goals").Animate(GoalsArrive).Node;
        current = goals.Box(8, 42, 360, 88).Counter(icon, color);
        current.Align = TextAlign.Center;
        limits = [.. Enumerable.Range(1, 3).Select(stars => Goal(goals.Box(286 * (stars - 2) - 12, -58, 266, 60), stars))];
        return goals;
    }

    private static Text Goal(Node chip, int stars)
    {
        chip.Plate();
        for (int i = 0; i < stars; i++)
            chip.Icon(Icons.Star, Anchors.Left, 36 + 24 * i, 0, 34, UiColors.Gold);
        Text limit = chip.Words(size: 38, align: TextAlign.Right);
        limit.Node.Require<UiRect>().Size = new Vector2(-48, 0);
        return limit;
    }

    private Node ButtonSet(string name, InputMenu kind)
    {
        Node set = Dialog.Cover(name).Hidden();
        var buttons = new ButtonRow(set, -195);
        buttons.Add("IngameUI.Leave", Icons.Map, 240, () => ui.Value.UIButtonToMainMenu());
        buttons.Add("IngameUI.Restart", Icons.Restart, 270, () => ui.Value.UIButtonRestart());
        buttons.Add("IngameUI.Resume", Icons.Play, 300, () => ui.Value.UIButtonResume());
        Dialog.Add(new MenuPanel { Inputs = { InMenu = kind, InObjects = buttons.Entries } });
        return set;
    }
}
