namespace Vontarelka.Content.Models;

/// <summary>Patches of light and shade, each on a single card.</summary>
public static class Glows
{
    /// <summary>A unit square that stands in the XY plane.</summary>
    public static readonly Mesh Card = new MeshBuilder()
        .Quad(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), Vector2.Zero,
            Vector2.One)
        .Build();

    /// <summary>A unit square that lies on the ground.</summary>
    public static readonly Mesh FlatCard =
        new MeshBuilder().At(Vector3.Zero, new(90, 0, 0), m => m.Append(Card)).Build();

    private static readonly Material Shade = new()
    {
        Color = Color.Hex(0x140A28, 0.6f),
        Texture = Texture.SoftDot,
        Blend = Blend.Alpha,
        Lit = false,
        DepthBias = 0.3f,
        Order = -1,
    };

    /// <summary>
    /// A picture that faces the camera, by default a soft dot, and stays so far behind what it surrounds.
    /// </summary>
    public static Node Halo(string name, Color color, float size, Texture? texture = null, float behind = 0f) =>
        new Node(name) { LocalScale = new Vector3(size) }.With(new MeshRenderer
        {
            Mesh = Card,
            Material = new Material
            {
                Color = color,
                Texture = texture ?? Texture.SoftDot,
                Blend = Blend.Alpha,
                Lit = false,
                Billboard = true,
                DepthBias = -behind,
            },
        });

    /// <summary>A halo for a <c>Flash</c> track to swell; the ground does not cut into it.</summary>
    public static Node Flare(string name, Color color, Texture? texture = null) =>
        Halo(name, color, 1f, texture, behind: -5f);

    /// <summary>A patch of light, lying flat.</summary>
    public static Node Pool(Color color, float width, float length) =>
        new Node("Pool") { LocalScale = new(width, 1, length) }
            .With(new MeshRenderer { Mesh = FlatCard, Material = Material.Additive(color, Texture.SoftDot) });

    /// <summary>A round blob shadow, lying flat.</summary>
    public static Node Shadow(float size) =>
        new Node("Shadow") { LocalScale = new Vector3(size) }.With(
            new MeshRenderer { Mesh = FlatCard, Material = Shade });

    /// <summary>A shadow whose size is in its mesh, for rules that set its scale themselves.</summary>
    public static Node Shadow(float width, float length) => new Node("Shadow").With(new MeshRenderer
    {
        Mesh = new MeshBuilder().Scaled(new(width, 1, length), m => m.Append(FlatCard)).Build(),
        Material = Shade,
    });

    /// <summary>A see-through material for what lies flat on the ground.</summary>
    public static Material Decal(Color color, Texture? texture) => new()
    {
        Color = color,
        Texture = texture,
        Blend = Blend.Alpha,
        Lit = false,
        TwoSided = true,
        DepthBias = 0.8f,
        Order = -1,
    };

    extension(ClipBuilder clip)
    {
        /// <summary>Swells what a renderer draws while fading it away, and then switches it off.</summary>
        public ClipBuilder Flash(string path, float start, float seconds, float fromSize, float toSize) => clip
            .Scale(path, (start, fromSize), (start + seconds, toSize, Ease.OutQuart))
            .Float<MeshRenderer>(path, SetOpacity, (start, 1), (start + seconds, 0, Ease.In))
            .Enabled<MeshRenderer>(path, (0, start <= 0f), (start, true), (start + seconds, false));
    }

    private static void SetOpacity(MeshRenderer renderer, float opacity) =>
        renderer.OwnMaterial.Color = renderer.Material.Color.WithAlpha(opacity);
}
