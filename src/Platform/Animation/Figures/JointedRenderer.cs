/*
 * Gives the renderers on a figure's joints one shared look: each gets the mesh part that bears its
 * node's name, the common material and this component's enabled state. Both setters and both
 * enable hooks end in Dress, which writes all three afresh.
 */
namespace Vontarelka.Platform.Animation;

/// <summary>Lets the renderers on a figure's joints be dressed, shown and hidden as one.</summary>
public sealed class JointedRenderer : Component
{
    public required MeshRenderer[] Joints { get; set; }

    public required JointedMesh Mesh
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    public Material Material
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    } = Material.Default;

    protected override void OnEnable() => Dress();

    protected override void OnDisable() => Dress();

    private void Dress()
    {
        // An object initializer sets the properties one by one, so Joints may still be null when a
        // setter first gets here.
        if (!IsCreated)
            return;

        foreach (MeshRenderer joint in Joints)
            (joint.Mesh, joint.Material, joint.Enabled) = (Mesh.PartOn(joint.Node.Name), Material, Enabled);
    }
}
