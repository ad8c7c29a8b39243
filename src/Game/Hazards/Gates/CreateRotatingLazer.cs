/*
 * Puts active copies of two templates at this object's origin, both unrotated to begin with.
 */
namespace Vontarelka.Game.Hazards;

public sealed class CreateRotatingLazer : ChildBuilder
{
    public required Node lazerObjA;
    public required Node lazerObjB;

    protected override void OnCreate()
    {
        AddCopy(lazerObjA, "LaserA");
        AddCopy(lazerObjB, "LaserB");
    }
}
