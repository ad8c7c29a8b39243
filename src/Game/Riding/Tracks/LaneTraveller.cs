namespace Vontarelka.Game.Riding;

/// <summary>
/// What the traffic and the flying coins share: it travels a lane of an endless track, is parked once the rider has
/// left it behind, and comes back ahead.
/// </summary>
public abstract class LaneTraveller : ResetObject
{
    /// <summary>Where it waits, out of everybody's sight.</summary>
    public static readonly Vector3 Garage = new(0f, 1000f, 0f);

    private static readonly Interval PassedBy = (60f, 70f);

    /// <summary>Its node carries the <see cref="RandomSpline"/> that knows the lanes.</summary>
    public required Spline Spline { get; set; }

    public Clamping Clamping { get; set; } = Clamping.Loop;
    public UpdatePhase UpdateIn { get; set; }
    public float InitialF { get; set; }
    public float Speed { get; set; }
    public int StartLane { get; set; }

    /// <summary>Belongs to the side of the road that goes the rider's way.</summary>
    public bool Forward { get; set; } = true;

    public float NormalSpeed { get; protected set; }
    public float TF { get; protected set; }
    public int Dir => Forward ? 1 : -1;

    /// <summary>Seconds of game time until it comes back. It is parked while this is above 0.</summary>
    protected float OffTimer { get; set; }

    protected float LaneWidth => Lanes.LaneWidth;
    protected SplineWalker Walker =>
        field ??= Scenes.Find<SplineWalker>() ?? throw new ContentFault("A lane needs a rider.");

    /// <summary>How far behind the rider it is, the shorter way round the lap; below 0 when it is ahead.</summary>
    protected float Lag => Spline.DistanceAt(Repeat(Walker.TF - TF + 0.5f, 1f) - 0.5f);

    /// <summary>It came towards the rider, and has just gone by.</summary>
    protected bool HasGoneBy => Lag > PassedBy.Min && Lag < PassedBy.Max;

    private RandomSpline Lanes => field ??= Spline.Node.Require<RandomSpline>();
    private SplineCursor Cursor => field ??= new SplineCursor(Spline);

    public override void Reset(bool isRewind)
    {
        TF = InitialF;
        Park(RollFirstWait());
    }

    protected abstract float RollFirstWait();

    protected abstract void Tick();

    protected override void OnStart()
    {
        Speed = NormalSpeed = MathF.Abs(Speed);
        Reset(isRewind: false);
    }

    protected sealed override void Update() => TickIn(UpdatePhase.Frame);

    protected sealed override void LateUpdate() => TickIn(UpdatePhase.Late);

    protected sealed override void FixedUpdate() => TickIn(UpdatePhase.FixedStep);

    protected void Park(float wait) => (OffTimer, Node.Position) = (wait, Garage);

    /// <summary>Goes one tick's way, and answers whether it still heads for the spline's end.</summary>
    protected bool Travel(bool forward)
    {
        (Cursor.TF, Cursor.Forward) = (TF, forward);
        Cursor.MoveByLength(Speed * Time.Delta, Clamping);
        Cursor.Place(Node);
        TF = Cursor.TF;
        return Cursor.Forward;
    }

    protected void VarySpeed() => Speed = NormalSpeed + Random.Range(-2f, 2f);

    /// <summary>The offset to the right at which a lane is first taken.</summary>
    protected float OffsetOf(int lane) => (lane + 1) * (1f - LaneWidth * Dir);

    private void TickIn(UpdatePhase phase)
    {
        if (UpdateIn == phase)
            Tick();
    }
}
