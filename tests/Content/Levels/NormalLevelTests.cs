/*
 * Rides each level that is not endless with three pilots. The expert sets the upper bound, while
 * the casual and idle riders meet at the same pass share from either side: with 100 batteries, 40
 * passes and 39 does not.
 */
namespace Vontarelka.Tests;

/// <summary>Every normal level can be mastered, can be passed by an ordinary player, and does not pass itself.</summary>
public sealed class NormalLevelTests
{
    private const float PassShare = 0.4f;

    public static TheoryData<string> Levels =>
        [.. Catalogue.Loader(GameContent.CreateLibrary()).Scenes.Where(level => !level.IsEndless).Select(level => level.SceneName)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void AnExpertTakesEveryBatteryWithoutDying(string level)
    {
        RideResult ride = Ride.Of(level, PilotKind.Expert);

        // The minimum of 30 keeps a nearly empty level from counting as mastered.
        Assert.True(ride is { Finished: true, Deaths: 0, Total: >= 30 } && ride.Collected == ride.Total, ride.ToString());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ACasualRiderPasses(string level)
    {
        RideResult ride = Ride.Of(level, PilotKind.Casual);

        Assert.True(ride.Finished && ride.Collected >= PassShare * ride.Total, ride.ToString());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void AnIdleRiderDoesNot(string level)
    {
        RideResult ride = Ride.Of(level, PilotKind.Idle);

        // Finishing is not asked about here: an idle rider may reach the end, but not with enough
        // batteries.
        Assert.True(ride.Collected < PassShare * ride.Total, ride.ToString());
    }
}
