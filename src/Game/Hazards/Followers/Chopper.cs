namespace Vontarelka.Game.Hazards;

/// <summary>A helicopter that flies ahead of the rider and drops barrels until it has none left.</summary>
public sealed class Chopper : PacedFollower
{
    private const float FirstDrop = 1.5f;
    private const float BarrelScatter = 1f;
    private static readonly Interval BarrelPause = (1f, 3f);

    /// <summary>The barrels fall from here.</summary>
    public required Node Gfx;

    public required Node Barrel;

    private BarrelLoad Barrels => field ??= new BarrelLoad(Barrel, BarrelPause, BarrelScatter);

    public override void Reset()
    {
        Barrels.hazardTimer = FirstDrop;
        Barrels.Refill();
        base.Reset();
    }

    protected override void UpdateHazards() => Barrels.Tick(Gfx);
}
