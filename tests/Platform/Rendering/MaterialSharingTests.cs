/*
 * Checks when materials are shared between renderers and when they are copied. A material given to
 * a renderer can no longer be changed directly; changes go through OwnMaterial, which copies it
 * when it is shared. The nodes are never added to a game, so none of this depends on a running
 * world.
 */
namespace Vontarelka.Tests;

public sealed class MaterialSharingTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    [Fact]
    public void AMaterialGivenToARendererStaysAsItIsAndEachRendererChangesACopyOfItsOwn()
    {
        var paint = new Material { Color = Color.White };
        MeshRenderer first = new Node("First").Add(new MeshRenderer { Material = paint });
        MeshRenderer second = new Node("Second").Add(new MeshRenderer { Material = paint });

        Assert.Throws<InvalidOperationException>(() => paint.Color = Red);
        Assert.Throws<InvalidOperationException>(() => Material.Default.Glow = 0f);

        first.OwnMaterial.Color = Red;
        // The second access must return the same copy as the first, or the red just set would be
        // lost.
        first.OwnMaterial.TextureOffset = Vector2.One;
        Assert.Same(first.Material, first.OwnMaterial);
        Assert.Equal((Red, Vector2.One), (first.Material.Color, first.Material.TextureOffset));
        Assert.Equal((Color.White, Vector2.Zero), (paint.Color, paint.TextureOffset));
        Assert.Same(paint, second.Material);
    }

    [Fact]
    public void ACopiedObjectSharesTheOriginalsOwnMaterialUntilEitherChangesIt()
    {
        MeshRenderer original = new Node("Lamp").Add(new MeshRenderer());
        original.OwnMaterial.Color = Red;
        MeshRenderer copy = original.Node.Copy().Get<MeshRenderer>()!;
        Assert.Same(original.Material, copy.Material);

        // The own material is now shared by two renderers, so this change has to copy it once
        // more.
        original.OwnMaterial.Glow = 0f;
        copy.OwnMaterial.Color = Color.Black;
        Assert.Equal((Red, 0f), (original.Material.Color, original.Material.Glow));
        // The glow is still 1, so the change to the original did not reach the copy.
        Assert.Equal((Color.Black, 1f), (copy.Material.Color, copy.Material.Glow));
    }
}
