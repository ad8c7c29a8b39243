/*
 * Shows the ride according to the game's state: Update sets up the flames once at the start, calls
 * Ride on running frames, and brakes and hands over the board at the finish. Ride turns the
 * presses into either Steer or Coast, which move the inherited easing, tell the walker of boost
 * and slowing, and set the flames and smoke. The trail and the boost flame are copies of
 * templates; a dropped one fades by itself, and its reference is cleared so that a new one can
 * start. ResetAnimator clears Breaking, the mark that braking has begun.
 */
namespace Vontarelka.Game.Riding;

/// <summary>
/// Turns the two presses into the board's lean, and shows the ride on the rider: poses, flames and trail.
/// </summary>
public sealed class LeanAnimationsTest : RiderAnimation
{
    /// <summary>The change of lean per second while steering.</summary>
    public const float SIDE_CONTROL_SPEED = 25f;

    public const float MAX_EASING = 20f;

    /// <summary>The lean beyond which a turn is sharp enough to cost speed.</summary>
    public const float KIRRE_EASING_LIMIT = 8f;

    public const float KIRRE_SLOW_MULTIPLIER = 0.9f;

    /// <summary>The change of lean per second while not steering.</summary>
    public const float StraighteningSpeed = 6.5f;

    /// <summary>The speed that steering adds, units per second.</summary>
    public const float SteeringSpeedBonus = 2f;

    private const float LeastTrailSpeed = 10f;
    private const float CoastingFlame = 0.6f;
    private const float FlameGrowth = 2.5f;
    private const float FlameFlicker = 1.25f;

    /// <summary>
    /// The flames' size before flicker, kept apart from LocalScale, which gets a new random factor
    /// on each running frame. Steering lengthens it and coasting caps it.
    /// </summary>
    private Vector3 trusterScale = new(1f, 0.5f, 1f);
    private BoostEffect? boostEffectObject;
    private float noPressingTimer;
    private bool trustersSetUp;
    private bool wasInAir;

    public required SplineWalker walker { get; set; }
    public required RivezController rivezController { get; set; }
    public required CharacterSetup characterSetup { get; set; }
    public required BoardHold Hold { get; set; }
    public required SandSpray Spray { get; set; }

    /// <summary>A dormant tree with a <see cref="BoostEffect"/>.</summary>
    public required Node BoostTemplate { get; set; }

    protected override float PreJumpTime => 0.2f;

    public override void ResetAnimator()
    {
        base.ResetAnimator();
        // Also zeroes the hold's timers, without which the next move to the hand would skip its
        // wait.
        Hold.PutUnderFeet();
        animator.SetFloat(RiderParameters.NoPresses, 1f);
    }

    public override void Reset(bool isRewind)
    {
        boostEffectObject?.Node.DestroyNow();
        boostEffectObject = null;
        DropTrail();
        ResetAnimator();
    }

    protected override void Update()
    {
        switch (GameController.Instance?.State)
        {
            case GameState.Start when !trustersSetUp:
                SetUpThrusters();
                break;
            case GameState.Running:
                Ride(Presses.Current);
                break;
            case GameState.Kill or GameState.End:
                Spray.Stop();
                DropTrail();
                DropBoostFlame();
                StopWobbling();
                // Breaking is still set if Ending came before, and then the board's move to the
                // hand carries on here.
                if (animator.GetBool(RiderParameters.Breaking))
                    Hold.MoveToHand();
                break;
            case GameState.Ending:
                // Breaking doubles as the latch that keeps StartBraking to the first frame of this
                // state.
                if (!animator.GetBool(RiderParameters.Breaking))
                    StartBraking();
                Hold.MoveToHand();
                break;
        }
    }

    private void SetUpThrusters()
    {
        trustersSetUp = true;
        if (characterSetup.Character.IsUfo)
            trusters.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(flame => flame.Enabled = false);
    }

    private void Ride(Presses presses)
    {
        trusters.LocalScale = trusterScale * Random.Range(1f, FlameFlicker);
        if (walker.Speed > 0f)
            Spray.Probe(walker, trusters.Position, easing);

        KeepBoostFlame();
        CountDownPoses(holdCrouch: presses.Both);
        KeepTrail();

        // Steering or a double press zeroes the timer, but the animator gets the new count only
        // from the next frame without presses.
        if (!presses.Any)
            animator.SetFloat(RiderParameters.NoPresses, noPressingTimer += Time.Delta);
        if (presses.Both)
            noPressingTimer = 0f;

        // Both presses or neither cancel out, and in a jump a press does not lean the board.
        // Facing backward swaps the sides: Left alone raises the lean normally and lowers it when
        // flipped.
        if (presses.Left == presses.Right || currentState == JumpAnimationState.Jump)
            Coast();
        else
            Steer(raise: presses.Left != rivezController.isPlayerFlipped);

        animator.SetFloat(RiderParameters.Speed, walker.Speed);
        animator.SetBool(RiderParameters.Backward, rivezController.isPlayerFlipped);
    }

    private void Coast()
    {
        walker.SetBoostExtra(0f);
        ThrottleBack();
        easing = MoveTowards(easing, 0f, StraighteningSpeed * Time.Delta);
        walker.UpdateSlowing(false, KIRRE_SLOW_MULTIPLIER);
    }

    private void Steer(bool raise)
    {
        noPressingTimer = 0f;
        ThrottleUp();
        animator.SetTurn(left: !raise, right: raise);
        // Judged on the lean as it stands before this frame's change.
        bool isSharp = MathF.Abs(easing) > KIRRE_EASING_LIMIT && !rivezController.isOnPipe();
        walker.UpdateSlowing(isSharp, KIRRE_SLOW_MULTIPLIER);

        CharacterUpgrade character = characterSetup.Character;
        float side = raise ? 1f : -1f;
        // Multiplying by side tests only the limit being steered towards, so the rider can always
        // steer back from the other. The test comes before the step, so the lean can pass the
        // limit by up to one step: at 19.9 with no bonuses, a 0.02 s frame gives 20.4.
        if (easing * side < MAX_EASING + character.ControlMaxEasingAdd)
            easing += side * (SIDE_CONTROL_SPEED + character.ControlSpeedAdd) * Time.Delta;
        walker.SetBoostExtra(SteeringSpeedBonus);
    }

    private void ThrottleUp()
    {
        trustersA.Active = true;
        // At full length this also skips Spray.Thrust, and the smoke keeps its last rate.
        // ThrottleBack zeroes that rate, so it must also cut the flame below 1, as CoastingFlame
        // does, for the next turn to set the rate again.
        if (trusterScale.Y >= 1f)
            return;

        trusterScale.Y += FlameGrowth * Time.Delta;
        Spray.Thrust(trusterScale.Y);
    }

    private void ThrottleBack()
    {
        trustersA.Active = false;
        trusterScale.Y = MathF.Min(trusterScale.Y, CoastingFlame);
        Spray.Coast();
        animator.SetTurn(false, false);
    }

    private void KeepTrail()
    {
        bool inAir = currentState == JumpAnimationState.Jump;
        bool wanted = walker.Speed > LeastTrailSpeed && currentState != JumpAnimationState.Sliding;
        // Taking off or landing ends the trail even at speed; the new one starts below in the same
        // frame, because a trail is told only at its start whether it is on the ground.
        if (inAir != wasInAir || !wanted)
            DropTrail();

        wasInAir = inAir;
        if (wanted && trailObject == null)
            StartTrail(onGround: !inAir);
    }

    private void KeepBoostFlame()
    {
        if (walker.Boosting || rivezController.PlayerState == PlayerState.Boosting)
            boostEffectObject ??= TrailMount.AddChild(BoostTemplate.Copy()).Require<BoostEffect>();
        else
            DropBoostFlame();
    }

    private void DropBoostFlame()
    {
        if (boostEffectObject == null)
            return;

        boostEffectObject.StartFade();
        LeaveBehind(boostEffectObject.Node);
        boostEffectObject = null;
    }

    private void StartBraking()
    {
        Spray.Stop();
        ThrottleBack();
        DropBoostFlame();
        animator.SetBool(RiderParameters.Grinding, false);
        animator.SetBool(RiderParameters.Land, false);
        animator.SetBool(RiderParameters.Breaking, true);
        animator.SetFloat(RiderParameters.Speed, walker.Speed);
        animator.SetFloat(RiderParameters.NoPresses, 1f);
    }
}
