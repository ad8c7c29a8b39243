/*
 * Rides a closed lap built from cloned parts and checks which parts are laid, where they stand,
 * and how they behave when met again. Most tests describe parts in a callback, ride a distance and
 * then inspect the objects in the scene. The last one only adds a part and looks at whether it is
 * refused.
 */
namespace Vontarelka.Tests;

public sealed class ClonePathTests
{
    private const string GatherChallenge = "Challenge1";

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 7)]
    public void AWindowOfPartsTravelsWithTheRiderAcrossTheEndOfTheLap(bool isChallenge, int window)
    {
        using TestRide ride = Lap.With(track =>
        {
            if (isChallenge)
                ClonedParts.ForChallenge(track).Add(0, 5, p => p.Obstacle(at: 75, Lap.Aside));
            else
                ClonedParts.ForBoss(track).Add(p => p.Obstacle(at: 75, Lap.Aside));
        });
        Assert.Equal(6, Showing<ClonedPart>(ride).Count);

        // The distances run from 330 in steps of 160 to past the end of the lap, so the window is
        // also checked across the seam.
        for (float distance = 330f; distance < Lap.Length + 600f; distance += 160f)
        {
            ride.RideFor(distance);
            var obstacles = Showing<KillTrigger>(ride).ConvertAll(obstacle => ride.Locate(obstacle.Node));
            Assert.Equal(window, obstacles.Count);
            Assert.InRange(obstacles.Max(obstacle => obstacle.Ahead), 480f, 550f);
            // Places are measured relative to the course, so parts beyond the seam must have the
            // same offset as those before it.
            Assert.All(obstacles, obstacle =>
                Assert.Equal((Lap.Aside, 0f), (MathF.Round(obstacle.Across, 1), MathF.Round(obstacle.Up, 1))));
        }
    }

    /// <summary>
    /// Both ends of a range count: level 1 fits 0–1 and 1–2, level 3 fits none and gets every part,
    /// and level 7 gets the part made for level 5.
    /// </summary>
    [Theory]
    [InlineData(1, "Part0 Part1")]
    [InlineData(2, "Part1")]
    [InlineData(3, "Part0 Part1 Part2")]
    [InlineData(7, "Part2")]
    public void AChallengeIsLaidWithThePartsOfItsLevelOrWithAllWhenNoneFits(int level, string laid)
    {
        using TestRide ride = Lap.With(track =>
        {
            var parts = ClonedParts.ForChallenge(track);
            foreach ((int from, int to) in ((int, int)[])[(0, 1), (1, 2), (5, 5)])
                parts.Add(from, to, _ => { });
        }, GatherChallenge, level);

        // Inactive clones are included, and Distinct drops the repeats, since one part can be laid
        // several times.
        Assert.Equal(laid, string.Join(' ', ride.Game.World.Scenes.FindAll<ChallengePart>(includeInactive: true)
            .Select(part => part.Node.Name).Distinct().Order()));
    }

    [Fact]
    public void APartThatIsMetAgainHasItsBatteriesAndCratesBackAndOneOfEachPair()
    {
        using TestRide ride = Lap.With(track => ClonedParts.ForChallenge(track).Add(0, 5, p =>
        {
            p.Either(() => p.Batteries(from: 30, count: 1), () => p.Place(Breakables.Crate(), at: 30));
            // With a chance of 0 these batteries add nothing to the count.
            p.Maybe(0f, () => p.Batteries(from: 50, count: 1));
        }));
        int parts = ride.Game.Find<CloneBuilder>().Count;

        ride.RideFor(Lap.Length + 50f);
        Assert.Equal(parts, ride.Collected);
        ride.RideFor(2f * Lap.Length + 50f);
        // Each part yields one per lap. Getting twice the number of parts after the second lap
        // shows that what was collected on the first has come back.
        Assert.Equal(2 * parts, ride.Collected);
    }

    [Fact]
    public void SpinnersTurnFasterFarIntoARunAndSlowlyAgainAfterARestart()
    {
        using TestRide ride = Lap.With(track => ClonedParts.ForBoss(track).Add(
            p => p.Place(new Node("Fan").Deadly(default, Vector3.One).Spinning(Vector3.One), at: 40, up: 9),
            spin: Vector3.Forward / GameTime.FixedStep));
        // Only enabled rotators count, and the absolute value is taken so that the direction of
        // the spin does not matter.
        List<float> Spins() => [.. Showing<CloneRandomPart>(ride).Select(part => part.RotatorObjects[0])
            .Where(rotator => rotator.Enabled).Select(rotator => MathF.Abs(rotator.rotationVector.Z))];

        ride.RideFor(3500f);
        Assert.All(Spins(), spin => Assert.InRange(spin, 1.95f, 3.3f));
        ride.Restart();
        Assert.All(Spins(), spin => Assert.InRange(spin, 1f, 1.5f));
    }

    /// <summary>
    /// The first case can be ridden. The others each change one number: the wall reaches further
    /// across, the wall stands only 8 from the start, or the mine stands only 4 behind the wall.
    /// </summary>
    [Theory]
    [InlineData(40, 4f, 60, false)]
    [InlineData(40, 9f, 60, true)]
    [InlineData(8, 4f, 60, true)]
    [InlineData(40, 4f, 44, true)]
    public void APartIsRefusedIfOneOfItsVariantsCannotBeRidden(float wallAt, float wallTo, float mineAt, bool refused)
    {
        var level = new Level("Lap", Dunes.Day.SeenTo(300));
        var parts = ClonedParts.ForBoss(level.Track(course => course.Circuit(Lap.Length)));

        Exception? fault = Record.Exception(() => parts.Add(p =>
        {
            p.Barrier(wallAt, left: -10, right: wallTo);
            // The mine is in just one of the two variants, so a refusal because of it shows that
            // the variants are checked separately.
            p.Either(() => { }, () => p.Obstacle(mineAt, 5.5f, 8.5f));
        }));
        // A null fault is not a ContentFault, so one comparison covers both the accepted and the
        // refused cases.
        Assert.Equal(refused, fault is ContentFault);
    }

    private static List<T> Showing<T>(TestRide ride) where T : class => ride.Game.World.Scenes.FindAll<T>();
}
