namespace Vontarelka.Game.Hazards;

/// <summary>A barrel that something has let go of, turned at random. A rewind clears it away.</summary>
public abstract class DroppedBarrel : ResetObject
{
    public required Node InnerBarrel;

    /// <summary>The splash.</summary>
    public required Node ParticleObject;

    public override void Reset(bool isRewind) => Node.Destroy();

    protected override void OnStart() =>
        InnerBarrel.Rotation = Quaternion.Euler(0f, Random.Range(0f, 90f), 0f) * InnerBarrel.Rotation;
}
