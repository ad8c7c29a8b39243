namespace Vontarelka.Platform.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A silhouette on the horizon: modelled around the origin, at most 10,000 units out, it travels with the camera
    /// and is drawn over the sky and behind everything else, whatever the far clip. Only a thick fog hides it.
    /// </summary>
    public bool Backdrop { get; set; }

    public override Bounds? DrawnBounds
    {
        get
        {
            if (Mesh is not { TriangleCount: > 0 })
                return null;

            Bounds local = Mesh.Bounds;
            if (Material.Billboard)
                local = Bounds.Around(Vector3.Zero, new Vector3(2f * local.Center.Length() + local.Size.Length()));
            return local.Transformed(Node.DrawnMatrix);
        }
    }
}
