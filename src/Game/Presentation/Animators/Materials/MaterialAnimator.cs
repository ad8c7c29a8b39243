namespace Vontarelka.Game.Presentation;

/// <summary>Changes the look of its own object, and of no other that shares the material.</summary>
public abstract class MaterialAnimator : Component
{
    protected Renderer Renderer => field ??= Node.Require<Renderer>();
    protected Material Material => Renderer.OwnMaterial;
}
