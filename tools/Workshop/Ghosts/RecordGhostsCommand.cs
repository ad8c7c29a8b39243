/*
 * Rides the levels that name a ghost file with the autopilot and writes each recording into the
 * output folder. Run goes through the levels and Record handles one: GhostRecorder makes the
 * recording in one headless game, GhostFitting checks it against a second, and the bytes are
 * written only once both have passed. A level that fails leaves its existing file untouched and
 * turns the exit code into 1.
 */
using System.CommandLine;
using Vontarelka.Desktop;

namespace Vontarelka.Workshop;

internal sealed class RecordGhostsCommand : Command
{
    private const int NotRecorded = 1;

    private readonly Option<DirectoryInfo> folder = new Option<DirectoryInfo>("--out")
    {
        Description = "Where the files go; the game must be built again to take them in.",
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("src", "Content", "Ghosts")),
    }.AcceptExistingOnly();

    public RecordGhostsCommand()
        : base("record-ghosts", "Record the ghost of every ghost level from a ride of the autopilot.")
    {
        Add(folder);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Count has to try each of these levels, so one failure does not stop the rest.
        int failures = RideCommand.Levels()
            .Where(level => level.GhostFile.Length > 0)
            .Count(level => !Record(level, given.GetRequiredValue(folder)));
        return failures == 0 ? ExitCode.Success : NotRecorded;
    }

    private static bool Record(SceneDetails level, DirectoryInfo folder)
    {
        using var riding = new HeadlessGame();
        if (GhostRecorder.Record(riding, level) is not { } recording)
        {
            Console.Error.WriteLine($"{level.SceneName}: the autopilot did not get through the marks unharmed.");
            return false;
        }

        // The ride has changed the first game, which also holds the baits, so the fit is checked
        // in a level only just entered.
        using var atTheStart = new HeadlessGame();
        Ride.Enter(atTheStart, level.SceneName);
        List<string> misfits = GhostFitting.Misfits(atTheStart, recording);
        misfits.ForEach(misfit => Console.Error.WriteLine($"{level.SceneName}: {misfit}."));
        if (misfits.Count > 0)
            return false;

        string file = Path.Combine(folder.FullName, level.GhostFile + GhostFiles.Extension);
        File.WriteAllBytes(file, recording.ToFile());
        Console.WriteLine(
            $"{file}  {recording.Frames.Count} frames, {recording.ItemCount} items, {recording.BombCount} bombs");
        return true;
    }
}
