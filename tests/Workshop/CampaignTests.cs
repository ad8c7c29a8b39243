namespace Vontarelka.Tests;

public sealed class CampaignTests
{
    /// <summary>One a day, in turn, as the whole game is too long to play on each of them every time.</summary>
    private static readonly long[] Seeds = [1, 4, 9];

    [Fact]
    public void TheWholeGameCanBePlayedFromTheFirstStartToTheCredits()
    {
        long seed = Seeds[DateTime.UtcNow.DayOfYear % Seeds.Length];
        using var game = new HeadlessGame(seed);
        List<object> steps = [new { seed }];

        CampaignResult result = new Playthrough(game, seed, steps.Add).Play();

        var everything = new CampaignResult(
            LevelsPassed: Catalogue.Levels().Count(level => !level.IsEndless),
            BossesPassed: Catalogue.Levels().Count(level => level.IsBoss),
            ChallengesPassed: Catalogue.Challenges().Length,
            Achievements: 13,
            Credits: true);
        Assert.True(result == everything, string.Join('\n', steps.Append(result)));
        Assert.DoesNotContain(game.Log, line => line.Contains("illegal move"));
    }
}
