/*
 * Compares how high the player and a rival rise from the same three kinds of ramp. Both ride one
 * level side by side, each with its own row of ramps, while a Rises for each board is fed once a
 * frame and lists its finished jumps in order. Those lists are then matched against launch speeds
 * through Rose.
 */
namespace Vontarelka.Tests;

public sealed class TakeOffTests
{
    private static readonly RampKind[] Ramps = [RampKind.Small, RampKind.Special, RampKind.Grind];

    /// <summary>How high each jump of a board rose above the point where it left the ground.</summary>
    private sealed class Rises(Hoverboard board)
    {
        /// <summary>
        /// NaN stands for a board on the ground.
        /// </summary>
        private float from = float.NaN, highest;

        public List<float> Seen { get; } = [];

        public void Watch()
        {
            float height = board.Node.LocalPosition.Y;
            if (board.makingJump && float.IsNaN(from))
                (from, highest) = (height, height);
            else if (board.makingJump)
                highest = MathF.Max(highest, height);
            else if (!float.IsNaN(from))
            {
                // A jump is listed on the first frame after it ends, so one still in the air when
                // watching stops is left out.
                Seen.Add(highest - from);
                from = float.NaN;
            }
        }
    }

    [Fact]
    public void ThePlayersFlipsRiseSlowlyWhileARivalKeepsTheRampsOwnRiseAndRidesOverAGrindRamp()
    {
        using TestRide ride = new TestRide(t => t.Straight(900), track =>
        {
            RivalRig.Build(track.Level.Root, track.Parallel("Lane", 5f), new Node("Barrel"), track.TF(60f));
            for (int i = 0; i < Ramps.Length; i++)
            {
                track.Ramp(at: 200 + 200 * i, across: -5, Ramps[i], width: 6);
                track.Ramp(at: 140 + 200 * i, across: 5, Ramps[i], width: 9);
            }
        });
        var player = new Rises(ride.Board);
        var rival = new Rises(ride.Game.Find<AIController>());
        ride.Go().Hold();
        ride.Board.Node.LocalPosition = ride.Board.Node.LocalPosition with { X = -5f };
        ride.RideTo(800, () =>
        {
            player.Watch();
            rival.Watch();
        });

        // A rise at v against a gravity of 30 climbs v * v / 60. The steps add a little, and a rival's weaving takes
        // some away.
        Assert.Collection(player.Seen, Rose(7f), Rose(7f), Rose(12f));
        // Collection also checks the count: two rises from three ramps mean that the last, the
        // Grind ramp, gave the rival no jump.
        Assert.Collection(rival.Seen, Rose(4f), Rose(12f));
    }

    /// <summary>
    /// The bands do not overlap, so each fits one speed: about 0.19 to 0.52 for 4, 0.57 to 1.07 for
    /// 7 and 1.68 to 2.65 for 12.
    /// </summary>
    private static Action<float> Rose(float speed) =>
        rise => Assert.InRange(rise, 0.7f * speed * speed / 60f, speed * speed / 60f + 0.25f);
}
