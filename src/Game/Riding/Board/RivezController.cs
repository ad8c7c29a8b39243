namespace Vontarelka.Game.Riding;

/// <summary>
/// The player's board. Each step it hands over to a rail, to a burst, or to its own riding and flying.
/// </summary>
public sealed class RivezController : Hoverboard
{
    /// <summary>The lean that a press gives to the leap from a rail.</summary>
    public const float RailLeapLean = 16f;

    private const float RailCameraRate = 8f;

    private readonly TrickFlight flight;
    private Vector3 GfxNormalPosition { get; set; }

    public RivezController()
        : base(doesTricks: true)
    {
        Ground = new PlayerGroundRiding(this);
        flight = new TrickFlight(this);
    }

    /// <summary>Something has happened that has a sound.</summary>
    public event Action<PlayerState>? Sounded;

    /// <summary>The board of the level that was loaded last.</summary>
    public static RivezController? Instance => Singleton.Get<RivezController>();

    public ParticleEmitter? slowMotionParticle { get; set; }
    public Node? BurstEffect { get; set; }
    public Material flickerMaterial { get; set; } = Material.Default;

    public SplineWalker walker => field ??= Carrier.Require<SplineWalker>();
    public GrindControl grindControl => field ??= Node.Require<GrindControl>();
    public CheckPointContoller checkpointController => field ??= Node.Require<CheckPointContoller>();

    /// <summary>The board is outside the track's width, or out of sight.</summary>
    public bool OffLimits { get; private set; }

    public IBurstTarget? targetObject => Burst.Candidate;
    public IBurstTarget? targetActiveObject => Burst.Active;
    public bool IsFlickering => Flicker.IsOn;

    internal override GroundRiding Ground { get; }
    internal override Flight Flight => flight;

    protected override float GroundRayLength => 20f;

    private Burst Burst => field ??= new Burst(this, CreateEffect("BurstEffect"));
    private HitFlicker Flicker => field ??= new HitFlicker(GraphicsTransform, flickerMaterial);

    private SlowMotion SlowMotion => field ??=
        new SlowMotion(Time, Scenes.Find<SlowMotionEffect>(includeInactive: true)?.Node, slowMotionParticle);

    private Node DustRing => field ??= CreateEffect("LandingEffects/LandingEffect");
    private Node WaterRing => field ??= CreateEffect("LandingEffects/LandingEffectWater");

    /// <summary>Takes off at once, as if from a surface with that tag.</summary>
    public void Jump(string tag)
    {
        TakeOff.Ride(tag);
        flight.Jump();
    }

    public void SetOnRail(GrindTrigger rail)
    {
        if (PlayerState is PlayerState.Dying or PlayerState.Grinding || !grindControl.CanGrind(rail))
            return;

        CameraFollowAnimation.Instance?.ClearSmoothDamp(RailCameraRate);
        Sound(PlayerState.GrindStart);
        Lean = 0f;
        PlayerState = PlayerState.Grinding;
        isPlayerFlipped = false;
        flight.MakeLanding();
        Ground.LoseContact();
        grindControl.SetGrindEnabled(rail, walker.Speed);
        animationController.SetJumpState(JumpAnimationState.Sliding, 0);
    }

    /// <summary>Sets the lock-on candidate, and ends a running burst.</summary>
    public void SetTargetObject(IBurstTarget? target, bool breakDone)
    {
        Burst.SetTarget(target);
        if (PlayerState is not (PlayerState.Dying or PlayerState.Grinding))
            PlayerState = PlayerState.Leaning;
        if (breakDone)
            Time.Scale = 1f;
    }

    public void SetSlowMotion(bool enabled)
    {
        SlowMotion.Switch(enabled);
        if (enabled)
            Sound(PlayerState.SlowMotion);
    }

    public void FlickerPlayer()
    {
        Flicker.Start();
        Sound(PlayerState.Flickering);
    }

    public void SetOffLimits() => walker.SlowdownEnabled = OffLimits = !OffLimits;

    public void KillPlayer()
    {
        if (PlayerState == PlayerState.Dying)
            return;

        // Slow time, the lock-on's or a pick-up's, would stretch the death wait and every screen after it.
        SlowMotion.Switch(false);
        PlayerState = PlayerState.Dying;
        Sound(PlayerState.Dying);
        animationController.Vanish();
    }

    public void ResetFromUI()
    {
        ResetPlayer();
        Flicker.Stop();
        SlowMotion.Switch(false);
        Burst.SetTarget(null);
        Burst.ShowEffects(false);
        grindControl.Reset();
        animationController.ResetAnimator();
        walker.SlowdownEnabled = OffLimits = false;
        GraphicsTransform.LocalPosition = GfxNormalPosition;
        GraphicsTransform.LocalRotation = Quaternion.Identity;
        HoldStartHeight();
    }

    /// <summary>Readies the leap from a rail, which the next riding step makes.</summary>
    internal void SetOffRail(int extraLean)
    {
        if (PlayerState == PlayerState.Dying)
            return;

        GraphicsTransform.LocalPosition = GfxNormalPosition;
        Lean = Presses.Current.Side * RailLeapLean + extraLean;
        PlayerState = PlayerState.InAir;
        walker.SetPositionOnSpline(Node.Position);
        ForcePosition(CatchUpRate);
        TakeOff.OffRail();
    }

    internal void Sound(PlayerState state) => Sounded?.Invoke(state);

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton.Set(this);
        GfxNormalPosition = GraphicsTransform.LocalPosition;
    }

    protected override void OnStart()
    {
        DustRing.Active = WaterRing.Active = false;
        ResetFromUI();
    }

    protected override void FixedUpdate()
    {
        // Slow time runs out while riding and braking after the finish, and would otherwise drag the end screen.
        if (GameController.Is(GameState.End))
            SlowMotion.Switch(false);
        else if (GameController.Is(GameState.Ending))
            SlowMotion.SlowMotionEnabled();

        switch (GameController.Instance?.State)
        {
            // A run that ends on a pipe's wall or roof would otherwise be seen to snap to the floor.
            case GameState.End when isOnPipe():
                break;
            case GameState.Start or GameState.Reverse or GameState.End or GameState.Ending:
                StayOnGround();
                break;
            case GameState.Kill:
                HoldStartHeight();
                break;
            case GameState.Running:
                Flicker.UpdateFlickering(Time);
                SlowMotion.SlowMotionEnabled();
                if (PlayerState != PlayerState.Grinding && !Burst.TakesOver())
                    Ride();
                break;
        }
    }

    protected override void MeetGround(in RayHit ground)
    {
        if (makingJump && TakeOff.Lands(flight.AirTime))
            UpdateLanding(ground);
        Ground.UpdateGroundControl(ground);
    }

    private void UpdateLanding(in RayHit ground)
    {
        Sound(PlayerState.MakeLanding);
        (ground.Node.Tag == Tags.Water ? WaterRing : DustRing).Require<LandingEffect>().ShowOn(ground);
        flight.MakeLanding();
    }

    private void StayOnGround()
    {
        if (Probe(Node.Position, -Carrier.Up, GroundRayLength, out RayHit ground))
            Node.SetPose(ground.Point + Carrier.Up * GROUND_DISTANCE, Carrier.Rotation);
    }

    private void HoldStartHeight() =>
        Node.LocalPosition = Node.LocalPosition with { Y = GameController.Instance?.PlayerLocalStartY ?? 0f };

    /// <summary>An effect that stays behind in the level, hidden until it is needed.</summary>
    private Node CreateEffect(string resource)
    {
        Node effect = World.Resources.Load<Node>(resource);
        effect.Active = false;
        return (GameController.Instance?.Node ?? Carrier).AddChild(effect);
    }
}
