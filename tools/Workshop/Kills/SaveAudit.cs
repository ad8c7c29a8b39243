namespace Vontarelka.Workshop;

/// <summary>
/// Opens a data folder as the game does at a start, and checks that what its saves say is whole: every battery that
/// the records and the purchases imply is held, no town object is powered without being paid for, and no file is
/// damaged.
/// </summary>
public static class SaveAudit
{
    /// <returns>What is wrong, or nothing; and whether a cut-short group was written again.</returns>
    public static (List<string> Faults, bool Replayed) Check(string dataFolder)
    {
        var faults = new List<string>();
        using var game = new HeadlessGame(adjust: setup => setup with { DataFolder = dataFolder });
        game.Load(Main.MainScene);
        game.Run(1);

        faults.AddRange(game.Log.Where(line => line.Contains("damaged") || line.Contains("set aside")));
        faults.AddRange(Directory.GetFiles(game.World.Saves.Folder, "*.damaged").Select(file => $"{file} was set aside"));
        faults.AddRange(Directory.GetFiles(game.World.Saves.Folder, "*.tmp").Select(file => $"{file} is a stray draft"));

        var stats = game.Find<GameStats>();
        var catalogue = game.Find<SceneLoader>();
        MainController menu = game.Find<MainController>(includeInactive: true);
        int paidFor = new[] { menu.map, menu.map2 }.SelectMany(map => map.GetMapObjects())
            .Where(item => item.Unlocked).Sum(item => item.defaultCost);
        if (paidFor != stats.UnlockedBattery)
            faults.Add($"the powered objects cost {paidFor}, and {stats.UnlockedBattery} batteries were spent on them");

        int earned = catalogue.Scenes.Sum(Earned);
        int held = stats.TotalBattery + stats.UnlockedBattery - GameStats.StartingBattery;
        if (held < earned)
            faults.Add($"the records imply {earned} batteries paid, and only {held} were ever held");

        return (faults, game.Log.Any(line => line.Contains("was cut short")));
    }

    /// <summary>What a record has been paid, at least, for the limits that it has reached.</summary>
    public static int Earned(SceneDetails level)
    {
        SceneStorage record = level.Storage;
        if (level.IsEndless)
            return RunPayout.Batteries((int)record.BestDistance, -1, EndScreenEndlessAparaattus.Limits(level.BossGoal), RunPayout.BossRewards);

        int items = record.GhostState > 0 ? record.GhostState : record.TrickCount;
        return items == 0 ? 0 : RunPayout.Batteries((int)record.HighScore, -1, EndScreenAparaattus.Limits(items), RunPayout.LevelRewards);
    }
}
