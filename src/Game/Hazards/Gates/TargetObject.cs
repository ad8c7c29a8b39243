/*
 * Gathers the gate's bodies, lasers and kill triggers at the start, then settles a lock-on in one
 * of two places. FixedUpdate handles a board that has passed the gate along the spline while the
 * gate is its targetActiveObject, and OnRiderEnter handles a touch. On target, both break the
 * gate; off target, passing only ends the lock-on, while touching kills. Both require
 * StandsInTheWay, which BreakTarget makes false until Reset restores the parts.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>A gate of loose parts across the track. A burst on target breaks it; any other touch kills.</summary>
public sealed class TargetObject : TriggerVolume, IBurstTarget
{
    private const float BlastSpeed = 20f;
    private const float BlastStrength = 2f;

    private (RigidBody Body, Vector3 Position, Quaternion Rotation)[] parts = [];
    private List<Laser> lazerObjects = [];
    private List<KillTrigger> childKillers = [];
    private RivezController? rivezController;
    private (Spline? Spline, float TF) positionOnSpine;

    public TargetIndicator? indicator { get; set; }
    public bool IsBreaking { get; private set; }

    public bool IsOnTarget => indicator is { IsOnTarget: true };
    /// <summary>
    /// The marker while it is off target; the gate itself once on target or when there is no sight.
    /// </summary>
    public Vector3 AimPoint => (indicator is { IsOnTarget: false } ? indicator.targetObject : Node).Position;

    /// <summary>
    /// Without rigid bodies, or before OnStart has filled parts, the gate ignores both passing and
    /// touching.
    /// </summary>
    private bool StandsInTheWay => !IsBreaking && parts.Length > 0 && GameController.Running;

    public void SetKillers(bool enable)
    {
        foreach (KillTrigger killer in childKillers)
            killer.IsEnabled = enable;
    }

    public override void Reset(bool isRewind)
    {
        IsBreaking = false;
        // Each body is made kinematic before it is put back, so that physics no longer drives it.
        foreach ((RigidBody body, Vector3 position, Quaternion rotation) in parts)
            (body.IsKinematic, body.Node.LocalPosition, body.Node.LocalRotation) = (true, position, rotation);
        lazerObjects.ForEach(static laser => laser.Node.Active = true);
        SetKillers(true);
    }

    protected override void OnStart()
    {
        indicator = GameController.Instance?.TargetIndicator;
        rivezController = RivezController.Instance;
        lazerObjects = Node.GetAllInChildren<Laser>();
        childKillers = Node.GetAllInChildren<KillTrigger>();

        // Inactive bodies are included, so that they too are held still and restored.
        List<RigidBody> bodies = Node.GetAllInChildren<RigidBody>(includeInactive: true);
        bodies.ForEach(static body => body.IsKinematic = true);
        parts = [.. bodies.Select(body => (body, body.Node.LocalPosition, body.Node.LocalRotation))];
    }

    protected override void FixedUpdate()
    {
        if (rivezController is not { } board || board.targetActiveObject != this)
            return;
        if (!StandsInTheWay || !IsBehind(board.walker))
            return;

        if (IsOnTarget)
            BreakTarget(board);
        else
            EndLockOn(board);
    }

    protected override void OnRiderEnter(Collider rider)
    {
        if (!StandsInTheWay || rivezController is not { } board)
            return;

        // The sight is shared by the gates, so being on target counts only if this gate is the
        // active one.
        if (board.targetActiveObject == this && IsOnTarget)
            BreakTarget(board);
        else
            board.checkpointController.PlayerDie();
    }

    private bool IsBehind(SplineWalker walker)
    {
        // The nearest-point search runs only when the walker's spline differs from the cached one,
        // which includes the first call.
        if (positionOnSpine.Spline != walker.Spline)
            positionOnSpine = (walker.Spline, walker.Spline.NearestTF(Node.Position));
        return walker.TF > positionOnSpine.TF;
    }

    private void BreakTarget(RivezController board)
    {
        IsBreaking = true;
        // Flattened before it is normalised, so a board pitched down a slope still pushes at the
        // full 20, an impulse of 40 before the scatter.
        Vector3 blast = (board.walker.Node.Forward with { Y = 0f }).Normalized * BlastSpeed;
        foreach ((RigidBody body, _, _) in parts)
        {
            body.IsKinematic = false;
            blast.Y = Random.Range(1f, 4f);
            blast.X += Random.Range(0f, 3f);
            blast.Z += Random.Range(0f, 3f);
            body.AddImpulse(blast * BlastStrength);
        }

        lazerObjects.ForEach(static laser => laser.Node.Active = false);
        EndLockOn(board);
        Node.Get<AudioSource>()?.Play();
    }

    private void EndLockOn(RivezController board)
    {
        board.SetTargetObject(null, breakDone: true);
        // This clears IsOnTarget, so callers must test it before they end the lock-on.
        indicator?.Reset(isRewind: false);
    }
}
