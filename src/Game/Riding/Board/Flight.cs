namespace Vontarelka.Game.Riding;

/// <summary>A board's jump from take-off to landing: an arc about its carrier, steered sideways and spun.</summary>
internal abstract class Flight(Hoverboard board)
{
    protected const float Step = GameTime.FixedStep;

    private const float ANGLE_OF_LANDING_WOBBLE = 45f;
    private const float IN_AIR_SIDE_RAY_DISTANCE = 1f;
    private const float EdgeProbeDepth = 40f;
    private const float FacingHeight = 3f;
    private const float FacingRate = 2.5f;
    private const float GraphicsGravity = -3f;
    private const float GraphicsProbeDepth = 30f;
    private const float GraphicsRate = 5f;
    private const float SheerFace = -0.9f;

    private bool wasFlipped;

    public bool IsUnderWay { get; private set; }

    /// <summary>Vertical speed; positive is down.</summary>
    public float Gravity { get; private set; }

    /// <summary>Sideways speed along the carrier's right axis.</summary>
    public float Drift { get; private set; }

    public float AirTime { get; private set; }

    /// <summary>Degrees turned since the take-off.</summary>
    protected float Turned { get; set; }

    protected Hoverboard Board => board;
    protected Node Node => board.Node;

    protected abstract float GroundRayLength { get; }

    private bool IsFalling => Gravity > JumpArc.FallingSpeed;

    /// <summary>Leaves the ground as the board's take-off says.</summary>
    public void Jump()
    {
        float lean = board.Lean;
        board.PlayerState = PlayerState.MakeJump;
        IsUnderWay = true;
        Gravity = board.TakeOff.Gravity;
        Drift = board.Ground.Levelling == 0f ? board.TakeOff.DriftShare * lean * board.Facing : 0f;
        board.Lean = 0f;
        AirTime = Turned = 0f;
        board.animationController.SetJumpState(JumpAnimationState.Jump, Launch(board.TakeOff.Kind, lean));
        board.TakeOff.Leave();
    }

    public void Fly()
    {
        AirTime += Step;
        bool groundBelow = board.Probe(Node.Position, -Node.Up, GroundRayLength, out RayHit ground);
        Vector3 fall = Node.Up * (-Gravity * Step);
        Gravity = JumpArc.Accelerate(Gravity, JumpArc.JumpSpeed * Step);

        bool spun = (!IsFalling || RotateOnGroundInAir()) && RotateInAir(ground.Distance);
        bool nearGround = groundBelow && IsFalling && ground.Distance <= FacingHeight;
        Align(groundBelow ? ground.Normal : board.Carrier.Up, nearGround);
        if (nearGround && ground.Distance <= Hoverboard.ContactDistance)
            board.TakeOff.ComeDown();

        if (MaySteer(spun))
            Drift = JumpArc.Steer(Drift, Presses.Current, Step);
        Vector3 target = Node.Position + fall;
        if (Drift != 0f && MayDrift(ground.Distance))
            target += DriftFrom(target);
        Node.Position = target;
        board.PlayerState = PlayerState.InAir;
    }

    /// <summary>Ends the jump, on the ground or on a rail.</summary>
    public void MakeLanding()
    {
        board.Lean *= board.Facing;
        board.TakeOff.Land();
        if (board.PlayerState != PlayerState.Grinding)
            TouchDown();

        IsUnderWay = false;
        board.Ground.Levelling = 0f;
        wasFlipped = board.isPlayerFlipped;
    }

    public void Reset()
    {
        IsUnderWay = wasFlipped = false;
        Drift = AirTime = Turned = 0f;
        Gravity = JumpArc.BaseGravity;
    }

    /// <summary>Decides what kind of jump this is, and answers the id of its animation.</summary>
    protected abstract int Launch(JumpKind kind, float lean);

    /// <summary>Turns the board if it should, and answers whether it did. The height is 0 above nothing.</summary>
    protected abstract bool RotateInAir(float height);

    protected virtual bool MaySteer(bool spun) => true;

    protected virtual bool MayDrift(float height) => height > Hoverboard.ContactDistance || !IsFalling;

    /// <summary>The share of the drift that is travelled, and how much each unit travelled hastens the fall.</summary>
    protected virtual (float Share, float Drag) DriftHandling => (1f, 1f);

    protected virtual void Align(Vector3 groundNormal, bool nearGround)
    {
        if (nearGround)
            FaceAlongTrack(groundNormal);
        AlignGraphics();
    }

    protected virtual void TouchDown()
    {
        board.ShowJumpState(JumpAnimationState.Landing);
        float cleanTurn = board.isPlayerFlipped != wasFlipped ? 180f : 360f;
        if (MathF.Abs(Angles.Delta(Turned, cleanTurn)) > ANGLE_OF_LANDING_WOBBLE)
            board.animationController.PlayerHitWall();
    }

    /// <summary>Turns the board along the track, forwards or backwards, whichever is nearer.</summary>
    protected void FaceAlongTrack(Vector3 groundNormal, float haste = 1f)
    {
        float yaw = Node.Rotation.EulerAngles.Y;
        board.isPlayerFlipped = Vector3.Dot(Node.Forward, board.Carrier.Forward) < 0f;
        Node.Rotation = Slerp(Node.Rotation, board.PoseOn(groundNormal), FacingRate * haste * Step);
        Turned += Angles.Delta(yaw, Node.Rotation.EulerAngles.Y);
    }

    /// <summary>Past the top of the arc, the graphics give up the tilt that they took from the ramp.</summary>
    protected void AlignGraphics()
    {
        Node graphics = board.GraphicsTransform;
        if (Gravity > GraphicsGravity && board.Probe(Node.Position, -board.Carrier.Up, GraphicsProbeDepth, out _))
            graphics.LocalRotation = Lerp(graphics.LocalRotation, Quaternion.Identity, GraphicsRate * Step);
    }

    /// <summary>
    /// With ground just ahead the spin is over, and the drift becomes the lean that the board lands with.
    /// </summary>
    private bool RotateOnGroundInAir()
    {
        if (!board.Probe(Node.Position + Vector3.Right, -Node.Up, JumpArc.SpinRoom, out RayHit ground)
            || ground.Normal.X <= SheerFace)
            return true;

        board.Lean = Drift;
        return false;
    }

    private Vector3 DriftFrom(Vector3 target)
    {
        float travel = Drift * Step * DriftHandling.Share;
        Gravity = JumpArc.Accelerate(Gravity, MathF.Abs(travel) * DriftHandling.Drag);

        // Tracks with jumps run along world +X, so the rider's right is -Z.
        float side = MathF.Sign(Drift);
        Vector3 probe = Node.Position + Vector3.Back * (side * IN_AIR_SIDE_RAY_DISTANCE);
        Vector3 right = board.Carrier.Right;
        if (board.Probe(probe, -Node.Up, EdgeProbeDepth, out _)
            && !board.Probe(probe, right * side, IN_AIR_SIDE_RAY_DISTANCE, out _)
            && !board.Probe(target, right * side, IN_AIR_SIDE_RAY_DISTANCE, out _))
            return right * travel;

        Drift = 0f;
        return Vector3.Zero;
    }
}
