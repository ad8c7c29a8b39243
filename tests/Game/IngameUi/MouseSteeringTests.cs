/*
 * Sets pointer and key states on the staged game's input, steps the simulation, then reads the
 * result from the UI's pressed flags or from the board. Input has to be set before the step,
 * because the flags are read after it. The nested gate serves as a burst target that the test can
 * inspect.
 */
namespace Vontarelka.Tests;

public sealed class MouseSteeringTests : RehearsalTests
{
    /// <summary>
    /// The secondary button alone gives right, or left when flipped. Together with the pointer it
    /// gives both, whichever half the pointer is on.
    /// </summary>
    [Theory]
    [InlineData(300f, false, false, true, false)]
    [InlineData(900f, false, false, false, true)]
    [InlineData(300f, true, false, true, true)]
    [InlineData(900f, true, false, true, true)]
    [InlineData(900f, true, true, true, true)]
    [InlineData(null, true, false, false, true)]
    [InlineData(null, true, true, true, false)]
    public void TheRightButtonIsTheRightControlSoBothButtonsAreBoth(
        float? x, bool secondary, bool flip, bool left, bool right)
    {
        Stage.Enter("Rivez20");
        Ui.flipControls = flip;
        InputState input = Game.World.Input;
        input.MovePointer(new Vector2(x ?? 640f, 300f));
        // A null x leaves the pointer key up, so the secondary button decides alone.
        input.SetKey(Key.Pointer, x is not null);
        input.SetKey(Key.SecondaryPointer, secondary);
        Game.Step();

        Assert.Equal((left, right), (Ui.leftPressed, Ui.rightPressed));
    }

    [Fact]
    public void BothButtonsLockOnToAGateAndLettingGoOfOneFires()
    {
        Ride("Rivez20");
        RivezController board = Game.Find<RivezController>();
        InputState input = Game.World.Input;
        var gate = new StandingGate(board.Node.Position + (40f * Vector3.Right));
        board.SetTargetObject(gate, breakDone: false);

        input.MovePointer(new Vector2(900f, 300f));
        input.SetKey(Key.Pointer, true);
        input.SetKey(Key.SecondaryPointer, true);
        Game.Run(0.3f);
        Assert.Equal(PlayerState.MakeBurst, board.PlayerState);
        Assert.True(Game.World.Time.Scale < 0.2f);

        input.SetKey(Key.SecondaryPointer, false);
        Game.Run(0.5f);
        Assert.Equal((1f, false), (Game.World.Time.Scale, gate.KillersOn));
    }

    private sealed class StandingGate(Vector3 position) : IBurstTarget
    {
        /// <summary>
        /// Starts true, so false at the end of the test shows that SetKillers(false) was called.
        /// </summary>
        public bool KillersOn { get; private set; } = true;
        public bool IsOnTarget => true;
        public Vector3 AimPoint => position;

        public void SetKillers(bool enable) => KillersOn = enable;
    }
}
