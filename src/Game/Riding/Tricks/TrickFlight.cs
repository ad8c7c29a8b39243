/*
 * Carries one jump of the player from take-off to landing. Launch has the TrickController choose a
 * trick, RotateInAir spins the board until that trick's degrees are used up, and TouchDown asks
 * the same controller whether the landing earns a boost.
 */
namespace Vontarelka.Game.Riding;

/// <summary>
/// The player's flight: every jump is a trick from the table, and the best of them land with a boost.
/// </summary>
internal sealed class TrickFlight(RivezController player) : Flight(player)
{
    private const float LandingBoostTime = 0.75f;
    private const float LandingBoostFactor = 1.15f;
    private const float FullGrind = 0.9f;
    private const float LowestSpin = 1f;

    protected override float GroundRayLength => 99f;
    protected override int Launch(JumpKind kind, float lean)
    {
        player.Sound(PlayerState.MakeJump);
        float railCovered = player.grindControl.TakeCompletion();
        if (TrickController.Instance is not { } tricks)
            return 0;

        // A rail jump with 0.9 of the rail covered gets the basic trick; one with 0.95 falls
        // through to a random one.
        return kind switch
        {
            JumpKind.Special or JumpKind.Small => tricks.FlipTrick(),
            JumpKind.Rail when railCovered <= FullGrind => tricks.BasicTrick(),
            _ => tricks.RandomizeTrick(),
        };
    }

    protected override bool RotateInAir(float height)
    {
        // GetRotation is 0 while the spin delay runs, so this test also holds the spin back until
        // then.
        if (height < LowestSpin || TrickController.Instance is not { } tricks
            || MathF.Abs(Turned) >= tricks.GetRotation())
            return false;

        float angle = Step * tricks.GetRotationSpeed() * Board.Facing;
        Turned += angle;
        Node.Rotate(new Vector3(0f, angle, 0f));
        return true;
    }

    protected override void TouchDown()
    {
        // Without a controller the comparison is with null, which is false, so no boost is set.
        if (TrickController.Instance?.GetTrickExtra() >= 1)
            player.walker.SetBoost(LandingBoostTime, LandingBoostFactor * player.walker.NormalSpeed);
        base.TouchDown();
    }
}
