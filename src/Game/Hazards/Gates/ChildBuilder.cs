namespace Vontarelka.Game.Hazards;

/// <summary>Fills its object, when it is created, with copies of templates that many objects share.</summary>
public abstract class ChildBuilder : Component
{
    protected Node AddCopy(Node template, string name)
    {
        Node copy = template.Copy();
        (copy.Name, copy.LocalPosition, copy.LocalRotation, copy.Active) =
            (name, Vector3.Zero, Quaternion.Identity, true);
        return Node.AddChild(copy);
    }
}
