/*
 * Puts one active, unrotated copy of a shared template at this object's origin.
 */
namespace Vontarelka.Game.Hazards;

public sealed class CreateObjectAsChild : ChildBuilder
{
    public required Node lazerObjA;

    protected override void OnCreate() => AddCopy(lazerObjA, "child");
}
