namespace Vontarelka.Game.Presentation;

/// <summary>A shadow that lays itself on the ground under its parent when it is told to.</summary>
public sealed class BlobShadowSimple : ResetObject
{
    private const float RayHeight = 3f;
    private const float Reach = 200f;

    public bool DoNotAlign;
    public bool UseParentPosition;
    public float YOffSet = 0.1f;

    public void ShadowPosition()
    {
        Node parent = Node.Parent ?? Node;
        Vector3 origin = (UseParentPosition ? parent : Node).Position + parent.Up * RayHeight;
        if (!World.Physics.Raycast(origin, -parent.Up, Reach, Layers.Ground, out RayHit hit))
            return;

        if (DoNotAlign)
            Node.Position = hit.Point + Vector3.Up * YOffSet;
        else
            Node.LayOn(hit, Vector3.Up * YOffSet);

        // Invisible ground takes no shadow.
        if (hit.Node.Get<Renderer>() is { Enabled: false })
            Node.Get<Renderer>()?.Enabled = false;
    }
}
