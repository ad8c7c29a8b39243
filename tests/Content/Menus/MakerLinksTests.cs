/*
 * Opens the options menu with and without an address in the settings and counts the links that
 * show.
 */
namespace Vontarelka.Tests;

public sealed class MakerLinksTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("https://social.example/vontarelka", 1)]
    public void AMakersLinkShowsOnlyWhenTheSettingsHoldItsAddress(string address, int shown)
    {
        using var game = new HeadlessGame(adjust: setup => setup.WithSettings(("facebookUrl", address)));
        game.Load(Main.MainScene);
        game.Step();
        game.Find<MainController>().MenuItemClicked(MenuType.Options);
        game.Run(1f);

        List<NeedsAddress> links = game.World.Scenes.FindAll<NeedsAddress>(includeInactive: true);
        // Both link components exist either way; only the active state of the node they govern
        // tells whether one shows.
        Assert.Equal(2, links.Count);
        Assert.Equal(shown, links.Count(link => link.link.Active));
    }
}
