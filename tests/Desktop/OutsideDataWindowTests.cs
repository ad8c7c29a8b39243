/*
 * Runs the real program on a virtual screen with pipes and other hostile files planted in its data
 * folder, and checks that it still reaches its menu or at least quits promptly. Progress is
 * followed from outside, through the log, the time stamp of a save file and the pixels on the
 * screen. Files have to be planted before the process starts, so this is done in the callback
 * given to GameProcess.
 */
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
        DateTime started = default;
        using var game = new GameProcess(
            screen.Display,
            folder =>
            {
                SignedInPlayer(folder, hostile);
                // Taken after the preparing game has ended, so that files it saved are older and
                // only the real program's writes count as newer.
                started = DateTime.UtcNow;
                return folder;
            },
            "--size",
            $"{VirtualScreen.Width}x{VirtualScreen.Height}");

        // The player is signed in, and the friends' results read, on the way to the menu.
        string line = $"ServiceFolder :: MALLORY/results/x.json {refusal}";
        // The second argument is evaluated after the wait, so a failure shows the log as it stood
        // at the end.
        Assert.True(SpinWait.SpinUntil(() => Log(game).Contains(line), Patience), Log(game));
        string menuCounter = Path.Combine(game.DataFolder, "saves", CrossPromoButton.ButtonStoragePrefixx + ".sav");
        // For a file that does not exist yet this gives a date in 1601 and does not throw, so the
        // wait simply goes on.
        Assert.True(
            SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(menuCounter) > started, Patience),
            "The main menu has not opened.");

        // Then the curtain lifts on the gold of the play button.
        Assert.True(
            SpinWait.SpinUntil(() => screen.Find(color => color is { R: > 0.9f, G: > 0.6f, B: < 0.35f }).Count > 2000, Patience),
            "The main menu does not show.");

        (int exitCode, TimeSpan took) = Terminate(game);
        Assert.Equal(0, exitCode);
        Assert.True(took < QuitWithin, $"The quit took {took}.");
        // The refusal may be logged only once, even though the menu has been running since.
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
        // Gives the game time to start and to run into the pipe.
        Thread.Sleep(TimeSpan.FromSeconds(15));

        (int exitCode, TimeSpan took) = Terminate(game);
        // The exit code is left open here, except for 1, unlike the 0 that the menu test demands.
        Assert.NotEqual(1, exitCode);
        Assert.True(took < QuitWithin, $"The quit took {took}.");
    }

    /// <summary>A player who has played and signed in, beside a friend whose results file is hostile.</summary>
    private static void SignedInPlayer(string folder, string hostile)
    {
        // Closed before the hostile file is planted, so this game never meets it.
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
    }

    private static (int ExitCode, TimeSpan Took) Terminate(GameProcess game)
    {
        var clock = Stopwatch.StartNew();
        game.Terminate();
        // Waits far longer than QuitWithin, so that a slow quit is reported with its measured
        // time.
        SpinWait.SpinUntil(() => game.HasExited, TimeSpan.FromSeconds(30));
        TimeSpan took = clock.Elapsed;
        return (game.WaitForExit().ExitCode, took);
    }

    private static string Log(GameProcess game)
    {
        // No file yet counts as an empty log, since polling begins before the game has written
        // one.
        string path = Path.Combine(game.DataFolder, "game.log");
        if (!File.Exists(path))
            return "";

        // Sharing for writing is allowed because the running game may hold the log open.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
