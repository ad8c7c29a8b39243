/*
 * Checks which audio snapshot plays once the loading page is in front: Normal when the page is
 * opened in the main scene, Loading when the MenuLoading scene has been loaded.
 */
namespace Vontarelka.Tests;

public sealed class MenuSoundTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMusicPageIsHeardClearlyAndTheLoadingPageFromAfar()
    {
        game.Load(Main.MainScene);
        game.Run(0.5f);
        Main main = game.Find<Main>();
        main.SwitchMenu(MenuType.Loading);
        game.Run(2.5f);
        Assert.Equal((MenuType.Loading, Snapshots.Normal), (main.MenuActive, game.World.Audio.Snapshot));

        game.Load("MenuLoading");
        game.Run(0.5f);
        // This is still the Main found after the first load, so it has to outlive the change of
        // scene.
        main.SwitchMenu(MenuType.Loading);
        game.Run(2.5f);
        Assert.Equal(Snapshots.Loading, game.World.Audio.Snapshot);
    }
}
