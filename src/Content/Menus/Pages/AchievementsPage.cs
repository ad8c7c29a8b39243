namespace Vontarelka.Content.Menus;

/// <summary>The list of achievements by kind, under a tab for each kind, beside a card of lifetime statistics.</summary>
public static class AchievementsPage
{
    private const float RowPitch = 88;

    // From the page's top: the tabs, then the list, which shows five rows: as many as the largest kind with its title.
    // The card beside them reaches from the tabs' top to the list's bottom.
    private const float ListLeft = 60;
    private const float TabsTop = 120;
    private const float TabHeight = 44;
    private const float TabGap = 14;
    private const float ListTop = 176;
    private const float ListWidth = 760;
    private const float ListHeight = 5 * RowPitch;

    /// <summary>The width of the list's rows, which is that of the list less its bar and the gap before it.</summary>
    private const float RowsWidth = ListWidth - 28;

    public static Animator Build(Node canvas)
    {
        var page = new Page(canvas, "AchievementsPanel", "MainMenu.Achievements");
        ScrollList list = page.Content.Box(Anchors.TopLeft, ListLeft, -ListTop, ListWidth, ListHeight).SlideIn(-200, 0)
            .List(RowPitch);
        Node card = page.Content.Box(Anchors.TopRight, -64, -TabsTop, 360, ListTop + ListHeight - TabsTop)
            .Plate(stripe: UiColors.Pink).SlideIn(200, 0, 0.05f);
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
        Button[] tabs = Tabs(page.Content, panel);
        Button service = page.Content.Box(Anchors.BottomRight, -320, 26, 300, 60, "GameCenter").SlideIn(0, -90, 0.05f)
            .Button("MainMenu.GamesService", Icons.Podium, panel.OpenGameCenter);
        Animator animator = page.Finish(panel, InputMenu.Achievements, [.. tabs, service]);

        // Back comes first, so that it has the focus while the list is being read; from it the keys go round the page,
        // to the tabs first.
        List<Node> entries = panel.Inputs.InObjects;
        entries.Insert(0, page.Back.Node);
        entries.RemoveAt(entries.Count - 1);
        return animator;
    }

    /// <summary>A button for each kind of achievement, whose lamp is lit while the list shows that kind.</summary>
    private static Button[] Tabs(Node content, AchievementsPanel panel)
    {
        int count = AchievementsPanel.Groups.Count;
        float width = (RowsWidth - (count - 1) * TabGap) / count;
        var tabs = new Button[count];
        panel.tabs = new GroupTapItem[count];
        for (int i = 0; i < count; i++)
        {
            int group = i;
            Node tab = content.Box(Anchors.TopLeft, ListLeft + i * (width + TabGap), -TabsTop, width, TabHeight, $"Tab{i}")
                .SlideIn(-200, 0, 0.03f * i);
            Color unlit = UiColors.Raised.WithAlpha(0.6f);
            Node lamp = tab.Box(Anchors.Bottom, 0, -10, width - 24, 6, "Lamp").Paint(unlit, slant: UiStyle.Slant);
            tabs[i] = tab.Button($"MainMenu.{AchievementsPanel.Groups[i].Name}", onClick: () => panel.ShowGroup(group));
            panel.tabs[i] = tab.Add(new GroupTapItem
            {
                tapImage = lamp.Require<Image>(),
                enabledColor = UiColors.Pink,
                disabledColor = unlit,
            });
        }

        return tabs;
    }

    /// <summary>The heading of a kind in the list, as high as a row, standing on a line over the kind's rows.</summary>
    public static Node GroupTitle()
    {
        Node row = new Node("GroupTitle").With(UiRect.At(Anchors.Top, 706, RowPitch - 10));
        row.Box(Anchors.BottomLeft, 4, 6, 694, 4, "Line").Paint(UiColors.Pink, slant: UiStyle.Slant);
        Text name = row.Box(Anchors.BottomLeft, 22, 12, 520, 50).Words("", 40, TextAlign.Left, UiColors.Gold);
        row.Box(Anchors.BottomRight, -8, 14, 40, 36, "Trail").Paint(UiColors.Pink, UiShapes.Stripes(3), UiStyle.Slant);
        return row.With(new GroupTitleItem { visibleName = name });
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
