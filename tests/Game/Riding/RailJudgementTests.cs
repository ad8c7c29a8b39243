/*
 * Grinds a rail and checks that its completion can be claimed only once, by the take-off, and is
 * cleared by a restart.
 */
namespace Vontarelka.Tests;

public sealed class RailJudgementTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGrindIsJudgedByOneTakeOffAndARestartForgetsIt(bool restart)
    {
        using TestRide ride =
            new TestRide(t => t.Straight(500), track => track.Rail(100, 220, Line.Sweep(0, 5), hump: 2)).Go();
        GrindControl rail = ride.Board.grindControl;
        ride.Game.RunUntil(() => ride.Board.PlayerState == PlayerState.Grinding);
        ride.Game.Run(0.5f);
        Assert.True(rail.completion > 0.1f);

        if (restart)
        {
            ride.Restart();
            Assert.Equal(0f, rail.completion);
        }
        else
        {
            ride.Game.RunUntil(() => ride.Board.makingJump);
            Assert.True(rail.completion > 0.9f);
        }

        // After the take-off the completion still reads above 0.9, yet nothing is left to take:
        // the jump has claimed it.
        Assert.Equal(0f, rail.TakeCompletion());
    }
}
