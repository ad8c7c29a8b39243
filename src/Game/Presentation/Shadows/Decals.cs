namespace Vontarelka.Game.Presentation;

/// <summary>Flat things that are laid on whatever a ray has found: shadows, scorch marks, the foot of a beam.</summary>
public static class Decals
{
    /// <summary>Puts a node at the hit, lifted by an offset, with its up axis along the surface's normal.</summary>
    public static void LayOn(this Node decal, in RayHit hit, Vector3 lift = default) =>
        decal.SetPose(hit.Point + lift, Quaternion.FromTo(Vector3.Up, hit.Normal));
}
