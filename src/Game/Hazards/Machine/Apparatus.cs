namespace Vontarelka.Game.Hazards;

/// <summary>
/// The machine that keeps ahead of the rider in a pipe. It rests, spins up its ring with one emitter switched on, and
/// leaves copies of that emitter behind as barriers; ever sooner and faster as the run goes on.
/// </summary>
public sealed class Apparatus : PacedFollower
{
    private const float FirstRest = 1f;
    private const float ShortestRest = 1f;
    private const float SpinUpTime = 3f;
    private const float DropInterval = 0.2f;
    private const float AlignmentInterval = 0.04f;
    private const float BarrierLifetime = 5f;
    private const float Jolt = 1.5f;

    // Degrees a step between two rows of barriers, and how hard the ring is driven to its speeds.
    private const float IndexingSpin = 3f;
    private const float GentleDrive = 0.15f;
    private const float BriskDrive = 4f;
    private const float Brakes = 50f;
    private const float Freewheel = 0.01f;

    /// <summary>Emitters are chosen by their rarity.</summary>
    public bool RandomGroupsEnabled;

    public ApparatusLazer[] Lazers = [];

    /// <summary>The ring, which turns about its own X.</summary>
    public required ContinuosRotation LazerRotator;

    public required Material ActivatedMaterial;
    public required Material DisabledMaterial;
    public required Material RotatingMaterial;
    public required AudioClip DropSound;
    public required AudioClip ActivateSound;
    public required AudioClip DisableSound;

    private float hazardTimer;
    private Quaternion? ringAtRest;
    private ApparatusLazer? hazardLazer;
    private DropPattern LastState;
    private int hazardSerieCounter;
    private int hazardFixedSerieCounter;

    public Apparatus() => Mode = FollowMode.AbsolutePrecise;

    public enum ApparatusState
    {
        Rotating,
        Droping,
        Waiting,

        /// <summary>Never entered: a dropped barrier turns by itself while the machine goes on with its cycle.</summary>
        LazerRotating,
    }

    /// <summary>One spiral from the spinning ring, rows at stops of 90 degrees, or short rows at stops of 45.</summary>
    public enum DroppingState { Normal, Fixed, Singles }

    public float InitialF
    {
        get => Initial.TF;
        set => Initial = Initial with { TF = value };
    }

    public ApparatusState State { get; private set; }

    /// <summary>What comes next while dropping: a barrier if this is Normal, else a stop of the ring.</summary>
    public DroppingState DropState { get; private set; }

    private float DistanceRun => Walker?.TotalDistance ?? 0f;

    /// <summary>Every attempt meets the machine as the first did: resting, its ring still and its emitters dark.</summary>
    public override void Reset()
    {
        foreach (ApparatusLazer lazer in Lazers)
            lazer.PlayLazerAnimator(ApparatusLazer.ANIM_APPARATUS_DISABLED);
        if (hazardLazer is { ChangeActivatedMaterial: true })
            hazardLazer.SwapMaterial(DisabledMaterial);
        hazardLazer = null;
        hazardSerieCounter = hazardFixedSerieCounter = 0;
        LazerRotator.Stop();
        LazerRotator.Node.LocalRotation = ringAtRest ??= LazerRotator.Node.LocalRotation;
        (State, hazardTimer) = (ApparatusState.Waiting, FirstRest);
        base.Reset();
    }

    public ApparatusLazer RandomizeLazer()
    {
        if (!RandomGroupsEnabled)
            return Random.Pick(Lazers);

        ApparatusLazer.RandomizeType rarity = Random.Value() switch
        {
            < 0.5f => ApparatusLazer.RandomizeType.Common,
            < 0.8f => ApparatusLazer.RandomizeType.Normal,
            _ => ApparatusLazer.RandomizeType.Rare,
        };
        ApparatusLazer[] group = Array.FindAll(Lazers, lazer => lazer.RandomType == rarity);
        return Random.Pick(group.Length > 0 ? group : Lazers);
    }

    protected override float PaceOf(SplineWalker walker) => walker.EndlessSpeed;

    protected override void UpdateAction(SplineCursor place)
    {
        if (Mode == FollowMode.AbsolutePrecise)
            UpdateAbsolutePrecise(place);
    }

    protected override void UpdateHazards()
    {
        hazardTimer -= Time.Delta;
        if (hazardTimer > 0f || Lazers.Length == 0)
            return;

        if (State == ApparatusState.Waiting || hazardLazer is null)
            SpinUp();
        else if (State == ApparatusState.Rotating)
            BeginPattern(hazardLazer);
        else if (DropState != DroppingState.Normal)
            TryToStopRing();
        else
            Drop(hazardLazer);
    }

    private void SpinUp()
    {
        Random.Reseed((int)World.Clock.GetLocalNow().Ticks);
        Drive(Random.Range(1f, 2.5f + DropPattern.Urgency(DistanceRun)) * Random.Sign(), GentleDrive);
        (State, hazardTimer) = (ApparatusState.Rotating, SpinUpTime);

        hazardLazer = RandomizeLazer();
        hazardLazer.PlayLazerAnimator(ApparatusLazer.ANIM_APPARATUS_ON);
        Shudder(Vector3.Up, ActivateSound);
    }

    private void BeginPattern(ApparatusLazer lazer)
    {
        LastState = DropPattern.Roll(lazer, DistanceRun, Random);
        (DropState, hazardSerieCounter, hazardFixedSerieCounter) = (LastState.Kind, LastState.RowLength, LastState.Stops);
        if (lazer.ChangeActivatedMaterial)
            lazer.SwapMaterial(ActivatedMaterial);
        (State, hazardTimer) = (ApparatusState.Droping, DropInterval);
    }

    private void TryToStopRing()
    {
        hazardTimer = AlignmentInterval;
        if (!LastState.StopsAt(LazerRotator.Node.LocalRotation.EulerAngles.X))
            return;

        Drive(0f, Brakes);
        hazardFixedSerieCounter--;
        DropState = DroppingState.Normal;
    }

    private void Drop(ApparatusLazer lazer)
    {
        hazardTimer = DropInterval;
        ApparatusLazer barrier = lazer.CopyInPlace();
        if (LastState.BarrierSpin != 0f)
        {
            barrier.Node.Add(new ContinuosRotation { rotationVector = Vector3.Right * LastState.BarrierSpin });
            barrier.SwapMaterial(RotatingMaterial);
        }

        (GameController.Instance?.Node ?? Node).Adopt(barrier.Node).Destroy(BarrierLifetime);
        Node.Get<AudioSource>()?.PlayOneShot(DropSound);

        if (--hazardSerieCounter > 0)
            return;
        if (hazardFixedSerieCounter > 0)
            TurnToNextRow();
        else
            Rest(lazer);
    }

    private void TurnToNextRow()
    {
        (DropState, hazardSerieCounter) = (LastState.Kind, LastState.RowLength);
        bool singles = LastState.Kind == DroppingState.Singles;
        Drive(IndexingSpin * (singles ? LastState.Direction : Random.Sign()), singles ? BriskDrive : GentleDrive);
        hazardTimer = !singles && Random.Chance(0.5f) ? 1f : 0.5f;
    }

    private void Rest(ApparatusLazer lazer)
    {
        State = ApparatusState.Waiting;
        hazardTimer = MathF.Max(ShortestRest, Random.Range(3f, 5f) - DistanceRun / 1000f);
        Drive(0f, Freewheel);
        if (lazer.ChangeActivatedMaterial)
            lazer.SwapMaterial(DisabledMaterial);
        lazer.PlayLazerAnimator(ApparatusLazer.ANIM_APPARATUS_OFF);
        Shudder(Vector3.Down, DisableSound);
    }

    private void Drive(float spin, float vigour) => LazerRotator.SetTargetRotation(Vector3.Right * spin, vigour);

    private void Shudder(Vector3 from, AudioClip sound)
    {
        World.Tweens.Shake(LazerRotator.Node, from * Jolt, seconds: 0.6f, amplitude: 0.1f, period: 0.12f).Unscaled();
        Node.Get<AudioSource>()?.PlayOneShot(sound);
    }
}
