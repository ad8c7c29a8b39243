namespace Vontarelka.Platform.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    public Material Material { get; set; } = Material.Default;

    /// <summary>This renderer's material, copied on first use so that changing it changes no other object.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>The world box around what is drawn, or null when there is nothing to draw.</summary>
    public abstract Bounds? DrawnBounds { get; }

    /// <summary>Its place among the world's enabled renderers.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => World.Rendering.Add(this);

    protected override void OnDisable() => World.Rendering.Remove(this);
}
