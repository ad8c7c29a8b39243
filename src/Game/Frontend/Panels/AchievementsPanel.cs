namespace Vontarelka.Game.Frontend;

/// <summary>
/// The page that lists every achievement with its progress, by kind, beside some lifetime statistics. Each kind may
/// have a title in the list and a tab on the page, which is lit while the list is scrolled to it.
/// </summary>
public sealed class AchievementsPanel : MenuPanel
{
    /// <summary>A group's title in the list, which is made for each group when the content has one.</summary>
    public const string GroupTitleResource = "AchievementGroupTitle";

    private const float ScrollSpeed = 1.1f;

    /// <summary>The kinds, each a text "MainMenu.{name}", and their achievements in the order that the list shows.</summary>
    public static IReadOnlyList<(string Name, string[] Achievements)> Groups { get; } =
    [
        ("AchievementGroupCollecting", ["A2", "A15", "A10", "A14"]),
        ("AchievementGroupRiding", ["A8", "A18", "A12", "A5"]),
        ("AchievementGroupPower", ["A3", "A17"]),
        ("AchievementGroupSecrets", ["A13", "A16", "A19"]),
    ];

    public required Node contentRoot;
    public required ScrollBar scroll;
    public required Text completedText;
    public required Text ContinueCount;
    public required Text CoinsCollected;
    public required Text DeathCount;
    public required Text ScoreTotal;
    public required Text StuffBroke;
    public required Text TimePlayed;

    /// <summary>The groups' tabs, in the order of <see cref="Groups"/>; the page lays them out.</summary>
    public GroupTapItem[] tabs = [];

    private readonly List<(AchievementItem Row, LocalAchievement Achievement)> items = [];

    /// <summary>The rows that a group spans, first and last; a title is the first row of its group.</summary>
    private readonly List<(int First, int Last)> groupRows = [];

    /// <summary>How far the list is scrolled, from 0 at the top to 100 at the bottom.</summary>
    private float ListPosition => (1f - scroll.Value) * 100f;

    public override void Activate(bool enable)
    {
        base.Activate(enable);
        if (!enable)
            return;

        Refresh();
        scroll.Value = 1;
        if (GameStats.Instance is { } stats)
            ShowStatistics(stats);
    }

    public void OpenGameCenter() => GameCenter.Instance?.ShowAchievementsUI();

    /// <summary>Scrolls the list to a group, as a tab does that is pressed.</summary>
    public void ShowGroup(int group) => scroll.Value = 1f - GroupPosition(group) / 100f;

    /// <summary>For developers.</summary>
    public void ResetAchievements()
    {
        AchievementController.Instance?.ClearLocalAchievements();
        Refresh();
    }

    protected override void OnStart()
    {
        List<LocalAchievement> left = AchievementController.Instance?.GetAchievements() ?? [];
        foreach ((string name, string[] members) in Groups)
        {
            int first = contentRoot.Children.Count;
            if (World.Resources.Has(GroupTitleResource))
                World.Resources.Create(GroupTitleResource, contentRoot).Require<GroupTitleItem>().groupName = name;
            foreach (string id in members)
                if (left.Find(achievement => achievement.LocalId == id) is { } achievement)
                    AddRow(achievement, left);
            groupRows.Add((first, contentRoot.Children.Count - 1));
        }

        // One that belongs to no group still shows, after them all.
        foreach (LocalAchievement achievement in left.ToArray())
            AddRow(achievement, left);
        Refresh();
    }

    // Up and down scroll the list; the page's buttons are stepped through sideways.
    protected override void Update()
    {
        if (IsActive)
            scroll.Value += Input.Axis(Controls.Vertical) * ScrollSpeed * Time.Delta;
        for (int i = 0; i < tabs.Length && i < groupRows.Count; i++)
        {
            tabs[i].ScrollPosition = GroupPosition(i);
            tabs[i].ScrollingTo(ListPosition);
        }
    }

    private void AddRow(LocalAchievement achievement, List<LocalAchievement> left)
    {
        Node row = World.Resources.Create(AchievementItem.ResourceName, contentRoot);
        items.Add((row.Require<AchievementItem>(), achievement));
        left.Remove(achievement);
    }

    /// <summary>The list position at which a group's middle is in the middle of the view, from 0 to 100.</summary>
    private float GroupPosition(int group)
    {
        if (contentRoot.Parent?.Get<ScrollList>() is not { } list || contentRoot.Parent.Get<UiRect>() is not { } view)
            return 0f;

        float overflow = contentRoot.Children.Count * list.RowPitch - view.Size.Y;
        (int first, int last) = groupRows[group];
        float middle = (first + last + 1) * list.RowPitch / 2f;
        return overflow <= 0f ? 0f : 100f * Clamp01((middle - view.Size.Y / 2f) / overflow);
    }

    private void Refresh()
    {
        for (int i = 0; i < items.Count; i++)
            items[i].Row.UpdateDetails(items[i].Achievement, i);

        int achieved = items.Count(item => item.Achievement.Achieved);
        completedText.Show($"{LocalizationLoader.GetText("MainMenu.Completed")} {achieved}/{items.Count}");
    }

    private void ShowStatistics(GameStats stats)
    {
        ContinueCount.ShowTotal(stats.GameOvers);
        CoinsCollected.ShowTotal(stats.CoinsCollected);
        DeathCount.ShowTotal(stats.DeathCount);
        ScoreTotal.ShowTotal(stats.UnlockedBattery + stats.TotalBattery);
        StuffBroke.ShowTotal(stats.BreakStuff);
        stats.GetPlayedTime();
        TimePlayed.Value = Utils.FormatTime(stats.TimePlayed);
    }
}
