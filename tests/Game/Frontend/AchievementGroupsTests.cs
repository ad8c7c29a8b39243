/*
 * Opens the achievements page and checks its group titles, the tabs that repeat them, and which
 * tab is lit as the list scrolls. The local functions read the page anew on each call, so the same
 * checks serve before and after a change of language or scroll.
 */
namespace Vontarelka.Tests;

public sealed class AchievementGroupsTests
{
    [Fact]
    public void TheListIsGroupedUnderTitlesThatFollowTheLanguageAndTabsThatFollowTheScroll()
    {
        using var menu = new OpenMenu();
        menu.Hand.Click("Achievements");
        AchievementsPanel panel = menu.Game.Find<AchievementsPanel>();

        // Titles and achievements share one root, so the 17 include the four titles, and the index
        // given to Row counts them too.
        Assert.Equal(17, panel.contentRoot.Children.Count);
        Assert.Equal(["COLLECTING", "RIDING", "POWER", "SECRETS"], Titles());
        Assert.Equal(Titles(), Captions());
        Assert.Equal(("HEART COLLECTOR", "LIGHTS ON"), (Row(1).title.Value, Row(11).title.Value));
        menu.Game.World.Localization.Change(menu.Game.World.Localization.Languages.Single(l => l.Code == "de"));
        menu.Game.Step();
        Assert.Equal(["SAMMELN", "FAHREN", "STROM", "GEHEIM"], Titles());
        Assert.Equal(Titles(), Captions());

        Assert.Equal([true, false, false, false], LitTabs());
        menu.Hand.Click("Tab2");
        Assert.Equal([false, false, true, false], LitTabs());
        // Scrolling to the end lights the last tab but leaves the focus on Tab2; the two are
        // separate.
        panel.scroll.Value = 0f;
        Assert.Equal([false, false, false, true], LitTabs());
        Assert.Equal("Tab2", menu.Focus);

        // Keys work the tabs too: the focus stays where the pointer left it, on the third.
        menu.Press(Key.Left, Key.Enter);
        Assert.Equal("Tab1", menu.Focus);
        Assert.Equal([false, true, false, false], LitTabs());

        // Rows without a title component yield null, which OfType drops.
        string[] Titles() => [.. panel.contentRoot.Children
            .Select(row => row.Get<GroupTitleItem>()).OfType<GroupTitleItem>().Select(title => title.visibleName.Value)];
        string[] Captions() => [.. panel.tabs.Select(tab => tab.Node.GetInChildren<Text>()!.Value)];
        AchievementItem Row(int index) => panel.contentRoot.Children[index].Require<AchievementItem>();
        bool[] LitTabs()
        {
            // The step lets the tabs catch up with the scroll before their colours are read.
            menu.Game.Step();
            return [.. panel.tabs.Select(tab => tab.tapImage.Color == tab.enabledColor)];
        }
    }
}
