using System.Runtime.InteropServices;

namespace Vontarelka.Desktop.Devices;

/// <summary>
/// Hands back to the system what building a level leaves behind. Riding allocates next to nothing, so left alone the
/// collector would sit on that garbage for the whole run.
/// </summary>
internal sealed partial class MemoryKeeper
{
    private const long Megabyte = 1 << 20;
    private const long LeastForABuild = 6 * Megabyte;

    /// <summary>Handing back costs the picture a millisecond, so only after the painter has freed this much.</summary>
    private const long LeastFreedInARide = 2 * Megabyte;

    /// <summary>Tidying holds up every thread for a moment, the sound's too: it is not worth it below this.</summary>
    private const long Comfortable = 200 * Megabyte;

    private const string CLibrary = "libc.so.6";

    private static readonly bool CanTrim = NativeLibrary.TryLoad(CLibrary, out _);

    private long allocatedBefore;
    private long freedAtTrim;

    /// <summary>Called after each picture.</summary>
    public void Tidy(WorldPainter painter)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocated - allocatedBefore > LeastForABuild && Environment.WorkingSet > Comfortable)
        {
            painter.Surfaces.FreeUnused();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Trim(painter);
        }
        else if (painter.Surfaces.FreedBytes - freedAtTrim > LeastFreedInARide)
        {
            // Shapes and shadows that went out of sight in mid-ride leave holes in the C library's heap.
            Trim(painter);
        }

        allocatedBefore = allocated;
    }

    private void Trim(WorldPainter painter)
    {
        freedAtTrim = painter.Surfaces.FreedBytes;
        if (CanTrim)
            _ = TrimNativeHeap(keep: 0);
    }

    /// <summary>The C library likewise sits on what the graphics driver and the compiler have freed.</summary>
    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint keep);
}
