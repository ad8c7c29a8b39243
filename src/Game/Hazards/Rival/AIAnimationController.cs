/*
 * Takes the rival's steering from a sine of the time while the game runs, and sets trail,
 * thrusters, animator and easing by it; Kill and End drop the trail and stop the wobble.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Makes up a rival's steering, a steady weave, and shows it on the rider.</summary>
public sealed class AIAnimationController : RiderAnimation
{
    private const float SIDE_CONTROL_SPEED = 20f;
    private const float MAX_EASING = 3f;
    private const float StraighteningSpeed = 10f;
    private const float WeaveRate = 2f;
    private const float WeaveDeadZone = 0.3f;

    protected override float PreJumpTime => 3f;

    private AIController Board => field ??= Node.GetInParents<AIController>()
        ?? throw new ContentFault($"\"{Node.Name}\" is on no rival's board.");

    public override void Reset(bool isRewind)
    {
        DropTrail();
        easing = 0f;
    }

    protected override void Update()
    {
        switch (GameController.Instance?.State)
        {
            case GameState.Kill or GameState.End:
                DropTrail();
                StopWobbling();
                break;
            case GameState.Running:
                Weave();
                break;
        }
    }

    private void Weave()
    {
        CountDownPoses();
        // A full weave takes about 3.1 seconds, and the dead zone keeps the rider straight for
        // about a fifth of it.
        float wave = MathF.Sin(WeaveRate * Time.Now);
        int side = MathF.Abs(wave) > WeaveDeadZone ? MathF.Sign(wave) : 0;
        bool jumping = currentState == JumpAnimationState.Jump;
        // A jump keeps the trail it finds or starts one off the ground, even when the weave is in
        // its dead zone.
        if (side == 0 && !jumping)
            DropTrail();
        else if (trailObject is null)
            StartTrail(onGround: !jumping);

        float turn = jumping ? 0f : side * Board.Facing;
        trustersA.Active = turn != 0f;
        animator.SetTurn(left: turn < 0f, right: turn > 0f);
        // Three units of easing take 0.15 seconds going into a turn and 0.3 seconds straightening
        // up.
        float rate = turn != 0f ? SIDE_CONTROL_SPEED : StraighteningSpeed;
        easing = MoveTowards(easing, turn * MAX_EASING, rate * Time.Delta);
    }
}
