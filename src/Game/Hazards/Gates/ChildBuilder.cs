namespace Vontarelka.Game.Hazards;

/// <summary>Fills its object with copies of templates that many objects share.</summary>
public abstract class ChildBuilder : Component
{
    protected Node AddCopy(Node template, string name, Vector3 place = default)
    {
        Node copy = template.Copy();
        (copy.Name, copy.LocalPosition, copy.LocalRotation, copy.Active) =
            (name, place, Quaternion.Identity, true);
        return Node.AddChild(copy);
    }
}
