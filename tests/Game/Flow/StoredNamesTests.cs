namespace Vontarelka.Tests;

/// <summary>
/// The names under which progress is kept, in the save folder and in the shared snapshot. Some are spelt oddly, and
/// code may be renamed around them; these must stay as they are, or old saves lose what they hold.
/// </summary>
public sealed class StoredNamesTests
{
    [Fact]
    public void ALevelsRecordAndTheGameStatisticsKeepTheirStoredNames()
    {
        Assert.Equal(
            ["IsOpen", "HighScore", "TrickCount", "BestDistance", "BestTime", "KillCount", "CasetteState", "GhostState"],
            new SceneStorage().ToJson().Select(entry => entry.Key));
        Assert.Equal(
            [
                "GamesPlayed", "TimePlayed", "CoinsCollected", "DiamondsCollected", "ScoreTotall", "LevelCompetions",
                "DiamondsBought", "GameOvers", "DeathCount", "BreakStuff", "Breakables", "NoCrashesOnLevels",
                "BigSpender", "TotalBattery", "UnlockedBattery", "RegenLifesCollected", "PoweredUp", "BestDistance",
                "ChallengeMoney", "ChallengeMoneySpent", "ChallengeTries", "ChallengeDistance", "Chapter2", "Bosses5000",
                "Ducky",
            ],
            new GameStats().ToJson().Select(entry => entry.Key));
        Assert.Equal(("SceneStorage", "GhostData"), (new SceneStorageSaveType().Tag, new GhostDataSaveType().Tag));
    }
}
