namespace Vontarelka.Game.Riding;

/// <summary>Moves the board along a rail until the rail ends or a fresh press jumps off it.</summary>
public sealed class GrindControl : Component
{
    private const float SMOOTHER_START = 60f;
    private const float SpeedEasingRate = 5f;
    private const float PositionEasingRate = 2f;
    private const float AirShapeHeight = 0.15f;

    private SplineCursor? cursor;
    private GrindTrigger? startedBy;
    private float startPosition;
    private float elapsed;
    private Vector3 graphicsStart;
    private float unjudged;

    public Trail? GrindTrail { get; set; }

    /// <summary>
    /// The box that meets rails and hazards: flat and wide in the air, to catch rails, and narrow otherwise.
    /// </summary>
    public required BoxCollider grindCollider { get; set; }

    /// <summary>The rail being ground.</summary>
    public GrindTrigger? Rail { get; private set; }

    public float Speed { get; private set; }

    /// <summary>The rail's speed, which the grind eases toward.</summary>
    public float MaxSpeed { get; private set; }

    /// <summary>The share of the rail covered by the running grind, or by the last one.</summary>
    public float completion { get; private set; }

    /// <summary>A press has been held ever since the board came onto the rail, and so does not end the grind.</summary>
    public bool controlBlocked { get; private set; }

    public Bounds AirShape { get; private set; }
    public Bounds GroundShape { get; private set; }

    private RivezController Board => field ??= Node.Require<RivezController>();

    public bool CanGrind(GrindTrigger trigger) => startedBy != trigger;

    public void SetGrindEnabled(GrindTrigger trigger, float walkerSpeed)
    {
        Rail = startedBy = trigger;
        cursor = new SplineCursor(trigger.curve);
        cursor.MoveNearestTo(Node.Position);
        startPosition = cursor.TF;
        completion = unjudged = elapsed = 0f;
        controlBlocked = true;
        Speed = walkerSpeed;
        MaxSpeed = trigger.Speed;
        graphicsStart = Board.GraphicsTransform.Position;
    }

    public void ClearTrigger(GrindTrigger trigger)
    {
        if (startedBy == trigger)
            startedBy = null;
    }

    /// <summary>Stops any grind at once, with no take-off, and forgets the last one.</summary>
    public void Reset()
    {
        EndGrind();
        completion = unjudged = 0f;
    }

    /// <summary>The share of the rail that the take-off from it is judged by. A grind is judged once.</summary>
    public float TakeCompletion()
    {
        float covered = unjudged;
        unjudged = 0f;
        return covered;
    }

    protected override void OnCreate()
    {
        (Vector3 center, Vector3 size) = (grindCollider.Center, grindCollider.Size);
        AirShape = Bounds.Around(center with { Y = AirShapeHeight }, size * new Vector3(1f, 0.5f, 1f));
        GroundShape = Bounds.Around(center, size * new Vector3(0.5f, 1f, 0.5f));
    }

    protected override void FixedUpdate()
    {
        UpdateGrindCollider();
        if (Rail is null || cursor is null)
            return;

        if (cursor.TF == 1f || !controlBlocked && Presses.Current.Any)
        {
            JumpOff(Rail);
        }
        else if (GameController.Running)
        {
            controlBlocked &= Presses.Current.Any;
            UpdateCurve(Rail, cursor);
            completion = unjudged = cursor.TF - startPosition;
            GrindTrail?.Emitting = true;
        }
    }

    private void UpdateGrindCollider()
    {
        Bounds shape = Board.PlayerState == PlayerState.InAir ? AirShape : GroundShape;
        if (grindCollider.Size != shape.Size)
            (grindCollider.Center, grindCollider.Size) = (shape.Center, shape.Size);
    }

    private void UpdateCurve(GrindTrigger rail, SplineCursor along)
    {
        elapsed += Time.Delta;
        float speedEasing = SpeedEasingRate * elapsed;
        float positionEasing = PositionEasingRate * elapsed;
        Speed = Lerp(Speed, MaxSpeed, speedEasing);
        along.Travel(Speed * Time.Delta);

        Vector3 target = along.Position + Node.Up * MathF.Max(rail.PlayerOffset, 0f);
        Node.SetPose(Lerp(Node.Position, target, (speedEasing + positionEasing) * 2f), along.Orientation);

        // The graphics slide over from where they were, so that the catch does not look like a jolt.
        float slid = Time.Delta * (speedEasing + positionEasing * positionEasing) * SMOOTHER_START;
        Node graphics = Board.GraphicsTransform;
        graphics.Position = Lerp(graphicsStart, Node.Position, slid);
        graphics.LocalRotation = Lerp(graphics.LocalRotation, Quaternion.Identity, slid);
    }

    private void JumpOff(GrindTrigger rail)
    {
        rail.LetGo();
        EndGrind();
        SplineWalker walker = Board.walker;
        if (Speed > walker.NormalSpeed)
            walker.SetBoostExtra(Speed - walker.NormalSpeed);
        Board.SetOffRail(rail.JumpOffSpeedDiff);
    }

    private void EndGrind()
    {
        GrindTrail?.Emitting = false;
        (Rail, startedBy, cursor) = (null, null, null);
    }
}
