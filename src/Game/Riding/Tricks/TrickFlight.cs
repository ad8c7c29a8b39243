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

    /// <summary>The next take-off is the leap from a rail.</summary>
    public bool jumpFromGrind { get; set; }

    protected override float GroundRayLength => 99f;
    protected override float LeanKept => JumpArc.LeanKept;

    public override void Reset()
    {
        base.Reset();
        jumpFromGrind = false;
    }

    protected override int Launch(float lean)
    {
        player.Sound(PlayerState.MakeJump);
        bool fromRail = jumpFromGrind || player.lastGameObjectTag == Tags.JumpGrind;
        float railCovered = player.grindControl.TakeCompletion();
        bool flip = !fromRail && player.lastGameObjectTag != Tags.Jump;
        jumpFromGrind = false;
        if (flip)
            Gravity = JumpArc.FlipGravity;

        if (TrickController.Instance is not { } tricks)
            return 0;
        if (flip)
            return tricks.FlipTrick();
        return fromRail && railCovered <= FullGrind ? tricks.BasicTrick() : tricks.RandomizeTrick();
    }

    protected override bool Spin(float height)
    {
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
        if (TrickController.Instance?.GetTrickExtra() >= 1)
            player.walker.SetBoost(LandingBoostTime, LandingBoostFactor * player.walker.NormalSpeed);
        base.TouchDown();
    }
}
