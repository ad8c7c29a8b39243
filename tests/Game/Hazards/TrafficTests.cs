/*
 * Checks the traffic around a rider: where cars appear and vanish, which side they keep to, how
 * they look, how they behave in a pause, and how far they see ahead. Cars that are not in use
 * stand at LaneTraveller.Garage, so comparing a position with it tells parked cars from driving
 * ones. Most rides come from Driving, which switches the bumpers' kill triggers off so that
 * contact cannot end the run. The pause test uses a real endless scene with a pilot, and the
 * look-ahead test a bare road.
 */
namespace Vontarelka.Tests;

public sealed class TrafficTests
{
    [Fact]
    public void CarsKeepToTheirSideAndComeAndGoOnlyOutOfSightEvenWhereTheLapEnds()
    {
        using TestRide ride = Driving(along: 10, oncoming: 6);
        List<CarAI> cars = ride.Game.World.Scenes.FindAll<CarAI>();
        HashSet<CarAI.AiCarState> states = [];
        int returns = 0;

        // Some come out while the run starts.
        ride.Go();
        // Holds the last distance from the rider for cars on the road only, so a missing key means
        // parked. Cars already out are entered here, as their appearance at the start is not held
        // to the distance rule for returns.
        Dictionary<CarAI, float> lastSeen = cars.Where(car => car.Node.Position != LaneTraveller.Garage)
            .ToDictionary(car => car, car => ride.Locate(car.carTransform).Ahead);

        ride.RideFor(Lap.Length + 600f, () => cars.ForEach(car =>
        {
            if (car.Node.Position == LaneTraveller.Garage)
            {
                // Remove hands back the distance from the step before the car was parked, which
                // must lie well behind the rider, where the change cannot be seen.
                if (lastSeen.Remove(car, out float parkedAt))
                    Assert.InRange(parkedAt, -102f, -55f);
                return;
            }

            var (ahead, across, _) = ride.Locate(car.carTransform);
            // TryAdd succeeds only on the first step after a car leaves the garage. That step
            // checks how far ahead it appears, as a fraction of the lap, and later steps check its
            // side of the road.
            if (lastSeen.TryAdd(car, ahead))
            {
                returns++;
                Assert.InRange(ahead / ride.Walker.Spline.Length, 0.078f, 0.102f);
            }
            else
            {
                // The sign puts both directions on one scale: a car with Dir 1 at -3 across gives
                // 3 and passes, while one with Dir -1 at the same place gives -3 and fails.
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
        // A car may go without a load, but must not show two at once.
        Assert.All(cars, car => Assert.InRange(car.ExtraModelRoot!.Children.Count(load => load.Active), 0, 1));
        Assert.True(cars.Select(car => car.ActiveMainModel!.Require<MeshRenderer>())
            .DistinctBy(body => (body.Mesh, body.Material)).Count() > 10);
    }

    [Fact]
    public void NothingAboutACarChangesInAPause()
    {
        using var game = new HeadlessGame();
        Ride.Enter(game, "Endless6");
        var pilot = new Pilot(game.World, PilotKind.Expert);
        var ride = new Ride(game, pilot);
        while (game.Find<SplineWalker>().TotalDistance < 300f)
            ride.Step();
        pilot.LetGo();
        List<CarAI> cars = game.World.Scenes.FindAll<CarAI>();

        game.Press(Key.Escape);
        Assert.True(GameController.Is(GameState.Paused));
        // Looks returns value tuples, which compare by content, so the two lists are equal only if
        // no car's position, speed or state has changed.
        var before = cars.ConvertAll(Looks);
        game.Run(10f);
        Assert.Equal(before, cars.ConvertAll(Looks));

        static object Looks(CarAI car) =>
            (car.Node.Position, car.carTransform.LocalPosition, car.Speed, car.NormalSpeed, car.State);
    }

    [Fact]
    public void ParkedCarsComeOutAfterTheSameGameTimeAtAnyFrameRate()
    {
        float[] atThirty = FirstReturns(30), atSixty = FirstReturns(60);
        // Returns are noticed only at the end of a step, so the two rates may differ by up to one
        // frame at 30 a second, plus a little for rounding.
        Assert.All(atThirty.Zip(atSixty), pair => Assert.Equal(pair.First, pair.Second, 1f / 30f + 1e-3f));
        Assert.InRange(atThirty.Max(), 6f, 12.05f);
    }

    [Fact]
    public void ACarLooksAheadFromEitherSideOfItsBumperOnARoadInAnyDirection()
    {
        using var game = new HeadlessGame();
        Node level = game.Add(new Node("Level"));
        level.Add(new GameController());
        Node road = level.AddChild("Road");
        Spline spline = road.Add(new Spline { Curve = Curve.Through(Vector3.Zero, Vector3.Forward * 200f) });
        road.Add(new RandomSpline { LaneWidth = 4f });
        Node model = new Node("Model") { Tag = CarAI.AI_TAG }.With(new BoxCollider { Size = new(4f, 1f, 2f) });
        Node carNode = level.AddChild("Car");
        CarAI car = carNode.Add(new CarAI { Spline = spline, carTransform = carNode.AddChild(model) });
        // One post stands on each side of the middle, with a gap between them that a single ray
        // down the centre would pass through.
        foreach (float across in (float[])[-1f, 1f])
            level.AddChild("Post", new Vector3(across, 0f, 10f)).Add(new BoxCollider { Size = new(0.2f, 4f, 0.2f) });
        game.Step();

        carNode.SetPose(Vector3.Zero, Quaternion.Identity);
        Assert.True(car.CheckForward(12f, out RayHit hit));
        // The posts are centred 10 ahead, yet the hit is at about 8, which fits a distance counted
        // from the front of a body 4 long. A range of 7 therefore falls short of them.
        Assert.Equal(8f, hit.Distance, 0.1f);
        Assert.False(car.CheckForward(7f, out _));
    }

    /// <summary>The seconds of game time after a restart at which each car first comes out of the garage.</summary>
    private static float[] FirstReturns(int framesPerSecond)
    {
        using TestRide ride = Driving(along: 16, oncoming: 8);
        List<CarAI> cars = ride.Game.World.Scenes.FindAll<CarAI>();
        ride.Restart();
        GameTime time = ride.Game.World.Time;
        float restartedAt = time.Now;
        var cameOut = new float[cars.Count];
        while (time.Now - restartedAt < 13f)
        {
            ride.Game.World.Step(1f / framesPerSecond);
            for (int i = 0; i < cars.Count; i++)
            {
                // Zero means not out yet, so only a car's first return is stored. The check after
                // the loop then fails if a car stayed parked for the whole 13 seconds.
                if (cameOut[i] == 0f && cars[i].Node.Position != LaneTraveller.Garage)
                    cameOut[i] = time.Now - restartedAt;
            }
        }

        Assert.DoesNotContain(0f, cameOut);
        return cameOut;
    }

    /// <summary>Cars that the rider passes through unharmed.</summary>
    private static TestRide Driving(int along, int oncoming) => Lap.With(track =>
    {
        track.EdgeLines(24f, Color.White);
        track.Drivers(along, oncoming, lightsOn: true);
        track.Level.Root.GetAllInChildren<KillTrigger>().ForEach(bumper => bumper.Node.Active = false);
    });
}
