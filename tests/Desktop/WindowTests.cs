namespace Vontarelka.Tests;

/// <summary>The real program in a real window, with no sound device, worked by real key and mouse events.</summary>
public sealed class WindowTests
{
    private const float ClearlyAside = 30f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Theory]
    [InlineData("keydown Left", -1)]
    [InlineData("keydown Right", 1)]
    [InlineData("mousemove 100 200 mousedown 1", -1)]
    [InlineData("mousemove 540 200 mousedown 1", 1)]
    public void APressStartsTheRunAndMovesTheRiderToThatSideOfThePicture(string press, int side)
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(
            screen.Display, "--scene", "Rivez19", "--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}");
        screen.Do("mousemove 320 200");

        // The curtain has pink in it too, but does not hold still.
        int stillFor = 0;
        WaitForRider(screen, offset => (stillFor = MathF.Abs(offset) < ClearlyAside / 2f ? stillFor + 1 : 0) > 40);

        screen.Do(press);
        Assert.Equal(side, MathF.Sign(WaitForRider(screen, offset => MathF.Abs(offset) > ClearlyAside)));

        game.Terminate();
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "saves", "GamesPlayed.sav")));
    }

    /// <summary>
    /// Waits until the rider is at a wanted distance to the right of the picture's middle, and gives it.
    /// </summary>
    private static float WaitForRider(VirtualScreen screen, Func<float, bool> isWanted)
    {
        float offset = float.NaN;
        Assert.True(
            SpinWait.SpinUntil(() => isWanted(offset = FindRider(screen)), Patience), $"The rider is at {offset}.");
        return offset;
    }

    // Below the heads-up display, nothing in the dunes is as pink as the rider's scarf and board.
    private static float FindRider(VirtualScreen screen)
    {
        Thread.Sleep(20);
        List<Vector2> pink = screen.Find(color => color.R > 0.6f && color.G < 0.35f && color.B is > 0.35f and < 0.75f);
        pink.RemoveAll(pixel => pixel.Y < VirtualScreen.Height / 3f);
        return pink.Count is > 20 and < 1500 ? pink.Average(pixel => pixel.X) - VirtualScreen.Width / 2f : float.NaN;
    }
}
