namespace Vontarelka.Game.Riding;

/// <summary>
/// One part in the pool of a <see cref="RandomSpline"/>: hidden while free, and shown on one segment at a time.
/// </summary>
public sealed class RandomPart : TrackPart
{
    private const float SpinUpPerUse = 1.05f;

    private List<RandomPartAligner> alignObjects = [];
    private List<(ContinuosRotation Rotator, Vector3 DefaultSpeed)> rotatorObjects = [];
    private List<AnimationTrigger> triggers = [];
    private Spline? spline;

    public int Difficulty { get; set; }

    /// <summary>The chance that each of its pick-ups shows.</summary>
    public float Treasure { get; set; }

    public bool InUse { get; private set; }

    public void SetSpline(Spline track) => spline = track;

    public void ResetRotators()
    {
        foreach ((ContinuosRotation rotator, Vector3 speed) in rotatorObjects)
            rotator.rotationVector = speed;
    }

    public override void Randomize()
    {
        if (spline is null)
            return;

        foreach (RandomPartAligner aligner in alignObjects)
            aligner.Align(spline);
        RollVariants();
        ResetActivators();
        DealPickups(Treasure);
    }

    internal void Use() => Node.Active = InUse = true;

    internal void Free() => Node.Active = InUse = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        alignObjects = Node.GetAllInChildren<RandomPartAligner>();
        rotatorObjects = Node.GetAllInChildren<ContinuosRotation>()
            .ConvertAll(rotator => (rotator, rotator.rotationVector));
        triggers = Node.GetAllInChildren<AnimationTrigger>();
    }

    protected override void OnDisable()
    {
        ResetPickups(isRewind: false);
        foreach ((ContinuosRotation rotator, _) in rotatorObjects)
            rotator.rotationVector *= SpinUpPerUse;
        foreach (AnimationTrigger trigger in triggers)
            trigger.Reset(isRewind: false);
    }
}
