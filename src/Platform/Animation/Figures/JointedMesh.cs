namespace Vontarelka.Platform.Animation;

/// <summary>The body of a figure: a rigid mesh for each joint, by the joint's name. Shared like any mesh.</summary>
public sealed class JointedMesh(IReadOnlyDictionary<string, Mesh> parts)
{
    public Mesh? PartOn(string joint) => parts.GetValueOrDefault(joint);
}
