namespace Vontarelka.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void TheWholeGameCanBePlayedFromTheFirstStartToTheCredits()
    {
        using var game = new HeadlessGame();
        List<object> steps = [];

        CampaignResult result = new Playthrough(game, seed: 1, steps.Add).Play();

        var everything = new CampaignResult(
            LevelsPassed: 15,
            BossesPassed: 5,
            ChallengesPassed: 4,
            Achievements: 13,
            Credits: true);
        Assert.True(result == everything, string.Join('\n', steps.Append(result)));
    }
}
