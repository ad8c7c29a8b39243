namespace Vontarelka.Game.Frontend;

/// <summary>The page that lists every achievement with its progress, beside some lifetime statistics.</summary>
public sealed class AchievementsPanel : MenuPanel
{
    private const float ScrollSpeed = 1.1f;

    public required Node contentRoot;
    public required ScrollBar scroll;
    public required Text completedText;
    public required Text ContinueCount;
    public required Text CoinsCollected;
    public required Text DeathCount;
    public required Text ScoreTotal;
    public required Text StuffBroke;
    public required Text TimePlayed;

    private readonly List<(AchievementItem Row, LocalAchievement Achievement)> items = [];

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

    /// <summary>For developers.</summary>
    public void ResetAchievements()
    {
        AchievementController.Instance?.ClearLocalAchievements();
        Refresh();
    }

    protected override void OnStart()
    {
        foreach (LocalAchievement achievement in AchievementController.Instance?.GetAchievements() ?? [])
        {
            Node row = World.Resources.Create(AchievementItem.ResourceName, contentRoot);
            items.Add((row.Require<AchievementItem>(), achievement));
        }

        Refresh();
    }

    // Up and down scroll the list; the page's buttons are stepped through sideways.
    protected override void Update()
    {
        if (IsActive)
            scroll.Value += Input.Axis(Controls.Vertical) * ScrollSpeed * Time.Delta;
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
