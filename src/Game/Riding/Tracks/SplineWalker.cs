/*
 * Carries the board along a spline, one fixed step at a time. FixedUpdate first counts the
 * distance on a closed track, then lets the game's state stop or brake the run, and last acts on
 * the walker's own state: wait for the intro, wait for a press, or ride. The speed comes from the
 * Throttle and the place from the SplineCursor, and Move joins the two. The states share one
 * timer, which Enter sets together with the state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vontarelka.Game.Riding;

/// <summary>
/// The invisible carrier of the board. It alone decides where along the track the run is, and how fast.
/// </summary>
public sealed class SplineWalker : ResetObject
{
    /// <summary>
    /// Zooming leads to Start, a press to Started, and a timer above 1 to Normal. EndLevel enters
    /// Ending from whatever state holds, and a killed or reversed run goes back to Start.
    /// </summary>
    public enum LevelState { Start, Started, Normal, Ending, Zooming }

    public const string LEFT = "Left";
    public const string RIGHT = "Right";

    private const float ReadyDelay = 0.5f;
    private const float IntroOverlap = 1.25f;
    private const float EndlessRestartSpeed = 10f;
    private const float CreditsSpeed = 30f;
    private const float SpeedUpPerUnit = 0.002f;
    private const float SpeedUpLimit = 40f;
    private const float LongestCountedStep = 100f;
    private const float JunctionCameraRate = 6f;

    private SplineCursor cursor;
    /// <summary>
    /// Throttle is a struct whose methods change it in place, so this field must not become
    /// readonly: the calls would work on a copy and be lost.
    /// </summary>
    private Throttle throttle;
    private float stateTimer;
    private float LastDistance { get; set; }

    public required Spline Spline
    {
        get => cursor.Spline;
        [MemberNotNull(nameof(cursor))]
        set => (cursor ??= new SplineCursor(value)).Spline = value;
    }

    public float InitialF { get; set; }
    public LineGraphics? lineGraphics { get; set; }
    public float TF { get => cursor.TF; set => cursor.TF = value; }
    public bool Forward { get => cursor.Forward; set => cursor.Forward = value; }

    /// <summary>Sand slows the walker only while this is set, which is while the board is off limits.</summary>
    public bool SlowdownEnabled { get; set; }

    public RivezController rivezController => field ??= Node.RequireInChildren<RivezController>();

    public LevelState State { get; private set; }

    /// <summary>The intro is over, and a press would start the run.</summary>
    public bool levelReady { get; private set; }

    /// <summary>How far into its lap a closed track has been ridden.</summary>
    public float TFDistance { get; private set; }

    /// <summary>How far a closed track has been ridden since the last reset.</summary>
    public float TotalDistance { get; private set; }

    /// <summary>The speed-up that an endless track adds with distance.</summary>
    public float AddSpeed { get; private set; }

    public Throttle Throttle => throttle;
    public float Speed => throttle.Speed;
    public float NormalSpeed => throttle.NormalSpeed;
    public float OrginalSpeed => throttle.OrginalSpeed;
    public float EndlessSpeed => Speed + AddSpeed;
    public bool Boosting => throttle.Boosting;

    /// <summary>
    /// What a connection from a spline must be tagged with: a word of the spline's name, or the side.
    /// </summary>
    public static string[] ConnectionTags(Spline from, string side) => $"{from.Node.Name} {side}".Split(' ');

    /// <summary>Starts the run without waiting for a press.</summary>
    public void TutorialStart()
    {
        levelReady = true;
        SetOff();
    }

    /// <summary>Holds the start back for the level's opening camera move.</summary>
    public void SetZooming()
    {
        FakeDollyZoom? intro = World.Rendering.MainCamera?.Node.Get<FakeDollyZoom>();
        // An effect of 3 seconds gives a wait of 1.75. Without an effect the timer starts at
        // -1.25: the first waiting tick already enters Start, but the ready delay then has to
        // climb from there to 0.5.
        Enter(LevelState.Zooming, (intro?.EffectTime ?? 0f) - IntroOverlap);
    }

    public void EndLevel()
    {
        // Distance is no longer counted in this state, so the total reported below matches the one
        // that stays on show.
        Enter(LevelState.Ending);
        if (Spline.Closed)
            LevelStats.Instance?.LevelCompleted(TotalDistance);
    }

    /// <summary>Re-seats the walker, at cruising speed, on the point of its spline nearest to a position.</summary>
    public void SetPositionOnSpline(Vector3 position)
    {
        throttle.Speed = NormalSpeed;
        cursor.MoveNearestTo(position);
        cursor.Place(Node);
    }

    public void SetBoost(float time, float speed = Throttle.StandardBoost) => throttle.SetBoost(time, speed);

    /// <summary>
    /// The pull is scaled by the tick's length, so one call shifts the cruising speed only
    /// slightly; it takes repeated calls to reach the extra.
    /// </summary>
    public void SetBoostExtra(float extra) => throttle.SetBoostExtra(extra, Time.Delta);

    public void UpdateSlowing(bool enable, float easingMultiplier) =>
        throttle.UpdateSlowing(enable, easingMultiplier, Time.Delta);

    public void OnSand(bool enable)
    {
        if (SlowdownEnabled)
            throttle.OnSand(enable, Time.Delta);
    }

    public override void Reset(bool isRewind)
    {
        // With LastDistance at 0, the next step measured is the walker's whole distance into its
        // lap, which UpdateEndlessMode leaves out if it is 100 or more.
        TotalDistance = LastDistance = 0f;
        ResetSpeeds();
        State = LevelState.Start;
    }

    protected override void OnCreate() => InitPosAndRot();

    protected override void OnStart()
    {
        throttle = new Throttle(MathF.Abs(GameController.Instance?.RivezSpeed ?? 0f));
        if (Spline.Closed)
            return;

        throttle.Speed = 0f;
        lineGraphics?.SetLineGraphics(Spline);
    }

    protected override void FixedUpdate()
    {
        if (Spline.Closed && State != LevelState.Ending)
            UpdateEndlessMode();

        switch (GameController.Instance?.State)
        {
            case GameState.Kill or GameState.Reverse:
                // Repeated on each such tick, which holds the timer at 0, so the ready delay
                // counts from the end of the kill or rewind.
                Enter(LevelState.Start);
                ResetSpeeds();
                return;
            case GameState.End:
                ResetSpeeds();
                return;
            case GameState.Paused or null:
                return;
            case GameState.Ending:
                // The walker still rolls on below while it slows. With boosts suspended,
                // UpdateBoost returns at once; otherwise it would pull the speed back toward
                // cruising.
                Brake();
                throttle.SuspendBoosts();
                break;
        }

        // While grinding, the board leads and the walker follows it. Ride is skipped, so a boost's
        // timer stands still too.
        if (rivezController.PlayerState == PlayerState.Grinding)
            SetPositionOnSpline(rivezController.Node.Position);
        else if (State == LevelState.Zooming)
            AwaitIntro();
        else if (State == LevelState.Start)
            AwaitFirstPress();
        else
            Ride();
    }

    private void InitPosAndRot()
    {
        TF = InitialF;
        cursor.Place(Node);
    }

    private void AwaitIntro()
    {
        stateTimer -= Time.Delta;
        if (stateTimer < 0f)
            State = LevelState.Start;
    }

    private void AwaitFirstPress()
    {
        if (Main.Instance is { InMenu: true, TestingLevel: false } or { IsChangingOver: true })
            return;

        stateTimer += Time.Delta;
        if (stateTimer <= ReadyDelay)
            return;

        levelReady = true;
        if (Presses.Current.Any)
            SetOff();
    }

    private void SetOff()
    {
        Enter(LevelState.Started);
        throttle.Speed = 0f;
        GameController.Instance?.SetOff();
    }

    private void Ride()
    {
        if (State == LevelState.Started)
            Accelerate();
        else if (State == LevelState.Ending)
            Brake();

        throttle.UpdateBoost(Time.Delta);
        // Comes after the throttle's own changes, so that neither a boost nor the distance
        // speed-up reaches the move.
        if (Main.Instance is { CreditsLevel: true })
            (throttle.Speed, AddSpeed) = (CreditsSpeed, 0f);
        Move(EndlessSpeed * Time.Delta);
    }

    private void Accelerate()
    {
        stateTimer += Time.Delta;
        throttle.Speed = Lerp(0f, NormalSpeed, stateTimer);
        if (stateTimer > 1f)
            Enter(LevelState.Normal);
    }

    private void Brake()
    {
        // The fall starts from NormalSpeed, not from the present speed: with the timer at 0.25,
        // three quarters of cruising speed are left.
        stateTimer += Time.Delta;
        throttle.Speed = Lerp(NormalSpeed, 0f, stateTimer);
    }

    private void Move(float length)
    {
        // Travel may swap the spline, so the old one is kept for comparison. Tags are needed only
        // on the tick that runs past the end: at 98 of 100 units, a step of 3 does.
        Spline before = Spline;
        bool atJunction = before.Connections.Count > 0 && cursor.Distance + length > before.Length;
        cursor.Travel(length, atJunction ? CurrentConnectionTags() : []);
        cursor.Place(Node);
        if (Spline != before)
            CameraFollowAnimation.Instance?.ClearSmoothDamp(JunctionCameraRate);
    }

    // Tracks run along world +X at their junctions, so the rider's left is +Z.
    private string[] CurrentConnectionTags() =>
        ConnectionTags(Spline, rivezController.Node.Position.Z > Node.Position.Z ? LEFT : RIGHT);

    private void UpdateEndlessMode()
    {
        // After 5000 units this adds 10. Once the throttle's speed is 40 or more, AddSpeed keeps
        // its last value.
        if (GameController.Instance is { BoostSpeedOnDistance: true } && Speed < SpeedUpLimit)
            AddSpeed = SpeedUpPerUnit * TotalDistance;

        TFDistance = cursor.Distance;
        float travelled = TFDistance - LastDistance;
        // Crossing the lap's seam makes the distance drop: from 1995 to 5 on a lap of 2000 gives
        // -1990, and adding the length makes it 10.
        if (travelled < -LongestCountedStep)
            travelled += Spline.Length;
        // A leap of 100 or more is left out of the total, but LastDistance still takes it up, so
        // counting resumes from the new place.
        if (travelled < LongestCountedStep)
            TotalDistance += travelled;
        LastDistance = TFDistance;
        LevelStats.Instance?.LevelDistance = TotalDistance;
        UIController.Instance?.DistanceBoost(Boosting ? 1 : 0);
    }

    private void ResetSpeeds()
    {
        // The argument becomes the cruising speed, while the speed itself drops to 0. An open
        // track returns to the level's own speed, which discards what SetBoostExtra had added.
        throttle.Stop(Spline.Closed ? EndlessRestartSpeed : OrginalSpeed);
        AddSpeed = 0f;
    }

    private void Enter(LevelState state, float timer = 0f) => (State, stateTimer) = (state, timer);
}
