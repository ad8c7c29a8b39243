/*
 * Makes saving fail from outside and checks what the player is told and what is on disk
 * afterwards. The disk tests buy something while writes cannot succeed, then relaunch the game as
 * if killed, so that only what reached the disk counts. The journal test plants a leftover journal
 * and lets a relaunch deal with it. The remaining tests cover the lock on the data folder, using
 * real processes for two copies, and the desktop log with its cap and its handling of things in
 * its place.
 */
using System.Diagnostics;

namespace Vontarelka.Tests;

/// <summary>A full disk, a folder that goes away, a group cut short, a second copy and the run's log.</summary>
public sealed class SaveTroubleTests
{
    [Fact]
    public void OnAFullDiskAPurchaseIsKeptRetriedAndSavedOnceThereIsRoomAndThePlayerIsTold()
    {
        using var disk = new SmallDisk();
        using var menu = new OpenMenu(adjust: setup => setup with { DataFolder = disk.Folder });
        string powered = menu.Starter.ObjectIdentifier;
        menu.Stats.TotalBattery = 255;
        disk.Fill();

        Assert.True(menu.Power(menu.Starter));
        menu.Game.Run(1);

        Assert.Contains(menu.Game.Log, line => line.Contains("could not be saved; they are kept"));
        Assert.True(menu.Game.World.Saves.Unsaved > 0);
        // Loads answer with the kept values although they are not on the disk yet, so play goes on
        // with the purchase made.
        Assert.Equal((250, true), (GameDataController.Load("TotalBattery", 0), GameDataController.Exists(powered)));
        Assert.True(Shows(menu, SaveWatch.FailedKey));

        disk.Free();
        // Six seconds of play must be enough for the game to retry by itself; nothing here asks it
        // to save.
        menu.Game.Run(6);

        Assert.Equal(0, menu.Game.World.Saves.Unsaved);
        Assert.Contains(menu.Game.Log, line => line.Contains("everything that waited is saved now"));
        // A killed game cannot save on its way out, so the values below must come from the disk.
        menu.Relaunch(killed: true);
        Assert.Equal((250, 5), (menu.Stats.TotalBattery, menu.Map.totalUnlockedEnergy));
    }

    [Fact]
    public void AGroupThatFindsNoRoomLeavesNoneOfItsSavesOnTheDisk()
    {
        using var disk = new SmallDisk();
        using var menu = new OpenMenu(adjust: setup => setup with { DataFolder = disk.Folder });
        menu.Stats.TotalBattery = 255;
        disk.Fill();
        Assert.True(menu.Power(menu.Starter));

        menu.Relaunch(killed: true);

        // Neither half of the purchase may survive alone. The battery is back at its starting
        // value and not at 255, as that sum had not reached the disk either.
        Assert.Equal((GameStats.StartingBattery, 0), (menu.Stats.TotalBattery, menu.Map.totalUnlockedEnergy));
    }

    [Fact]
    public void AVanishedFolderIsToldAndNotMadeAnewUntilItIsBack()
    {
        using var menu = new OpenMenu();
        string folder = menu.Game.World.Saves.Folder;
        menu.Stats.TotalBattery = 255;
        Directory.Delete(folder, recursive: true);

        Assert.True(menu.Power(menu.Starter));
        menu.Game.Run(6);

        // A folder made anew would hide the loss, for instance of a drive that was unplugged.
        // Saving resumes only after the test itself puts the folder back.
        Assert.False(Directory.Exists(folder));
        Assert.Contains(menu.Game.Log, line => line.Contains("has gone"));
        Assert.True(Shows(menu, SaveWatch.VanishedKey));

        Directory.CreateDirectory(folder);
        menu.Game.Run(6);
        menu.Relaunch(killed: true);
        Assert.Equal((250, 5), (menu.Stats.TotalBattery, menu.Map.totalUnlockedEnergy));
    }

    [Theory]
    [InlineData("whole", 41)]
    [InlineData("damaged", 3)]
    [InlineData("overtaken", 9)]
    public void AJournalLeftByAKilledGameIsWrittenAgainUnlessItIsDamagedOrOld(string journal, int lives)
    {
        using var menu = new OpenMenu();
        SaveFiles saves = menu.Game.World.Saves;
        GameDataController.Save(3, "Lives");
        byte[] later = SaveFormat.Encode(SaveTypes.Int, 41);
        // Lives is 3 on disk and 41 in the journal, so the value after the relaunch tells whether
        // the journal was applied.
        new Journal(saves.Folder, saves.PathOf, _ => { }).Write(new() { ["Lives"] = later, ["Gone"] = null });
        string path = Path.Combine(saves.Folder, Journal.FileName);
        // Two zeros replace the last two bytes, so the length stays right and only the content is
        // wrong.
        if (journal == "damaged")
            File.WriteAllBytes(path, [.. File.ReadAllBytes(path)[..^2], 0, 0]);
        if (journal == "overtaken")
        {
            File.WriteAllBytes(saves.PathOf("Lives"), SaveFormat.Encode(SaveTypes.Int, 9));
            // A minute ahead puts this file clearly later than the journal, however coarse the
            // file system's clock. The 9 must then win over the journal's 41.
            File.SetLastWriteTimeUtc(saves.PathOf("Lives"), DateTime.UtcNow.AddMinutes(1));
        }

        menu.Relaunch(killed: true);

        Assert.Equal(lives, GameDataController.Load("Lives", 0));
        Assert.False(File.Exists(path));
        // An overtaken journal is set aside under this name just as a damaged one is; only a
        // journal that was applied leaves nothing behind.
        Assert.Equal(journal != "whole", File.Exists(path + ".damaged"));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefusedAndTheFirstGoesOn()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vontarelka-");
        using Process first = StartVictim(folder.FullName);
        // Blocks until the first copy reports that it is up, so the second cannot reach the folder
        // before it.
        Assert.Equal("ready", first.StandardOutput.ReadLine());
        try
        {
            using Process second = StartVictim(folder.FullName);
            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)));
            Assert.Equal(KillsCommand.InUse, second.ExitCode);
            Assert.Contains("already running", second.StandardError.ReadToEnd());
            Assert.False(first.HasExited);
        }
        finally
        {
            // Runs even when a check fails, or the process would outlive the test. The wait comes
            // before the delete so that the process no longer uses the folder.
            first.Kill();
            first.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AFolderThatIsNoFolderIsNotMistakenForOneInUse()
    {
        string file = Path.GetTempFileName();
        var said = new StringWriter();
        // The path names a file, so no lock can be held inside it. Take must still return an owner
        // and print nothing, as a refusal would wrongly report a second copy.
        using (DataFolderLock? owner = DataFolderLock.Take(file, said))
            Assert.NotNull(owner);
        Assert.Empty(said.ToString());
        File.Delete(file);
    }

    [Fact]
    public void TheLastRunsLogSurvivesAStartAndALogStopsAtItsCap()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vontarelka-");
        using (var log = new Vontarelka.Desktop.GameLog(folder.FullName))
            log.Write("the run that crashed");
        using (var log = new Vontarelka.Desktop.GameLog(folder.FullName))
        {
            string line = new('x', 1000);
            // Offers twice the cap in lines of 1000 characters. The size must end within 2000 of
            // the cap, about two lines either way.
            for (long written = 0; written < 2 * Vontarelka.Desktop.GameLog.Cap; written += line.Length)
                log.Write(line);
        }

        string previous = Path.Combine(folder.FullName, Vontarelka.Desktop.GameLog.PreviousFileName);
        // The second run's flood must not have touched the first run's log.
        Assert.Equal("the run that crashed", File.ReadAllText(previous).Trim());
        long size = new FileInfo(Path.Combine(folder.FullName, Vontarelka.Desktop.GameLog.FileName)).Length;
        Assert.InRange(size, Vontarelka.Desktop.GameLog.Cap - 2000, Vontarelka.Desktop.GameLog.Cap + 2000);
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("zero")]
    [InlineData("elsewhere")]
    public void ALogInTheWayIsSetAsideAndNeverWrittenThrough(string thing)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vontarelka-");
        string path = Path.Combine(folder.FullName, Vontarelka.Desktop.GameLog.FileName);
        string elsewhere = Path.GetTempFileName();
        // The link case points the log's path at this file, so a log that wrote through the link
        // would change this text.
        File.WriteAllText(elsewhere, "someone else's");
        if (thing == "elsewhere")
            File.CreateSymbolicLink(path, elsewhere);
        else
            Planted.At(path, thing);

        using (var log = new Vontarelka.Desktop.GameLog(folder.FullName))
            log.Write("this run");

        Assert.Equal("this run", File.ReadAllText(path).Trim());
        Assert.Equal("someone else's", File.ReadAllText(elsewhere));
        folder.Delete(recursive: true);
        File.Delete(elsewhere);
    }

    /// <summary>
    /// Runs the kills command of the workshop's own assembly as a separate process. Both streams
    /// are redirected because the test reads the ready line from one and the refusal from the
    /// other.
    /// </summary>
    private static Process StartVictim(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(KillsCommand).Assembly.Location, "kills", "--victim", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private static bool Shows(OpenMenu menu, string key)
    {
        string text = LocalizationLoader.GetText(key);
        // Only a running text counts, so a notice that exists but is not active does not pass as
        // shown.
        return menu.Game.World.Scenes.FindAll<Text>().Any(shown => shown.Value == text && shown.IsRunning);
    }
}
