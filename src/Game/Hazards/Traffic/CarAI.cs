namespace Vontarelka.Game.Hazards;

/// <summary>
/// A car in the traffic of an endless road. It keeps its distance, changes lanes, and heeds no game state.
/// </summary>
public sealed class CarAI : LaneTraveller
{
    public const string AI_TAG = Tags.AI;

    /// <summary>A car comes back at least this share of the lap ahead of the rider.</summary>
    public const float LeastLead = 0.08f;

    private const float GreatestLead = 0.1f;
    private const float LeftBehind = 100f;
    private const float TopCruisingSpeed = 20f;

    // Per second, as much as a step of 0.02 s once gave: cruising speed for each unit run, and units a second.
    private const float SpeedCreep = 1e-7f / GameTime.FixedStep;
    private const float Acceleration = 0.15f / GameTime.FixedStep;
    private const float Crawl = 3f;
    private const float TooClose = 4f;
    private const float EmergencyBraking = 4f;
    private const float SlowestSpeed = 1.1f;
    private const float BrakingRate = 5f;
    private const float MatchingRate = 3f;
    private const float SwerveRate = 0.05f;
    private const float Settled = 0.05f;
    private const float SpeedUpChance = 0.41f;
    private const float OvertakeChance = 0.19f;

    private float StateTimer;
    private float LerpToSpeed;
    private float LerpToPosition;
    private bool RandomDone;

    public enum AiCarState { Normal, Slowing, ChangeLane }

    /// <summary>The model, which carries a box collider. Its nose points to its own -X.</summary>
    public required Node carTransform { get; set; }

    public bool DontChangeLines { get; set; }
    public AiCarState State { get; private set; }

    private CarSenses Senses => field ??= new CarSenses(this);
    private float LookAhead => Speed * 0.3f + 7f;

    /// <summary>To the right of the road's centre.</summary>
    private float Offset
    {
        get => carTransform.LocalPosition.X;
        set => carTransform.LocalPosition = carTransform.LocalPosition with { X = value };
    }

    public override void Reset(bool isRewind)
    {
        base.Reset(isRewind);
        (RandomDone, State) = (false, AiCarState.Normal);
    }

    /// <summary>Looks ahead from the bumper, and from a quarter of a lane to either side of it.</summary>
    public bool CheckForward(float distance, out RayHit hit) => Senses.CheckForward(distance, out hit);

    /// <summary>Starts a lane change if that side is free.</summary>
    public bool ChangeLane()
    {
        if (Senses.FindFreeLane(LaneWidth) is not { } offset)
            return false;

        LerpToPosition = offset;
        Enter(AiCarState.ChangeLane, 0f);
        return true;
    }

    /// <summary>From 5 to 10 s at the start of a run, down to nothing at 10,000.</summary>
    public float GetWaitTime()
    {
        float longest = 10f - Walker.TotalDistance / 1000f;
        return Random.Range(longest / 2f, longest);
    }

    protected override float RollFirstWait() => Random.Range(0f, 12f);

    protected override void OnStart()
    {
        base.OnStart();
        StateTimer = Random.Range(0.1f, 2f);
        carTransform.LocalRotation = Quaternion.Euler(0f, 90f * Dir, 0f);
    }

    // Timers count scaled time, so that a car is the same at any frame rate and does nothing at all in a pause.
    protected override void Tick()
    {
        if (Time.Delta <= 0f)
            return;

        if (OffTimer > 0f)
        {
            if ((OffTimer -= Time.Delta) <= 0f)
                MoveCar();
            return;
        }

        if (LaneWidth <= 0f)
            return;

        if (!RandomDone)
            TakeStartLane();
        UpdateAI();
        UpdateMovement();
    }

    private void TakeStartLane()
    {
        (Offset, RandomDone) = (OffsetOf(StartLane), true);
        VarySpeed();
    }

    private void UpdateAI()
    {
        if (State == AiCarState.Normal)
            Cruise();
        else if (State == AiCarState.Slowing)
            Brake();
        else
            Swerve();
    }

    private void Cruise()
    {
        if (NormalSpeed < TopCruisingSpeed)
            NormalSpeed += Walker.TotalDistance * SpeedCreep * Time.Delta;
        if (!DontChangeLines && (StateTimer -= Time.Delta) <= 0f && GrowRestless())
            return;

        if (Speed < NormalSpeed && !CheckForward(3f, out _))
            Speed += Acceleration * Time.Delta;
        if (Senses.CarAhead(LookAhead) is { } other && (other.Speed < Speed || other.Gap < TooClose))
            CloseUpOn(other);
    }

    /// <summary>Speeds up or changes lane on a whim, and answers whether it changes lane.</summary>
    private bool GrowRestless()
    {
        StateTimer = Random.Range(1f, 3f);
        if (Speed > Crawl && !Random.Chance(SpeedUpChance))
            return ChangeLane();

        if (Speed < NormalSpeed && !CheckForward(2f, out _))
            Speed += Random.Range(1f, 2f);
        return false;
    }

    private void CloseUpOn(CarInSight other)
    {
        if (Random.Chance(OvertakeChance) && !DontChangeLines && ChangeLane())
            return;

        LerpToSpeed = other.Speed;
        if (other.Gap < MathF.Abs(Speed - other.Speed) + TooClose)
        {
            if (other.Node.Name == Node.Name)
                Speed -= EmergencyBraking;
            if (Speed <= 0f)
                Speed = SlowestSpeed;
            LerpToSpeed = Speed - 1f;
        }

        State = AiCarState.Slowing;
    }

    private void Brake()
    {
        Speed = Lerp(Speed, LerpToSpeed, Time.Delta * BrakingRate);
        if (MathF.Abs(Speed - LerpToSpeed) < Settled)
        {
            Speed = LerpToSpeed;
            Enter(AiCarState.Normal, Random.Range(0.1f, 3f));
        }
        else if (LerpToSpeed > 2f && Senses.CarAhead(Speed * 0.1f + 1f) is not null)
        {
            LerpToSpeed -= 1f;
        }
    }

    private void Swerve()
    {
        StateTimer += Time.Delta * SwerveRate;
        Offset = Lerp(Offset, LerpToPosition, StateTimer);
        if (Senses.CarAhead(LookAhead) is { Gap: < TooClose } other)
            Speed = Lerp(Speed, other.Speed, Time.Delta * MatchingRate);
        if (MathF.Abs(Offset - LerpToPosition) < Settled)
            SettleInLane(Random.Range(1f, 6f));
    }

    private void UpdateMovement()
    {
        Forward = Travel(Forward);
        if (Forward ? Lag <= LeftBehind : !HasGoneBy)
            return;

        Park(GetWaitTime());
        if (OffTimer <= 0f)
            MoveCar();
    }

    /// <summary>Brings the car back ahead of the rider, in another lane.</summary>
    private void MoveCar()
    {
        TF = Walker.TF + Random.Range(LeastLead, GreatestLead);
        Travel(Forward);
        VarySpeed();
        if (ChangeLane())
            SettleInLane(Random.Range(1f, 3f));
    }

    private void SettleInLane(float stay)
    {
        Offset = LerpToPosition;
        Enter(AiCarState.Normal, stay);
    }

    private void Enter(AiCarState state, float timer) => (State, StateTimer) = (state, timer);
}
