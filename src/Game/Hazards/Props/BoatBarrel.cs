namespace Vontarelka.Game.Hazards;

/// <summary>A barrel that has gone overboard.</summary>
public sealed class BoatBarrel : DroppedBarrel
{
    protected override void OnStart()
    {
        base.OnStart();
        ParticleObject.Active = true;
    }
}
