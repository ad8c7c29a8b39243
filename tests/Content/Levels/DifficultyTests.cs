/*
 * Compares the mean share of batteries a casual rider collects in two groups of levels; the city
 * must come out more than five percentage points lower.
 */
namespace Vontarelka.Tests;

public sealed class DifficultyTests
{
    private const int Seeds = 3;
    private const double ClearMargin = 0.05;

    [Fact]
    public void ACasualRiderCollectsLessInTheCityThanInTheFirstThreeLevels()
    {
        double opening = MeanShare(nameof(Rivez19), nameof(Rivez20), nameof(Rivez21));
        double city = MeanShare(
            nameof(Rivez28), nameof(Rivez30), nameof(Rivez31), nameof(Rivez32), nameof(Rivez33), nameof(Rivez29));

        Assert.True(city < opening - ClearMargin, $"{city:P0} in the city, {opening:P0} in the first three levels");
    }

    /// <summary>
    /// Rides every scene on seeds 1 to 3, in parallel, and averages the shares, so each ride weighs
    /// the same whatever its battery total: 9 rides for the opening, 18 for the city.
    /// </summary>
    private static double MeanShare(params string[] scenes) => scenes
        .SelectMany(_ => Enumerable.Range(1, Seeds), (scene, seed) => (scene, seed))
        .AsParallel()
        .Select(run => Ride.Of(run.scene, PilotKind.Casual, run.seed))
        .Average(ride => (double)ride.Collected / ride.Total);
}
