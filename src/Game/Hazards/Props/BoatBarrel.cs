namespace Vontarelka.Game.Hazards;

/// <summary>A barrel that has gone overboard. A rewind clears it away.</summary>
public sealed class BoatBarrel : ResetObject
{
    public required Node InnerBarrel;
    public required Node ParticleObject;

    public override void Reset(bool isRewind) => Node.Destroy();

    protected override void OnStart()
    {
        InnerBarrel.Rotation = Quaternion.Euler(0f, Random.Range(0f, 90f), 0f) * InnerBarrel.Rotation;
        ParticleObject.Active = true;
    }
}
