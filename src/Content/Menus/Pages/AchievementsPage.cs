namespace Vontarelka.Content.Menus;

/// <summary>The list of achievements, beside a card of lifetime statistics.</summary>
public static class AchievementsPage
{
    private const float RowPitch = 88;

    public static Animator Build(Node canvas)
    {
        var page = new Page(canvas, "AchievementsPanel", "MainMenu.Achievements");
        ScrollList list = page.Content.Box(Anchors.Left, 60, -4, 760, 484).SlideIn(-200, 0).List(RowPitch);
        Node card = page.Content.Box(Anchors.Right, -64, -4, 360, 484).Plate(stripe: UiColors.Pink)
            .SlideIn(200, 0, 0.05f);
        card.Box(Anchors.Top, 12, -18, 300, 46).Label("MainMenu.Statistics", 36, color: UiColors.Gold);

        float y = 200;
        Text Statistic(string key)
        {
            y -= 64;
            Node row = card.Box(y * card.PlateSlant, y, 304, 56);
            row.Band(1, 4, 2).Paint(UiColors.Raised);
            return Page.Figure(row, key, 28, 104);
        }

        var panel = new AchievementsPanel
        {
            contentRoot = list.Content.Node,
            scroll = list.Bar,
            completedText = page.Content.Box(Anchors.TopRight, -64, -36, 360, 56).SlideIn(200, 0)
                .Counter(Icons.Trophy, UiColors.Gold),
            CoinsCollected = Statistic("MainMenu.Statistics.Collected"),
            ScoreTotal = Statistic("MainMenu.Statistics.Earned"),
            DeathCount = Statistic("MainMenu.Statistics.Deaths"),
            ContinueCount = Statistic("MainMenu.Statistics.Continues"),
            StuffBroke = Statistic("MainMenu.Statistics.Broken"),
            TimePlayed = Statistic("MainMenu.Statistics.Time"),
        };
        Button service = page.Content.Box(Anchors.BottomRight, -320, 26, 300, 60, "GameCenter").SlideIn(0, -90, 0.05f)
            .Button("MainMenu.GamesService", Icons.Podium, panel.OpenGameCenter);
        Animator animator = page.Finish(panel, InputMenu.Achievements, [service]);

        // Back comes first, so that it has the focus while the list is being read.
        panel.Inputs.InObjects.Reverse();
        return animator;
    }

    public static Node Row()
    {
        Node row = new Node("Achievement").With(UiRect.At(Anchors.Top, 706, RowPitch - 10));
        Image plate = row.Cover().Paint(UiColors.Panel, UiShapes.Shaded, UiStyle.Slant).Require<Image>();
        row.Icon(Icons.Trophy, Anchors.Left, 48, 0, 48, UiColors.Raised);
        Node track = row.Box(Anchors.BottomRight, -26, 14, 150, 16);
        Image bar = track.Bar(UiColors.Pink);
        return row.With(new AchievementItem
        {
            BGFiller = plate,
            AchievevedColor = Color.Hex(0x8A2A78),
            EverySecondColor = Lerp(UiColors.Panel, UiColors.Raised, 0.4f),
            medal = row.Icon(Icons.Trophy, Anchors.Left, 48, 0, 48, UiColors.Gold),
            title = row.Box(Anchors.TopLeft, 92, -6, 420, 38).Words("", 30, TextAlign.Left),
            description1 = row.Box(Anchors.BottomLeft, 86, 8, 430, 28).Words("", 20, TextAlign.Left, UiColors.Muted),
            description2 = row.Box(Anchors.TopRight, -22, -8, 150, 36).Words("", 26, TextAlign.Right, UiColors.Gold),
            FillBarBg = track.Require<Image>(),
            FillBarValue = bar,
        });
    }
}
