/*
 * Plays one level and then four rounds of menus in a headless game for each seeded row, and fails
 * with the soak's faults joined one to a line.
 */
namespace Vontarelka.Tests;

/// <summary>The short form of <c>Workshop soak</c>; the checks are the soak's own.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(3, DeviceKind.Desktop, "Rivez19")]
    [InlineData(9, DeviceKind.Tv, "Endless9")]
    [InlineData(11, DeviceKind.Desktop, SceneLoader.CREDITS_SCENE)]
    [InlineData(13, DeviceKind.Desktop, SceneLoader.TUTORIAL_SCENE)]
    public void RandomInputBreaksNothingAndLeavesAWayBackToTheMainMenu(int seed, DeviceKind device, string level)
    {
        // One seed feeds both the game and the soak, so a row names all the chance in its run.
        using var game = new HeadlessGame(seed, setup => setup with { Device = device });
        var soak = new Soak(game, seed);
        soak.PlayLevel(level, mostRiding: 5);
        for (int flurry = 0; flurry < 4; flurry++)
            soak.PlayMenus();
        List<string> faults = soak.Faults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
