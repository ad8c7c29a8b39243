namespace Vontarelka.Game.Riding;

/// <summary>
/// What the player's rider and a rival have in common: a lean, the poses of a jump, a wobble and a trail.
/// </summary>
public abstract class RiderAnimation : ResetObject, IRider
{
    private const float LandingTime = 0.6f;
    private const float WobbleTime = 0.5f;

    private int? jumpingLayerIndex;
    private float stateClearTimer;
    private float wobbleClearTimer;

    public required Animator animator { get; set; }

    /// <summary>The thruster flames.</summary>
    public required Node trusters { get; set; }

    /// <summary>The extra flame shown while steering.</summary>
    public required Node trustersA { get; set; }

    /// <summary>At the thrusters, but free of their flicker.</summary>
    public required Node TrailMount { get; set; }

    /// <summary>A dormant tree with a <see cref="TrailEffect"/>.</summary>
    public required Node TrailTemplate { get; set; }

    public float easing { get; set; }

    public JumpAnimationState currentState { get; private set; }

    protected TrailEffect? trailObject { get; private set; }

    /// <summary>For how long the rider stays crouched after last being on a ramp.</summary>
    protected abstract float PreJumpTime { get; }

    public void SetJumpState(JumpAnimationState jumpState, int extraValue)
    {
        if (jumpState == currentState)
            return;

        animator.SetInt(RiderParameters.Jump, jumpState == JumpAnimationState.Jump ? extraValue : 0);
        animator.SetBool(RiderParameters.PreJump, jumpState == JumpAnimationState.PreJump);
        animator.SetBool(RiderParameters.Land, jumpState == JumpAnimationState.Landing);
        if (jumpState != JumpAnimationState.None)
            animator.SetBool(RiderParameters.Grinding, jumpState == JumpAnimationState.Sliding);

        stateClearTimer = 0f;
        switch (jumpState)
        {
            case JumpAnimationState.PreJump:
                ShowJumpingLayer(true);
                animator.SetBool(RiderParameters.Backward, extraValue == 1);
                stateClearTimer = PreJumpTime;
                break;
            case JumpAnimationState.Jump:
                ShowJumpingLayer(true);
                break;
            case JumpAnimationState.Landing:
                animator.SetBool(RiderParameters.Backward, extraValue == 1);
                stateClearTimer = LandingTime;
                break;
            case JumpAnimationState.Sliding:
                animator.SetBool(RiderParameters.Breaking, false);
                animator.SetBool(RiderParameters.Backward, false);
                break;
            case JumpAnimationState.None when currentState == JumpAnimationState.Landing:
                ShowJumpingLayer(false);
                break;
        }

        currentState = jumpState;
    }

    public void PlayerHitWall()
    {
        animator.SetBool(RiderParameters.Wobble, true);
        wobbleClearTimer = WobbleTime;
    }

    public void Vanish()
    {
        DropTrail();
        animator.Node.Active = false;
    }

    /// <summary>Upright, at rest and with no jump under way.</summary>
    public virtual void ResetAnimator()
    {
        animator.Node.Active = true;
        easing = 0f;
        StopWobbling();
        animator.SetTurn(false, false);
        animator.SetBool(RiderParameters.Breaking, false);
        animator.SetBool(RiderParameters.Backward, false);
        animator.SetBool(RiderParameters.Grinding, false);
        animator.SetFloat(RiderParameters.Speed, 0f);
        SetJumpState(JumpAnimationState.None, 0);
        ShowJumpingLayer(false);
    }

    /// <summary>Removes the trail at once, where a fade would draw a line across a teleport.</summary>
    public void DeleteTrail()
    {
        trailObject?.Node.DestroyNow();
        trailObject = null;
    }

    /// <summary>Lets the passing poses run out.</summary>
    protected void CountDownPoses(bool holdCrouch = false)
    {
        if (RunsOut(ref stateClearTimer))
        {
            if (holdCrouch && currentState == JumpAnimationState.PreJump)
                stateClearTimer = PreJumpTime;
            else
                SetJumpState(JumpAnimationState.None, 0);
        }

        if (RunsOut(ref wobbleClearTimer))
            StopWobbling();
    }

    protected void StopWobbling()
    {
        wobbleClearTimer = 0f;
        animator.SetBool(RiderParameters.Wobble, false);
    }

    protected void StartTrail(bool onGround)
    {
        trailObject = TrailMount.AddChild(TrailTemplate.Copy()).Require<TrailEffect>();
        trailObject.StartTrail(onGround);
    }

    protected void DropTrail()
    {
        if (trailObject == null)
            return;

        trailObject.StartFade();
        LeaveBehind(trailObject.Node);
        trailObject = null;
    }

    /// <summary>Lets an effect fade where it is, and go with the level.</summary>
    protected static void LeaveBehind(Node effect) => GameController.Instance?.Node.Adopt(effect);

    private void ShowJumpingLayer(bool shown)
    {
        jumpingLayerIndex ??= animator.LayerIndex(RiderParameters.JumpingLayer);
        animator.SetLayerWeight(jumpingLayerIndex.Value, shown ? 1f : 0f);
    }

    private bool RunsOut(ref float timer) => timer > 0f && (timer -= Time.Delta) <= 0f;
}
