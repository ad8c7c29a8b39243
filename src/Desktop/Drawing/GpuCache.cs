using System.Runtime.InteropServices;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Graphics objects that are made when first asked for, and freed when nobody has asked for a while.</summary>
internal sealed class GpuCache<TSource, TObject>(Func<TSource, TObject> make, int idleFrames)
    where TSource : class
    where TObject : IGpuObject
{
    private readonly Dictionary<TSource, (TObject Object, int LastUse)> entries =
        new(ReferenceEqualityComparer.Instance);
    private int frame;

    public long Bytes => entries.Values.Sum(entry => entry.Object.Bytes);

    /// <summary>All that has been freed so far.</summary>
    public long FreedBytes { get; private set; }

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
        FreeIdle(idleFrames);
    }

    /// <summary>Frees what has not been asked for in this frame, nor in so many before it.</summary>
    public void FreeIdle(int frames)
    {
        foreach ((TSource source, (TObject made, int lastUse)) in entries)
        {
            if (frame - lastUse > frames && entries.Remove(source))
            {
                FreedBytes += made.Bytes;
                made.Dispose();
            }
        }
    }
}
