namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Paints the shadows of static meshes into textures for the ground. Everything is slid along the sun's rays onto one
/// level plane, which is the texture; a texel is dark where a caster slid down from higher than the ground did.
/// </summary>
public sealed class BakedShadows(IReadOnlyList<Mesh> casters, Vector3 towardsSun, Color shade)
{
    private const float TexelsPerUnit = 2.5f;

    /// <summary>A caster must be this much above the ground, so that what lies flat on it casts nothing.</summary>
    private const float Clearance = 0.2f;

    /// <summary>Keeps a point's height in Y, and moves its X and Z to where its shadow meets y = 0.</summary>
    private readonly Matrix4x4 slide =
        Matrix4x4.Identity with { M21 = -towardsSun.X / towardsSun.Y, M23 = -towardsSun.Z / towardsSun.Y };

    /// <summary>
    /// A texel's colour by how many votes for shadow it gets: two of its own, one from each neighbour.
    /// </summary>
    private readonly FourBytes[] shades =
        [.. Enumerable.Range(0, 7).Select(votes => FourBytes.Of(Lerp(Color.White, shade, votes / 6f)))];

    private readonly HeightRaster above = new();
    private readonly HeightRaster below = new();

    /// <summary>
    /// A renderer that takes over a piece of ground. Its shadows are worked out only when it is first drawn.
    /// </summary>
    public MeshRenderer Receive(Mesh ground)
    {
        // Whole texels of one world-wide grid, so that a shadow's edge runs on unbroken into the next piece.
        Matrix4x4 toGrid = slide * Matrix4x4.CreateScale(TexelsPerUnit, 1f, TexelsPerUnit);
        Bounds area = ground.Bounds.Transformed(toGrid);
        var corner = new Vector3(MathF.Floor(area.Min.X) - 2f, 0f, MathF.Floor(area.Min.Z) - 2f);
        int width = (int)(area.Max.X - corner.X) + 3, height = (int)(area.Max.Z - corner.Z) + 3;
        Matrix4x4 toTexels = toGrid * Matrix4x4.CreateTranslation(-corner);
        above.Reserve(width * height);
        below.Reserve(width * height);

        ground.ProjectTexture(toTexels * Matrix4x4.CreateScale(1f / width, 1f, 1f / height));
        var texture = new Texture(width, height, pixels => Bake(pixels, width, ground, toTexels))
        {
            Repeats = false,
            IsCoarse = true,
        };
        return new MeshRenderer { Mesh = ground, Material = new Material { Texture = texture } };
    }

    private void Bake(Span<FourBytes> pixels, int width, Mesh ground, Matrix4x4 toTexels)
    {
        int count = pixels.Length;
        above.Clear(width, count / width);
        for (int i = 0; i < casters.Count; i++)
            above.Draw(casters[i], toTexels);

        below.Clear(width, count / width);
        below.Draw(ground, toTexels);

        float middle = ground.Bounds.Center.Y;
        for (int i = 0; i < count; i++)
            pixels[i] = shades[2 * Dark(i) + Dark(i - 1) + Dark(i + 1) + Dark(i - width) + Dark(i + width)];

        // Just off the ground's rim, where its height is unknown, its mean height stands in.
        int Dark(int texel) => (uint)texel < count
            && above[texel] > (below[texel] > HeightRaster.Nothing ? below[texel] : middle) + Clearance ? 1 : 0;
    }
}
