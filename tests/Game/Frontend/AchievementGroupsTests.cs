namespace Vontarelka.Tests;

public sealed class AchievementGroupsTests
{
    private static readonly Color Lit = Color.White;
    private static readonly Color Dark = Color.Black;

    [Fact]
    public void TheListIsGroupedUnderTitlesThatFollowTheLanguageAndTabsThatFollowTheScroll()
    {
        using var menu = new OpenMenu(game => game.Content.AddResource(AchievementsPanel.GroupTitleResource, Title));
        menu.Hand.Click("Achievements");
        AchievementsPanel panel = menu.Game.Find<AchievementsPanel>();
        GroupTapItem[] tabs = [.. Enumerable.Range(0, 4).Select(_ => new GroupTapItem
        {
            tapImage = new Image(), enabledColor = Lit, disabledColor = Dark,
        })];
        panel.tabs = tabs;

        Assert.Equal(17, panel.contentRoot.Children.Count);
        Assert.Equal(["COLLECTING", "RIDING", "POWER", "SECRETS"], Titles());
        Assert.Equal(("HEART COLLECTOR", "LIGHTS ON"), (Row(1).title.Value, Row(11).title.Value));
        menu.Game.World.Localization.Change(menu.Game.World.Localization.Languages.Single(l => l.Code == "de"));
        Assert.Equal(["SAMMELN", "FAHREN", "STROM", "GEHEIM"], Titles());

        Assert.Equal([true, false, false, false], LitTabs());
        panel.ShowGroup(2);
        Assert.Equal([false, false, true, false], LitTabs());
        panel.scroll.Value = 0f;
        Assert.Equal([false, false, false, true], LitTabs());

        string[] Titles() => [.. panel.contentRoot.Children
            .Select(row => row.Get<GroupTitleItem>()).OfType<GroupTitleItem>().Select(title => title.visibleName.Value)];
        AchievementItem Row(int index) => panel.contentRoot.Children[index].Require<AchievementItem>();
        bool[] LitTabs()
        {
            menu.Game.Step();
            return [.. tabs.Select(tab => tab.tapImage.Color == Lit)];
        }
    }

    private static Node Title()
    {
        var name = new Text();
        return new Node("GroupTitle").With(UiRect.At(Anchors.Top, 706, 78), name, new GroupTitleItem { visibleName = name });
    }
}
