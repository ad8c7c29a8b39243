namespace Vontarelka.Content.Kit;

/// <summary>
/// A static model that stands on y = 0, with +Z along the track. It is drawn once for each variant, with other rolls of
/// the builder's dice, when first needed, and kept until <see cref="LetGoOfAll"/>: from then on a variant that no scene
/// holds may go, and is drawn again, the same, if it is ever needed again.
/// </summary>
public sealed class Prop
{
    private static readonly List<WeakReference<Prop>> All = [];

    private readonly Action<MeshBuilder> draw;
    private readonly Lock gate = new();
    private readonly WeakReference<Mesh>?[] drawn;
    private Mesh[]? held;

    public Prop(Action<MeshBuilder> draw, int variants = 1)
    {
        (this.draw, drawn) = (draw, new WeakReference<Mesh>?[variants]);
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
        lock (All)
        {
            All.RemoveAll(prop => !prop.TryGetTarget(out _));
            foreach (WeakReference<Prop> reference in All)
            {
                if (reference.TryGetTarget(out Prop? prop))
                    prop.LetGo();
            }
        }
    }

    private void LetGo()
    {
        lock (gate)
            held = null;
    }

    private Mesh[] Meshes()
    {
        lock (gate)
        {
            if (held is not null)
                return held;

            var meshes = new Mesh[drawn.Length];
            for (int i = 0; i < meshes.Length; i++)
            {
                if (drawn[i]?.TryGetTarget(out Mesh? kept) == true)
                    meshes[i] = kept;
                else
                    drawn[i] = new(meshes[i] = Model(i + 1));
            }

            return held = meshes;
        }
    }

    private Mesh Model(int seed)
    {
        var mesh = new MeshBuilder(seed);
        draw(mesh);
        return mesh.Build();
    }
}
