namespace Vontarelka.Game.Hazards;

/// <summary>A saucer that flies ahead of the rider. Its spinning part starts every attempt at the same angle.</summary>
public sealed class UFO : PacedFollower
{
    public required Node world;

    private Quaternion? worldStartRotation;

    public override void Reset()
    {
        world.LocalRotation = worldStartRotation ??= world.LocalRotation;
        base.Reset();
    }
}
