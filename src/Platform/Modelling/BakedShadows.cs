namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Paints the shadows of static meshes into textures for the ground. Everything is slid along the sun's rays onto one
/// level plane, which is the texture; a texel is dark where a caster slid down from higher than the ground did.
/// </summary>
public sealed class BakedShadows(IReadOnlyList<Mesh> casters, Vector3 towardsSun, Color shade)
{
    private const float TexelsPerUnit = 3f;

    /// <summary>A caster must be this much above the ground, so that what lies flat on it casts nothing.</summary>
    private const float Clearance = 0.2f;

    /// <summary>Keeps a point's height in Y, and moves its X and Z to where its shadow meets y = 0.</summary>
    private readonly Matrix4x4 slide =
        Matrix4x4.Identity with { M21 = -towardsSun.X / towardsSun.Y, M23 = -towardsSun.Z / towardsSun.Y };

    /// <summary>A renderer for a piece of ground. Its shadows are worked out only when it is first drawn.</summary>
    public MeshRenderer Receive(Mesh ground)
    {
        // Whole texels of one world-wide grid, so that a shadow's edge runs on unbroken into the next piece.
        Matrix4x4 toGrid = slide * Matrix4x4.CreateScale(TexelsPerUnit, 1f, TexelsPerUnit);
        Bounds area = ground.Bounds.Transformed(toGrid);
        var corner = new Vector3(MathF.Floor(area.Min.X) - 2f, 0f, MathF.Floor(area.Min.Z) - 2f);
        int width = (int)(area.Max.X - corner.X) + 3, height = (int)(area.Max.Z - corner.Z) + 3;
        Matrix4x4 toTexels = toGrid * Matrix4x4.CreateTranslation(-corner);

        Vertex[] mapped = [.. ground.Vertices];
        foreach (ref Vertex vertex in mapped.AsSpan())
        {
            Vector3 texel = Vector3.Transform(vertex.Position, toTexels);
            vertex = vertex with { Uv = new Vector2(texel.X / width, texel.Z / height) };
        }

        var mesh = new Mesh(mapped);
        var dark = new Lazy<bool[]>(() => Bake(mesh, toTexels, width, height));
        var texture = new Texture(width, height, Paint) { Repeats = false };
        return new MeshRenderer { Mesh = mesh, Material = new Material { Texture = texture } };

        Color Paint(float u, float v) =>
            Lerp(Color.White, shade, Softened(dark.Value, width, (int)(v * height) * width + (int)(u * width)));
    }

    private static float Softened(bool[] dark, int width, int texel)
    {
        return (2f * At(texel) + At(texel - 1) + At(texel + 1) + At(texel - width) + At(texel + width)) / 6f;

        float At(int index) => (uint)index < dark.Length && dark[index] ? 1f : 0f;
    }

    private bool[] Bake(Mesh ground, Matrix4x4 toTexels, int width, int height)
    {
        var above = new HeightRaster(width, height);
        foreach (Mesh caster in casters)
            above.Draw(caster, toTexels);

        var below = new HeightRaster(width, height);
        below.Draw(ground, toTexels);

        // Just off the ground's rim, where its height is unknown, its mean height stands in.
        float middle = ground.Bounds.Center.Y;
        var dark = new bool[width * height];
        for (int i = 0; i < dark.Length; i++)
            dark[i] = above[i] > (below[i] > HeightRaster.Nothing ? below[i] : middle) + Clearance;
        return dark;
    }
}
