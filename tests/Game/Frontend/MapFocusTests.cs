/*
 * Checks where the focus of the keys and of a TV remote lies on the map, which can be on the level
 * path, on a town object or on the buttons. The tests enter the map with Enter and give it two
 * seconds to settle before they steer. OpenMenu's Focus names the selected UI button, while a
 * level on the path reports its own IsSelected, so both are read to tell the places apart.
 */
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
        // A level can look selected while the keys still count from the closed card, so a second
        // Up has to find the town object again.
        menu.Press(Key.Up);
        Assert.True(menu.Map.mapPopUp.IsActive, "The keys lost their place.");
    }

    [Fact]
    public void ARemoteGoesDownFromThePathToTheButtonsAndBack()
    {
        using var menu = new OpenMenu(adjust: setup => setup with { Device = DeviceKind.Tv });
        menu.Press(Key.Enter);
        menu.Game.Run(2f);
        menu.Press(Key.Down, Key.Down, Key.Down);
        Assert.Equal("Back", menu.Focus);
        Assert.False(menu.Node("Rivez19").IsSelected);

        menu.Press(Key.Right);
        Assert.Equal("Stats", menu.Focus);
        menu.Press(Key.Left, Key.Up);
        // Null is the expected value on the path, because a selected level is not a UI button.
        Assert.Null(menu.Focus);
        Assert.True(menu.Node("Rivez19").IsSelected);

        menu.Press(Key.Down, Key.Down, Key.Down, Key.Right, Key.Enter);
        Assert.True(PlayerStats.Instance?.CloseHiddenObject.Active, "RIDER did not open.");
    }

    [Theory]
    [InlineData(DeviceKind.Desktop, "ENTER / A: GO     TAB / Y: RIDER", false)]
    [InlineData(DeviceKind.Tv, "OK: GO     DOWN: MENU, RIDER", true)]
    public void TheMapsHintNamesTheDevicesOwnControls(DeviceKind device, string hint, bool arrows)
    {
        using var menu = new OpenMenu(adjust: setup => setup with { Device = device });
        menu.Press(Key.Enter);
        menu.Game.Run(2f);

        Assert.Equal(hint, menu.Game.World.Scenes.Find<DeviceText>()?.Node.Require<Lettering>().Value);
        // A hint object that does not exist counts as not shown, so the desktop case passes
        // whether it is absent or merely not live.
        Assert.Equal(arrows, menu.Game.World.Scenes.Find("RemoteHint")?.IsLive ?? false);
    }

    [Fact]
    public void TheLockedLevelsNoticeGoesWithTheMap()
    {
        using var menu = new OpenMenu();
        menu.Press(Key.Enter);
        menu.Game.Run(2f);
        // In a new game the level after Rivez19 is locked, so one step to the right is enough to
        // raise the notice.
        menu.Press(Key.Right);
        PopUpController notice = menu.Game.Find<PopUpController>();
        Assert.True(notice.IsOpen, "The locked level says nothing.");

        menu.Press(Key.Escape);
        Assert.Equal(MenuType.Main, menu.Menu.currentMenu);
        Assert.False(notice.IsOpen);
    }
}
