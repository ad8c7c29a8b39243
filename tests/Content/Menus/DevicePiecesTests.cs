/*
 * Builds the library's scenes and checks that both device-dependent components occur in them.
 */
namespace Vontarelka.Tests;

public sealed class DevicePiecesTests
{
    [Fact]
    public void ThePiecesThatBelongToOneDeviceStandInRealScenes()
    {
        ContentLibrary library = GameContent.CreateLibrary();
        Node[] scenes = [.. library.SceneNames.Select(library.BuildScene)];

        // Inactive nodes count too, as a piece may be switched off in a freshly built scene.
        int Count<T>() where T : Component =>
            scenes.Sum(scene => scene.GetAllInChildren<T>(includeInactive: true).Count());

        Assert.True(Count<PlatformSpecificEnabler>() > 0, "Nothing belongs to a television alone.");
        Assert.True(Count<EnableWithController>() > 0, "Nothing belongs to keys and pads alone.");
    }
}
