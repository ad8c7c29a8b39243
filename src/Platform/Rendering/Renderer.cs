namespace Vontarelka.Platform.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material material = Material.Default;

    /// <summary>Shared from now on, so it stays as it is; see <see cref="OwnMaterial"/>.</summary>
    public Material Material { get => material; set => material = value.Shared(); }

    /// <summary>
    /// This renderer's material, to be changed: copied whenever it is shared, so that changing it changes no other
    /// object. Giving it to another renderer, or copying this object, shares it again.
    /// </summary>
    public Material OwnMaterial => material.IsShared ? material = material.Copy() : material;

    /// <summary>The world box around what is drawn, or null when there is nothing to draw.</summary>
    public abstract Bounds? DrawnBounds { get; }

    /// <summary>Its place among the world's enabled renderers.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => World.Rendering.Add(this);

    protected override void OnDisable() => World.Rendering.Remove(this);
}
