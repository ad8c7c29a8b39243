namespace Vontarelka.Content.Kit;

/// <summary>
/// A static model that stands on y = 0, with +Z along the track. It is drawn once for each variant, with other rolls of
/// the builder's dice, when first needed.
/// </summary>
public sealed class Prop(Action<MeshBuilder> draw, int variants = 1)
{
    private readonly Lazy<Mesh[]> meshes =
        new(() => [.. Enumerable.Range(1, variants).Select(seed => Model(draw, seed))]);

    /// <summary>The first variant.</summary>
    public Mesh Mesh => meshes.Value[0];

    public Mesh Pick(Dice dice) => dice.Pick(meshes.Value);

    private static Mesh Model(Action<MeshBuilder> draw, int seed)
    {
        var mesh = new MeshBuilder(seed);
        draw(mesh);
        return mesh.Build();
    }
}
