/*
 * Restarts each boss and challenge ten times and compares the number of nodes after the first and
 * the tenth, so that anything a restart leaves behind shows as growth.
 */
namespace Vontarelka.Tests;

public sealed class RestartTests
{
    public static TheoryData<string> Laps => [.. PlayabilityTests.Bosses, .. PlayabilityTests.Challenges];

    [Theory]
    [MemberData(nameof(Laps))]
    public void TenRestartsLeaveAsManyObjectsAsOne(string scene)
    {
        using var game = new HeadlessGame();
        Ride.Enter(game, scene, challengeLevel: 3);

        int afterOne = RideAndRestart(), afterTen = 0;
        for (int attempt = 2; attempt <= 10; attempt++)
            afterTen = RideAndRestart();
        Assert.Equal(afterOne, afterTen);

        // Rides to 170 or to an earlier end, restarts through the UI button and counts after 7
        // seconds. Reseeding comes before the restart, since a different layout would change the
        // count by itself.
        int RideAndRestart()
        {
            var pilot = new Pilot(game.World, PilotKind.Expert);
            var ride = new Ride(game, pilot);
            while (!ride.IsOver && game.Find<SplineWalker>().TotalDistance < 170f)
                ride.Step();
            pilot.LetGo();

            // The same rolls lay the same parts.
            game.World.Random.Reseed(1);
            game.Find<UIController>().UIButtonRestart();
            game.Run(7f);
            return game.Find<GameController>().Node.Parent!.Descendants().Count();
        }
    }
}
