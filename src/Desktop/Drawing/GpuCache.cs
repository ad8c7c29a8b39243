using System.Runtime.InteropServices;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Graphics objects that are made when first asked for, and freed when nobody has asked for a while.</summary>
internal sealed class GpuCache<TSource, TObject>(Func<TSource, TObject> make, int idleFrames)
    where TSource : class
    where TObject : IDisposable
{
    private readonly Dictionary<TSource, (TObject Object, int LastUse)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TObject this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out bool known);
            entry = (known ? entry.Object : make(source), frame);
            return entry.Object;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach ((TSource source, (TObject made, int lastUse)) in entries)
        {
            if (frame - lastUse > idleFrames && entries.Remove(source))
                made.Dispose();
        }
    }
}
