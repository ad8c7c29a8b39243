namespace Vontarelka.Game.Presentation;

/// <summary>
/// The rig that carries a level's main camera. It follows the ride, holds still for a death, and leads the rewind,
/// which ends when it is back. Inside it the camera eases to the pose of the camera null in force.
/// </summary>
public sealed class CameraFollowAnimation : Component
{
    private const float TightestFollow = 50f;
    private const float OpeningFollow = 8f;
    private const float FollowRecovery = 3f;
    private const float REVERSE_DAMP = 0.5f;
    private const float ArrivalDistance = 0.01f;
    private const float LookAheadTF = 0.01f;
    private const float BoardOffsetTaken = 0.3f;
    private const float BoardPositionShare = 0.35f;
    private const float BoardRotationShare = 0.1f;
    private const float LimitedDrawDistance = 0.7f;

    private CameraPose targetPose;
    private float zoomTimer = 1f;
    private float targetFOVEasingSpeed;
    private float reverseTimer = -1f;
    private GameState? state;

    /// <summary>The rig of the level that was loaded last.</summary>
    public static CameraFollowAnimation? Instance => Singleton.Get<CameraFollowAnimation>();

    /// <summary>Follow the board itself and roll with it, as in a pipe, rather than the walker and the track.</summary>
    public bool UsePlayerRotation { get; set; }

    public float OffsetOnPlayerRotation { get; set; }

    public required RivezController player { get; set; }
    public required Camera mainCam { get; set; }

    /// <summary>Shown during a rewind. Unless set, it is looked for in the scene.</summary>
    public Node? rewindEffect { get; set; }

    /// <summary>The camera null in force.</summary>
    public Node? targetCameraNull { get; private set; }

    /// <summary>How tightly the rig follows, per second.</summary>
    public float SMOOTH_DAMP { get; private set; } = TightestFollow;

    /// <summary>After the walker and the board, wherever they are in the tree.</summary>
    protected override int Order => 10;

    private Node Followed => UsePlayerRotation ? player.Node : player.walker.Node;
    private Vector3 RestingPlace => Followed.Position + Followed.Up * (UsePlayerRotation ? OffsetOnPlayerRotation : 0f);
    private Quaternion TrackAhead => player.walker.Spline.OrientationAt(player.walker.TF + LookAheadTF);

    /// <summary>Starts easing to a camera null's pose, and answers the null that was in force.</summary>
    public Node? UpdateCamera(float speed, Node cameraNull)
    {
        Node? previous = targetCameraNull;
        TakeNull(cameraNull);
        targetPose = FitToScreen(targetPose);
        (targetFOVEasingSpeed, zoomTimer) = (speed, 0f);
        return previous;
    }

    /// <summary>Takes a checkpoint's camera null: at once for a restart, and over the rewind otherwise.</summary>
    public void SetState(bool reset, Node cameraNull)
    {
        TakeNull(cameraNull);
        if (!reset)
            return;

        JumpTo(Followed.Position, Followed.Rotation);
        targetPose = FitToScreen(targetPose);
        targetPose.Draw(mainCam, 1f);
    }

    /// <summary>Loosens the follow, to smooth over a sudden move. It tightens again by itself.</summary>
    public void ClearSmoothDamp(float value) => SMOOTH_DAMP = value;

    /// <summary>Keeps the view as it was while the walker is put somewhere else.</summary>
    public void MoveToTarget(Vector3 oldDistance, Quaternion oldRotation) =>
        JumpTo(Followed.Position + oldDistance, oldRotation);

    /// <summary>The jolt of a death.</summary>
    public void Punch() =>
        World.Tweens.Punch(Node, Vector3.Right * 2f, seconds: 0.35f, amplitude: 0.5f, period: 0.1f).Unscaled();

    protected override void OnCreate()
    {
        Singleton.Set(this);
        targetPose = CameraPose.Of(mainCam.Node);
        var particles = mainCam.Node.Get<CameraParticleEffectContainer>();
        targetCameraNull = Node.AddChild(targetPose.ToNull(particles?.EnabledParticleEffects ?? []));
        FitToScreen(targetPose).Draw(mainCam, 1f);
    }

    protected override void OnStart()
    {
        rewindEffect ??= Scenes.Find<RewindEffect>(includeInactive: true)?.Node;
        rewindEffect?.Active = false;
        if (Main.Instance is not { TutorialLevel: true })
            SMOOTH_DAMP = OpeningFollow;
        JumpTo(RestingPlace, Followed.Rotation);
        if (DeviceSettings.Profile.EnableDrawDistanceLimitter)
            LimitDrawDistance();
    }

    protected override void FixedUpdate()
    {
        if (SMOOTH_DAMP < TightestFollow)
            SMOOTH_DAMP += FollowRecovery * Time.Delta;

        switch (GameController.Instance?.State)
        {
            case GameState.Start:
                CloseIn(SMOOTH_DAMP);
                break;
            case GameState.Kill or GameState.End:
                reverseTimer = 0f;
                break;
            case GameState.Reverse:
                Rewind();
                break;
            case GameState.Running or GameState.Ending:
                reverseTimer = 0f;
                Follow();
                EasePose();
                break;
        }

        if (state != GameController.Instance?.State)
            SetCameraParticles();
        state = GameController.Instance?.State;
    }

    private void CloseIn(float rate)
    {
        zoomTimer = 1f;
        reverseTimer += rate * Time.Delta;
        Approach(RestingPlace, reverseTimer, TrackAhead, reverseTimer);
    }

    private void Rewind()
    {
        CloseIn(REVERSE_DAMP);
        targetPose.Draw(mainCam, reverseTimer);
        bool arrived = Vector3.Distance(Node.Position, RestingPlace) < ArrivalDistance;
        rewindEffect?.Active = !arrived;
        if (!arrived)
            return;

        reverseTimer = 0f;
        GameController.Instance?.Rewound();
    }

    private void Follow()
    {
        float share = Time.Delta * SMOOTH_DAMP;
        if (UsePlayerRotation && !player.makingJump)
        {
            Approach(RestingPlace, share * BoardPositionShare, Followed.Rotation, share * BoardRotationShare);
            return;
        }

        Vector3 offset = player.Node.LocalPosition * BoardOffsetTaken;
        Approach(Followed.Position + Node.Right * offset.X + Node.Up * offset.Y, share, TrackAhead, share);
    }

    private void EasePose()
    {
        if (zoomTimer >= 1f)
            return;

        zoomTimer += targetFOVEasingSpeed * Time.Delta;
        targetPose.Draw(mainCam, zoomTimer);
    }

    private void Approach(Vector3 position, float positionShare, Quaternion rotation, float rotationShare) =>
        Node.SetPose(Lerp(Node.Position, position, positionShare), Lerp(Node.Rotation, rotation, rotationShare));

    private void JumpTo(Vector3 position, Quaternion rotation)
    {
        Node.SetPose(position, rotation);
        Node.Snap();
    }

    private void TakeNull(Node cameraNull)
    {
        targetCameraNull = cameraNull;
        targetPose = CameraPose.Of(cameraNull);
        SetCameraParticles();
    }

    private CameraPose FitToScreen(CameraPose pose) => World.Screen.IsNarrow ? pose.PulledBack : pose;

    private void SetCameraParticles()
    {
        if (!DeviceSettings.Profile.EnableScreenParticles
            || player.walker.Node.GetInChildren<CameraParticleEffects>() is not { } effects)
            return;

        if (targetCameraNull?.Get<CameraParticleEffectContainer>() is { } set)
            effects.UpdateEffects(set.EnabledParticleEffects, GameController.Running);
        else
            effects.DisableAllEffects();
    }

    /// <summary>
    /// The far clip that a device sees for one that is asked for: shorter with the draw-distance limiter on, but never
    /// into the fog's clear part, where things would be seen to appear.
    /// </summary>
    public float DrawDistance(float farClip) => DeviceSettings.Profile.EnableDrawDistanceLimitter
        ? MathF.Max(farClip * LimitedDrawDistance, MathF.Min(farClip, World.Rendering.FogEnd))
        : farClip;

    private void LimitDrawDistance()
    {
        float full = mainCam.FarClip;
        mainCam.FarClip = DrawDistance(full);
        World.Log(FormattableString.Invariant($"far clip from {full} to {mainCam.FarClip}"));
    }
}
