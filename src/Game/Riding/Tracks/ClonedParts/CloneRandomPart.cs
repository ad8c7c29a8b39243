namespace Vontarelka.Game.Riding;

/// <summary>A part of a clone-built boss level. Its spinners turn faster the further the run has come.</summary>
public sealed class CloneRandomPart : ClonedPart
{
    private const float StallChance = 0.05f;
    private const float DistancePerSpeedStep = 3000f;
    private const float GreatestSpeedUp = 2.5f;
    private const float SurgeFactor = 1.5f;

    // A roll of 0 to 99 above this makes a surge; the bar sinks by one for each so many units run.
    private const float SurgeBar = 80f;
    private const float DistancePerSurgePoint = 200f;

    private SplineWalker? walker;

    /// <summary>The chance that each of its pick-ups shows.</summary>
    public float Treasure { get; set; }

    public ContinuosRotation[] RotatorObjects { get; set; } = [];

    /// <summary>The spinners' axis, and their slowest turn in degrees a step.</summary>
    public Vector3 rotateAround { get; set; } = Vector3.Up;

    public override void Randomize()
    {
        foreach (ContinuosRotation rotator in RotatorObjects)
        {
            rotator.Enabled = !Random.Chance(StallChance);
            if (rotator.Enabled)
                rotator.rotationVector = rotateAround * RollSpin(walker?.TotalDistance ?? 0f);
        }

        RollVariants();
        ResetActivators();
        DealPickups(Treasure);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        walker = RivezController.Instance?.walker;
    }

    protected override void OnDisable() => ResetPickups(isRewind: false);

    private float RollSpin(float distanceRun)
    {
        float speedUp = MathF.Min(GreatestSpeedUp, distanceRun / DistancePerSpeedStep);
        if (speedUp > 0f && SurgeBar - distanceRun / DistancePerSurgePoint < Random.Range(0, 100))
            speedUp *= SurgeFactor;
        return (speedUp + Random.Range(1f, 1.5f)) * Random.Sign();
    }
}
