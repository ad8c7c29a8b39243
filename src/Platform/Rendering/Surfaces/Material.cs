namespace Vontarelka.Platform.Rendering;

/// <summary>
/// How a surface is drawn: vertex colour times <see cref="Color"/> times <see cref="Texture"/>. Once a renderer has
/// been given a material it is <see cref="IsShared"/>, by every copy of that object and by every world, and can no
/// longer be changed: change a <see cref="Copy"/>, or a renderer's <see cref="Renderer.OwnMaterial"/>.
/// </summary>
public sealed class Material
{
    /// <summary>Lit, opaque and white: the mesh's own colours.</summary>
    public static Material Default { get; } = new Material().Shared();

    public Color Color { get; set => field = Changing(value); } = Color.White;
    public Texture? Texture { get; set => field = Changing(value); }
    public Vector2 TextureOffset { get; set => field = Changing(value); }

    /// <summary>Scales the vertices' glow: at 0 a house's windows are as dark as its walls.</summary>
    public float Glow { get; set => field = Changing(value); } = 1f;

    /// <summary>It has been given to a renderer, and from then on stays as it is.</summary>
    public bool IsShared { get; private set; }

    /// <summary>How much a lit surface mirrors the sky and glints in the sun, 0..1: water, glass, wet road.</summary>
    public float Gloss { get; init; }

    public Blend Blend { get; init; }
    public bool Lit { get; init; } = true;
    public bool Fog { get; init; } = true;
    public bool TwoSided { get; init; }

    /// <summary>The mesh's XY plane turns to the camera; it is seen from its -Z side.</summary>
    public bool Billboard { get; init; }

    /// <summary>Counts as this many units nearer the camera, so that a decal wins over the ground it lies on.</summary>
    public float DepthBias { get; init; }

    /// <summary>See-through surfaces are drawn by rising order, and within one order from far to near.</summary>
    public int Order { get; init; }

    /// <summary>Light added to the picture: halos, flames, beams, sparks.</summary>
    public static Material Additive(Color color, Texture? texture = null) =>
        new() { Color = color, Texture = texture, Blend = Blend.Additive, Lit = false, TwoSided = true };

    /// <summary>Unlit and see-through: smoke, dust, sprites.</summary>
    public static Material Translucent(Color color, Texture? texture = null) =>
        new() { Color = color, Texture = texture, Blend = Blend.Alpha, Lit = false, TwoSided = true };

    /// <summary>A material of the same look that nothing shares yet.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.IsShared = false;
        return copy;
    }

    internal Material Shared()
    {
        IsShared = true;
        return this;
    }

    private T Changing<T>(T value) => IsShared
        ? throw new InvalidOperationException("A shared material changes only as a copy, such as a renderer's own.")
        : value;
}
