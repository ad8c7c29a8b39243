namespace Vontarelka.Game.Riding;

/// <summary>
/// What the player's board and a rival's have in common. Its parent, the carrier, takes it along the track; each step
/// the board looks for the ground under itself and either rides it or flies.
/// </summary>
public abstract class Hoverboard(bool doesTricks) : Component
{
    public const float GROUND_DISTANCE = 0.8f;

    /// <summary>Ground nearer than this holds a board that is on a ramp, and stops one that is falling.</summary>
    public const float ContactDistance = 1f;

    /// <summary>How fast, per second, the board is drawn level with its carrier again.</summary>
    internal const float CatchUpRate = 4f;

    private bool wasNearGround;

    private float startZ;

    /// <summary>What counts as ground and as walls.</summary>
    public Layer LevelLayerMask { get; set; } = Layers.Solid;

    /// <summary>
    /// Carries what is seen of board and rider. It may tilt and trail where the board itself does not.
    /// </summary>
    public required Node GraphicsTransform { get; set; }

    /// <summary>The probe point of a positive lean, and so on the board's +X side.</summary>
    public required Node leftRay { get; set; }

    public required Node rightRay { get; set; }

    public IRider animationController => field ??= Node.RequireInChildren<IRider>();

    public PlayerState PlayerState { get; internal set; }

    /// <summary>The board rides backwards, which mirrors its lean.</summary>
    public bool isPlayerFlipped { get; internal set; }

    /// <summary>True from take-off to landing.</summary>
    public bool makingJump => Flight.IsUnderWay;

    /// <summary>The flight's vertical speed; positive is down.</summary>
    public float Gravity => Flight.Gravity;

    /// <summary>The flight's sideways speed along the carrier's right axis.</summary>
    public float easingInJump => Flight.Drift;

    /// <summary>Whether, and how, the board jumps when it leaves the ground.</summary>
    public TakeOff TakeOff { get; } = new(doesTricks);

    /// <summary>
    /// The tag of the ground last ridden. A jump tag here makes the board take off when it leaves it.
    /// </summary>
    public string lastGameObjectTag => TakeOff.Surface;

    public DropType dropFromLedge => TakeOff.Drop;

    internal abstract GroundRiding Ground { get; }
    internal abstract Flight Flight { get; }

    internal Node Carrier => Node.Parent ?? throw new ContentFault("A board must be the child of its carrier.");

    /// <summary>+1, or -1 while riding backwards.</summary>
    internal float Facing => isPlayerFlipped ? -1f : 1f;

    internal float Lean
    {
        get => animationController.easing;
        set => animationController.easing = value;
    }

    protected abstract float GroundRayLength { get; }

    public bool isJump(string tag) => TakeOff.IsJump(tag);

    public bool isRotationObject(string tag) => isJump(tag) || tag == Tags.TAG_ROTATING_LAND;

    public bool isOnPipe() => lastGameObjectTag == Tags.TAG_PIPE;

    /// <summary>
    /// Draws the board back to where it belongs along the track, neither ahead of its carrier nor behind.
    /// </summary>
    public void ForcePosition(float lerpMultiplier) => Node.LocalPosition = Node.LocalPosition with
    {
        Z = Lerp(Node.LocalPosition.Z, startZ, GameTime.FixedStep * lerpMultiplier),
    };

    internal bool Probe(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        World.Physics.Raycast(origin, direction, length, LevelLayerMask, out hit);

    /// <summary>Along the track, backwards when flipped, and rolled to stand on a surface.</summary>
    internal Quaternion PoseOn(Vector3 normal) => Quaternion.Look(Carrier.Forward * Facing, normal);

    /// <summary>Tells the rider of a moment before or after a jump, and which way the board faces for it.</summary>
    internal void ShowJumpState(JumpAnimationState state) =>
        animationController.SetJumpState(state, isPlayerFlipped ? 1 : 0);

    protected override void OnCreate() => startZ = Node.LocalPosition.Z;

    /// <summary>One step of riding or flying.</summary>
    protected void Ride()
    {
        bool groundBelow = Probe(Node.Position, -Node.Up, GroundRayLength, out RayHit ground)
            || wasNearGround && Resurface() && Probe(Node.Position, -Node.Up, GroundRayLength, out ground);
        wasNearGround = groundBelow && ground.Distance < 2 * ContactDistance;
        if (groundBelow && !TakeOff.HasLeft(ground))
            MeetGround(ground);
        else
            UpdateAirControl();
        ForcePosition(CatchUpRate);
    }

    protected abstract void MeetGround(in RayHit ground);

    /// <summary>Back on the ground and out of any jump, as after a rewind.</summary>
    public void ResetPlayer()
    {
        PlayerState = PlayerState.Idle;
        TakeOff.Reset();
        isPlayerFlipped = false;
        Ground.Reset();
        Flight.Reset();
    }

    /// <summary>
    /// A hard landing under a sinking carrier can push the board through the road in one step, and it would float on
    /// beneath it for good. Lifts it back, and answers whether it did. Not for one that has fallen into a gap.
    /// </summary>
    private bool Resurface()
    {
        if (!Probe(Node.Position + Node.Up * ContactDistance, -Node.Up, ContactDistance, out RayHit surface))
            return false;

        Node.Position = surface.Point + Node.Up * GROUND_DISTANCE;
        return true;
    }

    private void UpdateAirControl()
    {
        Ground.LoseContact();
        if (makingJump)
            Flight.Fly();
        else if (TakeOff.IsReady)
            Flight.Jump();
        else
            Ground.LevelOut();
        ForcePosition(CatchUpRate);
    }
}
