namespace Vontarelka.Platform.Rendering;

/// <summary>A renderer whose shape depends on the moment and the viewer, and is made only when it is drawn.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Adds its quads, in world space.</summary>
    public abstract void Build(QuadList quads, in Viewpoint view);
}
