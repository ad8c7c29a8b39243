/*
 * Reshuffles a pooled stretch of track each time it is shown. RandomSegment places the node and
 * then calls Use; activating the node runs Randomize through TrackPart's OnEnable, and Free
 * deactivates it, which runs OnDisable. The pieces are snapped onto the spline that SetSpline
 * hands over, so until that call Randomize does nothing.
 */
namespace Vontarelka.Game.Riding;

/// <summary>
/// One part in the pool of a <see cref="RandomSpline"/>: hidden while free, and shown on one segment at a time.
/// </summary>
public sealed class RandomPart : TrackPart
{
    private const float SpinUpPerUse = 1.05f;

    private List<RandomPartAligner> AlignObjects = [];
    private List<ContinuosRotation> RotatorObjects = [];
    private List<Vector3> DefaultRotatorSpeeds = [];
    private List<AnimationTrigger> triggers = [];
    private Spline? spline;

    public int Difficulty { get; set; }

    /// <summary>The chance that each of its pick-ups shows.</summary>
    public float Treasure { get; set; }

    public bool InUse { get; private set; }

    public void SetSpline(Spline track) => spline = track;

    /// <summary>
    /// RandomSpline calls this after Free, because hiding a part speeds its spinners up once more.
    /// </summary>
    public void ResetRotators()
    {
        for (int i = 0; i < RotatorObjects.Count; i++)
            RotatorObjects[i].rotationVector = DefaultRotatorSpeeds[i];
    }

    public override void Randomize()
    {
        if (spline is null)
            return;

        foreach (RandomPartAligner aligner in AlignObjects)
            aligner.Align(spline);
        RollVariants();
        ResetActivators();
        DealPickups(Treasure);
    }

    /// <summary>
    /// InUse is set before the node is activated, so it already reads true when Randomize runs.
    /// </summary>
    internal void Use() => Node.Active = InUse = true;

    internal void Free() => Node.Active = InUse = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        AlignObjects = Node.GetAllInChildren<RandomPartAligner>();
        RotatorObjects = Node.GetAllInChildren<ContinuosRotation>();
        DefaultRotatorSpeeds = RotatorObjects.ConvertAll(static rotator => rotator.rotationVector);
        triggers = Node.GetAllInChildren<AnimationTrigger>();
    }

    protected override void OnDisable()
    {
        ResetPickups(isRewind: false);
        // The gain compounds: ten uses make a spinner about 1.63 times as fast as designed.
        foreach (ContinuosRotation rotator in RotatorObjects)
            rotator.rotationVector *= SpinUpPerUse;
        foreach (AnimationTrigger trigger in triggers)
            trigger.Reset(isRewind: false);
    }
}
