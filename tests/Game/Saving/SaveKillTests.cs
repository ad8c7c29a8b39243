namespace Vontarelka.Tests;

/// <summary>A short form of the workshop's kills: real processes, killed with SIGKILL, and their saves checked.</summary>
public sealed class SaveKillTests
{
    [Fact]
    public void NoKillLosesAPayoutFreesAnObjectOrDamagesAFile()
    {
        var rounds = new List<KillRound>();
        KillsResult result = KillsCommand.Kill(kills: 6, parallel: 3, seed: 11, round => rounds.Add((KillRound)round));

        Assert.Equal(6, result.Kills);
        Assert.True(result.Faults == 0, string.Join("\n", result.Examples));
        Assert.Contains(rounds, round => round.Cue != "random");
    }
}
