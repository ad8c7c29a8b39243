/*
 * Rides a lap with flying coins that update every frame and times how long they stay parked at the
 * garage, to show that their waits follow game time.
 */
namespace Vontarelka.Tests;

public sealed class FlyingCoinTests
{
    [Fact]
    public void ACoinThatMovesEveryFrameStillWaitsItsSecondsOfGameTime()
    {
        using TestRide ride = Lap.With(track => track.FlyingCoins(6, Pickups.Battery));
        List<FlyingCoin> coins = ride.Game.World.Scenes.FindAll<FlyingCoin>();
        coins.ForEach(coin => coin.UpdateIn = UpdatePhase.Frame);
        Dictionary<FlyingCoin, float> parkedSince = [];
        float longest = 0f;

        ride.RideFor(3000f, () =>
        {
            float now = ride.Game.World.Time.Now;
            foreach (FlyingCoin coin in coins)
            {
                // A wait runs from the first frame a coin is seen parked to the first frame it is
                // seen away.
                bool parked = coin.Node.Position == LaneTraveller.Garage;
                if (parked)
                    parkedSince.TryAdd(coin, now);
                else if (parkedSince.Remove(coin, out float since))
                    longest = MathF.Max(longest, now - since);
            }
        });

        // Waits run from 2 to 10 seconds.
        Assert.InRange(longest, 6f, 10.2f);
    }
}
