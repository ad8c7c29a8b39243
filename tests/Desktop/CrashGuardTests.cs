/*
 * Lets a component throw in the middle of a guarded run, then checks the exit code, the message,
 * the crash report and, after a relaunch, the saved statistics.
 */
using Vontarelka.Desktop;

namespace Vontarelka.Tests;

public sealed class CrashGuardTests
{
    [Fact]
    public void AnUnexpectedErrorSavesTheStatisticsAndSaysWhereItsReportIs()
    {
        using var game = new HeadlessGame();
        game.Load(ContentLoader.InitScene);
        game.Run(0.2f);
        GameStats.Instance!.TotalBattery = 77;
        game.Add(new Node("Fault").With(new Fault()));
        var complaints = new StringWriter();

        int exitCode = CrashGuard.Run(game.World, () => game.Run(1f), complaints);

        string report = Path.Combine(game.World.Setup.DataFolder, "crash.log");
        Assert.Equal(ExitCode.Crash, exitCode);
        Assert.Contains(report, complaints.ToString());
        Assert.Contains("the wheels came off", File.ReadAllText(report));

        // Relaunched as after a kill, so the 77 has to come from what was saved when the run
        // crashed.
        game.Relaunch(ContentLoader.InitScene, killed: true);
        game.Run(0.2f);
        Assert.Equal(77, GameStats.Instance.TotalBattery);
    }

    private sealed class Fault : Component
    {
        /// <summary>
        /// Thrown on the first fixed update, and so from inside the action that CrashGuard runs.
        /// </summary>
        protected override void FixedUpdate() => throw new InvalidOperationException("the wheels came off");
    }
}
