/*
 * Loads the credits scene, gives its interface three seconds to come up, then checks that the
 * lives and the pause button are hidden while the Leave node is live.
 */
namespace Vontarelka.Tests;

public sealed class CreditsScreenTests
{
    [Fact]
    public void TheCreditsOfferOnlyTheirWayOut()
    {
        using var game = new HeadlessGame();
        Ride.Enter(game, SceneLoader.CREDITS_SCENE);
        game.Run(3f);
        IngameScreens screens = game.Find<IngameScreens>();

        Assert.Equal(IngameMenuState.Normal, screens.State);
        Assert.False(screens.lifeUI.IsLive, "The lives show.");
        Assert.False(screens.buttonController.PauseButton.IsLive, "The pause button shows.");
        Assert.True(game.World.Scenes.Find("Leave")?.IsLive, "There is no way out.");
    }
}
