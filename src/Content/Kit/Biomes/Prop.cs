namespace Vontarelka.Content.Kit;

/// <summary>
/// A static model that stands on y = 0, with +Z along the track. It is drawn once for each variant, with other rolls of
/// the builder's dice, when first needed, and kept until <see cref="LetGoOfAll"/>, which every world calls once it has
/// loaded a scene: from then on a variant that no scene holds may go, and is drawn again, the same, if it is ever needed
/// again.
/// </summary>
public sealed class Prop
{
    private static readonly List<WeakReference<Prop>> All = [];

    private readonly Drawing<Mesh>[] variants;
    private readonly Lock gate = new();
    private Mesh[]? held;

    public Prop(Action<MeshBuilder> draw, int variants = 1)
    {
        this.variants = [.. Enumerable.Range(1, variants).Select(seed => new Drawing<Mesh>(() => Model(draw, seed)))];
        lock (All)
            All.Add(new(this));
    }

    /// <summary>The first variant.</summary>
    public Mesh Mesh => Meshes()[0];

    public Mesh Pick(Dice dice) => dice.Pick(Meshes());

    /// <summary>
    /// Once a scene is built, most props are in its merged scenery and nowhere else, and across the game they come to
    /// several megabytes.
    /// </summary>
    public static void LetGoOfAll()
    {
        // Not under the list's lock: a prop being drawn on another thread may make new props, which join the list.
        WeakReference<Prop>[] all;
        lock (All)
        {
            All.RemoveAll(prop => !prop.TryGetTarget(out _));
            all = [.. All];
        }

        foreach (WeakReference<Prop> reference in all)
        {
            if (reference.TryGetTarget(out Prop? prop))
                prop.LetGo();
        }
    }

    private void LetGo()
    {
        lock (gate)
        {
            held = null;
            foreach (Drawing<Mesh> variant in variants)
                variant.LetGo();
        }
    }

    private Mesh[] Meshes()
    {
        lock (gate)
            return held ??= [.. variants.Select(variant => variant.Value)];
    }

    private static Mesh Model(Action<MeshBuilder> draw, int seed)
    {
        var mesh = new MeshBuilder(seed);
        draw(mesh);
        return mesh.Build();
    }
}
