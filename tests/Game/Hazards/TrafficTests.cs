namespace Vontarelka.Tests;

public sealed class TrafficTests
{
    [Fact]
    public void CarsKeepToTheirSideAndComeAndGoOnlyOutOfSightEvenWhereTheLapEnds()
    {
        using TestRide ride = Driving(along: 10, oncoming: 6);
        List<CarAI> cars = ride.Game.World.Scenes.FindAll<CarAI>();
        Dictionary<CarAI, float> lastSeen = [];
        HashSet<CarAI.AiCarState> states = [];
        int returns = 0;

        ride.RideFor(Lap.Length + 600f, () => cars.ForEach(car =>
        {
            if (car.Node.Position == LaneTraveller.Garage)
            {
                if (lastSeen.Remove(car, out float parkedAt))
                    Assert.InRange(parkedAt, -102f, -55f);
                return;
            }

            var (ahead, across, _) = ride.Locate(car.carTransform);
            if (lastSeen.TryAdd(car, ahead))
            {
                returns++;
                Assert.InRange(ahead / ride.Walker.Spline.Length, 0.078f, 0.102f);
            }
            else
            {
                Assert.InRange(-across * car.Dir, 0.5f, 10f);
            }

            lastSeen[car] = ahead;
            states.Add(car.State);
        }));
        Assert.True(returns > 3 * cars.Count, $"{returns} returns");
        Assert.Equal(3, states.Count);

        ride.Board.checkpointController.Reset();
        Assert.All(cars, car => Assert.Equal(LaneTraveller.Garage, car.Node.Position));
    }

    [Fact]
    public void EachCarShowsOneBodyAndOneLoadAndTheyDiffer()
    {
        using TestRide ride = Driving(along: 20, oncoming: 0);
        List<CarModifier> cars = ride.Game.World.Scenes.FindAll<CarModifier>();

        Assert.All(cars, car => Assert.Single(car.MainModelRoot!.Children, body => body.Active));
        Assert.All(cars, car => Assert.InRange(car.ExtraModelRoot!.Children.Count(load => load.Active), 0, 1));
        Assert.True(cars.Select(car => car.ActiveMainModel!.Require<MeshRenderer>())
            .DistinctBy(body => (body.Mesh, body.Material)).Count() > 10);
    }

    /// <summary>Cars that the rider passes through unharmed.</summary>
    private static TestRide Driving(int along, int oncoming) => Lap.With(track =>
    {
        track.EdgeLines(24f, Color.White);
        track.Drivers(along, oncoming, lightsOn: true);
        track.Level.Root.GetAllInChildren<KillTrigger>().ForEach(bumper => bumper.Node.Active = false);
    });
}
