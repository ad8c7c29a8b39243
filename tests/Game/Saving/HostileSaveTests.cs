/*
 * Plants damaged save data and checks that the game starts, keeps its good values and can still
 * buy and save. Prepare writes two good values and then one bad file, before the game starts or,
 * for the journal, between two starts. The theory then buys something, reads the log and starts
 * again to see what reached the disk. The other test hands a cloud save with impossible numbers to
 * GPSSaveGame and checks the merge field by field. LetterCount forges a record that the normal
 * writer would not produce.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vontarelka.Tests;

/// <summary>
/// Save folders that this game could not have written. Each bad file costs only itself: the game reaches its menu with
/// every other value, says what it refused, sets the file aside once, and buys and saves as before.
/// </summary>
public sealed class HostileSaveTests
{
    private const string Record = "SCOREZ_Rivez19";

    /// <summary>
    /// The first string must match a case in Prepare, since one that matches none plants nothing;
    /// the second says which save it spoils.
    /// </summary>
    public static TheoryData<string, string> Folders => new()
    {
        { "letters -1", Record },
        { "letters 2000000000", Record },
        { "high score NaN", Record },
        { "item count 1000000000", Record },
        { "distance infinite", Record },
        { "deaths -7", Record },
        { "TotalBattery -5", "TotalBattery" },
        { "ScoreTotall NaN", "ScoreTotall" },
        { "BestDistance infinite", "BestDistance" },
        { "text for a number", "TotalBattery" },
        { "folder", Record },
        { "folder", "TotalBattery" },
        { "folder", "Preferences" },
        { "pipe", Record },
        { "link out", "LastScene" },
        { "huge", Record },
        { "noise journal", Journal.FileName },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void ABadSaveCostsOnlyItself(string bad, string identifier)
    {
        bool journal = identifier == Journal.FileName;
        // The empty name matches no case, so a journal run starts with the good values alone.
        using var menu = new OpenMenu(before: game => Prepare(game.World.Saves, journal ? "" : bad, identifier));
        SaveFiles saves = menu.Game.World.Saves;
        if (journal)
        {
            // The journal is read as the game starts, and written by every group: it must be the last file put there.
            Prepare(saves, bad, identifier);
            menu.Relaunch(killed: true);
        }

        Assert.Equal((1234, 7f), (menu.Stats.ChallengeMoney, menu.Record("Rivez20").HighScore));
        // Set by hand, so the purchase starts from the same sum even where the battery's own file
        // was the bad one. The price of 5 leaves the 250 expected below.
        menu.Stats.TotalBattery = 255;
        Assert.True(menu.Power(menu.Starter));
        Assert.Contains(menu.Game.Log, line => line.Contains(journal ? "journal" : $"\"{identifier}\""));
        // Parsing throws on malformed JSON, so this also shows that no bad number, such as a NaN
        // that JSON cannot hold, got into the export.
        JsonNode document = JsonNode.Parse(GPSSaveGame.Instance!.GetSaveData())!;
        Assert.Equal(250, (int)document["GameStats"]!["TotalBattery"]!);
        Assert.Empty(Directory.GetFiles(saves.Folder, "*.tmp"));

        // Marks where the log stood. Lines beyond it must not name the file again, which holds if
        // the bad file was moved out of the way the first time.
        int refusals = menu.Game.Log.Count;
        menu.Relaunch(killed: true);
        Assert.Equal((250, 1234), (menu.Stats.TotalBattery, menu.Stats.ChallengeMoney));
        Assert.DoesNotContain(menu.Game.Log.Skip(refusals), line => line.Contains($"\"{identifier}\"") || line.Contains("journal"));
    }

    [Fact]
    public void ACloudSaveMergesOnlyWhatAPlayerCanEarnAndSaysWhatItRefused()
    {
        using var menu = new OpenMenu();
        menu.Pass("Rivez19");
        menu.Stats.TotalBattery = 40;
        // 1e400 is too large even for a double, while 1e39 fits a double but not a float, whose
        // limit is about 3.4e38.
        const string Cloud = """
            {"SceneData": {"Rivez19": {"TrickCount": 1000000000, "HighScore": 1000000000, "BestDistance": 1e400},
                           "Rivez20": {"IsOpen": true, "HighScore": 8, "TrickCount": 12, "KillCount": -50}},
             "GameStats": {"TotalBattery": -5, "ScoreTotall": 1e400, "BestDistance": 1e39, "ChallengeMoney": 300}}
            """;

        Assert.True(GPSSaveGame.Instance!.ReadSaveData(Cloud));

        SceneStorage rivez19 = menu.Record("Rivez19");
        // These are the values that Pass left, since none of the cloud's three numbers for this
        // scene may be taken.
        Assert.Equal((10, 9f, 0f), (rivez19.TrickCount, rivez19.HighScore, rivez19.BestDistance));
        SceneStorage rivez20 = menu.Record("Rivez20");
        // Refusal goes by field and not by record: the negative KillCount is dropped while its
        // neighbours are merged.
        Assert.Equal((true, 8f, 12, 0), (rivez20.IsOpen, rivez20.HighScore, rivez20.TrickCount, rivez20.KillCount));
        Assert.Equal((40, 300, 0f), (menu.Stats.TotalBattery, menu.Stats.ChallengeMoney, menu.Stats.ScoreTotal));
        Assert.Equal(6, menu.Game.Log.Count(line => line.Contains("refused")));
        Assert.NotNull(JsonNode.Parse(GPSSaveGame.Instance.GetSaveData()));
    }

    private static void Prepare(SaveFiles saves, string bad, string identifier)
    {
        saves.Save("ChallengeMoney", SaveTypes.Int, 1234);
        saves.Save("SCOREZ_Rivez20", new SceneStorageSaveType(), new SceneStorage { IsOpen = true, HighScore = 7, TrickCount = 10 });
        // The journal lies in the folder under its plain name; other saves get their path from
        // PathOf.
        string path = identifier == Journal.FileName ? Path.Combine(saves.Folder, identifier) : saves.PathOf(identifier);
        var record = new SceneStorage { IsOpen = true, HighScore = 9, TrickCount = 10 };
        switch (bad)
        {
            case "letters -1":
                File.WriteAllBytes(path, SaveFormat.Encode(new LetterCount(-1), record));
                break;
            case "letters 2000000000":
                File.WriteAllBytes(path, SaveFormat.Encode(new LetterCount(2_000_000_000), record));
                break;
            // This and the other value cases go through the game's own writer, so the file is well
            // formed and only a check of the value can catch it.
            case "high score NaN":
                record.HighScore = float.NaN;
                saves.Save(identifier, new SceneStorageSaveType(), record);
                break;
            case "item count 1000000000":
                record.TrickCount = 1_000_000_000;
                saves.Save(identifier, new SceneStorageSaveType(), record);
                break;
            case "distance infinite":
                record.BestDistance = float.PositiveInfinity;
                saves.Save(identifier, new SceneStorageSaveType(), record);
                break;
            case "deaths -7":
                record.KillCount = -7;
                saves.Save(identifier, new SceneStorageSaveType(), record);
                break;
            case "TotalBattery -5":
                saves.Save(identifier, SaveTypes.Int, -5);
                break;
            case "ScoreTotall NaN":
                saves.Save(identifier, SaveTypes.Float, float.NaN);
                break;
            case "BestDistance infinite":
                saves.Save(identifier, SaveTypes.Float, float.PositiveInfinity);
                break;
            case "text for a number":
                saves.Save(identifier, SaveTypes.String, "lots");
                break;
            case "folder":
                // The inner folder keeps the outer one from being empty, so a plain non-recursive
                // delete would fail on it.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "pipe":
                // Opening a pipe for reading normally blocks until something writes to it, so a
                // game that simply opened this one would hang.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "link out":
                File.CreateSymbolicLink(path, "/etc/hostname");
                break;
            case "huge":
                // One byte over the limit, the smallest size that must be refused.
                File.WriteAllBytes(path, new byte[SaveFiles.LargestFile + 1]);
                break;
            case "noise journal":
                // The cast keeps the low eight bits, so 7 * 37 = 259 becomes 3. The bytes look
                // disordered but are the same on each run.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))]);
                break;
        }
    }

    /// <summary>Writes a record whose count of letters is not the count of its letters.</summary>
    private sealed class LetterCount(int count) : SaveType<SceneStorage>(nameof(SceneStorage))
    {
        /// <summary>
        /// Lets the real writer fill a buffer, then copies byte 0, puts the false count in place of
        /// the four bytes 1 to 4 and copies the rest. It relies on the count being a four-byte
        /// integer right after the first byte, so a change to that layout must be followed here.
        /// </summary>
        public override void Write(BinaryWriter writer, SceneStorage value)
        {
            var sound = new MemoryStream();
            new SceneStorageSaveType().Write(new BinaryWriter(sound), value);
            byte[] bytes = sound.ToArray();
            writer.Write(bytes[0]);
            writer.Write(count);
            writer.Write(bytes[5..]);
        }

        public override SceneStorage Read(BinaryReader reader) => throw new NotSupportedException();
    }
}
