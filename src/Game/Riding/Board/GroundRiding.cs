/*
 * Works out one fixed step of riding from the ray hit that the caller passes in.
 * UpdateGroundControl tells the take-off what is underfoot, tilts the board, then adds the
 * sideways movement to the hover point, and MoveTo lets AvoidWalls alter the sum. Levelling takes
 * precedence: LevelOut raises it, and while it lies between 0 and 1 the drop from a wall replaces
 * normal riding. Subclasses supply the settling distance and the wall handling.
 */
namespace Vontarelka.Game.Riding;

/// <summary>A board on the ground: it hovers, tilts with the surface, slides by the lean and minds the edges.</summary>
internal abstract class GroundRiding(Hoverboard board)
{
    private const float Step = GameTime.FixedStep;

    private const float SettlePerDegree = 0.01f;
    private const float SettleRate = 3f;
    private const float FreshTilt = 0.15f;
    private const float TiltRate = 2f;
    private const float FreshGraphicsTilt = 0.05f;
    private const float GraphicsTiltRate = 3f;
    private const float PushOutShare = 0.1f + 6f * Step;

    private const float EdgeProbeDepth = 40f;
    private const float EdgeProbeLead = 0.5f;
    private const float BorderProbeLength = 0.8f;
    private const float BorderAngle = 88f;

    private const float LevelOutRate = 2f;
    private const float DropOffRate = 5f;
    private const float DropOffSpeed = 10f;
    private const float DropOffBraking = 4f;
    private const float DropOffTurn = 0.7f;

    private Vector3 lastNormal;
    /// <summary>
    /// The share of the way to the hover point covered in one step; from 1 on, the board is put
    /// straight there.
    /// </summary>
    private float settling;
    private float tilting;
    private float graphicsTilting;

    /// <summary>How far the board has levelled out since it slid off a wall. 0 again after the next landing.</summary>
    public float Levelling { get; set; }

    /// <summary>Ground farther away than this is settled onto, not snapped to.</summary>
    protected abstract float SettleDistance { get; }

    protected Hoverboard Board => board;
    protected Node Node => board.Node;

    private bool IsUpright => Node.Up.IsNear(Vector3.Up);

    public void UpdateGroundControl(in RayHit ground)
    {
        // From 1 on the board rides normally again, but the value stays above 0 until a landing,
        // so CheckBorder can still tell the take-off of the slide.
        if (Levelling is > 0f and < 1f)
        {
            DropOffFromWall();
            return;
        }

        // A greater tilt to the surface settles faster: 30 degrees start at 0.3, and 100 or more
        // reach 1 and snap at once. Beyond SettleDistance this is set anew on each step.
        if (ground.Distance > SettleDistance)
            settling = Vector3.Angle(Node.Up, ground.Normal) * SettlePerDegree;
        board.TakeOff.Ride(ground.Node.Tag);
        UpdateSpecials(ground.Node);
        TiltTo(ground);

        Vector3 target = SettleOnto(ground) + UpdateSideMovement();
        // Tested after the side movement, whose border check can change the take-off through
        // OverLedge.
        if (!board.TakeOff.IsSentOff)
            MoveTo(target);
    }

    /// <summary>With no ground and no jump, the board keeps its place beside the carrier and rights itself.</summary>
    public void LevelOut()
    {
        if (IsUpright)
            return;

        // Once this is above 0, ground found before it reaches 1 is handled by DropOffFromWall.
        Levelling += LevelOutRate * Step;
        Node.Rotation = Slerp(Node.Rotation, board.PoseOn(Vector3.Up), Levelling);
    }

    public void LoseContact() => settling = tilting = graphicsTilting = 0f;

    public void Reset()
    {
        LoseContact();
        Levelling = 0f;
        // A surface normal is never zero, so the next ground counts as new and the tilt starts
        // afresh.
        lastNormal = Vector3.Zero;
    }

    /// <summary>Answers whether a wall is in the way, and if so moves the target away from it.</summary>
    protected abstract bool AvoidWalls(ref Vector3 target);

    protected virtual void UpdateSpecials(Node surface)
    {
        // The force changes the lean, so it builds up over the steps and acts through the side
        // movement; a surface without the trigger adds 0.
        if (surface.Tag == Tags.TAG_ELEVATOR)
            board.Lean += Step * (surface.Get<ElevatorTrigger>()?.force ?? 0f) * board.Facing;
        else if (TakeOff.CrouchesOn(surface.Tag))
            CrouchForJump();
    }

    protected virtual void CrouchForJump() => board.ShowJumpState(JumpAnimationState.PreJump);

    protected bool FindWall(Vector3 origin, Vector3 direction, float length, float leastAngle, out RayHit wall) =>
        board.Probe(origin, direction, length, out wall) && Vector3.Angle(Node.Up, wall.Normal) >= leastAngle;

    private void TiltTo(in RayHit ground)
    {
        // A new normal restarts the easing, so the board does not jerk at a seam. The share then
        // grows from 0.15 by 2 a second and is full after about 0.43 seconds.
        if (!ground.Normal.IsNear(lastNormal))
            (tilting, graphicsTilting, lastNormal) = (FreshTilt, FreshGraphicsTilt, ground.Normal);
        tilting += TiltRate * Step;
        Node.Rotation = Lerp(Node.Rotation, board.PoseOn(ground.Normal), tilting);

        Node graphics = board.GraphicsTransform;
        if (!board.isRotationObject(board.lastGameObjectTag))
        {
            graphics.LocalRotation = Quaternion.Identity;
            return;
        }

        // A ramp's own +X runs along the track; laid onto its surface, that is the way up the slope.
        Vector3 along = ground.Node.Right - ground.Normal * Vector3.Dot(ground.Node.Right, ground.Normal);
        graphicsTilting += GraphicsTiltRate * Step;
        graphics.Rotation =
            Lerp(graphics.Rotation, Quaternion.Look(along * board.Facing, ground.Normal), graphicsTilting);
    }

    private Vector3 SettleOnto(in RayHit ground)
    {
        // Keeps the direction from the hit point to the board and changes only the distance.
        Vector3 hovering = ground.Point + (Node.Position - ground.Point).Normalized * Hoverboard.GROUND_DISTANCE;
        if (settling >= 1f)
            return hovering;

        settling += SettleRate * Step;
        return Slerp(Node.Position, hovering, settling);
    }

    private Vector3 UpdateSideMovement()
    {
        if (board.Lean == 0f)
        {
            board.PlayerState = PlayerState.Idle;
            CheckBorder(Node.Position, side: 0f);
            return Vector3.Zero;
        }

        board.PlayerState = PlayerState.Leaning;
        Node probe = board.Lean > 0f ? board.leftRay : board.rightRay;
        // Runs before the movement is worked out, so a lean cancelled at a wall moves the board no
        // further in this same step.
        CheckBorder(probe.Position, MathF.Sign(board.Lean));
        return Node.Right * (Step * board.Lean);
    }

    /// <summary>Cancels the lean at a wall or above nothing, and readies a jump at a ledge.</summary>
    private void CheckBorder(Vector3 point, float side)
    {
        // Without a lean there is no side to search for a wall, and only the two depths count.
        if (!board.Probe(point, -Node.Up, EdgeProbeDepth, out RayHit below)
            || !board.Probe(Node.Position + Node.Forward * EdgeProbeLead, -Node.Up, EdgeProbeDepth, out RayHit ahead)
            || side != 0f && FindWall(point, Node.Right * side, BorderProbeLength, BorderAngle, out _))
        {
            board.Lean = 0f;
            return;
        }

        // A take-off that is already readied is left as it is.
        if (board.TakeOff.IsReady || MathF.Max(below.Distance, ahead.Distance) <= TakeOff.LedgeDepth)
            return;

        board.TakeOff.OverLedge(levelling: Levelling != 0f);
        // Only a drop under the probed point itself needs the push, not one ahead. A weak lean is
        // raised to LedgePush in its own direction, and a lean of 0 goes to the positive side.
        if (below.Distance > TakeOff.LedgeDepth && MathF.Abs(board.Lean) < TakeOff.LedgePush)
            board.Lean = board.Lean < 0f ? -TakeOff.LedgePush : TakeOff.LedgePush;
    }

    private void MoveTo(Vector3 target)
    {
        if (!AvoidWalls(ref target))
        {
            Node.Position = target;
            return;
        }

        // Covers only part of the way, so the board is eased off the wall over several steps.
        Node.Position = Lerp(Node.Position, target, PushOutShare);
        board.animationController.PlayerHitWall();
        board.PlayerState = PlayerState.Wobble;
    }

    private void DropOffFromWall()
    {
        // Sinks only while nothing is within hovering distance below, and slows as it levels out:
        // at 0.5 the speed is 10 - 4 * 0.5 = 8.
        if (!board.Probe(Node.Position, Vector3.Down, Hoverboard.GROUND_DISTANCE, out _))
            Node.Position += Vector3.Down * ((DropOffSpeed - DropOffBraking * Levelling) * Step);
        Node.Rotation = Slerp(Node.Rotation, board.PoseOn(Vector3.Up), Levelling);
        Levelling += DropOffRate * Step;

        if ((Levelling > DropOffTurn || IsUpright) && board.isOnPipe())
            board.TakeOff.OffPipe();
        board.ForcePosition(Hoverboard.CatchUpRate);
    }
}
