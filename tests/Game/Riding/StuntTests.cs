/*
 * Rides made-up levels in a headless game and checks what the board does on ramps, ledges and
 * rails and under pickups or flickering. A test builds a TestRide from a track shape and its
 * furnishings, starts it with Go, steps the game until a state such as makingJump changes, and
 * compares position, height or state with numbers. Each wait goes on from the frame where the last
 * one stopped, so the waits must follow the order of events on the track. OnRail gives the two
 * rail tests their common start.
 */
namespace Vontarelka.Tests;

public sealed class StuntTests
{
    public static TheoryData<string, float> Kinds => new()
    {
        { nameof(RampKind.Normal), 12f }, { nameof(RampKind.Special), 7f }, { nameof(RampKind.Small), 7f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ARampThrowsTheBoardOnItsArcAndItLandsAgain(string name, float lift)
    {
        // A name without an arm here rides as Normal, so a new kind needs an arm as well as a row
        // in Kinds.
        RampKind kind = name switch { "Special" => RampKind.Special, "Small" => RampKind.Small, _ => RampKind.Normal };
        float landing = 0f, highest = 0f;
        using TestRide ride =
            new TestRide(t => t.Straight(400), track => landing = track.Ramp(100, 0, kind).Landing).Go();
        ride.Game.RunUntil(() => ride.Board.makingJump);
        // The maximum is taken inside the condition so that it sees each frame of the jump; left
        // of the &&, it is updated whether or not the jump is over.
        ride.Game.RunUntil(() => (highest = MathF.Max(highest, ride.Height)) > 0f && !ride.Board.makingJump);

        // A throw at lift climbs lift * lift / 60 above the ramp's top: 2.4 for 12, about 0.82 for
        // 7.
        Assert.Equal(Hoverboard.GROUND_DISTANCE + kind.Height + lift * lift / 60f, highest, 0.45f);
        Assert.Equal(landing, ride.At, 3f);
    }

    [Fact]
    public void EveryTrickSpinsItsTurnAndTheKeysKeepTheirSidesAfterALandingBackwards()
    {
        using TestRide ride = new TestRide(t => t.Width(60).Straight(2000), track =>
        {
            foreach (float at in Track.Rows(100, 1700, spacing: 100))
                track.Ramp(at, width: 50);
        }).Go();

        TrickController tricks = ride.Game.Find<TrickController>();
        for (int row = 0; row < tricks.Tricks.Count; row++)
        {
            // Set before take-off, so that the next jump does the trick at this index. Each trick
            // uses up a ramp, so the rows must not run out before the list does.
            tricks.debug = row;
            bool wasFlipped = ride.Board.isPlayerFlipped;
            ride.Game.RunUntil(() => ride.Board.makingJump);
            ride.Game.RunUntil(() => !ride.Board.makingJump);
            // Turns of 180 and 540 both leave 180 and change the facing; 360 leaves 0 and does
            // not.
            Assert.Equal(tricks.Tricks[row].Rotate % 360 == 180, ride.Board.isPlayerFlipped != wasFlipped);

            ride.Game.Run(0.3f);
            Assert.Equal(tricks.Tricks[row].ExtraScore >= 1, ride.Walker.Boosting);
            float before = ride.Across;
            ride.Game.Press(Key.Right, 0.1f);
            ride.Game.Run(0.5f);
            // The right key must raise X whichever way the board now faces; swapped sides would
            // make this difference negative.
            Assert.InRange(ride.Across - before, 0.4f, 1f);
        }
    }

    [Fact]
    public void ALedgeAndAJumpVolumeStartJumpsThatCanBeSteered()
    {
        using TestRide ride =
            new TestRide(t => t.Straight(100).Ledge(5).Straight(300), track => track.Launcher(at: 250)).Go();
        ride.Game.RunUntil(() => ride.Board.makingJump);
        Assert.Equal(100f, ride.At, 3f);
        ride.Game.RunUntil(() => !ride.Board.makingJump);

        ride.RideTo(240);
        // Passing 260 ends the wait if the launcher never fires; the sideways check below then
        // fails, as no steered jump took place.
        ride.Game.RunUntil(() => ride.Board.makingJump || ride.At > 260f);
        float before = ride.Across;
        ride.Hold(left: true);
        ride.Game.RunUntil(() => !ride.Board.makingJump);
        Assert.InRange(ride.Across - before, -5f, -2.5f);
    }

    [Fact]
    public void AFastLandingUnderALedgeNeverEndsBeneathTheRoad()
    {
        float[] heights = Track.Rows(5f, 8f, 0.2f);
        using TestRide ride = new TestRide(
            t =>
            {
                t.Shoulders(0);
                // The second straight shrinks as the ledge grows, 65 at a height of 5 and 44 at 8,
                // which leaves the ledge 7 * height of a section of 150, the step that the loop
                // below rides by.
                foreach (float height in heights)
                    t.Straight(50).Ledge(height).Straight(100 - 7 * height);
                t.Straight(100);
            },
            track => track.Level.Controller.RivezSpeed = 40).Go();

        for (int passed = 1; passed <= heights.Length; passed++)
        {
            ride.RideTo(150 * passed);
            Assert.Equal(Hoverboard.GROUND_DISTANCE, ride.Height, 0.1f);
        }
    }

    [Fact]
    public void ARailCatchesTheBoardCarriesItAsideAndThrowsItOffItsEnd()
    {
        using TestRide ride = OnRail();
        ride.Game.Run(0.3f);
        Assert.Equal(35f, ride.Board.grindControl.Speed, 0.01f);

        ride.Game.RunUntil(() => ride.Board.makingJump);
        Assert.Equal(220f, ride.At, 3f);
        Assert.Equal(5f, ride.Across, 0.3f);
        Assert.True(ride.Board.grindControl.completion > 0.9f);

        ride.Game.Run(1.5f);
        Assert.False(ride.Board.makingJump);
        // The picture's offset from the board and the board's own Z must both be back at zero, or
        // the rail would leave a lasting shift behind.
        Assert.Equal(Vector3.Zero, ride.Board.GraphicsTransform.LocalPosition);
        Assert.Equal(0f, ride.Board.Node.LocalPosition.Z, 0.05f);
    }

    [Fact]
    public void OnlyAFreshPressLeavesARailAndItLeapsToThatSide()
    {
        using TestRide ride = OnRail(holding: true);
        // Both keys were down before the rail caught the board. Neither holding them on it nor
        // letting them go may end the grind.
        ride.Game.Run(0.5f);
        ride.Hold();
        ride.Game.Run(0.2f);
        Assert.Equal(PlayerState.Grinding, ride.Board.PlayerState);

        float before = ride.Across;
        ride.Game.Press(Key.Left, 0.1f);
        Assert.True(ride.Board.makingJump);
        ride.Game.RunUntil(() => !ride.Board.makingJump);
        Assert.InRange(ride.Across - before, -9f, -5f);
    }

    [Fact]
    public void SlowMotionLastsFourSecondsOfGameTimeAndEasesOut()
    {
        using TestRide ride =
            new TestRide(t => t.Straight(600), track => track.Pickup(Pickups.SlowMotion(), at: 60)).Go();
        GameTime time = ride.Game.World.Time;
        ride.Game.RunUntil(() => time.Scale == 0.5f);
        // The wait is longer than the effect because game time runs at half speed: 7.8 * 0.5 is
        // 3.9 seconds of it.
        Assert.Equal(7.8f, ride.Game.RunUntil(() => time.Scale > 0.5f), 0.2f);
        Assert.InRange(ride.Game.RunUntil(() => time.Scale == 1f), 1f, 1.6f);
    }

    [Fact]
    public void AFlickeringRiderBlinksAndPassesThroughWhatWouldKill()
    {
        using TestRide ride = new TestRide(t => t.Straight(400), track =>
        {
            track.Obstacle(at: 80, 0);
            track.Obstacle(at: 160, 0);
        }).Go();
        MeshRenderer part = ride.Board.GraphicsTransform.GetAllInChildren<JointedRenderer>()[0].Joints[0];
        Material normal = part.Material;
        ride.RideTo(60);
        ride.Board.FlickerPlayer();

        HashSet<Material> looks = [];
        ride.RideTo(140, () => looks.Add(part.Material));
        // The obstacle at 80 lies within this stretch and the one at 160 beyond it. By 140 the
        // blinking must have shown two materials and ended on the first, so that the second
        // obstacle kills.
        Assert.Equal(2, looks.Count);
        Assert.Same(normal, part.Material);
        ride.Game.RunUntil(() => ride.State == GameState.Kill, timeout: 2f);
    }

    private static TestRide OnRail(bool holding = false)
    {
        TestRide ride =
            new TestRide(t => t.Straight(500), track => track.Rail(100, 220, Line.Sweep(0, 5), hump: 2)).Go();
        // The keys are set after Go, which ends by releasing both. The caller owns the ride and
        // disposes of it.
        ride.Hold(holding, holding);
        ride.Game.RunUntil(() => ride.Board.PlayerState == PlayerState.Grinding);
        return ride;
    }
}
