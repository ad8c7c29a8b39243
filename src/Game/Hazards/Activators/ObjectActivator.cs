namespace Vontarelka.Game.Hazards;

/// <summary>
/// Switches on, and shows its child, while the rider is on a stretch of track or between two triggers.
/// </summary>
public class ObjectActivator : ResetObject
{
    public ActivationType Type;
    public float ActivateTF;
    public float DisableTF;

    /// <summary>Where a track forks, the one spline that the window is on. Unless set, it is on every spline.</summary>
    public Spline? WindowSpline;

    public ObjectTrigger? AcivatorTrigger;
    public ObjectTrigger? DisableTrigger;
    public List<ObjectTrigger> AcivatorTriggers = [];
    public List<ObjectTrigger> DisableTriggers = [];
    public Node? childObject;
    public bool DisableOnRewind = true;
    public bool ResetPositionOnReset = true;

    private SplineWalker? walker;

    // Local, because the part of an endless track that it stands on may have moved on.
    private (Vector3 Position, Quaternion Rotation)? startPose;

    public enum ActivationType
    {
        Spline,
        Trigger,
        MultiTrigger,
    }

    public bool IsActive { get; set; }

    public void Activate()
    {
        IsActive = true;
        childObject?.Active = true;
    }

    public void Disable()
    {
        IsActive = false;
        childObject?.Active = false;
    }

    public override void Reset(bool isRewind)
    {
        if (!isRewind || DisableOnRewind)
            Disable();
        if (ResetPositionOnReset && startPose is var (position, rotation))
            (Node.LocalPosition, Node.LocalRotation) = (position, rotation);
    }

    internal bool IsActivatedBy(ObjectTrigger trigger) => IsLinked(trigger, AcivatorTrigger, AcivatorTriggers);

    internal bool IsDisabledBy(ObjectTrigger trigger) =>
        !IsActivatedBy(trigger) && IsLinked(trigger, DisableTrigger, DisableTriggers);

    protected override void OnStart()
    {
        walker = Scenes.Find<SplineWalker>();
        startPose = (Node.LocalPosition, Node.LocalRotation);
        childObject?.Active = false;
    }

    protected override void FixedUpdate()
    {
        if (Type != ActivationType.Spline || walker is null)
            return;

        bool elsewhere = WindowSpline is not null && WindowSpline != walker.Spline;
        if (IsActive && (elsewhere || walker.TF < ActivateTF || walker.TF > DisableTF))
            Disable();
        else if (!IsActive && !elsewhere && walker.TF >= ActivateTF && walker.TF < DisableTF)
            Activate();
    }

    private bool IsLinked(ObjectTrigger trigger, ObjectTrigger? single, List<ObjectTrigger> several) => Type switch
    {
        ActivationType.Trigger => single == trigger,
        ActivationType.MultiTrigger => several.Contains(trigger),
        _ => false,
    };
}
