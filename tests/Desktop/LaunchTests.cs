/*
 * Starts the real program under conditions it must refuse, and checks that it ends with the right
 * exit code and a single line of complaint. Each test prepares its folder through GameProcess,
 * waits for the exit and then reads the error output.
 */
using Vontarelka.Desktop;
using Vontarelka.Platform.Storage;

namespace Vontarelka.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// The bad command lines run without a display as well, so they also show that usage is judged
    /// first: "--size 10x10" gives BadUsage, not NoWindow.
    /// </summary>
    [Theory]
    [InlineData(null, "", ExitCode.NoWindow, "no display")]
    [InlineData(":4093", "", ExitCode.NoWindow, "no display")]
    [InlineData(null, "--scene Atlantis", ExitCode.BadUsage, "no scene \"Atlantis\"")]
    [InlineData(null, "--size 10x10", ExitCode.BadUsage, "--size")]
    [InlineData(null, "--device toaster", ExitCode.BadUsage, "toaster")]
    [InlineData(null, "--frobnicate", ExitCode.BadUsage, "--frobnicate")]
    public void ALaunchThatCannotWorkSaysWhyInOneLine(string? display, string arguments, int exitCode, string reason)
    {
        using var game = new GameProcess(display, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        (int exit, string complaints) = game.WaitForExit();

        // Assert.Single hands back the line it found, so this demands exactly one line and the
        // reason within it.
        Assert.Contains(reason, Assert.Single(complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(exitCode, exit);
    }

    [Theory]
    [InlineData("file")]
    [InlineData("pipe")]
    public void ADataFolderThatIsNoFolderIsRefused(string thing)
    {
        using var game = new GameProcess(null, folder =>
        {
            string path = Path.Combine(folder, "in-the-way");
            // Puts something other than a folder at the very path that is then named as the data
            // folder.
            Planted.At(path, thing);
            return path;
        });

        (int exit, string complaints) = game.WaitForExit();

        Assert.Contains("--data-dir takes a folder", Assert.Single(complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(ExitCode.BadUsage, exit);
    }

    [Fact]
    public void ASecondCopyOnADataFolderInUseIsRefusedBeforeItTouchesTheFolder()
    {
        // This process holds the folder, as a first copy of the game would, before the second starts.
        DataFolderLock? first = null;
        using var second = new GameProcess(null, folder =>
        {
            File.WriteAllText(Path.Combine(folder, GameLog.FileName), "the first copy's log");
            // The callback runs while the process's arguments are being built, so the lock is held
            // before the second copy starts.
            first = DataFolderLock.Take(folder, TextWriter.Null);
            return folder;
        });
        // Holds the lock until the second copy has ended, and releases it before the folder is
        // deleted.
        using (first)
        {
            (int exit, string complaints) = second.WaitForExit();

            Assert.Contains("already running", Assert.Single(complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            Assert.Equal(ExitCode.InUse, exit);
            Assert.Equal("the first copy's log", File.ReadAllText(Path.Combine(second.DataFolder, GameLog.FileName)));
        }
    }
}
