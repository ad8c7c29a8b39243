/*
 * Copies a shared laser template under this object and sets the copy's own length.
 */
namespace Vontarelka.Game.Hazards;

public sealed class CreateLazer : ChildBuilder
{
    public required Node lazerObj;
    public int length = 60;

    protected override void OnCreate() => AddCopy(lazerObj, "Laser").Require<Laser>().laserLenght = length;
}
