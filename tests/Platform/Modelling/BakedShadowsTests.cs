/*
 * Bakes the shadow of one floating box onto flat squares of ground and examines the textures that
 * result. Receive makes a square and has BakedShadows give it a renderer, whose material carries
 * the texture. One test reads single texels; the other has Level prepare three squares with pixel
 * buffers and measures what Bake allocates while painting them.
 */
namespace Vontarelka.Tests;

public sealed class BakedShadowsTests
{
    /// <summary>
    /// The vector points up, against the fall of the shadow: the box at height 3 darkens the ground
    /// at 0.
    /// </summary>
    private static readonly Vector3 StraightDown = Vector3.Up;

    [Fact]
    public void ABoxDarkensTheGroundBelowItAndNothingElse()
    {
        var shadows = new BakedShadows([new MeshBuilder().Box(new(0, 3, 0), new(2)).Build()], StraightDown, Color.Black);
        Texture texture = Receive(shadows, halfSide: 10).Material!.Texture!;

        FourBytes[] pixels = texture.ToPixels();
        // Maps -10 to 10 on the ground to the first and last texel of a row or column; z picks the
        // row.
        FourBytes Under(float x, float z) => pixels[
            (int)((z + 10f) / 20f * (texture.Height - 1)) * texture.Width + (int)((x + 10f) / 20f * (texture.Width - 1))];

        // The box covers -1 to 1, so 6 is well clear of it.
        Assert.True(Under(0, 0).X < 64, "the ground right under the box is in its shadow");
        Assert.Equal(255, Under(6, 6).X);
        Assert.Equal(255, Under(-6, 0).X);
    }

    [Fact]
    public void TheFirstBakeInMidRideAllocatesNothing()
    {
        Bake(Level()); // Only so that the code is compiled.

        // While the level is built: the pieces of ground come in several sizes, and the largest is not the first.
        (Texture Texture, FourBytes[] Pixels)[] pieces = Level();
        // Textures and buffers exist before the count is read, so painting alone is measured, and
        // on this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Bake(pieces);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static (Texture, FourBytes[])[] Level()
    {
        var shadows = new BakedShadows([new MeshBuilder().Box(new(0, 3, 0), new(2)).Build()], StraightDown, Color.Black);
        return [.. new[] { 4f, 40f, 12f }.Select(side => Receive(shadows, side).Material!.Texture!)
            .Select(texture => (texture, new FourBytes[texture.Width * texture.Height]))];
    }

    private static void Bake((Texture Texture, FourBytes[] Pixels)[] pieces)
    {
        foreach ((Texture texture, FourBytes[] pixels) in pieces)
            texture.Paint(pixels);
    }

    private static MeshRenderer Receive(BakedShadows shadows, float halfSide) => shadows.Receive(new MeshBuilder()
        .Quad(new(-halfSide, 0, -halfSide), new(-halfSide, 0, halfSide), new(halfSide, 0, halfSide),
            new(halfSide, 0, -halfSide))
        .Build());
}
