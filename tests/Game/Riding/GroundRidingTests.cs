/*
 * Rides the board over built courses and checks hovering, steering, walls, forks, pipes, speed and
 * the distance count of an endless run. A test describes its course, starts with Go, and then
 * rides to a distance, holds a key for a time or runs until a condition is met. Many checks sit in
 * a per-frame callback, so they cover the whole ride and not just where it ends. Rolling is the
 * hilly course that three of the tests share.
 */
namespace Vontarelka.Tests;

public sealed class GroundRidingTests
{
    /// <summary>
    /// The bends turn 35, -70 and 35, so the road ends in the direction it began. The pieces add up
    /// to 1060, which leaves road beyond the 900 that the longest rides cover.
    /// </summary>
    private static void Rolling(Course course) => course
        .Straight(60).Hill(14, 160).Bend(35, 150, rise: -12, bank: 25).Bend(-70, 220, rise: 18, bank: 30)
        .Bend(35, 150).Hill(-8, 120).Straight(200);

    // Straight on, the board is exactly over the road's centre seam.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void TheBoardHoversOverHillsAndBankedBendsAndNeverLosesTheGround(float steering)
    {
        using TestRide ride = new TestRide(Rolling).Go();
        ride.Game.Run(1);
        ride.Game.Press(Key.Right, steering);
        ride.RideTo(900, () =>
        {
            Assert.False(ride.Board.makingJump);
            Assert.InRange(ride.Height, 0.65f, 0.95f);
            Assert.InRange(Vector3.Angle(ride.Board.Node.Up, ride.Walker.Node.Up), 0f, 6f);
        });
        // The range widens with the time the key was held: without steering it is -0.3 to 0.3, and
        // after 0.3 seconds 2.7 to 7.8.
        Assert.InRange(ride.Across, steering * 10f - 0.3f, steering * 25f + 0.3f);
    }

    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.Right, 1)]
    public void AKeyMovesTheRiderToItsSideOfThePictureAndAWallStopsIt(Key key, int side)
    {
        using TestRide ride = new TestRide(t => t.Straight(500), track => track.Wall(0, 400, 6 * side)).Go();
        ride.Game.Press(key, 4f);

        // Multiplying by the side folds left and right into one positive range, short of the wall
        // at 6.
        Assert.InRange(ride.Across * side, 3f, 5f);
        Camera camera = ride.Game.Find<CameraFollowAnimation>().mainCam;
        // The middle of the picture is 0.5 in viewport terms, so a positive result means the board
        // is drawn on the side of the pressed key.
        Assert.InRange((camera.WorldToViewport(ride.Board.Node.Position).X - 0.5f) * side, 0.05f, 0.3f);
    }

    [Theory]
    [InlineData(Key.Left, "TrackLeft")]
    [InlineData(Key.Right, "TrackRight")]
    public void TheSideOfTheTrackChoosesTheBranchAndBothLeadOn(Key key, string branch)
    {
        using TestRide ride = new TestRide(t => t.Straight(150), track => track.Fork(
            left => left.Swerve(-30, 150).Swerve(30, 150),
            right => right.Swerve(30, 150).Swerve(-30, 150),
            onward => onward.Straight(200))).Go();
        ride.Game.Press(key, 0.25f);

        List<string> ridden = [];
        ride.Game.RunUntil(() =>
        {
            // A name is noted every frame, and Distinct later reduces them to the splines in the
            // order they were first ridden. Both branches must end on TrackLeftOnward, the one
            // spline they share.
            ridden.Add(ride.Walker.Spline.Node.Name);
            Assert.False(ride.Board.makingJump);
            return ride.State == GameState.Ending;
        });
        Assert.Equal(["Track", branch, "TrackLeftOnward"], ridden.Distinct());
    }

    [Fact]
    public void TheBoardRidesAllTheWayRoundTheInsideOfAPipe()
    {
        using TestRide ride = new TestRide(t => t.Pipe(10).Circuit(2000), scene: TestRide.Endless, inPipe: true).Go();
        ride.Hold(right: true);
        float rolled = 0f, roll = 0f;
        ride.RideTo(200, () =>
        {
            Vector3 up = ride.Board.Node.LocalRotation * Vector3.Up;
            // The roll jumps from 180 to -180 at the top of the pipe, so the small steps between
            // frames are summed instead: from 170 to -170 adds 20. Summing plain differences could
            // never pass 180, while the test asks for one and a half turns.
            float now = MathF.Atan2(-up.X, up.Y) * Angles.ToDegrees;
            (rolled, roll) = (rolled + Angles.Delta(roll, now), now);
            Assert.True(ride.Board.isOnPipe() || ride.At < 1f);
        });
        Assert.True(rolled > 540f, $"It rolled {rolled} degrees.");
    }

    [Fact]
    public void ABoostStripAddsHalfTheSpeedAndAHardTurnCostsSome()
    {
        using TestRide ride = new TestRide(t => t.Width(120).Straight(900), track => track.Boost(at: 100)).Go();
        ride.RideTo(90);
        Assert.Equal(30f, ride.Walker.Speed, 0.1f);
        ride.RideTo(150);
        Assert.Equal(45f, ride.Walker.Speed, 0.5f);
        ride.RideTo(300);
        Assert.Equal(30f, ride.Walker.Speed, 0.1f);

        ride.Game.Press(Key.Left, 1.3f);
        Assert.InRange(ride.Walker.Speed, 20f, 28f);
    }

    [Fact]
    public void SandSlowsTheBoardOnlyWhileItIsOffTheRoad()
    {
        using TestRide ride =
            new TestRide(t => t.Straight(600), track => track.Sand(100, 200, Side.Left, depth: 14)).Go();
        // Nobody steers here, so the sand itself reaches under the rider's line. By 320 the board
        // has had 120 of clean road to regain its speed.
        ride.RideTo(165);
        Assert.True(ride.Board.OffLimits);
        Assert.InRange(ride.Walker.Speed, 10f, 28f);

        ride.RideTo(320);
        Assert.False(ride.Board.OffLimits);
        Assert.Equal(30f, ride.Walker.Speed, 0.1f);
    }

    [Fact]
    public void AtCruisingSpeedTheDrawnCameraTravelsEvenly()
    {
        using TestRide ride = new TestRide(Rolling).Go();
        Node camera = ride.Game.Find<CameraFollowAnimation>().mainCam.Node;
        // The first two seconds are left out, because speeding up from the start would itself make
        // the steps uneven.
        ride.Game.Run(2);

        List<Vector3> drawn = [];
        ride.RideTo(900, () => drawn.Add(camera.DrawnMatrix.Translation));
        float[] travel = [.. drawn.Zip(drawn.Skip(1), Vector3.Distance)];
        // Each frame's travel is compared with the one before: 0.50 then 0.52 gives 1.04 and
        // passes, 0.50 then 0.53 gives 1.06 and fails. A slow drift over many frames is allowed, a
        // jerk is not.
        Assert.All(travel.Zip(travel.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 0.95f, 1.05f));
    }

    [Fact]
    public void TheSameSeedAndKeysGiveTheSameRunInWorldsSideBySide()
    {
        static List<Matrix4x4> Run(long seed)
        {
            using var ride = new TestRide(Rolling, track =>
            {
                foreach (float at in Track.Rows(100, 700, spacing: 75))
                    track.Ramp(at, width: 18);
            }, seed: seed);

            List<Matrix4x4> poses = [];
            ride.Go().Game.Press(Key.Left, 0.2f);
            ride.RideTo(800, () => poses.Add(ride.Board.Node.Matrix));
            return poses;
        }

        // The three worlds may run at the same time, so state shared between them could show up as
        // a difference. AsOrdered keeps the results in seed order, which the comparisons below
        // rely on; poses must match exactly, without tolerance.
        List<Matrix4x4>[] runs = [.. new long[] { 7, 7, 8 }.AsParallel().AsOrdered().Select(Run)];
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    [Fact]
    public void AnEndlessRunCountsEachLapOnceAndNothingAfterItsEnd()
    {
        using TestRide ride = new TestRide(
            t => t.Circuit(1200), track => track.Level.Controller.BoostSpeedOnDistance = true, TestRide.Endless).Go();
        ride.RideTo(1190);
        // Position starts again at the line while the total goes on. On a lap of 1200, 40 into the
        // second lap makes 1240 in total and 2.48 of added speed.
        ride.Game.RunUntil(() => ride.At is > 40f and < 100f);
        float distance = ride.Walker.TotalDistance;
        Assert.Equal(ride.Walker.Spline.Length + ride.At, distance, 1.5f);
        Assert.Equal(0.002f * distance, ride.Walker.AddSpeed, 0.01f);

        ride.Board.checkpointController.PlayerDie();
        ride.Game.Run(1);
        Assert.Equal(GameState.End, ride.State);
        // Compared exactly with the value read before the death, so even one more frame of
        // counting would fail.
        Assert.Equal(distance, ride.Walker.TotalDistance);
        Assert.Equal(distance, SceneLoader.Level?.Storage.BestDistance);
    }
}
