namespace Vontarelka.Tests;

public sealed class MapFocusTests
{
    [Theory]
    [InlineData("close")]
    [InlineData("back key")]
    public void ClosingATownObjectsCardGivesTheFocusBackToTheLevel(string how)
    {
        using var menu = new OpenMenu();
        menu.Press(Key.Enter);
        menu.Game.Run(2f);
        menu.Press(Key.Up);
        Assert.True(menu.Map.mapPopUp.IsActive, "Up finds no town object.");
        Assert.False(menu.Node("Rivez19").IsSelected);

        if (how == "close")
            menu.Hand.Click("Close");
        else
            menu.Press(Key.Escape);
        menu.Game.Run(1f);

        Assert.False(menu.Map.mapPopUp.IsActive);
        Assert.Equal(MenuType.Map, menu.Menu.currentMenu);
        Assert.True(menu.Node("Rivez19").IsSelected, "No level wears the focus.");
        menu.Press(Key.Up);
        Assert.True(menu.Map.mapPopUp.IsActive, "The keys lost their place.");
    }

    [Fact]
    public void TheLockedLevelsNoticeGoesWithTheMap()
    {
        using var menu = new OpenMenu();
        menu.Press(Key.Enter);
        menu.Game.Run(2f);
        menu.Press(Key.Right);
        PopUpController notice = menu.Game.Find<PopUpController>();
        Assert.True(notice.IsOpen, "The locked level says nothing.");

        menu.Press(Key.Escape);
        Assert.Equal(MenuType.Main, menu.Menu.currentMenu);
        Assert.False(notice.IsOpen);
    }
}
