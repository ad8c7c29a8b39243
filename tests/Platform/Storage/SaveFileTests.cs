/*
 * Checks that saves get usable file names, that damaged or mistyped files never pass for values,
 * and that a killed process leaves a whole value behind. Tests write through Saves or the static
 * GameDataController and read back through the latter, so both must reach the folder of the
 * current HeadlessGame. The kill test starts real processes and makes a game of its own for each
 * attempt.
 */
using System.Diagnostics;
using System.Globalization;
using CsCheck;

namespace Vontarelka.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private SaveFiles Saves => game.World.Saves;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Unescaping must give back the exact identifier, so a percent sign has to be escaped as well:
    /// otherwise "%41 ü" would come back starting with "A". Reserved device names must be altered
    /// even though their letters are allowed.
    /// </summary>
    [Theory]
    [InlineData("../../escape")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\a|b*c?\"d<e>")]
    [InlineData("MapO_(12.5, 0.0, -3.0)")]
    [InlineData("nul")]
    [InlineData("COM1")]
    [InlineData("trailing dot. ")]
    [InlineData("%41 ü")]
    public void AnyIdentifierStaysInTheFolderUnderANameThatReadsBack(string identifier)
    {
        Saves.Save(identifier, SaveTypes.Int, 7);

        string name = Path.GetFileNameWithoutExtension(Assert.Single(Directory.GetFiles(Saves.Folder)));
        Assert.Matches("^[A-Za-z0-9_~%-]+$", name);
        Assert.DoesNotMatch("(?i)^(nul|com1)$", name);
        Assert.Equal(identifier, Uri.UnescapeDataString(name));
        Assert.Equal(7, GameDataController.Load(identifier, 0));
    }

    [Fact]
    public void NoDamageToAFilePassesForAValue()
    {
        byte[] sound = SaveFormat.Encode(new SceneStorageSaveType(), new SceneStorage { HighScore = 31 });
        // Flips start at 1 because XOR with 0 would leave the file sound, and the index stays
        // below the length so that the cut file is always shorter.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte[1, 255]).Sample((index, flips) =>
        {
            byte[] flipped = [.. sound];
            flipped[index] ^= flips;
            return !SaveFormat.TryDecode(new SceneStorageSaveType(), flipped, out _)
                && !SaveFormat.TryDecode(new SceneStorageSaveType(), sound[..index], out _);
        });
    }

    [Fact]
    public void AFileOfAnotherTypeIsSetAsideAndCountsAsMissing()
    {
        GameDataController.Save("three", "Lives");

        // Loading is what moves the file away, so it has to come before the checks for its
        // absence.
        Assert.Equal(2, GameDataController.Load("Lives", 2));
        Assert.False(GameDataController.Exists("Lives"));
        Assert.True(File.Exists(Saves.PathOf("Lives") + ".damaged"));
        Assert.Contains("\"Lives\"", Assert.Single(game.Log));
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesTheOldValueOrTheNew() =>
        Parallel.For(0, 200, new ParallelOptions { MaxDegreeOfParallelism = 3 }, attempt =>
        {
            using var victim = new HeadlessGame();
            string workshop = typeof(ScribbleCommand).Assembly.Location;
            using Process saver = Process.Start(
                new ProcessStartInfo("dotnet", [workshop, "scribble", victim.World.Setup.DataFolder])
                {
                    RedirectStandardOutput = true,
                })!;
            // Waiting for the first line makes sure one save is complete before the kill; the
            // varying sleep then spreads the kills over different moments of saving.
            string first = saver.StandardOutput.ReadLine()!;
            Thread.Sleep(attempt % 10);
            saver.Kill();
            saver.WaitForExit();

            string last = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .LastOrDefault(first);
            int confirmed = int.Parse(last, CultureInfo.InvariantCulture);
            string found = GameDataController.Load(ScribbleCommand.Identifier, "missing");
            // A save may have finished before its number was printed, so the value after the last
            // confirmed one is right too. "missing" matches neither.
            Assert.True(found == ScribbleCommand.ValueOf(confirmed) || found == ScribbleCommand.ValueOf(confirmed + 1));
        });
}
