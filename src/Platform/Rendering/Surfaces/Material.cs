namespace Vontarelka.Platform.Rendering;

/// <summary>
/// How a surface is drawn: vertex colour times <see cref="Color"/> times <see cref="Texture"/>. Materials are shared;
/// change only a <see cref="Copy"/>, or a renderer's <see cref="Renderer.OwnMaterial"/>.
/// </summary>
public sealed class Material
{
    /// <summary>Lit, opaque and white: the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>Scales the vertices' glow: at 0 a house's windows are as dark as its walls.</summary>
    public float Glow { get; set; } = 1f;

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

    public Material Copy() => (Material)MemberwiseClone();
}
