using System.Diagnostics;

namespace Vontarelka.Tests;

/// <summary>The real program in a window, started among files that would once have frozen it.</summary>
public sealed class OutsideDataWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan QuitWithin = TimeSpan.FromSeconds(5);

    [Theory]
    [InlineData("pipe", "is empty, or not a plain file")]
    [InlineData("zero", "is a link that leads out of its folder")]
    public void AFriendsResultsFileThatNeverEndsLeavesTheMenuAndTheQuitAlone(string hostile, string refusal)
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(
            screen.Display, folder => SignedInPlayer(folder, hostile),
            "--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}");

        // The friends' results are read once the menu has signed the player in.
        string line = $"ServiceFolder :: MALLORY/results/x.json {refusal}";
        Assert.True(SpinWait.SpinUntil(() => Log(game).Contains(line), Patience), Log(game));
        Assert.NotEmpty(screen.Find(color => color.R + color.G + color.B > 0.6f));

        (int exitCode, TimeSpan took) = Terminate(game);
        Assert.Equal(0, exitCode);
        Assert.True(took < QuitWithin, $"The quit took {took}.");
        Assert.Single(Log(game).Split('\n'), entry => entry.Contains("MALLORY/results/x.json"));
    }

    [Theory]
    [InlineData("game.log")]
    [InlineData("saves/TimePlayed.sav.tmp")]
    public void AGameThatIsHeldUpStillEndsOnAQuit(string pipe)
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen.Display, folder =>
        {
            Planted.At(Path.Combine(folder, pipe), "pipe");
            return folder;
        });
        Thread.Sleep(TimeSpan.FromSeconds(15));

        (int exitCode, TimeSpan took) = Terminate(game);
        Assert.NotEqual(1, exitCode);
        Assert.True(took < QuitWithin, $"The quit took {took}.");
    }

    /// <summary>A player who has played and signed in, beside a friend whose results file is hostile.</summary>
    private static string SignedInPlayer(string folder, string hostile)
    {
        using (var game = new HeadlessGame(adjust: setup => setup with { DataFolder = folder }))
        {
            game.Load(Main.MainScene);
            game.Run(1);
            GameDataController.Save("Rivez19", SaveKeys.LastScene);
            GameCenter.Instance!.Authenticate();
            game.Run(1);
            new MenuHand(game).EnterAccount("TEO");
            Assert.True(GameCenter.Instance.LoggedIn);
        }

        Planted.At(Path.Combine(folder, "service", "MALLORY", "results", "x.json"), hostile);
        return folder;
    }

    private static (int ExitCode, TimeSpan Took) Terminate(GameProcess game)
    {
        var clock = Stopwatch.StartNew();
        game.Terminate();
        SpinWait.SpinUntil(() => game.HasExited, TimeSpan.FromSeconds(30));
        TimeSpan took = clock.Elapsed;
        return (game.WaitForExit().ExitCode, took);
    }

    private static string Log(GameProcess game)
    {
        string path = Path.Combine(game.DataFolder, "game.log");
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
