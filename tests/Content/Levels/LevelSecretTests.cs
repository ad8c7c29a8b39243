/*
 * Rides two levels with the expert pilot and reads the stats that their secrets set. The tomb is
 * ridden with and without avoiding object triggers; the duck is sought by taking the controls from
 * the pilot near the end of one branch.
 */
namespace Vontarelka.Tests;

/// <summary>The achievements that belong to one level can be earned there by steering alone.</summary>
public sealed class LevelSecretTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTombIsEmptiedUnseenOnlyByWhoeverShunsTheLight(bool shuns)
    {
        using var game = new HeadlessGame();
        Ride.Enter(game, nameof(Rivez24));
        var pilot = new Pilot(game.World, PilotKind.Expert) { Shuns = it => shuns && it is ObjectTrigger };

        RideResult ride = new Ride(game, pilot).Finish();

        Assert.True(ride is { Finished: true, Deaths: 0 } && ride.Collected == ride.Total, ride.ToString());
        Assert.Equal(!shuns, game.Find<LevelStats>().LightsHittedTomb);
    }

    [Fact]
    public void TheDuckIsFoundByKeepingLeftWhereTheBatteriesGoRight()
    {
        using var game = new HeadlessGame();
        Ride.Enter(game, nameof(Rivez23));
        var pilot = new Pilot(game.World, PilotKind.Expert);
        var ride = new Ride(game, pilot);
        SplineWalker walker = game.Find<SplineWalker>();
        while (!ride.IsOver && !(walker.Spline.Node.Name == "TrackLeftOnward" && walker.TF > 0.85f))
            ride.Step();
        // Checked before the hand-over, so the find can only come from holding left.
        Assert.False(game.Find<GameStats>().Ducky);

        // The pilot must release its keys first, or its steering would mix with the press.
        pilot.LetGo();
        game.Press(Key.Left, 16f);

        Assert.True(game.Find<GameStats>().Ducky);
    }
}
